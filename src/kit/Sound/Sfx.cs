/*
 * Builds a fixed set of sound effects by shaping and layering short glides, noises, phrases and
 * beats. Many clips are made from others, so changing Tick, Pop, Thud or BallClack also changes
 * the sounds built on them. Static initialisers run from top to bottom, so a clip must stand below
 * every clip it uses, or it would find null there. In the clips made to loop, layers are given
 * matching lengths.
 */
namespace Vorl.Kit;

/// <summary>The sounds of things, the same in every game. Musical ones are <see cref="Jingles"/>.</summary>
public static class Sfx
{
    /// <summary>
    /// Played only by Coin, and must stay above it. Inside this class the name Metal means this
    /// field.
    /// </summary>
    private static readonly Instrument Metal = new(
        [new(1, 1, 16), new(1.51f, 0.7f, 22), new(2.32f, 0.6f, 30), new(3.17f, 0.4f, 44)])
    { Attack = 0.001f, Release = 0.2f };

    public static Clip Click { get; } =
        new Glide(1250, 700, 0.04f).With(new Noise(3200, 2400, 0.012f).Gain(0.4f)).Gain(0.6f);

    /// <summary>A wheel's peg or a clock.</summary>
    public static Clip Tick { get; } =
        new Noise(2300, 1900, 0.02f) { Resonance = 5 }.With(new Glide(900, 820, 0.025f)).Gain(0.4f);

    public static Clip Pop { get; } = new Glide(320, 980, 0.08f) { Attack = 0.15f }.Gain(0.8f);

    public static Clip Thud { get; } =
        new Glide(170, 55, 0.18f) { Buzz = 0.4f }.With(new Noise(700, 250, 0.07f).Gain(0.5f));

    public static Clip Boing { get; } = new Glide(170, 420, 0.45f) { Wobble = 17, WobbleDepth = 0.2f, Buzz = 0.5f };

    public static Clip Whoosh { get; } = new Noise(350, 2800, 0.4f) { Attack = 0.55f }.Gain(0.6f);

    public static Clip WhooshAway { get; } = new Noise(2600, 300, 0.4f) { Attack = 0.3f }.Gain(0.6f);

    /// <summary>
    /// Written with note names, as no key is passed; Jingles passes a key and writes degrees
    /// instead.
    /// </summary>
    public static Clip Error { get; } = new Phrase(Instrument.Chip, "Eb3 . Bb2 - -", 0.07f).Muffled(1400).Gain(0.8f);

    /// <summary>
    /// The gains multiply: the second note is scaled by 0.6 and then again with the whole, ending
    /// at 0.36 against 0.6 for the first.
    /// </summary>
    public static Clip Coin { get; } =
        new Phrase(Metal, "D7", 0.06f).Then(new Phrase(Metal, "E7", 0.12f).Gain(0.6f)).Gain(0.6f);

    /// <summary>Two seconds of falling coins; it loops.</summary>
    public static Clip CoinShower { get; } = Coin.Scatter(34, 2, 0.22f).Gain(0.75f);

    /// <summary>
    /// The coin is laid over the rest from 0.25 seconds in, after the two beats of 0.06 seconds
    /// have passed.
    /// </summary>
    public static Clip CashRegister { get; } =
        new Beat("w+x w+h", 0.06f).Then(new Phrase(Instrument.Bell, "A6+E7 - -").Gain(0.7f)).With(Coin, 0.25f);

    public static Clip BallPop { get; } = Pop.With(Tick.Gain(0.7f), 0.05f);

    /// <summary>Two balls knocking together.</summary>
    public static Clip BallClack { get; } =
        new Glide(1500, 1380, 0.025f).With(new Noise(2600, 2200, 0.015f) { Resonance = 3 }).Gain(0.5f);

    /// <summary>A ball running along a track; it loops.</summary>
    public static Clip BallRoll { get; } =
        new Noise(420, 520, 0.16f) { Attack = 0.4f, Resonance = 5 }.Scatter(36, 1).Muffled(1800).Gain(0.45f);

    /// <summary>Balls tumbling in the globe; it loops.</summary>
    public static Clip BallMix { get; } =
        BallClack.Scatter(46, 2, 0.35f).Gain(0.45f).With(BallRoll.Repeat(2).Gain(0.6f));

    public static Clip CardDeal { get; } = new Noise(1700, 4200, 0.11f) { Attack = 0.6f }.Gain(0.45f);

    /// <summary>
    /// The negative offset starts the closing noise 0.02 seconds before the deal sound ends, so the
    /// two overlap without a gap.
    /// </summary>
    public static Clip CardFlip { get; } = CardDeal.Pitched(1.3f).Then(new Noise(1200, 800, 0.035f).Gain(0.6f), -0.02f);

