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

    public static IReadOnlyList<SceneEntry> Entries { get; } =
    [
        new("selvora", Title, EnterFromLobby)
        {
            Group = LobbyGroup.ReelSlots,
            Tile = () => new PosterArt(Drawing("poster"), Logo),
            Content = () => new ContentPackage([Folder], [Music, Voice.CountUp, Voice.SmallWin, Voice.MediumWin]),
            Odds = SelvoraOdds.Variants,
            Soak = new()
            {
                OtherScenes = [MainMenu, Gameplay, SelvoraB, Store, About, PrizeList],
                Moves = ["try back\nwait 0.1\ntry play"],
            },
        },
        new(MainMenu, Title, services => new MainMenuSLV(services)),
        new(Gameplay, Title, services => new GameplayScene(services)),
        new(SelvoraB, Title, services => new GameplayScene(services)),
        new(Store, Title, services => new StoreScreen(services)),
        new(About, Title, services => new AboutScree(services)),
        new(PrizeList, Title, services => new PrizeListScene(services)),
    ];

    private static MainMenuSLV EnterFromLobby(ShellServices services)
    {
        GameManager.Of(services).slot.ReadSharedBalance();
        return new MainMenuSLV(services);
    }
}
