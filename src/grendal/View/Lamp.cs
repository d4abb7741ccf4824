namespace Vorl.Grendal;

/// <summary>A bulb that is lit or dark.</summary>
public sealed class Lamp : Picture
{
    private readonly Art lit;
    private readonly Art dark;

    public Lamp(Ramp glass, Vector2 center, float size)
    {
        lit = new BulbArt(glass, Lit: true);
        Art = dark = new BulbArt(glass.Darker(0.3f), Lit: false);
        Frame = Box.Around(center, size, size);
    }

    public bool IsLit
    {
        get => ReferenceEquals(Art, lit);
        set
        {
            if (value != IsLit)
            {
                Art = value ? lit : dark;
            }
        }
    }

    /// <summary>A lamp on a circle, so many degrees clockwise from its top.</summary>
    public static Lamp OnRing(Ramp glass, Box ring, float degrees, float size)
    {
        var outwards = new Vector2(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));
        return new Lamp(glass, ring.Center + (outwards * ring.Size / 2), size);
    }
}
