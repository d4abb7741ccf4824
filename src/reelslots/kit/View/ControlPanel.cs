namespace Vorl.ReelSlots.Kit;

/// <summary>The meters and buttons of the slot: the bar, the holds, the line tabs and the offer to double.</summary>
public sealed class ControlPanel : Node
{
    private const float Top = 424;
    private const float Tall = 52;

    private static readonly int[] TabbedLines = [1, 2, 3, 4, 5, 10, 20, 30, 40, 50];

    private readonly SlotController slot;
    private readonly Theme theme;
    private readonly List<Control> buttons = [];
    private readonly List<GlossButton> holdButtons = [];
    private readonly List<GlossButton> lineButtons = [];
    private readonly Meter LinesCountText;
    private readonly Meter LineBetSumText;
    private readonly Meter TotalBetSumText;
    private readonly Label InfoText;
    private readonly GlossButton spinButton;
    private readonly GlossButton autoSpinButton;
    private readonly Node pnDobra;
    private readonly KeyRibbon ribbon;
    private readonly GlossButton maxBetButton;
    private readonly GlossButton payButton;
    private readonly GlossButton doubleButton;

    /// <summary>The win that the line tells, and the stake of its round.</summary>
    private int told;
    private Stake? toldOf;
    private SlotPhase shownPhase;

    /// <summary>The last press of a hold held nothing, as all that may be held are.</summary>
    private bool holdRefused;

    public ControlPanel(SlotController slot, Theme theme)
    {
        this.slot = slot;
        this.theme = theme;
        Size = Canvases.Standard;
        var reels = slot.Reels.Frame;
        AddHolds(new Box(reels.X, reels.Bottom + 9, reels.Width, 26));
        AddLineTabs(reels);
        InfoText = Add(new Label(theme.TitleStyle(16)).At(reels.X, 394, reels.Width, 23));
        Add(new Picture(theme.BarArt()).At(0, 418, 800, 62));
        AddBalances();
        LinesCountText = AddStepper("lines", "LINHAS", 126, Controls.LinesMinus_Click, Controls.LinesPlus_Click);
        LineBetSumText = AddStepper("bet", "APOSTA", 244, Controls.LineBetMinus_Click, Controls.LineBetPlus_Click);
        buttons.Add(LineBetSumText.Add(new Button("changeBet", () => slot.Adjust(Controls.ChangeBet)).Filling()));
        TotalBetSumText = Add(new Meter(theme, "TOTAL", SKColors.White).At(362, Top, 76, Tall));
        maxBetButton = AddButton(
            new GlossButton("maxBet", theme, "MÁX").At(552, Top + 3, 54, Tall - 6), Controls.MaxBet_Click);
        maxBetButton.WithKey(Key.M);
        autoSpinButton = Add(new GlossButton("auto", theme, "AUTO", slot.AutoSpin_Click));
        spinButton = Add(GlossButton.Main("spin", theme, "JOGAR").At(670, Top - 2, 126, Tall + 4));
        spinButton.WithKey(Key.Enter, Key.Space).FocusedFirst().Add(new SpinButtonBehavior(slot, spinButton));
        autoSpinButton.At(609, Top + 3, 58, Tall - 6).WithKey(Key.A);
        payButton = GlossButton.Main("btPaga", theme, "RECEBER", slot.closeDobra).WithKey(Key.Enter, Key.Space);
        doubleButton = new GlossButton("btnDrobra", theme, "DOBRAR", slot.showDobra) { Colors = Ramp.Orange };
        pnDobra = Add(Offer(new Box(reels.X + 60, reels.Bottom + 2, reels.Width - 120, 58)));
        ribbon = Add(new KeyRibbon(
            theme, new Box(reels.Center.X - 210, reels.Bottom - 52, 420, 44), new Vector2(reels.Center.X - 210, 60)));
        BindArrows();
        TellGreyKeys();
        slot.Changed += Refresh;
        Refresh();
    }

