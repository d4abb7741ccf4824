namespace Vorl.VideoBingo.Tarmix;

/// <summary>
/// A card that grades its near wins, traces the best of them, and shuts its lid when credit runs out.
/// </summary>
internal sealed class TarmixCardView : CardView
{
    private readonly Art small;
    private readonly Art big;
    private readonly Art onOffer;
    private readonly Picture trace = new();
    private Figure? traced;

    public TarmixCardView(MachineView view, int index, Box frame)
        : base(view, index, frame)
    {
        (small, big, onOffer) = (Skin["cell-near"], Skin["cell-near-big"], Skin["cell-near-extra"]);
        Add(trace.At(CellArea.Inset(1)));
    }

    protected override bool IsUncovered => base.IsUncovered && Machine.IsOpenForPlay;

    protected override void Refresh()
    {
        base.Refresh();
        var best = BestNearFigure();
        if (best != traced)
        {
            traced = best;
            trace.Art = best is null ? null : new OutlineArt(Skin.Shape, best.Mask, TarmixLook.Phosphor);
        }
    }

    /// <summary>Lines and Vs, which open no offer, have the plainest look.</summary>
    protected override Art NearArt(int cell) => Machine.IsSellingExtras ? onOffer
        : Card.ValorMelado[cell] > Card.Table.premios[0] * Card.aposta ? big
        : small;

    protected override string PrizeText(int credits) => $"Ganho {credits}";

    private Figure? BestNearFigure()
    {
        var rules = Card.Table.Rules;
        for (var i = rules.Count - 1; i >= 0 && Card.vm != 0; i--)
        {
            var figure = rules[i].Figure;
            if (BitOperations.IsPow2(figure.Mask & ~Card.curPattern) && !Card.IsBlocked(figure))
            {
                return figure;
            }
        }

        return null;
    }
}
