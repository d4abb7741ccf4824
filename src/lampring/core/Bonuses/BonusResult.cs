namespace Vorl.LampRing;

/// <summary>The end of a bonus.</summary>
/// <param name="Prize">In balance units.</param>
/// <param name="bId">The bonus's number in the play record.</param>
public sealed record BonusResult(int Prize, int bId)
{
    /// <summary>The jackpot level that was won, and goes back to its start.</summary>
    public int? Acum { get; init; }

    /// <summary>What the won jackpot's pot lost as it went back to its start, once the bonus has ended.</summary>
    public Feed? PotTaken { get; init; }

    /// <summary>The picture on the ring's pop-up, after an instant bonus.</summary>
    public Art? Symbol { get; init; }

    /// <summary>The bonus has said on its own screen, where its wins showed, that its prize is not paid.</summary>
    public bool ToldUnpaid { get; init; }
}
