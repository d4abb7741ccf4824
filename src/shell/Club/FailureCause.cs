using System.Globalization;

namespace Vorl.Shell;

/// <summary>
/// A failed request's cause in a few words of the player's language, whatever the transport's own text was, which
/// belongs in the log. An error status is given as its number.
/// </summary>
public static class FailureCause
{
    private const int Portuguese = 0;
    private const int English = 1;

    /// <param name="language">0 Portuguese, 1 English, anything else Spanish, as the club's language reply says.</param>
    public static string Of(Request request, int language) => Of(request.Failure, request.Status, language);

    /// <summary>The words for a reply that came whole and could not be read.</summary>
    public static string BadReply(int language) => Of(HttpFailure.BadReply, 0, language);

    public static string Of(HttpFailure failure, int status, int language)
    {
        var words = failure switch
        {
            HttpFailure.NotSent => ("sem conexão com o servidor", "no connection to the server", "sin conexión con el servidor"),
            HttpFailure.NoReply => ("o servidor não respondeu a tempo", "the server did not answer in time",
                "el servidor no respondió a tiempo"),
            HttpFailure.Status => ("erro no servidor", "server error", "error del servidor"),
            HttpFailure.Secure => ("falha na conexão segura", "the secure connection failed", "falló la conexión segura"),
            HttpFailure.Broken => ("a conexão caiu", "the connection dropped", "se cayó la conexión"),
            _ => ("resposta inválida do servidor", "invalid reply from the server", "respuesta inválida del servidor"),
        };
        var text = language switch
        {
            Portuguese => words.Item1,
            English => words.Item2,
            _ => words.Item3,
        };
        return failure == HttpFailure.Status && status > 0
            ? text + " (HTTP " + status.ToString(CultureInfo.InvariantCulture) + ")"
            : text;
    }
}
