namespace Vorl.Kit;

/// <summary>What rims are made of: a metal, or wood, stone, ice, neon or candy standing in for one.</summary>
public sealed record Metal(Ramp Colors, Finish Finish = Finish.Polished)
{
    public static readonly Metal Gold = new(Ramp.Of(0xFFF8CC, 0xF8C63E, 0xA8660E));
    public static readonly Metal Chrome = new(Ramp.Of(0xFFFFFF, 0xBCC8DA, 0x4C5870));
    public static readonly Metal Copper = new(Ramp.Of(0xFFDDBC, 0xD9803E, 0x70300E), Finish.Riveted);
    public static readonly Metal Steel = new(Ramp.Of(0xDDE4EC, 0x8794A6, 0x363F4E), Finish.Riveted);
    public static readonly Metal Wood = new(Ramp.Of(0xE8B470, 0xAC682A, 0x542A0C), Finish.Grained);
    public static readonly Metal Stone = new(Ramp.Of(0xDAD6C2, 0x98957F, 0x45443A), Finish.Hewn);
    public static readonly Metal Sandstone = new(Ramp.Of(0xFFEBB8, 0xDDAE62, 0x7E5420), Finish.Hewn);
    public static readonly Metal Ice = new(Ramp.Of(0xFFFFFF, 0xA4E4FF, 0x3884CC), Finish.Frosted);
    public static readonly Metal Candy = new(Ramp.Of(0xFFC2DF, 0xFF4F9E, 0xA8145A), Finish.Striped);

    public static Metal Neon(SKColor color) => new(Ramp.From(color), Finish.Glowing);

    /// <summary>The sheen of the material from top to bottom, for emblems and trim.</summary>
    public Ink Sheen => Finish is Finish.Polished or Finish.Riveted or Finish.Frosted
        ? Ink.Vertical(Colors.Light, Colors.Mid, Colors.Dark, Colors.Mid).At(0, 0.33f, 0.72f, 1)
        : Ink.Vertical(Colors.Light.Mixed(Colors.Mid, 0.35f), Colors.Mid, Colors.Mid.Mixed(Colors.Dark, 0.45f));
}
