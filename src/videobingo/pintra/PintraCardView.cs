namespace Vorl.VideoBingo.Pintra;

/// <summary>A quarter of the pitch. It calls out each new near win, and names those of the bonus.</summary>
internal sealed class PintraCardView(MachineView view, int index, Box frame) : CardView(view, index, frame)
{
    private const float LightSeconds = 0.03f;
    private const float Growth = 0.33f;

    private readonly Action call = () => view.Play(PintraLook.sndCandidato);
    private uint heard;

    protected override bool NearWinIsBright => true;

    protected override string NoPrizeText => PrizeText(0);

    protected override void Refresh()
    {
        base.Refresh();
        if ((Card.vm & ~heard) != 0)
        {
            call();
        }

        heard = Card.vm;
    }

    /// <summary>The cells swell in turn; no line is drawn round them.</summary>
    protected override void ShowFigure(uint cells)
    {
        foreach (var (order, corPedra) in CellsIn(cells).Index())
        {
            After((order + 1) * LightSeconds, () => corPedra.Punch(Growth, 0.4f));
        }
    }

    protected override string? WordOf(int cell) => Card.ValorMelado[cell] == CartelaGol.BonusValue ? "Bônus" : null;
}
