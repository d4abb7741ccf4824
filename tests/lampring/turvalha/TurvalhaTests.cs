/*
 * Plays the turvalha machine, with its slot, car race and free rounds, by scripted draws in a
 * virtual app, and checks the rules and the circuit directly. The constructor enters the game and
 * keeps the opening balance in before, to which each test adds stakes and prizes. Field and Alone
 * build the speeds that decide a race, so a test picks who wins. Several tests cut the power and
 * expect the stored draws, turns and prizes to lead to the same end.
 */
using Vorl.Kit;

namespace Vorl.LampRing.Tests;

public sealed class TurvalhaTests : IDisposable
{
    private const int FreeRounds = 1;
    private const int Race = 2;
    private const int SlotLamp = 17;
    private const int Cone2 = 1;
    private const int Stake = 120;

    private readonly VirtualApp app = new();
    private readonly long before;

    public TurvalhaTests() => before = app.Enter("turvalha").Balance;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Only equal neighbours pay: 4 9 9 shows 9 and pays 40 coins, or 400 on the balance, while 5 2
    /// 5 has its pair apart and pays nothing, shown as 0.
    /// </summary>
    [Theory]
    [InlineData(7, 7, 7, 15, 7)]
    [InlineData(10, 10, 3, 200, 10)]
    [InlineData(4, 9, 9, 40, 9)]
    [InlineData(5, 2, 5, 0, 0)]
    [InlineData(6, 3, 8, 0, 0)]
    public void The_slot_pays_neighbours_like_a_ring_win(int left, int middle, int right, int coins, int shown)
    {
        Assert.Equal(shown, SlotRules.Shown([left, middle, right]));

        app.Play(SlotLamp, left, middle, right);
        app.PressWhenOffered("spin");
        app.Finish();

        Assert.Equal(before - Stake + (coins * 10), app.Balance);
    }

    /// <summary>The slot's help page tells what the lamp does: the slot only with every box bet, else a new spin.</summary>
    [Fact]
    public void The_slot_opens_only_with_every_box_bet_as_its_help_says()
    {
        app.Press("help");
        app.PressWhenOffered([.. Enumerable.Repeat("helpNext", 5)]);
        app.Wait(1);
        Assert.True(app.Shows("Abre com fichas em todas as casas. Senão, a luz dá um novo giro."));
        Assert.DoesNotContain(app.Texts, text => text.Contains("sempre que", StringComparison.Ordinal));
        app.Press("helpClose");

        // Changes the bet on one box so that the board is no longer fully covered. The lamp then
        // answers with a free spin, here dictated to Cone2, and no slot may be in the scene.
        app.PressWhenOffered([.. Enumerable.Repeat("bet3", 20)]);
        app.Play(SlotLamp, Cone2);
        app.Finish();
        Assert.True(app.Machine.novaJogada.isFreePlay);
        Assert.Empty(app.Stage.Root.FindAll<BonusSlot>());
    }

    [Fact]
    public void Auto_play_goes_on_after_the_slot_and_can_be_switched_off_during_it()
    {
        // Two whole plays are dictated, each the lamp and then the reels 0 1 2, which have no
        // equal neighbours and pay nothing. The second slot opens by auto play alone; switched off
        // there, it must leave exactly two stakes spent.
        app.Script(SlotLamp, 0, 1, 2, SlotLamp, 0, 1, 2);
        app.PressWhenOffered("auto", "spin");
        app.Await("spin");
        app.Press("auto");
        app.Key(Key.Space);
        app.Finish();

        Assert.Equal(before - (2 * Stake), app.Balance);
    }

    [Fact]
    public void An_interrupted_slot_pays_what_it_drew_and_only_the_operator_opens_one_with_R()
    {
        app.Play(SlotLamp, 10, 10, 10);
        // The reels are drawn before spin is offered, so the cut comes with the result known but
        // unplayed; 10 10 10 must still pay 3000.
        app.Await("spin");
        app.CutPowerAndReopen("turvalha");
        app.Finish();
        app.Key(Key.R);
        Assert.Equal((RingPhase.Ready, before - Stake + 3000), (app.Machine.Phase, app.Balance));

        using var operated = VirtualApp.Playing("turvalha", operatorKeys: true);
        operated.Await("play");
        operated.Key(Key.R);
        operated.Await("spin");
    }

