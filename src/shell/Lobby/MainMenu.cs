using System.Globalization;

namespace Vorl.Shell;

/// <summary>
/// The lobby: the app's first scene, the hub to which every game returns, and the payer of its bonuses.
/// </summary>
public sealed class MainMenu : ShellScene, ISteps
{
    private const float BigPrizeAbove = 1000;
    private const float GiftPercent = 10;

    /// <summary>The level's share that a wheel prize collected from its own popup brings.</summary>
    private const float WheelPercent = 100;
    private const int OperatorLevel = 50;

    private readonly LobbyAudio audio;
    private readonly LobbyHeader header;
    private readonly LobbyMenu pnMenu;
    private readonly CfgScr cfgScreen;
    private readonly CoinStore store;
    private readonly LevelUpPopUp poplvl;
    private readonly PrizePayer payer;
    private readonly Experience experience;
    private readonly GlossButton enter = GlossButton.Main("enter", LobbyArt.Theme, "ENTRAR");
    private float heldWheelPrize;
    private float heldWheelPercents;

    public MainMenu(ShellServices services)
        : base(services, Canvases.Standard)
    {
        LobbyArt.WarmUp();
        audio = new LobbyAudio(services);
        experience = new Experience(services);
        payer = new PrizePayer(services, experience);
        this.With(audio, audio.sndCtl, audio.bgm, payer, new CutSettler(services));

        var hint = new CoinHint();
        Add(new Picture(LobbyArt.Hall).Filling());
        Add(new GameShelf(services, msgBox, sndCtl).At(LobbyLayout.Shelf));
        AddDock();
        header = Add(new LobbyHeader(services, part));
        this.With(hint, Popups);
        AddBonuses();
        store = Add(new CoinStore(services, sndCtl));
        pnMenu = Add(new LobbyMenu(hasContact: Config.urlContact.Length > 0));
        cfgScreen = Add(new CfgScr(services, LobbyArt.Theme));
        poplvl = Add(new LevelUpPopUp(this));
        this.With(part, Front, msgBox);

        DisableFict = Add(new DisableFict(services)
        {
            ItensToDisableA = [Bonuses, header.Balances.Switch],
            BtnToDisable = [header.Buy],
            OneTimeShow = hint,
        });
        Wire();
        AddLogin();
    }

    /// <summary>Holds the dock's bonus buttons, in canvas units. It is shown in the coin mode only.</summary>
    private Node Bonuses { get; } = new Node().Filling();

    /// <summary>Holds the bonuses' panels.</summary>
    public Node Popups { get; } = new Node().Filling();

    /// <summary>Holds what covers the whole lobby but its message box: the login panel, the update screen.</summary>
    private Node Front { get; } = new Node().Filling();

    public MultiMsg msgBox { get; } = new(LobbyArt.Theme);

    public Particulas part { get; } = new() { mover = true };

    public DisableFict DisableFict { get; }

    public GameTypeToggle GameTypeToggle => header.Balances;

    public Label txtCredReal => header.Balances.txtCredReal;

    public Node ic_coin => header.Balances.ic_coin;

    public AudioSource sndCtl => audio.sndCtl;

    public Clip sndBt => LobbySounds.Button;

    /// <summary>A bonus may be claimed only while its prize can be credited.</summary>
    public bool CanClaim => payer.CanPay;

    public void OnStep()
    {
        enter.Visible = !Config.logado;
        if (cfgScreen.temUpdate)
        {
            updCfg();
        }
    }

    public void onGift(float coins)
    {
        Paga(coins, GiftPercent);
        Log.Info("Ganhou: " + coins.ToString(CultureInfo.InvariantCulture));
        Book.EndRound();
    }

    /// <summary>
    /// Counts a prize into the balance, and adds its percents of a level. From this call on both are paid exactly
    /// once, come what may.
    /// </summary>
    public void Paga(float ganho, float percents = 0)
    {
        payer.Promise((int)ganho, percents);
        payer.CountOut(ganho);
        payer.Award(percents);
    }

    public void pagaPct(float pc) => Run(experience.pagaPct(pc));

    /// <summary>
    /// Takes the wheel's prize the moment that it is decided, with the level that collecting it from the popup
    /// brings. It is paid even if the lobby is left before <see cref="PayWheelPrize"/>.
    /// </summary>
    public void TakeWheelPrize(float coins)
    {
        // The coins and the level in one save, so that a cut between them cannot keep one and lose the other.
        payer.Promise((int)coins - (int)heldWheelPrize, WheelPercent - heldWheelPercents);
        Config.GanhoRoleta = heldWheelPrize = coins;
        heldWheelPercents = WheelPercent;
    }

    /// <summary>What a card of the double-up has made of the wheel's prize, the moment that it is decided.</summary>
    public void HoldWheelPrize(float coins)
    {
        payer.Promise((int)coins - (int)heldWheelPrize);
        Config.GanhoRoleta = heldWheelPrize = coins;
    }

    /// <summary>A prize taken into the double-up brings no level, whatever the cards make of it.</summary>
    public void ForgoWheelLevel()
    {
        payer.Promise(0, -heldWheelPercents);
        heldWheelPercents = 0;
    }

