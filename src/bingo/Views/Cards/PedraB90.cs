/*
 * Paints a cell from its number and two flags. The flags change only in Set, whose callers never
 * make both true, and Show then rebuilds the art, where marcado outweighs lit.
 */
namespace Vorl.Bingo;

/// <summary>One cell of a card.</summary>
public sealed class PedraB90 : Picture
{
    private static readonly Ramp Marked = Ramp.Of(0xFFF9B8, 0xFFE24A, 0xFFBE14);
    private static readonly Ramp Almost = Ramp.Of(0xC8FFB0, 0x62EE58, 0x22B838);

    private int number;

    public bool marcado { get; private set; }

    /// <summary>Its number would complete a prize, so it blinks.</summary>
    public bool melado { get; private set; }

    public void setNum(int num)
    {
        number = num;
        // The flags stay as they are: a marked cell keeps its mark under the new number until
        // normaliza is called.
        Show(lit: false);
    }

    public void normaliza() => Set(marked: false, almost: false);

    public void marca() => Set(marked: true, almost: false);

    public void setMelado() => Set(marked: false, almost: true);

    public void pisca(bool lit)
    {
        if (melado)
        {
            Show(lit);
        }
    }

    private void Set(bool marked, bool almost)
    {
        (marcado, melado) = (marked, almost);
        // A cell that becomes melado starts in its lit colour; CartelaB90.check starts its blink
        // flag to match.
        Show(lit: almost);
    }

    private void Show(bool lit) => Art = marcado
        ? new StoneArt(Marked, Numbers.Plain(number), SKColors.Red)
        : new StoneArt(lit ? Almost : Ramp.Ivory, Numbers.Plain(number), SKColors.Black);
}
