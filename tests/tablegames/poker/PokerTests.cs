using Vorl.Kit;
using Vorl.TableGames.Poker;

namespace Vorl.TableGames.Tests;

public sealed class PokerTests
{
    private const int Straight = 6;
    private const int TwoPair = 8;

    [Theory]
    [InlineData("Qd Qs Qh Qc Wd", 0, "11111")]
    [InlineData("Ah Kh Qh Jh Th", 1, "11111")]
    [InlineData("Td Jd Qd Kd Wd", 2, "11111")]
    [InlineData("7d 7s 7h Wd 2c", 3, "11110")]
    [InlineData("5c 5d 8h 8s Wd", 4, "11111")]
    [InlineData("6d 7d 8d 9d Wd", 5, "11111")]
    [InlineData("As 2d 3c 4h 5s", 6, "11111")]
    [InlineData("Th Jh Qh Kh Wd", 6, "11111")]
    [InlineData("4d 4s 9h Kc Wd", 7, "11001")]
    [InlineData("4d 4s 9h Kc 9d", 8, "11101")]
    [InlineData("Ac Kd Qh Js Wd", 9, "10001")]
    [InlineData("Jc Jd 4s 7h 9c", 9, "11000")]
    [InlineData("Tc Td 4s 7h 9c", -1, "11000")]
    [InlineData("2h 3h 4h 5h Wd", -1, "11110")]
    [InlineData("2c 8h 9s Th Qd", -1, "01111")]
    public void HandsAreRankedAndHeld(string cards, int premio, string held)
    {
        var hand = Array.ConvertAll(
            cards.Split(' '),
            card => new Card(" dshc".IndexOf(card[1]), " A23456789TQJKW".IndexOf(card[0])));
        var myHand = new Hand(Array.ConvertAll(hand, card => card.cardToTCard()));
        var hold = new bool[5];
        HoldAdvice.HoldRuns(hand, hold);
        HoldAdvice.checkGoods(myHand, hold);
        Assert.Equal((premio, held), (myHand.premio, string.Concat(hold.Select(it => it ? '1' : '0'))));
    }

    [Fact]
    public void AShuffleKeepsEveryCardOnceAndGivesEachPlaceTheJokerAlike()
    {
        var (deck, random, jokers) = (new Deck(), new SeededRandom(1), new int[11]);
        for (var shuffle = 0; shuffle < 53 * 200; shuffle++)
        {
            deck.fillDeck();
            deck.shuffle(random);
            Card[] dealt = [.. deck.deal(), deck.redeal(), .. Enumerable.Range(0, 5).Select(_ => deck.redeal())];
            Assert.Equal(dealt.Length, dealt.Distinct().Count());
            Array.ForEach([.. dealt.Index().Where(card => card.Item == Card.Joker)], card => jokers[card.Index]++);
        }

        Assert.All(jokers, count => Assert.InRange(count, 140, 260));
    }

    [Fact]
    public void ThePyramidDoublesToItsTopAndShowsTheColourThatItDecided()
    {
        var random = new SeededRandom(1);
        var pyramid = Pyramid.For(TwoPair, 3);
        while (!pyramid.IsAtTop)
        {
            random.Script(51);
            Assert.True(pyramid.Guess(red: true, random).Suit is Suit.Hearts or Suit.Diamonds);
        }

        Assert.Equal((9, 1536, 1536), (pyramid.curCard, pyramid.Ganho, pyramid.ValueOf(9)));
        pyramid = Pyramid.For(0, 600);
        random.Script(50);
        Assert.True(pyramid.Guess(red: true, random).Suit is Suit.Spades or Suit.Clubs);
        Assert.Equal(0, pyramid.Ganho);
    }

    [Fact]
    public void AHandHeldWholeIsDrawnFreeAndAtNoMoreThanTheBetOfItsDeal()
    {
        using var app = Dealt(Straight, coins: 100);
        app.Press("release");
        for (var i = 0; i < 9; i++)
        {
            app.Press("betPlus");
        }

        for (var i = 0; i < 5; i++)
        {
            app.Press($"hold{i}");
        }

        app.Press("play");
        app.WaitUntil(() => app.CanPress("collect"));
        app.Press("collect");
        app.WaitUntil(() => app.CanPress("play"));
        app.Wait(1);
        Assert.Equal(700, app.Balance);
    }

