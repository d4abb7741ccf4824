/*
 * Plays one fixed set of draws in separate virtual apps that differ only in how the play is broken
 * off, and expects the same outcome from each. Play drives an ordinary play and returns the
 * balance change, the stake and the bottle counts; PlayFree drives two free turns and returns the
 * balance change alone. In both, the run that leaves for the lobby is the yardstick for the power
 * cuts. The remaining tests follow a bonus left pending by a cut and a play record that cannot be
 * read.
 */
namespace Vorl.LampRing.Tests;

/// <summary>A play cut off by a power failure is settled at the next start as leaving the machine would settle it.</summary>
public sealed class CutPlayTests
{
    /// <summary>
    /// Passed as the first of the draws, which picks the lamp; the three draws after it are for the
    /// slot's reels.
    /// </summary>
    private const int SlotLamp = 17;

    public enum Away
    {
        /// <summary>The player goes to the lobby.</summary>
        Leave,

        /// <summary>The power fails, and the app comes back in the lobby.</summary>
        CutToLobby,

        /// <summary>The power fails, and the game is opened again at once.</summary>
        CutToGame,
    }

    public static TheoryData<string, bool, float> Moments()
    {
        var moments = new TheoryData<string, bool, float>();
        foreach (var game in (string[])["vultrena", "pelotim", "turvalha", "nivrosa"])
        {
            foreach (var seconds in (float[])[0.1f, 1, 6, 10.5f, 13])
            {
                // Only the 6 second moment runs in portrait, so each game gets five rows, one of
                // them upright, and the four games give twenty.
                moments.Add(game, seconds == 6, seconds);
            }
        }

        return moments;
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_winning_play_cut_off_at_any_moment_pays_what_leaving_would(string game, bool portrait, float seconds)
    {
        // Bonus lamps are ranked as 0, so the pick is the plain lamp with the highest multiplier,
        // and the first of them on a tie.
        var lamp = Games.Single(it => it.Key == game).Rules.Lamps.Index()
            .MaxBy(it => it.Item.isBonus ? 0 : it.Item.Mult).Index;
        var left = Play(game, portrait, [lamp], seconds, Away.Leave);

        // The balance is net of the stake. Without this check, runs that all lost or paid nothing
        // would agree and prove little.
        Assert.True(left.Balance > 0, "The play must win more than its stake.");
        Assert.Equal(left, Play(game, portrait, [lamp], seconds, Away.CutToLobby));
        Assert.Equal(left, Play(game, portrait, [lamp], seconds, Away.CutToGame));
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(12, false)]
    [InlineData(12, true)]
    [InlineData(17, false)]
    public void A_slot_cut_off_before_or_after_its_spin_pays_what_leaving_would(float seconds, bool portrait)
    {
        double[] draws = [SlotLamp, 10, 10, 10];
        var left = Play("turvalha", portrait, draws, seconds, Away.Leave);

        Assert.True(left.Balance > 0);
        Assert.Equal(left, Play("turvalha", portrait, draws, seconds, Away.CutToLobby));
        Assert.Equal(left, Play("turvalha", portrait, draws, seconds, Away.CutToGame));
    }

    [Theory]
    [InlineData("pelotim", 2)]
    [InlineData("pelotim", 8)]
    [InlineData("turvalha", 8)]
    [InlineData("nivrosa", 5)]
    [InlineData("nivrosa", 12)]
    public void A_free_spin_cut_off_at_any_moment_keeps_for_the_free_rounds_what_leaving_would(string game, float seconds)
    {
        // PlayFree knows only leaving and cutting, and reopens the game after both, so there is no
        // lobby case to compare here.
        var left = PlayFree(game, seconds, Away.Leave);

        Assert.True(left > 0, "The free rounds must win more than their stake.");
        Assert.Equal(left, PlayFree(game, seconds, Away.CutToGame));
    }

    [Fact]
    public void A_cut_off_play_that_fills_a_bottle_leaves_its_bonus_for_the_game_and_pays_it_there()
    {
        using var app = new VirtualApp();
        app.Enter("vultrena");
        var before = app.Balance;
        // One hit short of full: the play on bonus 2's lamp fills the bottle, which is why it
        // reads 0 after the lobby has settled the play.
        app.Set("vultrenaBottle2_0", 5);
        app.Play(Vultrena.Game.Rules.LampOf(2));
        app.Wait(2);
        app.Restart();
        app.Open("Menu");
        app.Wait(2);
        Assert.Equal((2, 0), (app.Stored.GetInt("lastBonus"), app.Stored.GetInt("vultrenaBottle2_0")));

        app.Open("vultrena");
        app.WaitUntil(() => app.Shows("MORANGO") || app.CanPress("pick0"), 60);
        // Checked as soon as the bonus shows, so the stake is gone and the prize is not yet in the
        // balance.
        Assert.True(app.Balance < before);
    }

    [Fact]
    public void A_pending_bonus_replays_with_no_balance_from_the_club_and_is_paid_once_the_gate_opens()
    {
        using var app = new VirtualApp();
        var before = app.Enter("vultrena").Balance;
        app.Earn(Vultrena.Game, 1, RingApp.Unshuffled(5));
        app.WaitUntil(() => app.Machine.Phase == RingPhase.Bonus);
        app.PowerCut();

        // The login goes through, and no balance reply ever does, so the credit gate stays closed.
        app.Network.Answer("getClientCredits", "?");
        var (user, password) = app.Account!.Value;
        app.Services.LogIn(user, password);
        app.WaitUntil(() => app.Services.Config.logado);
        app.Stage.Scenes.Open("vultrena");
        app.WaitUntil(() => app.CanPress("pick0"), 15);
        app.Press("pick0");
        app.Wait(30);
        // The pick has been made and half a minute has passed, yet only the 110 is gone and bonus
        // 1 is still on record, so another cut here would not lose it.
        Assert.Equal((before - 110, 1), (app.Balance, app.Stored.GetInt("lastBonus")));

        app.Network.Mend();
        app.Finish();
        // The prize of 500 arrives once and clears the record: a start of 1000 would go to 890 and
        // then to 1390.
        Assert.Equal((before - 110 + 500, -1), (app.Balance, app.Stored.GetInt("lastBonus")));
    }

    [Fact]
    public void An_unreadable_record_is_dropped_and_the_machine_plays_on()
    {
        using var app = new VirtualApp();
        app.LogIn();
        // Saved before the game is opened, because opening it is what reads the record.
        app.Services.PlayRecords.Save("vultrena", "c9 b1,x s99", []);
        var before = app.Balance;
        app.Open("vultrena");
        app.Await("play");

        Assert.Null(app.Services.PlayRecords.Load("vultrena"));
        Assert.Equal(before, app.Balance);
    }

    private static RingGame[] Games => [Vultrena.Game, Pelotim.Game, Turvalha.Game, Nivrosa.Game];

    /// <summary>Two free turns at 5X, each on the best lamp; the first is broken off after so many seconds.</summary>
    private static long PlayFree(string game, float seconds, Away away)
    {
        var rules = Games.Single(it => it.Key == game).Rules;
        var best = rules.Lamps.Index().MaxBy(it => it.Item.isBonus ? 0 : it.Item.Mult).Index;
        using var app = VirtualApp.Playing(game);
        app.Await("play");
        // Read before the free rounds are earned, so what they cost counts against their wins.
        var before = app.Balance;
        app.Earn(Games.Single(it => it.Key == game), rules.Bonuses.Index().Single(it => it.Item.Kind == BonusKind.FreeRounds).Index, 0, 2);
        app.Play(best);
        app.Wait(seconds);
        if (away == Away.Leave)
        {
            app.Open("Menu");
            app.Wait(1);
        }
        else
        {
            app.PowerCut();
        }

        // Both ways of breaking off come back here, and the second turn must still be on offer for
        // the next call to play it.
        app.Open(game);
        app.Play(best);
        app.Finish();
        // Going to the lobby and waiting lets the winnings reach the balance before it is read.
        app.Open("Menu");
        app.Wait(2);
        return app.Balance - before;
    }

    private static (long Balance, long Staked, string Bottles) Play(
        string game, bool portrait, double[] draws, float seconds, Away away)
    {
        using var app = VirtualApp.Playing(game, portrait: portrait);
        app.Await("play");
        // Taken before the play starts, so the balance still holds the stake and the difference
        // returned is net of it.
        var (before, staked) = (app.Balance, app.Machine.Stakes.Total);
        app.Play(draws);
        app.Wait(seconds);
        if (away == Away.Leave)
        {
            app.Open("Menu");
        }
        else if (away == Away.CutToLobby)
        {
            app.Restart();
            app.Open("Menu");
        }
        else
        {
            app.PowerCut();
            app.Open(game);

            // A landing on the slot lamp that had not drawn its reels opens the slot anew.
            app.WaitUntil(() => app.CanPress("spin") || (app.Machine.Phase == RingPhase.Ready && app.CanPress("play")));
            // Does nothing when the play came back already settled and no spin is on offer.
            _ = app.TryPress("spin");
            app.Finish();
            app.Open("Menu");
        }

        app.Wait(2);
        // Sorted by key, so that equal bottles give equal text whatever order the store lists them
        // in, as in "vultrenaBottle2_0=5".
        var bottles = string.Join(' ', app.Stored.Keys.Where(key => key.Contains("Bottle")).Order()
            .Select(key => $"{key}={app.Stored.GetInt(key)}"));
        return (app.Balance - before, staked, bottles);
    }
}
