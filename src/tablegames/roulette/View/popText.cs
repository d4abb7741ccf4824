namespace Vorl.TableGames.Roleta;

/// <summary>A message that grows towards the player until it is gone.</summary>
internal sealed class popText : Label
{
    private const float Seconds = 1.75f;
    private const float FirstScale = 0.5f / 11;

    public popText()
        : base(RouletteLook.Theme.TitleStyle(110)) => Hide();

    public void showPopText(string msg)
    {
        Text = msg;
        Show();
        Restart(nameof(Grow), Grow());
    }

    private IEnumerator<Wait> Grow()
    {
        yield return Tween(Seconds, t => Scale = float.Lerp(FirstScale, 1, t), Ease.OutCubic);
        Hide();
    }
}
