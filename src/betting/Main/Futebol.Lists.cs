namespace Vorl.Betting;

// The country tree, the date filters and the list of events that they choose.
public sealed partial class Futebol
{
    private int curIndex;
    private int iconID;

    /// <summary>The date filter that chose the list shown; null when a league did.</summary>
    private FiltroData? lastButton;

    /// <summary>The last events reply, kept for rebuilding the list.</summary>
    private List<LeagueInfo> lastJson = [];

    /// <summary>The event whose markets were asked for last.</summary>
    private EventInfo? evt;

    /// <summary>The events on show, with the markets of those that are open.</summary>
    public EventList lstEventos { get; private set; } = new(new LeagueInfo(0, "", []), _ => null);

    public void OnExpandClicked(int index)
    {
        var expand = !mTreeItemCountMgr.IsExpanded(index);
        curIndex = index;
        mTreeItemCountMgr.ExpandWhere(region => expand && region == index);
        onClickLeague(index, 0);
    }

    public void OnExpandAllBtnClicked()
    {
        var allOpen = Enumerable.Range(0, mTreeItemCountMgr.ItemCount).All(mTreeItemCountMgr.IsExpanded);
        mTreeItemCountMgr.ExpandWhere(_ => !allOpen);
    }

    public void onClickLeague(int index, int childIndex)
    {
        var region = tmpCountryList[index];
        lastButton = null;
        iconID = index;
        view.colorChange.Clear();
        if (region.Leagues.ElementAtOrDefault(childIndex) is not { } league)
        {
            return;
        }

        if (DateFilter.IsOne(region))
        {
            ShowFilteredEvents(region);
        }
        else
        {
            netServices.getEvents(region.Id, league.Id, sport.Id, FirstMarket, AnyTime);
        }
    }

    public void OnExpandBet(EventInfo match)
    {
        evt = match;
        lstEventos.Toggle(evt);
        view.betList.Rebuild();

        // Ids 0 and 1 stand for no real event.
        if (evt.Id is not (0 or 1))
        {
            netServices.getEvent(evt.Id, AllMarkets);
        }
    }

    internal void filtra(FiltroData button)
    {
        lastButton = button;
        ShowFilteredEvents(button.ri!);
        view.colorChange.choose(button.Index);
    }

    private void onGetEvents(List<LeagueInfo> leagues)
    {
        if (leagues is not [var league, ..])
        {
            return;
        }

        lastJson = leagues;
        var (regionName, now) = (tmpCountryList.ElementAtOrDefault(curIndex)?.Name ?? "", Clock.Now);
        var kept = league.Events.Where(match => DateFilter.Passes(regionName, Clock.ToLocal(match.Date) - now));

        // The service's date regions have the ids 0 and 1, and no flag of their own.
        var flagId = tmpCountryList.ElementAtOrDefault(iconID)?.Id is { } id and not (0 or 1) ? id : league.CountryId;
        var flag = Flags.Of(bandeiras, flagId);
        ShowList(league with { Events = [.. kept] }, _ => flag);
        view.colorChange.Clear();
    }

    private void updateLists() => onGetEvents(lastJson);

    private void ShowFilteredEvents(RegionInfo ri) =>
        ShowList(ri.Leagues[0], match => Flags.Of(bandeiras, match.leagueIcon));

    private void ShowList(LeagueInfo league, Func<EventInfo, Art?> flagOf)
    {
        lstEventos = new EventList(league, flagOf);
        view.betList.Rebuild();
        view.countryList.Refresh();
    }

    /// <summary>Replies can overtake each other, so each goes to the event that it names itself.</summary>
    private void makeFull(EventInfo full)
    {
        var isOpen = lstEventos.SetMarkets(full);
        if (isOpen && full.Id == evt?.Id)
        {
            view.betList.ShowMarketsOf(full);
        }
        else
        {
            view.betList.Refresh();
        }
    }
}
