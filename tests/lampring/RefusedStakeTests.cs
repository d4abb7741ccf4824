namespace Vorl.LampRing.Tests;

/// <summary>
/// Another device of the player spends the club's balance after the machine has read it: the play that the club then
/// refuses to be paid for still runs to its lamp, and neither its win nor a bonus it opens pays anything.
/// </summary>
public sealed class RefusedStakeTests
{
    [Theory]
    [InlineData("vultrena", true)]
    [InlineData("pelotim", true)]
    [InlineData("turvalha", true)]
    [InlineData("nivrosa", true)]
    [InlineData("vultrena", false)]
    [InlineData("nivrosa", false)]
    public void A_win_is_counted_and_paid_only_when_the_club_took_its_stake(string key, bool refused)
    {
        using var app = new VirtualApp();
        var before = app.Enter(key).Balance;
        app.PressWhenOffered("max");
        var stakes = app.Machine.Stakes;
        var lamp = PlainLamp(Game(key));
        var (stake, win) = (stakes.Total, stakes.WinOn(Game(key).Rules.Lamps[lamp]) * stakes.CoinValue);
        var spent = refused ? SpendAll(app) : 0;
        var (counted, told) = (false, false);
        app.Stepped += () => (counted, told) = (counted || app.Machine.Phase == RingPhase.Paying, told || Told(app));

        app.Play(lamp);
        app.Finish();

        Assert.Equal((lamp, !refused, refused), (app.Find<RoletaCTL>().Lit, counted, told));
        Assert.Equal(refused ? 0 : win - stake, app.Balance - before + spent);
        AssertBookAgrees(app, before - spent);
        app.Wait(11);
        Assert.Equal(app.Balance, app.Machine.Creditos);
    }

    /// <summary>Every tenth paid play grows the four jackpots; a play whose stake the club refused is not counted.</summary>
    [Theory]
    [InlineData("vultrena", true)]
    [InlineData("nivrosa", true)]
    [InlineData("vultrena", false)]
    public void Only_plays_whose_stakes_the_club_took_grow_the_jackpots(string key, bool refused)
    {
        using var app = new VirtualApp();
        var opening = app.Enter(key).Balance;
        app.PressWhenOffered("max");
        var coin = app.Machine.Stakes.coinIndex;
        var store = new RingStore(app.Stored);
        var (before, plays) = (store.loadJack(coin), app.Stored.GetInt("jogadasCnt"));
        for (var play = 0; play < JackpotRules.PlaysPerGrowth; play++)
        {
            if (refused)
            {
                SpendAll(app);
            }

            app.Play(PlainLamp(Game(key)));
            app.Finish();
            app.SetBalance(opening);
        }

        app.Open(SceneCatalog.Lobby);
        app.Wait(2);

        var grown = store.loadJack(coin).Zip(before, (now, then) => now - then);
        Assert.Equal(refused ? [0, 0, 0, 0] : [1, 1, 1, 1], grown);
        Assert.Equal(plays, app.Stored.GetInt("jogadasCnt"));
    }

