/*
 * Paints the wheel from the outside in, in units where the rim is about 50 from the centre. The
 * pockets follow Pockets.Order, and Roulette counts the ball's place in the same order and
 * direction, so the two must change together.
 */
namespace Vorl.TableGames.Roulette;

/// <summary>The turning part of the wheel, with 0 at the top.</summary>
internal sealed record RotorArt : Art
{
    private const float Pocket = 360f / Pockets.Count;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var centered = canvas.Centered(size);
        var brass = Metal.Gold.Colors;
        foreach (var (index, number) in Pockets.Order.Index())
        {
            using var turned = canvas.Placed(default, -index * Pocket);
            var colors = RouletteLook.num2Color(number);
            // The outer wedge stays visible between 40 and 49.5, as the ring behind the number at
            // 44.8.
            canvas.Fill(Shapes.Wedge(49.5f, -Pocket / 2, Pocket), colors.Mid);
            canvas.Fill(Shapes.Wedge(40, -Pocket / 2, Pocket), Ink.Vertical(colors.Dark, colors.Mid, colors.Mid));
            canvas.Fill(Glyphs.Of(Numbers.Plain(number), 4.4f, 6).Moved(0, -44.8f), SKColors.White);
        }

        // Starting at a half puts the 37 frets between pockets, not across their numbers.
        for (var fret = 0.5f; fret < Pockets.Count; fret++)
        {
            var line = Shapes.Line(Shapes.Polar(fret * Pocket, 30), Shapes.Polar(fret * Pocket, 49.5f));
            canvas.Stroke(line, brass.Mid, 0.5f);
        }

        canvas.Stroke(Shapes.Circle(49.4f), brass.Light, 1);
        canvas.Stroke(Shapes.Circle(40), brass.Mid, 0.8f);
        // Comes last to cover the inner ends of the frets, which start at 30.
        RouletteLook.Art["casino#turret"].PaintInto(canvas, new SKRect(-31, -31, 31, 31));
    }
}
