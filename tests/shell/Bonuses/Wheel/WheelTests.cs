/*
 * Plays the prize wheel and the double-or-nothing card game that can follow it, checking the sums
 * paid, the level gained and the effect of interruptions. SpinTo and Double script the random
 * draws before pressing, so each spin and deal has a known result. A prize then either is
 * collected, which also brings a level, or becomes the stake of the cards, which brings none. The
 * last test combines eight moments of play with three ways of leaving the lobby, and PlayUpTo
 * supplies the winnings expected at each.
 */
using Vorl.Kit;

namespace Vorl.Shell.Tests;

public sealed class WheelTests
{
    public static TheoryData<string, string> Interruptions { get; } = Pairs(
        ["gift", "unspun", "spinning", "popup", "collected", "dealing", "winningCard", "losingCard"],
        ["leave", "close", "powerCut"]);

    [Fact]
    public void ThePointerShowsThePrizeOfEverySector()
    {
        using var app = BonusLobby.WithoutCalendar();
        var wheel = app.Stage.Scenes.Current!.Add(new WheelView(mult: 1)).Wheel;
        var sectors = wheel.FindAll<Picture>().Select(picture => picture.Art).OfType<WheelArt>().Single().Segments;
        for (var item = 0; item < WheelDraw.prize.Count; item++)
        {
            var draw = new WheelDraw(randomTime: 6, item, mult: 1);
            // The index of a prize need not be the index of its sector, so the check goes through
            // the text drawn on the sector under the pointer.
            wheel.Angle = draw.TargetAngle;
            Assert.Equal(Numbers.Plain((long)draw.ganhoRoleta), sectors[wheel.Selected].Text);
        }
    }

    [Theory]
    [InlineData(2500, "7500", "VOCÊ GANHOU!")]
    [InlineData(3000, "9000", "GRANDE PRÊMIO!")]
    public void ACollectedPrizeIsMultipliedByTheDayAndBringsALevel(float prize, string paid, string title)
    {
        using var app = BonusLobby.WithoutCalendar();
        // Day index 2 multiplies by three: 2500 becomes 7500 and 3000 becomes 9000.
        app.Set("dia", 2);
        app.SpinTo(prize, turns: 6);
        var start = app.Seconds;
        Assert.False(app.CanPress("spin"));
        app.WaitUntil(() => app.Shows(title));
        // The popup must come about 8.8 simulated seconds after the spin is pressed, and nothing
        // is paid before it is collected.
        Assert.InRange(app.Seconds - start, 8.7, 8.9);
        Assert.Empty(app.Credits());

        app.PressWhenOffered("wheelCollect");
        app.Wait(4);
        Assert.Equal([paid], app.Credits());
        Assert.Equal(0, app.Services.Config.GanhoRoleta);
        Assert.Equal(2, app.Services.CreditServer.userLvl);
    }

    [Fact]
    public void ThreeWinsPayEightTimesAndTheFirstDealCannotBeCollected()
    {
        using var app = BonusLobby.WithoutCalendar();
        app.SpinTo(500);
        app.Double(deals: 3);
        app.WaitUntil(() => app.CanPress("card1"));
        Assert.False(app.CanPress("doubleCollect"));
        for (var win = 0; win < 3; win++)
        {
            app.PressWhenOffered("card1");
            // Right after a pick the other card and the collect button are closed, so one deal
            // cannot be played twice or collected while it is being settled.
            Assert.All(["card2", "doubleCollect"], name => Assert.False(app.CanPress(name)));
        }

        app.PressWhenOffered("doubleCollect");
        app.Wait(4);
        // Three doublings turn 500 into 4000. The percent and the level stay at their start,
        // because a prize that was staked on the cards brings no level.
        Assert.Equal(["4000"], app.Credits());
        Assert.Equal(0, app.Stage.Settings.GetFloat("percent"));
        Assert.Equal(1, app.Services.CreditServer.userLvl);
    }

    /// <summary>Escape before COLETAR may be pressed says why, and leaves the table and its stake as they were.</summary>
    [Theory]
    [InlineData(false, "Aguarde as cartas")]
    [InlineData(true, "Escolha uma carta antes de coletar")]
    public void EscapeBeforeTheFirstPickSaysWhyItCannotCollect(bool dealt, string told)
    {
        using var app = BonusLobby.WithoutCalendar();
        app.SpinTo(500);
        app.Double(deals: 1);
        if (dealt)
        {
            app.WaitUntil(() => app.CanPress("card1"));
        }

        app.Key(Key.Escape);
        app.Step();

        Assert.True(app.Shows(told), told);
        // The cards are as pressable as before the Escape, and no credit was sent.
        Assert.Equal((true, 0), (app.CanPress("card1") == dealt, app.Credits().Length));
    }

