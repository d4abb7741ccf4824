/*
 * Gives a widget test its own stage, moved on by hand in fixed steps, so that time passes only
 * when the test asks.
 */
namespace Vorl.Kit.Tests;

/// <summary>A strict stage with one empty scene, for a widget under test.</summary>
internal sealed class WidgetStage
{
    private readonly Scene scene;

    public WidgetStage(TaskScheduler? workers = null)
    {
        Stage = new(new Platform { Strict = true, Workers = workers ?? TaskScheduler.Default });
        scene = Stage.Scenes.Open(new Scene(Canvases.Standard));
    }

    public Stage Stage { get; }

    public T Add<T>(T node)
        where T : Node => scene.Add(node);

    public void Wait(float seconds)
    {
        // A part of a step counts as a whole one.
        for (var i = 0; i < seconds * Clock.StepsPerSecond; i++)
        {
            Stage.Step();
        }
    }

    public byte[] Pixels()
    {
        using var picture = Stage.Renderer.Snapshot(1);
        using var pixels = picture.PeekPixels();
        // Copied, because the span points into a picture that is disposed on return.
        return pixels.GetPixelSpan().ToArray();
    }
}
