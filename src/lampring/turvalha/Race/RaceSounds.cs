namespace Vorl.LampRing;

internal static class RaceSounds
{
    public static Clip Rev { get; } = new Glide(70, 260, 0.35f) { Buzz = 0.9f }
        .Then(new Glide(110, 420, 0.9f) { Buzz = 0.9f })
        .Gain(0.6f);

    /// <summary>Quiet, since eleven of them run at once.</summary>
    public static Clip Engine { get; } = new Glide(80, 130, 1.1f) { Buzz = 1, Wobble = 24, Attack = 0.3f }.Gain(0.2f);

    public static Clip raceRed { get; } = new Glide(330, 330, 0.4f) { Buzz = 0.3f };

    public static Clip raceYellow { get; } = new Glide(440, 440, 0.3f) { Buzz = 0.3f };

    public static Clip raceGreen { get; } = new Glide(880, 880, 0.9f) { Buzz = 0.3f };

    /// <summary>The free rounds open with a burst of nitro.</summary>
    public static Clip Nitro { get; } = new Noise(400, 3200, 0.5f) { Attack = 0.7f }.Gain(0.5f)
        .With(Turvalha.Voice.Bonus.Pitched(1.19f), 0.15f);

    /// <summary>The slot's reels: a ratchet over a revving motor. It loops.</summary>
    public static Clip slotMove { get; } = Sfx.Tick.Pitched(1.25f).Lasting(0.05f).Repeat(20).Gain(0.5f)
        .With(new Glide(150, 210, 1) { Buzz = 0.8f, Wobble = 18, Attack = 0.2f }.Gain(0.22f));

    /// <summary>A reel lands like a gear change.</summary>
    public static Clip slotStop { get; } =
        new Glide(240, 120, 0.12f) { Buzz = 0.9f }.With(Sfx.Tick.Pitched(0.8f)).Then(Turvalha.Voice.Step(9), -0.06f);

    public static Clip raceBgm { get; } = Turvalha.Voice
        .Tune(164, "1 1 5 1 7 1 5 8 | 7 7 4 7 9 7 4 2 | 4 4 8 4 6 4 8 6 | 5 5 7 5 8 - 5 3", "1 7 4 1", Groove.Rock);
}
