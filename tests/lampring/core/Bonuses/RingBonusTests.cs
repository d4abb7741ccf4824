/*
 * Plays the lamp games' bonuses through a virtual app with a scripted stop and deal, then compares
 * balance, stored settings or screens with what that deal must give. xUnit builds a new instance
 * for each case, so the constructor opens vultrena afresh and keeps its balance in before, the
 * base of most sums here. Earn sets a bottle one hit from full and plays its lamp; the draws
 * passed after that fix the deal, so pick numbers stand for known prizes. Several tests cut the
 * power or go to the lobby midway and expect the stored bonus to carry on. At coin index 0 a coin
 * is worth 10 credits.
 */
namespace Vorl.LampRing.Tests;

public sealed class RingBonusTests : IDisposable
{
    /// <summary>
    /// Eleven units at 10 credits, vultrena's opening bet at coin index 0. A test that changes the
    /// coin has to work out its own stake.
    /// </summary>
    private const int Stake = 110;

    private readonly VirtualApp app = new();
    private readonly long before;

    public RingBonusTests() => before = app.Enter("vultrena").Balance;

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_jackpot_pays_its_level_keeps_a_top_up_and_goes_back_to_its_start()
    {
        // With the deal in order, tiles 3, 4 and 5 share level 1 and tile 0 does not, so the third
        // match comes only with pick5. The raised pot of 640 then pays 640 * 10 = 6400 credits and
        // returns to 500.
        app.Set("curJack1_0", 640);
        app.Earn(Vultrena.Game, 0, RingApp.Unshuffled(15));
        app.PressWhenOffered("pick3", "pick0", "pick4");
        // The credits arrive between two picks, so the prize must be added to the balance as it
        // stands at the end, not to one remembered from the start of the bonus.
        app.TopUp(5000);
        app.Wait(11);
        app.PressWhenOffered("pick5");
        app.Finish();

        Assert.Equal(before - Stake + 5000 + 6400, app.Balance);
        Assert.Equal((500, -1), (app.Stored.GetInt("curJack1_0"), app.Stored.GetInt("lastBonus")));
    }

    [Fact]
    public void A_bonus_prize_settles_as_a_round_does_told_before_the_save_that_ends_the_bonus_and_credited_after()
    {
        List<(int Coins, int Marked, int Balance)> told = [];
        // A new store over the same files shows what is on disk at this moment, not what the
        // running game holds in memory. A marker of 1 there means that a cut now would still find
        // the bonus.
        app.Services.PlayRecords.Settling += coins => told.Add(
            (coins, new SettingsStore(app.Files, app.Stage.Log).GetInt("lastBonus"), app.Services.Config.ficCred));
        app.Earn(Vultrena.Game, 1, RingApp.Unshuffled(5));
        app.PressWhenOffered("pick1");
        app.Finish();

        var (coins, marked, balance) = Assert.Single(told);
        // The balance noted in the event lacks the prize, and the final one is exactly that plus
        // the coins, so the credit came after the telling and came once.
        Assert.Equal((1, balance + coins), (marked, app.Services.Config.ficCred));
        Assert.Equal(before - Stake + coins, app.Balance);
        Assert.Equal(BonusRecord.None, new SettingsStore(app.Files, app.Stage.Log).GetInt("lastBonus"));
    }

    [Fact]
    public void A_bonus_title_is_built_hidden_with_its_screen_ahead_and_at_the_opening_and_is_the_one_that_flies()
    {
        // Searched anew at each call, because two different screens come and go: one that only
        // paints ahead and one that is played.
        BonusScreen? Screen() => app.Stage.Root.FindAll<BonusScreen>().FirstOrDefault();
        TextoTela Title(BonusScreen screen) => Assert.Single(screen.FindAll<TextoTela>());
        app.Earn(Vultrena.Game, 0, RingApp.Unshuffled(15));

        // The screen that paints the bonus ahead, as the bottle bursts.
        app.WaitUntil(() => Screen() is not null);
        Assert.False(Title(Screen()!).IsShown);
        app.WaitUntil(() => Screen() is null);

        // The screen that plays it, before its curtain has closed.
        app.WaitUntil(() => Screen() is not null);
        // Held from before the opening, so that the check for the same object below can tell
        // whether the title that appears is this one or a replacement.
        var title = Title(Screen()!);
        Assert.False(title.IsShown);
        app.WaitUntil(() => title.IsShown);
        Assert.Same(title, Title(Screen()!));
        Assert.Single(Screen()!.FindAll<Spotlight>(), spotlight => spotlight.IsShown);
    }

    /// <summary>
    /// Tile 2 would complete the pair of 0 and 1, while tile 14 is just another closed tile. Both
    /// must be drawn with the same pictures in the same order, or the winning tile could be told by
    /// its look.
    /// </summary>
    [Fact]
    public void A_pair_does_not_show_where_its_third_tile_lies()
    {
        app.Earn(Vultrena.Game, 0, RingApp.Unshuffled(15));
        app.PressWhenOffered("pick0", "pick1");
        app.Await("pick2");

        IEnumerable<Art?> Looks(string tile) =>
            app.Find<JackpotSimbol>(tile).FindAll<Picture>().Select(part => part.Art);
        Assert.Equal(Looks("pick14"), Looks("pick2"));
    }