    [Theory]
    [InlineData("vultrena", "jackpot")]
    [InlineData("pelotim", "jackpot")]
    [InlineData("turvalha", "jackpot")]
    [InlineData("nivrosa", "jackpot")]
    [InlineData("turvalha", "slot")]
    [InlineData("pelotim", "free rounds")]
    public void A_bonus_opened_by_a_refused_stake_is_played_to_its_end_and_pays_nothing(string key, string bonus)
    {
        // The pots have grown, so that a jackpot won goes back to its start.
        using var app = new VirtualApp();
        app.Enter(key, [.. JackpotRules.jackpotsInicial.Select((start, level) => ($"curJack{level}_0", start + 37))]);
        app.PressWhenOffered("max");
        var won = 0L;
        app.Noted += note =>
            won += note is { Kind: BookNoteKind.Win or BookNoteKind.BonusWon, Amount: > 0 } ? note.Amount : 0;
        var jackpots = new RingStore(app.Stored).loadJack(0);
        SpendAll(app);
        var told = false;
        app.Stepped += () => told |= Told(app);

        var game = Game(key);
        switch (bonus)
        {
            case "jackpot":
                app.Earn(game, 0, RingApp.Unshuffled(15));
                app.PressWhenOffered("pick0", "pick3", "pick1", "pick4", "pick2");
                break;
            case "slot":
                app.Play(game.Rules.LampOf(BonusOf(game, BonusKind.Instant)), 10, 10, 10);
                app.PressWhenOffered("spin");
                break;
            default:
                app.Earn(game, BonusOf(game, BonusKind.FreeRounds), 75, 2);
                app.WaitUntil(() => app.Shows("RODADA GRÁTIS"));
                app.Play(PlainLamp(game));
                app.Play(PlainLamp(game));
                break;
        }

        app.Finish();

        Assert.True(won > 0, "nothing was won");
        Assert.True(told, "not told as not paid");
        Assert.Equal((0, BonusRecord.None), (app.Balance, app.Stored.GetInt("lastBonus", BonusRecord.None)));
        Assert.Equal(jackpots, new RingStore(app.Stored).loadJack(0));
        AssertBookAgrees(app, 0);
    }

    /// <summary>
    /// Free rounds bought by a refused stake play their turns, and each win says where it shows, on their own ribbon,
    /// that it is not paid, and is not counted into their credits; the machine does not say it again as they end.
    /// </summary>
    [Fact]
    public void Free_rounds_of_a_refused_stake_tell_their_wins_not_paid_where_they_show()
    {
        using var app = new VirtualApp();
        app.Enter("pelotim");
        app.PressWhenOffered("max");
        SpendAll(app);
        var (toldInFree, toldAfter, counted, wasTold) = (false, false, false, false);
        app.Stepped += () =>
        {
            var free = app.Stage.Root.FindAll<RodadaGratisPelotim>().FirstOrDefault();
            var told = Told(app);
            toldInFree |= told && free is not null;
            toldAfter |= told && !wasTold && free is null;
            // The free rounds start from the credits that the spending left: none.
            counted |= free is { Phase: RingPhase.Paying } or { Creditos: > 0 };
            wasTold = told;
        };

        app.Earn(Pelotim.Game, BonusOf(Pelotim.Game, BonusKind.FreeRounds), 75, 2);
        app.WaitUntil(() => app.Shows("RODADA GRÁTIS"));
        app.Play(PlainLamp(Pelotim.Game));
        app.Play(PlainLamp(Pelotim.Game));
        app.Finish();
        app.Wait(5);

        Assert.Equal((true, false, false), (toldInFree, toldAfter, counted));
        Assert.Equal(0, app.Balance);
    }

    /// <summary>
    /// The club answers the stake only after the win's count: the credits on show keep the win meanwhile, and the club
    /// is paid it once it has taken the stake.
    /// </summary>
    [Fact]
    public void A_win_counted_before_its_stake_is_answered_stays_on_show_and_is_paid_once_taken()
    {
        using var app = new VirtualApp();
        var before = app.Enter("vultrena").Balance;
        app.PressWhenOffered("max");
        var stakes = app.Machine.Stakes;
        var lamp = PlainLamp(Vultrena.Game);
        var (stake, win) = (stakes.Total, stakes.WinOn(Vultrena.Game.Rules.Lamps[lamp]) * stakes.CoinValue);
        app.Network.Tamper = (call, reply) =>
            call.Url.Contains($"&vlr={stake}&", StringComparison.Ordinal) ? reply with { Latency = 20 } : reply;

        app.Play(lamp);
        app.Finish();
        Assert.True(app.Services.CreditServer.sending, "the stake was answered before the count ended");
        Assert.Equal(before - stake + win, app.Machine.Creditos);

        app.Wait(10);
        Assert.Equal((before - stake + win, before - stake + win), (app.Balance, app.Machine.Creditos));
        Assert.False(Told(app), "told as not paid");
    }