    /// <summary>
    /// The gain of 0.5 covers only the 26 scattered noises. The flip is appended afterwards and
    /// keeps its own level.
    /// </summary>
    public static Clip CardShuffle { get; } = new Noise(2400, 1700, 0.025f).Scatter(26, 0.6f).Gain(0.5f).Then(CardFlip);

    /// <summary>
    /// Two clacks, the second higher, half as loud and 0.035 seconds after the first ends.
    /// ChipStack scatters the pair as one.
    /// </summary>
    public static Clip Chip { get; } = BallClack.Pitched(1.7f).Then(BallClack.Pitched(1.9f).Gain(0.5f), 0.035f);

    public static Clip ChipStack { get; } = Chip.Scatter(7, 0.35f).Gain(0.65f);

    public static Clip Dice { get; } = BallClack.Pitched(0.7f).Scatter(9, 0.55f, 0.3f).Gain(0.7f);

    /// <summary>Reels turning; it loops.</summary>
    public static Clip ReelSpin { get; } =
        Tick.Pitched(0.7f).Lasting(0.0625f).Repeat(16).Gain(0.55f).With(BallRoll.Gain(0.6f));

    public static Clip ReelStop { get; } = Thud.Pitched(1.35f).With(Tick).Gain(0.75f);

    public static Clip Bubbles { get; } = Pop.Scatter(10, 0.8f, 0.45f).Gain(0.6f);

    public static Clip Splash { get; } = new Noise(2400, 700, 0.6f) { Resonance = 0.8f }.With(Bubbles.Gain(0.6f), 0.1f);

    public static Clip Zap { get; } = new Glide(2200, 160, 0.25f) { Buzz = 0.8f, Wobble = 45 }.Gain(0.7f);

    public static Clip Creak { get; } =
        new Glide(140, 230, 0.6f) { Attack = 0.5f, Buzz = 1, Wobble = 31, WobbleDepth = 0.3f };

    /// <summary>
    /// Muffled comes before the thud is mixed in, so it dulls only the noise, while the reverb at
    /// the end covers both.
    /// </summary>
    public static Clip Explosion { get; } =
        new Noise(900, 60, 1.2f) { Attack = 0.006f, Resonance = 0.7f }.Muffled(2500).With(Thud.Pitched(0.7f)).Reverb();

    /// <summary>
    /// The rise lasts 0.5 seconds and the bang follows it. The crackle enters at 0.75 seconds, a
    /// quarter of a second into the bang.
    /// </summary>
    public static Clip Firework { get; } = new Glide(900, 2300, 0.5f) { Attack = 0.6f }.Gain(0.2f)
        .Then(Explosion.Pitched(1.5f).Gain(0.8f))
        .With(Tick.Pitched(1.8f).Scatter(30, 0.8f, 0.4f).Gain(0.3f), 0.75f);

    /// <summary>A referee's whistle.</summary>
    public static Clip Whistle { get; } = new Glide(2500, 2450, 0.6f) { Wobble = 34, WobbleDepth = 0.04f }.Gain(0.5f);

    public static Clip Siren { get; } =
        new Glide(720, 780, 2) { Attack = 0.3f, Buzz = 0.4f, Wobble = 2.5f, WobbleDepth = 0.25f }.Gain(0.7f);

    /// <summary>One second of snare roll; it loops.</summary>
    public static Clip DrumRoll { get; } = new Beat("s", 0.05f).Repeat(20).Gain(0.55f);

    public static Clip Cymbal { get; } = new Beat("k+c", 1.2f);

    /// <summary>
    /// 330 short noises are spread over 3.4 seconds and then given a reverb. Lasting comes after
    /// both, so the finished clip is held to 3 seconds, the length of the noise in Cheer.
    /// </summary>
    public static Clip Applause { get; } =
        new Noise(1500, 1100, 0.04f) { Resonance = 2 }.Scatter(330, 3.4f, 0.45f).Reverb(0.4f).Lasting(3).Gain(0.75f);

    /// <summary>The murmur of a stadium; it loops.</summary>
    public static Clip Crowd { get; } =
        new Noise(520, 720, 1.4f) { Attack = 0.45f, Resonance = 3 }.Scatter(22, 4, 0.45f).Muffled(2200).Gain(0.5f);

    /// <summary>
    /// The muffling applies to the base noise alone, as the whistles and applause are added after
    /// it.
    /// </summary>
    public static Clip Cheer { get; } = new Noise(650, 1050, 3) { Attack = 0.2f, Resonance = 2.5f }.Muffled(3000)
        .With(new Glide(1700, 2500, 0.4f) { Attack = 0.4f }.Scatter(4, 2).Gain(0.15f), 0.3f)
        .With(Applause.Gain(0.7f));

    /// <summary>A crowd's disappointment.</summary>
    public static Clip Groan { get; } =
        new Glide(260, 170, 1.1f) { Attack = 0.25f, Buzz = 0.9f }.Scatter(14, 0.25f, 0.3f).Lasting(1.4f).Gain(0.7f);
}
