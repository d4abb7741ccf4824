/*
 * Plays the closing shower in two halves of 1.4 seconds, 2.8 in all. Play shows the node and
 * starts Shower, which calls onHideBackground between the halves and onAnimationEnd after the
 * second.
 */
namespace Vorl.Grendal.FreeGame;

/// <summary>The shower of coins that ends a free game.</summary>
public sealed class CoinsAnimationNotifier : Node
{
    private const float HalfSeconds = 1.4f;

    private readonly Celebration coins = new();
    private readonly Picture title = new(new RibbonArt(Ramp.Pink, Metal.Gold));

    public CoinsAnimationNotifier()
    {
        this.At(Look.Screen).Hidden().With(coins, title.At(100, 150, 600, 110));
        title.Add(new Label("FIM DOS JOGOS GRÁTIS", Look.Theme.TitleStyle(34)).At(title.Bounds.Inset(76, 12, 76, 34)));
    }

    public void Play(Action onHideBackground, Action onAnimationEnd)
    {
        Show();
        Run(Shower(onHideBackground, onAnimationEnd));
    }

    private IEnumerator<Wait> Shower(Action onHideBackground, Action onAnimationEnd)
    {
        title.PopIn();
        coins.Rain(HalfSeconds);
        yield return Wait.Seconds(HalfSeconds);
        onHideBackground();
        yield return Wait.Seconds(HalfSeconds);
        // Hidden before the callback, so that a new Play started from there would not be hidden by
        // this run.
        Hide();
        onAnimationEnd();
    }
}
