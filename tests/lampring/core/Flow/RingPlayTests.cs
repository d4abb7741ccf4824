/*
 * Drives whole plays of the lamp games through a virtual app and checks the money, the order of
 * saves and debits, the messages, auto play, leaving midway and the demo. A test usually enters a
 * game, scripts the stop through Play, presses controls and lets time run, then reads the balance,
 * the book of stakes and wins, or the store. Script has to come before the press that draws from
 * it. The sums follow from vultrena's opening bet: two units on box 0 and one on each of the other
 * nine, 110 credits at coin index 0.
 */
namespace Vorl.LampRing.Tests;

public sealed class RingPlayTests : IDisposable
{
    /// <summary>
    /// Positions on vultrena's ring, used as scripted stops: lamp 10 pays 20 times the units on box
    /// 9, and lamp 4 pays 1 for 1.
    /// </summary>
    private const int Hat20 = 10;
    private const int Mushroom1 = 4;

    private readonly VirtualApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_play_debits_its_stake_once_stops_on_its_lamp_and_pays_that_box()
    {
        var before = app.Enter("vultrena").Balance;
        // The coin goes to 25 credits and box 9 to two units, so the stake is 12 * 25 = 300 and
        // the win 20 * 2 * 25 = 1000.
        app.PressWhenOffered("coin", "bet9");
        app.Play(Hat20);
        // A second start while the first play runs has to do nothing; otherwise the stake would
        // leave the balance twice.
        app.Machine.Joga();
        Assert.DoesNotContain(["play", "bet0", "coin", "max", "all", "auto"], app.CanPress);
        app.PressWhenOffered("fast");
        app.Step(2);

        Assert.Equal(RingPhase.Ready, app.Machine.Phase);
        app.Finish();
        Assert.Equal(before - (12 * 25) + (20 * 2 * 25), app.Balance);
        Assert.Equal(Hat20, app.Find<RoletaCTL>().Lit);
        // The record holds the balance from before the debit and after the win; -1 marks a play
        // that brought no bonus.
        var record = app.Machine.novaJogada;
        Assert.Equal((before, app.Balance, -1), ((long)record.Credito, record.CreditoFinal, record.isBonus));
    }

    /// <summary>
    /// A paid play's stake is noted before the save that holds the play, and so before its debit: a kill after the
    /// save cannot leave a stored play that the book never saw.
    /// </summary>
    [Fact]
    public void A_play_is_noted_before_its_save_and_its_debit()
    {
        app.Enter("vultrena");
        // Three sources add to one list, so their order among each other can be compared. They are
        // attached after the game has opened, which keeps its own saves and calls out.
        var order = new List<string>();
        app.Noted += note => order.Add($"{note.Kind} {note.Amount}");
        ((MemoryFolder)app.Files).Written += (name, _) => order.Add(name == SettingsStore.FileName ? "save" : "write");
        app.Network.Reaching += call =>
            order.Add(call.Url.Contains("decClientCredits", StringComparison.Ordinal) ? "debit" : "call");
        app.Play(Mushroom1);

        // Other files and other calls may fall in between and are dropped; only the first stake,
        // save and debit matter.
        Assert.Equal(
            ["Stake 110", "save", "debit"], order.Where(it => it is not ("write" or "call")).Take(3));
    }

    /// <summary>
    /// A press that cannot play, for want of a bet or of credits that cover even one unit, says why on the machine for
    /// a moment, and stakes nothing. JOGAR looks grey meanwhile, yet takes the press; credits that cover a stake light
    /// it again, where the boxes hold a bet.
    /// </summary>
    [Theory]
    [InlineData(0, false, Vultrena888.NoCredits)]
    [InlineData(5, false, Vultrena888.NoCredits)]
    [InlineData(2000, true, Vultrena888.NoBet)]
    public void A_press_that_cannot_play_says_why(long balance, bool emptyBoxes, string told)
    {
        app.Enter("vultrena").SetBalance(balance);
        app.Wait(1);
        if (emptyBoxes)
        {
            // The highest bet, and one more unit on every box, which goes round to none.
            app.PressWhenOffered("max", "all");
        }

        var play = app.Find<Deck>().Play;
        Assert.True(play.LooksGrey, "looks pressable");
        app.Press("play");
        app.Step();

        Assert.True(app.Shows(told), $"not told: {told}");
        Assert.Equal((RingPhase.Ready, 0L), (app.Machine.Phase, app.Book.Staked));
        app.Wait(4);
        Assert.False(app.Shows(told), $"still told: {told}");
        app.SetBalance(2000);
        app.Wait(1);
        // Credits alone light the key again only where there is a bet, so with empty boxes it must
        // stay grey.
        Assert.Equal(emptyBoxes, play.LooksGrey);
    }

