using System.Globalization;

namespace Vorl.Shell;

/// <summary>
/// A failed request's cause as a login panel puts it after its message: in brackets, and with no brackets of its own
/// inside them, so that an error status reads "(erro no servidor, HTTP 404)".
/// </summary>
public static class LoginCause
{
    /// <param name="language">0 Portuguese, 1 English, anything else Spanish, as the club's language says.</param>
    public static string Of(Request request, int language) => Of(request.Failure, request.Status, language);

    /// <summary>The words for a reply that came whole and could not be read, in brackets.</summary>
    public static string BadReply(int language) => Of(HttpFailure.BadReply, 0, language);

    private static string Of(HttpFailure failure, int status, int language)
    {
        var words = FailureCause.Of(failure, 0, language);
        return failure == HttpFailure.Status && status > 0
            ? "(" + words + ", HTTP " + status.ToString(CultureInfo.InvariantCulture) + ")"
            : "(" + words + ")";
    }
}
