/*
 * Paints the fixed print of either cloth, taking the boxes from ClothLayout so that print and
 * spots stay in line. The second cloth first gets its racetrack. Then PaintCell draws the boxes
 * that need a cell, as a diamond for a colour, a plate for a number or a caption for the rest.
 */
using static Vorl.TableGames.Roulette.validBet;

namespace Vorl.TableGames.Roulette;

/// <summary>What is printed on a cloth.</summary>
internal sealed record ClothArt(int pano) : Art
{
    private static readonly SKColor Thread = Palette.Rgb(0xFFEDB0);

    public override float Bleed => 3;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        if (pano == 2)
        {
            var track = ClothLayout.Racetrack;
            // The radius is half the track's height of 166, which makes the ends round. The inner
            // edge lies 50 further in, so its radius is 83 - 50 = 33 and the band keeps one width
            // round the bends.
            canvas.Outlined(Shapes.Rounded(track, 83), Palette.Black(0.45f), Thread, 1);
            canvas.Outlined(Shapes.Rounded(track.Inset(50), 33), Ink.Vertical(Ramp.Green.Darker(0.45f)), Thread, 1);
        }

        foreach (var (spot, box) in ClothLayout.SpotsOf(pano))
        {
            // Splits, trios and corners lie over the borders of printed cells and get no print of
            // their own. On the second cloth the straight numbers are left out too, so its cells
            // are the nine outside bets.
            if (spot.betType is not (dividido or rua or canto) && (pano == 1 || spot.betType != numeroNormal))
            {
                PaintCell(canvas, spot, box);
            }
        }
    }

    private static void PaintCell(SKCanvas canvas, Spot spot, Box box)
    {
        canvas.Fill(Shapes.Rect(box), Palette.Black(0.16f));
        canvas.Stroke(Shapes.Rect(box), Thread, 1.5f);
        var (x, y) = (box.Center.X, box.Center.Y);
        if (spot.betType is vermelhos or pretos)
        {
            var diamond = Shapes.Polygon(new(x - 40, y), new(x, y - 14), new(x + 40, y), new(x, y + 14));
            canvas.Outlined(diamond, Ink.Vertical(spot.betType == pretos ? Ramp.Black : Ramp.Red), Thread, 1);
        }
        else if (spot.betType == numeroNormal)
        {
            var colors = RouletteLook.num2Color(spot.numero);
            var plate = Shapes.Rounded(box.Inset(5, 4), 9);
            canvas.Shadow(plate, 1.5f);
            canvas.Fill(plate, Ink.Vertical(colors.Mid.Lighter(0.16f), colors.Mid, colors.Dark));
            var gloss = Shapes.Rounded(box.Inset(8, 6).TopStrip(15), 7);
            canvas.Fill(gloss, Ink.Vertical(Palette.White(0.3f), Palette.White(0)));
            canvas.Fill(Glyphs.Of(Numbers.Plain(spot.numero), 20).Moved(x, y), SKColors.White);
        }
        else
        {
            canvas.Fill(Glyphs.Of(CaptionOf(spot.betType), 15, box.Width - 14).Moved(x, y), Thread);
        }
    }

    /// <summary>
    /// Colours and straight numbers are drawn before a caption is asked for, so the last arm serves
    /// the three columns. Its 2 : 1 leaves out the stake, while Spot.Pays counts it and gives 3.
    /// </summary>
    private static string CaptionOf(validBet kind) => kind switch
    {
        primeiraDuzia => "1 - 12",
        segundaDuzia => "13 - 22",
        terceiraDuzia => "23 - 36",
        menores => "1 - 18",
        maiores => "19 - 36",
        pares => "PAR",
        impares => "ÍMPAR",
        _ => "2 : 1",
    };
}
