namespace Vorl.LampRing;

/// <summary>
/// A game's clips. Each follows from its voice unless the game sets another. Some lengths time the shows.
/// </summary>
public sealed record RingSounds(Jingles Voice)
{
    /// <summary>A spin never plays the same one as the spin before.</summary>
    public required IReadOnlyList<Clip> spinMusic { get; init; }

    public required Clip musicJackpot { get; init; }

    public Clip musicMistery { get; init; } =
        Voice.Tune(132, "1 . 2b . 1 . 2b . | 1 . 2b . 3 2b 1 0", "1 1", Groove.Suspense);

    public Clip ledBeep { get; init; } = Voice.Step(7).Lasting(0.05f).Gain(0.4f);

    /// <summary>A step of a replay.</summary>
    public Clip led { get; init; } = Voice.Step(4);

    public IReadOnlyList<Clip> bets { get; init; } = [.. Enumerable.Range(0, 15).Select(Voice.Step)];

    public Clip coinChange { get; init; } = Sfx.Coin;

    public Clip sndErro { get; init; } = Sfx.Error;

    public Clip prize { get; init; } = Voice.SmallWin;

    /// <summary>A count waits for it.</summary>
    public Clip sndPay { get; init; } = Voice.SmallWin.With(Sfx.CashRegister.Gain(0.6f)).Lasting(0.8f);

    public Clip payBeep { get; init; } = Voice.CountUp;

    public Clip sndbigWin { get; init; } = Voice.MediumWin.With(Sfx.CoinShower.Gain(0.5f)).Lasting(2);

    public Clip sndbigWin2 { get; init; } = Voice.BigWin;

    public Clip sndBottle { get; init; } = Voice.Reveal.Then(Sfx.Bubbles, 0.9f);

    public Clip explode { get; init; } = Sfx.Explosion.Gain(0.7f).With(Sfx.Splash).With(Voice.Reveal, 0.2f);

    public Clip jackOpen { get; init; } = Voice.Bonus;

    public Clip jackClick { get; init; } = Sfx.CardFlip.With(Voice.Select);

    /// <summary>By level.</summary>
    public IReadOnlyList<Clip> Jackpots { get; init; } = [Voice.Jackpot, Voice.Jackpot, Voice.BigWin, Voice.MediumWin];

    /// <summary>A bonus's title has reached the middle of the screen.</summary>
    public Clip title { get; init; } = Voice.LevelUp;

    /// <summary>Free rounds open, or a lamp adds turns to them. Like the reels' clips below, null is silence.</summary>
    public Clip? lSound { get; init; }

    public Clip? slotMove { get; init; }

    public Clip? slotStop { get; init; }

    public Clip? slotPrizeLow { get; init; }

    public Clip? slotPrizeHi { get; init; }

    /// <summary>What a first play needs.</summary>
    public IReadOnlyList<Clip> Common => [ledBeep, sndPay, payBeep, sndBottle, .. spinMusic];
}