    [Theory]
    [InlineData(51, 1400)]
    [InlineData(50, 0)]
    public void LeavingDuringAGuessPaysWhatItDecided(int draw, int paid)
    {
        using var app = Dealt(Straight, coins: 100);
        app.Press("play");
        app.WaitUntil(() => app.CanPress("red"));
        app.Script(draw);
        app.Press("red");
        app.Press("lobby");
        app.Wait(2);
        Assert.Equal(paid, app.Balance);
    }

    /// <summary>
    /// A double-up lost ends by itself: the Space that comes as its panel goes, its RECEBER's own key, only shows the
    /// ring and deals no new hand; the next one deals. (One won to its top pays first, and deals nothing meanwhile.)
    /// </summary>
    [Fact]
    public void ASpaceAsALostDoubleUpGoesDealsNoNewHand()
    {
        using var app = Dealt(Straight, coins: 1000);
        app.Press("play");
        app.WaitUntil(() => app.CanPress("red"));
        var panel = app.Stage.Root.FindAll<PyramidPanel>().Single();
        do
        {
            app.Script(50);
            app.Key(Key.V);
            app.WaitUntil(() => app.CanPress("red") || !panel.IsShown, 30);
        }
        while (panel.IsShown);
        var staked = app.Book.Staked;

        app.Key(Key.Space);
        app.Wait(1);
        Assert.Equal(staked, app.Book.Staked);

        app.WaitUntil(() => app.CanPress("play"), 30);
        app.Key(Key.Space);
        app.Wait(1);
        Assert.True(app.Book.Staked > staked, "the next Space dealt nothing");
    }

    [Fact]
    public void ADrawCostsASecondBet()
    {
        using var app = Dealt(TwoPair, coins: 199);
        app.Press("play");
        Assert.True(app.Shows("Creditos Insuficientes!"));
        app.SetBalance(100);
        app.Press("play");
        app.Wait(1);
        Assert.Equal(0, app.Balance);
    }

    /// <summary>
    /// A dealt hand that the player throws away for a new deal ends its round in the book before the new deal's bet:
    /// noted after it, the bet joined the old round, and the new hand's win seemed paid for by its draw alone, even
    /// when the club had refused the new deal.
    /// </summary>
    [Fact]
    public void AHandThrownAwayForANewDealEndsItsRoundBeforeTheNewBet()
    {
        using var app = Dealt(TwoPair, coins: 1000);
        List<BookNoteKind> notes = [];
        app.Book.Noted += note => notes.Add(note.Kind);
        app.Press("release");
        app.Press("play");
        app.Wait(2);
        Assert.Equal([BookNoteKind.RoundEnded, BookNoteKind.Stake], notes);
    }

    /// <summary>
    /// The main button looks grey while the balance cannot pay its next press, and still takes it: a deal or a paid
    /// draw, but not the free draw of a hand held whole. Each case: the hand dealt, the coins before it, whether it
    /// was dealt, the card whose hold is then switched, and whether the button looks grey.
    /// </summary>
    [Theory]
    [InlineData(Straight, 99, false, -1, true)]
    [InlineData(Straight, 100, false, -1, false)]
    [InlineData(Straight, 100, true, -1, false)]
    [InlineData(Straight, 100, true, 2, true)]
    [InlineData(Straight, 200, true, 2, false)]
    public void ThePlayButtonLooksGreyWhileTheBalanceCannotPayItsPress(int premio, int coins, bool dealt, int released, bool grey)
    {
        using var app = dealt ? Dealt(premio, coins) : BeforeDealing(premio, coins);
        app.Wait(1);
        if (released >= 0)
        {
            app.Press($"hold{released}");
        }

        var play = app.Find<GlossButton>("play");
        Assert.Equal((grey, true), (play.LooksGrey, play.CanPress));
    }

    internal static VirtualApp Dealt(int premio, int coins)
    {
        var app = BeforeDealing(premio, coins);
        app.Press("play");
        app.Wait(2);
        return app;
    }

    /// <summary>The next deal makes this hand.</summary>
    internal static VirtualApp BeforeDealing(int premio, int coins)
    {
        var app = VirtualApp.Playing("poker");
        var player = new Player();
        var seed = 0;
        do
        {
            player.draw(new SeededRandom(++seed));
        }
        while (player.myHand.premio != premio);

        app.SetBalance(coins);
        ((SeededRandom)app.Stage.Random).Reseed(seed);
        return app;
    }
}
