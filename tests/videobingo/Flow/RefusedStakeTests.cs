namespace Vorl.VideoBingo.Tests;

/// <summary>
/// Another device of the player spends the club's balance after the machine has read it: the round, or the ball, that
/// the club then refuses to be paid for still plays, and wins nothing.
/// </summary>
public sealed class RefusedStakeTests
{
    public static TheoryData<string> Machines => [.. VideoBingoCatalog.Entries.Select(entry => entry.Key)];

    [Theory]
    [MemberData(nameof(Machines))]
    public void A_full_card_whose_stake_the_club_refused_is_played_and_pays_nothing(string key)
    {
        using var play = new Playing(key, coins: 100_000);
        play.Game.Arrange(play.Game.Table.FullCard.Cells);
        var spent = SpendAll(play);

        play.App.WaitUntil(() =>
        {
            play.Machine.onJoga();
            return play.Machine.Phase == Phase.Drawing;
        });
        play.App.WaitUntil(() => play.Game.DrawIsOver);
        var filled = play.Game.Cartelas[0].fezCheia;
        play.App.Open("Menu");

        Assert.True(filled, "the card was not filled");
        AssertLedgerAgrees(play, spent, expectedGain: 0);
    }

    /// <summary>
    /// The card that won the refused game says, where it showed its prize, that the prize is not paid, as the win
    /// meter does: no amount stands on the machine as if it were to come.
    /// </summary>
    [Theory]
    [InlineData("wumbra2")]
    [InlineData("varnel")]
    [InlineData("gavrel")]
    public void The_card_that_won_a_refused_game_says_that_its_prize_is_not_paid(string key)
    {
        using var play = new Playing(key, coins: 100_000);
        play.Game.Arrange(play.Game.Table.FiguresOf(play.Game.Table.premios.Length - 1).First().Cells);
        SpendAll(play);

        play.App.WaitUntil(() =>
        {
            play.Machine.onJoga();
            return play.Machine.Phase == Phase.Drawing;
        });
        play.App.WaitUntil(() => play.Machine.Phase is Phase.Offering or Phase.Finished);
        play.App.Wait(1);

        Assert.True(play.Game.Ganho > 0, "nothing was won");
        Assert.Equal(2, play.App.Texts.Count(text => text == "NÃO PAGO"));
        Assert.DoesNotContain(play.App.Texts, text => text.StartsWith("GANHO ", StringComparison.Ordinal));
    }

    /// <summary>When the club answers a stake that fed the jackpot.</summary>
    public enum Answered
    {
        /// <summary>While the machine is up.</summary>
        InPlay,

        /// <summary>Once the machine has been left.</summary>
        AfterLeaving,

        /// <summary>After a cut, the stake having been kept for an unreachable club.</summary>
        AfterACut,
    }

