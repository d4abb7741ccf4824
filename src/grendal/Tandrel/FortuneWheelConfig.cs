namespace Vorl.Grendal.Tandrel;

/// <summary>The hourly wheel's prizes, and how it turns.</summary>
internal static class FortuneWheelConfig
{
    /// <summary>Whole extra turns of a spin.</summary>
    public const int speedMultiplier = 5;

    /// <summary>Seconds.</summary>
    public const int duration = 5;

    public static readonly int[] prizes = [100, 500, 200, 1000, 150, 750, 250, 2000, 300, 600, 400, 5000];

    public static readonly Clip tingSound = Sfx.Tick;

    private static readonly Ramp[] Colors = [Ramp.Blue, Ramp.Pink, Ramp.Teal, Ramp.Orange];

    public static Art Emblem => Look.Art["props#fortune"];

    /// <summary>
    /// Laid out against the clock, so that turning by one more segment brings the next prize to the pointer.
    /// </summary>
    public static Art Disc => new WheelArt([.. prizes.Select((_, place) => Segment(PrizeAt(place)))], Metal.Gold);

    private static int PrizeAt(int place) => (prizes.Length - place) % prizes.Length;

    private static WheelSegment Segment(int index) => new($"{prizes[index]}", Colors[index % Colors.Length]);
}
