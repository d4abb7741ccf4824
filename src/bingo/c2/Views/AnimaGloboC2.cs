/*
 * Animates the cage from one counter, curb, which picks the wire picture and places the loose
 * balls at each tick. The visibility of bolinhas is the state: ShowBolao hides them behind one
 * large ball, which freezes the cage, and showAnimacoes brings them back, after which the motion
 * goes on from the same count.
 */
namespace Vorl.Bingo;

/// <summary>
/// The wire cage in the scarecrow's arms, 230 by 304. It turns until a ball is drawn, and then holds that ball.
/// </summary>
public sealed class AnimaGloboC2 : Node
{
    private const float FrameSeconds = 0.1f;
    private const int LooseBalls = 13;
    private const float DegreesPerFrame = 11;

    private static readonly Box Cage = new(37, 122, 156, 156);
    private static readonly Art[] tampas = [.. Enumerable.Range(0, CageArt.Frames).Select(frame => new CageArt(frame))];

    private readonly Picture caller = new(FairLook.Prop("scarecrow")) { Pivot = new(0.5f, 1) };
    private readonly Node bolinhas = new();
    private readonly Picture tampa = new(tampas[0]);
    private readonly Picture bolaoDisplay = new();
    private int curb;

    public AnimaGloboC2()
    {
        Size = new Vector2(230, 304);
        this.With(
            caller.At(0, -4, 230, 201),
            new Picture(FairLook.Prop("stand")).At(0, 120, 230, 184),
            bolinhas.At(Cage),
            tampa.At(Cage),
            bolaoDisplay.At(Cage.Inset(16)).Hidden());
        for (var i = 0; i < LooseBalls; i++)
        {
            // The remainder plus 3 can pass the highest ball by up to 2; BeadArt clamps it.
            bolinhas.Add(new Picture(new BeadArt((i * 37 % FakeCart.HighestBall) + 3)) { Size = new Vector2(32) });
        }

        // Places the balls once now, so that they do not lie in a heap until the first tick.
        anima();
    }

    /// <summary>Where a ball leaves the cage.</summary>
    public Vector2 Mouth => Position + new Vector2(Cage.Center.X, Cage.Bottom - 20);

    public void showAnimacoes()
    {
        bolinhas.Show();
        bolaoDisplay.Hide();
    }

    public void ShowBolao(int num)
    {
        bolinhas.Hide();
        bolaoDisplay.Art = new BeadArt(num);
        bolaoDisplay.PopIn(0.3f);
        caller.Punch(0.04f, 0.3f);
    }

    protected override void OnShown() => Every(nameof(anima), FrameSeconds, FrameSeconds, anima);

    protected override void OnHidden() => Cancel(nameof(anima));

    private void anima()
    {
        if (!bolinhas.Visible)
        {
            return;
        }

        // The count wraps after 1080 ticks, where 1080 * 11 degrees is 33 full turns and 1080 is
        // also a multiple of three, so neither balls nor wires jump.
        curb = (curb + 1) % (360 * CageArt.Frames);
        tampa.Art = tampas[curb % tampas.Length];
        for (var i = 0; i < LooseBalls; i++)
        {
            // Nine balls circle outside, 40 degrees apart; the other four circle inside, 90
            // degrees apart, backwards and twice as fast. A change to LooseBalls upsets this
            // spacing.
            var (reach, pace) = i < 9 ? (52, 1) : (20, -2);
            var degrees = (i * (i < 9 ? 40 : 90)) + (curb * DegreesPerFrame * pace);
            // The radius shrinks by 0, 2 or 4 in turn, which makes the balls jitter. At 52 plus
            // half a ball, 16, they stay within the cage's 78.
            bolinhas.Children[i].Center = (Cage.Size / 2) + Motion.Polar(degrees, reach - ((i + curb) % 3 * 2));
        }
    }
}
