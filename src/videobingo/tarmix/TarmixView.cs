/*
 * Builds the table in painting order, later parts over earlier ones, and turns the steps of the
 * draw into movement and sound. Calls about balls, peeks and extras go to the one globe,
 * Sorteador, while Celebrate and doExtra wrap the base view's own sequences and wait for them.
 * Flight time and trigger pitch are worked out from the machine's speedIndex at each read, so the
 * view keeps no copy of the speed.
 */
namespace Vorl.VideoBingo.Tarmix;

/// <summary>
/// The cabinet's face: two cards either side of a screen with the robot and its globe, over a tube of balls.
/// </summary>
internal abstract class TarmixView : MachineView
{
    private static readonly Box LeftWing = new(6, 4, 266, 344);
    private static readonly Box RightWing = LeftWing with { X = 528 };
    private static readonly Box Housing = new(372, 124, 140, 156);
    private static readonly Box Tube = new(4, 350, 792, 64);

    /// <summary>By speed.</summary>
    private static readonly float[] Flights = [0.7f, 0.4f, 0.2f];

    private static readonly Art Robot = TarmixLook.Art["robot#robot"];
    private static readonly Art HappyRobot = TarmixLook.Art["robot#robot-happy"];

    private readonly TarmixMachine machine;
    private readonly Picture robot = new(Robot);
    private readonly Globe Sorteador;

    protected TarmixView(TarmixMachine machine, bool countsBalls)
        : base(machine, TarmixLook.Skin, TarmixLook.Sounds)
    {
        this.machine = machine;
        Add(new Picture(Skin.Art["cabinet"]).At(Bounds));
        Banner.Flank((HappyRobot, new(12, 0, 156, 240)));
        Add(new Picture(Skin.Art["robot#logo"]).At(276, 1, 248, 60));
        // Six prize tiles go on each wing, the left wing's first. Their strip of 54 and the cards'
        // strip of 286 take 340 of the wing's height of 344.
        Box[] tiles = [.. LeftWing.TopStrip(54).Columns(6), .. RightWing.TopStrip(54).Columns(6)];
        AddPrizes(tiles, tile => tile.Inset(5, 6, 5, 4));

        var (left, right) = (LeftWing.BottomStrip(286).Rows(2, 2), RightWing.BottomStrip(286).Rows(2, 2));
        // Cards are numbered across the table: 0 and 1 on top, 2 and 3 below.
        AddCards([left[0], right[0], left[1], right[1]], (index, frame) => new TarmixCardView(this, index, frame));

        Add(new JackpotSign(this, new Box(290, 72, 220, 44), new Box(16, 4, 188, 36)));
        Add(new Picture(Skin.Art["robot#globe"]).At(Housing));
        Sorteador = Add(new Globe(new Box(Housing.X + 10, Housing.Y + 10, 120, 120), Skin.Art["robot#hatch"]));
        Add(new Picture(Skin.Art["robot#globe-rim"]).At(Housing));
        Add(robot.At(286, 138, 92, 142).With(new Bob(4)));

        Add(new Picture(Skin["tray"]).At(Tube));
        // Both rows come out as squares of 26: 780 over 30 columns, and 306 less ten gaps of 2
        // over 11.
        AddTray(Tube.Inset(6, 4, 6, 34).Columns(30), Tube.Inset(243, 33.5f, 243, 4.5f).Columns(11, 2));

        // The balls drop behind the display, so that they never hide its message.
        Add(new msgGen(machine, new Box(287, 288, 226, 50), countsBalls));
    }

    protected override float FlightSeconds => Flights[machine.speedIndex];

    protected override float TriggerPitch => 1 + (0.1f * machine.speedIndex);

    protected override string RulesText =>
        "Saem 30 bolas. Faltando um número para a Cruz ou um prêmio maior, você pode comprar até 11 bolas extras. Um "
        + "prêmio maior pode substituir os menores. Com as 4 cartelas e aposta 5 ou mais em cada, o bingo até a 29ª "
        + "bola paga o acumulado.";

    public override IEnumerator<Wait> Celebrate(int card, FigureWin win)
    {
        robot.Art = HappyRobot;
        robot.Wobble(10, 0.8f);
        yield return Wait.For(base.Celebrate(card, win));
        robot.Art = Robot;
    }

    public override void ShowPrice() => ShowIdle();

    public override void showFilar(int number)
    {
        Sorteador.showFilar(number);
        Play(TarmixLook.sndsFilar[0]);
    }

    public override void filar(int step)
    {
        Sorteador.filar(step, Machine.Habits.PeekPresses);
        Play(TarmixLook.sndsFilar[step]);
    }

    public override IEnumerator<Wait> doExtra(int slot, int number, bool peeked)
    {
        // A ball already peeked at skips the globe's large ball and goes straight to the base
        // sequence.
        if (!peeked)
        {
            yield return Wait.For(Sorteador.showBolaoExtra(number));
        }

        yield return Wait.For(base.doExtra(slot, number, peeked));
    }

    public override IEnumerator<Wait> showExtrasX()
    {
        // This method is no iterator, so the globe is told at the call itself, before the returned
        // sequence takes a step. With 30 balls and 11 extras the index is 40.
        Sorteador.showUltimaExtra(Game.bolas[Game.Rules.Balls + Game.Rules.Extras - 1]);
        return base.showExtrasX();
    }

    /// <summary>The balls drop out of the globe's foot, left and right in turn, and roll along the tube.</summary>
    protected override Vector2[] WayOf(int index)
    {
        var foot = new Vector2(Housing.Center.X + (index % 2 == 0 ? -16 : 16), Housing.Bottom - 14);
        var place = Tray.Places[index].Center;
        // The last point lies 15% of the way from the foot towards the ball's place: from 426
        // towards a place at 23, x is about 366.
        return [foot, foot + new Vector2(0, 62), new Vector2(float.Lerp(foot.X, place.X, 0.15f), place.Y - 2)];
    }

    protected override void showBolao(int number) => Sorteador.showBolao(number);

    protected override void ShowIdle() => Sorteador.showGloboAnimado();
}
