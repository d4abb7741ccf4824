namespace Vorl.TableGames.Roulette;

/// <summary>A message on a ribbon that grows towards the player until it is gone.</summary>
internal sealed class popText : Picture
{
    private const float Seconds = 1.75f;
    private const float FirstScale = 0.5f / 11;

    private readonly Label tmsg = new(RouletteLook.Theme.TitleStyle(62));

    public popText()
        : base(new RibbonArt(Ramp.Purple, Metal.Gold))
    {
        Size = new Vector2(500, 124);
        Add(tmsg.At(70, 10, 360, 78));
        Hide();
    }

    /// <summary>
    /// Paints a message that is known ahead, such as a win while the wheel still turns, so that the ribbon shows it
    /// at once. It stays hidden.
    /// </summary>
    public void Foresee(string msg)
    {
        if (!Visible)
        {
            tmsg.Text = msg;
            PrepareArt();
        }
    }

    public void showPopText(string msg)
    {
        tmsg.Text = msg;
        Show();
        Restart(nameof(Grow), Grow());
    }

    private IEnumerator<Wait> Grow()
    {
        yield return Tween(Seconds, t => Scale = float.Lerp(FirstScale, 1, t), Ease.OutCubic);
        Hide();
    }
}