    [Fact]
    public void Every_grid_slot_has_about_the_same_chance_of_each_place()
    {
        // Goes through every mix of slow and fast cars once, 2048 fields for 11 cars, so the check
        // is exact and needs no random sampling. An even share is about 186 fields for each place,
        // and 15 percent either way allows roughly 159 to 214.
        var fields = Enumerable.Range(0, 1 << RaceRules.Cars).Select(Field).ToList();
        for (var car = 0; car < RaceRules.Cars; car++)
        {
            var places = fields.CountBy(speeds => RaceRules.PlaceOf(car, speeds)).ToList();
            Assert.Equal(RaceRules.Cars, places.Count);
            Assert.All(places, place => Assert.InRange(place.Value * 11.0 / fields.Count, 0.85, 1.15));
        }
    }

    /// <summary>
    /// The circuit is laid out in a wide and in a tall box. Dividing by Unit takes out the scale,
    /// so a line must measure the same in both, whichever slot it starts from.
    /// </summary>
    [Theory]
    [InlineData(1860, 706)]
    [InlineData(1020, 1378)]
    public void Every_line_from_every_slot_has_the_length_that_the_rules_give_it(float width, float height)
    {
        var circuit = new Circuit(new Box(0, 0, width, height));
        foreach (var length in RaceRules.Lines(Field(0)))
        {
            Assert.All(
                Enumerable.Range(0, RaceRules.Cars),
                slot => Assert.Equal(length, circuit.LineFrom(slot, length).Length / circuit.Unit, 0.01f));
        }
    }

    [Fact]
    public void Five_wins_end_the_race_and_the_odd_units_of_the_balance_are_kept()
    {
        app.SetBalance(1125);
        // The stake leaves 1005, with 5 units that make no whole credit. Five wins of 10,000
        // follow; the script holds a sixth field, so a race that did not stop at five would still
        // have speeds to run on.
        app.Earn(Turvalha.Game, Race, [.. Alone(6), .. Enumerable.Range(0, 5).SelectMany(_ => Alone(0))]);
        app.PressWhenOffered("car3");
        app.Wait(6);
        // The first car chosen is changed before the start, and car6 is the one that the first
        // field makes fast.
        app.Press("car6");
        app.WaitUntil(() => app.CanPress("fast"), 200);
        app.Press("fast");
        app.Finish();

        Assert.Equal(1005 + 50_000, app.Balance);
    }

    [Fact]
    public void A_resumed_race_is_run_again_as_it_was_and_keeps_the_earlier_prizes()
    {
        // Taking each speed from 5 reverses their order, so the only fast car of Alone becomes the
        // only slow one. The first race is won for 10,000 and the second ends on the prize of 500.
        app.Earn(Turvalha.Game, Race, [.. Alone(4), .. Alone(0).Select(speed => 5 - speed)]);
        app.PressWhenOffered("car4");
        app.WaitUntil(() => app.Stored.GetInt("laps") == 1);
        app.CutPowerAndReopen("turvalha");
        // The text counts cars from one, so car4 is shown as carro 5. The other cars must not be
        // on offer after a resume.
        app.WaitUntil(() => app.Shows("Você corre com o carro 5."));
        Assert.False(app.CanPress("car1"));
        app.Finish();

        Assert.Equal(before - Stake + 10_000 + 500, app.Balance);
    }

    [Fact]
    public void The_upright_machine_pays_the_slot_and_a_resumed_race_as_the_lying_one_does()
    {
        using var upright = VirtualApp.Playing("turvalha", portrait: true);
        upright.Await("play");
        // This app has its own balance, so before does not serve here; two plays are staked from
        // it, one for the slot and one for the race.
        var start = upright.Balance;
        upright.Play(SlotLamp, 10, 10, 3);
        upright.PressWhenOffered("spin");
        upright.Earn(Turvalha.Game, Race, [.. Alone(4), .. Alone(0).Select(speed => 5 - speed)]);
        upright.PressWhenOffered("car4");
        upright.WaitUntil(() => upright.Stored.GetInt("laps") == 1);
        upright.CutPowerAndReopen("turvalha");
        upright.Finish();

        Assert.Equal(start - (2 * Stake) + 2000 + 10_000 + 500, upright.Balance);
    }

