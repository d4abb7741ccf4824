using static Vorl.ReelSlots.Vultro2.Vultro2Tables;

namespace Vorl.ReelSlots.Tests;

public sealed class Vultro2Tests : IDisposable
{
    private readonly VirtualApp app = VirtualApp.Playing("vultro2", operatorKeys: true);
    private readonly long opening;

    public Vultro2Tests() => opening = app.Balance;

    private SlotController Slot => app.Find<SlotController>();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(0.5f)]
    [InlineData(8)]
    public void Leaving_during_the_spin_or_the_offer_pays_the_win_once(float seconds)
    {
        Spin(Skull, Skull, Skull, Skull, Bat);
        app.Key(Key.A);
        app.Wait(seconds);
        Assert.Equal(19, NetAfterLeaving());
    }

    /// <summary>
    /// A win paid on leaving while the stake waits to be sent again is in the credit service's list on disk in the
    /// save that drops the round's record: a cut after that save finds the one or the other.
    /// </summary>
    [Fact]
    public void A_win_paid_on_leaving_is_kept_in_the_save_that_drops_the_record()
    {
        var credits = app.Services.CreditServer;
        (int Waiting, bool Recorded)? last = null;
        int? enteredAsDropped = null;
        app.Stage.Settings.Saved += () =>
        {
            var now = (credits.Waiting, app.Services.PlayRecords.Load("vultro2") is not null);
            if (last is { Recorded: true } before && !now.Item2)
            {
                enteredAsDropped ??= now.Waiting - before.Waiting;
            }

            last = now;
        };
        for (var tries = 0; tries < 30; tries++)
        {
            app.Network.FailNext("decClientCredits");
        }

        Spin(Skull, Skull, Skull, Skull, Bat);
        app.Key(Key.A);
        app.Wait(0.5f);
        app.Open("Menu");

        Assert.True(enteredAsDropped > 0, $"the save that dropped the record entered {enteredAsDropped} changes");
    }

    [Fact]
    public void A_jackpot_is_credited_at_once_and_is_not_part_of_the_pending_win()
    {
        Spin(Coffin, Coffin, Coffin, Bat, Bat);
        app.WaitUntil(() => app.CanPress("menu"));
        Assert.Equal(9, NetAfterLeaving());
    }

    [Fact]
    public void Free_spins_cost_nothing_and_each_win_is_paid_once_though_auto_play_is_stopped()
    {
        Spin(Lantern, Lantern, Lantern, Bat, Bat);
        for (var i = 0; i < 5; i++)
        {
            ScriptStops(Skull, Skull, Skull, Bat, Bat);
        }

        app.WaitUntil(() => Slot.controls.FreeSpins == 4 && app.CanPress("spin"));
        app.Hold("spin", 2.1f);
        Assert.True(Slot.controls.Auto);
        app.Press("spin");
        app.WaitUntil(() => app.CanPress("btPaga"));
        app.Press("btPaga");
        Assert.Equal(49, NetAfterLeaving());
    }

    [Fact]
    public void Free_spins_that_the_player_is_taken_away_from_are_played_for_them()
    {
        Spin(Lantern, Lantern, Lantern, Bat, Bat);
        for (var i = 0; i < 5; i++)
        {
            ScriptStops(Bat, Bat, Bat, Skull, Skull);
        }

        Assert.Equal(29, NetAfterLeaving());
    }

    [Fact]
    public void A_press_during_a_spin_starts_nothing()
    {
        Spin(Bat, Spider, Ghost, Skull, Bat);
        for (var i = 0; i < 3; i++)
        {
            app.Wait(0.5f);
            app.Key(Key.Space);
        }

        app.WaitUntil(() => app.CanPress("menu"));
        Assert.Equal((1, 0), (app.Book.Staked, Slot.Player.WinCoins));
    }

    [Fact]
    public void A_held_reel_stands_still_and_doubles_the_stake()
    {
        Spin(Skull, Bat, Ghost, Bat, Bat);
        app.WaitUntil(() => app.CanPress("hold1"));
        app.Press("hold1");
        app.Press("spin");
        Assert.Equal((Skull, 3), (Slot.Machine.Window[0, 1], app.Book.Staked));
    }

    [Fact]
    public void Tombstones_pay_their_sum_times_bet_and_multiplier()
    {
        app.Press("betPlus");
        Spin(Tombstone, Tombstone, Tombstone, Tombstone, Bat);
        app.Script(0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10);
        foreach (var control in new[] { "lapide11", "lapide2", "lapide1", "btPaga" })
        {
            app.WaitUntil(() => app.CanPress(control));
            app.Press(control);
        }

        Assert.Equal(((400 + 8) * 2 * 2) + (BonusPay * 2) - 2, NetAfterLeaving());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pots_armed_by_a_losing_spin_open_at_the_next_win_or_are_paid_on_leaving(bool playsOn)
    {
        app.Open("Menu");
        app.Set("abCnt", 49);
        app.Set("jackpotns_0", 23456);
        app.Open("vultro2");
        Spin([Bat, Spider, Pumpkin, Bat, Bat], then: 3);
        app.WaitUntil(() => app.CanPress("menu"));
        if (playsOn)
        {
            ScriptStops(Skull, Skull, Skull, Bat, Bat);
            app.Press("spin");
        }

        app.Script([.. Enumerable.Range(0, 15).Select(i => (double)i)]);
        app.WaitUntil(() => !playsOn || app.CanPress("figura1"));

        Assert.Equal(playsOn ? 23464 : 23455, NetAfterLeaving());
        Assert.Equal((10000, 0), (app.Stage.Settings.GetInt("jackpotns_0"), app.Stage.Settings.GetInt("abCnt")));
    }

    [Fact]
    public void Leaving_does_not_escape_a_lost_double_up()
    {
        Spin(Skull, Skull, Skull, Bat, Bat);
        app.WaitUntil(() => app.CanPress("btnDrobra"));
        app.Press("btnDrobra");
        app.Script(49);
        app.Press("btBigger");
        Assert.Equal(-1, NetAfterLeaving());
    }

    /// <summary>
    /// A lost double-up leaves nothing won: the line under the reels no longer tells the win, neither under the window
    /// as it goes nor once it has gone, and D says that there is no win to double.
    /// </summary>
    [Fact]
    public void A_lost_double_up_takes_its_win_off_the_line()
    {
        Spin(Skull, Skull, Skull, Bat, Bat);
        app.WaitUntil(() => app.CanPress("btnDrobra"));
        Assert.True(app.Shows("Ganhou 10!"), "the win was not told");
        app.Press("btnDrobra");
        app.Script(49);
        app.Press("btBigger");
        app.Wait(0.8f);
        Assert.False(app.Shows("Ganhou"), "the lost win is still told under the double-up");

        app.WaitUntil(() => Slot.Gui.HasNoPopUp && app.CanPress("spin"), 10);
        Assert.False(app.Shows("Ganhou"), "the lost win is told once the double-up has gone");
        app.Key(Key.D);
        Assert.True(app.Shows("Dobre depois de um giro com ganho"), "D did not say that there is nothing to double");
    }

    /// <summary>
    /// In the double-up Enter and Space take the win once a guess is won, also when the keys' ring stood on the guess;
    /// before the first guess there is no win to take, and they say so and guess nothing.
    /// </summary>
    [Theory]
    [InlineData(Key.Space, false)]
    [InlineData(Key.Enter, false)]
    [InlineData(Key.Enter, true)]
    public void The_double_up_takes_a_won_guess_by_Enter_or_Space(Key take, bool ring)
    {
        Spin(Skull, Skull, Skull, Bat, Bat);
        app.WaitUntil(() => app.CanPress("btnDrobra"));
        app.Key(Key.D);
        app.WaitUntil(() => app.CanPress("btBigger"));
        app.Script(50);
        if (ring)
        {
            app.Key(Key.Tab);
            app.Key(Key.Right);
            app.Key(Key.Enter);
        }
        else
        {
            app.Key(take);
            Assert.True(app.Shows("Escolha MAIOR ou MENOR"), "the double-up did not say why it took nothing");
            Assert.Equal(10, Slot.Player.WinCoins);
            app.Key(Key.Up);
        }

        app.WaitUntil(() => app.CanPress("btEnd"));
        app.Key(take);
        app.Wait(0.5f);
        Assert.Equal((SlotPhase.Idle, 0), (Slot.Phase, Slot.Player.WinCoins));
        Assert.Equal(19, NetAfterLeaving());
    }

    /// <summary>
    /// A round that a power cut left waits for the club before another starts: a spin or auto play asked for meanwhile
    /// starts nothing, and the line under the reels says why.
    /// </summary>
    [Fact]
    public void A_spin_asked_for_while_a_cut_round_waits_for_the_club_says_why()
    {
        Spin(Skull, Skull, Skull, Skull, Bat);
        app.Wait(0.5f);
        for (var tries = 0; tries < 40; tries++)
        {
            app.Network.FailNext("getClientCredits");
        }

        // Logged in again, with the club's balance still unknown, as a device that opens the slot straight away.
        app.Restart();
        var (user, password) = app.Account!.Value;
        app.Services.Config.Server = Vorl.Practice.PracticeClub.Site;
        app.Services.LogIn(user, password, Vorl.Practice.PracticeClub.Name);
        app.WaitUntil(() => app.Services.Config.logado);
        app.Stage.Scenes.Open("vultro2");
        app.Wait(1);
        Assert.False(app.Services.CreditServer.canUpdateLevel);
        Assert.True(Slot.CutPending, "no cut round waits");
        app.Key(Key.A);
        app.Key(Key.Space);
        app.Wait(1);
        Assert.True(app.Shows("Aguarde"), "the slot did not say why it did not spin");
        Assert.False(Slot.controls.Auto);
    }

    /// <summary>A reel held past the most that may be held holds nothing, and the line under the reels says why.</summary>
    [Fact]
    public void A_hold_past_the_most_says_why_it_holds_nothing()
    {
        Spin(Bat, Spider, Ghost, Skull, Bat);
        app.WaitUntil(() => app.CanPress("hold1"));
        foreach (var key in new[] { Key.D1, Key.D2, Key.D3, Key.D4 })
        {
            app.Key(key);
        }

        Assert.Equal([true, true, true, false, false], Slot.controls.hold.holdReels);
        Assert.True(app.Shows("No máximo 3 rolos presos"), "the refused hold said nothing");
    }

    /// <summary>
    /// A key whose button cannot act while the reels turn or a win is offered says why on the ribbon over the reels,
    /// which the offer does not cover, and changes nothing.
    /// </summary>
    [Theory]
    [InlineData("spin", Key.Up, "Aguarde o fim do giro")]
    [InlineData("spin", Key.Down, "Aguarde o fim do giro")]
    [InlineData("spin", Key.Left, "Aguarde o fim do giro")]
    [InlineData("spin", Key.Right, "Aguarde o fim do giro")]
    [InlineData("spin", Key.M, "Aguarde o fim do giro")]
    [InlineData("spin", Key.A, "Aguarde o fim do giro")]
    [InlineData("spin", Key.D1, "Aguarde o fim do giro")]
    [InlineData("spin", Key.D5, "Aguarde o fim do giro")]
    [InlineData("spin", Key.Space, "Aguarde o fim do giro")]
    [InlineData("spin", Key.D, "Aguarde o fim do giro")]
    [InlineData("spin", Key.Escape, "Aguarde o fim do giro")]
    [InlineData("auto", Key.Up, "Jogo automático: pare-o primeiro")]
    [InlineData("auto", Key.D3, "Jogo automático: pare-o primeiro")]
    [InlineData("free", Key.Up, "Giros grátis em andamento")]
    [InlineData("free", Key.M, "Giros grátis em andamento")]
    [InlineData("free", Key.Escape, "Giros grátis em andamento")]
    [InlineData("offer", Key.Up, "Receba ou dobre o ganho primeiro")]
    [InlineData("offer", Key.Down, "Receba ou dobre o ganho primeiro")]
    [InlineData("offer", Key.Left, "Receba ou dobre o ganho primeiro")]
    [InlineData("offer", Key.Right, "Receba ou dobre o ganho primeiro")]
    [InlineData("offer", Key.M, "Receba ou dobre o ganho primeiro")]
    [InlineData("offer", Key.A, "Receba ou dobre o ganho primeiro")]
    [InlineData("offer", Key.D2, "Receba ou dobre o ganho primeiro")]
    [InlineData("offer", Key.Escape, "Receba ou dobre o ganho primeiro")]
    public void A_key_whose_button_cannot_act_says_why(string moment, Key key, string told)
    {
        ReachMoment(moment);
        TellsForAMoment(key, told, () => Assert.False(app.Shows("AJUDA"), "the menu opened"));
    }

    /// <summary>
    /// At rest, D with no win to double and a hold key whose reel cannot be held say why on the ribbon, and change
    /// nothing: a reel is held after a spin that won nothing, but not one that showed a pumpkin, nor once the bet went
    /// up or the lines changed; a win whose stake the club refused is not paid, so not doubled.
    /// </summary>
    [Theory]
    [InlineData("start", Key.D, "Dobre depois de um giro com ganho")]
    [InlineData("start", Key.D1, "Segure rolos depois de um giro sem ganho")]
    [InlineData("taken", Key.D, "Dobre depois de um giro com ganho")]
    [InlineData("taken", Key.D4, "Segure rolos depois de um giro sem ganho")]
    [InlineData("lost", Key.D, "Dobre depois de um giro com ganho")]
    [InlineData("pumpkin", Key.D3, "O rolo da abóbora não pode ser segurado")]
    [InlineData("bet raised", Key.D1, "Subir a aposta ou mudar as linhas soltou os rolos")]
    [InlineData("more lines", Key.D2, "Subir a aposta ou mudar as linhas soltou os rolos")]
    [InlineData("refused", Key.D, "Ganho não pago não pode ser dobrado")]
    [InlineData("start", Key.Down, "Aposta mínima: 1 por linha")]
    [InlineData("most", Key.Up, "Aposta máxima: 20 por linha")]
    [InlineData("one line", Key.Left, "Mínimo de 1 linha")]
    public void A_key_with_nothing_to_act_on_at_rest_says_why(string moment, Key key, string told)
    {
        switch (moment)
        {
            case "most":
                app.Key(Key.M);
                break;
            case "one line":
                app.Key(Key.Right);
                break;
            case "taken":
                Spin(Skull, Skull, Skull, Bat, Bat);
                app.WaitUntil(() => app.CanPress("btPaga"));
                app.Key(Key.Space);
                break;
            case "lost":
                Spin(Bat, Spider, Ghost, Skull, Bat);
                break;
            case "pumpkin":
                Spin([Bat, Spider, Pumpkin, Bat, Bat], then: 3);
                break;
            case "bet raised" or "more lines":
                Spin(Bat, Spider, Ghost, Skull, Bat);
                app.WaitUntil(() => Slot.TakesInput && app.CanPress("hold1"), 30);
                app.Key(Key.D1);
                app.Key(moment == "bet raised" ? Key.Up : Key.Right);
                break;
            case "refused":
                app.Club.TopUp(-opening);
                Spin(Skull, Skull, Skull, Bat, Bat);
                break;
        }

        app.WaitUntil(() => Slot.TakesInput && app.CanPress("spin") && !app.Find<KeyRibbon>().Visible, 30);
        Assert.Equal(moment is "lost" or "pumpkin", app.CanPress("hold1"));
        TellsForAMoment(key, told, () => { });
    }

    /// <summary>
    /// A window that goes by itself, as a lost double-up or the wheel once it has paid, gives the ring back unseen: the
    /// Enter meant for it only shows the ring on the play and stakes nothing, and the next one spins.
    /// </summary>
    [Theory]
    [InlineData("lost double-up")]
    [InlineData("wheel")]
    public void An_Enter_after_a_window_went_by_itself_only_shows_the_ring(string window)
    {
        if (window == "wheel")
        {
            app.Key(Key.F6);
            app.Wait(0.5f);
            app.Key(Key.Enter);
        }
        else
        {
            ReachMoment("offer");
            app.Key(Key.D);
            app.WaitUntil(() => app.CanPress("btBigger"));
            app.Script(49);
            app.Key(Key.Up);
        }

        app.WaitUntil(() => Slot.Gui.HasNoPopUp && Slot.TakesInput && app.CanPress("spin"), 30);
        var staked = app.Book.Staked;
        app.Key(Key.Enter);
        app.Wait(0.5f);
        Assert.Equal(("spin", staked), (app.Stage.Input.Focused?.Name, app.Book.Staked));

        app.Key(Key.Enter);
        app.Wait(0.5f);
        Assert.True(app.Book.Staked > staked, "the next Enter did not spin");
    }

    /// <summary>
    /// While a window stands over the slot, a key of the bar that does nothing there says on the ribbon, in front of
    /// the window, what the window waits for, and changes nothing.
    /// </summary>
    [Theory]
    [InlineData("wheel", Key.Up, "Gire a roda: ENTER")]
    [InlineData("wheel", Key.M, "Gire a roda: ENTER")]
    [InlineData("wheel", Key.D3, "Gire a roda: ENTER")]
    [InlineData("turn", Key.Up, "Aguarde a carta virar")]
    [InlineData("turn", Key.Down, "Aguarde a carta virar")]
    [InlineData("turn", Key.Left, "Aguarde a carta virar")]
    [InlineData("turn", Key.A, "Aguarde a carta virar")]
    [InlineData("turn", Key.D, "Aguarde a carta virar")]
    [InlineData("tombstones", Key.M, "Termine o bônus primeiro")]
    [InlineData("tombstones", Key.D1, "Termine o bônus primeiro")]
    [InlineData("cauldrons", Key.A, "Termine o bônus primeiro")]
    [InlineData("strawberries", Key.D, "Termine o bônus primeiro")]
    [InlineData("pots", Key.D5, "Termine o bônus primeiro")]
    [InlineData("help", Key.Up, "Feche a ajuda primeiro: ESC")]
    [InlineData("help", Key.Right, "Feche a ajuda primeiro: ESC")]
    [InlineData("help", Key.M, "Feche a ajuda primeiro: ESC")]
    [InlineData("help", Key.D2, "Feche a ajuda primeiro: ESC")]
    [InlineData("sound", Key.D, "Feche o painel de som primeiro: ESC")]
    [InlineData("sound", Key.M, "Feche o painel de som primeiro: ESC")]
    [InlineData("sound", Key.D4, "Feche o painel de som primeiro: ESC")]
    [InlineData("wheel", Key.Escape, "Gire a roda: ENTER")]
    [InlineData("turn", Key.Escape, "Aguarde a carta virar")]
    [InlineData("tombstones", Key.Escape, "Termine o bônus primeiro")]
    [InlineData("lost", Key.Escape, "Aguarde: o jogo volta em instantes")]
    [InlineData("lost", Key.Up, "Aguarde: o jogo volta em instantes")]
    [InlineData("fading", Key.Escape, "Aguarde: o jogo volta em instantes")]
    [InlineData("fading", Key.D, "Aguarde: o jogo volta em instantes")]
    public void A_bar_key_over_a_window_says_what_the_window_waits_for(string window, Key key, string told)
    {
        var over = OpenWindow(window);
        TellsForAMoment(key, told, () =>
        {
            Assert.True(over.IsShown, "the window left");
            var drawn = app.Stage.Root.Descendants().ToList();
            Assert.True(drawn.IndexOf(app.Find<KeyRibbon>()) > drawn.IndexOf(over), "the ribbon is behind the window");
        });
    }

    /// <summary>
    /// The ribbon tells why for as long as the reason holds: once the moment that it spoke of has passed, as the
    /// offer that D turns into the double-up, the spin that ends or the help that Escape closes, it goes at once, so
    /// that it never stands over the next moment saying what no longer holds.
    /// </summary>
    [Theory]
    [InlineData("offer", Key.Escape, "Receba ou dobre o ganho primeiro", "double")]
    [InlineData("offer", Key.Up, "Receba ou dobre o ganho primeiro", "take")]
    [InlineData("spin", Key.Up, "Aguarde o fim do giro", "end")]
    [InlineData("help", Key.M, "Feche a ajuda primeiro: ESC", "close")]
    [InlineData("start", Key.D, "Dobre depois de um giro com ganho", "spin")]
    public void The_ribbon_goes_as_soon_as_what_it_told_of_has_passed(
        string moment, Key key, string told, string then)
    {
        if (moment == "help")
        {
            OpenWindow(moment);
        }
        else if (moment != "start")
        {
            ReachMoment(moment);
        }

        app.Key(key);
        Assert.True(app.Shows(told), $"not told: {key}");

        switch (then)
        {
            case "double":
                app.Key(Key.D);
                break;
            case "take":
                app.Key(Key.Enter);
                break;
            case "end":
                app.WaitUntil(() => Slot.Phase != SlotPhase.Running, 10);
                break;
            case "close":
                app.Key(Key.Escape);
                break;
            default:
                app.Key(Key.Space);
                break;
        }

        app.Wait(0.2f);
        Assert.False(app.Shows(told), $"still told after {then}");
    }

    /// <summary>
    /// The key tells why on the ribbon and changes nothing that the keys change; the ribbon goes within three seconds.
    /// </summary>
    /// <param name="andThen">What else must hold while it is told.</param>
    private void TellsForAMoment(Key key, string told, Action andThen)
    {
        var before = KeyedState();

        app.Key(key);

        Assert.True(app.Shows(told), $"not told: {key}");
        Assert.Equal(before, KeyedState());
        andThen();
        app.Wait(3);
        Assert.False(app.Shows(told), "still told");
    }

    /// <summary>Over a window, a key that the window uses keeps its use, and the ribbon tells nothing.</summary>
    [Theory]
    [InlineData("wheel", Key.Enter)]
    [InlineData("double", Key.Up)]
    [InlineData("double", Key.Down)]
    [InlineData("pots", Key.Right)]
    public void A_key_that_a_window_uses_keeps_it_and_tells_nothing(string window, Key key)
    {
        if (window == "double")
        {
            app.Key(Key.F5);
            app.Wait(0.5f);
        }
        else
        {
            OpenWindow(window);
        }

        var before = (Slot.Player.WinCoins, app.Stage.Input.Focused, app.Find<PopUpsController>().FindAll<Control>()
            .Count(control => control.CanPress));

        app.Key(key);
        app.Step();

        Assert.NotEqual(before, (Slot.Player.WinCoins, app.Stage.Input.Focused, app.Find<PopUpsController>()
            .FindAll<Control>().Count(control => control.CanPress)));
        Assert.False(app.Find<KeyRibbon>().Visible, $"told: {app.Find<KeyRibbon>().Text}");
    }

    /// <summary>A key with a use at that moment keeps it, and tells nothing.</summary>
    [Theory]
    [InlineData("offer", Key.Enter)]
    [InlineData("offer", Key.D)]
    [InlineData("auto", Key.A)]
    [InlineData("auto", Key.Space)]
    public void A_key_with_a_use_keeps_it_and_tells_nothing(string moment, Key key)
    {
        ReachMoment(moment);
        var before = (Slot.Phase, Slot.controls.Auto);

        app.Key(key);

        Assert.NotEqual(before, (Slot.Phase, Slot.controls.Auto));
        Assert.False(app.Find<KeyRibbon>().Visible, $"told: {app.Find<KeyRibbon>().Text}");
    }

    [Fact]
    public void A_bet_that_is_too_high_is_lowered_until_it_can_be_paid()
    {
        app.SetBalance(45);
        app.Press("betPlus");
        app.Press("spin");
        app.WaitUntil(() => app.Book.Staked > 0);
        Assert.Equal((1, 45), (Slot.controls.LineBet, Slot.controls.SelectedLinesCount));
    }

    [Fact]
    public void Coins_short_of_the_least_bet_name_the_lobby_store_and_stake_nothing()
    {
        app.SetBalance(5);
        app.Press("spin");
        app.Step();

        Assert.True(app.Shows("CREDITOS INSUFICIENTES!!!"));
        Assert.True(app.Shows("Compre moedas na LOJA do lobby"));
        Assert.Equal(0, app.Book.Staked);
    }

    [Theory]
    [InlineData("yes", SlotPlayer.levelUpReward)]
    [InlineData("close", 0)]
    public void A_level_pays_nothing_by_itself_and_an_offered_reward_only_when_it_is_taken(string answer, int coins)
    {
        Slot.Player.AddLevelProgress(250);
        Assert.Equal((2, true), (Slot.Player.Level, Slot.Gui.HasNoPopUp));
        app.Key(Key.F7);
        app.Wait(0.5f);
        app.Press(answer);
        Assert.Equal(coins, NetAfterLeaving());
    }

    [Theory]
    [InlineData("vultro2")]
    [InlineData("Gameplay")]
    public void A_player_has_no_function_keys(string scene)
    {
        using var player = VirtualApp.Playing(scene);
        var before = player.Balance;
        for (var key = Key.F1; key <= Key.F8; key++)
        {
            player.Key(key);
        }

        player.Wait(1);
        Assert.Equal((true, before), (player.CanPress("maxBet"), player.Balance));
    }

    [Theory]
    [InlineData("spinning")]
    [InlineData("offer")]
    [InlineData("doubling")]
    [InlineData("tombstones")]
    [InlineData("vault")]
    [InlineData("free spins")]
    [InlineData("bonus owed")]
    public void A_power_cut_pays_at_the_next_start_what_leaving_would_have_paid(string moment)
    {
        var left = NetOfARound(moment, cut: false);
        Assert.True(left > 0, $"The round {moment} won nothing.");
        Assert.Equal(left, NetOfARound(moment, cut: true));
    }

    [Fact]
    public void A_power_cut_inside_the_settling_pays_nothing_twice()
    {
        using var run = VirtualApp.Playing("vultro2");
        var before = run.Balance;
        Spin(run, [Skull, Skull, Skull, Skull, Bat], then: null);
        run.Wait(8);
        run.Restart();
        run.Open("Menu");
        run.Wait(2);
        run.Restart();
        run.Open("vultro2");
        run.Wait(2);
        run.Open("Menu");
        run.Wait(2);
        Assert.Equal(19, run.Balance - before);
    }

    /// <summary>A watcher that outlives the app learns that a cut from here on may take the credit on its way.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_that_ends_the_record_is_told_as_the_record_goes_and_then_credited(bool leave)
    {
        List<string> told = [];
        app.Services.PlayRecords.Settling += coins => told.Add($"settling {coins}");
        app.Network.Reaching += call => told.Add(
            call.Url.Contains("vlr=-", StringComparison.Ordinal) && !call.Url.Contains("nvl=", StringComparison.Ordinal)
                ? "credit " + call.Url.Split("vlr=-")[1].Split('&')[0]
                : "");
        Spin(Skull, Skull, Skull, Skull, Bat);
        app.WaitUntil(() => app.CanPress("btPaga"));
        if (leave)
        {
            app.Open("Menu");
        }
        else
        {
            app.Press("btPaga");
        }

        app.Wait(1);
        Assert.Equal(["settling 20", "credit 20"], told.Where(line => line.Length > 0));
    }

    /// <summary>
    /// Another device spends the club's balance after the slot has read it: the round whose stake the club then
    /// refuses plays as ever, and neither its win nor what its bonuses and free spins draw is paid.
    /// </summary>
    [Theory]
    [InlineData("line win")]
    [InlineData("jackpot")]
    [InlineData("tombstones")]
    [InlineData("free spins")]
    [InlineData("leaving")]
    public void A_round_whose_stake_the_club_refused_plays_and_pays_nothing(string round)
    {
        List<long> won = [];
        app.Noted += note => won.Add(note.Kind == BookNoteKind.Win ? note.Amount : 0);
        app.Club.TopUp(-opening);
        switch (round)
        {
            case "line win":
                Spin(Skull, Skull, Skull, Skull, Bat);
                break;
            case "jackpot":
                Spin(Coffin, Coffin, Coffin, Bat, Bat);
                break;
            case "tombstones":
                Spin(Tombstone, Tombstone, Tombstone, Bat, Bat);
                app.Script(0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10);
                foreach (var control in new[] { "lapide11", "lapide2", "lapide1" })
                {
                    app.WaitUntil(() => app.CanPress(control), 30);
                    app.Press(control);
                }

                break;
            case "free spins":
                Spin(Lantern, Lantern, Lantern, Bat, Bat);
                for (var i = 0; i < 5; i++)
                {
                    ScriptStops(Skull, Skull, Skull, Bat, Bat);
                }

                app.WaitUntil(() => Slot.controls.FreeSpins > 0, 30);
                break;
            default:
                Spin(Skull, Skull, Skull, Skull, Bat);
                app.Wait(0.5f);
                break;
        }

        var offered = false;
        if (round != "leaving")
        {
            app.WaitUntil(() => Slot.controls.FreeSpins == 0 && Slot.Phase is SlotPhase.Idle or SlotPhase.Offer, 90);
            offered = Slot.Phase == SlotPhase.Offer;
            Assert.True(
                round != "line win" || app.Shows("Ganhou 20! Não pago: aposta recusada"),
                string.Join(" | ", app.Texts));
        }

        app.Open("Menu");
        app.Wait(2);

        Assert.True(won.Max() > 0, "the round won nothing");
        Assert.Equal((0L, 0L, false), (app.Balance, app.Book.Won + app.Book.Rewarded - app.Book.Staked, offered));
    }

    /// <summary>
    /// The club's refusal of the stake comes only once the win is offered, or once it is being doubled: the offer
    /// ends as it does for a refusal heard before, the win taken unpaid and told so, and the double-up, whose win is
    /// no longer the club's, closes. D then doubles nothing, and the club pays nothing.
    /// </summary>
    [Theory]
    [InlineData("offer")]
    [InlineData("doubling")]
    public void A_refusal_heard_while_the_win_is_offered_or_doubled_ends_the_round_unpaid(string moment)
    {
        SpendAtNextStake();
        AnswerNextStakeLate();
        Spin(Skull, Skull, Skull, Bat, Bat);
        app.WaitUntil(() => app.CanPress("btnDrobra"), 30);
        var stake = Slot.Player.RoundStake;
        Assert.False(stake?.IsAnswered, "the club answered the stake before the offer");
        if (moment == "doubling")
        {
            app.Key(Key.D);
            app.WaitUntil(() => app.CanPress("btBigger"));
            app.Script(50);
            app.Key(Key.Up);
            app.WaitUntil(() => app.CanPress("btEnd"));
        }

        app.WaitUntil(() => stake!.Refused, 40);
        app.Wait(3);
        var shown = string.Join(" | ", app.Texts);
        Assert.Equal((SlotPhase.Idle, 0, true), (Slot.Phase, Slot.Player.WinCoins, Slot.Gui.HasNoPopUp));
        Assert.True(app.Shows($"Ganhou {(moment == "offer" ? 10 : 20)}! Não pago: aposta recusada"), shown);
        app.Key(Key.D);
        Assert.True(Slot.Gui.HasNoPopUp, "D opened a double-up of an unpaid win");
        app.Open("Menu");
        app.Wait(2);
        Assert.Equal((0L, 0L), (app.Balance, app.Book.Won + app.Book.Rewarded - app.Book.Staked));
    }

    /// <summary>
    /// A refusal that comes late for an earlier round touches only that round: the double-up of the round in play,
    /// whose stake the club took, stays open.
    /// </summary>
    [Fact]
    public void A_late_refusal_of_an_earlier_round_leaves_the_double_up_in_play_open()
    {
        SpendAtNextStake(refill: true);
        AnswerNextStakeLate();
        Spin(Bat, Spider, Ghost, Skull, Bat);
        var earlier = Slot.Player.RoundStake;
        app.WaitUntil(() => app.CanPress("spin"), 30);
        Assert.False(earlier?.IsAnswered, "the club answered the earlier stake before the next round");
        ScriptStops(Skull, Skull, Skull, Bat, Bat);
        app.Press("spin");
        app.WaitUntil(() => app.CanPress("btnDrobra"), 30);
        app.Key(Key.D);
        app.WaitUntil(() => app.CanPress("btBigger"));

        app.WaitUntil(() => earlier!.Refused, 40);
        app.Wait(3);
        Assert.Equal((SlotPhase.Doubling, false), (Slot.Phase, Slot.Gui.HasNoPopUp));
    }

    /// <summary>
    /// Spins whose stakes the club refuses feed no pot, not even a fraction of a coin; taken ones feed every pot.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_stake_that_the_club_took_feeds_the_pots(bool refused)
    {
        var before = Slot.Machine.Pots.Read();
        for (var i = 0; i < 20; i++)
        {
            if (refused)
            {
                SpendAtNextStake();
            }

            ScriptStops(Bat, Spider, Ghost, Skull, Bat);
            app.Press("spin");
            app.WaitUntil(() => Slot.Phase is SlotPhase.Idle or SlotPhase.Offer, 30);
            if (Slot.Phase == SlotPhase.Offer)
            {
                app.Press("btPaga");
            }

            app.SetBalance(opening);
            app.WaitUntil(() => app.CanPress("spin"), 30);
        }

        var after = Slot.Machine.Pots.Read();
        var moved = after.Coins.Zip(before.Coins, (now, then) => now - then).ToArray();
        Assert.Equal(refused ? [0, 0, 0, 0] : Enumerable.Repeat(moved[0], 4), moved);
        Assert.Equal(refused, moved[0] == 0 && after.Fraction == before.Fraction);
        var saved = new ProgressivePots();
        saved.reloadJackpot(app.Stage.Settings);
        Assert.Equal(after.Coins, saved.jackpotAtual);
    }

    /// <summary>
    /// The club's refusal comes after the player has left, or after a power cut kept the stake from being sent until
    /// the next start: what the stake fed the pots is given back all the same, where the pots are kept.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refusal_after_leaving_or_a_cut_gives_back_what_the_stake_fed_the_pots(bool cut)
    {
        int[] Stored()
        {
            var saved = new ProgressivePots();
            saved.reloadJackpot(app.Stage.Settings);
            return saved.jackpotAtual;
        }

        app.Press("maxBet");
        var before = Stored();
        SpendAtNextStake();
        if (cut)
        {
            app.Network.FailNext("decClientCredits", NetworkFault.Unreachable);
        }
        else
        {
            app.Network.Tamper = (call, reply) => call.Url.Contains("decClientCredits", StringComparison.Ordinal)
                ? reply with { Latency = 20 }
                : reply;
        }

        ScriptStops(Bat, Spider, Ghost, Skull, Bat);
        app.Press("spin");
        app.Wait(0.5f);
        Assert.NotEqual(before, Stored());
        if (cut)
        {
            app.Restart();
        }

        app.Open("Menu");
        app.Wait(30);
        Assert.Equal(before, Stored());
    }

    [Fact]
    public void A_round_whose_stake_the_club_took_is_paid_though_a_refused_one_came_before()
    {
        app.Club.TopUp(-opening);
        Spin(Skull, Skull, Skull, Skull, Bat);
        app.WaitUntil(() => Slot.Phase == SlotPhase.Idle && app.CanPress("spin"), 30);
        app.Club.TopUp(opening);
        app.Wait(12);
        Assert.Equal(opening, Slot.Player.Coins);

        ScriptStops(Skull, Skull, Skull, Skull, Bat);
        app.Press("spin");
        app.WaitUntil(() => app.CanPress("btPaga"), 30);
        app.Press("btPaga");
        Assert.Equal(19, NetAfterLeaving());
    }

    /// <summary>
    /// A prize waits for its stake's answer: a power cut meanwhile, in the game or after it, leaves it to the next
    /// start, and a return to the game before the answer pays it once.
    /// </summary>
    [Theory]
    [InlineData("cut")]
    [InlineData("left, cut")]
    [InlineData("left, back")]
    public void A_jackpot_that_waited_for_its_stakes_answer_is_paid_once_whatever_comes_first(string then)
    {
        var shown = false;
        Slot.JackPotShown += type => shown |= type != JackPotType.None;
        app.Network.FailNext("&vlr=1&", NetworkFault.Slow);
        Spin(Coffin, Coffin, Coffin, Bat, Bat);
        app.WaitUntil(() => shown, 30);
        Assert.False(Slot.Player.RoundStake?.IsAnswered, "the club answered the stake before the jackpot");
        if (then != "cut")
        {
            app.Open("Menu");
        }

        if (then.EndsWith("cut", StringComparison.Ordinal))
        {
            app.Restart();
        }
        else
        {
            app.Open("vultro2");
            app.Wait(14);
        }

        app.Open("Menu");
        app.Wait(2);
        Assert.Equal(9, app.Balance - opening);
    }

    /// <summary>
    /// A losing spin arms the pots, so the round's record stands into the next spin, which is paid its own win and the
    /// pots, left or cut off: the record names the stakes of its own round alone. Pots that a refused spin armed are
    /// armed no more, and the pumpkins that the arming used up count again, also when the refusal comes only after the
    /// next spin, once the player has left or after a cut. A spin whose stake the club refuses does not open the pots: they stay as
    /// they stood, armed, for the next win.
    /// </summary>
    [Theory]
    [InlineData("none", false)]
    [InlineData("none", true)]
    [InlineData("arming", false)]
    [InlineData("arming", true)]
    [InlineData("arming, answered late", false)]
    [InlineData("arming, answered late", true)]
    [InlineData("opening", false)]
    [InlineData("opening", true)]
    public void Pots_are_paid_for_the_spin_that_armed_them_and_no_refused_round_takes_them(string refused, bool cut)
    {
        app.Open("Menu");
        app.Set("abCnt", 49);
        app.Set("jackpotns_0", 23456);
        app.Open("vultro2");
        var late = refused.EndsWith("late", StringComparison.Ordinal);
        if (late && cut)
        {
            // The arming's stake and the next spin's wait to be sent until the next start; the club refuses the first.
            for (var tries = 0; tries < 30; tries++)
            {
                app.Network.FailNext("decClientCredits");
            }

            SpendAtNextStake(refill: true);
        }
        else if (refused.StartsWith("arming", StringComparison.Ordinal))
        {
            SpendAtNextStake();
        }

        if (late && !cut)
        {
            AnswerNextStakeLate();
        }

        Spin([Bat, Spider, Pumpkin, Bat, Bat], then: 3);
        app.Wait(0.2f);
        var arming = Slot.Player.RoundStake;
        SettleAndRefill();
        if (refused == "opening")
        {
            SpendAtNextStake();
            ScriptStops(Skull, Skull, Skull, Skull, Bat);
            app.Press("spin");
            SettleAndRefill();
            Assert.Equal(23456, Slot.Machine.Pots.jackpotAtual[0]);
        }

        var before = app.Balance;
        ScriptStops(Skull, Skull, Skull, Skull, Bat);
        app.Press("spin");
        app.Wait(0.5f);
        Assert.Equal(late, arming?.IsAnswered == false);
        if (cut)
        {
            app.Restart();
            app.Network.Mend();
        }

        app.Script([.. Enumerable.Range(0, 15).Select(i => (double)i)]);
        app.Open("Menu");
        app.Wait(late ? 30 : 4);
        var settings = app.Stage.Settings;
        Assert.Equal(
            refused.StartsWith("arming", StringComparison.Ordinal) ? (19, 23456, 49) : (23456 + 19, 10000, 0),
            (app.Balance - before, settings.GetInt("jackpotns_0"), settings.GetInt("abCnt")));
    }

    /// <summary>
    /// A round cut off by an earlier version kept the armed pots in a field of its record: the next start pays them.
    /// </summary>
    [Fact]
    public void A_cut_record_of_an_earlier_version_pays_the_pots_that_it_kept_armed()
    {
        app.Open("Menu");
        app.Set("jackpotns_0", 23456);
        var config = app.Services.Config;
        app.Set($"inplay|{config.Server}|{config.User}|vultro2", "1;1;0;0;;1;");
        var before = app.Balance;
        app.Script([.. Enumerable.Range(0, 15).Select(i => (double)i)]);
        app.Restart();
        app.Open("Menu");
        app.Wait(4);
        Assert.Equal((23456L, 10000), (app.Balance - before, app.Stage.Settings.GetInt("jackpotns_0")));
    }

    /// <summary>
    /// The club's refusal of a stake comes only after its round has opened the pots and won one: that pot is given
    /// back, its prize is not paid, and the pots, which a spin that the club took armed, stand armed again.
    /// </summary>
    [Fact]
    public void Pots_taken_in_a_round_refused_late_are_given_back_and_armed_again()
    {
        app.Open("Menu");
        app.Set("abCnt", 49);
        app.Set("jackpotns_0", 23456);
        app.Open("vultro2");
        Spin([Bat, Spider, Pumpkin, Bat, Bat], then: 3);
        SettleAndRefill();
        var before = app.Balance;
        SpendAtNextStake();
        app.Network.Tamper = (call, reply) => call.Url.Contains("decClientCredits", StringComparison.Ordinal)
            ? reply with { Latency = 25 }
            : reply;
        ScriptStops(Skull, Skull, Skull, Skull, Bat);
        app.Script([.. Enumerable.Range(0, 15).Select(i => (double)i)]);
        app.Press("spin");
        app.WaitUntil(() => app.CanPress("figura1"), 20);
        var stake = Slot.Player.RoundStake;
        Assert.False(stake?.IsAnswered);
        for (var figure = 1; !Slot.Gui.HasNoPopUp || figure == 1; figure++)
        {
            app.WaitUntil(() => app.CanPress($"figura{figure}") || Slot.Gui.HasNoPopUp, 20);
            app.TryPress($"figura{figure}");
        }

        Assert.Equal(10000, Slot.Machine.Pots.jackpotAtual[0]);

        // The refusal, heard while the win is offered, ends the round.
        app.WaitUntil(() => stake!.Refused, 40);
        Assert.Equal(23456, app.Stage.Settings.GetInt("jackpotns_0"));
        app.Network.Tamper = null;
        app.SetBalance(before);
        app.Wait(12);

        // Leaving pays the pots, armed again, and not the refused round's win.
        app.Script([.. Enumerable.Range(0, 15).Select(i => (double)i)]);
        app.Open("Menu");
        app.Wait(4);
        Assert.Equal((23456, 10000), (app.Balance - before, app.Stage.Settings.GetInt("jackpotns_0")));
    }

    /// <summary>A round played to a moment, then left for the lobby or cut off by a power cut.</summary>
    private static long NetOfARound(string moment, bool cut)
    {
        using var run = VirtualApp.Playing("vultro2", operatorKeys: true);
        var before = run.Balance;
        switch (moment)
        {
            case "spinning":
                Spin(run, [Skull, Skull, Skull, Skull, Bat], then: null);
                run.Wait(0.5f);
                break;
            case "offer":
                Spin(run, [Coffin, Coffin, Coffin, Skull, Skull], then: null);
                run.Wait(8);
                break;
            case "doubling":
                Spin(run, [Skull, Skull, Skull, Skull, Bat], then: null);
                run.WaitUntil(() => run.CanPress("btnDrobra"));
                run.Press("btnDrobra");
                run.WaitUntil(() => run.CanPress("btBigger"));
                run.Script(70);
                run.Press("btBigger");
                run.Wait(0.2f);
                break;
            case "tombstones":
                Spin(run, [Tombstone, Tombstone, Tombstone, Bat, Bat], then: null);
                run.WaitUntil(() => run.CanPress("lapide1"), 30);
                run.Press("lapide3");
                run.Wait(1.5f);
                break;
            case "free spins":
                // Cut in the second of five free spins, each of which shows skulls.
                Spin(run, [Lantern, Lantern, Lantern, Bat, Bat], then: null);
                for (var i = 0; i < 5; i++)
                {
                    ScriptStops(run, Skull, Skull, Skull, Bat, Bat);
                }

                run.WaitUntil(() => run.Find<SlotController>().controls.FreeSpins == 3, 60);
                run.Wait(0.3f);
                break;
            case "bonus owed":
                // The tombstones are won, and their window has not opened yet.
                Spin(run, [Tombstone, Tombstone, Tombstone, Bat, Bat], then: null);
                run.Wait(2.5f);
                Assert.False(run.CanPress("lapide1"));
                break;
            default:
                run.Key(Key.F4);
                run.WaitUntil(() => run.CanPress("figura1"));
                run.Press("figura2");
                break;
        }

        if (cut)
        {
            run.Restart();
        }

        run.Open("Menu");
        run.Wait(2);
        return run.Balance - before;
    }

    private static void Spin(VirtualApp run, int[] middleRow, int? then)
    {
        run.Press("linesPlus");
        ScriptStops(run, middleRow);
        if (then is int next)
        {
            run.Script(next);
        }

        run.Press("spin");
    }

    private void Spin(params int[] middleRow) => Spin(middleRow, then: null);

    private void ReachMoment(string moment)
    {
        switch (moment)
        {
            case "offer":
                Spin(Skull, Skull, Skull, Bat, Bat);
                app.WaitUntil(() => app.CanPress("btnDrobra"));
                break;
            case "free":
                Spin(Lantern, Lantern, Lantern, Bat, Bat);
                for (var i = 0; i < 5; i++)
                {
                    ScriptStops(Bat, Spider, Ghost, Skull, Bat);
                }

                app.WaitUntil(() => Slot.controls.FreeSpins == 3 && Slot.Phase == SlotPhase.Running);
                break;
            case "auto":
                ScriptStops(Bat, Spider, Ghost, Skull, Bat);
                app.Key(Key.A);
                Assert.True(Slot.controls.Auto && Slot.Phase == SlotPhase.Running);
                break;
            default:
                Spin(Bat, Spider, Ghost, Skull, Bat);
                app.Step();
                break;
        }

        Assert.False(app.Find<KeyRibbon>().Visible);
    }

    /// <summary>Opens the window over the slot, and hands it back once it takes keys.</summary>
    private Node OpenWindow(string window)
    {
        switch (window)
        {
            case "help":
                app.Key(Key.Escape);
                app.Wait(0.5f);
                app.Press("help");
                app.Wait(0.5f);
                return app.Find<Vultro2.HelpVultro2>();
            case "sound":
                app.Key(Key.Escape);
                app.Wait(0.5f);
                app.Press("sound");
                app.Wait(0.5f);
                return app.Find<SoundGUIController>();
            case "turn":
                app.Key(Key.F5);
                app.Wait(0.5f);
                app.Press("btBigger");
                app.Step();
                break;
            case "lost" or "fading":
                app.Key(Key.F5);
                app.Wait(0.5f);
                app.Script(49);
                app.Press("btBigger");
                app.Wait(0.8f);
                var lost = app.Find<PopUpsController>();
                if (window == "fading")
                {
                    app.WaitUntil(() => lost.Alpha < 1, 5);
                }

                return lost;
            default:
                app.Key(window switch
                {
                    "wheel" => Key.F6,
                    "tombstones" => Key.F1,
                    "cauldrons" => Key.F2,
                    "strawberries" => Key.F3,
                    _ => Key.F4,
                });
                app.Wait(0.5f);
                break;
        }

        Assert.False(app.Find<KeyRibbon>().Visible);
        return app.Find<PopUpsController>();
    }

    /// <summary>What the keys of the bar could change: the credits, the bet, the lines and the holds, held or offered.</summary>
    private string KeyedState() =>
        $"{Slot.Phase} {Slot.controls.LineBet} {Slot.controls.SelectedLinesCount} {Slot.controls.Auto} "
        + $"{string.Join(',', Slot.controls.hold.holdReels)} {app.Book.Staked} {Slot.Player.WinCoins} "
        + $"{string.Join(',', Enumerable.Range(0, SlotDefinition.Reels).Select(Slot.controls.hold.canHold))} "
        + $"{Slot.Player.Coins}";


    /// <summary>
    /// Plays one line that shows the given symbols, with one more random number if the spin needs it.
    /// </summary>
    private void Spin(int[] middleRow, int? then) => Spin(app, middleRow, then);

    private void ScriptStops(params int[] middleRow) => ScriptStops(app, middleRow);

    private static void ScriptStops(VirtualApp run, params int[] middleRow)
    {
        foreach (var (tape, symbol) in Definition.reelsData.Zip(middleRow))
        {
            // Of the stops that show the symbol, one with no moon or coffin beside it.
            run.Script(Enumerable.Range(0, tape.symbOrder.Length)
                .Where(stop => tape.SymbolAt(stop, 1) == symbol)
                .MinBy(stop => Math.Max(tape.SymbolAt(stop, 0), tape.SymbolAt(stop, 2))));
        }
    }

    /// <summary>Lets the spin end and its stake be answered, and gives the club back its opening coins.</summary>
    private void SettleAndRefill()
    {
        app.WaitUntil(() => Slot.Phase == SlotPhase.Idle && app.CanPress("spin"), 30);
        app.Wait(3);
        app.SetBalance(opening);
        app.Wait(12);
    }

    /// <summary>
    /// The club's answer to the next stake comes 25 s after it reached the club: after the next spin, and after
    /// leaving during it.
    /// </summary>
    private void AnswerNextStakeLate()
    {
        var late = true;
        app.Network.Tamper = (call, reply) =>
        {
            if (!late || !call.Url.Contains("/decClientCredits.php?", StringComparison.Ordinal))
            {
                return reply;
            }

            late = false;
            return reply with { Latency = 25 };
        };
    }

    /// <summary>
    /// Another device spends the club's coins as the next stake reaches the club, which refuses it; with
    /// <paramref name="refill"/> they are given back as the stake after it reaches the club.
    /// </summary>
    private void SpendAtNextStake(bool refill = false)
    {
        long spent = 0;
        void Spend(HttpCall call)
        {
            if (!call.Url.Contains("/decClientCredits.php?", StringComparison.Ordinal) || call.Url.Contains("&vlr=-", StringComparison.Ordinal))
            {
                return;
            }

            if (spent > 0)
            {
                app.Network.Reaching -= Spend;
                app.Club.TopUp(spent);
                return;
            }

            spent = app.Club.Coins;
            app.Club.TopUp(-spent);
            if (!refill)
            {
                app.Network.Reaching -= Spend;
            }
        }

        app.Network.Reaching += Spend;
    }

    private long NetAfterLeaving()
    {
        app.Open("Menu");
        app.Wait(2);
        Assert.Equal(app.Book.Won + app.Book.Rewarded - app.Book.Staked, app.Balance - opening);
        return app.Balance - opening;
    }
}
