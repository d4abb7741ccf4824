namespace Vorl.Shell;

/// <summary>A row of lamps that greets: all lit, then all dark, then every other one lit for good.</summary>
/// <param name="luz">For each lamp, what lights it or puts it out.</param>
public sealed class LuzesG(IReadOnlyList<Action<bool>> luz) : Behaviour
{
    protected override void OnShown()
    {
        Light(_ => true);
        After("loff", 1, () => Light(_ => false));
        After("meioOn", 1.5f, () => Light(place => place % 2 == 0));
    }

    protected override void OnHidden() => CancelAll();

    private void Light(Func<int, bool> isLit)
    {
        for (var place = 0; place < luz.Count; place++)
        {
            luz[place](isLit(place));
        }
    }
}
