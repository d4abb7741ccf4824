namespace Vorl.Dev;

/// <summary>What a script waits for.</summary>
/// <param name="Watch">Starts watching an app, and gives the test of whether the condition holds now.</param>
public sealed record Condition(Func<VirtualApp, Func<bool>> Watch)
{
    public static Condition Read(Words words) => words.Word("a condition") switch
    {
        "text" => With(words.Word("the text"), (app, text) => app.Shows(text)),
        "control" => With(words.Word("the control"), (app, name) => app.CanPress(name)),
        "scene" => InScene(words.Word("the scene")),
        "rounds" => RoundsEnded(words.Number<int>("the count")),
        "no" => Not(Read(words)),
        string unknown => throw new DevException($"expected text, control, scene, rounds or no; not \"{unknown}\""),
    };

    private static Condition With(string argument, Func<VirtualApp, string, bool> test) =>
        new(app => () => test(app, argument));

    /// <summary>A misspelt key is refused, or "no scene" would hold for it always.</summary>
    private static Condition InScene(string key) => new(app =>
    {
        string known = app.Services.Catalog.Find(key)?.Key ?? throw new DevException($"there is no scene \"{key}\"");
        return () => app.SceneKey == known;
    });

    private static Condition RoundsEnded(int count) => new(app =>
    {
        int target = app.Book.Rounds + count;
        return () => app.Book.Rounds >= target;
    });

    private static Condition Not(Condition condition) => new(app =>
    {
        Func<bool> holds = condition.Watch(app);
        return () => !holds();
    });
}
