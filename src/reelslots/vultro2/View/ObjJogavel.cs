/*
 * Flies a pumpkin along an arc from its start to the cauldron's mouth, spinning and shrinking as
 * it goes. On landing it sets off the cauldron's animation and destroys itself, so the caller only
 * has to add it.
 */
namespace Vorl.ReelSlots.Vultro2;

/// <summary>A pumpkin on its way from the reels into the cauldron.</summary>
public sealed class ObjJogavel : Picture
{
    private const float FlightSeconds = 1.1f;
    private const float endScale = 0.4f;

    private readonly BolhasCaldeirao cald;

    public ObjJogavel(BolhasCaldeirao cald, Vector2 startPos)
        : base(Vultro2Look.Drawing("pumpkin"))
    {
        this.cald = cald;
        this.CenteredAt(startPos, 84, 84);
    }

    protected override void OnStart() => Run(Fly());

    private IEnumerator<Wait> Fly()
    {
        this.RotateTo(360, FlightSeconds, Ease.Linear);
        this.ScaleTo(endScale, FlightSeconds, Ease.InCubic);
        // Only the arc is waited for. The turn and the shrinking started above run beside it and
        // last equally long, so all three end together.
        yield return this.ArcTo(BolhasCaldeirao.Mouth, 130, FlightSeconds);
        cald.anima();
        Destroy();
    }
}
