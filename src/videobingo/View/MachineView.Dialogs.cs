namespace Vorl.VideoBingo;

// Each dialog is built hidden in one of the steps after the machine opens, or when it is first needed if that comes
// sooner, and comes to the front whenever it opens.
public abstract partial class MachineView : ISteps
{
    private readonly Queue<Action> aheadOfUse = new();
    private SemCreditoGen? semCreditos;
    private Dialog? pnCfgAuto;
    private Dialog? pnMenu;
    private Dialog? tabelaScreen;
    private CfgScr? cfgScreen;
    private PopUpLevelGen? popLevel;

    /// <summary>The machine's rules in a few sentences, for the foot of the usual pay table.</summary>
    protected virtual string RulesText => string.Empty;

    /// <summary>Whether the settings screen offers the turbo switch.</summary>
    protected virtual bool HasTurbo => true;

    public virtual void OnStep()
    {
        if (aheadOfUse.TryDequeue(out var build))
        {
            build();
        }

        if (cfgScreen is { temUpdate: true })
        {
            cfgScreen.temUpdate = false;
            Machine.updCfg();
        }
    }

    public void onMenu() => InFront(pnMenu ??= CreateMenu()).Open();

    public void togleAuto() => InFront(pnCfgAuto ??= CreateAutoSetup()).Open();

    public void showTabela() => InFront(tabelaScreen ??= CreatePayTable()).Open();

    public void onSetting() => InFront(cfgScreen ??= new CfgScr(Services, Skin.Theme, HasTurbo)).Show();

    /// <param name="modo">One of the modes of <see cref="SemCreditoGen"/>.</param>
    public virtual void ShowNoCredit(int modo) =>
        InFront(semCreditos ??= new SemCreditoGen(Skin.Theme, Machine.antecipa)).showMsg(modo);

    public virtual void ShowLevelUp(int level)
    {
        Play(Sounds.sndXP);
        var popUp = LevelPopUp();
        popUp.txtLvl.Text = Numbers.Plain(level);
        InFront(popUp).Show();
    }

    /// <summary>
    /// Has a dialog built hidden, with its art painted in the background, in a step of its own soon after the machine
    /// opens, so that neither its layout nor its art falls in the step that first shows it. A view calls this from
    /// its constructor for dialogs of its own; <paramref name="build"/> returns the dialog, building it if need be.
    /// </summary>
    protected void BuildAhead(Func<Node> build) => aheadOfUse.Enqueue(() =>
    {
        var node = build();
        if (node.Parent is null)
        {
            Add(node).PrepareArt();
        }
    });

    protected virtual Dialog CreatePayTable() => new PayTableScreen(this, RulesText);

    private void BuildDialogsAhead()
    {
        BuildAhead(() => pnMenu ??= CreateMenu());
        BuildAhead(() => pnCfgAuto ??= CreateAutoSetup());
        BuildAhead(() => cfgScreen ??= new CfgScr(Services, Skin.Theme, HasTurbo));
        BuildAhead(() => semCreditos ??= new SemCreditoGen(Skin.Theme, Machine.antecipa));
        BuildAhead(LevelPopUp);
    }

    private PopUpLevelGen LevelPopUp()
    {
        if (popLevel is null)
        {
            popLevel = new PopUpLevelGen(Skin.Theme);
            popLevel.recompensa = Game.ToCredits(Machine.Habits.recompensa);
            popLevel.Collected += _ => Machine.onCollectLevelUp();
        }

        return popLevel;
    }

    protected virtual Dialog CreateAutoSetup() =>
        new CfgAutoGen(Skin.Theme, Machine.Habits.maxExtras, Machine.setqJogadas);

    protected virtual Dialog CreateMenu()
    {
        var menu = new MachineMenu(Skin.Theme);
        var tAudio = new s_sw();
        menu.Opening += () => tAudio.setState(AudioCtl.TocarSom);
        menu.AddEntry("onSnd", Icons.SoundOn, "SOM", Machine.onSnd, tAudio);
        AddSpeedEntry(menu);
        menu.AddEntry("showTabela", Icons.Trophy, "PRÊMIOS", showTabela);
        menu.AddEntry("onSetting", Icons.Gear, "AJUSTES", onSetting);
        menu.AddEntry("lobby", Icons.Home, "SAIR", Machine.lobby);
        menu.AddEntry("voltar", Icons.Play, "CONTINUAR", menu.Close);
        menu.AddAudioSwitch(() => Stage.Audio.Volume > 0, Machine.togleAudio);
        return menu;
    }

    protected virtual void AddSpeedEntry(MachineMenu menu)
    {
        var tTurbo = new s_sw();
        menu.Opening += () => tTurbo.setState(Machine.turbo);
        menu.AddEntry("onTurbo", Icons.Turbo, "TURBO", Machine.onTurbo, tTurbo);
    }

    /// <summary>Puts a dialog or a bonus screen in front of everything, adding it if it is new.</summary>
    protected T InFront<T>(T node)
        where T : Node
    {
        if (node.Parent is null)
        {
            return Add(node);
        }

        node.BringToFront();
        return node;
    }
}
