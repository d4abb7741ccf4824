using static Vorl.Kit.Palette;

namespace Vorl.VideoBingo.ThreePrize;

/// <summary>A factory by day: riveted steel, hazard stripes, steam and a marching band.</summary>
internal static class DolvLook
{
    /// <summary>Seconds for which the prizes' music holds the draw, which is as long as their shows take.</summary>
    private const float DuplaSeconds = 8, BingoSeconds = 15;

    public static readonly ArtFolder Art = ArtFolder.Of<DolvBalls>("threeprize/dolv/art");

    public static readonly MachineSkin Skin = new(Art, new Theme
    {
        Rim = Metal.Steel,
        RimWidth = 4,
        Radius = 6,
        ButtonRadius = 6,
        Well = Ramp.Of(0x3C5660, 0x20323A, 0x0C1418),
        Button = Ramp.Of(0xFFD868, 0xE08E08, 0x7A4404),
        MainButton = Ramp.Green,
        Ribbon = Ramp.Of(0xFF7A54, 0xD0361C, 0x74160C),
        CaptionColor = Rgb(0xCFE8EC),
    })
    {
        Cover = Art["table#cover"].Stretched,
        CardMargins = (23, 7),
        Ink = SKColors.Black,
        NearCellsBlink = 0.3f,
        FigureCells = Ramp.Sky,
    };

    public static readonly Clip sndPipe =
        new Noise(3200, 1400, 0.45f).Gain(0.5f).With(Sfx.Whistle.Pitched(0.5f).Gain(0.3f));

    public static readonly Clip sndMotor = new Glide(90, 150, 0.5f) { Buzz = 1 }.Gain(0.35f).Then(Sfx.Thud);

    /// <summary>The jackpot's steel plate clanks shut.</summary>
    public static readonly Clip sndAcumuladoOff = Sfx.Thud.With(Sfx.BallClack.Pitched(0.5f).Gain(0.5f));

    /// <summary>A boiler bursting, and its steam.</summary>
    public static readonly Clip sndExplode = Sfx.Explosion.Pitched(0.85f).With(sndPipe.Gain(0.5f), 0.15f);

    private static readonly Jingles Voice =
        new(new MusicKey("Bb4", MusicMode.Major), Instrument.Accordion, Instrument.Marimba);

    private static readonly Clip Music = Voice.Tune(
        112,
        "1 . 1 3 5 . 5 . | 6 5 4 6 5 - . . | 4 . 4 6 8 . 6 . | 5 4 3 4 2 - . . | "
        + "3 . 3 5 8 . 5 . | 6 . 6 8 11 - 10 9 | 8 5 3 5 7 5 2 7 | 8 . 5 . 1 - . .",
        "1 4 4 5 1 4 5 1",
        Groove.March).Gain(0.4f);

    private static readonly Clip Parade = Voice.Tune(
        150,
        "1 3 5 8 - 5 8 - | 6 8 11 - 10 9 8 . | 7 9 12 - 11 9 7 5 | 8 - 5 3 8 - - .",
        "1 4 5 1",
        Groove.Polka);

    public static readonly MachineSounds Sounds = new(Voice, Music)
    {
        sndTrigger = Sfx.BallClack.With(new Noise(2600, 1200, 0.08f).Gain(0.4f)).Gain(0.6f),
        sndTriggerExtra = sndPipe,
        sndExtra = Sfx.Whistle.With(Voice.Alert, 0.3f),
        sndAbre = sndMotor,
        // Its bets sound a note of their own each, not the click.
        sndAposta = Clip.Silence(0),

        // The factory deals its cards without a sound of its own.
        sndNumera = Clip.Silence(0),

        // The machine spits the lent win out as coins.
        sndAntecipa = sndMotor.Pitched(1.4f).Gain(0.6f).Then(Sfx.CoinShower.Gain(0.7f), -0.2f),
        sndFecha = sndMotor.Pitched(0.8f),
        sndAcumulado = Parade.Pitched(1.12f).With(Sfx.Siren.Gain(0.3f)).Filling(BingoSeconds),
        sndPremios =
            [Voice.Play("5 5 8 - -", 0.12f).Lasting(1), Parade.Filling(DuplaSeconds), Parade.Filling(BingoSeconds)],
    };

    public static IReadOnlyList<Clip> Clips => [.. Sounds.All, sndAcumuladoOff, sndExplode, Voice.NearWin, Voice.BigWin];
}