    public void PayWheelPrize()
    {
        if (heldWheelPrize > 0)
        {
            payer.CountOut(heldWheelPrize);
            payer.Award(heldWheelPercents);
        }

        Config.GanhoRoleta = heldWheelPrize = heldWheelPercents = 0;
    }

    public void onCollectDobra()
    {
        ForgoWheelLevel();
        PayWheelPrize();
    }

    public void onShare() => Log.Info("share here");

    public void onCollectLevelUp(float coin) => payer.CountOut(coin);

    protected override void OnStart()
    {
        experience.Restore();
        header.Balances.ShowCoins(Config.ficCred);
        updCfg();
        Services.BingoMonitor.txtCred = txtCredReal;
        if (Config.logado)
        {
            Services.BingoMonitor.startMonitor();
        }

        if (Config.logado && Config.showFicticios)
        {
            CreditServer.startMonitor();
        }

        CreditServer.Follow(this, updateCreditos);
    }

    // The payer credits a held prize as the lobby is left.
    protected override void OnLeave() => Config.GanhoRoleta = 0;

    private void AddDock()
    {
        Add(new Picture(LobbyArt.Theme.BarArt()).At(LobbyLayout.Dock));
        var bingo = new GlossButton("bingo", LobbyArt.Theme, "BINGO", onBingo)
        {
            Icon = Icons.Play,
            Detail = "AO VIVO",
            Colors = Ramp.Red,
            Interactable = Services.Catalog.Find(BingoMonitor.BingoScene) is not null,
        };
        var infoBingo = new BingoInfo(Services.BingoMonitor, LobbyArt.Theme, LobbyLayout.BingoInfo);
        enter.At(LobbyLayout.BingoInfo.Inset(40, 0)).Hidden().Icon = Icons.User;
        this.With(bingo.At(LobbyLayout.BingoButton), infoBingo, enter, Bonuses);
    }

    private void AddLogin()
    {
        var layer = Front.Add(new LoginLayer(Services, text => msgBox.showMsg(text, MultiMsg.msgType.msg_ok_only)));
        layer.Login.LoggedIn += () =>
        {
            DisableFict.updateItens();
            GameTypeToggle.setToReal(true);
        };
        // With nobody logged in, Enter and a first Tab go to ENTRAR: the keys log in as the pointer does.
        OnPress(enter.WithKey(Key.Enter).FocusedFirst(), layer.Open);
        OnPress(pnMenu.Login, () =>
        {
            Services.BingoMonitor.logOff();
            layer.Open();
        });
        Front.Add(new UpdCheck(Services));
    }

    private void AddBonuses()
    {
        var wheel = new WheelRound(this);
        Popups.With(new Diaria(this, BonusTerms.Calendar), wheel);
        Bonuses.With(
            new TimerPresente(this, BonusTerms.Gift).At(LobbyLayout.Gift),
            new RoletaDiaria(this, BonusTerms.Wheel, wheel).At(LobbyLayout.Wheel));
    }

    private void Wire()
    {
        payer.Counting += ganho =>
            sndCtl.PlayOneShot(ganho > BigPrizeAbove ? LobbySounds.sndPaga2 : LobbySounds.sndPaga);
        payer.Counted += header.Balances.ShowCoins;
        experience.LevelReached += OnLevelReached;

        OnPress(header.Buy, store.showStore);
        OnPress(header.Menu.WithKey(Key.Escape), onMenu);
        OnPress(header.Balances.Switch, header.Balances.togglePainel);
        OnPress(pnMenu.tAudio, onSnd);
        OnPress(pnMenu.Settings, onSetting);
        OnPress(pnMenu.Contact, onContact);

        OnOperatorKey(Key.F1, () => experience.updateLevel(1, 0, uplevel: false));
        OnOperatorKey(Key.F2, () => experience.updateLevel(OperatorLevel, 0, uplevel: true));
    }

    private void OnPress(Button? button, Action action) =>
        button?.OnClick(action).OnClick(() => sndCtl.PlayOneShot(sndBt));

    private void updateCreditos(int newCred)
    {
        // The service also announces that it has forgotten a player, whose coins must not stay on show.
        if (Config.logado || !CreditServer.canUpdateLevel)
        {
            header.Balances.ShowCoins(newCred);
        }
    }

    private void updCfg()
    {
        cfgScreen.temUpdate = false;
        audio.updCfg();
    }

    private void OnLevelReached(int level)
    {
        sndCtl.PlayOneShot(LobbySounds.sndXP);
        if (!poplvl.Visible && CanClaim)
        {
            // The reward is on disk in the level's save, with the level, or not at all.
            payer.Note(poplvl.recompensa);
            poplvl.txtLvl.Text = Numbers.Plain(level);
            poplvl.Show();
        }
    }

    private void onMenu() => pnMenu.Open(audio.sndOn, Config.logado ? Config.User : null);

    private void onSnd() => audio.tMute(!audio.sndOn);

    private void onSetting() => cfgScreen.Show();

    private void onContact() => Stage.Device.OpenAddress(Config.urlContact);

    private void onBingo() => Stage.Scenes.Load(BingoMonitor.BingoScene);
}
