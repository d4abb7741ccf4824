namespace Vorl.LampRing;

/// <summary>
/// Where everything of one machine lies on one canvas. Start from Wide or Tall and change it with `with`.
/// </summary>
public sealed record RingLayout
{
    public required Vector2 Canvas { get; init; }

    /// <summary>In ring order; see <see cref="LampPaths"/>.</summary>
    public required IReadOnlyList<Box> Lamps { get; init; }

    /// <summary>The room inside the ring, where pop-ups appear and decorations fly.</summary>
    public required Box Stage { get; init; }

    public required Box Logo { get; init; }

    public required Box Mascot { get; init; }

    /// <summary>The multiplier reels of the free rounds, in the mascot's place.</summary>
    public required Box Reels { get; init; }

    /// <summary>The banner that tells of the demo, a resume or auto play.</summary>
    public required Box Notice { get; init; }

    public required IReadOnlyList<Box> Jackpots { get; init; }

    public required IReadOnlyList<Box> Bottles { get; init; }

    public required IReadOnlyList<Box> Bets { get; init; }

    public required DeckLayout Deck { get; init; }

    public bool IsPortrait => Canvas.Y > Canvas.X;

    /// <summary>The smallest box that holds all the lamps.</summary>
    public Box Ring
    {
        get
        {
            var (left, top) = (Lamps.Min(lamp => lamp.X), Lamps.Min(lamp => lamp.Y));
            return new Box(left, top, Lamps.Max(lamp => lamp.Right) - left, Lamps.Max(lamp => lamp.Bottom) - top);
        }
    }

    /// <summary>Jackpots on the left, bottles on the right and the bet boxes in a row under the ring.</summary>
    public static RingLayout Wide(RingRules rules) => new()
    {
        Canvas = Canvases.FullHd,
        Lamps = LampPaths.Around(new Box(272, 14, 1376, 752), rules.Lamps.Count, 118),
        Stage = new Box(400, 142, 1120, 496),
        Logo = new Box(420, 170, 620, 230),
        Mascot = new Box(1020, 142, 496, 496),
        Reels = new Box(560, 190, 800, 370),
        Notice = new Box(470, 566, 520, 68),
        Jackpots = new Box(16, 18, 240, 744).Rows(JackpotRules.Levels, 14),
        Bottles = new Box(1664, 14, 240, 752).Rows(rules.Bottles, 10),
        Bets = new Box(16, 780, 1888, 152).Columns(rules.Boxes, 12),
        Deck = DeckLayout.Wide,
    };

    /// <summary>Jackpots above the ring, bottles inside it and the bet boxes in two rows under it.</summary>
    public static RingLayout Tall(RingRules rules) => new()
    {
        Canvas = Canvases.FullHdPortrait,
        Lamps = LampPaths.Around(new Box(16, 190, 1048, 1150), rules.Lamps.Count, 120),
        Stage = new Box(146, 320, 788, 890),
        Logo = new Box(190, 326, 700, 190),
        Mascot = new Box(300, 490, 480, 480),
        Reels = new Box(160, 480, 760, 370),
        Notice = new Box(280, 900, 520, 68),
        Jackpots = new Box(16, 16, 1048, 160).Columns(JackpotRules.Levels, 12),
        Bottles = new Box(160, 972, 760, 236).Columns(rules.Bottles, 12),
        Bets = InTwoRows(new Box(16, 1354, 1048, 290), rules.Boxes),
        Deck = DeckLayout.Tall,
    };

    /// <summary>Equal cells in two rows; a shorter second row is centred.</summary>
    public static Box[] InTwoRows(Box area, int count, float gap = 10)
    {
        var columns = (count + 1) / 2;
        var cells = area.Grid(columns, 2, gap);
        var indent = count % 2 * (cells[0].Width + gap) / 2;
        return [.. cells.Take(count).Select((cell, i) => i < columns ? cell : cell.Offset(indent, 0))];
    }
}
