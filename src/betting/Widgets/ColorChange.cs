namespace Vorl.Betting;

/// <summary>Lights at most one of a row of filter buttons.</summary>
internal sealed class ColorChange(IReadOnlyList<GlossButton> backgrounds)
{
    public void choose(int n)
    {
        Clear();
        backgrounds[n].IsLit = true;
    }

    public void Clear()
    {
        foreach (var button in backgrounds)
        {
            button.IsLit = false;
        }
    }
}
