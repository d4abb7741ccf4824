/*
 * Plays the gavrel machine by its buttons and keys, and checks what extra balls, bonuses and
 * refused stakes do to the credits. Tests arrange the cells that are drawn, press or wait through
 * App, and compare play.Gain() with a sum worked out from figures, bonus totals and the stake.
 * Reach declines the offer and waits for a bonus to open; ReachScreen goes on from the dive to the
 * oysters or the wheel. Which of the two follows hangs on App.Script, so it is set while the dive
 * is open: 0 leads to the oysters, 9 to the wheel.
 */
using System.Numerics;
using Vorl.VideoBingo.Gavrel;
using static Vorl.VideoBingo.Figuras;

namespace Vorl.VideoBingo.Tests;

/// <summary>
/// xUnit makes a new instance for each test case, so no case sees the credits, the script or the
/// open oyster that another left behind.
/// </summary>
public sealed class LuckyGavrelTests : IDisposable
{
    private const int Stake = 40;
    /// <summary>
    /// What the two figures without cell 7 pay, in the unit of Game.Ganho. The balance gets ten
    /// credits for each, so with no bonus prize a paid game gains 1250 * 10 - 40 = 12,460.
    /// </summary>
    private const int BothFigures = 500 + 750;

    /// <summary>
    /// One cell short of a full card. The draw alone then earns the bonuses, and 7 as the next ball
    /// makes the bingo of 1500.
    /// </summary>
    private static readonly int[] AllButTheMiddle = [.. BingoPattern.Cells.Where(cell => cell != 7)];

    private readonly Playing play = new("gavrel", coins: 10_000);

    /// <summary>The oyster that the way to the oysters opened, which is never the empty one.</summary>
    private int openOyster;

    private VirtualApp App => play.App;

    private GavrelGame Game => (GavrelGame)play.Game;

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_first_press_only_moves_the_cards_and_a_peek_takes_one_debit_and_four_more_presses()
    {
        play.Play(AllButTheMiddle, 7);
        var cost = Game.ExtraCost;

        App.Press("compraExtra");
        App.Wait(1);
        Assert.Equal(-Stake, play.Gain());
        for (var press = 0; press < 5; press++)
        {
            App.WaitUntil(() => App.CanPress("compraExtra"));
            // The ball is not counted before the last press: of these five the first pays and four
            // more follow, and extraIndex is still 0 ahead of each.
            Assert.Equal(0, Game.extraIndex);
            App.Press("compraExtra");
        }

        play.Until(Phase.Finished);
        // In Finished the bingo is won but not yet paid, so the gain holds the two debits alone.
        Assert.Equal((1500, -Stake - cost), (Game.Ganho, play.Gain()));
    }

    /// <summary>
    /// The main key is no first press of the button, also when the ring stands on it: it buys at once, and the cards
    /// make room meanwhile.
    /// </summary>
    [Theory]
    [InlineData(Key.Space, false)]
    [InlineData(Key.Enter, false)]
    [InlineData(Key.Enter, true)]
    public void The_main_key_buys_at_its_first_press_and_a_peek_takes_four_more(Key key, bool ringOnTheButton)
    {
        play.Play(AllButTheMiddle, 7);
        var cost = Game.ExtraCost;
        if (ringOnTheButton)
        {
            App.Key(Key.Tab);
            Assert.Equal("compraExtra", App.Stage.Input.Focused?.Name);
        }

        App.Key(key);
        App.Wait(1);
        // The debit is there after one key press, where the button would only have moved the
        // cards.
        Assert.Equal(-Stake - cost, play.Gain());
        Assert.True(App.CanPress("btNormal"), "the cards have not made room");
        for (var press = 0; press < 4; press++)
        {
            App.WaitUntil(() => App.CanPress("compraExtra"));
            App.Key(key);
        }

        play.Until(Phase.Finished);
        Assert.Equal((1500, -Stake - cost), (Game.Ganho, play.Gain()));
    }

    [Fact]
    public void V_slides_the_cards_to_the_extra_balls_and_back_and_buys_nothing()
    {
        play.Play(AllButTheMiddle, 7);

        App.Key(Key.V);
        App.Wait(1);
        Assert.True(App.CanPress("btNormal"), "the cards have not made room");
        App.Key(Key.V);
        App.Wait(1);
        Assert.True(App.CanPress("btExtra"), "the cards have not come back");

        // The offer is still open and nothing but the stake is gone, so neither press of V counted
        // as buying or declining.
        Assert.Equal((Phase.Offering, -Stake), (play.Machine.Phase, play.Gain()));
    }

