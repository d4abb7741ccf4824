/*
 * Paints a card face at any size by working in a fixed space of 100 by 140 units with the origin
 * in the middle. Paint must call PaintBlank first, since that sets up this space for all later
 * steps. The rank then picks the middle: a figure for the joker and the court cards, one large pip
 * for the ace, or a layout from Pips. The corner index comes last, painted twice.
 */
namespace Vorl.Kit;

/// <summary>The face of a playing card, best 5 wide to 7 tall. Ranks run from the ace, 1, to the king, 13.</summary>
public sealed record CardArt(int Rank, Suit Suit) : Art
{
    private const float Width = 100;
    private const float Height = 140;

    /// <summary>
    /// Rank 0 marks the joker throughout. Its suit still matters, as it gives the colour of the
    /// index.
    /// </summary>
    public static readonly CardArt Joker = new(0, Suit.Hearts);

    private static readonly string[] RankNames = ["", "A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    /// <summary>By rank, the heights of the pips in each side column and in the middle one, from -1 to 1.</summary>
    private static readonly (float[] Sides, float[] Middle)[] Pips =
    [
        ([], [-1, 1]),
        ([], [-1, 0, 1]),
        ([-1, 1], []),
        ([-1, 1], [0]),
        ([-1, 0, 1], []),
        ([-1, 0, 1], [-0.5f]),
        ([-1, 0, 1], [-0.5f, 0.5f]),
        ([-1, -0.36f, 0.36f, 1], [0]),
        ([-1, -0.36f, 0.36f, 1], [-0.68f, 0.68f]),
    ];

    public override float Bleed => 8;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        PaintBlank(canvas, size);
        if (Rank is 0 or > 10)
        {
            PaintFigure(canvas);
        }
        else if (Rank == 1)
        {
            canvas.Stroke(Shapes.Circle(33), Metal.Gold.Sheen, 1.6f);
            canvas.Stroke(Shapes.Circle(36.5f), Metal.Gold.Colors.Mid, 1.6f, 0, 4.25f);
            PaintPip(canvas, default, 48);
        }
        else
        {
            PaintPips(canvas);
        }

        PaintIndex(canvas);
        // The turn is about the card's middle, so the same index lands in the opposite corner,
        // upside down. It isn't undone here, so anything painted later would be turned too.
        canvas.RotateDegrees(180);
        PaintIndex(canvas);
    }

    /// <summary>Paints the bare card and leaves the origin in its middle, in the card's own units.</summary>
    internal static void PaintBlank(SKCanvas canvas, SKSize size)
    {
        // The paper is painted before the scaling, in the caller's units, so the radius is worked
        // out from the real width.
        var card = Shapes.Rounded(SKRect.Create(size), size.Width * 0.08f);
        canvas.Shadow(card, 2.4f);
        var paper = Ink.Diagonal(SKColors.White, Ramp.Ivory.Mid.Lighter(0.4f), Ramp.Ivory.Dark);
        canvas.Outlined(card, paper, Palette.Black(0.4f), 0.7f);
        canvas.Translate(size.Width / 2, size.Height / 2);
        // The axes scale separately: 50 by 70 gives 0.5 on both, while other proportions stretch
        // the drawing.
        canvas.Scale(size.Width / Width, size.Height / Height);
    }

    private void PaintIndex(SKCanvas canvas)
    {
        var color = SuitArt.ColorsOf(Suit).Mid.Darker(0.1f);
        if (Rank == 0)
        {
            const string Word = "JOKER";
            for (var i = 0; i < Word.Length; i++)
            {
                // The five letters run downwards, 11.5 units apart, from -59 to -13.
                canvas.Fill(Glyphs.Of(Word[i].ToString(), 8.5f).Moved(-40, -59 + i * 11.5f), color);
            }

            return;
        }

        canvas.Fill(Glyphs.Of(RankNames[Rank], 16, 19).Moved(-37, -56), color);
        PaintPip(canvas, new(-37, -36), 15);
    }

    private void PaintPips(SKCanvas canvas)
    {
        const float Column = 16.5f;
        const float Reach = 42;
        var side = Rank > 8 ? 18 : 22;
        // The table starts at rank 2. Rank 7 reads entry 5: three heights in two side columns make
        // six pips, and one in the middle at -0.5 * 42 = -21 makes seven.
        var (sides, middle) = Pips[Rank - 2];
        var places = sides.SelectMany(y => new SKPoint[] { new(-Column, y * Reach), new(Column, y * Reach) })
            .Concat(middle.Select(y => new SKPoint(0, y * Reach)));
        foreach (var place in places)
        {
            PaintPip(canvas, place, side);
        }
    }

    private void PaintPip(SKCanvas canvas, SKPoint at, float side)
    {
        // Pips below the middle are turned upside down; those exactly on the middle line stay
        // upright.
        using var placed = canvas.Placed(at, at.Y > 0 ? 180 : 0);
        new SuitArt(Suit).PaintInto(canvas, new SKRect(-side / 2, -side / 2, side / 2, side / 2));
    }

    /// <summary>
    /// The joker's cut-outs are narrower but taller than the others', to suit an index that is a
    /// word running down the edge.
    /// </summary>
    private void PaintFigure(SKCanvas canvas)
    {
        // The window steps round the two indices.
        var window = Shapes.Rounded(new(-44, -64, 44, 64), 5)
            .Minus(Shapes.Rounded(new(-60, -80, Rank == 0 ? -32 : -25, Rank == 0 ? -4 : -24), 6))
            .Minus(Shapes.Rounded(new(Rank == 0 ? 32 : 25, Rank == 0 ? 4 : 24, 60, 80), 6));
        // The joker's rank is checked before the suit, so it wears purple although it is a heart.
        // Spades take the default, blue.
        var robe = Rank == 0 ? Ramp.Purple : Suit switch
        {
            Suit.Hearts => Ramp.Red,
            Suit.Diamonds => Ramp.Orange,
            Suit.Clubs => Ramp.Green,
            _ => Ramp.Blue,
        };
        canvas.Fill(window, Ink.Radial(new(0.52f, 0.4f), 0.7f, SKColors.White, robe.Light.Lighter(0.3f)));
        using (canvas.Inside(window))
        {
            canvas.Translate(3, 0);
            new CourtFigure(canvas, robe).Paint(Rank);
        }

        canvas.Stroke(window, Metal.Gold.Colors.Mid.Darker(0.2f), 1.5f);
    }
}
