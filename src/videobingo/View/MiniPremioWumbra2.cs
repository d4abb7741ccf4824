namespace Vorl.VideoBingo;

/// <summary>
/// One prize of the pay table that is always in sight: its figure, what it pays at this bet, and the cells that would
/// complete it. A wide frame sets picture and value side by side.
/// </summary>
public sealed class MiniPremioWumbra2 : MachinePart
{
    private readonly MachineView view;
    private readonly int padrao;
    private readonly Figure[] figures;
    private readonly Picture plate = new();
    private readonly Picture picture = new();
    private readonly Picture near = new();
    private readonly Label value;
    private (int Bet, uint Cells, uint Near, bool Won) shown;

    /// <param name="padrao">The prize index.</param>
    /// <param name="face">The part of the frame that is free for picture and value, in the frame's units.</param>
    public MiniPremioWumbra2(MachineView view, int padrao, Box frame, Box face)
        : base(view.Machine)
    {
        this.view = view;
        this.padrao = padrao;
        Frame = frame;
        figures = [.. Game.Table.FiguresOf(padrao)];
        var aspect = (float)view.Skin.Shape.Columns / view.Skin.Shape.Rows;
        var isWide = face.Width > face.Height * 2;
        var small = isWide ? face.LeftStrip(face.Height * aspect) : face.TopStrip(face.Height * 0.58f);
        var words = isWide ? face.Inset(small.Width + 3, 0, 0, 0) : face.BottomStrip(face.Height * 0.4f).Inset(-1, 0);
        value = new Label(new TextStyle(words.Height * (isWide ? 0.95f : 1), view.Skin.Theme.ValueColor));
        this.With(plate.At(Bounds), picture.At(small), near.At(small), value.At(words));
    }

    /// <summary>Where the figure is pictured, in this display's units.</summary>
    public Box FigureArea => picture.Frame;

    /// <summary>False where each card lays near wins of its own over the figure.</summary>
    public bool ShowsNearWins { get; init; } = true;

    protected override void OnStart() => StartBlinking(view.Skin.NearCellsBlink);

    protected override void Refresh()
    {
        var (figure, nearCells, won) = (figures[0], 0u, false);
        foreach (var card in Game.OpenCards)
        {
            var cells = card.fezCheia ? 0 : card.NearCells(padrao);
            nearCells |= cells;
            foreach (var other in figures)
            {
                var isNear = cells != 0 && BitOperations.IsPow2(other.Mask & ~card.curPattern);
                won |= card.Pays(other);
                figure = isNear || card.Pays(other) ? other : figure;
            }
        }

        near.Visible = ShowsNearWins && BlinkIsOn;
        var shape = view.CellsOf(figure);
        if (shown != (Game.Bet, shape, nearCells, won))
        {
            shown = (Game.Bet, shape, nearCells, won);
            var skin = view.Skin;
            plate.Art = skin[won ? "prize-won" : "prize"];
            picture.Art = new FigureArt(skin.Shape, shape, won ? Ramp.Gold : skin.FigureCells);
            near.Art = nearCells == 0 ? null : new FigureArt(skin.Shape, nearCells, skin.NearCells) { LitOnly = true };
            value.Text = view.PrizeText(padrao);
            if (skin.PrizeInk is { } ink)
            {
                value.Style = value.Style.Colored(won ? ink.Won : ink.Plain);
            }
        }
    }
}
