namespace Vorl.VideoBingo.Tests;

/// <summary>The main key where the main button changes in play: at the offer of extra balls, and in auto play.</summary>
public sealed class OfferKeysTests
{
    public static TheoryData<string> Machines => [.. VideoBingoCatalog.Entries.Select(entry => entry.Key)];

    /// <summary>
    /// Every machine by hand, with the ring left on the menu button or on the main button, which greys in the draw,
    /// and in auto play, on the stop, those that show their offer then.
    /// </summary>
    public static TheoryData<string, string> Offers()
    {
        var offers = new TheoryData<string, string>();
        foreach (var entry in VideoBingoCatalog.Entries)
        {
            offers.Add(entry.Key, "onMenu");
            offers.Add(entry.Key, "btJoga");
        }

        foreach (var key in (string[])["zumbels", "kestor", "pintra"])
        {
            offers.Add(key, "cancelaAuto");
        }

        return offers;
    }

    /// <summary>
    /// A ring that the keys left in the draw, on the menu button, on the main button or on the stop of auto play,
    /// moves onto the buy button as the offer comes, so Enter buys a ball there as Space does, and opens no menu.
    /// </summary>
    [Theory]
    [MemberData(nameof(Offers))]
    public void Enter_buys_at_the_offer_wherever_the_ring_stood_in_the_draw(string key, string ringedInDraw)
    {
        using var play = new Playing(key, coins: 100_000);
        ArrangeNearWin(play.Game);
        var auto = ringedInDraw == "cancelaAuto";
        if (auto)
        {
            play.Machine.setqJogadas(BingoMachine.Endless, 0);
        }
        else if (ringedInDraw == "btJoga")
        {
            // The first Tab finds the main button, which plays and then greys, and the ring waits for it.
            play.App.Key(Key.Tab);
            Assert.Equal(ringedInDraw, Ringed(play));
        }

        play.App.WaitUntil(
            () =>
            {
                if (!auto)
                {
                    play.App.Key(Key.Space);
                }

                return play.Machine.Phase == Phase.Drawing;
            },
            200);
        if (ringedInDraw != "btJoga")
        {
            for (var tab = 0; tab < 8 && Ringed(play) != ringedInDraw; tab++)
            {
                play.App.Key(Key.Tab);
            }

            Assert.Equal(ringedInDraw, Ringed(play));
        }

        // Auto play declines a ball that it does not buy at its next tick, so the key comes as the offer does.
        play.App.WaitUntil(() => play.Machine.ShowsOffer && play.Machine.podeComprar, 200);
        play.App.Step();
        var staked = play.App.Book.Staked;
        play.App.Key(Key.Enter);
        play.App.Wait(2);

        Assert.True(play.Game.extraIndex > 0 || play.Machine.Phase == Phase.Delivering, "no ball bought");
        Assert.True(play.App.Book.Staked > staked, "no ball paid");
        if (!auto)
        {
            play.App.WaitUntil(() => play.App.CanPress("compraExtra"));
            Assert.Equal("compraExtra", Ringed(play));
            play.App.Key(Key.Backspace);
        }

        // Declined, by the player or by auto play, the offer gives the ring back to where it stood.
        play.App.WaitUntil(() => !play.Machine.ShowsOffer, 200);
        play.App.Step();
        Assert.Equal(ringedInDraw, Ringed(play));
    }

    /// <summary>
    /// On the machines that show the offer in auto play, A stops auto play as the offer stands, whose buy has Space
    /// and Enter, and leaves the offer to the player, which auto play then no longer turns down.
    /// </summary>
    [Theory]
    [InlineData("zumbels")]
    [InlineData("kestor")]
    [InlineData("pintra")]
    public void A_stops_auto_play_at_the_offer_and_leaves_it_to_the_player(string key)
    {
        using var play = new Playing(key, coins: 100_000);
        ArrangeNearWin(play.Game);
        play.Machine.setqJogadas(BingoMachine.Endless, 0);
        play.App.WaitUntil(() => play.Machine.ShowsOffer && play.Machine.podeComprar, 200);
        play.App.Step();

        play.App.Key(Key.A);
        play.App.Wait(3);

        Assert.False(play.Machine.modoAuto, "auto play goes on");
        Assert.True(play.Machine.ShowsOffer, "the offer went");
    }

    /// <summary>
    /// Where the draw can be cut short its stop stands in the play's place: a ring that a Tab put on the play stands on
    /// the stop, in sight, through the draw, and goes back to the play after it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stoppable))]
    public void A_ring_on_the_play_stands_on_the_stop_through_the_draw(string key)
    {
        using var play = new Playing(key, coins: 100_000);
        play.App.Key(Key.Tab);
        Assert.Equal("btJoga", Ringed(play));

        play.App.Key(Key.Space);
        play.Until(Phase.Drawing);
        play.App.Wait(0.5f);
        Assert.Equal("StopJogada", play.App.Stage.Input.Focused?.Name);

        play.App.WaitUntil(() => play.Machine.Phase != Phase.Drawing, 200);
        if (play.Machine.ShowsOffer)
        {
            play.App.WaitUntil(() => play.App.CanPress("fechaCompra"), 200);
            play.App.Key(Key.Backspace);
        }

        play.App.WaitUntil(() => play.App.CanPress("btJoga"), 200);
        play.App.Step();
        Assert.Equal("btJoga", play.App.Stage.Input.Focused?.Name);
    }

