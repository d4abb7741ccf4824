/*
 * Lays out one market as a title, an optional line value and a grid of outcome buttons, at most
 * five to a line. Init fills the row for a match and market and may be called again with another,
 * reusing the buttons already made. Whoever places the row takes its height from HeightFor, which
 * counts lines by the same LinesFor as the layout, so the two must stay in step. Subclasses can
 * change only how an outcome is named, through NameOf.
 */
namespace Vorl.Betting;

/// <summary>One market of an open event, with a button for each of its outcomes.</summary>
internal abstract class MarketRow : Picture
{
    private const int MostInLine = 5;
    private const float LineHeight = 42;
    private const float Gap = 4;
    private const float TitleWidth = 190;

    private readonly Futebol screen;
    private readonly Label txtTitulo = new Label(Look.Print(13).Heavy()).At(38, 6, TitleWidth - 42, 22);
    private readonly Label line = new Label(Look.Print(11).Colored(Look.Pitch)).At(38, 27, TitleWidth - 42, 16);
    private readonly List<BetChooseScript> btns = [];

    protected MarketRow(Futebol screen)
        : base(Look.SubCard)
    {
        this.screen = screen;
        this.With(new Picture(Look.Art["stadium#ball"]).At(10, 14, 22, 22), txtTitulo, line);
    }

    /// <summary>
    /// Each line brings its own gap, plus one gap at the edge: 7 outcomes need 2 lines, so 2 * (42
    /// + 4) + 4 = 96.
    /// </summary>
    public static float HeightFor(BetInfo market) => (LinesFor(market.Parts.Count) * (LineHeight + Gap)) + Gap;

    public void Init(EventInfo match, BetInfo market)
    {
        var title = TradStrings.trad(market.getFriendlyName());
        txtTitulo.Text = title;
        // The first outcome's line stands for the whole market; with no outcomes or a line of 0
        // the text stays empty, and the title moves down to fill the space.
        line.Text = market.Parts is [{ Line: not 0 and var value }, ..] ? "Linha " + Globals.PlainNumber(value) : "";
        txtTitulo.Y = line.Text.Length > 0 ? 6 : 14;
        // Buttons are added but not removed, so a row that once showed 7 outcomes keeps 7 and
        // hides the surplus for a smaller market.
        while (btns.Count < market.Parts.Count)
        {
            btns.Add(Add(new BetChooseScript()));
        }

        foreach (var (index, button) in btns.Index())
        {
            button.Visible = index < market.Parts.Count;
        }

        foreach (var (index, bpi) in market.Parts.Index())
        {
            btns[index].Show(market.BetName, NameOf(bpi), bpi, () => screen.OnChooseBet(title, bpi, market, match));
            btns[index].setMarca(screen.IsMarked(match, bpi));
        }

        // The number of visible buttons may have changed without any change of size, so the layout
        // is run explicitly.
        OnResized();
    }

    protected virtual string NameOf(BetPartInfo outcome) => TradStrings.trad(outcome.getFriendlyName());

    protected override void OnResized()
    {
        // Init shows a leading run of buttons, so the visible ones are exactly indexes 0 to count
        // - 1. With 7 of them, index 6 lands in column 1 of the second line; with none, the loop
        // is skipped and nothing is divided by zero.
        var count = btns.Count(button => button.Visible);
        var columns = Math.Min(count, MostInLine);
        for (var index = 0; index < count; index++)
        {
            btns[index].Frame = Bounds.Inset(TitleWidth, Gap, 8, Gap)
                .Cell(index % columns, index / columns, columns, LinesFor(count), Gap);
        }
    }

    /// <summary>
    /// Integer division rounded up: 5 outcomes give 1 line and 6 give 2. The minimum of 1 keeps
    /// room for the title when there are none.
    /// </summary>
    private static int LinesFor(int outcomes) => Math.Max(1, (outcomes + MostInLine - 1) / MostInLine);
}
