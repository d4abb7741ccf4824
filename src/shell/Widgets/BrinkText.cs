namespace Vorl.Shell;

/// <summary>Colours a text black and red by turns, every <paramref name="delay"/> seconds.</summary>
public sealed class BrinkText(Label t_text, float delay) : Behaviour
{
    private bool c1;

    protected override void OnStart() => Every("brink", 0, delay, Recolour);

    private void Recolour()
    {
        t_text.Style = t_text.Style.Colored(c1 ? SKColors.Red : SKColors.Black);
        c1 = !c1;
    }
}
