using static Vorl.Kit.Palette;

namespace Vorl.Kit;

/// <summary>Themes to start from. A game makes its own with <c>Themes.Saloon with { ... }</c>.</summary>
public static class Themes
{
    /// <summary>The house theme: gold on royal purple.</summary>
    public static readonly Theme Royal = new();

    /// <summary>Gold on red velvet, with ticket corners.</summary>
    public static readonly Theme Velvet = new()
    {
        Well = Ramp.Of(0x7A1228, 0x3E0816, 0x1A0209),
        Sky = Ramp.Of(0xD8283C, 0x780C22, 0x24020A),
        Pattern = Pattern.Quilt,
        Corner = Corner.Scoop,
        Button = Ramp.Red,
        Marked = Ramp.Of(0x8A2438, 0x5A1022, 0x340612),
        Won = Ramp.Green,
        CaptionColor = Rgb(0xFFC4B8),
    };

    /// <summary>Gold on green felt.</summary>
    public static readonly Theme Casino = new()
    {
        Well = Ramp.Of(0x0F5A36, 0x06301E, 0x02140C),
        Sky = Ramp.Of(0x22A05A, 0x0C5E34, 0x032414),
        Pattern = Pattern.Felt,
        Radius = 9,
        Button = Ramp.Black,
        MainButton = Ramp.Red,
        Marked = Ramp.Of(0x1E7A50, 0x105232, 0x08301C),
        CaptionColor = Rgb(0xB4ECC8),
    };

    /// <summary>Chrome on midnight blue, with cut corners.</summary>
    public static readonly Theme Midnight = new()
    {
        Rim = Metal.Chrome,
        Well = Ramp.Of(0x16408C, 0x0A1E4C, 0x030920),
        Sky = Ramp.Of(0x2A6CE0, 0x102C7C, 0x030A28),
        Pattern = Pattern.Stars,
        Ribbon = Ramp.Blue,
        Corner = Corner.Cut,
        Radius = 11,
        ButtonRadius = 10,
        Button = Ramp.Sky.Darker(0.12f),
        MainButton = Ramp.Orange,
        Title = Ramp.Silver,
        Marked = Ramp.Of(0x2C5CC0, 0x183A8C, 0x0C1E54),
        CaptionColor = Rgb(0xA8CCFF),
        ValueColor = Rgb(0x9CF0FF),
    };

    /// <summary>Riveted copper on sea green.</summary>
    public static readonly Theme Harbour = new()
    {
        Rim = Metal.Copper,
        RimWidth = 5,
        Well = Ramp.Of(0x0E5E68, 0x06343E, 0x02161C),
        Sky = Ramp.Of(0x28B8C0, 0x0A6478, 0x03222E),
        Pattern = Pattern.Bokeh,
        Radius = 16,
        Button = Ramp.Teal,
        MainButton = Ramp.Orange,
        Marked = Ramp.Of(0x1A7C8A, 0x0C5260, 0x06303A),
        CaptionColor = Rgb(0x9EEAE4),
        ValueColor = Rgb(0xFFD2A0),
    };

    /// <summary>Wood and leather.</summary>
    public static readonly Theme Saloon = new()
    {
        Rim = Metal.Wood,
        RimWidth = 6,
        Well = Ramp.Of(0x5C3416, 0x341A0A, 0x180A03),
        Sky = Ramp.Of(0xC8843C, 0x7A4218, 0x2A1206),
        Pattern = Pattern.Planks,
        Face = Face.Condensed,
        Radius = 7,
        ButtonRadius = 9,
        Button = Ramp.Of(0xF09070, 0xB43C1E, 0x5C160A),
        Marked = Ramp.Of(0x84502A, 0x583014, 0x341A0A),
        CaptionColor = Rgb(0xF2D0A0),
    };

    /// <summary>Mossy stone and jade.</summary>
    public static readonly Theme Temple = new()
    {
        Rim = Metal.Stone,
        RimWidth = 6,
        Well = Ramp.Of(0x2E5024, 0x182C16, 0x08120A),
        Sky = Ramp.Of(0x7CA444, 0x34602C, 0x0C2012),
        Pattern = Pattern.Bricks,
        Corner = Corner.Cut,
        Radius = 8,
        ButtonRadius = 8,
        Button = Ramp.Of(0x8CF0C4, 0x14A070, 0x064A34),
        MainButton = Ramp.Orange,
        Marked = Ramp.Of(0x487438, 0x2C4C24, 0x162C14),
        CaptionColor = Rgb(0xD0E8A8),
    };

    /// <summary>Ice under a snowy sky.</summary>
    public static readonly Theme Glacier = new()
    {
        Rim = Metal.Ice,
        RimWidth = 5,
        Well = Ramp.Of(0x1C64B0, 0x0E3670, 0x061A40),
        Sky = Ramp.Of(0x9CE0FF, 0x3488D8, 0x123C84),
        Pattern = Pattern.Snow,
        Ribbon = Ramp.Blue,
        Corner = Corner.Leaf,
        Button = Ramp.Sky,
        MainButton = Ramp.Pink,
        Title = Ramp.Of(0xFFFFFF, 0xB8ECFF, 0x4CA4F0),
        Marked = Ramp.Of(0x3484D8, 0x1C58A8, 0x103470),
        CaptionColor = Rgb(0xB8E4FF),
        ValueColor = SKColors.White,
    };

    /// <summary>Neon tubes in the night.</summary>
    public static readonly Theme Neon = new()
    {
        Rim = Metal.Neon(Rgb(0x18E0FF)),
        RimWidth = 4,
        Well = Ramp.Of(0x2A0E58, 0x12062C, 0x05020F),
        Sky = Ramp.Of(0xA01C9C, 0x2C0A58, 0x06021A),
        Pattern = Pattern.Grid,
        Ribbon = Ramp.Purple,
        Face = Face.HeavyItalic,
        Radius = 14,
        Button = Ramp.Purple.Darker(0.25f),
        MainButton = Ramp.Pink,
        Title = Ramp.Of(0xFFFFFF, 0xFF8CDC, 0xE020A8),
        Won = Ramp.Pink,
        CaptionColor = Rgb(0x8CF0FF),
        ValueColor = Rgb(0xFF9CE4),
    };

    /// <summary>Striped candy and berries.</summary>
    public static readonly Theme Candy = new()
    {
        Rim = Metal.Candy,
        RimWidth = 5,
        Well = Ramp.Of(0x9C2C80, 0x621858, 0x380A36),
        Sky = Ramp.Of(0xFFC4E4, 0xF070B4, 0x9C2C88),
        Pattern = Pattern.Bokeh,
        Radius = 18,
        Button = Ramp.Teal,
        MainButton = Ramp.Lime.Darker(0.1f),
        Marked = Ramp.Of(0xB84CA0, 0x862C78, 0x561450),
        Won = Ramp.Teal,
        CaptionColor = Rgb(0xFFD0EC),
    };
}
