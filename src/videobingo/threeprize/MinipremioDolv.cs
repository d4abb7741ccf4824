/*
 * Frames one entry of the prize table and, on each Refresh, recounts from the open cards how often
 * it is being paid.
 */
namespace Vorl.VideoBingo.ThreePrize;

/// <summary>One of the three prizes with its name, and a count when several cards hold it.</summary>
internal sealed class MinipremioDolv : MachinePart
{
    private const float NameHeight = 19;

    private readonly Figure[] figures;
    private readonly Picture bolinhaX = new();
    private int shown;

    public MinipremioDolv(MachineView view, int index, Box frame)
        : base(view.Machine)
    {
        Frame = frame;
        figures = [.. Game.Table.FiguresOf(index)];
        Add(new MiniPremioWumbra2(view, index, Bounds, Bounds.Inset(14, NameHeight, 14, 7)));
        // The caption is the first figure's name, so the table must hold at least one figure for
        // this index.
        Add(new Label(figures[0].Name, view.Skin.Theme.CaptionStyle(11)).At(Bounds.Inset(10, 5).TopStrip(14)));
        Add(bolinhaX.At(Width - 24, -2, 26, 26));
    }

    protected override void Refresh()
    {
        // Counts pairs of card and figure: two cards paying one line each give x2, while a single
        // hit shows no badge.
        var vezes = 0;
        foreach (var card in Game.OpenCards)
        {
            foreach (var figure in figures)
            {
                vezes += card.Pays(figure) ? 1 : 0;
            }
        }

        if (vezes != shown)
        {
            shown = vezes;
            bolinhaX.Art = vezes > 1 ? new BallArt($"x{vezes}", Ramp.Red) : null;
        }
    }
}
