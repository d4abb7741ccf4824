namespace Vorl.LampRing;

/// <summary>
/// Where everything on the ice lies, and the tracks along which it moves. The baskets float below the shelf, out of
/// reach of a penguin that walks on it.
/// </summary>
/// <param name="Ground">The height of the shelf's surface.</param>
/// <param name="Landings">Where the four flights come down, from the left.</param>
/// <param name="Heights">How far the lowest and the highest flight rise.</param>
public sealed record TrampolineCourse(
    float Width, float Ground, float Water, IReadOnlyList<float> Landings, (float Low, float High) Heights)
{
    public const float PenguinSide = 150;
    private const float BasketGap = 560;
    private const float TrackGap = 16;
    private const float OffScreen = 170;
    private const float MatHeight = 62;
    private const int ArcPoints = 24;

    public static TrampolineCourse Wide { get; } = new(1860, 400, 612, [990, 1220, 1450, 1680], (300, 480))
    {
        Sights = (new(10, -190, 190, 295), new(1000, 290, 400, 170), new(1520, 300, 220, 160)),
    };

    public static TrampolineCourse Tall { get; } = new(1400, 1140, 1400, [900, 1030, 1160, 1290], (560, 1060))
    {
        Sights = (new(90, 110, 360, 558), new(860, 950, 500, 210), new(30, 1570, 280, 205)),
    };

    /// <summary>Where the onlookers are.</summary>
    public required (Box Balloon, Box Floe, Box Whale) Sights { get; init; }

    public Box Shelf => new(-60, Ground - 50, 880, 230);

    public Box Trampoline => new(450, Ground - MatHeight - 24, 330, MatHeight + 40);

    /// <summary>The bear's middle at rest, and as it lands on the mat.</summary>
    public (Vector2 Home, Vector2 Mat) Bear => (new(340, Ground - 160), new(560, Ground - 190));

    public Vector2 Entrance => new(-OffScreen, Walking);

    public Vector2[] IdleTrack => [new(120, Walking)];

    public Vector2[] ReadyTrack => [new(420, Walking), new(480, Mat.Y - 40), new(540, Mat.Y), Mat];

    private float Walking => Ground + 8 - (PenguinSide / 2);

    private Vector2 Mat => new(700, Walking - MatHeight - 8);

    /// <summary>Track 0 or, a little nearer, track 1. A basket sends for the next as it reaches point 1.</summary>
    public Vector2[] BasketTrack(int trackId)
    {
        var line = Water + (trackId * TrackGap);
        return [new(Width + OffScreen, line), new(Width + OffScreen - BasketGap, line), new(-OffScreen, line)];
    }

    /// <summary>An arc down to the water, and a last point under it.</summary>
    public Vector2[] Flight(int force)
    {
        var splash = new Vector2(Landings[force], Water);
        var height = float.Lerp(Heights.Low, Heights.High, force / (Landings.Count - 1f));
        return
        [
            .. Enumerable.Range(1, ArcPoints).Select(i => Motion.Arc(Mat, splash, height, (float)i / ArcPoints)),
            splash + new Vector2(0, 50),
        ];
    }
}
