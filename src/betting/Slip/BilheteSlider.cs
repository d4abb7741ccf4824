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
        Send = GlossButton.Main("send", Look.Theme, "APOSTAR", screen.sendTickets).WithKey(Key.Enter);
        Add(Ticket).With(
            new GlossButton("slipClose", Look.Theme, Icons.Right, hideTicket).At(12, 11, 42, 36).WithKey(Key.Escape),
            new Label("MEU BILHETE", Look.Theme.TitleStyle(21).Left).At(62, 11, 190, 36),
            txtBilhetes.At(250, 11, 116, 36),
            empty,
            addTicket.At(12, 54, 356, 262),
            totals,
            Stake.At(12, 365, 216, 36),
            ClearAll.At(234, 365, 134, 36),
            Send.At(12, 407, 356, 50));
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
    public void ShowInDoubt(bool doubt)
    {
        Send.Caption = doubt ? "CONFERINDO..." : "APOSTAR";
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
        while (Ticket.Position != target)
        {
            yield return Wait.NextStep;
            Ticket.Position = Motion.Towards(Ticket.Position, target, speed * Clock.Delta);
        }

        Visible = target == OnPos;
    }
}