    private SlotControls Controls => slot.controls;

    private void AddBalances()
    {
        var credits = Add(new Meter(theme, "CRÉDITOS", format: Numbers.Plain).At(4, Top, 118, Tall));
        var WinAmountText = Add(new Meter(theme, "GANHO", theme.WinColor).At(442, Top, 106, Tall));
        credits.Value = slot.Player.Coins;
        slot.Player.ChangeCoinsEvent += coins => credits.RiseTo(coins);
        slot.Player.ChangeWinCoinsEvent += coins =>
        {
            WinAmountText.RiseTo(coins, 0.5f, 2);
            if (coins > 0)
            {
                (told, toldOf) = (coins, slot.Player.RoundStake);
                TellWin();
            }
        };
        // A lost double-up leaves nothing won: the line lets the win go with it, and D no longer names it.
        slot.Player.WinLost += () =>
        {
            (told, toldOf) = (0, null);
            InfoText.Text = Advice();
        };
        slot.Player.RoundStakeRefused += stake =>
        {
            if (stake == toldOf)
            {
                TellWin();
            }
        };
    }

    /// <summary>The win that the line tells, and that a refused stake of its round leaves unpaid.</summary>
    private void TellWin() => InfoText.Text = WinLine();

    private string WinLine() => toldOf?.Refused == true
        ? $"Ganhou {Numbers.Grouped(told)}! {MoneyWords.PrizeNotPaid(ScreenLanguage.Portuguese)}"
        : $"Ganhou {Numbers.Grouped(told)}!";

    private void AddHolds(Box row)
    {
        foreach (var (reel, box) in row.Columns(SlotDefinition.Reels, 8).Index())
        {
            var button = new GlossButton($"hold{reel + 1}", theme, "SEGURAR").At(box).WithKey(Key.D1 + reel);
            holdButtons.Add(AddButton(button, () => Hold(reel)));
        }
    }

    /// <summary>Holds or frees the reel; a hold past the most that may be held says why it holds nothing.</summary>
    private void Hold(int reel)
    {
        var wasHeld = Controls.hold.holdReels[reel];
        Controls.hold.ClickEvenHandler(reel);
        holdRefused = !wasHeld && !Controls.hold.holdReels[reel];
    }

    private void AddLineTabs(Box reels)
    {
        var half = TabbedLines.Length / 2;
        foreach (var (i, number) in TabbedLines.Index())
        {
            var middle = reels.Cell(0, i % half, 1, half).Center.Y;
            var tab = new GlossButton($"line{number}", theme, Numbers.Plain(number)) { Shape = ButtonShape.Pill };
            tab.CenteredAt(i < half ? reels.X - 16 : reels.Right + 16, middle, 32, 30).Focusable = false;
            lineButtons.Add(AddButton(tab, () => Controls.LineButton_Click(number)));
        }
    }

    private Meter AddStepper(string name, string caption, float x, Action less, Action more)
    {
        var meter = Add(new Meter(theme, caption, SKColors.White).At(x + 22, Top, 70, Tall));
        AddButton(new GlossButton(name + "Minus", theme, Icons.Minus).At(x, Top + 7, 28, Tall - 14), less);
        AddButton(new GlossButton(name + "Plus", theme, Icons.Plus).At(x + 86, Top + 7, 28, Tall - 14), more);
        return meter;
    }

    private GlossButton AddButton(GlossButton button, Action change)
    {
        buttons.Add(Add(button.OnClick(() => slot.Adjust(change))));
        return button;
    }

    private void BindArrows()
    {
        BindArrow(Key.Up, Controls.LineBetPlus_Click, () => $"Aposta máxima: {Controls.LineBet} por linha");
        BindArrow(Key.Down, Controls.LineBetMinus_Click, () => $"Aposta mínima: {Controls.LineBet} por linha");
        OnKey(Key.Right, () => slot.Adjust(Controls.LinesPlus_Click), () => slot.TakesInput);
        BindArrow(Key.Left, Controls.LinesMinus_Click, () => $"Mínimo de {Controls.SelectedLinesCount} linha");
    }

