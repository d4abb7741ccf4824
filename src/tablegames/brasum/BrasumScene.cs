namespace Vorl.TableGames.Brasum;

/// <summary>The 24-light roulette. Its menus lie over the game screen, so a light runs on behind them.</summary>
public sealed class BrasumScene : ShellScene
{
    public BrasumScene(ShellServices services)
        : this(services, new ScreenRatio(services.Stage.Device.ScreenSize))
    {
    }

    private BrasumScene(ShellServices services, ScreenRatio screens)
        : base(services, screens.Canvas)
    {
        Add(screens);
        var keeper = new RecordKeeper(services, Entry.Key);
        var rules = new GameRules(keeper.Load(), services.Stage.Random, keeper);
        var words = new Translate(services.Stage.Device.Language);
        var audio = new AudioCtrl(Add(new AudioSource()));
        var gameManager = screens.Add(new GameManager(services, rules, keeper, audio, words));
        screens.Add(new MenuManager(services, gameManager, audio, words));
    }

    public static SceneEntry Entry { get; } = new("brasum", "Brasum", services => new BrasumScene(services))
    {
        Group = LobbyGroup.TableGames,
        Language = ScreenLanguage.Device,
        Tile = () => BrasumLook.Tile,
        Content = () => new ContentPackage([BrasumLook.Art], AudioCtrl.spinMusic),
        Odds = BrasumOdds.Variants,
        Soak = new()
        {
            Moves = ["try menuGame\ntry back\ntry button_8\ntry button_10\ntry button_13"],
            PaidByStakesBefore = true,
            TakesBackRefusedPart = true,

            // A hand, a raise and a double-up are each noted and saved in one step, before the lights show them, and a
            // next start only pays the prize that the record holds: what a kill took before the save is drawn anew.
            DecidesAgainAfterKill = false,
        },
    };
}
