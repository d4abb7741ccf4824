/*
 * Shows the state of the draw in the middle of the table. VarmobView calls the methods that choose
 * what the hub displays, while Refresh keeps the meters and the blinking sign up to date. The
 * price sign lies over the globe, so what is meant for the globe goes through Uncovered, which
 * takes the sign away first.
 */
namespace Vorl.VideoBingo.VarnelMobile;

/// <summary>
/// The ball machine, a wheel whose hub shows the tumbling balls, the ball drawn or the price of the next. Beside it
/// stand the count of balls and what the near wins would pay.
/// </summary>
internal sealed class SorteadorVarmob : MachinePart
{
    private const float FadeSeconds = 0.17f;

    private static readonly Box Tyre = new(1, 1, 117, 117);
    private static readonly Art[] fundosExtra = [VarmobLook.Skin["price"], VarmobLook.Skin["price-lit"]];

    private readonly Globe globe =
        new(Tyre.Inset(17), VarmobLook.Skin["hubcap"]) { BallOf = VarmobLook.Skin.BallArt };
    private readonly Picture fundoExtra = new();
    private readonly pnExtraNovo txtExtraPrice = new(new TextStyle(28, SKColors.Black));
    private readonly Meter txtbNum = new(VarmobLook.Skin.Theme, "BOLAS");
    private readonly Meter txtPosPremio = new(VarmobLook.Skin.Theme, "POSSÍVEL");

    public SorteadorVarmob(BingoMachine machine, Box frame)
        : base(machine)
    {
        Frame = frame;
        Add(new Picture(VarmobLook.Skin["tyre"]).At(Tyre));
        Add(globe);
        // The price is a child of the sign, so it is shown, hidden and faded along with it.
        Add(fundoExtra.At(globe.Frame)).Add(txtExtraPrice.At(9, 32, 65, 34));
        Add(txtbNum.At(120, 9, 79, 48));
        Add(txtPosPremio.At(120, 62, 79, 48));
        showBolinhas();
    }

    /// <summary>
    /// Where balls leave the wheel, in the coordinates of the parent, which is why Position is
    /// added.
    /// </summary>
    public Vector2 Mouth => Position + Tyre.Center;

    public void showBolinhas() => Uncovered().showGloboAnimado();

    public void showBolao(int num) => Uncovered().showBolao(num);

    /// <summary>An extra ball, which shows through the price's sign as that fades.</summary>
    public void showBolaoFade(int num)
    {
        // This hides the sign, so it has to be shown again before it can fade.
        showBolao(num);
        fundoExtra.Show();
        fundoExtra.FadeTo(0, FadeSeconds);
    }

    public void preparaFilar(int bnum) => Uncovered().showFilar(bnum);

    public void fila(int passo) => globe.filar(passo, Machine.Habits.PeekPresses);

    public void showExtraCancelada(int num) => Uncovered().showUltimaExtra(num);

    public void showExtraPrice(int price)
    {
        globe.showGloboStatico();
        // A fade may still be running or have left the sign at alpha 0; without these two lines
        // the new price could stay invisible.
        fundoExtra.StopSequences();
        fundoExtra.Alpha = 1;
        fundoExtra.Show();
        txtExtraPrice.setPrice(price);
    }

    protected override void OnStart() => StartBlinking();

    protected override void Refresh()
    {
        txtbNum.Value = Game.curBall;
        txtbNum.Color = Game.DrawIsOver ? Ramp.Red.Light : Ramp.Green.Light;
        // Stays 0 until the draw is over. The cast requires the machine's game to be a VarmobGame.
        txtPosPremio.Value = Game.DrawIsOver ? ((VarmobGame)Game).posPremio : 0;
        fundoExtra.Art = fundosExtra[BlinkIsOn ? 1 : 0];
        if (fundoExtra.Visible)
        {
            txtExtraPrice.Style = txtExtraPrice.Style.Colored(BlinkIsOn ? Ramp.Red.Mid : SKColors.Black);
        }
    }

    private Globe Uncovered()
    {
        fundoExtra.Hide();
        return globe;
    }
}
