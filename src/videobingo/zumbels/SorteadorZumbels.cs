/*
 * Shows a ball, a price or the bare sun at one spot, and slides between the place for the regular
 * draw and the place for the extras. ShowSun, ShowBall and ShowPrice each hide what the others put
 * there. A caller starts a slide with setNormasPos or setExtraPos, and can tell from prontoSorteio
 * or prontoExtra whether it has arrived.
 */
namespace Vorl.VideoBingo.Zumbels;

/// <summary>
/// The ball machine: a winged scarab that holds up the sun. It slides along the frieze to serve the extra balls.
/// </summary>
public sealed class SorteadorZumbels : Node
{
    /// <summary>Units a second.</summary>
    private const float speed = 150;

    private const float normalPos = 236;
    private const float ExtraPos = 346;

    private static readonly Vector2 Sun = new(120, 46);

    private readonly Picture[] wings;
    private readonly Ball Bolao = new();
    private readonly Picture dial = new(ZumbelsLook.Art["egypt#dial"]);
    private readonly pnExtraNovo price = new(ZumbelsLook.Skin.Theme.TitleStyle(26));

    public SorteadorZumbels()
    {
        var art = ZumbelsLook.Art;
        Frame = new Box(normalPos, 0, 240, 146);
        // The wings turn at x 106 and x 134, 14 to either side of the sun's centre at 120.
        wings = [Wing(art["egypt#wing-left"], 0, 1), Wing(art["egypt#wing-right"], 134, 0)];
        Add(new Picture(art["egypt#scarab"]).At(60, 0, 120, 146));
        Add(Bolao.CenteredAt(Sun, 68, 68));
        Add(dial.CenteredAt(Sun, 70, 70));
        dial.Add(new Label("EXTRA", new TextStyle(11, SKColors.White)).At(0, 11, 70, 14));
        dial.Add(price.At(7, 24, 56, 32));
        ShowSun();
    }

    /// <summary>Where the balls leave, in the parent's units.</summary>
    public Vector2 Mouth => Position + Sun;

    /// <summary>
    /// An exact comparison works because Lerp gives the target itself at 1. During a slide, both
    /// this and prontoExtra are false.
    /// </summary>
    public bool prontoSorteio => X == normalPos;

    public bool prontoExtra => X == ExtraPos;

    public Sequence setNormasPos() => SlideTo(normalPos);

    public Sequence setExtraPos() => SlideTo(ExtraPos);

    public void ShowSun()
    {
        Bolao.Hide();
        dial.Hide();
    }

    public void ShowBall(int number)
    {
        dial.Hide();
        Bolao.Number = number;
        Bolao.Show();
    }

    public void ShowPrice(int credits)
    {
        Bolao.Hide();
        dial.PopIn();
        price.setPrice(credits);
    }

    public void Flap()
    {
        // Opposite signs make the wings mirror each other.
        wings[0].Wobble(12, 1);
        wings[1].Wobble(-12, 1);
    }

    private Picture Wing(Art art, float x, float hinge) =>
        Add(new Picture(art) { Pivot = new Vector2(hinge, 0.75f) }.At(x, 46, 106, 92));

    private Sequence SlideTo(float x)
    {
        var from = X;
        // Time follows distance: the 110 units between the two places take about 0.73 seconds, and
        // a slide to the present place takes none.
        return Tween(Math.Abs(x - from) / speed, t => X = float.Lerp(from, x, t), Ease.InOutQuad, "slide");
    }
}
