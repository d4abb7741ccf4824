namespace Vorl.LampRing;

/// <summary>What a ring hands to the bonus that it opens.</summary>
/// <param name="Record">Where the bonus keeps its progress. It is empty unless the bonus is resumed.</param>
public sealed record BonusSetup(Cabinet Cabinet, int BonusId, Stakes Stakes, BonusRecord Record)
{
    /// <summary>The figure inside the ring, for a bonus that is played on it. Free rounds have none.</summary>
    public Node? Mascot { get; init; }

    /// <summary>The machine's ribbon, on which a bonus that leaves the machine in view tells what its keys do.</summary>
    public Notice? Ribbon { get; init; }
}
