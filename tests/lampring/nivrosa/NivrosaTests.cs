/*
 * Plays the nivrosa machine and its three bonuses, the fridge, the trampoline and the free rounds,
 * in a virtual app, beside direct checks of the rules and the layout. Earn brings up a bonus with
 * dictated draws, named controls are pressed as they are offered, and Finish plays on to the end.
 * The balance is then compared with the one before the stake. CutPowerAndReopen leaves only the
 * stored keys, such as gOpens, tChance and tGanho, to resume from.
 */
using System.Numerics;

namespace Vorl.LampRing.Tests;

public sealed class NivrosaTests
{
    private const int Fridge = 1;
    private const int Trampoline = 2;
    private const int FreeRounds = 3;
    /// <summary>
    /// What one play costs with the bets that Enter leaves; the balance checks subtract it once, as
    /// turns inside a bonus take no further stake.
    /// </summary>
    private const int Stake = 110;

    /// <summary>
    /// The order of opening decides, not the final count: in 1 2 1 2 2 1 both kinds reach three,
    /// but 2 does so at the fifth pick and 1 at the sixth. Two of each kind gives -1, no winner
    /// yet.
    /// </summary>
    [Theory]
    [InlineData("0 1 2 0 1 2", -1)]
    [InlineData("0 1 2 0 1 2 0", 0)]
    [InlineData("1 2 1 2 2 1", 2)]
    public void The_first_kind_opened_three_times_wins_the_fridge(string kinds, int winner) =>
        Assert.Equal(winner, FridgeRules.getWinner(kinds.Split(' ').Select(int.Parse)));

    [Fact]
    public void A_fridge_cut_off_before_and_after_its_win_keeps_its_picks_and_pays_once()
    {
        using var app = new VirtualApp();
        var before = app.Enter("nivrosa").Balance;
        // With the places left unshuffled, 8, 9 and 10 hold one kind and 0 another, so pick10
        // completes the three.
        app.Earn(Nivrosa.Game, Fridge, RingApp.Unshuffled(11));
        app.PressWhenOffered("pick8", "pick0", "pick9");
        app.CutPowerAndReopen("nivrosa");
        app.Await("pick10");
        Assert.False(app.CanPress("pick9"));
        app.Press("pick10");
        // This second cut falls after the winning pick. The fridge must come back decided, with
        // closed places no longer on offer, and pay its 4000 a single time.
        app.CutPowerAndReopen("nivrosa");
        app.Await("fast");
        Assert.False(app.CanPress("pick1"));
        app.Finish();

        Assert.Equal(before - Stake + 4000, app.Balance);
    }

