namespace Vorl.Practice;

/// <summary>
/// Which service answers which path, by which verbs, and how it says that it could not. Paths have no leading "/".
/// </summary>
public sealed class Routes
{
    /// <summary>
    /// The verbs of a route that only reads: GET, and HEAD, which is answered as GET is, with no body. What they do
    /// beside the reading (the draws and payments that have fallen due) any request does.
    /// </summary>
    public static readonly IReadOnlyList<string> Reading = ["GET", "HEAD"];

    /// <summary>
    /// The verb of a route that changes something, money above all: GET alone, as the app sends it, so that no
    /// other verb, and no look at a page's headers, moves a coin, sells a card, changes a password or puts off a prize.
    /// </summary>
    public static readonly IReadOnlyList<string> Changing = ["GET"];

    /// <summary>The verb of a change that the app sends as a form, a bet slip.</summary>
    public static readonly IReadOnlyList<string> Posting = ["POST"];

    private readonly Dictionary<string, Route> answers = [];

    /// <param name="failed">
    /// The answer when the club could not do the work, as when its disk is full: the routine's own word for "nothing
    /// changed". By default an error status, which a client takes as a failed request.
    /// </param>
    /// <param name="verbs">The verbs that it takes; by default those of a route that only reads.</param>
    public void Map(
        string path,
        Func<ClubRequest, ClubReply> answer,
        ClubReply? failed = null,
        IReadOnlyList<string>? verbs = null) =>
        Map(path, answer, failed, _ => verbs ?? Reading);

    /// <param name="verbs">The verbs that the route takes for a request, for a path whose functions differ.</param>
    public void Map(
        string path,
        Func<ClubRequest, ClubReply> answer,
        ClubReply? failed,
        Func<ClubRequest, IReadOnlyList<string>> verbs) =>
        answers.Add(path, new Route(answer, failed ?? ClubReply.Unavailable, verbs));

    /// <summary>The refusal of a verb that the route does not take; null when it takes it or there is none.</summary>
    internal ClubReply? Refuses(ClubRequest request) =>
        answers.TryGetValue(request.Path, out var route) && route.Verbs(request) is var verbs
            && !verbs.Contains(request.Method, StringComparer.Ordinal)
                ? ClubReply.NotAllowed(verbs)
                : null;

    internal ClubReply Answer(ClubRequest request) =>
        answers.TryGetValue(request.Path, out var route) ? route.Answer(request) : ClubReply.NotFound;

    internal ClubReply Failed(ClubRequest request) =>
        answers.TryGetValue(request.Path, out var route) ? route.Failed : ClubReply.NotFound;

    private sealed record Route(
        Func<ClubRequest, ClubReply> Answer, ClubReply Failed, Func<ClubRequest, IReadOnlyList<string>> Verbs);
}
