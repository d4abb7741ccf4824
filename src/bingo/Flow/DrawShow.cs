namespace Vorl.Bingo;

/// <summary>Plays a draw back ball by ball, and stops at each prize for its winners.</summary>
public class DrawShow(BingoClient client) : ClientPiece(client)
{
    private const float FirstBallSeconds = 10;
    private const float ResumeSeconds = 1;
    private const float ResetSeconds = 30;

    /// <summary>The draw on screen, from its start until the round is reset.</summary>
    public Draw? Current { get; private set; }

    public new bool doingSort => Current is not null;

    /// <summary>Seconds between two balls. A replay keeps the pace of the last live draw.</summary>
    public float tempoBola { get; set; } = DrawRecord.UsualBallSeconds;

    /// <summary>How many cards the best-cards list is given.</summary>
    protected virtual int BestCards => 20;

    public void startSort(DrawData data)
    {
        Current = new Draw(data.jogadaRodada, data.Cards, Round.Terms);
        Hall.currentState = ScreenState.Drawing;
        Client.Dock.Close(isReplay ? DockAway.Replay : DockAway.SalesClosed);
        Client.Screens.MakeWayForDraw();
        Client.Light(HallLight.Closed);
        Hall.fundos.Expect(HallLight.Closed);
        Views.tReplay.Visible = isReplay;
        Views.txtMsg.Text = "Sorteando";
        Views.txtHoraProxima.Text = "-";
        Views.btnLobby.Interactable = Client.canGoLobby;
        Views.pNum.piscaPremio(Current.etapa);
        Views.Balls.Start();
        Client.Winners.Expect();
        Client.Cards.OnDrawStart();
        Restart(nameof(sortTimer), sortTimer(Current));
    }

    /// <summary>Stops the draw and takes it off the screen.</summary>
    public void Clear()
    {
        StopSequence(nameof(sortTimer));
        Current = null;
        Views.Balls.Clear();
        Views.top7.hideList();
        Views.pNum.reset();
        Views.Jackpot.Open();
        Views.txtBalls.Text = "0";
    }

    private static Wait retomaSorteio(Prize prize) => Wait.Seconds(prize >= Prize.Bingo ? ResetSeconds : ResumeSeconds);

    private IEnumerator<Wait> sortTimer(Draw draw)
    {
        yield return Wait.Seconds(FirstBallSeconds);
        while (!draw.IsOver)
        {
            ShowBall(draw);
            yield return draw.prizeTo is { } prize ? Wait.For(Celebrate(draw, prize)) : Wait.Seconds(tempoBola);
        }

        if (!isReplay)
        {
            Book.EndRound();
        }

        Client.reset();
        Client.Poll.contagemTempo();
    }

    private void ShowBall(Draw draw)
    {
        var ball = draw.NextBall();
        Views.Balls.ShowBall(ball);
        Views.txtBalls.Text = $"{draw.sortedBalls.Count:00}";
        Views.top7.updateList(draw.Best(BestCards), draw.etapa);
        Client.Cards.buy();
        if (draw.prizeTo == Prize.Quadra)
        {
            // The ball's call cuts the word off, which leaves the jingle to tell that a prize is coming.
            Hall.snds.playQuadra();
        }

        Hall.snds.playNum(ball - 1);
        if (draw.sortedBalls.Count == Round.Terms.acuMax)
        {
            Views.Jackpot.Cover();
        }
    }

    private IEnumerator<Wait> Celebrate(Draw draw, Prize prize)
    {
        Views.pNum.setFeito(draw.etapa);
        Hall.fundos.Expect(LightAfter(prize));
        if (prize >= Prize.Bingo)
        {
            Views.txtMsg.Text = "";
        }
        else
        {
            Views.pNum.piscaPremio(prize + 1);
        }

        if (prize == Prize.Linha && draw.sortedBalls.Count < Round.Terms.acuMax)
        {
            Views.Jackpot.piscaAcumulado();
        }

        yield return Wait.For(Client.Winners.delayWinner(draw, prize));
        onClosePremio(prize);
        yield return retomaSorteio(prize);
    }

    private static HallLight LightAfter(Prize prize) => prize == Prize.Quadra ? HallLight.AfterQuadra : HallLight.AfterLine;

    /// <summary>The next prize's winners come in the light that the hall takes now; after the last, the sales'.</summary>
    private void onClosePremio(Prize pid)
    {
        Client.Light(LightAfter(pid));
        Hall.fundos.Expect(pid >= Prize.Bingo ? HallLight.Sales : LightAfter(pid));
    }
}
