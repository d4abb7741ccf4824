using static Vorl.ReelSlots.Selvora.SelvoraLook;

namespace Vorl.ReelSlots.Selvora;

/// <summary>Selvora's scenes and their keys.</summary>
public static class SelvoraScenes
{
    public const string MainMenu = "MainMenu";
    public const string Gameplay = "Gameplay";
    public const string SelvoraB = "SelvoraB";
    public const string Store = "Store";
    public const string About = "About";
    public const string PrizeList = "Prize List";

    private const string Title = "Selvora";

    /// <summary>Whichever of them a player starts in, the scenes are one game.</summary>
    private static readonly SoakProfile Soak = new()
    {
        OtherScenes = [MainMenu, Gameplay, SelvoraB, Store, About, PrizeList],
        Moves = ["try back\nwait 0.1\ntry play"],

        // A spin's win of coins is kept in the save that stakes the spin: a kill before that save leaves no spin to
        // play again, and the next start draws anew.
        DecidesAgainAfterKill = false,
    };

    public static IReadOnlyList<SceneEntry> Entries { get; } =
    [
        new("selvora", Title, EnterFromLobby)
        {
            Group = LobbyGroup.ReelSlots,
            Tile = () => new PosterArt(Drawing("poster"), Logo),
            Content = () => new ContentPackage([Folder], [Music, Voice.CountUp, Voice.SmallWin, Voice.MediumWin]),
            Odds = SelvoraOdds.Variants,
            Soak = Soak,
            SettleCut = GameManager.SettleCut,
            Language = ScreenLanguage.DevicePortugueseOrEnglish,
        },
        Inner(MainMenu, services => new MainMenuSLV(services)),
        Inner(Gameplay, services => new GameplayScene(services)),
        Inner(SelvoraB, services => new GameplayScene(services)),
        Inner(Store, services => new StoreScreen(services)),
        Inner(About, services => new AboutScree(services)),
        Inner(PrizeList, services => new PrizeListScene(services)),
    ];

    private static SceneEntry Inner(string key, Func<ShellServices, Scene> create) =>
        new(key, Title, create) { Soak = Soak, Language = ScreenLanguage.DevicePortugueseOrEnglish };

    private static MainMenuSLV EnterFromLobby(ShellServices services)
    {
        GameManager.Of(services).credit.ReadSharedBalance();
        return new MainMenuSLV(services);
    }
}
