/*
 * Lays a ring over the hole and flashes it by a timer that runs only while the hole is shown.
 */
namespace Vorl.VideoBingo.Varnel;

/// <summary>A hole in the playfield, whose lamp flashes once a second.</summary>
internal sealed class ligaBuraco : Picture
{
    private readonly Picture lamp = new(VarnelLook.Skin["ring"]) { Alpha = 0 };

    public ligaBuraco(Vector2 center)
        : base(VarnelLook.Skin["slot"])
    {
        Frame = Box.Around(center, 46, 46);
        Add(lamp.At(Bounds.Inset(-4)));
    }

    /// <summary>
    /// Each flash rises and falls within 0.5 s, leaving the lamp dark for the other half of the
    /// second.
    /// </summary>
    protected override void OnShown() =>
        Every("ligar", 0, 1, () => lamp.Tween(0.5f, t => lamp.Alpha = t, Ease.ThereAndBack));

    protected override void OnHidden() => Cancel("ligar");
}
