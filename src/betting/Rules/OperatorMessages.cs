/*
 * Composes the plain texts that ask the operator for credits, a Pix payout or a ticket's prize,
 * and the link that opens the chat app with such a text. The methods keep no state and send
 * nothing themselves. The three texts share one signature block that identifies the player.
 */
using System.Globalization;
using static System.FormattableString;

namespace Vorl.Betting;

/// <summary>The requests that a player sends to the club's operator through a chat app.</summary>
public static class OperatorMessages
{
    /// <summary>
    /// The message is encoded because its line breaks, spaces and any ampersand would otherwise
    /// break the query.
    /// </summary>
    public static string Link(string message, Globals globals) =>
        $"whatsapp://send?text={ClubAddress.Encode(message)}&phone={globals.tel1}&abid={globals.tel2}";

    public static string PixPayout(string amount, string key, UserInfo user) =>
        $"Solicitação de Pagamento Pix\nValor: {amount}\nChave: {key}\n{Signature(user)}";

    public static string Credit(string amount, UserInfo user) =>
        $"Solicitação de Créditos\nValor: {amount}\n{Signature(user)}";

    /// <param name="pixKey">Null asks for the prize as credits.</param>
    public static string TicketPayout(Betslip ticket, string? pixKey, UserInfo user, DateTime now) => string.Join(
        '\n',
        "Solicitar Saque do Bilhete Ganhador",
        Invariant($"Bilhete: {ticket.Id}"),
        "Data: " + ShortTime(ticket.mDate),
        "Valor: " + Globals.toCurrency(ticket.Return),
        pixKey is null ? "Via: CRÉDITOS" : "Via: PIX: " + pixKey,
        Signature(user),
        $"Data e Hora da Solicitação: {ShortTime(now)} (Local)",
        "Bilhete SHA1:",
        Globals.SHA1(ticket.toJson(user.Id, pretty: false)));

    /// <summary>
    /// Invariant formatting keeps the ids independent of the device's culture.
    /// </summary>
    private static string Signature(UserInfo user) =>
        Invariant($"Usuario: {user.Username}\nUser ID: {user.Id}\nGroup ID: {user.GroupId}");

    /// <summary>
    /// Single-letter formats leave out leading zeros, so 09:05 becomes 9:5. The invariant culture
    /// keeps the slashes and colon as written on every device.
    /// </summary>
    private static string ShortTime(DateTime time) => time.ToString("d/M/yyyy H:m", CultureInfo.InvariantCulture);
}
