/*
 * Reads the running app as a player would see it: scene, visible texts, pressable controls and a
 * picture. The stage is asked for again at every access, so answers follow a power cut and nothing
 * is remembered between calls. Texts come from a walk down the node tree that leaves out what is
 * hidden, transparent or out of sight.
 */
using SkiaSharp;

namespace Vorl.Virtual;

/// <summary>The player's eyes: what the canvas shows, what can be pressed, and its picture.</summary>
/// <param name="stage">The stage of the app that runs now, which a power cut replaces.</param>
internal sealed class Eyes(Func<Stage> stage, SceneCatalog catalog)
{
    private Stage Stage => stage();

    public string SceneKey =>
        Stage.Scenes.Current is { } scene ? catalog.Find(scene.SceneKey)?.Key ?? scene.SceneKey : "";

    public IReadOnlyList<string> Texts
    {
        get
        {
            List<string> texts = [];
            GatherTexts(Stage.Root, new Box(Vector2.Zero, Stage.Canvas), texts);
            return texts;
        }
    }

    public T Find<T>() => Stage.Root.FindAll<T>().FirstOrDefault()
        ?? throw new VirtualAppException($"There is no {typeof(T).Name} on the stage.");

    /// <summary>
    /// The name is matched before the type, so a node of the same name but another type is passed
    /// over.
    /// </summary>
    public T Find<T>(string name) =>
        Stage.Root.Descendants().Where(node => node.Name == name).OfType<T>().FirstOrDefault()
        ?? throw new VirtualAppException($"There is no {typeof(T).Name} named \"{name}\" on the stage.");

    /// <summary>
    /// Case counts, and the words must stand within a single node's text.
    /// </summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Where a tap would press the control of that name; null when no tap would.</summary>
    public Vector2? PointOn(string name) => Stage.Input.Candidates()
        .Where(control => control.Name == name)
        .Select(Stage.Input.PointOn)
        .FirstOrDefault(point => point != null);

    public Screen Look() => new(
        SceneKey,
        Texts,
        [.. Stage.Input.Pressable().Reverse().Select(control => control.Name)],
        [.. Stage.Input.BoundKeys().Order()]);

    public void Shot(string file, float density)
    {
        using SKImage picture = Stage.Renderer.Snapshot(density);
        using SKPixmap pixels = picture.PeekPixels();
        using SKData png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        // The full path is taken first because a bare file name has an empty directory part, which
        // CreateDirectory refuses.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.AsSpan());
    }

    private static void GatherTexts(Node node, Box canvas, List<string> texts)
    {
        // Ends the whole branch: children of a hidden or fully transparent node are not visited,
        // whatever their own state.
        if (!node.IsShown || node.Alpha <= 0)
        {
            return;
        }

        // Being out of sight drops only this node's text; its children are still visited, since
        // they may lie elsewhere.
        if (node is IReadable { Text: { Length: > 0 } text } && IsInSight(node, canvas))
        {
            texts.Add(text);
        }

        foreach (Node child in node.Children)
        {
            GatherTexts(child, canvas, texts);
        }
    }

    private static bool IsInSight(Node node, Box canvas)
    {
        Box frame = node.CanvasFrame;
        // The comparisons are strict, so touching edges do not count: on a canvas 800 wide, a
        // frame starting at 800 is out of sight.
        bool Meets(Box window) =>
            frame.Right > window.X && frame.X < window.Right && frame.Bottom > window.Y && frame.Y < window.Bottom;

        for (Node? above = node.Parent; above != null; above = above.Parent)
        {
            if (above.Mask != null && !Meets(above.CanvasFrame))
            {
                return false;
            }
        }

        return Meets(canvas);
    }
}
