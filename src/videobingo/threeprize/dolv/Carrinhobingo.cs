namespace Vorl.VideoBingo.ThreePrize;

/// <summary>A cart of gold, whose wheels strike sparks for as long as it rolls.</summary>
internal sealed class Carrinhobingo : Picture
{
    private const float Aspect = 150f / 116;

    private readonly Node sparks = new();

    /// <param name="foot">The middle of where it stands.</param>
    public Carrinhobingo(Vector2 foot, float height)
        : base(DolvLook.Art["works#cart"])
    {
        Frame = Box.Around(foot - new Vector2(0, height / 2), height * Aspect, height);
        foreach (var wheel in Add(sparks.At(Bounds.Inset(Width / 10, 0).BottomStrip(1))).Bounds.Columns(2))
        {
            sparks.Add(new Faiscar(DolvLook.Skin["spark"]).CenteredAt(wheel.Center, height / 2, height / 2));
        }
    }

    public IEnumerator<Wait> Drive(float chegada, float seconds)
    {
        yield return this.MoveTo(Center with { X = chegada }, seconds, Ease.InOutQuad);
        sparks.Hide();
        this.Wobble();
    }
}
