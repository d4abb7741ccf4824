namespace Vorl.Kit;

/// <summary>
/// The feel of a game: its materials, shapes, colours and type. Widgets take one, and its methods give matching art
/// and text styles. Lengths are for an 800 by 480 canvas and are multiplied by <see cref="Scale"/>.
/// </summary>
public sealed record Theme
{
    /// <summary>How much larger the canvas is than 800 by 480: 2.25 for 1920 by 1080.</summary>
    public float Scale { get; init; } = 1;

    public Metal Rim { get; init; } = Metal.Gold;

    public float RimWidth { get; init; } = 3.5f;

    public Corner Corner { get; init; } = Corner.Round;

    public float Radius { get; init; } = 12;

    /// <summary>The corner size of ordinary buttons; the default makes them pills.</summary>
    public float ButtonRadius { get; init; } = 1000;

    /// <summary>The dark inside of panels.</summary>
    public Ramp Well { get; init; } = Ramp.Of(0x3E2088, 0x21104E, 0x0B0522);

    /// <summary>The backdrop, from its lit middle to its corners.</summary>
    public Ramp Sky { get; init; } = Ramp.Of(0x8A3FD6, 0x35127A, 0x0C0428);

    public Pattern Pattern { get; init; } = Pattern.Rays;

    public Ramp Button { get; init; } = Ramp.Blue;

    /// <summary>The one button that a screen wants pressed.</summary>
    public Ramp MainButton { get; init; } = Ramp.Green;

    /// <summary>The cloth behind the titles of dialogs and banners.</summary>
    public Ramp Ribbon { get; init; } = Ramp.Red;

    /// <summary>The face of titles and logos.</summary>
    public Ramp Title { get; init; } = Ramp.Gold;

    /// <summary>A card's cell whose number has been drawn.</summary>
    public Ramp Marked { get; init; } = Ramp.Of(0x4A34A4, 0x2E1C74, 0x1A0E4C);

    /// <summary>A card's cell that is part of a prize.</summary>
    public Ramp Won { get; init; } = Ramp.Of(0xFF6A5C, 0xDC2C34, 0xA80E1E);

    public SKColor CaptionColor { get; init; } = Palette.Rgb(0xCDB8FF);

    public SKColor ValueColor { get; init; } = Palette.Rgb(0xFFD23C);

    public SKColor WinColor { get; init; } = Palette.Rgb(0x6CF874);

    /// <summary>The cut of type for values, titles and buttons.</summary>
    public Face Face { get; init; } = Face.Heavy;

    /// <summary>The small heading over a value.</summary>
    public TextStyle CaptionStyle(float size = 11) =>
        new(size * Scale, CaptionColor) { Spacing = size * Scale * 0.08f };

    /// <summary>A glowing number, in the value colour unless another is given.</summary>
    public TextStyle ValueStyle(float size = 22, SKColor? color = null)
    {
        var light = color ?? ValueColor;
        return new(size * Scale, light.Lighter(0.35f))
        {
            Face = Face,
            FootColor = light,
            GlowColor = light.Faded(0.55f),
            Glow = size * Scale * 0.13f,
        };
    }

    /// <summary>A heading that stands on any background.</summary>
    public TextStyle TitleStyle(float size = 26) => new(size * Scale, Title.Light)
    {
        Face = Face,
        FootColor = Title.Mid.Mixed(Title.Dark, 0.35f),
        OutlineColor = Well.Dark,
        Outline = size * Scale * 0.08f,
        Shadow = size * Scale * 0.08f,
    };

    /// <summary>Running text, wrapped.</summary>
    public TextStyle BodyStyle(float size = 16) =>
        new(size * Scale, SKColors.White) { Face = Face.SemiBold, Wraps = true };

    public BackdropArt BackdropArt() => new(Sky, Pattern);

    public PanelArt PanelArt() => new(Rim, Well, Radius * Scale, RimWidth * Scale) { Corner = Corner };

    /// <summary>A panel with round ends, or a round one in a square frame.</summary>
    public PanelArt PillArt() => PanelArt() with { Radius = float.MaxValue };

    public DialogArt DialogArt()
    {
        var frame = PanelArt() with
        {
            Well = Well with { Dark = Well.Mid, Mid = Well.Mid.Mixed(Well.Light, 0.4f) },
            RimWidth = (RimWidth + 2) * Scale,
            Radius = Radius * 1.6f * Scale,
        };
        return new(frame, Well.Light.Mixed(Sky.Light, 0.5f).Lighter(0.3f));
    }

    public WellArt WellArt(float radius = 8) => new(Well, radius * Scale);

    public BarArt BarArt(bool railBelow = false) => new(Rim, Well, 3 * Scale, railBelow);

    public ButtonArt ButtonArt(Ramp face) =>
        new(Rim, face, Math.Min(RimWidth * 0.85f, 4) * Scale, ButtonRadius * Scale) { Corner = Corner };

    public LogoArt LogoArt(string text) => new(text, Title, Well.Mid) { Trim = Rim, Type = Face };

    public CellArt CellArt(CellState state, string text = "") => state switch
    {
        CellState.Marked => new(Marked, text),
        CellState.Won => new(Won, text),
        CellState.Near => new(Ramp.Of(0xFFF7A0, 0xFFD83C, 0xFFB000), text) { Glows = true },
        _ => new(Ramp.Ivory, text),
    };
}
