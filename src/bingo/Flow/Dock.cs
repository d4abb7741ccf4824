namespace Vorl.Bingo;

/// <summary>Why the dock's buttons of the time of sales are away.</summary>
public enum DockAway
{
    /// <summary>They stand: sales are open, or no round is on sale. A button that is away then has its own reason.</summary>
    None,

    /// <summary>Sales have closed for a draw, or a draw is on.</summary>
    SalesClosed,

    /// <summary>
    /// Sales have closed on a round of which no card was sold: there is no draw, and the next round's sales bring the
    /// buttons back.
    /// </summary>
    NoneSold,

    /// <summary>An old round is played again.</summary>
    Replay,
}

/// <summary>
/// The dock's buttons of the time of sales: the options, the scheduled rounds, the buy button and the C2 edition's
/// login. They come and go here alone, and each one that goes keeps the reason for which it went, which its key tells
/// while it is away.
/// </summary>
public sealed class Dock(BingoClient client) : ClientPiece(client)
{
    private readonly Dictionary<Node, Func<Translator, string>> reasons = [];

    /// <summary>Why the buttons are away.</summary>
    public DockAway Away { get; private set; }

    /// <summary>The C2 edition's login, which stands with the options while nobody is logged in.</summary>
    public Node? Login { get; set; }

    /// <summary>The club has said that no round is on sale or drawn, and no round has come on screen since.</summary>
    public bool NoRoundNow { get; private set; }

    /// <summary>
    /// What a key says in place of what it would say from the club's last word of its rounds and cards, while the
    /// club cannot be reached: that word may be old, and nothing can be bought until the club answers again.
    /// </summary>
    public string? Unreached => Views.semNet.Visible ? Texts.getUnreached() : null;

    /// <summary>What the key of a button that is away says; null while the button stands.</summary>
    public string? WhyAway(Node button) =>
        !button.Visible && reasons.TryGetValue(button, out var why) ? why(Texts) : null;

    /// <summary>
    /// Shows the buttons: those that buy for whoever is logged in, and the buy button while the round has a price.
    /// </summary>
    public void Open() =>
        Put(DockAway.None, onSale: CardOffer.IsShownPriced(Round.Terms.preco), scheduled: true);

    /// <summary>Sends the buttons away while a draw or a replay is on.</summary>
    public void Close(DockAway why) => Put(why, onSale: false, scheduled: false);

    /// <summary>
    /// Sends the buttons away as sales close. A round of which the club says that no card was sold is not drawn, so
    /// its buttons do not wait for a draw; the club's word may come after the close, and then changes the reason.
    /// </summary>
    public void CloseSales()
    {
        if (Away is DockAway.None or DockAway.SalesClosed)
        {
            Close(Client.Poll.Summary is { todasCartelas: 0 } ? DockAway.NoneSold : DockAway.SalesClosed);
        }
    }

    /// <summary>
    /// Someone has logged in: the buttons stand for them, unless a draw or a replay holds them away for the reason
    /// for which they went.
    /// </summary>
    public void OnLogin()
    {
        if (!doingSort)
        {
            Open();
        }
        else
        {
            Close(Away == DockAway.None ? DockAway.SalesClosed : Away);
        }
    }

    /// <summary>The club has told how many cards the round on screen has.</summary>
    public void OnSummary()
    {
        if (Away == DockAway.SalesClosed)
        {
            CloseSales();
        }
    }

    /// <summary>
    /// No round is on sale: the options stand and nothing can be bought; the scheduled rounds come for whoever is
    /// logged in when the club tells of special rounds, and otherwise stay as they are.
    /// </summary>
    public void NoRound(bool specials)
    {
        Put(DockAway.None, onSale: false, scheduled: specials || Views.btnProgramadas.Visible);
        NoRoundNow = true;
    }

    /// <summary>The club has told of a round, on sale or being drawn, whether or not the buttons change for it.</summary>
    public void OnRound() => NoRoundNow = false;

    /// <summary>
    /// The C2 edition's login stands with the options while nobody is logged in, and goes with the dock for the dock's
    /// reason: in a replay, as for the buy button in whose place it stands, no cards are sold.
    /// </summary>
    public void PutLogin()
    {
        if (Login is { } login)
        {
            Put(
                login,
                Config.logado ? static texts => texts.getLoggedInAlready() : AwayFor(static texts => texts.getLoginLater()));
        }
    }

    /// <summary>What the last minute's screen says as it learns that no card was sold, and what the keys say after.</summary>
    private static string NoneSold(Translator texts) => texts.getTimerMsg3();

    private void Put(DockAway away, bool onSale, bool scheduled)
    {
        Away = away;
        NoRoundNow = false;
        Put(Views.btnOpcoes, AwayFor(static texts => texts.getOptLater(), static texts => texts.getOptLater()));
        Put(
            Views.btnProgramadas,
            AwayFor(static texts => texts.getSchedLater()) ?? LoggedOff()
            ?? (scheduled ? null : texts => Unreached ?? texts.getNothingScheduled()));
        Put(
            Views.btnCompra,
            AwayFor(static texts => texts.getSalesClosed()) ?? LoggedOff()
            ?? (onSale ? null : texts => Unreached ?? texts.getNothingOnSale()));
        PutLogin();
    }

    /// <summary>Why a button goes with the dock: sales closed, no card sold, or a replay.</summary>
    /// <param name="closed">Its reason while sales are closed.</param>
    /// <param name="replay">Its reason in a replay: no card is sold then, unless said otherwise.</param>
    private Func<Translator, string>? AwayFor(Func<Translator, string> closed, Func<Translator, string>? replay = null) =>
        Away switch
        {
            DockAway.SalesClosed => closed,
            DockAway.NoneSold => NoneSold,
            DockAway.Replay => replay ?? (static texts => texts.getNoBuyInReplay()),
            _ => null,
        };

    private Func<Translator, string>? LoggedOff() => Config.logado ? null : static texts => texts.getLoginToBuy();

    private void Put(Node button, Func<Translator, string>? why)
    {
        button.Visible = why is null;
        if (why is not null)
        {
            reasons[button] = why;
        }
    }
}
