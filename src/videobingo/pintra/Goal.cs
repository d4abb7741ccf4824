namespace Vorl.VideoBingo.Pintra;

/// <summary>Where things lie in the picture of the goal.</summary>
internal static class Goal
{
    private static readonly Box Mouth = new(176, 122, 448, 164);

    public static Box Target(int index) =>
        Mouth.Cell(index % PenaltyShootout.Columns, index / PenaltyShootout.Columns, PenaltyShootout.Columns, 2);

    /// <summary>The spot on the goal line under a target.</summary>
    public static Vector2 Ground(int index) => new(Target(index).Center.X, Mouth.Bottom - 12);
}
