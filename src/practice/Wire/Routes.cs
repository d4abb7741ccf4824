namespace Vorl.Practice;

/// <summary>Which service answers which path, and how it says that it could not. Paths have no leading "/".</summary>
public sealed class Routes
{
    private readonly Dictionary<string, (Func<ClubRequest, ClubReply> Answer, ClubReply Failed)> answers = [];

    /// <param name="failed">
    /// The answer when the club could not do the work, as when its disk is full: the routine's own word for "nothing
    /// changed". By default an error status, which a client takes as a failed request.
    /// </param>
    public void Map(string path, Func<ClubRequest, ClubReply> answer, ClubReply? failed = null) =>
        answers.Add(path, (answer, failed ?? ClubReply.Unavailable));

    internal ClubReply Answer(ClubRequest request) =>
        answers.TryGetValue(request.Path, out var route) ? route.Answer(request) : ClubReply.NotFound;

    internal ClubReply Failed(ClubRequest request) =>
        answers.TryGetValue(request.Path, out var route) ? route.Failed : ClubReply.NotFound;
}
