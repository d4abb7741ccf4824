namespace Vorl.TableGames;

/// <summary>The scenes of the table and small games.</summary>
public static class TableGamesCatalog
{
    public static IReadOnlyList<SceneEntry> Entries { get; } =
    [
        Roleta.RouletteGame.Entry,
        Brasum.BrasumScene.Entry,
        Poker.DravianPoker2.Entry,
        Rovelt.Rovelta.Entry,
        Mornakel.Mornakel.Entry,
        Scratch.Raspadinha.Entry,
    ];
}