    /// <summary>A bet key or the help's, grey while a play runs, says so for a moment, and changes nothing.</summary>
    [Theory]
    [InlineData("vultrena", Key.D1)]
    [InlineData("vultrena", Key.H)]
    [InlineData("pelotim", Key.T)]
    [InlineData("turvalha", Key.M)]
    [InlineData("turvalha", Key.Minus)]
    [InlineData("nivrosa", Key.C)]
    public void A_bet_key_or_the_help_in_a_play_says_why(string game, Key key)
    {
        app.Enter(game);
        app.Wait(1);
        app.Key(Key.Space);
        app.Step();
        var stakes = app.Machine.Stakes;
        // The bets are copied into text because the array is the live one; comparing it with
        // itself would pass even if the key had changed it.
        var (bets, coin) = (string.Join(' ', stakes.bets), stakes.coinIndex);

        app.Key(key);
        app.Step();

        Assert.True(app.Shows(Vultrena888.InPlay), $"not told: {key}");
        Assert.Equal((bets, coin), (string.Join(' ', stakes.bets), stakes.coinIndex));
        Assert.False(app.Find<HelpScr>().Visible);
        app.Wait(4);
        Assert.False(app.Shows(Vultrena888.InPlay), "still told");
    }

    /// <summary>
    /// A box counts from 0 to 20 and round again. Twenty presses take box 3 from 1 to 0, and box 0
    /// from 2 to 1, which is too few for lamp 0. Both leave ten units, a stake of 100.
    /// </summary>
    [Theory]
    [InlineData("bet3", 20, 15)]
    [InlineData("bet0", 20, 0)]
    public void A_bonus_lamp_that_the_bets_do_not_cover_spins_again_for_free(string box, int presses, int lamp)
    {
        app.Enter("vultrena").PressWhenOffered([.. Enumerable.Repeat(box, presses)]);
        // The second draw is the stop of the free spin. It pays 10 and adds no stake, and the
        // uncovered lamp leaves the bottles empty.
        app.Play(lamp, Mushroom1);
        app.Finish();

        Assert.True(app.Machine.novaJogada.isFreePlay);
        Assert.Equal((100, 10), (app.Book.Staked, app.Book.Won));
        Assert.All(app.Find<RingView>().Bottles, bottle => Assert.Equal(0, bottle.curState));
    }

    [Fact]
    public void The_tenth_play_grows_the_jackpots_of_its_coin_up_to_their_caps()
    {
        // The counter stands at nine, so this play is the tenth. Pressing coin selects index 1,
        // whose pots gain 1 each, except the last, already at its cap of 100; the pots of index 0
        // stay put, and the counter starts over.
        app.Enter("vultrena", ("jogadasCnt", 9), ("curJack3_1", 100)).Press("coin");
        app.Play(Mushroom1);

        Assert.Equal([1001, 501, 201, 100], new RingStore(app.Stored).loadJack(1));
        Assert.Equal([1000, 500, 200, 50], new RingStore(app.Stored).loadJack(0));
        Assert.Equal(0, app.Stored.GetInt("jogadasCnt"));
    }

    [Fact]
    public void Switching_auto_play_off_cancels_the_play_that_was_waiting()
    {
        // Lamp 15 only adds a hit to bottle 1, so auto play would go on. One stake in the book
        // after three more seconds shows that the waiting play was dropped.
        app.Enter("vultrena").Script(15);
        app.Press("auto");
        app.WaitUntil(() => app.Book.Rounds == 1);
        app.Press("auto");
        app.Wait(3);

        Assert.Equal((110, RingPhase.Ready), (app.Book.Staked, app.Machine.Phase));
        Assert.Equal(1, app.Stored.GetInt("vultrenaBottle1_0"));
    }