    /// <summary>
    /// The picks make a pair at pick1 and another at pick4, before pick2 wins. A count of 2
    /// therefore means music at each pair, and 1 means once for the whole jackpot; turvalha differs
    /// between its two layouts.
    /// </summary>
    [Theory]
    [InlineData("vultrena", false, 2)]
    [InlineData("vultrena", true, 2)]
    [InlineData("pelotim", false, 1)]
    [InlineData("pelotim", true, 1)]
    [InlineData("turvalha", false, 2)]
    [InlineData("turvalha", true, 1)]
    [InlineData("nivrosa", false, 2)]
    [InlineData("nivrosa", true, 2)]
    public void The_mystery_music_starts_at_each_pair_or_once_a_jackpot_as_the_layout_has_it(
        string key, bool portrait, int starts)
    {
        RingGame[] games = [Vultrena.Game, Pelotim.Game, Turvalha.Game, Nivrosa.Game];
        var game = games.Single(game => game.Key == key);
        using var playing = new VirtualApp(new VirtualAppOptions { Portrait = portrait });
        playing.Enter(key, ("betIndex0", 2));
        var mystery = 0;
        playing.Sounded += (clip, _) => mystery += clip == game.Sounds.musicMistery ? 1 : 0;
        playing.Earn(game, 0, RingApp.Unshuffled(15));

        // Two pairs, and then the third tile of the first.
        playing.PressWhenOffered("pick0", "pick3", "pick1", "pick4", "pick2");
        playing.Finish();

        Assert.Equal(starts, mystery);
    }

    /// <summary>
    /// The pots are shared by the lamp games: one raised by another game's plays before the resume still pays what
    /// was won. A record stored before the won amount was, holds none, and pays the pot as the resume finds it.
    /// </summary>
    [Theory]
    [InlineData(0.1f, false, false, 50)]
    [InlineData(3, false, false, 50)]
    [InlineData(6, false, false, 50)]
    [InlineData(0.1f, true, false, 50)]
    [InlineData(6, true, false, 50)]
    [InlineData(0.1f, true, true, 73)]
    public void A_jackpot_cut_off_after_its_winning_pick_stays_locked_and_pays_once_what_it_won(
        float seconds, bool raised, bool older, int coins)
    {
        // Tiles 10, 11 and 12 share level 3, whose pot starts at 50 coins, so the win is 500
        // credits at coin index 0, or 730 where the pot of 73 counts.
        app.Earn(Vultrena.Game, 0, RingApp.Unshuffled(15));
        app.PressWhenOffered("pick10", "pick11", "pick12");
        app.Wait(seconds);
        app.Wait(0.5f);
        app.Restart();
        if (raised)
        {
            // Set after the restart and before the game opens, as if other plays had raised the
            // pot between the win and its resume.
            app.Set("curJack3_0", 73);
        }

        if (older)
        {
            // An older record is imitated by taking jWon out of both the list of stored keys and
            // the store. The check on the list comes first, since without the key there this row
            // would remove nothing and prove nothing.
            var index = app.Stored.GetString("lastBonusKeys");
            Assert.Contains("jWon", index);
            app.Stored.SetString("lastBonusKeys", string.Join(' ', index.Split(' ').Where(key => key != "jWon")));
            app.Stored.DeleteKey("jWon");
        }

        app.Stored.Save();

        app.Open("vultrena");
        // Either control ends the wait, so a game that wrongly offered the tiles again would fail
        // at the next line instead of running out of time.
        app.WaitUntil(() => app.CanPress("pick0") || app.CanPress("play"));
        Assert.False(app.CanPress("pick0"));

        // A second cut, once the game can be played again: a win still on record here would be
        // paid twice.
        app.CutPowerAndReopen("vultrena");
        app.Finish();
        Assert.Equal(before - Stake + (coins * 10), app.Balance);
    }

    /// <summary>Every lamp game's jackpot, cut off once won, pays what it won, not the pot that the resume finds.</summary>
    [Theory]
    [InlineData("pelotim")]
    [InlineData("turvalha")]
    [InlineData("nivrosa")]
    public void Each_lamp_game_pays_a_jackpot_that_a_cut_broke_off_as_it_was_won(string key)
    {
        RingGame[] games = [Pelotim.Game, Turvalha.Game, Nivrosa.Game];
        using var playing = new VirtualApp();
        playing.Enter(key, ("betIndex0", 2));
        playing.Earn(games.Single(game => game.Key == key), 0, RingApp.Unshuffled(15));
        playing.PressWhenOffered("pick10", "pick11", "pick12");
        playing.Wait(0.1f);
        // Read after the stake has gone and before the prize is credited, so the sum needs only
        // the prize of 50 * 10 and not the stake of the game in question.
        var atTheCut = playing.Balance;
        playing.Wait(0.5f);
        playing.Restart();
        playing.Set("curJack3_0", 73);
        playing.Stored.Save();
        playing.Open(key);
        playing.Finish();

        Assert.Equal(atTheCut + 500, playing.Balance);
    }