    [Fact]
    public void Both_bonuses_are_played_in_turn_and_paid_once_with_the_game_afterwards()
    {
        var dive = Reach<Dive>();
        App.Script(0);
        App.WaitUntil(() => App.CanPress("concha1"));
        App.Press("concha1");
        App.WaitUntil(() => Game.OpenBonus is OysterBed);
        var bed = (OysterBed)Game.OpenBonus!;
        // The bed opens a moment before its oysters can be picked, hence the wait ahead of the
        // press.
        Assert.False(App.CanPress("ostra1"));
        App.Wait(1);
        App.Press("ostra1");
        // The dive is over by now, yet its total is not in the credits: bonuses are paid together
        // with the game.
        Assert.Equal(-Stake, play.Gain());

        play.Until(Phase.Clean);

        // Bonus totals are in the same unit as the figures, so the whole sum is taken ten times
        // and the stake comes off once.
        Assert.Equal(((BothFigures + dive.total + bed.total) * 10) - Stake, play.Gain());
        Assert.Equal(10_000 + play.Gain(), play.Machine.Creditos);
    }

    /// <summary>Before any key has shown the ring, Space picks the first shell, and then the first oyster.</summary>
    [Fact]
    public void Space_picks_in_the_dive_and_the_oysters_before_the_ring_is_shown()
    {
        var dive = Reach<Dive>();
        App.Script(0);
        App.WaitUntil(() => App.CanPress("concha1"));
        App.Key(Key.Space);
        // A pick either moves the dive to a later row or ends it, and both show that Space was
        // taken.
        Assert.True(dive.Row > 0 || dive.fim);

        // A dive that the pick did not end runs out by itself during this wait.
        App.WaitUntil(() => Game.OpenBonus is OysterBed && App.CanPress("ostra1"));
        var bed = (OysterBed)Game.OpenBonus!;
        App.Key(Key.Space);
        Assert.True(bed.IsOpen(0));
    }

    /// <summary>
    /// A key that has no use in a bonus, Escape or a machine's key in any of them, 1 to 8 on the wheel, a pick of an
    /// oyster that is open, says on the line under the title why, and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, Key.Escape, "não se deixa")]
    [InlineData(0, Key.A, "concha da fila com as teclas 1 a 8")]
    [InlineData(1, Key.Escape, "não se deixa")]
    [InlineData(1, Key.D1, "Abra uma ostra fechada")]
    [InlineData(2, Key.D3, "Gire o timão com Espaço ou Enter")]
    [InlineData(2, Key.Backspace, "timão com Espaço ou Enter")]
    public void A_key_with_no_use_in_a_bonus_says_why_and_does_nothing(int bonus, Key key, string told)
    {
        var round = ReachScreen(bonus);
        // The open oyster differs from bed to bed, so D1 stands for its key: with openOyster 1 the
        // key pressed is D2.
        key = round is OysterBed && key == Key.D1 ? Key.D1 + openOyster : key;
        var (total, credits) = (round.total, play.Machine.Creditos);

        App.Key(key);
        App.Step();

        Assert.True(App.Shows(told), $"not told: {key}");
        Assert.Equal((false, total, credits), (round.fim, round.total, play.Machine.Creditos));
        Assert.Same(round, Game.OpenBonus);
        App.Wait(3);
        Assert.False(App.Shows(told), "still told");
    }

    /// <summary>The longest why, which fills the line under the title, is hidden by none of the screen's art.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_line_under_a_bonus_title_stands_clear_of_its_art(int bonus)
    {
        ReachScreen(bonus);
        App.Key(Key.Escape);
        App.Wait(0.5f);

        var screen = App.Stage.Root.Descendants().OfType<BonusScreen>().Single(node => node.IsShown);
        var drawn = screen.Descendants().Where(node => node.IsShown).ToList();
        var line = drawn.OfType<Label>().Single(label => label.Text.Contains("não se deixa", StringComparison.Ordinal));
        // Nodes later in the tree are taken as drawn over earlier ones, so just the pictures after
        // the label can hide it.
        var covering = drawn.Skip(drawn.IndexOf(line) + 1).OfType<Picture>()
            .Where(picture => OnCanvas(picture).Overlaps(OnCanvas(line)));
        // Comparing the boxes as text makes a failure list where each covering picture lies.
        Assert.Empty(covering.Select(picture => OnCanvas(picture).ToString()));
    }

