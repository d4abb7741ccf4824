namespace Vorl.TableGames.DiceBoards;

/// <summary>The forty-nine tiles, from the start to the bank.</summary>
public static class Board
{
    public const int Bank = 48;

    private static readonly int[] DeathTiles = [2, 5, 8, 11, 13, 17, 19, 22, 25, 29, 34, 39, 40];

    public static bool IsDeath(int tile) => DeathTiles.Contains(tile);

    /// <summary>What a gold tile or the bank multiplies the stake by; 0 for any other tile.</summary>
    public static int MultiplierOf(int tile) => tile switch
    {
        12 => 2,
        21 => 3,
        26 => 5,
        31 => 7,
        36 => 15,
        41 => 40,
        45 => 1000,
        47 => 10_000,
        Bank => 25_000,
        _ => 0,
    };
}
