using Vorl.ReelSlots.Selvora;
using static Vorl.ReelSlots.Tests.SelvoraScreens;

namespace Vorl.ReelSlots.Tests;

public sealed class SelvoraTests : IDisposable
{
    private readonly VirtualApp app = VirtualApp.Playing("selvora", operatorKeys: true);

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_bonus_that_was_left_opens_again_and_the_balance_is_read_anew()
    {
        var opening = app.Balance;
        Play();
        app.Script(Draws(Suns));
        app.Press("spin");
        app.Open("Menu");
        app.Wait(2);
        app.SetBalance(opening + 500);
        app.Open("selvora");
        Play();
        app.Script(3, 7);
        PressWhenReady("sol1", "sol2", "lines");

        Assert.Equal(opening + 600, app.Find<GameplayView>().CreditPlate.Value);
        Assert.Equal(opening + 500, app.Balance);
    }

    /// <summary>
    /// The store's gift looks greyed through its twelve hours, as a button that cannot act, and a press then adds
    /// nothing; once they are up it is lit in the main colour, and pays.
    /// </summary>
    [Fact]
    public void The_store_gift_looks_grey_until_it_can_be_taken()
    {
        app.SkipTime(TimeSpan.FromHours(12));
        app.Open(SelvoraScenes.Store);
        var gift = app.Find<Vorl.Kit.GlossButton>("daily");
        var credit = app.Find<GameManager>().credit;
        var before = credit.credit;
        Assert.False(gift.LooksGrey, "the gift looks grey while it can be taken");

        app.Press("daily");
        app.Wait(1);
        Assert.True(gift.LooksGrey, "the gift does not look grey through its wait");
        app.Press("daily");
        app.Wait(1);
        Assert.Equal(before + 2000, credit.credit);
    }

    /// <summary>
    /// A spin's stake goes through the record of the spin, which names it in the save that takes it, also when the
    /// spin wins nothing at the club: a bonus that it left pending is kept with the stake that paid for it.
    /// </summary>
    [Fact]
    public void A_pending_bonus_is_kept_with_the_stake_of_the_spin_that_opened_it()
    {
        Play();
        app.Script(Draws(Suns));
        app.Press("spin");
        app.Wait(0.5f);
        var records = app.Services.PlayRecords;
        Assert.NotNull(records.Load(ClubHost.Game));
        Assert.Equal([25], records.StakesOf(ClubHost.Game).Select(stake => stake.Amount));
    }

    [Fact]
    public void A_second_press_hurries_the_spin_and_stakes_nothing()
    {
        Play();
        app.Script(Draws(Toucans));
        PressWhenReady("spin", "spin");
        app.WaitUntil(() => app.Shows("Pressione Jogar"));
        Assert.Equal((25, 47), (app.Book.Staked, app.Find<GameplayView>().paidText.Value));
    }

    [Fact]
    public void The_wheel_stops_on_its_draw_and_a_tap_ends_its_music_too()
    {
        Play();
        app.Key(Key.F4);
        app.Script(99, 17);
        PressWhenReady("btInicio", "btInicio");
        app.WaitUntil(() => app.CanPress("closeBonus"));
        Assert.Equal((16, 850), (app.Find<Vorl.Kit.PrizeWheel>().Selected, app.Book.Won));

        app.Press("closeBonus");
        var sources = app.Find<GameManager>().FindAll<AudioSource>();
        Assert.DoesNotContain(sources, source => source is { Loop: true, IsPlaying: true });
    }

    /// <summary>
    /// Space, the game's main key, starts the jaguar and starts and stops the wheel as Enter does, with the keys' ring
    /// nowhere; and auto play that ends between spins takes its line along.
    /// </summary>
    [Theory]
    [InlineData(Key.F3, "btIniciar")]
    [InlineData(Key.F4, "btInicio")]
    public void Space_plays_the_jaguar_and_the_wheel(Key bonus, string start)
    {
        Play();
        app.Key(bonus);
        app.WaitUntil(() => app.CanPress(start));
        app.Key(Key.Space);
        app.Wait(1.5f);
        if (app.CanPress(start))
        {
            app.Key(Key.Space);
        }

        app.WaitUntil(() => app.Book.Won > 0, 20);
    }

