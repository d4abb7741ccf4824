namespace Vorl.Shell;

/// <summary>What a random player must be told to get on in a scene. The defaults suit a coin machine.</summary>
public sealed record SoakProfile
{
    /// <summary>The balance that the scene plays with, which is topped up when the player is broke.</summary>
    public Purse Purse { get; init; } = Purse.Coins;

    /// <summary>False for a screen with no game: there, every few presses count as a round.</summary>
    public bool HasRounds { get; init; } = true;

    /// <summary>The size of a top-up, in the purse's unit. A player who holds less may be broke.</summary>
    public long TopUp { get; init; } = 100_000;

    /// <summary>Play for this long with no round ending is a stall.</summary>
    public float StallSeconds { get; init; } = 900;

    /// <summary>
    /// Whether the rounds are rewards that fall due on the club's clock, which the player's skips of a day move only at
    /// the practice club: at an outside club, a run that has waited this long for one has nothing left to play.
    /// </summary>
    public bool RoundsOnClubClock { get; init; }

    /// <summary>The mean time between two actions of the player.</summary>
    public float PauseSeconds { get; init; } = 0.5f;

    /// <summary>The other scenes that belong to the game: its menu, its machine, its store.</summary>
    public IReadOnlyList<string> OtherScenes { get; init; } = [];

    /// <summary>Drive script run each time the scene is opened, such as its own login.</summary>
    public string Entrance { get; init; } = "";

    /// <summary>
    /// The fields of the scene's own login panel, which the practice club fills in by itself: at an outside club the
    /// player types the club's number and the account into them before the entrance.
    /// </summary>
    public (string Club, string User, string Password)? LoginFields { get; init; }

    /// <summary>
    /// Drive scripts that the player runs now and then, for what chance would hardly find: typing an amount and
    /// confirming it, or coming back the next day. Their presses should be "try", since they start anywhere.
    /// </summary>
    public IReadOnlyList<string> Moves { get; init; } = [];

    /// <summary>
    /// Whether a round that a kill broke off before its win was stored is decided again at the next start, from the
    /// game's record of the round, and its win noted again. False for a game whose record holds each win in the save
    /// that follows its note: whatever its next start notes is drawn then, and is new.
    /// </summary>
    public bool DecidesAgainAfterKill { get; init; } = true;

    /// <summary>
    /// Whether a prize is paid for only by the stakes of its round noted before it, as a ball's prize is by the game's
    /// stake and the extra balls bought before that ball, or a hand's by the hand and the raises made before it: a
    /// later stake that the club refuses takes nothing that came before it. Otherwise every stake of the round pays
    /// for each of its prizes.
    /// </summary>
    public bool PaidByStakesBefore { get; init; }

    /// <summary>
    /// Whether the game, once it hears that the club refused a later stake of a round, takes back what that stake paid
    /// for and plays on with the rest, as a hand's prize does after a refused raise: what is won on the rest from then
    /// on is paid for by the stakes before the refused one.
    /// </summary>
    public bool TakesBackRefusedPart { get; init; }

    /// <summary>Controls that the player leaves alone, such as one that changes the password or quits.</summary>
    public IReadOnlyList<string> Avoid { get; init; } = [];
}