    /// <summary>
    /// Every key that the machine binds, at any moment of a game by hand or in auto play, is one that its bonuses tell,
    /// so that a key given to the machine is never silent over it.
    /// </summary>
    [Fact]
    public void The_bonuses_tell_every_key_that_the_machine_binds()
    {
        var bound = new HashSet<Key>();
        // One look sees the keys bound at that moment, so it is repeated in phase after phase and
        // the set gathers them all.
        void Look() => bound.UnionWith(App.Stage.Input.BoundKeys());

        Look();
        Game.Arrange(AllButTheMiddle, next: 7);
        App.Press("btJoga");
        App.WaitUntil(() => play.Machine.Phase == Phase.Drawing);
        Look();
        play.Until(Phase.Offering);
        Look();
        // The first press only moves the cards, so the next look sees the offer with the extra
        // balls in view, and it can still be declined.
        App.Press("compraExtra");
        App.WaitUntil(() => App.CanPress("compraExtra"));
        Look();
        App.Press("fechaCompra");
        play.Until(Phase.Finished, Phase.Clean);
        Look();
        // Auto play starts the next game itself, which gives a look at the keys bound while it
        // runs.
        play.Machine.setqJogadas(BingoMachine.Endless, 0);
        App.WaitUntil(() => play.Machine.Phase == Phase.Drawing);
        Look();

        Assert.Empty(bound.Except(BonusScreen.MachineKeys).Except(BonusScreen.RingKeys).Order());
    }

    [Fact]
    public void A_dive_and_a_wheel_that_are_left_alone_end_with_nothing()
    {
        Reach<Dive>();
        // Nobody picks a shell or spins, so time alone ends the dive and then the wheel.
        App.Script(9);
        App.WaitUntil(() => App.CanPress("doSpin"));

        play.Until(Phase.Clean);

        Assert.Equal((BothFigures * 10) - Stake, play.Gain());
    }

    [Fact]
    public void Every_oyster_bed_gets_the_whole_time()
    {
        // The second game shows that a bed does not start with the time that the first one used
        // up.
        for (var game = 0; game < 2; game++)
        {
            Reach<Dive>();
            App.Script(0);
            App.WaitUntil(() => App.CanPress("ostra1"));

            // The bed must still answer at 29 seconds and be closed by 32, counted from when its
            // oysters could first be picked.
            App.Wait(29);
            Assert.True(App.CanPress("ostra1"));
            App.Wait(3);
            Assert.False(App.CanPress("ostra1"));
            play.Until(Phase.Clean);
        }
    }

    [Fact]
    public void A_new_bet_leaves_a_finished_game_to_the_play_button()
    {
        play.Play(BingoPattern.Cells);

        App.Press("apostaPlus");
        // The win is still standing and unpaid after the bet changed; the play button then pays
        // 1500 * 10.
        Assert.Equal((1500, -Stake), (Game.Ganho, play.Gain()));
        App.Press("btJoga");
        play.Until(Phase.Clean);

        Assert.Equal(15_000 - Stake, play.Gain());
    }

    [Fact]
    public void Leaving_in_a_bonus_plays_out_both_and_pays_them()
    {
        var dive = Reach<Dive>();
        // The 9 brings the wheel, and the last value, 3, is the place in WheelSpin.prize that the
        // sum below expects.
        App.Script(9, 5, 3);

        App.Open("Menu");

        Assert.True(dive.fim);
        Assert.Equal(((BothFigures + dive.total + WheelSpin.prize[3]) * 10) - Stake, play.Gain());
    }

    [Fact]
    public void Bonuses_that_the_draw_earned_are_paid_though_the_club_refused_the_extra_ball_after_it()
    {
        play.Play(AllButTheMiddle);
        var spent = App.Balance;
        // The game's stake is already taken here, so emptying the club makes it refuse just what
        // is bought later.
        App.Club.TopUp(-spent);
        App.WaitUntil(() =>
        {
            _ = App.TryPress("compraExtra");
            return Game.OpenBonus is Dive;
        });
        var dive = (Dive)Game.OpenBonus!;
        App.Script(9, 5, 3);

        App.Open("Menu");

        Assert.Equal(1, Game.extraIndex);
        // The credits taken from the club count as a loss in Gain, so they are added back. Neither
        // the cost of the refused ball nor a win by it is in the sum.
        Assert.Equal(((BothFigures + dive.total + WheelSpin.prize[3]) * 10) - Stake, play.Gain() + spent);
        Assert.Equal(App.Book.Won - App.Book.Staked, play.Gain() + spent);
    }

    /// <summary>
    /// Where the club refused the game's own stake, the dive that the draw earned says at its end, in its total and on
    /// the line under its title, that its prize is not paid; where it refused only an extra ball after the draw, the
    /// dive pays, and says nothing of the kind.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bonus_says_that_its_prize_is_not_paid_only_where_the_refused_stake_loses_it(bool gameStakeRefused)
    {
        if (gameStakeRefused)
        {
            Game.Arrange(AllButTheMiddle);
            // Emptied before the game starts, so that the club refuses the game's own stake; the
            // other branch empties it after the draw.
            App.Club.TopUp(-App.Balance);
            App.WaitUntil(() =>
            {
                play.Machine.onJoga();
                return play.Machine.Phase == Phase.Drawing;
            });
        }
        else
        {
            play.Play(AllButTheMiddle);
            App.Club.TopUp(-App.Balance);
        }

        App.WaitUntil(() =>
        {
            _ = App.TryPress("compraExtra");
            return Game.OpenBonus is Dive;
        });
        var dive = (Dive)Game.OpenBonus!;
        App.Script(9);
        // Picks the first shell whenever it can be pressed, until the dive is over by a pick or by
        // itself.
        while (!dive.fim)
        {
            App.WaitUntil(() => dive.fim || App.CanPress("concha1"));
            _ = App.TryPress("concha1");
        }

        App.Wait(1);

        // Without a prize there would be nothing to call unpaid, and the check below would prove
        // little.
        Assert.InRange(dive.total, 1, int.MaxValue);
        Assert.Equal(
            (gameStakeRefused, gameStakeRefused),
            (App.Shows("NÃO PAGO"), App.Shows("Não pago: aposta recusada")));
    }