    [Fact]
    public void Free_rounds_play_the_opening_bets_and_the_slot_lamp_adds_three_turns()
    {
        app.Press("all");
        app.Earn(Turvalha.Game, FreeRounds, 25, 1);
        app.Play(SlotLamp, Cone2);
        app.Play(Cone2);
        app.Play(Cone2);
        app.Play(Cone2);
        // The bets unlock only when the free rounds are over, so this also checks that the lamp
        // gave no more turns than were played.
        app.WaitUntil(() => app.CanPress("bet0"));
        app.Finish();

        // Pressing all has raised the stake to 230, taken once. The four landings on Cone2 pay 120
        // each, 480 in all.
        Assert.Equal(before - 230 + (4 * 2 * 2 * 3 * 10), app.Balance);
    }

    /// <summary>
    /// The turns that the SLOT lamp gives go in the save that stores the spin they bring: a cut at any save of that
    /// step resumes the free rounds to the same end as the play that was not cut.
    /// </summary>
    [Fact]
    public void Free_rounds_cut_at_any_save_of_the_slot_lamps_step_end_as_if_not_cut()
    {
        // Set anew by each Start and read by Figures through the closure, so that a gain is
        // measured from the balance of the app started last.
        var start = 0L;
        var kills = new EveryKill<long>
        {
            At = KillAt.AfterSaves,
            Against = KillAgainst.Whole,
            OnlyTold = true,
            Later = null,
            Start = () =>
            {
                var app = new VirtualApp();
                start = app.Enter("turvalha").Balance;
                app.Press("all");
                app.Earn(Turvalha.Game, FreeRounds, 25, 1);
                app.Await("play");
                return app;
            },
            Play = app =>
            {
                app.Play(SlotLamp, Cone2);
                // All is also true when no free rounds are in the scene, so play must be offered
                // as well. Stopping here confines the cuts to the lamp's own step.
                app.WaitUntil(() => Free(app).All(it => it.Phase == RingPhase.Ready) && app.CanPress("play"));
            },
            Resume = (app, _) =>
            {
                // A landing on the SLOT lamp that is replayed draws its spin again.
                app.Script(Cone2);
                app.Open("turvalha");
                PlayOut(app);
            },
            Leave = app => PlayOut(app),
            Figures = app => app.Balance - start,
            Less = (gain, onTheWay) => gain - onTheWay,
        };
        Assert.InRange(kills.Moments.Count, 2, 20);
        var report = kills.Run();
        Assert.Equal(-230 + (4 * 2 * 2 * 3 * 10), report.Whole);
        Assert.True(report.Holds, report.Faults);

        // Plays Cone2 until the free rounds leave the scene, however many turns the cut left. The
        // bound of 8 keeps turns that never run out from hanging the run; the wrong gain would
        // then show it.
        static void PlayOut(VirtualApp app)
        {
            app.WaitUntil(() => app.CanPress("play"), 60);
            for (var spin = 0; spin < 8 && Free(app).Any(); spin++)
            {
                app.Play(Cone2);
                app.WaitUntil(() => !Free(app).Any() || Free(app).All(it => it.Phase == RingPhase.Ready));
            }

            app.Finish();
        }

        static IEnumerable<RodadaGratisPelotim> Free(VirtualApp app) =>
            app.Stage.Root.FindAll<RodadaGratisPelotim>();
    }

    [Fact]
    public void Free_rounds_ignore_a_leftover_nested_bonus_and_get_more_turns_from_their_own_bottle()
    {
        // A nested bonus left in the store from earlier must not start inside these free rounds.
        app.Set("lastBonus_b", Race);
        app.Earn(Turvalha.Game, FreeRounds, 75, 1);
        app.Earn(Turvalha.Game, FreeRounds, 0, 1);
        app.Play(Cone2);
        app.Finish();

        // Only the turn added by the second bottle lands on a paying lamp: 2 x 2 x 5 x 10 is 200.
        Assert.Equal(before - Stake + (2 * 2 * 5 * 10), app.Balance);
    }

    [Fact]
    public void A_race_resumed_inside_free_rounds_keeps_their_turns_and_the_other_bottles()
    {
        // Gives another bottle a stored count that the play does not touch. It must still be 3 at
        // the end, while the count of the bottle in use has gone down to 0.
        app.Set("turvalhaBottle0_0", 3);
        app.Earn(Turvalha.Game, FreeRounds, 75, 2);
        app.Earn(Turvalha.Game, Race, [.. Alone(4).Select(speed => 5 - speed)]);
        app.PressWhenOffered("car4");
        app.WaitUntil(() => app.Stored.HasKey("laps"));
        app.CutPowerAndReopen("turvalha");
        app.WaitUntil(() => app.CanPress("play"), 100);
        app.Play(Cone2);
        app.Finish();

        Assert.Equal((3, 0), (app.Stored.GetInt("turvalhaBottle0_0"), app.Stored.GetInt("turvalhaBottle2_0")));
        Assert.Equal(before - Stake + 500 + 40, app.Balance);
    }

