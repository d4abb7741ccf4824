namespace Vorl.Practice;

/// <summary>Which service answers which path. Paths have no leading "/".</summary>
public sealed class Routes
{
    private readonly Dictionary<string, Func<ClubRequest, ClubReply>> answers = [];

    public void Map(string path, Func<ClubRequest, ClubReply> answer) => answers.Add(path, answer);

    internal ClubReply Answer(ClubRequest request) =>
        answers.TryGetValue(request.Path, out var answer) ? answer(request) : ClubReply.NotFound;
}
