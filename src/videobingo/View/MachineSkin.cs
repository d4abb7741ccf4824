namespace Vorl.VideoBingo;

/// <summary>
/// What the shared widgets need to look like one machine. Their pictures are the symbols of its table.svg: card, cell,
/// cell-marked, cell-won, cell-near, prize, prize-won, slot and slot-extra.
/// </summary>
public sealed record MachineSkin(ArtFolder Art, Theme Theme)
{
    /// <summary>What lies over the cells of a closed card.</summary>
    public required Art Cover { get; init; }

    public CardShape Shape { get; init; } = CardShape.ThreeByFive;

    /// <summary>The height of a card's heading, and the rim round its cells.</summary>
    public (float Heading, float Rim) CardMargins { get; init; } = (26, 6);

    /// <summary>The heading lies under the cells instead of over them.</summary>
    public bool HeadingAtFoot { get; init; }

    /// <summary>The colours of a card's heading by bet index, on machines whose cards follow the bet.</summary>
    public IReadOnlyList<Ramp> BetColors { get; init; } = [];

    /// <summary>The picture of a drawn ball, on machines that do not use the house ball.</summary>
    public Func<int, Art>? BallArt { get; init; }

    /// <summary>The number on a plain cell and on a near win.</summary>
    public SKColor Ink { get; init; } = Palette.Print;

    /// <summary>The number on a near win, where it differs.</summary>
    public SKColor? NearInk { get; init; }

    public SKColor MarkedInk { get; init; } = SKColors.White;

    public SKColor WonInk { get; init; } = SKColors.White;

    /// <summary>What a near win would pay.</summary>
    public SKColor NoteInk { get; init; } = Palette.Rgb(0xB80C24);

    /// <summary>A figure's cells in its small picture.</summary>
    public Ramp FigureCells { get; init; } = Ramp.Sky;

    /// <summary>The cell that would complete it.</summary>
    public Ramp NearCells { get; init; } = Ramp.Yellow;

    /// <summary>Seconds between two flips of that cell.</summary>
    public float NearCellsBlink { get; init; } = MachinePart.BlinkSeconds;

    /// <summary>A prize's value in the small pay table, where it changes colour on being won.</summary>
    public (SKColor Plain, SKColor Won)? PrizeInk { get; init; }

    /// <summary>A symbol of table.svg, stretched to its frame.</summary>
    public SvgArt this[string symbol] => Art[$"table#{symbol}"].Stretched;
}
