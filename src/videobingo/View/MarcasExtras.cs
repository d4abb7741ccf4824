namespace Vorl.VideoBingo;

/// <summary>The marks that light up on the extra balls' places when the offer opens.</summary>
public sealed class MarcasExtras : Node
{
    private const float MarkSeconds = 0.1f;

    private readonly MachineSkin skin;
    private readonly Picture[] marcas;

    public MarcasExtras(MachineSkin skin, IEnumerable<Box> places)
    {
        this.skin = skin;
        marcas = [.. places.Select(place => Add(new Picture().At(place).Hidden()))];
    }

    private Art Plain => skin["slot-extra"];

    /// <summary>Lights the marks one by one, then turns those of special slots into their own pictures.</summary>
    public IEnumerator<Wait> mostraMarcas(Func<int, Art?> special)
    {
        foreach (var marca in marcas)
        {
            marca.Art = Plain;
            marca.PopIn(MarkSeconds * 2);
            yield return Wait.Seconds(MarkSeconds);
        }

        for (var slot = 0; slot < marcas.Length; slot++)
        {
            if (special(slot) is { } art)
            {
                marcas[slot].Art = art;
                marcas[slot].Punch(0.7f, 0.5f);
            }
        }
    }

    /// <summary>Lights all marks together.</summary>
    public void ShowAll(Func<int, Art?> special)
    {
        foreach (var (slot, marca) in marcas.Index())
        {
            marca.Art = special(slot) ?? Plain;
            marca.PopIn();
        }
    }

    public void HideMarks() => Array.ForEach(marcas, marca => marca.Hide());
}
