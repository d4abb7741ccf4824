namespace Vorl.Kit;

/// <summary>The house styles for <see cref="Particles"/>, made for an 800 by 480 canvas.</summary>
public static class Sprays
{
    private static readonly Art[] Coins = [new CoinArt(), new CoinArt(Turn: 35), new CoinArt(Turn: 60)];
    private static readonly Art[] Glints = [new SparkleArt(Ramp.Gold.Mid), new SparkleArt(SKColors.White)];

    /// <summary>Coins thrown high.</summary>
    public static readonly ParticleStyle CoinFountain = new(Coins)
    {
        Size = 42,
        Life = (1.7f, 2.1f),
        Speed = (560, 860),
        Direction = (-26, 26),
        Spin = (-160, 160),
        Tumble = (0.4f, 1.2f),
        Gravity = new(0, 800),
        FadeOut = 0.12f,
    };

    /// <summary>A handful of coins that hop from one spot.</summary>
    public static readonly ParticleStyle CoinHop = CoinFountain with
    {
        Size = 22,
        Life = (0.6f, 0.95f),
        Speed = (150, 300),
        Direction = (-35, 35),
        FadeOut = 0.3f,
    };

    /// <summary>Coins that fall the height of a screen.</summary>
    public static readonly ParticleStyle CoinRain = CoinFountain with
    {
        Life = (1.5f, 1.7f),
        Speed = (60, 200),
        Direction = (170, 190),
        Gravity = new(0, 420),
    };

    /// <summary>Paper that flutters down the height of a screen.</summary>
    public static readonly ParticleStyle Confetti = new(
        [.. new[] { Ramp.Red, Ramp.Yellow, Ramp.Green, Ramp.Sky, Ramp.Pink }.Select(colors => new ConfettiArt(colors))])
    {
        Size = 15,
        Life = (2.2f, 3),
        Speed = (60, 190),
        Direction = (150, 210),
        Spin = (-260, 260),
        Tumble = (0.6f, 1.8f),
        Gravity = new(0, 60),
        FadeOut = 0.2f,
    };

    /// <summary>Glints that fly apart.</summary>
    public static readonly ParticleStyle Sparkles = new(Glints)
    {
        Size = 26,
        Scale = (0.4f, 1),
        EndScale = 0.3f,
        Life = (0.4f, 0.8f),
        Speed = (40, 150),
        Spin = (-120, 120),
    };

    /// <summary>Glints that come and go in place. Give the particles a low rate and a frame over a logo.</summary>
    public static readonly ParticleStyle Twinkle =
        Sparkles with { Speed = (0, 0), EndScale = 1, FadeIn = 0.5f, FadeOut = 0.5f };

    /// <summary>Small stars of experience.</summary>
    public static readonly ParticleStyle Stars = Sparkles with
    {
        Arts = [new StarArt(Ramp.Sky), new StarArt(Ramp.Gold), new SparkleArt(Ramp.Sky.Light)],
        Size = 20,
        Speed = (30, 110),
    };
}
