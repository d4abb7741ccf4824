namespace Vorl.Shell;

/// <summary>The shelves of the lobby, in the order in which it shows them.</summary>
public enum LobbyGroup
{
    Bingo,
    VideoBingo,
    LampRing,
    ReelSlots,
    TableGames,
    Betting,
}