    /// <summary>
    /// The jackpot, which the machines share, keeps only what stakes that the club took fed it, whenever the club
    /// answers.
    /// </summary>
    [Theory]
    [InlineData("kradel", true, Answered.InPlay)]
    [InlineData("kradel", false, Answered.InPlay)]
    [InlineData("wumbra2", true, Answered.InPlay)]
    [InlineData("wumbra2", true, Answered.AfterLeaving)]
    [InlineData("wumbra2", true, Answered.AfterACut)]
    [InlineData("wumbra2", false, Answered.AfterACut)]
    public void Only_a_stake_that_the_club_took_feeds_the_jackpot(string key, bool refused, Answered answered)
    {
        using var play = new Playing(key, coins: 100_000);
        play.Game.Aposta = play.Game.Rules.Apostas.Count - 1;
        var before = play.Game.Jackpot;
        if (refused)
        {
            SpendAll(play);
        }

        play.App.Network.FailNext(
            "decClientCredits", answered == Answered.AfterACut ? NetworkFault.Unreachable : NetworkFault.Slow);
        play.App.WaitUntil(() =>
        {
            play.Machine.onJoga();
            return play.Machine.Phase == Phase.Drawing;
        });
        var fed = play.Game.Jackpot - before;
        int? shown = null;
        switch (answered)
        {
            case Answered.InPlay:
                play.App.WaitUntil(() => play.Game.DrawIsOver && !play.App.Services.CreditServer.sending);
                shown = play.Game.Jackpot;
                play.App.Open("Menu");
                break;
            case Answered.AfterLeaving:
                play.App.Open("Menu");
                Assert.True(play.App.Services.CreditServer.sending, "the club answered before the machine was left");
                break;
            default:
                play.App.Wait(1);
                play.App.Restart();
                play.App.LogIn();
                break;
        }

        play.App.WaitUntil(() => play.App.Services.CreditServer is { sending: false, Waiting: 0 });
        Assert.True(fed > 0, "the game fed the jackpot nothing");
        var kept = refused ? before : before + fed;
        Assert.Equal((kept, kept), (shown ?? kept, play.App.Stage.Settings.GetInt(BingoMachine.JackpotKey)));
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void An_extra_ball_that_the_club_refused_is_played_and_adds_nothing(string key)
    {
        using var play = new Playing(key, coins: 100_000);
        var full = play.Game.Table.FullCard.Cells;
        play.Game.Arrange(full.Skip(1), next: full[0]);
        play.App.WaitUntil(() =>
        {
            play.Machine.onJoga();
            return play.Machine.Phase == Phase.Drawing;
        });
        play.Until(Phase.Offering);
        var (stake, before) = (play.Game.ApostaTotal, play.Game.Ganho * play.Game.Rules.PrizeUnit);
        Assert.NotEqual(0, play.Game.ExtraCost);
        var spent = SpendAll(play);

        play.App.WaitUntil(() =>
        {
            play.Machine.compraExtra();
            return play.Game.extraIndex == 1;
        });
        Assert.True(play.Game.Cartelas[0].fezCheia, "the extra ball did not fill the card");
        play.App.WaitUntil(() => !play.Machine.IsSellingExtras);
        var sold = play.Game.extraIndex;
        play.App.Open("Menu");

        Assert.Equal(1, sold);
        AssertLedgerAgrees(play, spent, expectedGain: before - stake);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_refused_extra_ball_nothing_more_is_sold_and_the_win_before_it_is_paid_loan_or_not(bool loan)
    {
        using var play = new Playing("wumbra2", coins: 10_000);
        play.Play([0, 3, 6, 9, 12, 1, 4, 7, 10]);
        var (stake, before) = (play.Game.ApostaTotal, play.Game.Ganho * play.Game.Rules.PrizeUnit);
        if (loan)
        {
            play.Machine.antecipa();
        }

        var spent = SpendAll(play);
        play.Machine.compraExtra();
        play.App.WaitUntil(() => !play.Machine.IsSellingExtras);
        var (sold, nearWin) = (play.Game.extraIndex, play.Game.Cartelas[0].temExtra);
        play.App.Open("Menu");

        Assert.True(before > 0 && nearWin, $"won {before}, near win {nearWin}");
        Assert.Equal(1, sold);
        AssertLedgerAgrees(play, spent, expectedGain: before - stake);
    }

    [Fact]
    public void The_count_shows_nothing_that_a_refusal_drops_and_the_balance_comes_to_the_clubs()
    {
        using var play = new Playing("wumbra2", coins: 1_000);
        play.Game.Arrange(play.Game.Table.FullCard.Cells);
        SpendAll(play);
        play.App.Club.TopUp(5);
        var shown = new List<int>();
        var sounds = new List<Clip>();
        play.App.Stepped += () => shown.Add(play.Machine.ShownCredits);
        play.App.Sounded += (clip, _) => sounds.Add(clip);

        play.App.Press("btJoga");
        play.Until(Phase.Finished);
        play.App.Press("btJoga");
        play.Until(Phase.Clean);
        play.App.Wait(12);

        Assert.Equal(5, play.Machine.Creditos);
        Assert.True(shown.Max() <= 1_000 / 10, $"the meter showed {shown.Max()}");
        Assert.DoesNotContain(play.App.Find<MachineView>().Sounds.sndPaga, sounds);
    }

    [Fact]
    public void A_prize_that_waits_for_a_stake_the_club_then_refuses_is_dropped_from_the_shown_balance_too()
    {
        using var play = new Playing("wumbra2", coins: 1_000);
        play.Game.Arrange(play.Game.Table.FullCard.Cells);
        var spent = SpendAll(play);
        play.App.Network.FailNext("decClientCredits", NetworkFault.Slow);
        play.App.Press("btJoga");
        play.App.Press("StopJogada");
        play.Until(Phase.Finished);
        play.App.Press("btJoga");
        play.Until(Phase.Paying);
        Assert.True(play.App.Services.CreditServer.sending, "the club answered before the prize was paid");

        play.App.WaitUntil(() => !play.App.Services.CreditServer.sending);

        Assert.Equal(play.App.Services.Config.ficCred, play.Machine.Creditos);
        AssertLedgerAgrees(play, spent, expectedGain: 0);
    }

    /// <summary>
    /// The club took the stake and its answer is slow: the prize that waits for it is kept with the credit service, so
    /// that a cut or a close before the answer pays it once at the next start.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_prize_that_waits_for_its_stakes_answer_outlives_a_cut_or_a_close(bool cut)
    {
        using var play = new Playing("wumbra2", coins: 1_000);
        play.Game.Arrange(play.Game.Table.FullCard.Cells);
        play.App.Network.FailNext("decClientCredits", NetworkFault.Slow);
        play.App.Press("btJoga");
        play.App.Press("StopJogada");
        play.Until(Phase.Finished);
        var (stake, win) = (play.Game.ApostaTotal, play.Game.Ganho * play.Game.Rules.PrizeUnit);
        play.App.Press("btJoga");
        play.Until(Phase.Paying);
        Assert.True(play.App.Services.CreditServer.sending, "the club answered before the prize was paid");
        if (!cut)
        {
            play.App.Close();
        }

        play.App.Restart();
        play.App.LogIn();
        play.App.Wait(15);

        Assert.True(win > 0, "the full card won nothing");
        Assert.Equal(win - stake, play.Gain());
    }

    /// <summary>How a game whose first extra ball has been bought comes to be settled.</summary>
    public enum Ending
    {
        /// <summary>The player leaves: the game is played out and paid as it stands.</summary>
        Left,

        /// <summary>The power goes: the next start settles the game from its record.</summary>
        Cut,

        /// <summary>A save fails: the machine opened anew settles the game from what the disk kept.</summary>
        FailedSave,
    }

    /// <summary>
    /// A free extra ball is bought for nothing, and its debit of nothing is sent like any other; what follows it rests
    /// on it, so the book notes it as a stake, or no one who reads the book could tell what its refusal takes.
    /// </summary>
    [Fact]
    public void Every_debit_of_a_game_is_a_stake_that_the_book_noted_a_free_balls_too()
    {
        using var play = new Playing("wumbra2", coins: 100_000);
        var stakes = 0;
        play.App.Noted += note => stakes += note is { Kind: BookNoteKind.Stake, Answer: false, Amount: >= 0 } ? 1 : 0;
        var full = play.Game.Table.FullCard.Cells;
        play.Play(full.Skip(1));
        var free = false;
        while (play.Game.temExtra && !free)
        {
            free = play.Game.isGratis(play.Game.extraIndex);
            play.Machine.compraExtra();
            play.App.WaitUntil(() => play.Machine.Phase is Phase.Offering or Phase.Finished or Phase.Clean);
        }

        play.App.WaitUntil(() => !play.App.Services.CreditServer.sending);
        var debits = play.App.Club.BookedCodes(play.App.Club.Accounts.Player.Id).Count(code =>
            code.Routine.EndsWith("decClientCredits.php", StringComparison.Ordinal) && code.Term("nvl") is null
            && code.Term("vlr") is { } coins && !coins.StartsWith('-'));

        Assert.True(free, "no free ball was bought");
        Assert.Equal(debits, stakes);
    }

    /// <summary>The stake that the club refuses, as another device spent the balance before it.</summary>
    public enum Refusal
    {
        None,
        ExtraBall,

        /// <summary>The win so far is lent to the balance, and the extra ball bought with it is refused.</summary>
        ExtraBallAfterALoan,
        CardStake,
    }

    public static TheoryData<Ending, Refusal> Endings
    {
        get
        {
            var endings = new TheoryData<Ending, Refusal>();
            foreach (var ending in Enum.GetValues<Ending>())
            {
                foreach (var refusal in Enum.GetValues<Refusal>())
                {
                    endings.Add(ending, refusal);
                }
            }

            return endings;
        }
    }

    /// <summary>
    /// A card one cell short of full wins a figure; the first extra ball fills it. Settled from its record, the game
    /// pays what it pays in play: the full card when every stake was taken, the figure before a refused extra ball,
    /// and nothing when the card's own stake was refused.
    /// </summary>
    [Theory]
    [MemberData(nameof(Endings))]
    public void A_game_settled_from_its_record_pays_per_ball_as_one_in_play(Ending ending, Refusal refusal)
    {
        using var play = new Playing("wumbra2", coins: 100_000);
        var round = PlayToTheFirstExtraBall(play, refusal);
        End(play, ending);

        Assert.True(round.Before > 0 && round.Price > 0, $"won {round.Before} before the extra ball, priced at {round.Price}");
        Assert.Equal(refusal != Refusal.CardStake, round.Filled);
        var expected = refusal switch
        {
            Refusal.None => round.Win - round.Stake - round.Price,
            Refusal.ExtraBall or Refusal.ExtraBallAfterALoan => round.Before - round.Stake,
            _ => 0,
        };
        Assert.Equal(expected, play.Gain() + round.Spent);
    }

    /// <summary>The win meter reads what the pay-out will credit, and says so where a refusal leaves none of it.</summary>
    [Theory]
    [InlineData(Refusal.None)]
    [InlineData(Refusal.ExtraBall)]
    [InlineData(Refusal.ExtraBallAfterALoan)]
    [InlineData(Refusal.CardStake)]
    public void The_win_meter_tells_a_win_that_a_refusal_leaves_unpaid(Refusal refusal)
    {
        using var play = new Playing("wumbra2", coins: 100_000);
        var round = PlayToTheFirstExtraBall(play, refusal);
        var game = play.Game;

        string Amount(int coins) => play.Machine.AmountText(game.ToCredits(coins / game.Rules.PrizeUnit));
        var expected = refusal switch
        {
            Refusal.None => Amount(round.Win),
            Refusal.ExtraBall => Amount(round.Before),
            _ => MoneyWords.PrizeNotPaidBrief(ScreenLanguage.Portuguese),
        };
        Assert.True(game.Ganho > 0, "nothing was won");
        Assert.Equal(expected, play.Machine.WinText);
    }

    /// <summary>
    /// A card one cell short of full wins a figure, and the first extra ball fills it; the club refuses one stake of
    /// the game, or none, and has answered them all.
    /// </summary>
    private static Round PlayToTheFirstExtraBall(Playing play, Refusal refusal)
    {
        var full = play.Game.Table.FullCard.Cells;
        play.Game.Arrange(full.Skip(1), next: full[0]);
        var spent = refusal == Refusal.CardStake ? SpendAll(play) : 0;
        play.App.WaitUntil(() =>
        {
            play.Machine.onJoga();
            return play.Machine.Phase == Phase.Drawing;
        });
        play.App.WaitUntil(() => play.Game.DrawIsOver);
        var (stake, before, price) =
            (play.Game.ApostaTotal, play.Game.Ganho * play.Game.Rules.PrizeUnit, play.Game.ExtraCost);
        if (refusal != Refusal.CardStake)
        {
            play.Until(Phase.Offering);
            if (refusal == Refusal.ExtraBallAfterALoan)
            {
                play.Machine.antecipa();
                Assert.Equal(before, play.Game.Emprestimo * play.Game.Rules.PrizeUnit);
            }

            spent = refusal == Refusal.None ? 0 : SpendAll(play);
            play.App.WaitUntil(() =>
            {
                play.Machine.compraExtra();
                return play.Game.extraIndex == 1;
            });
        }

        var round = new Round(stake, before, price, play.Game.Ganho * play.Game.Rules.PrizeUnit, spent, play.Game.Cartelas[0].fezCheia);
        play.App.WaitUntil(() => !play.App.Services.CreditServer.sending);
        return round;
    }

    private static void End(Playing play, Ending ending)
    {
        string? Record() => play.App.Services.PlayRecords.Load("wumbra2");
        if (ending != Ending.Left)
        {
            Assert.NotNull(Record());
        }

        if (ending == Ending.Cut)
        {
            play.App.Restart();
            play.App.LogIn();
        }
        else if (ending == Ending.FailedSave)
        {
            play.App.FailSaves(true);
            play.App.WaitUntil(() =>
            {
                play.Machine.fechaCompra();
                play.Machine.onJoga();
                return play.App.Stage.Settings.SaveFailed;
            });
            play.App.Wait(2);
            play.App.FailSaves(false);
            play.App.Wait(10);
        }

        play.App.Open("Menu");
        play.App.WaitUntil(() => Record() is null);
    }

    /// <summary>Spends what the club holds, as another device would, and returns how much.</summary>
    private static long SpendAll(Playing play)
    {
        var spent = play.App.Balance;
        play.App.Club.TopUp(-spent);
        return spent;
    }

    /// <summary>The club's balance moved by what was paid for and won, and the book tells the same.</summary>
    private static void AssertLedgerAgrees(Playing play, long spent, long expectedGain)
    {
        var gain = play.Gain() + spent;
        Assert.Equal(expectedGain, gain);
        Assert.Equal(play.App.Book.Won - play.App.Book.Staked, gain);
    }

    /// <summary>A game up to its first extra ball: its stakes, and its win before that ball and after it.</summary>
    private sealed record Round(int Stake, int Before, int Price, int Win, long Spent, bool Filled);
}
