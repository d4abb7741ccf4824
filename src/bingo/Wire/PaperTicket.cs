using System.Globalization;

namespace Vorl.Bingo;

/// <summary>
/// What the QR code of a paper ticket says. Anybody can print one, so its server is not to be trusted.
/// </summary>
public sealed record PaperTicket(string Server, string Code, string Round, DateTime Start)
{
    private const string Scheme = "https://";

    private static readonly string[] TimeForms = ["d-M-yyyy H:m", "d-M-yyyy H:m:s"];

    /// <summary>Null for a text that is no ticket.</summary>
    public static PaperTicket? Parse(string qrData)
    {
        if (qrData.Split('|') is not [var host, _, _, _, var code, _, var number, var time, ..])
        {
            return null;
        }

        var server = host.StartsWith(Scheme, StringComparison.Ordinal) ? host : Scheme + host;
        var when = time.Trim().Replace('/', '-');
        return ClubAddress.IsWeb(server)
            && Fields.Round(number) is { } round
            && DateTime.TryParseExact(when, TimeForms, CultureInfo.InvariantCulture, DateTimeStyles.None, out var start)
                ? new PaperTicket(server, code, round, start)
                : null;
    }
}
