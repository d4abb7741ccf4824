namespace Vorl.LampRing;

/// <summary>The pictures that all lamp-ring games share.</summary>
public static class RingArts
{
    public static ArtFolder Folder { get; } = ArtFolder.Of<RingScene>("core/art");

    public static Art Crown { get; } = Folder["symbols#crown"];

    public static Art Cross { get; } = Folder["symbols#cross"];

    /// <summary>By level.</summary>
    public static IReadOnlyList<Emblem> Jackpots { get; } =
    [
        new(Folder["symbols#diamond"], Ramp.Sky),
        new(Folder["symbols#ruby"], Ramp.Red),
        new(Folder["symbols#emerald"], Ramp.Green),
        new(Folder["symbols#topaz"], Ramp.Orange),
    ];

    public static IReadOnlyList<string> JackpotNames { get; } = ["MEGA", "SUPER", "MAIOR", "MINI"];

    /// <summary>A scene that is drawn larger than a canvas, seen through a window given in its own units.</summary>
    public static SvgArt Viewing(this SvgArt scene, Box window) => scene.Covering.Replacing(
        "viewBox=",
        FormattableString.Invariant($"viewBox='{window.X} {window.Y} {window.Width} {window.Height}' data-whole="));

    public static Art Dimmed(Art art) => new FilteredArt(art) { Saturation = 0.6f, Tint = Palette.Rgb(0xA0A0AC) };

    /// <summary>A picture on a control that cannot act now, in the ink of the kit's greyed buttons.</summary>
    public static Art Greyed(Art art) => new FilteredArt(art) { Saturation = 0, Tint = Palette.Rgb(0xA9AAB8) };
}
