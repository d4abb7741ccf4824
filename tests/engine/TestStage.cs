namespace Vorl.Engine.Tests;

/// <summary>A strict stage with one empty scene.</summary>
internal sealed class TestStage
{
    /// <param name="time">The real clock unless given.</param>
    public TestStage(bool strict = true, TimeProvider? time = null)
    {
        Stage = new Stage(new Platform { Strict = strict, Random = new SeededRandom(1), Time = time ?? TimeProvider.System });
        Scene = Stage.Scenes.Open(new Scene(Canvases.Standard));
    }

    public Stage Stage { get; }

    public Scene Scene { get; }

    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Stage.Step();
        }
    }
}