    /// <summary>On the menu Space plays wherever the ring stands, as Enter does where the ring is not shown.</summary>
    [Theory]
    [InlineData("moreGames")]
    [InlineData("store")]
    [InlineData(null)]
    public void Space_plays_from_the_menu_wherever_the_ring_stands(string? ringOn)
    {
        app.Wait(1);
        for (var tabs = 0; ringOn is not null && app.Stage.Input.Focused?.Name != ringOn; tabs++)
        {
            Assert.True(tabs < 8, $"Tab never reached {ringOn}");
            app.Key(Key.Tab);
        }

        app.Key(Key.Space);
        app.Wait(2);

        Assert.Equal(SelvoraScenes.Gameplay, app.SceneKey);
    }

    /// <summary>
    /// The keys of the bet, the lines and the highest bet, grey while a play is shown, say why over the reels, and
    /// change nothing.
    /// </summary>
    [Theory]
    [InlineData("spin", Key.Up, "Aguarde o fim da jogada")]
    [InlineData("spin", Key.Right, "Aguarde o fim da jogada")]
    [InlineData("spin", Key.M, "Aguarde o fim da jogada")]
    [InlineData("count", Key.Up, "Aguarde o fim da jogada")]
    [InlineData("count", Key.Right, "Aguarde o fim da jogada")]
    [InlineData("count", Key.M, "Aguarde o fim da jogada")]
    [InlineData("auto", Key.Up, "Jogo automático: pare-o primeiro")]
    [InlineData("auto", Key.M, "Jogo automático: pare-o primeiro")]
    public void A_bet_key_grey_in_a_play_says_why(string moment, Key key, string told)
    {
        Play();
        app.Script(Draws(Toucans));
        app.Key(moment == "auto" ? Key.A : Key.Space);
        if (moment == "count")
        {
            app.WaitUntil(() => app.Shows("Pagando."));
        }

        var slot = app.Find<GameManager>().slot;
        var before = (slot.bet, slot.lines, app.Book.Staked);

        app.Key(key);

        Assert.True(app.Shows(told), $"not told: {key}");
        Assert.Equal(before, (slot.bet, slot.lines, app.Book.Staked));
        app.Wait(3);
        Assert.False(app.Shows(told), "still told");
    }

    /// <summary>
    /// Credits short of the bet spin nothing and stake nothing, as ever, but the press says why and where more are to
    /// be had, rather than leave the player at "Boa Sorte!" with the reels still.
    /// </summary>
    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void A_spin_that_the_credits_do_not_cover_says_why(Key key)
    {
        app.SetBalance(10);
        Play();
        app.WaitUntil(() => app.CanPress("spin"));
        var staked = app.Book.Staked;

        app.Key(Key.Tab);
        app.Key(key);

        Assert.True(app.Shows("Créditos não cobrem a aposta: LOJA no menu"), "not told");
        Assert.Equal(staked, app.Book.Staked);
        Assert.False(app.Find<GameplayView>().semCreditos.IsShown);
    }

    /// <summary>Between plays the same keys change the bet and tell nothing.</summary>
    [Fact]
    public void A_bet_key_between_plays_changes_the_bet_and_tells_nothing()
    {
        Play();
        var slot = app.Find<GameManager>().slot;
        var bet = slot.bet;

        app.Key(Key.Up);

        Assert.Equal(bet + 1, slot.bet);
        Assert.False(app.Find<KeyRibbon>().Visible);
    }