    [Fact]
    public void A_bonus_stops_auto_play_before_it_can_close_the_offer_and_is_paid_once_afterwards()
    {
        Game.Arrange(AllButTheMiddle);
        play.Machine.setqJogadas(BingoMachine.Endless, 0);

        play.Until(Phase.Offering);
        // Auto play is already off when the offer opens, so the test has to decline it by hand.
        Assert.False(play.Machine.modoAuto);
        App.Press("fechaCompra");
        App.WaitUntil(() => Game.OpenBonus is Dive);
        var dive = (Dive)Game.OpenBonus!;
        App.Script(9);
        while (!dive.fim)
        {
            App.WaitUntil(() => dive.fim || App.CanPress("concha1"));
            _ = App.TryPress("concha1");
        }

        play.Until(Phase.Clean);
        // Long enough for a further game to show itself if auto play were still on; the book must
        // still hold one round.
        App.Wait(5);

        Assert.InRange(dive.total, 1, int.MaxValue);
        // The wheel is left alone and adds nothing, so the dive is the one bonus in the sum.
        Assert.Equal(((BothFigures + dive.total) * 10) - Stake, play.Gain());
        Assert.Equal(1, App.Book.Rounds);
    }

    [Fact]
    public void Declined_extras_leave_the_cards_down_until_the_next_play_takes_them_up_before_its_first_ball()
    {
        var card = play.Machine.Descendants().OfType<CardView>().First();
        var up = card.CanvasFrame.Y;
        // A line short of its first cell is enough to open the offer.
        play.Play(L1Pattern.Cells.Skip(1));
        App.Press("compraExtra");
        App.Wait(1);
        var down = card.CanvasFrame.Y;
        App.Press("fechaCompra");
        play.Until(Phase.Clean);
        App.Wait(1);

        // Y grows downwards on the canvas, so the greater value is the lower place.
        Assert.True(down > up);
        Assert.Equal(down, card.CanvasFrame.Y);
        Assert.False(App.CanPress("btNormal") || App.CanPress("btExtra"));
        App.Press("btJoga");
        App.WaitUntil(() => Game.curBall > 0);
        Assert.Equal(up, card.CanvasFrame.Y);
    }

    /// <summary>The dive, the oysters with the first one open, or the wheel, ready for the player.</summary>
    private BonusRound ReachScreen(int bonus)
    {
        if (bonus == 0)
        {
            var dive = Reach<Dive>();
            App.WaitUntil(() => App.CanPress("concha1"));
            return dive;
        }

        Reach<Dive>();
        App.Script(bonus == 1 ? 0 : 9);
        if (bonus == 2)
        {
            App.WaitUntil(() => App.CanPress("doSpin"));
            return Game.OpenBonus!;
        }

        App.WaitUntil(() => Game.OpenBonus is OysterBed && App.CanPress("ostra1"));
        var bed = (OysterBed)Game.OpenBonus!;
        // Opens the second oyster if the first has no prize. Indexes count from 0 and button names
        // from 1, so index 1 is ostra2.
        openOyster = bed.premios[0] > 0 ? 0 : 1;
        App.Press($"ostra{openOyster + 1}");
        App.Step();
        return bed;
    }

    /// <summary>
    /// Maps two opposite corners through the node's parents, so their offsets and scales are
    /// counted in; the box fits a node that is not turned.
    /// </summary>
    private static Box OnCanvas(Node node)
    {
        var (from, to) = (node.ToCanvas(Vector2.Zero), node.ToCanvas(node.Size));
        return new Box(from.X, from.Y, to.X - from.X, to.Y - from.Y);
    }

    /// <summary>
    /// The bonuses open after the offer is declined. T has to be one that comes without further
    /// presses, and the dive is the first.
    /// </summary>
    private T Reach<T>()
        where T : BonusRound
    {
        play.Play(AllButTheMiddle);
        App.Press("fechaCompra");
        App.WaitUntil(() => Game.OpenBonus is T);
        return (T)Game.OpenBonus!;
    }
}