    /// <summary>
    /// An arrow that finds the line bet or the lines already at their end says so, rather than nothing. Right goes
    /// round from all lines to one, and always changes them.
    /// </summary>
    private void BindArrow(Key key, Action change, Func<string> atEnd) => OnKey(
        key,
        () =>
        {
            var before = (Controls.LineBet, Controls.SelectedLinesCount);
            slot.Adjust(change);
            if (before == (Controls.LineBet, Controls.SelectedLinesCount) && WhenIdle(atEnd()) is { } why)
            {
                ribbon.TellWhile(why, over: false, () => WhenIdle(atEnd()));
            }
        },
        () => slot.TakesInput);

    /// <summary>
    /// Has a key whose button cannot act, while the reels turn or a win is offered, say on the ribbon why. The ribbon
    /// stands over the offer, which covers the line under the reels.
    /// </summary>
    public void TellWhileGrey(Element holder, Control[] buttons, params ReadOnlySpan<Key> keys) =>
        ribbon.Bind(holder, buttons, WhyGrey, keys);

    /// <summary>The ribbon, which the scene puts in front of its windows so that it is seen over them.</summary>
    public KeyRibbon Ribbon => ribbon;

    /// <summary>
    /// Has Escape, while the menu cannot open, say why, and the bar's keys, which cannot act while a window of the
    /// menu stands over the slot, say on the ribbon what the window waits for. Escape closes those windows, and a key
    /// that the window itself uses keeps its use.
    /// </summary>
    public void TellOver(SlotMenuController menu)
    {
        TellWhileGrey(menu, [menu.Opener], Key.Escape);
        foreach (var (window, waits) in menu.Windows)
        {
            ribbon.BindOver(window, () => waits, BarKeys);
        }
    }

    private static readonly Key[] BarKeys =
        [Key.Up, Key.Down, Key.Left, Key.Right, Key.M, Key.A, Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D];

    private void TellGreyKeys()
    {
        // Over the wheel, the double-up and the bonuses, Escape cannot open the menu either, and says so as the bar's
        // keys do; the help keeps Escape to close it.
        slot.Gui.PopUpShown += window => ribbon.BindOver(window, () => window.Waits, [.. BarKeys, Key.Escape]);
        // The arrows change the bet and the lines only while those may change.
        TellWhileGrey(this, [], Key.Up, Key.Down, Key.Right, Key.Left);
        TellWhileGrey(this, [maxBetButton], Key.M);
        TellWhileGrey(this, [autoSpinButton], Key.A);
        TellWhileGrey(this, [spinButton, payButton], Key.Enter, Key.Space);
        ribbon.Bind(this, [doubleButton], () => WhyGrey() ?? WhenIdle(WhyNoDouble()), Key.D);
        foreach (var (reel, button) in holdButtons.Index())
        {
            ribbon.Bind(this, [button], () => WhyGrey() ?? WhenIdle(WhyNoHold(reel)), Key.D1 + reel);
        }
    }

    /// <summary>Why a key that the slot takes at rest finds nothing to act on: none while the slot plays by itself.</summary>
    private string? WhenIdle(string why) => slot.TakesInput && !Controls.Auto ? why : null;

    /// <summary>
    /// A reel is held after a spin that won nothing, but not one that showed a pumpkin, and not once the bet went up or
    /// the lines changed.
    /// </summary>
    private string WhyNoHold(int reel) => Enumerable.Range(0, holdButtons.Count).Any(Controls.hold.canHold)
        ? "O rolo da abóbora não pode ser segurado"
        : Controls.hold.Ended switch
        {
            HoldsEnded.BetChanged => "Subir a aposta ou mudar as linhas soltou os rolos",
            _ => "Segure rolos depois de um giro sem ganho",
        };

