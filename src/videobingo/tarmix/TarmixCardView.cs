namespace Vorl.VideoBingo.Tarmix;

/// <summary>
/// A card that grades its near wins, traces their figures, and shuts its lid when credit runs out.
/// </summary>
internal sealed class TarmixCardView : CardView
{
    private readonly Art small;
    private readonly Art big;
    private readonly Art onOffer;
    private readonly (Figure Figure, Picture Trace)[] traces;

    public TarmixCardView(MachineView view, int index, Box frame)
        : base(view, index, frame)
    {
        (small, big, onOffer) = (Skin["cell-near"], Skin["cell-near-big"], Skin["cell-near-extra"]);
        var figures = Card.Table.Rules.Select(rule => rule.Figure).Where(figure => figure != Figuras.DuplaPattern);
        traces = [.. figures.Select(figure => (figure, Marks.Add(new Picture().At(CellArea.Inset(1)))))];
    }

    protected override bool IsUncovered => base.IsUncovered && Machine.IsOpenForPlay;

    protected override void Refresh()
    {
        base.Refresh();
        foreach (var (figure, trace) in traces)
        {
            Trace(figure, trace);
        }
    }

    /// <summary>Lines and Vs, which open no offer, have the plainest look.</summary>
    protected override Art NearArt(int cell) => Machine.IsSellingExtras ? onOffer
        : Card.ValorMelado[cell] > Card.Table.premios[0] * Card.aposta ? big
        : small;

    protected override string PrizeText(int credits) => $"Ganho {credits}";

    /// <summary>A trace stays until its figure is complete, even if a bigger figure has blocked it meanwhile.</summary>
    private void Trace(Figure figure, Picture trace)
    {
        var isNear = BitOperations.IsPow2(figure.Mask & ~Card.curPattern);
        if (!isNear)
        {
            trace.Art = null;
        }
        else if (trace.Art is null && (!Card.IsBlocked(figure) || PromisesDoubleLine(figure)))
        {
            trace.Art = new OutlineArt(Skin.Shape, figure.Mask, TarmixLook.Phosphor) { HasHalo = false };
        }
    }

    private bool PromisesDoubleLine(Figure figure) =>
        Card.Table.IndexOf(figure) == 0
        && (Card.NearCells(Card.Table.IndexOf(Figuras.DuplaPattern)) & figure.Mask) != 0;
}
