/*
 * Takes one penguin along the tracks of its course, from the entrance to the end of its flight.
 * SetToIdlePos, SetToReadyPos and ShootPinguim are meant to be called in that order; each starts a
 * walk and returns at once, and EndIdle, EndReady and EndShoot tell when the stage is over. The
 * order is not checked here, so the caller should wait for the event or look at the flags.
 */
namespace Vorl.LampRing;

/// <summary>A penguin that queues, climbs on the trampoline and flies.</summary>
public sealed class Pinguim : Node
{
    private const float Speed = 720;

    private readonly TrampolineCourse course;
    private readonly Picture pinguim;
    private readonly Sway waddle = new(9, 0.3f);

    public Pinguim(TrampolineCourse course, int kind)
    {
        this.course = course;
        PinguimNum = kind;
        Size = new Vector2(TrampolineCourse.PenguinSide);
        Center = course.Entrance;
        pinguim = Add(new Picture(Penguins.Standing(kind)).Filling().With(waddle));
        Add(new Hitbox { Area = Bounds.Centered(60, 60) });
    }

    public event Action<Pinguim>? EndIdle;

    public event Action<Pinguim>? EndReady;

    /// <summary>It is off the trampoline.</summary>
    public event Action? TookOff;

    /// <summary>It has passed the baskets and goes under.</summary>
    public event Action<Pinguim>? Missed;

    public event Action? EndShoot;

    /// <summary>Its kind.</summary>
    public int PinguimNum { get; }

    public bool inIdlePos { get; private set; }

    public bool inReadyPos { get; private set; }

    public void SetToIdlePos() => Run(WalkToIdle());

    public void SetToReadyPos()
    {
        // Cleared before the walk begins, so neither flag is set while the penguin is between the
        // two places.
        inIdlePos = false;
        Run(WalkToReady());
    }

    public void ShootPinguim(int force) => Run(Fly(course.Flight(force)));

    /// <summary>Ends the flight.</summary>
    public void destroySelf()
    {
        // Listeners hear of the end before the node is destroyed. A basket calls this method on a
        // hit, and Fly calls it at the end of the track.
        EndShoot?.Invoke();
        Destroy();
    }

    private IEnumerator<Wait> WalkToIdle()
    {
        yield return Wait.For(Waddle(course.IdleTrack));
        inIdlePos = true;
        EndIdle?.Invoke(this);
    }

    private IEnumerator<Wait> WalkToReady()
    {
        yield return Wait.For(Waddle(course.ReadyTrack));
        inReadyPos = true;
        pinguim.Art = Penguins.Cheering(PinguimNum);
        EndReady?.Invoke(this);
    }

    private IEnumerator<Wait> Waddle(Vector2[] track)
    {
        waddle.Enabled = true;
        yield return Wait.For(this.Walk(track, Speed));
        waddle.Enabled = false;
    }

    private IEnumerator<Wait> Fly(Vector2[] Caminho)
    {
        pinguim.Art = Penguins.Flying(PinguimNum);
        yield return Wait.For(this.Walk(Caminho, Speed, index => EnterPoint(Caminho, index)));
        destroySelf();
    }

    private void EnterPoint(Vector2[] path, int index)
    {
        if (index < path.Length - 1)
        {
            var way = path[index + 1] - path[index];
            // Screen y grows downwards, hence the minus: straight up gives 0 degrees, right gives
            // 90 and straight down 180.
            pinguim.RotateTo(float.RadiansToDegrees(MathF.Atan2(way.X, -way.Y)), 0.08f);
        }

        // On a path of five points, index 0 raises TookOff and index 3, where the last stretch
        // begins, raises Missed. A path of two points would raise TookOff alone.
        if (index == 0)
        {
            TookOff?.Invoke();
        }
        else if (index == path.Length - 2)
        {
            Missed?.Invoke(this);
        }
    }
}
