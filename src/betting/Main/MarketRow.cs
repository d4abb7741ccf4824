namespace Vorl.Betting;

/// <summary>One market of an open event, with a button for each of its outcomes.</summary>
internal sealed class MarketRow : Picture
{
    private const int MostInLine = 5;
    private const float LineHeight = 42;
    private const float Gap = 4;
    private const float TitleWidth = 190;

    private readonly Futebol screen;
    private readonly Label txtTitulo = new Label(Look.Print(13).Heavy()).At(12, 6, TitleWidth - 20, 22);
    private readonly Label line = new Label(Look.Print(11).Colored(Look.Pitch)).At(12, 27, TitleWidth - 20, 16);
    private readonly List<BetChooseScript> btns = [];

    public MarketRow(Futebol screen)
        : base(Look.SubCard)
    {
        this.screen = screen;
        this.With(txtTitulo, line);
    }

    public static float HeightFor(BetInfo market) => (LinesFor(market.Parts.Count) * (LineHeight + Gap)) + Gap;

    public void Init(EventInfo match, BetInfo market)
    {
        var title = TradStrings.trad(market.getFriendlyName());
        txtTitulo.Text = title;
        line.Text = market.Parts is [{ Line: not 0 and var value }, ..] ? "Linha " + Globals.PlainNumber(value) : "";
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
            // Only rows of two and three outcomes show friendly names.
            var name = market.Parts.Count is 2 or 3 ? TradStrings.trad(bpi.getFriendlyName()) : bpi.BetPartName;
            btns[index].Show(
                market.BetName, name, bpi, screen.IsMarked(match, bpi), () => screen.OnChooseBet(title, bpi, market, match));
        }

        OnResized();
    }

    protected override void OnResized()
    {
        var count = btns.Count(button => button.Visible);
        var columns = Math.Min(count, MostInLine);
        for (var index = 0; index < count; index++)
        {
            btns[index].Frame = Bounds.Inset(TitleWidth, Gap, 8, Gap)
                .Cell(index % columns, index / columns, columns, LinesFor(count), Gap);
        }
    }

    private static int LinesFor(int outcomes) => Math.Max(1, (outcomes + MostInLine - 1) / MostInLine);
}
