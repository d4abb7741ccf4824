namespace Vorl.VideoBingo.Wumbra3;

/// <summary>A card with the cat in its centre, whose near wins each have a colour and wear their figures.</summary>
internal sealed class Wumbra3CardView : CardView
{
    private const float BadgeSize = 12;
    private const float FlashPeriod = 0.4f;

    private readonly MachineView view;
    private readonly varColorWumbra3 colors;
    private readonly (Art Calm, Art Excited) gatinhos;
    private readonly Picture meio = new();
    private readonly Picture flash = new() { Alpha = 0.55f };
    private readonly (Picture First, Picture Second)[] miniLinha;
    private readonly (Meladas Figures, Art? Color)[] shown;
    private uint shownLetter;

    public Wumbra3CardView(MachineView view, int index, Box frame)
        : base(view, index, frame)
    {
        this.view = view;
        colors = view.Services.Shared<varColorWumbra3>();
        gatinhos = (Skin.Art["cat#centre"], Skin.Art["cat#centre-lit"]);
        shown = new (Meladas, Art?)[Skin.Shape.Cells];
        Marks.Add(flash.At(CellArea.Inset(1)));
        Marks.Add(meio.At(PlaceOf(FigurasWm3.Centre)));
        miniLinha = [.. shown.Select((_, cell) => (AddBadge(cell, first: true), AddBadge(cell, first: false)))];
    }

    private CartelaWm3 Cartela => (CartelaWm3)Card;

    /// <summary>Flashes a won figure for as long as it holds the draw.</summary>
    public void animaLinha(uint cells, float seconds)
    {
        flash.Art = new FigureArt(Skin.Shape, cells, Ramp.Black) { LitOnly = true };
        flash.Tween(seconds, t => flash.Visible = t < 1 && t * seconds % FlashPeriod > FlashPeriod / 2, name: "flash");
    }

    protected override void Refresh()
    {
        var letter = view.CellsOf(FigurasWm3.Letra);
        for (var cell = 0; cell < shown.Length; cell++)
        {
            var figures = Cartela.MeladasOf(cell);
            if (figures != shown[cell].Figures || letter != shownLetter)
            {
                ShowFigures(cell, figures);
            }
        }

        shownLetter = letter;
        meio.Art = Card.melada && BlinkIsOn ? gatinhos.Excited : gatinhos.Calm;
        base.Refresh();
    }

    protected override Art NearArt(int cell) => shown[cell].Color ?? Skin["cell"];

    protected override int NoteOf(int cell) => Cartela.MeladasOf(cell).Multiple * Card.aposta;

    protected override string PrizeText(int credits) => $"+{Numbers.Grouped(credits)}";

    private void ShowFigures(int cell, Meladas figures)
    {
        var keepsColor = figures.curLinha1 == shown[cell].Figures.curLinha1;
        shown[cell] = (figures, figures == default ? null : keepsColor ? shown[cell].Color : colors.getCorMelada());
        miniLinha[cell].First.Art = BadgeOf(figures.curLinha1);
        miniLinha[cell].Second.Art = BadgeOf(figures.curLinha2);
    }

    private BadgeArt? BadgeOf(int? index) =>
        index is { } p ? new BadgeArt(view.CellsOf(Card.Table.FiguresOf(p).First())) : null;

    private Picture AddBadge(int cell, bool first)
    {
        var top = PlaceOf(cell).Inset(-3).TopStrip(BadgeSize);
        return Marks.Add(new Picture().At(first ? top.LeftStrip(BadgeSize) : top.RightStrip(BadgeSize)));
    }

    private sealed record BadgeArt(uint Cells) : Art
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            canvas.Fill(Shapes.Rounded(SKRect.Create(size), 2), Wumbra3Look.Skin.Theme.Well.Dark);
            using var inside = canvas.Placed(new SKPoint(1, 1), 0, (size.Width - 2) / size.Width);
            new FigureArt(Wumbra3Look.Skin.Shape, Cells, Ramp.Ivory).Paint(canvas, size);
        }
    }
}
