namespace Vorl.VideoBingo.Varnel;

/// <summary>A card on which a heart beats once a big prize has been one number short.</summary>
internal sealed class CardWithHeart : CardView
{
    private const float PulseSeconds = 0.5f;
    private const int PulseSteps = 4;

    private readonly Picture coracao = new(VarnelLook.Skin["heart"]);

    public CardWithHeart(MachineView view, int index, Box frame)
        : base(view, index, frame)
    {
        Add(coracao.CenteredAt(Width * 0.42f, 15, 26, 24).With(new Pulse(0.3f, 0.5f)));
        FindAll<PrizeTag>().Single().BringToFront();
    }

    protected override bool NearWinIsBright => true;

    /// <summary>This machine writes a near win in tenths of a credit, the unit of its prizes.</summary>
    protected override int NoteOf(int cell) => Card.ValorMelado[cell];

    /// <summary>A won figure has no line: its numbers swell twice.</summary>
    protected override void ShowFigure(uint cells)
    {
        foreach (var number in CellsIn(cells).Select(pedra => pedra.txtNumero))
        {
            number.Tween(PulseSteps * PulseSeconds, t => number.Scale = ScaleAt(t), name: "animaBloco");
        }

        static float ScaleAt(float t) => t < 1 && (int)(t * PulseSteps) % 2 == 0 ? 1.3f : 1;
    }

    protected override void Refresh()
    {
        base.Refresh();
        coracao.Visible = ((CartelaVarnel)Card).ShowsHeart;
    }
}