    /// <summary>
    /// The club refuses the stake only after the win's count: the credits on show fall back to the club's figure, the
    /// machine says that the win is not paid, and it is neither paid nor left in the book.
    /// </summary>
    [Fact]
    public void A_win_counted_before_its_stake_is_refused_goes_from_the_credits_on_show()
    {
        using var app = new VirtualApp();
        app.Enter("vultrena").PressWhenOffered("max");
        var stake = app.Machine.Stakes.Total;
        app.Network.Tamper = (call, reply) =>
            call.Url.Contains($"&vlr={stake}&", StringComparison.Ordinal) ? reply with { Latency = 20 } : reply;
        SpendAll(app);

        app.Play(PlainLamp(Vultrena.Game));
        app.Finish();
        Assert.True(app.Services.CreditServer.sending, "the stake was answered before the count ended");
        Assert.False(Told(app), "told before the refusal");
        var told = false;
        app.Stepped += () => told |= Told(app);

        app.Wait(25);
        Assert.True(told, "not told as not paid");
        Assert.Equal((0L, 0), (app.Balance, app.Machine.Creditos));
        AssertBookAgrees(app, 0);
    }

    /// <summary>
    /// Leaving the machine in the bonus, or a power cut in it, and coming back to it, does not make the refused stake
    /// pay, though after the cut no stake of the run remembers it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bonus_of_a_refused_stake_resumed_in_a_later_scene_still_pays_nothing(bool cut)
    {
        using var app = new VirtualApp();
        app.Enter("vultrena");
        SpendAll(app);
        app.Earn(Vultrena.Game, 1, RingApp.Unshuffled(5));
        app.Await("pick0");
        if (cut)
        {
            app.Restart();
        }
        else
        {
            app.Open(SceneCatalog.Lobby);
        }

        app.Wait(2);

        app.Open("vultrena");
        app.PressWhenOffered("pick0");
        app.Finish();

        Assert.Equal(0, app.Balance);
        Assert.Equal(BonusRecord.None, app.Stored.GetInt("lastBonus"));
        AssertBookAgrees(app, 0);
    }

    /// <summary>
    /// A play whose stake the club refused is cut off before it lands on a full bottle: the bonus that it earns, when
    /// the game takes the play up again or the lobby settles it, pays nothing either.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bonus_that_a_cut_play_of_a_refused_stake_earns_pays_nothing(bool inGame)
    {
        using var app = new VirtualApp();
        app.Enter("vultrena");
        app.Set("vultrenaBottle2_0", 5);
        SpendAll(app);
        app.Play(Vultrena.Game.Rules.LampOf(2));
        app.Wait(2);
        app.Restart();
        if (!inGame)
        {
            app.Open("Menu");
            app.Wait(2);
        }

        app.Open("vultrena");
        app.WaitUntil(() => app.CanPress("pick0") || app.Shows("MORANGO"), 60);
        for (var i = 0; i < 200 && !(app.Machine.Phase == RingPhase.Ready && app.CanPress("play")); i++)
        {
            if (Enumerable.Range(0, 12).Select(n => $"pick{n}").FirstOrDefault(app.CanPress) is { } pick)
            {
                app.Press(pick);
            }

            app.Wait(1);
        }

        app.WaitUntil(() => app.Machine.Phase == RingPhase.Ready && app.CanPress("play"), 120);
        app.Wait(5);
        Assert.Equal(0, app.Balance);
    }

