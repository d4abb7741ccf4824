namespace Vorl.LampRing;

/// <summary>One machine on screen, with the layers for its help and its bonuses in front.</summary>
public sealed class RingView : Node
{
    private const float KeepMachineSeconds = 0.5f;

    private readonly Cabinet cabinet;
    private readonly bool isFree;
    private readonly Node machine;

    /// <summary>Where the ribbon stands on the machine.</summary>
    private readonly Node noticePlace;
    private readonly Node bonuses;

    /// <summary>Over the bonuses, for the ribbon while a bonus lays its panel over a machine still in play.</summary>
    private readonly Node overBonuses;
    private readonly Node ahead;
    private readonly JackpotMeter[] txtJackpot;
    private readonly Celebration party;
    private readonly Button wake;

    /// <param name="reels">
    /// The multiplier reels, on the machine of the free rounds, whose bets cannot be changed.
    /// </param>
    public RingView(Cabinet cabinet, SlotMult? reels = null)
    {
        this.cabinet = cabinet;
        isFree = reels is not null;
        Size = Layout.Canvas;
        machine = Add(new Node { Size = Size });
        machine.Add(new Picture(isFree ? Look.FreeRoundsBackdrop : Look.BackdropOf(Layout)).Filling());
        Look.Scenery?.Invoke(machine, Layout);
        Mascot = isFree ? null : Look.Mascot?.Invoke(Layout.Mascot);
        AddCentrepiece(reels);
        Roleta = machine.Add(new RoletaCTL(cabinet));
        txtJackpot = [.. Layout.Jackpots.Select((box, level) => machine.Add(new JackpotMeter(Look.Theme, level, box)))];
        Bottles = [.. Layout.Bottles.Select((box, id) => machine.Add(new pocao(cabinet, id, box)))];
        BetBoxes = [.. Layout.Bets.Select(AddBetBox)];
        Deck = machine.Add(new Deck(cabinet, inBonus: isFree));
        noticePlace = machine.Add(new Node { Size = Size });
        Notice = noticePlace.Add(new Notice(Look.Theme, Layout.Notice));
        pEnche = machine.Add(new ParticleCTL(Look.Decorations, Layout.Stage));
        party = machine.Add(new Celebration());
        bigWin = AddPopUp();
        ahead = Add(new Node { Size = Size }.Hidden());
        bonuses = Add(new Node { Size = Size });
        overBonuses = Add(new Node { Size = Size });
        help = Add(new HelpScr(cabinet));
        wake = Add(new Button("demo").Filling().Hidden().WithKey([.. RingKeys.Play, RingKeys.Lobby]));
        foreach (var button in (Button[])[.. BetBoxes, .. Deck.Children.OfType<Button>(), wake])
        {
            button.Clicked += () => Touched?.Invoke();
        }

        Deck.Help.Clicked += help.Open;
        help.Demonstrating += on => wake.Visible = on;
    }

    /// <summary>Any button was pressed. It is raised before the button does its work.</summary>
    public event Action? Touched;

    public RoletaCTL Roleta { get; }

    public Node? Mascot { get; }

    public IReadOnlyList<pocao> Bottles { get; }

    public IReadOnlyList<BetBox> BetBoxes { get; }

    public Deck Deck { get; }

    public Notice Notice { get; }

    public ParticleCTL pEnche { get; }

    public BigWinRoleta bigWin { get; }

    public HelpScr help { get; }

    /// <summary>Neither a bonus nor the help lies over the machine.</summary>
    public bool IsUncovered => bonuses.Children.Count == 0 && !help.Visible;

    private RingLook Look => cabinet.Game.Look;

    private RingLayout Layout => cabinet.Layout;

    /// <param name="credits">In balance units, like <paramref name="win"/>.</param>
    public void Show(Stakes stakes, IReadOnlyList<int> jackpots, int credits, int win)
    {
        foreach (var (level, meter) in txtJackpot.Index())
        {
            meter.setNum(jackpots[level]);
        }

        foreach (var (box, button) in BetBoxes.Index())
        {
            button.Units = stakes.bets[box];
        }

        foreach (var (id, bottle) in Bottles.Index())
        {
            bottle.xis.Visible = !cabinet.Game.Rules.Qualifies(stakes, id);
        }

        Deck.Play.Detail = isFree ? "RODADA GRÁTIS" : $"APOSTA {stakes.allBet()}";

        // A press that can start no play, for want of a bet or of credits, still says why: the button only looks grey.
        Deck.Play.LooksGrey = !isFree && !stakes.Affords(credits);
        ShowCount(credits / stakes.CoinValue, win / stakes.CoinValue);
    }

    /// <summary>Shows the credits and the win, in coins.</summary>
    public void ShowCount(int credits, int win)
    {
        Deck.txtCreditos.setNum(credits);
        Deck.txtGanho.setNum(win);
        bigWin.updatevalue(win);
    }

