namespace Vorl.VideoBingo;

/// <summary>The marks that light up on the extra balls' places when the offer opens.</summary>
public sealed class MarcasExtras : Node
{
    private const float MarkSeconds = 0.1f;

    private readonly Art plain;
    private readonly Picture[] marcas;

    public MarcasExtras(MachineSkin skin, IEnumerable<Box> places)
    {
        plain = skin["slot-extra"];
        marcas = [.. places.Select(place => Add(new Picture().At(place).Hidden()))];
    }

    /// <summary>Lights the marks one by one, then turns those of special slots into their own pictures.</summary>
    public IEnumerator<Wait> mostraMarcas(Func<int, Art?> special)
    {
        foreach (var marca in marcas)
        {
            marca.Art = plain;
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

    public void HideMarks() => Array.ForEach(marcas, marca => marca.Hide());
}