    /// <summary>
    /// A power cut breaks the play off while the light runs: the game that takes it up again hears the club's answer
    /// to its stake from the record, and counts its win only when the club took the stake.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cut_play_taken_up_again_counts_its_win_only_when_the_club_took_its_stake(bool refused)
    {
        using var app = new VirtualApp();
        var before = app.Enter("vultrena").Balance;
        app.PressWhenOffered("max");
        var stakes = app.Machine.Stakes;
        var lamp = PlainLamp(Vultrena.Game);
        var (stake, win) = (stakes.Total, stakes.WinOn(Vultrena.Game.Rules.Lamps[lamp]) * stakes.CoinValue);
        var spent = refused ? SpendAll(app) : 0;
        app.Play(lamp);
        app.Wait(1);
        Assert.Equal(RingPhase.Spinning, app.Machine.Phase);

        app.PowerCut();
        app.Open("vultrena");
        var counted = false;
        app.Stepped += () => counted |= app.Machine.Phase == RingPhase.Paying;
        app.Finish();

        Assert.Equal(!refused, counted);
        Assert.Equal(refused ? 0 : win - stake, app.Balance - before + spent);
    }

    /// <summary>When the club's refusal of the stake comes.</summary>
    public enum Refusal
    {
        /// <summary>While the play is on the table.</summary>
        Live,

        /// <summary>Once the player has gone back to the lobby.</summary>
        AfterLeaving,

        /// <summary>The club could not be reached: the stake is kept, and refused as it is sent after a power cut.</summary>
        AfterRestart,
    }

    /// <summary>
    /// The refused stake's play was the tenth, which grows the jackpots, and it hit a bottle: the refusal takes the play
    /// back from the jackpots whenever it comes, and the hit that burst the bottle leaves it one short of full again,
    /// while a hit short of full stands. The bonus that the burst opened plays, and pays nothing.
    /// </summary>
    [Theory]
    [InlineData(true, Refusal.Live)]
    [InlineData(true, Refusal.AfterLeaving)]
    [InlineData(true, Refusal.AfterRestart)]
    [InlineData(false, Refusal.Live)]
    [InlineData(false, Refusal.AfterLeaving)]
    [InlineData(false, Refusal.AfterRestart)]
    public void A_refused_stake_takes_back_the_jackpots_growth_and_a_bottle_burst_but_not_a_bottle_step(
        bool bursts, Refusal when)
    {
        const int Cauldron = 1;
        var bottle = RingStore.BottleKey("vultrena", Cauldron, 0);
        using var app = new VirtualApp();
        app.Enter("vultrena", ("jogadasCnt", JackpotRules.PlaysPerGrowth - 1), (bottle, bursts ? 5 : 2));
        var before = new RingStore(app.Stored).loadJack(0);
        var stake = app.Machine.Stakes.Total;
        if (when == Refusal.AfterRestart)
        {
            app.Network.Answer("decClientCredits", HttpReply.Failure("Connection refused", HttpFailure.NotSent));
        }
        else
        {
            app.Network.Tamper = (call, reply) => when == Refusal.AfterLeaving
                && call.Url.Contains($"&vlr={stake}&", StringComparison.Ordinal) ? reply with { Latency = 20 } : reply;
            SpendAll(app);
        }

        app.Play([Vultrena.Game.Rules.LampOf(Cauldron), .. RingApp.Unshuffled(5)]);
        if (when == Refusal.Live)
        {
            if (bursts)
            {
                app.PressWhenOffered("pick0");
            }
        }
        else
        {
            app.WaitUntil(() => app.CanPress("pick0") || (app.Machine.Phase == RingPhase.Ready && app.CanPress("play")));
            if (when == Refusal.AfterRestart)
            {
                app.Restart();
                app.Network.Mend();
                SpendAll(app);
            }

            app.Open(SceneCatalog.Lobby);
            app.Wait(30);
            app.Open("vultrena");
            if (bursts)
            {
                app.PressWhenOffered("pick0");
            }
        }

        app.Finish();
        app.Open(SceneCatalog.Lobby);
        app.Wait(2);

        var kept = new SettingsStore(app.Files, app.Stage.Log);
        Assert.Equal(before, new RingStore(kept).loadJack(0));
        Assert.Equal(
            (JackpotRules.PlaysPerGrowth - 1, bursts ? 5 : 3, 0L),
            (kept.GetInt("jogadasCnt"), kept.GetInt(bottle), app.Balance));
    }