    [Fact]
    public void ALossAfterAWinPaysNothingAndReturnsToTheLobby()
    {
        using var app = BonusLobby.WithoutCalendar();
        app.SpinTo(500);
        app.Double(deals: 2);
        app.PressWhenOffered("card1");
        // Card 2 loses the second deal, so the 1000 held after the first win is gone. The wheel's
        // turn is spent as well, while the gift is untouched.
        app.PressWhenOffered("card2");
        app.Wait(5);
        Assert.Empty(app.Credits());
        Assert.True(app.CanPress("gift"));
        Assert.False(app.CanPress("wheel"));
    }

    [Fact]
    public void ADealHasFiveDifferentCardsAndNeverTheHighestOnTheTable()
    {
        // The fixed seed repeats the same 2000 deals in each run, enough for every allowed value
        // to turn up.
        var random = new SeededRandom(1);
        var deals = Enumerable.Range(0, 2000).Select(_ => DobraDeal.Draw(random).Cartas).ToList();
        Assert.All(deals, cards => Assert.Equal(5, cards.Distinct().Count()));
        // The table's card, at index 0, takes the values 0 to 38 but never 39, so a higher card
        // always exists. The last card takes all 40.
        Assert.Equal(Enumerable.Range(0, 39), deals.Select(cards => cards[0]).Distinct().Order());
        Assert.Equal(Enumerable.Range(0, 40), deals.Select(cards => cards[4]).Distinct().Order());
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void AClaimedPrizeAndItsLevelArePaidExactlyOnceHoweverTheLobbyIsLeft(string moment, string road)
    {
        using var app = BonusLobby.WithoutCalendar();
        var before = app.Balance;
        var (coins, percents) = PlayUpTo(app, moment);
        if (road == "close")
        {
            // Closing is followed by the power cut below, so "close" differs from "powerCut" only
            // in the notice that the app gets first.
            app.Close();
        }

        if (road == "leave")
        {
            app.Open("leitura");
        }
        else
        {
            app.PowerCut();
        }

        app.Open("Menu");
        app.Wait(5);

        // A level reached at this start shows its popup; one reached as the lobby was left was paid with it.
        var levels = percents / 100;
        Assert.Equal(road == "powerCut" && levels > 0, app.CanPress("level.collect"));
        app.TryPress("level.collect");
        Assert.Equal(moment is "gift" or "unspun", app.CanPress("wheel"));
        Assert.Equal(moment is not "gift", app.CanPress("gift"));
        // A second visit to the lobby would expose a prize or level paid again, so the balance is
        // compared only after it.
        app.Open("Menu");
        app.Wait(5);
        Assert.Equal(coins + (levels * app.Find<PopUpLevelGen>().recompensa), app.Balance - before);
        Assert.Equal(1 + levels, app.Services.CreditServer.userLvl);
        Assert.Equal(percents % 100, app.Stage.Settings.GetFloat("percent"));
    }

    /// <summary>Returns what the player has won by then: coins, and percents of a level.</summary>
    private static (int Coins, int Percents) PlayUpTo(VirtualApp app, string moment)
    {
        switch (moment)
        {
            case "gift":
                app.PressWhenOffered("gift");
                return (1000, 10);
            case "unspun":
                app.PressWhenOffered("wheel");
                return (0, 0);
        }

        // From here the wheel has been spun and 750 is owed. "spinning" matches no case below and
        // reaches the final return, since the prize counts even if the wheel never stops.
        app.SpinTo(750);
        switch (moment)
        {
            case "popup":
                app.WaitUntil(() => app.CanPress("wheelCollect"));
                break;
            case "collected":
                app.PressWhenOffered("wheelCollect");
                break;
            case "dealing":
                app.Double();
                // Choosing to double gives up the level at once, but an interrupted deal still
                // returns the stake of 750.
                return (750, 0);
            case "winningCard" or "losingCard":
                app.Double();
                app.PressWhenOffered(moment == "winningCard" ? "card1" : "card2");
                // Two steps let the pick take effect before the interruption: a win is then worth
                // 1500 and a loss nothing.
                app.Step(2);
                return (moment == "winningCard" ? 1500 : 0, 0);
        }

        return (750, 100);
    }

    private static TheoryData<string, string> Pairs(string[] moments, string[] roads)
    {
        var pairs = new TheoryData<string, string>();
        // Crosses each moment with each road, giving 8 × 3 = 24 cases.
        foreach (var (moment, road) in moments.SelectMany(_ => roads, (moment, road) => (moment, road)))
        {
            pairs.Add(moment, road);
        }

        return pairs;
    }
}