    /// <summary>
    /// A race is decided when its car is known: the first once the player chooses, the next as the podium earns it.
    /// Cut off in either countdown, it runs again on the speeds that it drew, not on new ones.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_race_cut_off_in_its_countdown_runs_on_the_speeds_that_it_drew(int race)
    {
        var first = Field(1 << 4);
        var second = Field(0b101);
        app.Earn(Turvalha.Game, Race, [.. first.Select(speed => (double)speed), .. second.Select(speed => (double)speed)]);
        app.PressWhenOffered("car4");
        var drawn = race == 0 ? first : second;
        // Waiting for the exact speeds finds the wanted race for either case, and the short wait
        // after it keeps the cut inside the countdown.
        app.WaitUntil(() => Speeds(app).SequenceEqual(drawn), 60);
        app.Wait(1);
        app.CutPowerAndReopen("turvalha");
        // Makes every car fast in any new draw. Neither first nor second is such a field, so
        // speeds drawn again after the resume would differ from the stored ones.
        app.Script([.. Field(0x7FF).Select(speed => (double)speed), .. Field(0x7FF).Select(speed => (double)speed)]);
        app.WaitUntil(() => app.Stage.Root.FindAll<RaceView>().Any() && app.Shows("Você corre com o carro 5."), 60);

        Assert.Equal(drawn, Speeds(app));
        Assert.Equal(race, app.Stored.GetInt("laps"));

        // Gives an empty array while no race is in the scene, so it can be polled before the race
        // appears.
        static float[] Speeds(VirtualApp on) =>
            on.Stage.Root.FindAll<RaceView>().SelectMany(view => view.Cars).Select(car => car.Velocidade).ToArray();
    }

    /// <summary>The cars stay open to a new choice through the first countdown: a cut after one runs the car chosen last.</summary>
    [Fact]
    public void A_race_cut_off_after_a_new_choice_of_car_runs_the_car_chosen_last()
    {
        app.Earn(Turvalha.Game, Race, Alone(4));
        app.PressWhenOffered("car4");
        app.Wait(2);
        app.Press("car2");
        app.Wait(1);
        app.CutPowerAndReopen("turvalha");
        // Waits for the sentence with any car number, so that a wrong car fails on the next line
        // with the texts shown and not by running out of time.
        app.WaitUntil(() => app.Texts.Any(text => text.StartsWith("Você corre com o carro", StringComparison.Ordinal)), 60);

        Assert.Contains("Você corre com o carro 3.", app.Texts);
        Assert.Equal(2, app.Stored.GetInt("player_car"));
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 1)]
    public void Only_the_operator_repaints_the_last_car_with_R(bool operatorKeys, int skin)
    {
        using var racing = VirtualApp.Playing("turvalha", operatorKeys: operatorKeys);
        racing.Earn(Turvalha.Game, Race);
        racing.Await("car0");
        racing.Key(Key.R);

        // Without the operator's keys R must leave the last car's skin at 10; with them it becomes
        // 1.
        Assert.Equal(skin, racing.Find<RaceView>().Cars[^1].CurSkin);
    }

    [Theory]
    [InlineData("turvalha")]
    [InlineData("nivrosa")]
    public void The_credits_are_on_show_from_the_first_frame(string game)
    {
        app.Stage.Scenes.Load(game);
        // The old machine is kept to tell it from the new one, as both may be of the same game.
        // The credits are read at the first step that has the new machine, as a tenth of the
        // balance, before any later update could fill them in.
        var old = app.Machine;
        app.WaitUntil(() => app.Stage.Root.FindAll<Vultrena888>().Any(machine => machine != old));

        Assert.Equal($"{before / 10}", app.Find<Deck>().txtCreditos.FindAll<PainelLed>().Single().curString);
    }

    /// <summary>The speeds of a field whose fast cars are the set bits.</summary>
    private static float[] Field(int fast) =>
        [.. Enumerable.Range(0, RaceRules.Cars).Select(car => (float)RaceRules.Slow + ((fast >> car) & 1))];

    /// <summary>The draws that make this car the only fast one.</summary>
    private static double[] Alone(int car) => [.. Field(1 << car).Select(speed => (double)speed)];
}
