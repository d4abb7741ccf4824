using SkiaSharp;

namespace Vorl.Virtual;

// The player's eyes.
public sealed partial class VirtualApp
{
    /// <summary>The current scene's own key, whatever alias opened it; empty before the first scene.</summary>
    public string SceneKey =>
        Stage.Scenes.Current is { } scene ? options.Catalog.Find(scene.SceneKey)?.Key ?? scene.SceneKey : "";

    /// <summary>The texts that are shown inside the canvas, back to front. A dialog may lie over some.</summary>
    public IReadOnlyList<string> Texts
    {
        get
        {
            List<string> texts = [];
            GatherTexts(Stage.Root, new Box(Vector2.Zero, Stage.Canvas), texts);
            return texts;
        }
    }

    /// <summary>The first node or behaviour of a type, shown or not: the scene, its flow, a meter.</summary>
    public T Find<T>() => Stage.Root.FindAll<T>().FirstOrDefault()
        ?? throw new VirtualAppException($"There is no {typeof(T).Name} on the stage.");

    public T Find<T>(string name) =>
        Stage.Root.Descendants().Where(node => node.Name == name).OfType<T>().FirstOrDefault()
        ?? throw new VirtualAppException($"There is no {typeof(T).Name} named \"{name}\" on the stage.");

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public bool CanPress(string name) => FindPoint(name) != null;

    public Screen Look() => new(
        SceneKey,
        Texts,
        [.. Stage.Input.Pressable().Reverse().Select(control => control.Name)],
        [.. Stage.Input.BoundKeys().Order()]);

    /// <param name="density">Pixels to one unit of the canvas.</param>
    public void Shot(string file, float density = 1)
    {
        using SKImage picture = Stage.Renderer.Snapshot(density);
        using SKPixmap pixels = picture.PeekPixels();
        using SKData png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.AsSpan());
    }

    private static void GatherTexts(Node node, Box canvas, List<string> texts)
    {
        if (!node.IsShown || node.Alpha <= 0)
        {
            return;
        }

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