    [Fact]
    public void At_the_fridge_end_every_other_penguin_gets_up_in_turn_and_is_stored_like_a_pick()
    {
        using var app = new VirtualApp();
        app.Enter("nivrosa").Earn(Nivrosa.Game, Fridge, RingApp.Unshuffled(11));
        app.PressWhenOffered("pick8", "pick0", "pick9");
        app.Await("pick10");
        List<Clip> sounded = [];
        List<Clip>? atTheEnd = null;
        Clip? called = null;
        // Attached only once pick10 is on offer, so the first clip heard is the call of the last
        // picked penguin; its length then tells calls from other sounds.
        app.Sounded += (clip, _) =>
        {
            called ??= clip;
            sounded.Add(clip);
        };
        app.Stepped += () =>
        {
            // Four picks are stored by now, so the first step with gOpens above 4 is the one that
            // stores the losers. That step's clips are copied, because the list is cleared after
            // every step.
            atTheEnd ??= app.Stored.GetInt("gOpens") > 4 ? [.. sounded] : null;
            sounded.Clear();
        };
        app.Press("pick10");
        app.WaitUntil(() => atTheEnd is not null);

        // As the last pick's penguin got up with its call, so does each of the eight others with its own.
        var calls = atTheEnd!.Where(clip => clip.Length == called!.Length).ToList();
        Assert.Equal(8, calls.Distinct().Count());
        Assert.DoesNotContain(called, calls);

        // The picks, and then the losers in position order: the open 0 and the closed 1 to 7.
        var stored = Enumerable.Range(0, app.Stored.GetInt("gOpens")).Select(n => app.Stored.GetInt($"gClick{n}"));
        Assert.Equal([8, 0, 9, 10, 0, 1, 2, 3, 4, 5, 6, 7], stored);
    }

    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(false, 1.6f)]
    [InlineData(false, 2.3f)]
    [InlineData(false, 3.0f)]
    [InlineData(true, 0.1f)]
    [InlineData(true, 1.6f)]
    [InlineData(true, 2.3f)]
    [InlineData(true, 3.0f)]
    public void Each_flight_hits_with_good_timing_and_misses_with_bad(bool portrait, float held)
    {
        // Plays one shot in a fresh app and returns its prize. The delay shifts the moment of the
        // shot against the moving baskets; the check for 4 chances left of 5 makes sure that
        // exactly one shot was taken.
        int FirstShot(float delay)
        {
            using var app = VirtualApp.Playing("nivrosa", portrait: portrait);
            app.Earn(Nivrosa.Game, Trampoline);
            app.Await("shoot");
            app.Wait(3 + delay);
            app.Hold("shoot", held);
            app.Await("shoot");
            Assert.Equal(4, app.Stored.GetInt("tChance"));
            return app.Stored.GetInt("tGanho");
        }

        // Four delays, 0 to 2.01 in steps of 0.67, sample the timing. For each way of holding the
        // button at least one has to miss and at least one has to hit.
        int[] prizes = [.. Enumerable.Range(0, 4).Select(quarter => FirstShot(quarter * 0.67f))];

        Assert.Contains(0, prizes);
        Assert.Contains(prizes, TrampolineRules.Premio.Contains);
    }

    [Fact]
    public void The_whole_of_a_walking_or_waiting_penguin_stays_above_the_whole_of_every_basket()
    {
        foreach (var course in (TrampolineCourse[])[TrampolineCourse.Wide, TrampolineCourse.Tall])
        {
            Vector2[] walk = [course.Entrance, .. course.IdleTrack, .. course.ReadyTrack];
            // Y grows downwards, so the largest Y of the walk plus half the penguin's side is the
            // lowest point that it reaches; it must stay less than the Y of the basket on either
            // track.
            var feet = walk.Max(point => point.Y) + (TrampolineCourse.PenguinSide / 2);
            Assert.All([0, 1], track => Assert.True(feet < new Cesto(course, track, new(1)) { DrawPrize = () => 0 }.Y));
        }
    }

    [Fact]
    public void The_jackpot_is_crossed_out_with_one_unit_on_the_first_box_in_the_free_rounds_too()
    {
        using var app = new VirtualApp();
        app.Enter("nivrosa", ("betIndex0", 1)).Earn(Nivrosa.Game, FreeRounds);
        app.WaitUntil(() => app.Shows("RODADAS"));
        var marks = app.Find<FreeRoundsScreen>().FindAll<pocao>().Select(bottle => bottle.xis.Visible);

        Assert.Equal([true, false, false, false], marks);
    }

    [Fact]
    public void A_resumed_trampoline_keeps_its_winnings_and_the_next_one_starts_from_nothing()
    {
        using var app = new VirtualApp();
        var before = app.Enter("nivrosa").Balance;
        app.Earn(Nivrosa.Game, Trampoline);
        for (var shot = 0; shot < TrampolineRules.Chances; shot++)
        {
            app.Await("shoot");
            // Waits of 0, 0.6, 1.2 and so on spread the shots over the baskets' movement, so that
            // some of them win; the check that won is not 0 keeps the balance check from passing
            // on an empty round.
            app.Wait(0.6f * shot);
            app.Key(Key.Space);
            app.Wait(0.1f);
        }

        var won = app.Stored.GetInt("tGanho");
        app.CutPowerAndReopen("nivrosa");
        app.Finish();
        Assert.NotEqual(0, won);
        Assert.Equal(before - Stake + (won * 10), app.Balance);

        app.Earn(Nivrosa.Game, Trampoline);
        app.WaitUntil(() => app.Machine.Phase == RingPhase.Bonus);
        // Cut before any shot: the store must already hold 5 chances and 0 winnings, not the total
        // left by the trampoline that was just paid.
        app.CutPowerAndReopen("nivrosa");
        app.Await("shoot");
        Assert.Equal((5, 0), (app.Stored.GetInt("tChance"), app.Stored.GetInt("tGanho")));
    }

    [Fact]
    public void Resumed_free_rounds_still_get_more_turns_from_their_bottle()
    {
        const int Fish1 = 4;
        using var app = new VirtualApp();
        var before = app.Enter("nivrosa").Balance;
        app.Earn(Nivrosa.Game, FreeRounds, 75, 1);
        app.Await("play");
        app.CutPowerAndReopen("nivrosa");
        // Earned on the resumed turn, so the added turn can only come from a bottle that still
        // works after the cut.
        app.Earn(Nivrosa.Game, FreeRounds, 0, 1);
        app.Play(Fish1);
        app.Finish();

        Assert.Equal(before - Stake + 50, app.Balance);
    }

    [Fact]
    public void The_demo_runs_past_the_free_rounds_and_the_trampoline_and_stores_and_pays_nothing()
    {
        using var app = new VirtualApp();
        app.Enter("nivrosa").SetBalance(0);
        // The demo starts without a press once the balance is 0. Seeing the trampoline's FORÇA,
        // then the other bonus's text, then FORÇA again shows that it goes on from one bonus to
        // the next.
        app.WaitUntil(() => app.Shows("FORÇA"), 150);
        app.WaitUntil(() => app.Shows("Encontre três joias iguais!"), 200);
        Assert.False(app.Stored.HasKey("tChance"));
        app.WaitUntil(() => app.Shows("FORÇA"), 400);
        app.Wait(5);
        app.Press("demo");

        Assert.False(app.Shows("FORÇA"));
        Assert.Equal((0, true), (app.Balance, app.CanPress("play")));
    }
}
