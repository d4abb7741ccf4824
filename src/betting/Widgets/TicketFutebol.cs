/*
 * Shows a pick in a row that serves both the slip and a placed ticket. ShowPick and ShowPlaced
 * turn their different sources into the same texts and pass them to Fill, which overwrites every
 * label, so a row can be reused. Whether Fill gets a remove action decides if the bin button is
 * there.
 */
namespace Vorl.Betting;

/// <summary>One pick, on the slip or on a ticket.</summary>
internal sealed class TicketFutebol : Picture
{
    public const float RowHeight = 62;

    private readonly Label txtData = new(Look.Note(10).Right);
    private readonly Label txtLiga = new(Look.Note(10));
    private readonly Label txtTime1 = new(Look.Print(14).Heavy());
    private readonly Label txtBet = new(Look.Print(12).Colored(Look.Pitch));
    private readonly Label txtStatus = new(Look.Print(12).Right);
    private readonly GlossButton btRemove;
    /// <summary>
    /// Replaced at every fill, so the button acts on the pick now shown; null on a placed ticket.
    /// </summary>
    private Action? onRemoveBet;

    public TicketFutebol()
        : base(Look.Card)
    {
        btRemove = new GlossButton("remove", Look.Theme, Icons.Trash, OnRemove) { Colors = Ramp.Red };
        this.With(txtData, txtLiga, txtTime1, txtBet, txtStatus, btRemove);
    }

    /// <param name="removable">False while the slip is on its way or in doubt, when no pick can be taken off.</param>
    public void ShowPick(selectedBet pick, string start, Action remove, bool removable)
    {
        var bet = BetText(pick.Caption, pick.bpi.getFriendlyName(), pick.bpi.Odd);
        Fill(start, pick.League, $"{pick.evt.Team1Name} X {pick.evt.Team2Name}", bet, "", remove);
        // A locked pick keeps its button in sight but disabled, unlike a placed one, which has
        // none.
        btRemove.Interactable = removable;
    }

    public void ShowPlaced(TicketPartInfo pick, string start, string status)
    {
        // The friendly name may be a key rather than a text, so it goes through TradStrings; a
        // missing market or outcome becomes an empty string first.
        var market = TradStrings.trad(pick.Bet?.getFriendlyName() ?? "");
        var bet = BetText(market, TradStrings.trad(pick.BetPart?.getFriendlyName() ?? ""), pick.Odd);
        Fill(start, pick.LeagueName + pick.SportName, pick.EventName ?? "", bet, status, null);
    }

    protected override void OnResized()
    {
        // A height of 62 less 4 above and below leaves 54: 16 for the league and date, 18 for the
        // bet, and 20 between them for the teams.
        var inside = Bounds.Inset(10, 4);
        txtLiga.Frame = inside.TopStrip(16).Inset(0, 0, 100, 0);
        txtData.Frame = inside.TopStrip(16).RightStrip(96);
        txtTime1.Frame = inside.Inset(0, 16, 40, 18);
        txtBet.Frame = inside.BottomStrip(18).Inset(0, 0, 70, 0);
        txtStatus.Frame = inside.BottomStrip(18).RightStrip(66);
        // Overlaps the status label, which works because a row with this button has an empty
        // status.
        btRemove.Frame = inside.BottomStrip(34).RightStrip(34).Offset(3, -2);
    }

    private static string BetText(string market, string outcome, float odd) =>
        $"{market}- ({outcome}) - {Globals.MoneyText(odd)}";

    private void OnRemove() => onRemoveBet?.Invoke();

    private void Fill(string start, string league, string teams, string bet, string status, Action? remove)
    {
        (txtData.Text, txtLiga.Text, txtTime1.Text) = (start, league, teams);
        (txtBet.Text, txtStatus.Text) = (bet, status);
        onRemoveBet = remove;
        btRemove.Visible = remove is not null;
    }
}
