namespace Vorl.Engine.Tests;

/// <summary>A strict stage with one empty scene.</summary>
internal sealed class TestStage
{
    public TestStage(bool strict = true)
    {
        Stage = new Stage(new Platform { Strict = strict, Random = new SeededRandom(1) });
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