    /// <summary>
    /// The ring that a Tab put on the play stays in sight in the main button's place through a whole game, bought
    /// ball and all, as the play, the stop and the buy grey: the stop in a prize's pause, the buy while its ball
    /// comes, and the play once the draw is over (on Kestor and Pintra through the draw). Only while Kestor's buttons
    /// come out of their bubbles does it wait unseen for the buy.
    /// </summary>
    [Theory]
    [MemberData(nameof(Machines))]
    public void The_ring_stays_in_sight_in_the_main_place_as_its_buttons_grey(string key)
    {
        using var play = new Playing(key, coins: 100_000);
        ArrangeNearWin(play.Game);
        var input = play.App.Stage.Input;
        play.App.Key(Key.Tab);
        play.App.Key(Key.Space);
        var bought = false;
        var unseen = new HashSet<string>();
        play.App.WaitUntil(
            () =>
            {
                if (play.Machine.ShowsOffer && play.Machine.podeComprar && input.Focused?.Name == "compraExtra")
                {
                    play.App.Key(bought ? Key.Backspace : Key.Enter);
                    bought = true;
                }

                if (input.Focused is null && input.Ringed is { IsShown: true } waits)
                {
                    unseen.Add($"{waits.Name} in {play.Machine.Phase}");
                }

                return bought && play.Machine.Phase == Phase.Clean;
            },
            200);

        Assert.Empty(unseen);
    }

    public static TheoryData<string> Stoppable() =>
        [.. VideoBingoCatalog.Entries.Select(entry => entry.Key).Where(key => key is not ("kestor" or "pintra"))];

    /// <summary>The menu opened in the draw keeps the ring when the offer comes behind it.</summary>
    [Fact]
    public void A_menu_keeps_the_ring_when_the_offer_comes_behind_it()
    {
        using var play = new Playing("wumbra2", coins: 100_000);
        ArrangeNearWin(play.Game);
        play.App.Key(Key.Space);
        play.Until(Phase.Drawing);
        play.App.Key(Key.Tab);
        play.App.Key(Key.Tab);
        play.App.Key(Key.Enter);
        play.App.Step();
        var ringed = Ringed(play);
        Assert.True(play.App.CanPress("fechaMenu"), "no menu");

        play.Until(Phase.Offering);
        play.App.Wait(1);

        Assert.Equal(ringed, Ringed(play));
    }

    /// <summary>
    /// A dialog that a key opened a moment before the offer of a draw was due, the menu or the set-up of auto play,
    /// keeps the keys and its ring in sight, and the offer waits behind it: the Escape meant for the dialog closes it,
    /// and the offer comes then, over the play alone, to be turned down by the next Escape, which leaves the ring on the
    /// play where it stood before the dialog. The cases: the machine, the dialog's key and cross, and how long before
    /// the offer it comes.
    /// </summary>
    [Theory]
    [InlineData("wumbra2", Key.Escape, "fechaMenu", "00:01:02")]
    [InlineData("varnelMobile", Key.Escape, "fechaMenu", "00:01:01")]
    [InlineData("kestor", Key.M, "fechaMenu", "00:01:02")]
    [InlineData("BraskBall", Key.A, "fechaAuto", "00:01:02")]
    public void The_offer_of_a_draw_waits_for_a_dialog_that_a_key_opened_just_before(
        string key, Key open, string cross, string at)
    {
        using var app = new VirtualApp();
        app.Set("diaria", "00:00:00 1-1-2100");
        app.Club.Policy.InvitesToDraws = true;
        app.Open(key);
        app.Wait(2);
        app.Key(Key.Tab);
        var main = app.Stage.Input.Focused?.Name;
        app.WaitUntil(() => app.Services.BingoMonitor.txtTmr == at, 150);
        app.Key(open);
        app.WaitUntil(() => app.CanPress(cross), 1);
        app.Wait(5);
        var focused = app.Stage.Input.Focused?.Name;
        var behind = (app.CanPress(cross), app.CanPress("offerNo"), focused is not null && focused != main);

        app.Key(Key.Escape);
        app.WaitUntil(() => app.CanPress("offerNo"), 2);
        app.Key(Key.Escape);
        app.Wait(1);

        Assert.Equal((true, false, true), behind);
        Assert.Equal((false, false), (app.CanPress(cross), app.CanPress("offerNo")));
        Assert.Equal(main, app.Stage.Input.Ringed?.Name);
    }

    /// <summary>
    /// In auto play the stop is the main button, which a first Tab finds before the switches beside it and Gavrel's
    /// slide of the cards, so that Enter then stops, whatever the moment of the game.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moments))]
    public void In_auto_play_a_first_tab_lands_on_the_stop_and_enter_stops(string key, Phase moment)
    {
        using var play = new Playing(key, coins: 100_000);
        ArrangeNearWin(play.Game);
        play.Machine.setqJogadas(BingoMachine.Endless, 0);
        play.App.WaitUntil(() => play.Machine.Phase == moment, 200);
        play.App.Wait(0.6f);

        play.App.Key(Key.Tab);
        Assert.Equal("cancelaAuto", Ringed(play));
        play.App.Key(Key.Enter);

        Assert.False(play.Machine.modoAuto, "auto play goes on");
    }

    public static TheoryData<string, Phase> Moments()
    {
        var moments = new TheoryData<string, Phase>();
        foreach (var entry in VideoBingoCatalog.Entries)
        {
            moments.Add(entry.Key, Phase.Drawing);
            moments.Add(entry.Key, Phase.Closing);
        }

        return moments;
    }

    private static string? Ringed(Playing play) => play.App.Stage.Input.Ringed?.Name;

    /// <summary>A low figure and, one cell short, a middle one, which holds the offer open.</summary>
    private static void ArrangeNearWin(BingoGame game)
    {
        var win = game.Table.FiguresOf(0).First().Cells;
        var near = game.Table.FiguresOf(game.Table.premios.Length / 2).First().Cells;
        var missing = near.Last(cell => !win.Contains(cell));
        game.Arrange(win.Union(near).Where(cell => cell != missing));
    }
}
