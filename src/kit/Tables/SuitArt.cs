/*
 * Builds one outline for the suit and fills it in a single pass, so that the shading runs across
 * the whole pip. ColorsOf is public and static, and gives a suit's colours without a pip.
 */
namespace Vorl.Kit;

/// <summary>The pip of a suit.</summary>
public sealed record SuitArt(Suit Suit) : Art
{
    /// <summary>
    /// Spades and clubs share this stem. Its top at y = 10 lies inside their bodies, so the union
    /// leaves no gap.
    /// </summary>
    private const string Stem = "M-3 10Q-4 38-18 48H18Q4 38 3 10Z";

    public static Ramp ColorsOf(Suit suit) => suit is Suit.Hearts or Suit.Diamonds ? Ramp.Red : Ramp.Black;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var centered = canvas.Centered(size);
        var colors = ColorsOf(Suit);
        canvas.Fill(Outline(), Ink.Sphere(colors with { Light = colors.Light.Mixed(colors.Mid, 0.45f) }));
    }

    /// <summary>
    /// Clubs take the default arm, as would an undefined value. The circle of 12 fills the gap that
    /// the three leaves leave between them.
    /// </summary>
    private SKPath Outline() => Suit switch
    {
        Suit.Hearts => Shapes.Parse("M0 47C-14 24-46 6-46-20C-46-50-8-54 0-24C8-54 46-50 46-20C46 6 14 24 0 47Z"),
        Suit.Diamonds => Shapes.Parse("M0-50Q16-22 39 0Q16 22 0 50Q-16 22-39 0Q-16-22 0-50Z"),
        Suit.Spades => Shapes.Parse("M0-50C-14-28-44-14-44 10C-44 36-10 40 0 16C10 40 44 36 44 10C44-14 14-28 0-50Z")
            .Plus(Shapes.Parse(Stem)),
        _ => Shapes.Circle(new(0, -26), 22)
            .Plus(Shapes.Circle(new(-25, 10), 22))
            .Plus(Shapes.Circle(new(25, 10), 22))
            .Plus(Shapes.Circle(12))
            .Plus(Shapes.Parse(Stem)),
    };
}
