using static Vorl.Kit.Palette;

namespace Vorl.VideoBingo.ThreePrize;

/// <summary>A beach club after sunset: pink and cyan tubes, a flamingo, and an organ over a dance beat.</summary>
internal static class BraskLook
{
    /// <summary>Seconds for which the prizes' music holds the draw, and their shows last.</summary>
    public const float DuplaSeconds = 7, BingoSeconds = 9;

    public static readonly SKColor Cyan = Rgb(0x3CF4FF);

    public static readonly ArtFolder Art = ArtFolder.Of<BraskBall>("threeprize/brask/art");

    public static readonly MachineSkin Skin = new(Art, new Theme
    {
        Rim = Metal.Neon(Rgb(0xFF3CB4)),
        RimWidth = 2.5f,
        Radius = 20,
        Well = Ramp.Of(0x44104C, 0x220828, 0x0A020E),
        Button = Ramp.Of(0x8A3AA8, 0x4A1264, 0x1C0428),
        MainButton = Ramp.Of(0x8CFAFF, 0x08A8D8, 0x064478),
        Ribbon = Ramp.Pink,
        Title = Ramp.Of(0xFFFFFF, 0x8CFAFF, 0x18B4E8),
        CaptionColor = Cyan,
        ValueColor = Rgb(0xFFF05C),
    })
    {
        Cover = Art["neon#cover"].Stretched,
        CardMargins = (28, 10),
        Ink = SKColors.Black,
        NearCellsBlink = 0.3f,
        FigureCells = Ramp.Of(0xE0FEFF, 0x3CF4FF, 0x0878A8),
        NearCells = Ramp.Pink,
    };

    public static readonly Clip sndNeon = new Glide(110, 120, 0.12f) { Buzz = 1 }.Gain(0.35f);

    /// <summary>Lightning that strikes a line of tubes alight.</summary>
    public static readonly Clip sndRaio = Sfx.Zap.Pitched(0.85f).With(sndNeon, 0.05f);

    /// <summary>The blast behind the bingo's sign, with the tubes buzzing on.</summary>
    public static readonly Clip sndExplode = Sfx.Explosion.Muffled(4000).With(sndNeon.Then(sndNeon, 0.04f), 0.2f);

    /// <summary>A cap of the door machine clicks into its place.</summary>
    public static readonly Clip sndTampinha = Sfx.Chip.Pitched(1.3f).Gain(0.8f).With(sndNeon.Gain(0.3f));

    private static readonly Jingles Voice =
        new(new MusicKey("B4", MusicMode.Minor), Instrument.Organ, Instrument.SteelDrum);

    private static readonly Clip Music = Voice.Tune(
        118,
        "8 - . 5 . 8 7 5 | 6 - . 3 . 6 8 . | 7 - . 5 . 3 5 7 | 9 - 7 - 4 - . . | "
        + "8 . 8 10 . 8 5 . | 8 . 6 3 . 6 8 . | 11 - 10 8 6 - 4 . | 5 - 7 - 9 - . .",
        "1 6 3 7 1 6 4 5",
        Groove.Pop).Gain(0.4f);

    private static readonly Clip Party = Voice.Tune(
        160,
        "8 8 . 10 12 . 10 8 | 13 . 10 8 . 6 8 . | 9 9 . 11 14 . 11 9 | 12 10 8 5 8 - - .",
        "1 6 7 1",
        Groove.Disco);

    public static readonly MachineSounds Sounds = new(Voice, Music)
    {
        sndTrigger = new Glide(420, 880, 0.09f).Gain(0.4f),
        sndTriggerExtra = Sfx.Zap.Pitched(0.7f),
        // Its bets sound a note of their own each, not the click.
        sndAposta = Clip.Silence(0),
        sndNumera = Sfx.CardShuffle.With(new Glide(300, 1200, 0.3f).Gain(0.2f)),
        sndAbre = new Glide(220, 760, 0.22f) { Buzz = 0.3f }.Gain(0.9f).With(sndNeon, 0.15f),
        sndFecha = new Glide(760, 220, 0.22f) { Buzz = 0.3f }.Gain(0.9f).Then(sndNeon),
        sndAntecipa = Sfx.CoinShower.Gain(0.6f).With(Voice.Twinkle("8 12 15 -")),
        sndExtra = sndNeon.Then(sndNeon, 0.05f).With(Voice.Alert, 0.3f),
        sndAcumulado = Party.With(Sfx.Cheer).With(Sfx.Firework, 3).Filling(BingoSeconds),
        sndPremios =
            [Voice.Twinkle("5 7 8 12 - -").Lasting(1), Party.Filling(DuplaSeconds), Party.Filling(BingoSeconds)],
    };

    public static IReadOnlyList<Clip> Clips => [.. Sounds.All, sndNeon, sndRaio, sndExplode, sndTampinha, Voice.NearWin];
}
