/*
 * Shows one event of the list and can be filled again with another, since its children are built
 * once and SetItemData only changes what they show. It reads flags, open rows and picks from the
 * Futebol screen and sends clicks back to it, keeping no betting state of its own.
 */
namespace Vorl.Betting;

/// <summary>The row of an event: its teams, the three odds of its result, and the way to its other markets.</summary>
internal sealed class BetItemHeader : Picture
{
    public const float RowHeight = 78;

    /// <summary>What such a pick's line on the slip begins with.</summary>
    private const string caption = "Resultado final ";

    private const float OddsWidth = 216;

    /// <summary>
    /// The order must match EventInfo.MainOutcomes, because captions and odds are paired by index
    /// alone.
    /// </summary>
    private static readonly string[] Sides = ["CASA", "EMPATE", "FORA"];

    private readonly Futebol screen;
    private readonly Picture countryFlag = new Picture().At(10, 7, 20, 14);
    private readonly Label mText = new Label(Look.Print(11).Colored(Look.Faint)).At(36, 5, 150, 18);
    private readonly Label txtData = new Label(Look.Print(11).Colored(Look.Pitch).Right).At(186, 5, 164, 18);
    private readonly Picture homeCrest = new Picture().At(8, 24, 28, 28);
    private readonly Label txtTimes = new Label(Look.Print(15).Heavy().Centered()).At(40, 25, 280, 26);
    private readonly Picture awayCrest = new Picture().At(324, 24, 28, 28);
    private readonly Label txtId = new Label(Look.Note(10)).At(10, 56, 76, 16);
    /// <summary>
    /// Has no caption and covers the card left of the odds, so a click anywhere there opens the
    /// other markets.
    /// </summary>
    private readonly Button mButton = new Button("").At(0, 0, 356, RowHeight);
    private readonly expStatus more = new expStatus().At(90, 54, 180, 19);
    private readonly Label[] captions = [.. Sides.Select(side => new Label(side, Look.Note(9.5f).Heavy().Centered()))];
    private readonly BetChooseScript[] odds = [new(), new(), new()];
    private EventInfo? eventINF;

    public BetItemHeader(Futebol screen)
        : base(Look.Card)
    {
        this.screen = screen;
        // The event is read at the moment of the click, so this one handler serves whichever match
        // was set last. SetItemData must have run before.
        mButton.Clicked += () => screen.OnExpandBet(eventINF!);
        this.With(countryFlag, mText, txtData, homeCrest, txtTimes, awayCrest, txtId, more, mButton);
        this.With([.. captions, .. odds]);
    }

    public void SetItemData(EventInfo match, string start)
    {
        eventINF = match;
        var id = Numbers.Plain(match.Id);
        countryFlag.Art = screen.lstEventos.FlagOf(match);
        (mText.Text, txtId.Text, txtData.Text) = (match.LeagueName ?? "", "ID: " + id, start);
        txtTimes.Text = $"{match.Team1Name} X {match.Team2Name}";
        (homeCrest.Art, awayCrest.Art) = (CrestOf(match.Team1Name), CrestOf(match.Team2Name));
        mButton.Name = id + ".more";
        // The three odds already on the row are taken off the count: an event with 25 outcomes
        // shows 22 more.
        more.Show(match.BetPartsCount - odds.Length, screen.lstEventos.IsOpen(match));
        // Compares by ID, so a pick counts even when its event is another object, such as the copy
        // loaded with all markets.
        more.setStatus(screen.Picks.Apostas.Any(pick => pick.evt.Id == match.Id));

        // EventList lets in only events with a main market, and the row takes the first market for
        // it, expecting all three outcomes there.
        var market = match.Bets[0];
        foreach (var (index, name) in EventInfo.MainOutcomes.Index())
        {
            var bpi = market.getBetPartByName(name)!;
            odds[index].Show(id, name, bpi, () => screen.OnChooseBet(caption, bpi, market, match));
            odds[index].setMarca(screen.IsMarked(match, bpi));
        }
    }

    protected override void OnResized()
    {
        // Three columns with gaps of 5 share the 216, about 68.7 for each.
        foreach (var (index, column) in Bounds.Inset(8, 5).RightStrip(OddsWidth).Columns(odds.Length, 5).Index())
        {
            captions[index].Frame = column.TopStrip(16);
            odds[index].Frame = column.Inset(0, 18, 0, 2);
        }
    }

    private static CrestArt? CrestOf(string? team) => team is null ? null : new CrestArt(team);
}
