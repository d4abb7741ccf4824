/*
 * Draws one card's near wins, won figures and flashes. The card's Flagged event leads to
 * setmelado, which stores figures and a colour per cell in shown; NearArt, NoteOf and the corner
 * badges draw from that array. Refresh drops the entries of cells that have become part of a win
 * and redraws badges when the letter changes. ShowWin starts animaLinha, which switches the mask
 * in vermelho on and off for WonLook to read. Reset empties the cells and the small prizes for the
 * next game.
 */
namespace Vorl.VideoBingo.Wumbra3;

/// <summary>A card with the cat in its centre, whose near wins each have a colour and wear their figures.</summary>
internal sealed class Wumbra3CardView : CardView
{
    private const float BadgeSize = 12;
    private const float FlashSeconds = 0.2f;

    private readonly MachineView view;
    private readonly varColorWumbra3 colors;
    private readonly (Art Calm, Art Excited) gatinhos;
    private readonly Picture meio = new();
    private readonly Art preto;
    private readonly MiniPremioWb3[] miniPremio;
    private readonly (Picture First, Picture Second)[] miniLinha;
    /// <summary>
    /// One entry per cell, written through ShowFigures alone so that the two badges stay in step
    /// with it.
    /// </summary>
    private readonly (Meladas Figures, Art? Color)[] shown;
    /// <summary>
    /// The letter's cells at the last Refresh. Badges copy their cells when they are made, so a
    /// difference here means they must be made again.
    /// </summary>
    private uint shownLetter;
    /// <summary>
    /// Bit mask of the won cells in the lit half of a flash, with bit n for cell n; zero between
    /// flashes.
    /// </summary>
    private uint vermelho;
    private int syncedBall;

    /// <param name="prizes">The small pay table, by prize index.</param>
    public Wumbra3CardView(MachineView view, int index, Box frame, IEnumerable<MiniPremioWumbra2> prizes)
        : base(view, index, frame)
    {
        this.view = view;
        // Comes from the shared services, so the cards take turns with one run of colours instead
        // of each starting its own.
        colors = view.Services.Shared<varColorWumbra3>();
        gatinhos = (Skin.Art["cat#centre"], Skin.Art["cat#centre-lit"]);
        shown = new (Meladas, Art?)[Skin.Shape.Cells];
        preto = Skin["cell-made"];
        // Keeps the order of prizes, since setmelado and ShowWin use a prize index to look up this
        // array.
        miniPremio = [.. prizes.Select(prize => prize.Add(new MiniPremioWb3(prize, index)))];
        Marks.Add(meio.At(PlaceOf(FigurasWm3.Centre)));
        var number = Marks.Add(new Picture(Skin["cell"]).CenteredAt(Width / 2, 15, 17, 17));
        number.Add(new Label($"{index + 1}", new TextStyle(13, Skin.Ink)).At(number.Bounds));
        ((CartelaWm3)Card).Flagged += setmelado;
        miniLinha = [.. shown.Select((_, cell) => (AddBadge(cell, first: true), AddBadge(cell, first: false)))];
    }

    /// <summary>Frames a won figure's prize, and flashes its cells for as long as it holds the draw.</summary>
    public void ShowWin(FigureWin win, float seconds)
    {
        // Line figures get no frame on a small prize; their cells still flash below.
        if (!FigurasWm3.IsLines(win.Figure))
        {
            miniPremio[win.Index].setFeito(win.Cells);
        }

        // Restarting under one name lets a later win take over the flash, so two loops never
        // toggle vermelho at once.
        Restart(nameof(animaLinha), animaLinha(win.Cells, Clock.Time + seconds));
    }

    public override void Reset()
    {
        base.Reset();
        Array.ForEach(miniPremio, mini => mini.fullReset());
        for (var cell = 0; cell < shown.Length; cell++)
        {
            ShowFigures(cell, default, null);
        }
    }

    protected override void Refresh()
    {
        var letter = view.CellsOf(FigurasWm3.Letra);
        for (var cell = 0; cell < shown.Length; cell++)
        {
            // A cell whose bit is set in curPattern belongs to a win, so its near-win figures and
            // colour are replaced by empty ones.
            var (figures, color) = (Card.curPattern & (1u << cell)) == 0 ? shown[cell] : default;
            if (figures != shown[cell].Figures || letter != shownLetter)
            {
                ShowFigures(cell, figures, color);
            }
        }

        foreach (var mini in miniPremio)
        {
            mini.pisca(BlinkIsOn);
            // The small prizes sync once per change of ball, while the blink above is passed on at
            // each refresh.
            if (syncedBall != Game.curBall)
            {
                mini.sync();
            }
        }

        (shownLetter, syncedBall) = (letter, Game.curBall);
        meio.Art = Card.melada && BlinkIsOn ? gatinhos.Excited : gatinhos.Calm;
        base.Refresh();
    }

    protected override Art NearArt(int cell) => shown[cell].Color ?? Skin["cell"];

    /// <summary>
    /// A won cell has the base look while its bit is lit and the dark one otherwise, which is what
    /// makes it flash.
    /// </summary>
    protected override (Art Art, SKColor Ink) WonLook(int cell) =>
        (vermelho & (1u << cell)) != 0 ? base.WonLook(cell) : (preto, Skin.MarkedInk);

    protected override int NoteOf(int cell) => shown[cell].Figures.Multiple * Card.aposta;

    protected override string PrizeText(int credits) => $"+{Numbers.Grouped(credits)}";

    private IEnumerator<Wait> animaLinha(uint cells, double end)
    {
        do
        {
            vermelho = vermelho == 0 ? cells : 0;
            Refresh();
            // The loop ends only when the time is up and the mask is zero, so cells are not left
            // lit. With an end that has already come, a mask at zero goes on for 0.2 seconds, then
            // off, and the loop stops: a single flash.
            yield return Wait.Seconds(FlashSeconds);
        }
        while (Clock.Time < end || vermelho != 0);
    }

    /// <summary>The cat in the centre announces the bingo and the full card, not their cell.</summary>
    private void setmelado(int cell, int p)
    {
        // Taken for each flag, even if the cell keeps its old colour, because the small prize
        // wears it too.
        var cor = colors.getCorMelada();
        miniPremio[p].setMelada(cell, cor);
        var before = shown[cell].Figures;
        // Prizes from BingoIndex up leave the cell's figures as they are, so only the small prize
        // shows them.
        var after = p < FigurasWm3.BingoIndex ? before.setMelado(p) : before;
        if (after != before)
        {
            // A second figure joining the first keeps the cell's colour; any other change of
            // figures brings the new one.
            var fillsSecondPlace = before.curLinha2 is null && after.curLinha2 is not null;
            ShowFigures(cell, after, fillsSecondPlace ? shown[cell].Color : cor);
        }
    }

    private void ShowFigures(int cell, Meladas figures, Art? color)
    {
        shown[cell] = (figures, color);
        miniLinha[cell].First.Art = BadgeOf(figures.curLinha1);
        miniLinha[cell].Second.Art = BadgeOf(figures.curLinha2);
    }

    /// <summary>
    /// A prize index may cover several figures, and the first stands for them. Going through
    /// view.CellsOf turns the letter's figure into the cells of the current letter.
    /// </summary>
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
            // Leaves a rim of 1 around the figure: a badge 12 wide gives a scale of 10/12, so the
            // figure is drawn 10 wide.
            using var inside = canvas.Placed(new SKPoint(1, 1), 0, (size.Width - 2) / size.Width);
            new FigureArt(Wumbra3Look.Skin.Shape, Cells, Ramp.Ivory).Paint(canvas, size);
        }
    }
}
