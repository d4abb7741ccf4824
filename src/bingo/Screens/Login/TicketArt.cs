/*
 * Paints a fixed sample ticket in layers, from the paper up, in coordinates centred on the ticket
 * and scaled by the height alone, 290 units to the full height.
 */
namespace Vorl.Bingo;

/// <summary>A paper ticket as a sales point prints it: a card's numbers over a QR code.</summary>
public sealed record TicketArt : Art
{
    public override float Bleed => 10;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var upright = canvas.Placed(new(size.Width / 2, size.Height / 2), 4, size.Height / 290);
        var paper = Shapes.Rounded(new SKRect(-78, -134, 78, 134), 6);
        // Bites twelve half circles out of the lower edge, before the shadow is cast, so that the
        // shadow follows the torn outline.
        for (var x = -66; x <= 66; x += 12)
        {
            paper = paper.Minus(Shapes.Circle(new(x, 134), 4));
        }

        canvas.Shadow(paper, 4);
        canvas.Fill(paper, Ink.Diagonal(Ramp.Ivory.Light, Ramp.Ivory.Dark));
        canvas.Fill(Shapes.Rounded(new SKRect(-70, -126, 70, -94), 4), Ink.Vertical(Ramp.Red.Mid, Ramp.Red.Dark));
        canvas.Fill(Glyphs.In("BINGO", new SKRect(-56, -119, 56, -101)), SKColors.White);
        foreach (var (index, cell) in new Box(-70, -86, 140, 72).Grid(FakeCart.Columns, FakeCart.Rows, 2).Index())
        {
            canvas.Stroke(Shapes.Rounded(cell, 3), Palette.Print.Faded(0.4f), 1);
            // Rises along each row without repeats and stays within the 90 balls: index 0 gives 4,
            // index 14 gives 68 + 10 + 4 = 82.
            var number = (index % 5 * 17) + (index / 5 * 5) + 4;
            canvas.Fill(Glyphs.In(Numbers.Plain(number), cell.Inset(4, 6)), Palette.Print);
        }

        canvas.Stroke(Shapes.Line(new(-70, -4), new(70, -4)), Palette.Print.Faded(0.5f), 1, 4, 3);
        new QrArt("BOA SORTE").PaintInto(canvas, new SKRect(-58, 4, 58, 120));
    }
}
