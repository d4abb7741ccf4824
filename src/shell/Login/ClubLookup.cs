namespace Vorl.Shell;

/// <summary>
/// What the club lookup came to, as every login panel reads it: the club, the lookup's own word that it knows no club
/// of that number, or the cause of a lookup that gave no answer that can be read. A web page, whatever it says, is
/// a bad reply, never an unknown club.
/// </summary>
public sealed class ClubLookup
{
    private const string UnknownWord = "erro";

    private ClubLookup(FoundClub? club, string? cause)
    {
        Club = club;
        Cause = cause;
    }

    public FoundClub? Club { get; }

    /// <summary>The lookup itself said that it knows no such club.</summary>
    public bool Unknown => Club is null && Cause is null;

    /// <summary>Why no answer came that can be read, in brackets in the player's words; null when one did.</summary>
    public string? Cause { get; }

    /// <summary>Reads a finished lookup, and logs what went wrong with it.</summary>
    /// <param name="language">0 Portuguese, 1 English, anything else Spanish.</param>
    public static ClubLookup Read(Request request, int language, Log log)
    {
        if (request.Failed)
        {
            log.Info("servidor " + request.Url);
            log.Info("Erro:" + request.Error);
            return new ClubLookup(null, LoginCause.Of(request, language));
        }

        if (FoundClub.Parse(request.Text) is { } club)
        {
            return new ClubLookup(club, null);
        }

        // The lookup's own answer for an unknown number is plain text with its word in it; it never holds markup.
        if (request.Text.Contains(UnknownWord, StringComparison.Ordinal) && !request.Text.Contains('<'))
        {
            return new ClubLookup(null, null);
        }

        log.Warning("Resposta ilegível da busca do clube: " + ClubRequests.Excerpt(request.Text));
        return new ClubLookup(null, LoginCause.BadReply(language));
    }
}
