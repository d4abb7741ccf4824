namespace Vorl.VideoBingo.Tarmix;

/// <summary>The arcade cabinet. Left without credit it closes its lids, asks for coins, and plays its demo.</summary>
public sealed class Tarmix : TarmixMachine
{
    private const string SpeedKey = "velTMX";
    private const int TicksToCloseLids = 5;
    private const int TicksToDemo = 30;
    private const int DemoTicks = 60;

    /// <summary>What the operator's coin key inserts, in balance units.</summary>
    private const int OperatorCoin = 100;

    private int segSemCred;
    private int iTime;
    private int demoTime;
    private bool asksForCredit;
    private DemoTarmix? demoScr;

    public Tarmix(ShellServices services)
        : base(services, Record.NewGame(services.Stage.Random), new MachineHabits { LastExtraRest = 1 }) =>
        View = Add(new CabinetView(this));

    private static readonly MachineRecord Record = new("tarmix", NewGame);

    public static SceneEntry Entry { get; } = new("tarmix", "Tarmix", app => new MachineScene(new Tarmix(app)))
    {
        Group = LobbyGroup.VideoBingo,
        Soak = new() { PaidByStakesBefore = true },
        Tile = () => TarmixLook.Art["robot#tile"],
        Content = () => new ContentPackage([TarmixLook.Art], TarmixLook.Clips),
        Odds = BingoOdds.Variants(Record.NewGame),
        SettleCut = Record.SettleCut,
    };

    public override bool isNoCredit => asksForCredit;

    public override bool IsOpenForPlay => !asksForCredit;

    public override string txtMsg2 => Phase switch
    {
        _ when asksForCredit => string.Empty,
        _ when IsSellingExtras => $"Bola Extra: {Game.ExtraPrice}",
        Phase.Drawing => "Boa sorte!",
        Phase.Paying => "Pagando...",
        _ => "Pressione Jogar",
    };

    protected override MachineRecord? Recording => Record;

    protected override MachineView View { get; }

    /// <summary>A game under way is play too, though it took the last credit and has won nothing yet.</summary>
    private bool HoldsPlay => Creditos != 0 || Game.Ganho != 0 || Phase is not (Phase.Clean or Phase.Finished);

    public override void updCfg()
    {
        speedIndex = Math.Clamp(Settings.GetInt(SpeedKey), 0, Speeds - 1);
        base.updCfg();
    }

    /// <summary>The menu's speed button, which steps round the three speeds.</summary>
    public override void onTurbo() => StoreSpeed((speedIndex + 1) % Speeds);

    public void StoreSpeed(int vel)
    {
        Settings.SetInt(SpeedKey, vel);
        Settings.Save();
        updCfg();
    }

    /// <summary>Inserts credit, in balance units, which ends the demo at once.</summary>
    public void putCredit(int val)
    {
        iTime = 0;
        Book.Reward(val);
        Bank.Credit(val);
        endDemo();
        reOpen();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Every("gameTimer", 1, 1, gameTimer);
        BindCoinKey(this);
        OnOperatorKey(Key.F12, () => Bank.Creditos = Creditos > 0 ? 0 : Config.ficCred);
    }

    private static TarmixGame NewGame(Random random) => new(TarmixGame.Definition, random);

    private void BindCoinKey(Element owner) => Services.OnOperatorKey(owner, Key.C, () => putCredit(OperatorCoin));

    private void gameTimer()
    {
        // A demo that is cut short keeps its count, and the next one is that much shorter.
        if (demoScr is not null && ++demoTime >= DemoTicks)
        {
            demoTime = 0;
            Stage.Input.CloseByItself(demoScr, endDemo);
        }
        else if (!HoldsPlay && demoScr is null && iTime++ >= TicksToDemo)
        {
            StartDemo();
        }

        if (HoldsPlay && asksForCredit)
        {
            reOpen();
        }
        else if (!HoldsPlay && !asksForCredit && ++segSemCred >= TicksToCloseLids)
        {
            CloseLids();
        }
    }

    private void CloseLids()
    {
        segSemCred = 0;
        asksForCredit = true;
        cancelaAuto();
        reset();
    }

    /// <summary>Opens all four cards, whichever were open before. The stake follows them.</summary>
    private void reOpen()
    {
        segSemCred = 0;
        asksForCredit = false;
        ChangeTable(() =>
        {
            for (var card = 0; card < Game.Rules.Cards; card++)
            {
                Game.SetOpen(card, true);
            }
        });
    }

    private void StartDemo()
    {
        iTime = 0;
        reset();
        demoScr = Add(new DemoTarmix(this));
        BindCoinKey(demoScr);
    }

    private void endDemo()
    {
        demoScr?.Destroy();
        demoScr = null;
    }
}
