/*
 * Moves one figure through the poses of a penalty: BonusGol calls Stand before each kick, RunUp
 * for the kick itself, and Celebrate only after a goal.
 */
namespace Vorl.VideoBingo.Pintra;

/// <summary>The penalty taker, seen from behind.</summary>
internal sealed class Kicker : Picture
{
    private const float RunUpSeconds = 0.3f;

    private static readonly Box Mark = new(190, 268, 140, 206);

    private readonly Team team;

    public Kicker(Team team)
    {
        this.team = team;
        Stand();
    }

    public void Stand()
    {
        // An arc still running would go on moving him after he is put back on Mark.
        StopSequences();
        (Art, Frame) = (team.Wearing("kicker"), Mark);
    }

    /// <summary>Ends as the boot meets the ball.</summary>
    public IEnumerator<Wait> RunUp()
    {
        yield return this.ArcTo(Center + new Vector2(82, -26), 12, RunUpSeconds);
        Art = team.Wearing("kicker-kick");
    }

    public void Celebrate()
    {
        Art = team.Wearing("champion");
        this.ArcTo(Mark.Center - new Vector2(150, -4), 50, 0.7f);
    }
}