    [Fact]
    public void Auto_play_that_ends_between_spins_no_longer_says_it_plays()
    {
        Play();
        app.Key(Key.A);
        app.WaitUntil(() => app.Shows("Auto Play.") || app.Shows("Joga Auto."), 30);
        app.Key(Key.A);
        app.Wait(5);
        Assert.False(app.Shows("Auto Play.") || app.Shows("Joga Auto."), "the line still says that auto play is on");
    }

    [Fact]
    public void Effects_follow_the_sound_switch_and_not_the_music()
    {
        app.Set("music_on", 0);
        Play();
        var reels = app.Find<GameManager>().spinPlayer;
        Assert.False(reels.Mute);
        PressWhenReady("menu", "sound");
        Assert.True(reels.Mute);
    }

    [Theory]
    [InlineData(SystemLanguage.Portuguese, "Som")]
    [InlineData(SystemLanguage.Spanish, "Sound")]
    public void Every_language_gets_one_text(SystemLanguage language, string text) =>
        Assert.Equal(text, Translate.TranslateText("Sound|Som", language));

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Spanish)]
    public void Every_screen_of_a_device_in_another_language_shows_no_portuguese(SystemLanguage language)
    {
        string[] portuguese =
        [
            "JOGAR", "Jogar", "CRÉDITOS", "APOSTA", "PRÊMIO", "PAGO", "Linhas", "Máxima", "AGUARDE", "RESGATAR",
            "PEGAR", "LOJA", "SOBRE", "Boa Sorte", "Pagando", "Bônus", "SÓIS", "Som", "Fim", "Joga Auto", "Iniciar",
            "Parar", "ROLETA", "AGORA",
        ];
        using var other = new VirtualApp(new VirtualAppOptions
        {
            Language = language,
            Deployment = new Deployment { OperatorKeys = true },
        });
        HashSet<string> seen = [];
        other.Stepped += () => seen.UnionWith(other.Texts);
        foreach (var scene in new[] { SelvoraScenes.MainMenu, SelvoraScenes.Store, SelvoraScenes.PrizeList })
        {
            other.Open(scene);
        }

        // Half a day later the store offers its daily credits.
        other.SkipTime(TimeSpan.FromHours(12));
        other.Open(SelvoraScenes.Store);
        other.Open(SelvoraScenes.Gameplay);
        other.Script(Draws(Toucans));
        other.Press("spin");
        other.WaitUntil(() => other.Shows("Press Play") && other.CanPress("lines"));
        other.Key(Key.F1);
        other.Script(3, 7);
        foreach (var sun in new[] { "sol1", "sol2" })
        {
            other.WaitUntil(() => other.CanPress(sun));
            other.Press(sun);
        }

        other.WaitUntil(() => other.Shows("Press Play") && other.CanPress("lines"));
        other.Key(Key.F4);
        foreach (var press in new[] { "btInicio", "btInicio", "closeBonus" })
        {
            other.WaitUntil(() => other.CanPress(press));
            other.Press(press);
        }

        other.WaitUntil(() => other.Shows("Press Play") && other.CanPress("lines"));
        other.Script(Draws(Toucans));
        other.Press("auto");
        other.WaitUntil(() => other.Shows("Auto Play."));
        other.Press("auto");
        other.Wait(1);
        Assert.Contains("Paying.", seen);
        Assert.Contains("Stop", seen);
        Assert.Contains(seen, text => text.StartsWith("CLAIM 2000", StringComparison.Ordinal));
        Assert.DoesNotContain(seen, text => portuguese.Any(word => text.Contains(word, StringComparison.Ordinal)));
    }

    [Fact]
    public void A_bonus_that_a_power_cut_broke_off_opens_again_where_it_stood()
    {
        Play();
        app.Script(Draws(Suns));
        app.Press("spin");
        app.Script(3);
        PressWhenReady("sol4");
        app.Wait(2);
        app.Restart();
        app.Open("selvora");
        Play();
        var (slot, credit) = (app.Find<GameManager>().slot, app.Find<GameManager>().credit);
        app.WaitUntil(() => app.CanPress("sol1"));
        Assert.Equal((SlotState.BONUS1, 100), (slot.state, slot.bonusValues[3]));
        Assert.False(app.CanPress("sol4"));

        app.Script(7);
        PressWhenReady("sol1");
        app.WaitUntil(() => app.CanPress("lines"));
        Assert.Equal(SlotState.BET, slot.state);
        app.Restart();
        app.Open("selvora");
        Assert.Equal(SlotState.BET, app.Find<GameManager>().slot.state);
    }

    [Fact]
    public void A_spin_notes_its_stake_and_its_win_before_the_club_hears_of_them()
    {
        Play();
        List<string> told = [];
        app.Noted += note => told.Add(note.Kind.ToString());
        app.Network.Reaching += call => told.Add(call.Url switch
        {
            _ when !call.Url.Contains("decClientCredits.php", StringComparison.Ordinal) => "",
            _ when call.Url.Contains("nvl=", StringComparison.Ordinal) => "",
            _ => call.Url.Contains("vlr=-", StringComparison.Ordinal) ? "credit" : "debit",
        });
        app.Script(Draws(Toucans));
        app.Press("spin");
        // The spin is saved, with its notes, before the club hears of its stake and then of its win.
        Assert.Equal(["Stake", "Win", "debit", "credit"], told.Where(told => told.Length > 0).Take(4));
    }

    /// <summary>
    /// A kill can fall between a spin's notes and the save that stakes it, in one step. The next start finds the store
    /// as the spin before left it: it neither plays that spin again nor pays its win, as the soak profile must tell the
    /// kill test, which otherwise takes the win for one left unpaid.
    /// </summary>
    [Fact]
    public void A_spin_that_a_kill_took_before_its_save_is_not_decided_again()
    {
        Play();
        var opening = app.Balance;
        var files = (MemoryFolder)app.Files;
        Dictionary<string, byte[]>? atKill = null;
        List<long> won = [];
        app.Noted += note =>
        {
            if (note is not { Kind: BookNoteKind.Win, Purse: Purse.Coins, Amount: > 0 })
            {
                return;
            }

            if (atKill is null)
            {
                // From here on nothing reaches the disk nor the club.
                atKill = files.Names.ToDictionary(name => name, name => files.ReadBytes(name)!);
                app.Network.Answer("", HttpReply.Failure("killed"));
            }

            won.Add(note.Amount);
        };
        app.Script(Draws(Toucans));
        app.Press("spin");
        Assert.Equal([47], won);

        foreach (var name in files.Names.ToList())
        {
            files.Delete(name);
        }

        foreach (var (name, bytes) in atKill!)
        {
            files.WriteBytes(name, bytes);
        }

        app.Network.Mend();
        app.Restart();
        won.Clear();
        app.Script(Draws(Losing));
        app.Open("selvora");
        Play();
        app.Open("Menu");
        app.Wait(12);

        Assert.Equal((0L, false), (app.Balance - opening, won.Contains(47)));
        Assert.False(app.Catalog.Find("selvora")!.Soak.DecidesAgainAfterKill);
    }

    [Fact]
    public void The_operators_suns_credit_their_test_prize_with_the_suns_as_they_show_and_note_it()
    {
        Play();
        var (slot, credit) = (app.Find<GameManager>().slot, app.Find<GameManager>().credit);
        var before = credit.credit;
        app.Key(Key.F1);
        app.Script(3, 2, 7);
        PressWhenReady("sol2", "sol9", "sol5");
        app.WaitUntil(() => app.Shows("Pressione Jogar") && app.CanPress("lines"));

        // The test opens with 50, and the suns add 100 and 50 before the last one ends it.
        var paid = app.Find<GameplayView>().paidText.Value;
        Assert.Equal((200, 200L, 200), (credit.credit - before, paid, app.Book.Won));
    }

    /// <summary>Another device spends the club's balance after the game has read it, and the club refuses the stake.</summary>
    [Theory]
    [InlineData(Toucans)]
    [InlineData(Suns)]
    public void A_spin_whose_stake_the_club_refused_plays_and_pays_nothing_there_or_here(string screen)
    {
        Play();
        var (slot, credit) = (app.Find<GameManager>().slot, app.Find<GameManager>().credit);
        app.Club.TopUp(-app.Balance);
        app.Script(Draws(screen));
        app.Press("spin");
        if (screen == Suns)
        {
            app.Script(3, 3, 7);
            PressWhenReady("sol1", "sol2", "sol3");
        }

        app.WaitUntil(() => app.Shows("Não pago: aposta recusada") && app.CanPress("lines"), 30);
        var won = (slot.slotPrize, slot.bonusPrize);
        app.Wait(11);

        Assert.NotEqual((0, 0), won);
        Assert.Equal(
            (0L, 0L, 0L, 0L),
            (app.Balance, credit.credit, (long)app.Find<GameplayView>().CreditPlate.Value, app.Book.Won - app.Book.Staked));
    }

    /// <summary>
    /// The club refuses a spin's stake only after the player has left, or after a power cut kept the stake from being
    /// sent until the next start: what the spin fed the two jackpots is taken back all the same, where they are kept.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refusal_after_leaving_or_a_cut_takes_back_what_the_spin_fed_the_jackpots(bool cut)
    {
        (int, int) Stored() => (
            app.Stage.Settings.GetInt("PJACKPOT1", SlotDefs.JACKPOT1_MIN),
            app.Stage.Settings.GetInt("PJACKPOT2", SlotDefs.JACKPOT2_MIN));
        Play();
        var before = Stored();
        app.Club.TopUp(-app.Balance);
        if (cut)
        {
            app.Network.FailNext("&vlr=25&", NetworkFault.Unreachable);
        }
        else
        {
            app.Network.Tamper = (call, reply) => call.Url.Contains("&vlr=25&", StringComparison.Ordinal)
                ? reply with { Latency = 20 }
                : reply;
        }

        app.Script(Draws(Toucans));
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

        // The engine, which read the jackpots before the refusal came, reads them anew: its next spin feeds them from there.
        app.SetBalance(20000);
        app.Wait(12);
        app.Open("selvora");
        Play();
        app.Script(Draws(Toucans));
        app.Press("spin");
        app.Wait(1);
        Assert.Equal((before.Item1 + 25, before.Item2 + 25), Stored());
    }

    /// <summary>The win of a spin waits for its stake's answer: a power cut meanwhile leaves it to the next start.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_win_that_a_power_cut_kept_from_the_club_while_its_stake_waited_is_paid_at_the_next_start(bool lobby)
    {
        var opening = app.Balance;
        Play();
        app.Network.FailNext("&vlr=25&", NetworkFault.Slow);
        app.Script(Draws(Toucans));
        app.Press("spin");
        app.Wait(0.5f);
        Assert.Equal(-25, app.Balance - opening);

        app.Restart();
        if (!lobby)
        {
            app.Open("selvora");
            Play();
        }

        app.Open("Menu");
        app.Wait(2);
        Assert.Equal(47 - 25, app.Balance - opening);
    }

    /// <summary>
    /// The save that hands a spin's win to the club fails once its stake has gone, so the disk still holds the win: it
    /// is paid for that stake once saves work again, in the same run, and nothing is paid when the club refuses it.
    /// </summary>
    [Theory]
    [InlineData(false, 47 - 25)]
    [InlineData(true, 0)]
    public void A_win_that_a_failed_save_kept_back_is_paid_once_for_its_stake_and_never_for_a_refused_one(bool refused, long net)
    {
        Play();
        if (refused)
        {
            app.Club.TopUp(-app.Balance);
        }

        var opening = app.Balance;
        var debits = 0;
        app.Network.Reaching += call =>
        {
            if (call.Url.Contains("decClientCredits.php", StringComparison.Ordinal)
                && call.Url.Contains("&vlr=25&", StringComparison.Ordinal) && debits++ == 0)
            {
                app.FailSaves(true);
            }
        };
        app.Script(Draws(Toucans));
        app.Press("spin");
        app.Wait(8);
        app.FailSaves(false);
        app.Wait(20);
        app.Open("Menu");
        app.Wait(4);
        var inRun = (app.Balance - opening, app.Book.Won - app.Book.Staked);

        app.Restart();
        app.Open("selvora");
        Play();
        app.Wait(4);
        app.Open("Menu");
        app.Wait(4);
        Assert.Equal((1, (net, net), net), (debits, inRun, app.Balance - opening));
    }

    /// <summary>An earlier version kept the club's unsent wins under a key of their own: they are paid once, from there.</summary>
    [Fact]
    public void Unsent_wins_that_an_earlier_version_kept_are_paid_once()
    {
        var opening = app.Balance;
        var config = app.Services.Config;
        var key = $"unsentwin|{config.Server}|{config.User}|{ClubHost.Game}";
        app.Set(key, 47);
        for (var start = 0; start < 2; start++)
        {
            app.Restart();
            app.Open("selvora");
            Play();
            app.Open("Menu");
            app.Wait(2);
        }

        Assert.Equal((47, false), (app.Balance - opening, app.Stage.Settings.HasKey(key)));
    }

    /// <summary>
    /// The notice of no credits, and a bonus whose result has stood its time, go by themselves: the ring comes back
    /// unseen, so that an Enter meant for them only shows the ring on JOGAR and spins nothing, though credits came
    /// meanwhile; the next Enter spins.
    /// </summary>
    [Theory]
    [InlineData("no credits")]
    [InlineData("suns")]
    public void An_Enter_after_a_window_went_by_itself_only_shows_the_ring(string window)
    {
        var notice = window == "no credits";
        if (notice)
        {
            app.SetBalance(0);
        }

        Play();
        var (credit, view) = (app.Find<GameManager>().credit, app.Find<GameplayView>());
        if (notice)
        {
            app.WaitUntil(() => app.CanPress("spin"));
            app.Key(Key.Enter);
            Assert.True(view.semCreditos.IsShown, "no notice of no credits");
            credit.addCredit(1000);
            app.WaitUntil(() => !view.semCreditos.IsShown, 10);
        }
        else
        {
            app.Script(Draws(Suns));
            app.Press("spin");
            app.Script(7);
            PressWhenReady("sol1");
            app.WaitUntil(() => !app.Find<Manager>().IsAwarding && app.CanPress("spin"), 15);
        }

        var before = credit.credit;
        app.Key(Key.Enter);
        app.Wait(0.5f);
        Assert.Equal(("spin", before), (app.Stage.Input.Focused?.Name, credit.credit));

        app.Key(Key.Enter);
        app.Wait(0.5f);
        Assert.True(credit.credit < before, "the next Enter did not spin");
    }

    private void Play()
    {
        app.Press("play");
        app.Wait(0.2f);
    }

    private void PressWhenReady(params string[] controls)
    {
        foreach (var control in controls)
        {
            app.WaitUntil(() => app.CanPress(control));
            app.Press(control);
        }
    }

    [Fact]
    public void The_star_of_experience_keeps_clear_of_the_credits()
    {
        Play();
        app.Script(Draws(Toucans));
        app.Press("spin");
        var star = app.Find<Vorl.Kit.Particulas>();
        var credits = app.Find<GameplayView>().CreditPlate.CanvasFrame;
        app.WaitUntil(() => star.part is not null);
        while (star.part?.Children[^1] is { } emblem)
        {
            Assert.False(emblem.CanvasFrame.Overlaps(credits), $"The star lies at {emblem.CanvasFrame}.");
            app.Step();
        }
    }
}
