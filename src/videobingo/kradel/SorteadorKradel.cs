/*
 * Builds the dragon with its globe, nozzle and ball meter, and leaves their use to KradelView. The
 * parts are added from back to front, with the globe between its backing and its rim. Only the
 * roar and the shake are run from here.
 */
namespace Vorl.VideoBingo.Kradel;

/// <summary>The ball machine: a dragon behind a globe of embers, with the nozzle at its shoulder.</summary>
internal sealed class SorteadorKradel : Node
{
    /// <summary>Where the balls leave the nozzle, in this node's units.</summary>
    public static readonly Vector2 Muzzle = new(152, 96);

    private static readonly Art Grinning = KradelLook.Art["dragon#head"];
    private static readonly Art Roaring = KradelLook.Art["dragon#head-roar"];

    private readonly Picture head = new(Grinning) { Pivot = new Vector2(0.45f, 0.9f) };
    private readonly Node housing = new();

    public SorteadorKradel()
    {
        var art = KradelLook.Art;
        Add(new Picture(art["dragon#body"]).At(-2, 46, 114, 122));
        Add(bico.CenteredAt(128, 128, 82, 40).Hidden());
        Add(head.At(20, 0, 112, 96).With(new Bob(2, 2.8f)));
        Add(housing.At(15, 118, 150, 164));
        housing.Add(new Picture(art["dragon#globe"]).At(housing.Bounds));
        Globe = housing.Add(new Globe(new Box(13, 18, 124, 124), art["dragon#egg"]));
        housing.Add(new Picture(art["dragon#globe-rim"]).At(housing.Bounds));

        var theme = KradelLook.Skin.Theme;
        txtBolas = housing.Add(new Meter(theme with { RimWidth = 2, Radius = 6 }).CenteredAt(75, 153, 54, 28));
    }

    public Globe Globe { get; }

    /// <summary>
    /// The tilt, place and length of the nozzle belong with Muzzle: half of its 82 units, turned by
    /// 54 degrees from (128, 128), ends near (152, 95). Move one and the other must follow.
    /// </summary>
    public Bico bico { get; } = new() { Rotation = -54 };

    public Meter txtBolas { get; }

    public void tremeGlobo() => housing.Wobble(4, 0.3f);

    public void Roar(float seconds)
    {
        head.Art = Roaring;
        head.Wobble(7, 0.8f);
        // Without this, the timer of an earlier roar would close the mouth in the middle of a
        // newer one.
        Cancel("calm");
        After("calm", seconds, () => head.Art = Grinning);
    }
}