    /// <summary>Shows a coin, and the bottles as they are stored for it.</summary>
    public void ShowCoin(int coinIndex)
    {
        Deck.coinval.updateCoins(coinIndex);
        foreach (var bottle in Bottles)
        {
            bottle.onChangeCoin(coinIndex);
        }
    }

    public void ShowControls(bool ready, bool auto)
    {
        Deck.ShowControls(ready, canBet: ready && !isFree, auto);
        Notice.Auto = auto;
        foreach (var box in BetBoxes)
        {
            box.Interactable = ready && !isFree;
        }
    }

    /// <summary>
    /// Has the key of every button of the bar and of the bet boxes, while that button is grey, tell why it does nothing,
    /// once a press.
    /// </summary>
    /// <param name="whyGrey">
    /// Why the buttons are grey, given whether the button sets the bets; null where there is nothing to tell.
    /// </param>
    public void TellGreyKeys(Func<bool, string?> whyGrey, Action<string> tell)
    {
        foreach (var (box, button) in BetBoxes.Index())
        {
            Bind(button, bet: true, RingKeys.Boxes[box]);
        }

        Bind(Deck.All, bet: true, RingKeys.EveryBox);
        Bind(Deck.Max, bet: true, RingKeys.Max);
        Bind(Deck.coinval, bet: true, RingKeys.Coin);
        Bind(Deck.Help, bet: false, RingKeys.Help);
        Bind(Deck.Auto, bet: false, RingKeys.Auto);
        Bind(Deck.Play, bet: false, RingKeys.Play);

        void Bind(Control button, bool bet, params ReadOnlySpan<Key> keys)
        {
            foreach (var key in keys)
            {
                machine.OnKey(
                    key,
                    () => tell(whyGrey(bet)!),
                    () => !button.CanPress && button.IsShown && whyGrey(bet) is not null);
            }
        }
    }

    public void Cheer(BetBox? winner)
    {
        Mascot?.Wobble(3, 0.7f);
        party.Fountain(0.4f, (Node?)winner ?? Deck.txtGanho);
        winner?.Punch(0.12f, 0.5f);
    }

    /// <summary>
    /// Has the art of a screen that will not be shown painted in the background, with the curtain and the title that open a bonus,
    /// and lets it go.
    /// </summary>
    public void PaintAhead(BonusScreen screen)
    {
        ahead.Add(screen);
        screen.AddEntrance();
        screen.PrepareArt();
        screen.After(nameof(PaintAhead), 0.1f, screen.Destroy);
    }

    public void Present(BonusScreen screen)
    {
        bonuses.Add(screen);
        wake.Visible = cabinet.demoMode;
        screen.Covered += machine.Hide;
        screen.EndBonus += _ => machine.Show();

        // The machine comes back as the bonus ends: meanwhile the art of a bonus must not push out its own.
        screen.Every(nameof(Present), KeepMachineSeconds, KeepMachineSeconds, machine.PrepareArt);
        screen.Finally(() => wake.Hide());
        if (!screen.IsModal)
        {
            // Such a bonus leaves the machine's keys at work, and what they tell must not hide under its panel.
            overBonuses.Add(Notice);
            Notice.Frame = screen.NoticeFrame ?? Layout.Notice;
            screen.Finally(() =>
            {
                if (!Notice.IsDestroyed && !noticePlace.IsDestroyed)
                {
                    noticePlace.Add(Notice);
                    Notice.Frame = Layout.Notice;
                }
            });
        }
    }

    public void StartDemo() => Notice.Demo = true;

    public void EndDemo()
    {
        Roleta.Halt();
        bonuses.Clear();
        help.deInit();
        bigWin.Hide();
        machine.Show();
        Notice.Demo = false;
    }

    private void AddCentrepiece(SlotMult? reels)
    {
        if ((reels ?? Mascot) is { } centrepiece)
        {
            machine.Add(centrepiece);
        }

        if (reels is null || !Layout.Logo.Overlaps(Layout.Reels))
        {
            machine.Add(new Picture(Look.Logo).At(Layout.Logo));
        }
    }

    /// <summary>Inside the ring, so that it never hides the lamp that won.</summary>
    private BigWinRoleta AddPopUp()
    {
        var popUp = Look.PopUp(Look.Theme);
        var fit = Math.Min(1, Layout.Stage.Height / popUp.Height);
        machine.Add(new Node { Scale = fit }.At(Layout.Stage.Centered(popUp.Width, popUp.Height)).With(popUp));
        return popUp;
    }

    private BetBox AddBetBox(Box frame, int box) =>
        machine.Add(new BetBox($"bet{box}", Look.Theme, Look.Boxes[box], frame).WithKey(RingKeys.Boxes[box]));
}
