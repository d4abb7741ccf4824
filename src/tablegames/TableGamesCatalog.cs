namespace Vorl.TableGames;

/// <summary>The scenes of the table and small games.</summary>
public static class TableGamesCatalog
{
    public static IReadOnlyList<SceneEntry> Entries { get; } =
    [
        Roulette.RouletteGame.Entry,
        Brasum.BrasumScene.Entry,
        Poker.DravianPoker2.Entry,
        DiceBoards.Rovelta.Rovelta.Entry,
        DiceBoards.Mornakel.Mornakel.Entry,
        Scratch.Raspadinha.Entry,
    ];
}
