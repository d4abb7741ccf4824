/*
 * Builds the main screen and wires its controls to the Futebol object, which handles most of the
 * clicks. The constructor creates the panels first, since some buttons are bound to them, and then
 * lays out the top bar, date filters, country tree, match list and foot. Later changes arrive
 * through the Show methods and the exposed panels. The foot's text depends on two pieces of state
 * kept here: the last picks and totals, and whether a slip is in doubt.
 */
namespace Vorl.Betting;

/// <summary>The main screen: countries at the left, matches at the right, the slip's totals at the foot.</summary>
internal sealed class MainView : Node
{
    private static readonly Theme Theme = Look.Theme;

    private readonly Futebol screen;
    /// <summary>
    /// The buttons that disableButtons switches together: those made by AddButton and three that
    /// belong to the slip panel. The lobby button and the date filters are not among them.
    /// </summary>
    private readonly List<GlossButton> btn = [];
    private readonly Label txtCreditos = new(Theme.ValueStyle(15));
    private readonly Label txtBilhetes2 = new(Look.Print(15).Colored(SKColors.Black).Centered() with { Markup = true });
    private readonly GlossButton txtBetVal;
    private readonly GlossButton slipButton;
    private bool inDoubt;
    /// <summary>
    /// What ShowSlip last received, so that ShowInDoubt can draw it again; null until the first
    /// call.
    /// </summary>
    private (int Picks, SlipTotals Totals)? shown;

    public MainView(Futebol screen, Sportsbook book, pnLogin login)
    {
        this.screen = screen;
        Size = Canvases.Standard;
        var (credit, payout) = (new CredGet(book), new GetPixMsg(book));
        userTickets = new TicketsFut(book);
        slip = new BilheteSlider(screen, book);
        inputBet = new InputValFut(book, screen.OnChangeBet);
        bigTicket = new BigTicketFut(book);

        Add(new Picture(Look.Art["stadium#desk"]).Filling());
        Add(new Picture(Look.Art["stadium#logo"]).At(8, 3, 180, 52));
        Add(new Picture(Theme.PillArt()).At(196, 10, 200, 38)).Add(txtCreditos.At(12, 0, 176, 38));
        AddButton(new("credit", Theme, "CRÉDITO", () => credit.Open()), new(402, 10, 88, 38)).Colors = Ramp.Green;
        AddButton(new("pix", Theme, "SACAR", () => payout.Open()), new(495, 10, 74, 38));
        AddButton(new("tickets", Theme, "BILHETES", screen.OngetUserTickets), new(574, 10, 92, 38));
        AddButton(new("share", Theme, Icons.Camera, screen.shareText), new(671, 10, 38, 38));
        AddButton(new("account", Theme, Icons.User, login.forceLogin), new(714, 10, 38, 38));

        // The house button is the screen's way out, as a lobby button is in every scene: Escape presses it, and so the
        // ring that the minute's refresh greys off its button never moves onto it.
        Add(new GlossButton("lobby", Theme, Icons.Home, screen.lobby) { Colors = Ramp.Red }.At(757, 10, 38, 38))
            .WithKey(Key.Escape);

        AddButton(new("expandAll", Theme, "CAMPEONATOS", screen.OnExpandAllBtnClicked), new(6, 63, 184, 30))
            .Icon = Icons.Globe;
        countryList = Add(CountryTree().At(6, 98, 184, 324));
        // The row is divided by the number of entries in DateFilter.All, and AddFilter receives
        // each box's position, so the buttons follow that list's order and count.
        filtros = [.. new Box(196, 63, 599, 30).Columns(DateFilter.All.Count, 4).Select(AddFilter)];
        colorChange = new ColorChange(filtros);
        betList = Add(new FullList(screen, book, new Box(196, 98, 599, 324)));

        txtBetVal = AddButton(new("stake", Theme, "", screen.changeBet), new(6, 432, 184, 44));
        txtBetVal.Detail = "VALOR DA APOSTA";
        Add(new Picture(Look.Card).At(196, 435, 388, 38)).Add(txtBilhetes2.At(8, 0, 372, 38));
        slipButton = AddButton(GlossButton.Main("slip", Theme, "MEU BILHETE", slip.showTicket), new(591, 431, 204, 46));

        // A first Tab finds the slip, not the credit and withdrawal requests at the top.
        slipButton.FocusedFirst();
        slipButton.Icon = Icons.Ticket;
        btn.AddRange([slip.Stake, slip.ClearAll, slip.Send]);

        this.With(slip, inputBet, credit, payout, userTickets, bigTicket, bola, confirmMsg);
        bola.Center = Size / 2;
    }