    /// <summary>A win is doubled as it is offered; one whose stake the club refused is not paid, so not offered.</summary>
    private string WhyNoDouble() => toldOf?.Refused == true
        ? "Ganho não pago não pode ser dobrado"
        : "Dobre depois de um giro com ganho";

    /// <summary>Why the bet, the holds and the other buttons cannot act now; none while they may.</summary>
    private string? WhyGrey() => slot.Phase switch
    {
        SlotPhase.Offer => "Receba ou dobre o ganho primeiro",
        _ when Controls.FreeSpins > 0 => "Giros grátis em andamento",
        SlotPhase.Running when Controls.Auto => "Jogo automático: pare-o primeiro",
        SlotPhase.Running => "Aguarde o fim do giro",
        _ => null,
    };

    private Picture Offer(Box frame)
    {
        var panel = new Picture(theme.PanelArt()).At(frame);
        var places = panel.Bounds.Inset(9).Columns(2, 10);
        return panel.With(doubleButton.At(places[0]).WithKey(Key.D), payButton.At(places[1]));
    }

    private void Refresh()
    {
        buttons.ForEach(button => button.Interactable = slot.TakesInput);
        spinButton.Interactable = Controls.Auto || slot.Phase == SlotPhase.Idle;
        spinButton.Caption = Controls.Auto ? "PARAR" : "JOGAR";
        spinButton.Detail = Controls.Auto ? "JOGO AUTOMATICO" : "Segure para AUTO";
        autoSpinButton.Interactable = Controls.Auto || slot.TakesInput;
        autoSpinButton.IsLit = Controls.Auto;
        pnDobra.Visible = slot.Phase == SlotPhase.Offer;
        LinesCountText.Value = Controls.SelectedLinesCount;
        LineBetSumText.Value = Controls.LineBet;
        TotalBetSumText.Value = Controls.TotalBet;
        for (var reel = 0; reel < holdButtons.Count; reel++)
        {
            var held = Controls.hold.holdReels[reel];
            holdButtons[reel].Visible = held || (Controls.hold.canHold(reel) && slot.TakesInput);
            holdButtons[reel].Colors = held ? Ramp.Orange : theme.Button;
            holdButtons[reel].Caption = held ? "PRESO" : "SEGURAR";
        }

        for (var i = 0; i < TabbedLines.Length; i++)
        {
            var played = TabbedLines[i] <= Controls.SelectedLinesCount;
            lineButtons[i].Colors = played ? LinesArt.ColorsOf(TabbedLines[i] - 1) : Ramp.Black;
        }

        // A new spin leaves the last win behind.
        if (slot.Phase == SlotPhase.Running && shownPhase != SlotPhase.Running)
        {
            (toldOf, holdRefused) = (null, false);
        }

        shownPhase = slot.Phase;

        if (slot.Player.WinCoins < 1)
        {
            InfoText.Text = Advice();
        }
    }

    private string Advice() => (slot.Phase, Controls.hold.GetMultiplier()) switch
    {
        (SlotPhase.Idle, > 1 and var multiplier) when holdRefused =>
            $"No máximo {HoldFeature.maxHold + 1} rolos presos: aposta x{multiplier}",
        (_, > 1 and var multiplier) => $"Rolos presos: aposta x{multiplier}",

        // A win that is not paid says so until the next spin.
        _ when toldOf?.Refused == true => WinLine(),

        // No spin starts until the round that a power cut left is settled, which waits for the club.
        (SlotPhase.Idle, _) when slot.CutPending => "Aguarde: a rodada interrompida está sendo acertada",
        (SlotPhase.Idle, _) when !Controls.Auto && slot.TakesInput => "Clique em JOGAR!",

        // A win that was taken by itself stays readable until the next spin.
        (SlotPhase.Idle, _) => InfoText.Text,
        _ => "",
    };
}
