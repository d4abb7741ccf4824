namespace Vorl.Shell;

/// <summary>
/// What the app, the lobby and the developers' tool know of one scene. Every entry is made at start-up, so whatever
/// takes time to build (art, sound, tables) is given as a function.
/// </summary>
/// <param name="Key">The name by which the scene and its content package are loaded.</param>
public sealed record SceneEntry(string Key, string Title, Func<ShellServices, Scene> Create)
{
    /// <summary>The lobby picture, 4:3, with the game's logo in it. A scene without one has no tile.</summary>
    public Func<Art>? Tile { get; init; }

    public LobbyGroup Group { get; init; }

    public int RequiredLevel { get; init; } = 1;

    /// <summary>False shows the tile but lets nobody play, whatever the level.</summary>
    public bool Available { get; init; } = true;

    public Func<ContentPackage> Content { get; init; } = () => ContentPackage.Empty;

    /// <summary>The scene has a second layout, which it uses on an upright screen.</summary>
    public bool HasPortrait { get; init; }

    /// <summary>
    /// The language of the scene's texts, in the club's numbering, which what the shell shows over it speaks too: one
    /// of <see cref="ScreenLanguage"/>'s. Portuguese unless said.
    /// </summary>
    public Func<ShellServices, int> Language { get; init; } = ScreenLanguage.OnlyPortuguese;

    /// <summary>The scene logs the player in itself, so its tile opens it for anybody.</summary>
    public bool HasOwnLogin { get; init; }

    /// <summary>The ways of playing whose return can be measured; the first is the usual one.</summary>
    public IReadOnlyList<OddsVariant> Odds { get; init; } = [];

    public SoakProfile Soak { get; init; } = new();

    /// <summary>
    /// Settles, with no scene, what a power cut left of this game in its <see cref="PlayRecords"/>, as leaving the
    /// scene would, and returns true; false leaves the record for the game's own scene, as a resumable bonus wants.
    /// The lobby calls it for the logged-in player once the credit gate is open.
    /// </summary>
    public Func<ShellServices, bool>? SettleCut { get; init; }

    /// <summary>
    /// For a game that keeps a purse of its own, which holds the club's coins as well as its own: what the purse has
    /// been paid and has taken, read from the store alone. Every stake and win that the game notes, of either purse,
    /// moves it; a balance copied in and a cash-out do not. A soak of another scene of the game that plays this one
    /// holds it too.
    /// </summary>
    public Func<ShellServices, PurseTotals>? OwnPurse { get; init; }

    /// <summary>What a benchmark times beside the scene's frames.</summary>
    public IReadOnlyList<Workload> Workloads { get; init; } = [];
}
