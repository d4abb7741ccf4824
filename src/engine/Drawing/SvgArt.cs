namespace Vorl.Engine;

/// <summary>A drawing from an <see cref="ArtFolder"/>.</summary>
public sealed record SvgArt : Art
{
    private readonly ArtFolder folder;
    private readonly string name;

    internal SvgArt(ArtFolder folder, string name)
    {
        this.folder = folder;
        this.name = name;
    }

    /// <summary>This drawing cut to fill its frame, as a backdrop must.</summary>
    public SvgArt Covering => this with { Fit = ArtFit.Cover };

    public SvgArt Stretched => this with { Fit = ArtFit.Stretch };

    private ArtFit Fit { get; init; }

    private string Swaps { get; init; } = string.Empty;

    /// <summary>
    /// The same drawing with a piece of its source replaced: <c>car.Replacing("#e11d2e", "#1e63e9")</c>.
    /// </summary>
    public SvgArt Replacing(string text, string by) => this with { Swaps = $"{Swaps}{text}\n{by}\n" };

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var picture = folder.Load(name, Swaps);
        canvas.Save();
        canvas.Fit(picture.CullRect.Size, size, Fit);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    public override string ToString() => $"{folder.Path}/{name}";
}
