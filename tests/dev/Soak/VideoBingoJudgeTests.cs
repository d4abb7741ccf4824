namespace Vorl.Dev.Tests;

public class VideoBingoJudgeTests
{
    /// <summary>
    /// Lucky Gavrel's dive and oysters, earned by the draw and played once the balls are over, belong to the draw: an
    /// extra ball bought after it and refused by the club takes nothing from them. The draw's stake of 200 wins 62,500
    /// and its bonuses 20,200, all of it owed; the extra ball's 10 is not.
    /// </summary>
    [Fact]
    public void A_bonus_after_the_balls_is_owed_by_the_ball_that_earned_it()
    {
        using var app = new VirtualApp(new() { Catalog = Catalog.All });
        var judge = new JudgeWatch(app, perBall: true);

        new Driver(app, TextWriter.Null).Run("""
            open gavrel
            press cartela4
            wait 0.5
            press cartela4
            repeat press apostaPlus until text 35.000
            random 0 1 2 3 4 5 6 7 8 9 10 11 12 13 14 15 16 17 18 19 20 21 22 23 24 25 26 27 28 29
            random 30 31 32 33 34 35 36 37 38 39 40 41 42 43 44 45 46 47 48 49 50 51 52 53 54 55 56 57 58 59
            random 60 61 62 63 64 65 66 67 68 69 70 71 72 73 74 75 76 77 78 79 80 81 82 83 84 85 86 87 88 89
            random 0 1 2 3 59 5 6 56 8 9 53 11 12 13 14 15 50 17 18 19 20 21 31 23 24 25 26 27 33 29
            random 30 31 32 33 34 35 36 37 38 39 40 41 42 43 44 45 46 47 48 49 50 51 52 53 54 55 56 57 58 59
            press Numera
            wait 0.5
            press btJoga
            until control compraExtra
            spend
            press compraExtra
            wait 0.6
            press compraExtra
            wait 5
            try fechaCompra
            wait 1
            repeat try concha3; try concha6; try concha2; try ostra1; try ostra2; try ostra3; try doSpin; wait 0.3 until rounds 1
            open Menu
            wait 30
            """);

        Verdict verdict = judge.Verdict();
        Assert.True(verdict.Exact, verdict.ToString());
        Assert.Equal((62_500 + 20_200, 200), (verdict.OwedCredits, verdict.OwedDebits));
    }
}