    [Fact]
    public void Auto_play_goes_on_until_the_stake_must_be_lowered()
    {
        // The first play leaves 160 - 110 + 10 = 60 credits. The second is cut to six boxes of one
        // unit, 60 credits, which makes 170 staked, and auto play ends with the lowering.
        app.Enter("vultrena").SetBalance(160);
        app.Script(Mushroom1, Mushroom1);
        app.Press("auto");
        app.WaitUntil(() => app.Book.Rounds == 2);

        Assert.Equal([1, 1, 1, 1, 1, 1, 0, 0, 0, 0], app.Machine.Stakes.bets);
        Assert.Equal((170, false), (app.Book.Staked, app.Machine.modoAuto));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(15)]
    public void Leaving_in_the_spin_or_in_the_fanfare_still_pays_the_win_once(float seconds)
    {
        var before = app.Enter("vultrena").Balance;
        // Twenty units on all ten boxes cost 2000 credits, and the lamp pays 20 * 20 * 10 = 4000,
        // whichever moment the player leaves at.
        app.Press("max");
        app.Play(Hat20);
        app.Wait(seconds);
        app.Press("lobby");
        app.Wait(2);

        Assert.Equal(before - 2000 + 4000, app.Balance);
    }

    [Theory]
    [InlineData("in the ring's spin")]
    [InlineData("with the slot's table up")]
    [InlineData("in the slot's spin")]
    public void Leaving_an_instant_bonus_pays_what_it_drew_or_else_a_prize_of_its_own_rules(string when)
    {
        // The slot draws three sevens when it opens; a draw made on leaving would find three of the first symbol.
        const int slotLamp = 17, stake = 120, sevens = 3 * 5 * 10;
        var before = app.Enter("turvalha").Balance;
        app.Play(slotLamp, 7, 7, 7, 0, 0, 0);
        switch (when)
        {
            case "in the ring's spin":
                // The slot has not opened yet, so the prize settled on leaving takes the sevens
                // that are next in the script.
                app.Wait(1);
                break;
            case "with the slot's table up":
                app.Await("spin");
                break;
            default:
                app.Await("spin");
                app.Press("spin");
                app.Wait(1);
                break;
        }

        app.Press("lobby");
        app.Wait(2);

        Assert.Equal(before - stake + sevens, app.Balance);
    }

    /// <summary>
    /// Coin index 2 is stored for all three rows. Vultrena still starts at 0, while pelotim takes
    /// it up; with no bet stored, pelotim's first box starts at 1 or 2 units by layout.
    /// </summary>
    [Theory]
    [InlineData("vultrena", false, 2, 0)]
    [InlineData("pelotim", false, 1, 2)]
    [InlineData("pelotim", true, 2, 2)]
    public void Only_some_games_start_with_the_stored_stakes(string game, bool portrait, int firstBox, int coin)
    {
        using var upright = new VirtualApp(new VirtualAppOptions { Portrait = portrait });
        var stakes = upright.Enter(game, ("coinIndex", 2)).Machine.Stakes;
        Assert.Equal((firstBox, coin), (stakes.bets[0], stakes.coinIndex));
    }

    [Fact]
    public void The_demo_runs_its_whole_script_storing_only_the_way_of_its_spins_and_paying_nothing()
    {
        app.Enter("vultrena").SetBalance(0);
        var keys = app.Stored.Keys.ToList();
        // With no credits the demo starts by itself, after 58 seconds and within 61.
        app.Wait(58);
        Assert.False(app.Shows("DEMONSTRAÇÃO"));
        app.Wait(3);
        Assert.True(app.Shows("DEMONSTRAÇÃO"));

        // The first text comes again at the end, which shows that the script starts over after its
        // last bonus.
        string[] script = ["Escolha um caldeirão", "Abra as caixas", "Encontre três", "5 / 5", "Escolha um caldeirão"];
        foreach (var text in script)
        {
            app.WaitUntil(() => app.Shows(text), 300);
        }

        // Key names are compared, not values. The distinct step covers a store that already held
        // lastSide before the demo.
        Assert.Equal(keys.Append("lastSide").Distinct().Order(), app.Stored.Keys.Order());
        Assert.Equal(0, app.Balance);
    }

    [Fact]
    public void Credits_end_the_demo_inside_its_bonus_and_the_next_real_bonus_works()
    {
        app.Enter("vultrena").SetBalance(0);
        app.WaitUntil(() => app.Shows("Escolha um caldeirão"));
        // Copied, since the live array could change under the comparison. The real play that
        // follows is charged by these same bets.
        var demoBets = app.Machine.Stakes.bets.ToArray();
        app.SetBalance(10_000);
        app.Wait(1.1f);
        Assert.Equal(demoBets, app.Machine.Stakes.bets);

        app.Earn(Vultrena.Game, 1, RingApp.Unshuffled(5));
        app.PressWhenOffered("pick0");
        app.Finish();
        Assert.Equal(10_000 - (demoBets.Sum() * 10) + 500, app.Balance);
    }
}
