/*
 * Plays the pelotim machine with scripted draws and checks what its penalties, its free rounds and
 * the bonuses nested in them pay, also across power cuts. The constructor enters the game with a
 * fixed bet and keeps the balance in before, from which each expected balance is worked out. Kick
 * dictates one shot in the shared app. StartPenalties, PlayPenalties and Reopen do the same for
 * whole rounds in apps of their own, with every draw 2, so that cut and uncut rounds can be
 * compared.
 */
namespace Vorl.LampRing.Tests;

public sealed class PelotimTests : IDisposable
{
    private const int Penalty = 2;
    private const int FreeRounds = 3;
    private const int Trophy20 = 10;
    private const int Cards1 = 4;
    private const int Stake = 90;

    private readonly VirtualApp app = new();
    private readonly long before;

    public PelotimTests() => before = app.Enter("pelotim", ("betIndex0", 2)).Balance;

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_penalties_pay_their_goals_times_the_multiplier_times_ten_at_any_coin()
    {
        // Two presses of coin raise the stake from 90 to 450. The prize has no such factor: the
        // goals come to 260, X3 makes the 780 credits shown, and ten units to a credit make 7800.
        app.PressWhenOffered("coin", "coin");
        app.Earn(Pelotim.Game, Penalty, 3);
        app.PressWhenOffered("team1");
        foreach (var (save, prize) in ((int, int)[])[(70, 4), (71, 4), (0, 0), (98, 1), (5, 2)])
        {
            Kick(save, prize);
        }

        app.Await("collect");
        Assert.True(app.Shows("Parabéns! Você Ganhou: 780 Créditos"));
        app.Press("collect");
        // An Enter straight after collect must not bring the total a second time.
        app.Key(Key.Enter);
        app.Finish();
        Assert.Equal(before - (9 * 50) + 7800, app.Balance);
    }

    [Fact]
    public void Resumed_penalties_keep_the_total_pay_a_kick_in_the_air_as_drawn_and_wait_before_the_next()
    {
        app.Earn(Pelotim.Game, Penalty, 2);
        app.PressWhenOffered("team0");
        Kick(0, 3);
        Kick(0, 4);
        // The second kick has just been aimed, so the cut catches its ball in the air; its prize
        // must come from what was stored at the aim.
        app.CutPowerAndReopen("pelotim");
        app.WaitUntil(() => app.CanPress("lobby") && app.Shows("CHUTES"));
        app.Wait(2);
        Assert.False(app.CanPress("target0"));
        // The two kicks already taken show as opaque markers, and at full scale, so they are not
        // left partway through growing after the resume.
        var taken = app.Find<PenaltyBoard>().Markers.Where(marker => marker.Alpha == 1);
        Assert.Equal([1f, 1f], taken.Select(marker => marker.Scale));

        Kick(98, 0);
        Kick(98, 0);
        Kick(98, 0);
        app.PressWhenOffered("collect");
        app.Finish();
        Assert.Equal(before - Stake + 6000, app.Balance);
    }

    /// <summary>
    /// A kick is decided as the player aims: a power cut at any save of the penalties, and leaving at any moment of a
    /// kick's flight, end as the penalties played whole, five goals of 50 at X2.
    /// </summary>
    [Fact]
    public void Penalties_cut_at_any_save_or_left_while_a_ball_flies_pay_every_goal_as_drawn()
    {
        // Five goals of 50 at X2 make 500 credits, turned into balance units by CreditValue.
        const int Whole = 5 * 50 * 2 * PenaltyRules.CreditValue;
        var kills = new EveryKill<long>
        {
            At = KillAt.AfterSaves,
            Against = KillAgainst.Whole,
            OnlyTold = true,
            Later = null,
            Start = StartPenalties,
            Play = PlayPenalties,
            Resume = (cut, _) => Reopen(cut),
            Leave = _ => { },
            Figures = cut => cut.Balance,
            Less = (coins, onTheWay) => coins - onTheWay,
        };
        // Guards the check itself: with too few moments to cut at, the run below would pass
        // without having tried much.
        Assert.InRange(kills.Moments.Count, 7, 30);
        var report = kills.Run();
        // The rounds run in apps of their own, yet are measured against this fixture's before;
        // that holds because each app enters with the same bet and the same starting balance.
        Assert.Equal(before - Stake + Whole, report.Whole);
        Assert.True(report.Holds, report.Faults);

        // Every step of the first kick, from the aim to the ball at rest.
        var flight = new List<long>();
        // Leaves through the menu at moments a tenth of a second apart, over three seconds from
        // the aim. Each time the reopened round must end with the same gain.
        for (var steps = 0; steps < 3 * Clock.StepsPerSecond; steps += Clock.StepsPerSecond / 10)
        {
            using var left = StartPenalties();
            left.PressWhenOffered("team0", "target2");
            left.Step(steps);
            left.Open("Menu");
            left.Wait(2);
            Reopen(left);
            flight.Add(left.Balance - (before - Stake));
        }

        Assert.All(flight, gain => Assert.Equal(Whole, gain));
    }