    public RecyclingTree countryList { get; }

    public IReadOnlyList<FiltroData> filtros { get; }

    public ColorChange colorChange { get; }

    public TicketsFut userTickets { get; }

    public FullList betList { get; }

    public BilheteSlider slip { get; }

    public InputValFut inputBet { get; }

    public BigTicketFut bigTicket { get; }

    public YesNoMsg confirmMsg { get; } = new();

    public spinBall bola { get; } = new();

    /// <summary>
    /// True makes the buttons usable and false blocks them, the reverse of what the name suggests.
    /// </summary>
    public void disableButtons(bool bEnable) => btn.ForEach(button => button.Interactable = bEnable);

    public void ShowCredits(decimal balance) => txtCreditos.Text = "CRÉDITOS: " + Globals.toCurrency(balance);

    public void ShowStake(float stake) => txtBetVal.Caption = slip.Stake.Caption = Globals.toCurrency(stake);

    public void ShowSlip(int picks, SlipTotals totals)
    {
        // Stored even while a slip is in doubt, so that the real totals can return when the doubt
        // ends.
        shown = (picks, totals);
        var count = $"<color=red>{Numbers.Plain(picks)}</color>";
        // The notice replaces count and winnings while in doubt. Otherwise 0 or 1 picks take the
        // singular word and 2 or more the plural. The colour tags rely on the label's Markup being
        // on.
        txtBilhetes2.Text = inDoubt
            ? $"<color=red>{SlipCheck.Checking}</color>"
            : $"{(picks < 2 ? "BILHETE: " : "<color=black>BILHETES: </color>")}{count} {totals.WinText}";
        slip.Show(picks, totals);
    }

    /// <summary>While a slip that went may have been placed, none can go, and the foot of the screen says why.</summary>
    /// <param name="held">What keeps the slip from going now, in the words of its button; null when it can go.</param>
    public void ShowInDoubt(bool doubt, string? held)
    {
        // Must be set before ShowSlip runs below, since that method reads it to choose the foot's
        // text.
        inDoubt = doubt;
        slip.ShowInDoubt(doubt, held);
        // The pattern does not match null, so nothing is redrawn before a first ShowSlip.
        if (shown is var (picks, totals))
        {
            ShowSlip(picks, totals);
        }
    }

    public void NudgeSlip() => slipButton.Punch(0.06f);

    private GlossButton AddButton(GlossButton button, Box frame)
    {
        btn.Add(Add(button.At(frame)));
        return button;
    }

    /// <summary>
    /// A filter starts blocked and stays out of btn, so disableButtons(true) does not release it;
    /// it has to be made interactable on its own.
    /// </summary>
    private FiltroData AddFilter(Box frame, int index)
    {
        var button = Add(new FiltroData(index) { Interactable = false }.At(frame));
        return button.OnClick(() => screen.filtra(button));
    }

    private RecyclingTree CountryTree()
    {
        // Taken once, so the screen must have its tree ready before this view is constructed;
        // tmpCountryList, in contrast, is read anew whenever a row is filled.
        var tree = screen.mTreeItemCountMgr;
        var regions = RowTemplate.Of(ListItem12.RowHeight, () => new ListItem12(screen.OnExpandClicked), (row, index) =>
        {
            // The index counts visible rows, while Item is the region's position in
            // tmpCountryList. The tree and that list must therefore agree in order, or rows would
            // show and report the wrong region.
            var item = tree[index].Item;
            var region = screen.tmpCountryList[item];
            var flag = DateFilter.HasItsIcon(region) ? Flags.DateFilter : Flags.Of(screen.bandeiras, region.Id);
            row.SetItemData(item, region.Name, flag, tree.IsExpanded(item));
        });
        var leagues = RowTemplate.Of(LeagueItem.RowHeight, () => new LeagueItem(screen.onClickLeague), (row, index) =>
        {
            // This template serves league rows, which have a Child; reading Value without one
            // would throw.
            var (item, child) = (tree[index].Item, tree[index].Child!.Value);
            var league = screen.tmpCountryList[item].Leagues[child];
            row.SetItemData(league, item, child, league.Id == screen.lstEventos.League.Id);
        });
        return new RecyclingTree("countries", tree, regions, leagues) { Gap = 3, Thumb = Theme.ThumbArt() };
    }
}
