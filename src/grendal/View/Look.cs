/*
 * Holds the colours, boxes and art lookups that the views share, so that they agree on one theme
 * and one set of coordinates. Static fields are set in the order they are written, so Theme must
 * stay above Golden and Screen above Set. The art members look their picture up or build it at
 * each call.
 */
using static Vorl.Kit.Palette;

namespace Vorl.Grendal;

/// <summary>The studio's look: chrome and midnight blue under pink and cyan lights.</summary>
internal static class Look
{
    public static readonly ArtFolder Art = ArtFolder.Of<MachineScene>("art");

    public static readonly Theme Theme = new()
    {
        Rim = Metal.Chrome,
        RimWidth = 2.5f,
        Radius = 10,
        ButtonRadius = 14,
        Well = Ramp.Of(0x23308C, 0x101650, 0x050722),
        Button = Ramp.Blue,
        MainButton = Ramp.Green,
        Ribbon = Ramp.Pink,
        CaptionColor = Rgb(0x9FE6FF),
    };

    public static readonly Theme Golden = Theme with { Rim = Metal.Gold, RimWidth = 3.5f };

    public static readonly Metal LampTrack = new(Ramp.Of(0x4A2C9C, 0x24145C, 0x0C0630));

    public static readonly SKColor Night = Rgb(0x0A0A38);

    public static readonly Box Screen = new(Vector2.Zero, Canvases.Standard);

    /// <summary>All that lies above the meters and the buttons.</summary>
    public static readonly Box Set = Screen.TopStrip(358);

    /// <summary>
    /// The line lamps and the drawn prize lines take their places from this box, so moving it moves
    /// them too.
    /// </summary>
    public static readonly Box Reels = new(154, 75, 492, 262);

    public static Art Logo => Title("GRENDAL") with { Arch = 16 };

    public static LogoArt Title(string text, Ramp? face = null) =>
        new(text, face ?? Ramp.Gold, Rgb(0x4A0A52)) { Trim = Metal.Chrome, Type = Face.HeavyItalic };

    /// <summary>
    /// The enum member's name is part of the art's key, so renaming a Figure needs the same change
    /// in the art.
    /// </summary>
    public static Art Of(Figure figure) => Art[$"figures#{figure}"];

    public static Art Presenter(string pose) => Art[$"figures#{pose}"];

    /// <summary>The studio, lit in one of its colours.</summary>
    public static Art Studio(Ramp? light = null) => light is null
        ? Art["studio"].Covering
        : Art["studio"].Replacing("#ff4fc0", Hex(light.Light)).Replacing("#5a1fd0", Hex(light.Mid)).Covering;

    public static Picture Backdrop(Ramp? light = null) => new Picture(Studio(light)).At(Screen);

    public static string Plain(long number) => $"{number}";

    private static string Hex(SKColor color) => $"#{color.Red:x2}{color.Green:x2}{color.Blue:x2}";
}
