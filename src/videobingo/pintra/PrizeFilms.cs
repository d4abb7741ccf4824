/*
 * Plays one of two prize films over its own area. linhaBingo and linhaAcumulado each hand Roll a
 * backdrop and an iterator; Roll empties the node, lays the backdrop, shows the node and starts
 * the film, whose steps add players and props as they are reached. Both films call Announce for
 * the title, the credit count and the celebration.
 */
namespace Vorl.VideoBingo.Pintra;

/// <summary>The two short films that a full card is shown: the winning goal, and the lifting of the cup.</summary>
internal sealed class PrizeFilms : Node
{
    private static readonly Team Home = Team.All[0];

    public PrizeFilms(Box frame)
    {
        Frame = frame;
        Visible = false;
        BlocksPointer = true;
    }

    public void linhaBingo(int credits) => Roll("stadium#goal", WinningGoal(credits));

    public void linhaAcumulado(int credits) => Roll("stadium#podium", CupLifting(credits));

    private void Roll(string set, IEnumerator<Wait> film)
    {
        // The film passed in is an iterator whose body has not started yet, so this removes only
        // what an earlier showing left, not the new film's own actors.
        Clear();
        Add(new Picture(PintraLook.Art[set]).At(Bounds));
        Show();
        Restart("film", film);
        // A hide still pending from an earlier film would otherwise close this one too soon.
        Cancel("removeBingo");
        After("removeBingo", PintraLook.FilmSeconds, Hide);
    }

    private IEnumerator<Wait> WinningGoal(int credits)
    {
        var keeper = Add(new Keeper(Team.All[1]));
        var ball = Add(new PenaltyBall());
        var kicker = Add(new Kicker(Home));
        // Starting 220 to the left makes the walk of +220 end on the kicker's usual spot, from
        // which the run-up begins.
        kicker.X -= 220;
        yield return kicker.MoveBy(220, 0, 0.9f, Ease.Linear);
        yield return Wait.For(kicker.RunUp());
        keeper.Dive(Goal.Ground(0), 0.6f);
        yield return ball.Fly(Goal.Target(3).Center, 0.6f);
        ball.Drop(Goal.Ground(3));
        kicker.Celebrate();
        Announce("BINGO!", credits, 40).Confetti(2);
    }

    private IEnumerator<Wait> CupLifting(int credits)
    {
        var fireworks = Add(new Particles(Sprays.Sparkles with { Size = 30 }).At(Bounds));
        foreach (var x in (float[])[150, 265, 535, 650])
        {
            // The second argument grows with x, from 0.55 at 150 to about 0.72 at 650, so the four
            // players do not jump in step.
            var jump = new Bob(10, 0.5f + (x / 3000));
            Add(new Picture(Home.Wearing("champion")).CenteredAt(x, 318, 110, 170).With(jump));
        }

        var cup = Add(new Picture(PintraLook.Art["players#cup"]).CenteredAt(400, 520, 170, 200));
        Add(new Picture(PintraLook.Art["stadium#stand"]).At(0, 370, 800, 110));
        yield return cup.MoveTo(new Vector2(400, 278), 1.2f, Ease.OutBack);
        Announce("ACUMULADO!", credits, 8).Rain(2.5f);
        while (true)
        {
            fireworks.Burst(16, new Vector2(Stage.Decor.Between(60, 740), Stage.Decor.Between(60, 220)));
            yield return Wait.Seconds(0.45f);
        }
    }

    private Celebration Announce(string title, int credits, float top)
    {
        Add(new Picture(PintraLook.Shout(title)).At(160, top, 480, 110)).PopIn();
        Add(new Meter(PintraLook.Skin.Theme, "CRÉDITOS").At(275, 404, 250, 70)).CountUp(credits, 2);
        return Add(new Celebration());
    }
}