    /// <summary>
    /// Free rounds bought by a refused stake hit the cauldron's bottle once and burst the jackpot's, whose pick wins the
    /// grown top pot, and are broken off in that pick by a power cut or by closing the window. The refusal, whenever it
    /// comes, gives the pot back and leaves the jackpot's bottle one hit short of full again; the cauldron's hit, which
    /// pays nothing by itself, stands.
    /// </summary>
    [Theory]
    [InlineData(Refusal.Live, true)]
    [InlineData(Refusal.Live, false)]
    [InlineData(Refusal.AfterRestart, true)]
    [InlineData(Refusal.AfterRestart, false)]
    public void Free_rounds_of_a_refused_stake_give_back_the_pot_and_the_bottle_burst_that_they_took(
        Refusal when, bool cut)
    {
        const int Jackpot = 0, Cauldron = 1, FreeRounds = 3;
        var (pot, jackpotBottle, cauldronBottle) =
            ("curJack3_0", RingStore.BottleKey("pelotim", Jackpot, 0), RingStore.BottleKey("pelotim", Cauldron, 0));
        using var app = new VirtualApp();
        app.Enter("pelotim", ("betIndex0", 2), (pot, 70));
        if (when == Refusal.AfterRestart)
        {
            app.Network.Answer("decClientCredits", HttpReply.Failure("Connection refused", HttpFailure.NotSent));
        }
        else
        {
            SpendAll(app);
        }

        app.Earn(Pelotim.Game, FreeRounds, 50, 3);
        app.WaitUntil(() => app.Shows("RODADA GRÁTIS"));
        app.Play(Pelotim.Game.Rules.LampOf(Cauldron));
        app.Earn(Pelotim.Game, Jackpot, RingApp.Unshuffled(15));
        app.PressWhenOffered("pick10", "pick11");
        if (!cut)
        {
            app.Close();
        }

        app.Restart();
        if (when == Refusal.AfterRestart)
        {
            app.Network.Mend();
            SpendAll(app);
            app.Wait(30);
        }

        app.Open("pelotim");
        app.PressWhenOffered("pick12");
        app.Play(PlainLamp(Pelotim.Game));
        app.Finish();
        app.Open(SceneCatalog.Lobby);
        app.Wait(2);

        var kept = new SettingsStore(app.Files, app.Stage.Log);
        Assert.Equal(
            (70, RingRules.HitsToFill - 1, 1, 0L),
            (kept.GetInt(pot), kept.GetInt(jackpotBottle), kept.GetInt(cauldronBottle), app.Balance));
    }

    private static RingGame Game(string key) =>
        ((RingGame[])[Vultrena.Game, Pelotim.Game, Turvalha.Game, Nivrosa.Game]).Single(game => game.Key == key);

    /// <summary>A lamp that pays the units of its box, with the first multiplier of the ring.</summary>
    private static int PlainLamp(RingGame game) =>
        game.Rules.Lamps.Index().First(lamp => !lamp.Item.isBonus && lamp.Item.Mult > 0).Index;

    private static int BonusOf(RingGame game, BonusKind kind) =>
        game.Rules.Bonuses.Index().Single(rule => rule.Item.Kind == kind).Index;

    /// <summary>The machine says that a win it showed is not paid.</summary>
    private static bool Told(VirtualApp app) => app.Shows(RingTable.NotPaid);

    /// <summary>Spends what the club holds, as another device would, and returns how much.</summary>
    private static long SpendAll(VirtualApp app)
    {
        var spent = app.Balance;
        app.Club.TopUp(-spent);
        return spent;
    }

    /// <summary>What the book says was won and staked is what the club's balance moved by.</summary>
    private static void AssertBookAgrees(VirtualApp app, long from) =>
        Assert.Equal(app.Book.Won - app.Book.Staked, app.Balance - from);
}
