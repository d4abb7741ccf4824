namespace Vorl.TableGames.Brasum;

/// <summary>Pictures that are shown or hidden by the bits of a mask, the first by the lowest.</summary>
internal sealed class LightRow : Node
{
    private int lastMask;

    public LightRow(IEnumerable<Node> lights)
    {
        foreach (var light in lights)
        {
            Add(light.Hidden());
        }
    }

    public void Set(int mask)
    {
        for (var bit = 0; mask != lastMask && bit < Children.Count; bit++)
        {
            Children[bit].Visible = ((mask >> bit) & 1) == 1;
        }

        lastMask = mask;
    }
}
