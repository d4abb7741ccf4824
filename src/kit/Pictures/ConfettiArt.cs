/*
 * Fills one fixed outline, centred in its frame, with a gradient from the light to the middle
 * colour.
 */
namespace Vorl.Kit;

/// <summary>One curled scrap of paper.</summary>
public sealed record ConfettiArt(Ramp Colors) : Art
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var centered = canvas.Centered(size);
        var scrap = Shapes.Parse("M-30-46Q0-34 20-48Q8 0 32 44Q4 34-18 48Q-40 0-30-46Z");
        canvas.Fill(scrap, Ink.Diagonal(Colors.Light, Colors.Mid));
    }
}
