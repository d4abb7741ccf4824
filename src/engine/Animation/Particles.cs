/*
 * Keeps a list of particles whose random values are drawn once, at birth, and never change. OnStep
 * only adds new ones and drops old ones; Draw and Extent work out place, scale, turn and fade from
 * the age on the game clock. Particles are added at the end of the list with the current time, so
 * it stays in order of birth, which the removal in OnStep relies on. Hiding the node removes them
 * all.
 */
namespace Vorl.Engine;

/// <summary>
/// Many small pictures born anywhere inside this node's frame. A particle's place follows from its age,
/// so a run that draws nothing pays almost nothing for them.
/// </summary>
public class Particles(ParticleStyle style) : Visual, ISteps
{
    private readonly List<Particle> particles = [];
    /// <summary>
    /// The fraction of a particle carried between steps. At 1.5 a step, births go 1, 2, 1, 2.
    /// </summary>
    private float owed;

    /// <summary>Particles born each second, for a steady stream.</summary>
    public float Rate { get; set; }

    public bool IsIdle => Rate <= 0 && particles.Count == 0;

    protected override Box Extent
    {
        get
        {
            if (particles.Count == 0)
            {
                return default;
            }

            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var particle in particles)
            {
                var place = PlaceOf(particle);
                (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
            }

            // A negative inset widens the box by a particle's greatest full side, since the places
            // are centres. Half a side would cut off the corners of a turned picture.
            return new Box(min, max - min).Inset(-style.Size * style.Scale.Max * MathF.Max(1, style.EndScale));
        }
    }

    /// <summary>Sends off particles at once, from a point in this node's units or from all over its frame.</summary>
    public void Burst(int count, Vector2? from = null)
    {
        // A hidden node sends off nothing, whatever the count.
        for (var i = 0; IsShown && i < count; i++)
        {
            var dice = Stage.Decor;
            particles.Add(new Particle(
                dice.Pick(style.Arts),
                from ?? (Size * new Vector2(dice.NextSingle(), dice.NextSingle())),
                Motion.Polar(Roll(style.Direction), Roll(style.Speed)),
                Clock.Time,
                Roll(style.Life),
                Roll(style.Scale),
                Roll(style.Spin),
                Roll(style.Tumble)));
        }
    }

    /// <summary>Removes every particle in flight.</summary>
    public void Sweep()
    {
        particles.Clear();
        Invalidate();
    }

    public void OnStep()
    {
        owed += Rate * Clock.Delta;
        Burst((int)owed);
        // Drops the whole births even if Burst made none, so no backlog builds up.
        owed %= 1;
        if (particles.Count == 0)
        {
            return;
        }

        var dead = 0;
        // Stops at the first particle still alive. Lives differ, so a dead one may wait in the
        // list behind a longer-lived one; Draw passes over it.
        while (dead < particles.Count && Clock.Time - particles[dead].Born >= particles[dead].Life)
        {
            dead++;
        }

        particles.RemoveRange(0, dead);
        // Also reached when the last particle has just gone, so that its picture is cleared.
        Invalidate();
    }

    protected override void OnHidden() => Sweep();

    protected override void Draw(Painter painter)
    {
        var frame = Box.Around(Vector2.Zero, style.Size, style.Size);
        foreach (var particle in particles)
        {
            var age = (float)(Clock.Time - particle.Born);
            var spent = age / particle.Life;
            if (spent >= 1)
            {
                continue;
            }

            var scale = particle.Scale * float.Lerp(1, style.EndScale, spent);
            // Scales, then turns, then moves, so that each picture spins about its own centre. The
            // cosine narrows the width alone: at one tumble a second it is edge-on after 0.25 s
            // and mirrored at full width after 0.5 s.
            var pose = Matrix3x2.CreateScale(scale * float.CosPi(2 * particle.Tumble * age), scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * age))
                * Matrix3x2.CreateTranslation(PlaceOf(particle));
            // A share of 0 means no fade, and is kept out of the division. The smaller of the two
            // fades counts, at most 1: with a FadeOut of 0.3, a particle that has spent 0.85 of
            // its life is drawn at half strength.
            var fadeIn = style.FadeIn > 0 ? spent / style.FadeIn : 1;
            var fadeOut = style.FadeOut > 0 ? (1 - spent) / style.FadeOut : 1;
            painter.Draw(particle.Art, frame, pose, MathF.Min(1, MathF.Min(fadeIn, fadeOut)));
        }
    }

    private float Roll((float Min, float Max) range) => Stage.Decor.Between(range.Min, range.Max);

    private Vector2 PlaceOf(in Particle particle)
    {
        // Age stops at the end of life, so dead particles still in the list do not go on
        // stretching Extent.
        var age = MathF.Min((float)(Clock.Time - particle.Born), particle.Life);
        return particle.Start + (particle.Velocity * age) + (style.Gravity * age * age / 2);
    }

    private readonly record struct Particle(
        Art Art, Vector2 Start, Vector2 Velocity, double Born, float Life, float Scale, float Spin, float Tumble);
}
