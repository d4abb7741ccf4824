/*
 * Runs the idle screens' cycle of panels in simulated time and checks which panels come up, in
 * what order and for how long, along with the advertising and past rounds that feed them. AddIdle
 * builds the cycle for the hall's orientation, and Pass starts it and records each panel until the
 * cycle hides itself. Other tests put a single panel on the rig or call the parser and the hall
 * directly. Round terms, offers and network replies are set before the cycle starts, as the pass
 * depends on them.
 */
namespace Vorl.Bingo.Tests;

public sealed class AttractTests
{
    private const string Lists = "PropagandasCliente2.php";
    private const string Offer = "04/03/2026 15:29#4.00#200#500#1004#100#0#5.00";

    /// <summary>
    /// A limit of 41 brings in scrAcumulado and 40 does not. In landscape, four offers fit one turn
    /// of 18 seconds and a fifth needs a second turn, 36 in all, while in portrait five still fit
    /// one. Only the end of the pass is compared, so panels before it go unchecked.
    /// </summary>
    [Theory]
    [InlineData(false, 40, 0, "SplCharger 18, scheduled 18, propagandasScr 18, VideoScreen 8, UltimasRodadas 18")]
    [InlineData(false, 41, 4, "VideoScreen 8, scrAcumulado 18, UltimasRodadas 18, specials 18")]
    [InlineData(false, 40, 5, "UltimasRodadas 18, specials 36")]
    [InlineData(true, 40, 0, "SplCharger 18, scheduled 18, UltimasRodadasVertical 18, VideoScreen 8")]
    [InlineData(true, 41, 5, "VideoScreen 8, specials 18, scrAcumulado 18")]
    public void APassShowsItsPanelsInOrderAndThenEnds(bool portrait, int limit, int offers, string ending)
    {
        using var rig = new ScreenRig(portrait);
        rig.Hall.Round.Terms = new RoundTerms { acuMax = limit };
        rig.Hall.Round.RodadasExtras = RodadaEspecial.ParseAll(string.Join('@', Enumerable.Repeat(Offer, offers)));
        var idle = AddIdle(rig);

        Assert.EndsWith(ending, Pass(rig, idle));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"static":{"fixed":7,"weekly":[null,{"path":3}]},"video":{"fixed_enabled":"1","fixed":[[]]}}""")]
    public void WithNoUsableListThePassGoesOnWithoutAdvertising(string reply)
    {
        using var rig = new ScreenRig();
        rig.App.Network.Answer(Lists, reply);

        var pass = Pass(rig, AddIdle(rig));

        // The banner panel drops out entirely, but VideoScreen still takes its turn, for 1 second
        // instead of 8.
        Assert.Equal("SplCharger 18, scheduled 18, VideoScreen 1, UltimasRodadas 18", pass);
    }

    [Fact]
    public void PicturesAreFetchedOnceAndTheBannerSetsTakeTurns()
    {
        using var rig = new ScreenRig();
        var idle = AddIdle(rig);
        var wall = rig.App.Find<propagandasScr>();
        idle.Start(withTimer: true);
        rig.App.WaitUntil(() => wall.IsShown);
        // Keeps the first set's picture, so that the check after the 15-second change can tell
        // that another set has replaced it.
        var weekly = wall.propags[0].Image;

        rig.App.Wait(15.1f);
        Assert.All(wall.propags, slot => Assert.NotNull(slot.Image));
        Assert.NotSame(weekly, wall.propags[0].Image);
        // Ends the first run, since Pass starts the cycle anew and follows it from its first
        // panel.
        idle.deInit();
        Pass(rig, idle);

        // Two passes have run, yet the pictures were asked for just 16 times; the list itself is
        // requested again in each pass, with w and then n at the end of its address.
        Assert.Equal(16, rig.App.Network.Urls("adv/img/").Count());
        Assert.Equal("wn", string.Concat(rig.App.Network.Urls(Lists).Select(url => url[^1])));
    }

    [Fact]
    public void AServersNamesStayInTheCacheAndItsVideosOnTheWeb()
    {
        // The paths try to climb out of a folder with both kinds of slash. Among the videos, "off"
        // belongs to a disabled list, and the length 2.5 is no whole number, so both are left out.
        const string Reply = """
            {"static":{"fixed":[{"path":"..\\..\\a.jpg","timestamp":"../../x","size":1},
                                {"path":"file:///http/b.jpg","timestamp":1,"size":1}]},
             "video":{"weekly_enabled":"1","fixed_enabled":"0","fixed":[{"url":"off","length":"1"}],
                      "weekly":[{"url":"file:///a?https://","length":"2"},{"url":"a.example/v","length":"2.5"},
                                {"url":"a.example/v","length":"3"},{"url":"http://a.example/w","length":4}]}}
            """;

        var list = AdvertisingList.Parse(Reply, "https://club.example/")!;

        Assert.DoesNotMatch(@"[/\\]", list.Fixed.Entries[0]!.CacheName);
        // A refused picture leaves null in its place rather than shortening the list.
        Assert.Null(list.Fixed.Entries[1]);
        Assert.Equal(
            [new("https://file:///a?https://", 2), new("https://a.example/v", 3), new("http://a.example/w", 4)],
            list.WideVideos);
    }

    [Fact]
    public void EachShowingPlaysTheNextVideoEvenWhenTheListShrinks()
    {
        using var rig = new ScreenRig();
        var screen = rig.Add(new VideoScreen(rig.Hall).Hidden());
        var lengths = new List<int>();
        screen.onPlay += lengths.Add;
        VideoItem[] all =
            [new("https://a.example/file/d/X/view?usp=sharing", 5), new("https://b", 6), new("https://c", 7)];

        // The sixth showing finds one video left, so the turn wraps round to it and gives 5 again;
        // with no videos a showing still reports a length of 1.
        foreach (var count in new[] { 3, 3, 3, 3, 3, 1, 0 })
        {
            screen.videos = all[..count];
            screen.Show();
            screen.Hide();
        }

        Assert.Equal([5, 6, 7, 5, 6, 5, 1], lengths);
        // A sharing link of the form /file/d/X/view is turned into a direct download of X before
        // it is fetched.
        Assert.Contains("https://a.example/uc?export=download&id=X&confirm=t", rig.App.Network.Urls("a.example"));
    }

    /// <summary>
    /// The call falls between 7.0 and 7.1 seconds. Hiding the panel at 7.0 must cancel it, and the
    /// extra second would reveal one that came late.
    /// </summary>
    [Theory]
    [InlineData(7.0f, false)]
    [InlineData(7.1f, true)]
    public void TheBallLimitIsCalledOnlyWhileItsPanelIsUp(float seconds, bool called)
    {
        using var rig = new ScreenRig();
        var panel = rig.Add(new scrAcumulado(rig.Hall));

        rig.App.Wait(seconds);
        panel.Hide();
        rig.App.Wait(1);

        Assert.Equal(called, rig.Hall.snds.LastCall is not null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastRoundsAreNewestFirstAndTheirWinnersTakeTurns(bool portrait)
    {
        using var rig = new ScreenRig(portrait);
        // Mixes three and four digits: compared as text, 999 would come out as the newest.
        string[] rounds = ["999", "1001", "1000"];
        rig.Hall.ultimas.AddRange(rounds.Select(round => new itensUltimaRodada(round, default)));
        rig.Hall.ultimas[0].ganhador3.AddRange([ScreenRig.Card("Ana", 11), ScreenRig.Card("Rui", 22)]);
        rig.Add<Node>(portrait ? new UltimasRodadasVertical(rig.Hall) : new UltimasRodadas(rig.Hall));

        // One second in, and then every five, the checks fall well between the changes of winner.
        rig.App.Wait(1);
        Assert.Equal(["1001", "1000", "999"], rig.App.Texts.Where(text => text is "999" or "1000" or "1001"));
        foreach (var (name, other) in new[] { ("Ana", "Rui"), ("Rui", "Ana"), ("Ana", "Rui") })
        {
            Assert.True(rig.App.Shows(name) && !rig.App.Shows(other));
            rig.App.Wait(5);
        }
    }

    [Fact]
    public void AHallOpenAllDayKeepsOnlyTheRoundsThatAPanelShows()
    {
        using var rig = new ScreenRig();
        // Runs from 995 to 1154, across the step to four digits. The last round is then remembered
        // twice and the old 999 once more, and neither may disturb the six newest.
        var day = Enumerable.Range(995, 160).Select(round => new itensUltimaRodada($"{round}", default)).ToList();
        day.ForEach(rig.Hall.Remember);
        rig.Hall.Remember(day[^1]);
        rig.Hall.Remember(new itensUltimaRodada("999", default));

        Assert.Equal(["1149", "1150", "1151", "1152", "1153", "1154"], rig.Hall.ultimas.Select(round => round.numeroRodada));
    }

    private static AttractCycle AddIdle(ScreenRig rig)
    {
        // Pass reports a plain Node by its name, so these two need one to be told apart.
        var (hall, scheduled, specials) = (rig.Hall, new Node().Named("scheduled"), new Node().Named("specials"));
        return rig.Add<AttractCycle>(
            hall.isVertical ? new IdleScreen4V(hall, scheduled, specials) : new IdleScreen(hall, scheduled, specials));
    }

    /// <summary>The panels of one pass, each with the seconds that it was up.</summary>
    private static string Pass(ScreenRig rig, AttractCycle idle)
    {
        // The panels are siblings under one parent, so finding SplCharger leads to all of them.
        var panels = rig.App.Find<SplCharger>().Parent!.Children;
        var shown = new List<string>();
        idle.Start(withTimer: true);
        while (idle.IsShown)
        {
            // Single makes the pass fail if no panel or more than one is up, and the start time
            // must be taken before the wait.
            var (panel, since) = (panels.Single(panel => panel.IsShown), rig.App.Seconds);
            rig.App.WaitUntil(() => !panel.IsShown);
            shown.Add($"{(panel.Name.Length > 0 ? panel.Name : panel.GetType().Name)} {rig.App.Seconds - since:0}");
        }

        return string.Join(", ", shown);
    }
}
