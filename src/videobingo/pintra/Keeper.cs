namespace Vorl.VideoBingo.Pintra;

/// <summary>The goalkeeper, who shifts his weight on the line until he dives.</summary>
internal sealed class Keeper : Picture
{
    /// <summary>From his middle to his outstretched hands.</summary>
    private const float Reach = 66;

    /// <summary>The share of a saved ball's flight for which he only steps along the line.</summary>
    private const float FollowShare = 0.6f;

    private static readonly Vector2 goleiroStart = new(400, 216);
    private static readonly Vector2 Feet = new(400, 292);

    private readonly Team team;
    private readonly Bob bounce = new(3, 0.6f);

    public Keeper(Team team)
    {
        this.team = team;
        this.CenteredAt(goleiroStart, 110, 160).With(bounce);
        Art = team.Wearing("keeper");
    }

    public void Stand()
    {
        StopSequences();
        (Art, Center, Rotation) = (team.Wearing("keeper"), goleiroStart, 0);
        bounce.Enabled = true;
    }

    /// <summary>Follows the ball sideways, and springs onto it as it arrives.</summary>
    public IEnumerator<Wait> Save(Vector2 alvo, float seconds)
    {
        bounce.Enabled = false;
        var under = goleiroStart with { X = float.Lerp(goleiroStart.X, alvo.X, FollowShare) };
        yield return this.MoveTo(under, seconds * FollowShare, Ease.Linear);
        Dive(alvo, seconds * (1 - FollowShare));
    }

    /// <summary>Throws himself so that his hands arrive at a point.</summary>
    public void Dive(Vector2 hands, float seconds)
    {
        var way = Vector2.Normalize(hands - Feet);
        bounce.Enabled = false;
        Art = team.Wearing("keeper-dive");
        this.RotateTo(float.RadiansToDegrees(MathF.Atan2(way.X, -way.Y)), seconds, Ease.OutQuad);
        this.MoveTo(hands - (way * Reach), seconds, Ease.OutQuad);
    }
}
