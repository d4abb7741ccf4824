namespace Vorl.Bingo;

/// <summary>The prizes of a round, in the order in which they fall.</summary>
public enum Prize
{
    /// <summary>Four numbers of one row.</summary>
    Quadra,
    Linha,
    Bingo,

    /// <summary>A bingo within the ball limit, which takes the accumulated prize too.</summary>
    Acumulado,
}
