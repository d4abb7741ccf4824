namespace Vorl.Betting;

/// <summary>The slip, on a panel that slides in from the right over a blocker.</summary>
internal sealed class BilheteSlider : Node
{
    /// <summary>Canvas units a second.</summary>
    private const float speed = 1700;

    private static readonly Vector2 OnPos = new(414, 6);
    private static readonly Vector2 offPos = new(810, 6);

    private readonly BettingSounds sounds;
    private readonly Panel Ticket = new(Look.Theme) { Position = offPos, Size = new(380, 468), BlocksPointer = true };
    private readonly Label txtBilhetes = new(Look.Theme.CaptionStyle(13).Right);
    private readonly Node empty;
    private readonly ContentAddFut addTicket;
    private readonly TotalsCard totals = new(new Box(12, 322, 356, 36));

    /// <summary>
    /// Keeps the panel's controls out of reach while it slides, so that the keys' first stop is taken once all are in
    /// sight: the close arrow, at the left edge, comes into the canvas first.
    /// </summary>
    private readonly Node sliding = new() { BlocksPointer = true };

    public BilheteSlider(Futebol screen, Sportsbook book)
    {
        sounds = book.Sounds;
        (Size, IsModal, Visible) = (Canvases.Standard, true, false);
        var lockScr = new Button("slipOutside", hideTicket) { Focusable = false };
        Add(lockScr.With(new Fill(Palette.Black(0.6f)).Filling()).Filling());
        addTicket = new ContentAddFut("picks", (row, index) =>
        {
            var pick = screen.Picks.Apostas[index];
            row.ShowPick(pick, book.LocalText(pick.evt.Date), () => screen.removeTicket(pick), !screen.PicksLocked);
        });
        empty = new Node
        {
            new Picture(Look.Art["stadium#goal"]).At(70, 84, 240, 150),
            new Label("Toque em uma odd para montar o seu bilhete.", Look.Theme.BodyStyle(15)).At(60, 240, 260, 46),
        };
        Stake = new GlossButton("slipStake", Look.Theme, "", screen.changeBet) { Icon = Icons.Gear };
        ClearAll = new GlossButton("clear", Look.Theme, "LIMPAR", screen.removeAll) { Icon = Icons.Trash };
        // APOSTAR is the first stop, and the ring waits on it while a refresh or a placement greys it. Enter with the
        // ring on no control is the slip's own, not the button's: while it is grey an Enter would otherwise show the
        // ring on the close arrow, and the next one close the slip. The slip tells why it does not go.
        Send = GlossButton.Main("send", Look.Theme, "APOSTAR", screen.sendTickets).FocusedFirst();
        OnKey(Key.Enter, screen.sendTickets);
        Add(Ticket).With(
            new GlossButton("slipClose", Look.Theme, Icons.Right, hideTicket).At(12, 11, 42, 36).WithKey(Key.Escape),
            new Label("MEU BILHETE", Look.Theme.TitleStyle(21).Left).At(62, 11, 190, 36),
            txtBilhetes.At(250, 11, 116, 36),
            empty,
            addTicket.At(12, 54, 356, 262),
            totals,
            Stake.At(12, 365, 216, 36),
            ClearAll.At(234, 365, 134, 36),
            Send.At(12, 407, 356, 50),
            sliding.Filling());
    }

    public GlossButton Stake { get; }

    public GlossButton ClearAll { get; }

    public GlossButton Send { get; }

    public void Show(int picks, SlipTotals sums)
    {
        txtBilhetes.Text = SlipTotals.CountText(picks);
        txtBilhetes.Visible = picks > 0;
        empty.Visible = picks == 0;
        addTicket.Count = picks;
        totals.Show(sums);
    }

    /// <summary>A slip that went may have been placed: this one cannot go, nor be emptied, until that is known.</summary>
    /// <param name="held">What keeps the slip from going now, in the words of its button; null when it can go.</param>
    public void ShowInDoubt(bool doubt, string? held)
    {
        Send.Caption = held ?? "APOSTAR";
        if (doubt)
        {
            Send.Interactable = ClearAll.Interactable = false;
        }

        addTicket.Refresh();
    }

    public void showTicket()
    {
        Show();
        Restart(nameof(Slide), Slide(OnPos));
    }

    public void hideTicket() => Restart(nameof(Slide), Slide(offPos));

    private IEnumerator<Wait> Slide(Vector2 target)
    {
        sounds.Play(BettingSounds.sndT);
        sliding.Show();
        while (Ticket.Position != target)
        {
            yield return Wait.NextStep;
            Ticket.Position = Motion.Towards(Ticket.Position, target, speed * Clock.Delta);
        }

        Visible = target == OnPos;
        sliding.Hide();
    }
}
