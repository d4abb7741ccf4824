namespace Vorl.VideoBingo;

/// <summary>
/// Every prize with all of its figures and what it pays at the current bet, over the machine's rules.
/// </summary>
public class PayTableScreen : Dialog
{
    private const float RulesHeight = 70;
    private const float FigureGap = 14;

    private readonly MachineView view;
    private readonly List<Label> txtVpremios = [];
    private readonly List<Node> plates = [];
    private readonly List<(Figure Figure, Picture Picture)> pictures = [];

    /// <summary>The cells that each picture shows, for a machine on which a figure changes between games.</summary>
    private readonly List<uint> drawn = [];

    public PayTableScreen(MachineView view, string rules)
        : base(view.Skin.Theme, "TABELA DE PRÊMIOS", 756, 424)
    {
        this.view = view;
        AddCloseButton("fechaTabela");
        var prizes = view.Machine.Game.Table.premios.Length;
        var columns = prizes switch
        {
            <= 4 => 2,
            <= 6 => 3,
            <= 12 => 4,
            _ => 5,
        };
        var places = Body.Inset(0, 2, 0, RulesHeight).Grid(columns, (prizes + columns - 1) / columns, 6);
        for (var index = 0; index < prizes; index++)
        {
            AddPrize(index, places[prizes - 1 - index]);
        }

        SparePlace = places.Length > prizes ? places[^1] : default;
        Rules = Window.Add(new Label(rules, view.Skin.Theme.BodyStyle(13.5f)).At(Body.BottomStrip(RulesHeight - 6)));
        DrawFigures();
    }

    /// <summary>The last place of the grid, where the prizes leave it empty.</summary>
    public Box SparePlace { get; }

    protected Label Rules { get; }

    /// <summary>By prize index.</summary>
    protected IEnumerable<Node> Plates => plates;

    protected override void OnShown()
    {
        base.OnShown();
        for (var index = 0; index < txtVpremios.Count; index++)
        {
            txtVpremios[index].Text = view.PrizeText(index);
        }

        DrawFigures();
    }

    /// <summary>Paints a figure's picture only when its cells have changed, so the art painted ahead is kept.</summary>
    private void DrawFigures()
    {
        for (var i = 0; i < pictures.Count; i++)
        {
            var (figure, picture) = pictures[i];
            var cells = view.CellsOf(figure);
            if (i == drawn.Count)
            {
                drawn.Add(~cells);
            }

            if (drawn[i] != cells)
            {
                drawn[i] = cells;
                picture.Art = new FigureArt(view.Skin.Shape, cells, view.Skin.FigureCells);
            }
        }
    }

    private void AddPrize(int index, Box place)
    {
        var (skin, theme) = (view.Skin, view.Skin.Theme);
        var figures = view.Machine.Game.Table.FiguresOf(index).ToArray();
        var plate = Window.Add(new Picture(theme.WellArt()).At(place));
        plates.Add(plate);
        var face = plate.Bounds.Inset(6, 4);
        var names = string.Join(" / ", figures.Select(figure => figure.Name).Distinct());
        plate.Add(new Label(names, theme.CaptionStyle(11)).At(face.TopStrip(16)));
        txtVpremios.Add(plate.Add(new Label(theme.ValueStyle(20)).At(face.BottomStrip(25))));

        var room = face.Inset(0, 18, 0, 26);
        var aspect = (float)skin.Shape.Columns / skin.Shape.Rows;
        var width = Math.Min(room.Height * aspect, (room.Width / figures.Length) - FigureGap);
        var row = room.Centered((width + FigureGap) * figures.Length, room.Height).Columns(figures.Length);
        foreach (var (figure, frame) in figures.Zip(row))
        {
            pictures.Add((figure, plate.Add(new Picture().At(frame.Centered(width, width / aspect)))));
        }
    }
}