    /// <summary>
    /// The bonus is earned at 25 credits a coin, then the stored coin index is moved to 3 before
    /// the cut. The prize of 150 coins must still be paid at 25.
    /// </summary>
    [Fact]
    public void A_bonus_cut_off_before_its_deal_deals_anew_at_the_coin_that_earned_it()
    {
        app.Press("coin");
        app.Set("caldClick", 0);
        // Only the lamp is scripted. The deal's draws are given after the restart, as the
        // cauldrons are not yet dealt when the power goes.
        app.Earn(Vultrena.Game, 1);
        app.WaitUntil(() => app.Machine.Phase == RingPhase.Bonus);
        app.Set("coinIndex", 3);
        app.CutPowerAndReopen("vultrena");
        app.Script(RingApp.Unshuffled(5));
        app.PressWhenOffered("pick3");
        app.Finish();

        Assert.Equal(before - (11 * 25) + (150 * 25), app.Balance);
    }

    [Fact]
    public void Keys_pick_the_tile_after_the_last_pick_that_can_still_be_picked()
    {
        app.Earn(Vultrena.Game, 2, RingApp.Unshuffled(12));
        app.Await("pick0");
        // The first Tab reaches pick0 and the second pick1. No Tab follows, so each later Enter
        // depends on the focus having moved on by itself.
        app.Key(Key.Tab);
        app.Key(Key.Tab);
        foreach (var picked in (string[])["pick1", "pick2", "pick3"])
        {
            app.Key(Key.Enter);
            app.Wait(0.1f);
            Assert.False(app.CanPress(picked), picked);
            // Tile 0 stays closed throughout, so its being pressable again shows that the next
            // pick is open.
            app.Await("pick0");
        }

        Assert.True(app.CanPress("pick4"));
    }

    [Fact]
    public void A_resumed_cauldron_leads_to_fresh_pumpkins_not_to_the_last_ones()
    {
        // Two deals are scripted, the cauldrons and then the pumpkins, since the last cauldron
        // leads on to a second bonus.
        app.Earn(Vultrena.Game, 1, [.. RingApp.Unshuffled(5), .. RingApp.Unshuffled(5)]);
        app.PressWhenOffered("pick4", "pick4", "fast");
        app.Finish();
        app.Earn(Vultrena.Game, 1, RingApp.Unshuffled(5));
        app.PressWhenOffered("pick4");
        app.CutPowerAndReopen("vultrena");
        // These draws serve the pumpkins dealt after the resume, so pick0 must be on offer
        // whatever was opened the first time.
        app.Script(RingApp.Unshuffled(5));
        app.PressWhenOffered("pick0");
        app.Finish();

        Assert.Equal(before - (2 * Stake) + 10_000 + 1500, app.Balance);
        Assert.Equal(3, app.Machine.novaJogada.isBonus);
    }

    [Fact]
    public void Resumed_strawberries_keep_their_total_and_skip_picks_that_cannot_be()
    {
        app.Earn(Vultrena.Game, 2, RingApp.Unshuffled(12));
        app.PressWhenOffered("pick8", "pick4", "pick11", "pick10");
        // Two stored picks are spoilt: 99 lies outside the twelve tiles, and 8 repeats the first
        // pick. The resume has to pass over both and still let the bonus be finished.
        app.Set("mClick2", 99);
        app.Set("mClick3", 8);
        app.CutPowerAndReopen("vultrena");
        app.Await("pick0");
        Assert.False(app.CanPress("pick8"));

        app.PressWhenOffered("pick1", "pick0");
        app.Finish();
        Assert.Equal(before - Stake + 2280, app.Balance);
    }

    [Fact]
    public void A_bonus_waits_for_its_own_game_even_when_another_plays_the_same_one_meanwhile()
    {
        // Both games are left with two matching tiles open. Each third tile then wins only if its
        // game kept its own deal and picks: 1000 coins for tiles 0 to 2 in vultrena, 50 for tiles
        // 10 to 12 in pelotim, whose stake is 90.
        app.Earn(Vultrena.Game, 0, RingApp.Unshuffled(15));
        app.PressWhenOffered("pick0", "pick1", "lobby");
        app.Enter("pelotim").Earn(Pelotim.Game, 0, RingApp.Unshuffled(15));
        app.PressWhenOffered("pick10", "pick11", "lobby");

        app.Open("vultrena");
        app.PressWhenOffered("pick2", "fast");
        app.Finish();
        app.Open("pelotim");
        app.PressWhenOffered("pick12");
        app.Finish();
        Assert.Equal(before - Stake - 90 + 10_000 + 500, app.Balance);
    }
}
