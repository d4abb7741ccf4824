namespace Vorl.VideoBingo.Pintra;

/// <summary>A quarter of the pitch. It calls out each new near win, and names those of the bonus.</summary>
internal sealed class PintraCardView(MachineView view, int index, Box frame) : CardView(view, index, frame)
{
    private readonly Action call = () => view.Play(PintraLook.sndCandidato);
    private uint heard;

    protected override void Refresh()
    {
        base.Refresh();
        if ((Card.vm & ~heard) != 0)
        {
            call();
        }

        heard = Card.vm;
    }

    protected override string? WordOf(int cell) => Card.ValorMelado[cell] == CartelaGol.BonusValue ? "Bônus" : null;
}