    [Fact]
    public void F1_opens_a_trial_of_the_penalties_for_the_operator_only()
    {
        app.Key(Key.F1);
        Assert.Equal(RingPhase.Ready, app.Machine.Phase);

        using var operated = VirtualApp.Playing("pelotim", operatorKeys: true);
        operated.Await("play");
        operated.Key(Key.F1);
        operated.Await("team0");
        // A trial must leave no stored multiplier, or the next start would find penalties to
        // resume.
        Assert.False(operated.Stored.HasKey("multiplicador"));
    }

    [Fact]
    public void Free_turns_go_best_first_their_own_bottle_adds_more_and_the_club_is_paid_at_the_end()
    {
        app.Earn(Pelotim.Game, FreeRounds, 75, 2);
        app.WaitUntil(() => app.Shows("RODADA GRÁTIS"));
        app.Earn(Pelotim.Game, FreeRounds, 24, 1);
        app.Play(Trophy20);
        app.Play(Cards1);
        // The free rounds hold their winnings back and lock the bets. At the end 20 x 5 x 10 is
        // paid for the trophy and 1 x 1 x 10 for the cards, so the X5 turn went before the X1 turn
        // that was earned earlier.
        Assert.Equal(before - Stake, app.Balance);
        Assert.False(app.CanPress("bet0"));

        app.Finish();
        Assert.Equal(before - Stake + (20 * 5 * 10) + 10, app.Balance);
    }

    [Fact]
    public void Free_rounds_cut_off_in_a_bonus_and_after_it_keep_their_turns_and_their_winnings()
    {
        app.Set("curJack3_0", 70);
        app.Earn(Pelotim.Game, FreeRounds, 50, 3);
        app.Play(Trophy20);
        app.Earn(Pelotim.Game, 0, RingApp.Unshuffled(15));
        app.PressWhenOffered("pick10", "pick11");
        app.CutPowerAndReopen("pelotim");
        app.PressWhenOffered("pick12");
        app.Await("play");
        app.CutPowerAndReopen("pelotim");
        app.Play(Cards1);
        app.Finish();

        // The trophy gives 400 and the cards 20, both doubled by the free rounds; the nested bonus
        // gives 700, ten times the 70 set above, without the doubling. Both bonus keys, the outer
        // and the nested, must end at -1.
        Assert.Equal(before - Stake + 400 + 700 + 20, app.Balance);
        Assert.DoesNotContain("70", app.Texts);
        Assert.Equal((-1, -1), (app.Stored.GetInt("lastBonus"), app.Stored.GetInt("lastBonus_b")));
    }

    [Fact]
    public void Pumpkins_inside_free_rounds_report_to_the_free_rounds_alone()
    {
        app.Earn(Pelotim.Game, FreeRounds, 0, 2);
        app.Earn(Pelotim.Game, 1, [.. RingApp.Unshuffled(5), .. RingApp.Unshuffled(5)]);
        app.PressWhenOffered("pick4", "pick1");
        app.Play(Cards1);
        // The nested bonus has been won, but its 2000 must reach the balance only with the free
        // rounds' own total, not by itself.
        Assert.Equal(before - Stake, app.Balance);

        app.Finish();
        Assert.Equal(before - Stake + 2000 + 50, app.Balance);
    }

    /// <summary>Every draw is 2: X2, and each kick a goal of 50.</summary>
    private static void Dictate(VirtualApp on) => on.Script([.. Enumerable.Repeat(2.0, 60)]);

    private static VirtualApp StartPenalties()
    {
        var on = new VirtualApp();
        on.Enter("pelotim", ("betIndex0", 2));
        on.Earn(Pelotim.Game, Penalty);
        // Dictated after Earn, so that the script is there for the multiplier and the kicks that
        // the bonus draws next.
        Dictate(on);
        on.WaitUntil(() => on.Machine.Phase == RingPhase.Bonus);
        return on;
    }

    private static void Reopen(VirtualApp on)
    {
        // The script has to be in place before the game opens, because a resumed round may draw as
        // soon as it loads.
        Dictate(on);
        on.Open("pelotim");
        PlayPenalties(on);
    }

    /// <summary>Chooses, aims and collects whenever it can, until the machine rests.</summary>
    private static void PlayPenalties(VirtualApp on)
    {
        var limit = on.Seconds + 200;
        for (var (step, calm) = (0, 0); calm <= Clock.StepsPerSecond; step++)
        {
            Assert.True(on.Seconds < limit, "The penalties hang.");
            calm = on.Machine.Phase == RingPhase.Ready && on.CanPress("play") ? calm + 1 : 0;
            // Twice a second it tries the controls in order and stops at the first that takes the
            // press; that turn of the loop passes without a step. The loop ends only after more
            // than a second of unbroken rest, so a short pause between kicks does not count as the
            // end.
            if (step % (Clock.StepsPerSecond / 2) != 0 || !new[] { "team0", "target2", "collect" }.Any(on.TryPress))
            {
                on.Step();
            }
        }
    }

    private void Kick(int saveDraw, int prizeIndex)
    {
        // Waits for the targets first, so that the next two draws are this kick's: the save, then
        // the prize index.
        app.Await("target2");
        app.Script(saveDraw, prizeIndex);
        app.Press("target2");
    }
}
