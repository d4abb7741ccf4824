namespace Vorl.Kit;

/// <summary>
/// Light bulbs spread evenly along the edge of this node's frame, whose corners have the given radius: a ring by
/// default. A count that divides by six closes every pattern.
/// </summary>
public sealed class Bulbs : Node, ISteps
{
    private readonly Picture[] bulbs;
    private readonly BulbArt lit;
    private readonly BulbArt dark;
    private readonly float diameter;
    private readonly float radius;
    private float sinceBeat;
    private int beat;

    public Bulbs(int count, float diameter = 7, float radius = float.MaxValue, Ramp? glass = null)
    {
        this.diameter = diameter;
        this.radius = radius;
        lit = new BulbArt(glass ?? Ramp.Yellow, Lit: true);
        dark = new BulbArt(glass ?? Ramp.Red, Lit: false);
        bulbs = [.. Enumerable.Range(0, count).Select(_ => Add(new Picture()))];
        Light();
    }

    public BulbMode Mode
    {
        get;
        set
        {
            field = value;
            Light();
        }
    }

    /// <summary>Seconds from one change of the pattern to the next.</summary>
    public float Period { get; set; } = 0.3f;

    public void OnStep()
    {
        sinceBeat += Clock.Delta;
        if (sinceBeat >= Period)
        {
            sinceBeat = 0;
            beat = (beat + 1) % 6;
            Light();
        }
    }

    protected override void OnResized()
    {
        using var outline = Shapes.Rounded(Bounds, radius);
        using var measure = new SKPathMeasure(outline);
        for (var i = 0; i < bulbs.Length; i++)
        {
            var at = measure.GetPosition(measure.Length * i / bulbs.Length);
            bulbs[i].CenteredAt(at.X, at.Y, diameter * 2, diameter * 2);
        }
    }

    private void Light()
    {
        for (var i = 0; i < bulbs.Length; i++)
        {
            bulbs[i].Art = IsLit(i) ? lit : dark;
        }
    }

    private bool IsLit(int index) => Mode switch
    {
        BulbMode.Chase => index % 3 != beat % 3,
        BulbMode.Alternate => index % 2 == beat % 2,
        BulbMode.Flash => beat % 2 == 0,
        _ => Mode == BulbMode.On,
    };
}
