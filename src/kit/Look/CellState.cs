namespace Vorl.Kit;

/// <summary>How a number on a bingo card is shown.</summary>
public enum CellState
{
    Plain,
    Marked,
    Won,

    /// <summary>The one number still missing for a prize.</summary>
    Near,
}
