namespace Vorl.VideoBingo;

/// <summary>When a machine tests its cards for prizes.</summary>
public enum Judging
{
    /// <summary>A card is tested whenever a ball marks it.</summary>
    OnHit,

    /// <summary>Every open card is tested after every ball.</summary>
    EveryBall,

    /// <summary>Every open card is tested once after the draw, and again after each extra ball.</summary>
    AfterDraw,
}
