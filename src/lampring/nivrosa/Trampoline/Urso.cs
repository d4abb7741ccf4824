namespace Vorl.LampRing;

/// <summary>The bear, whose landing on the trampoline launches the penguin.</summary>
public sealed class Urso : Picture
{
    private const float JumpSeconds = 0.6f;

    private readonly TrampolineCourse course;

    public Urso(TrampolineCourse course)
        : base(Nivrosa.Arts["bear#idle"])
    {
        this.course = course;
        Size = new Vector2(300);
        Center = course.Bear.Home;
    }

    /// <summary>The moment of the launch, with the force of the shot.</summary>
    public event Action<int>? Dispara;

    public void Shoot(int forca) => Run(Jump(forca));

    public void reset() => Run(StepOff());

    private IEnumerator<Wait> Jump(int pwr)
    {
        Art = Nivrosa.Arts["bear#jump"];
        yield return this.ArcTo(course.Bear.Mat, 80 + (30 * pwr), JumpSeconds);
        Dispara?.Invoke(pwr);
    }

    private IEnumerator<Wait> StepOff()
    {
        yield return this.ArcTo(course.Bear.Home, 70, JumpSeconds * 0.8f);
        Art = Nivrosa.Arts["bear#idle"];
    }
}
