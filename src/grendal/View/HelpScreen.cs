/*
 * Shows three pages, built once and laid over each other, of which ShowPiece makes one visible at
 * a time. Showing the screen starts it at page 0, and each tap or key press goes through NextPiece
 * to the following page. Stepping past the last page hides the whole screen. The pay table and the
 * line pictures are built from the game's own tables, while the explanations are fixed texts.
 */
namespace Vorl.Grendal;

/// <summary>The help. A tap anywhere turns the page, and the last page closes it.</summary>
public sealed class HelpScreen : Node
{
    /// <summary>
    /// Spans 66 to 416 from top to bottom, between the title, which ends at 62, and the footnote,
    /// which starts at 422.
    /// </summary>
    private static readonly Box Sheet = new(16, 66, 768, 350);

    /// <summary>
    /// The order here is the order of the pages.
    /// </summary>
    private readonly Node[] pieces = [PayTable(), Lines(), Bonuses()];
    private readonly GlossButton next;
    private int index;

    public HelpScreen()
    {
        IsModal = true;
        // The caption stays blank until ShowPiece sets it, which OnShown brings about.
        next = GlossButton.Main("helpNext", Look.Theme, "", NextPiece).At(628, 422, 156, 50).WithKey(Key.T);
        // Covers the whole screen and does the same as the button, but is kept out of the focus
        // order.
        var anywhere = new Button("helpPage", NextPiece) { Focusable = false }.At(Look.Screen);
        this.At(Look.Screen).Hidden().With(Look.Backdrop()).With(pieces).With(anywhere, next);
    }

    public void NextPiece() => ShowPiece(index + 1);

    /// <summary>
    /// The cabinet's keys cannot reach their buttons behind the help; each says so on the ribbon, with the key that
    /// turns the pages until the help closes.
    /// </summary>
    public void TellCoveredKeys(KeyHint hint, params IEnumerable<Key> keys)
    {
        foreach (var key in keys)
        {
            OnKey(key, () => hint.Tell("A AJUDA ESTÁ ABERTA: T PASSA A PÁGINA"));
        }
    }

    protected override void OnShown() => ShowPiece(0);

    /// <summary>
    /// The footnote's panel ends at 620, which leaves room for the shared button that starts at 628
    /// on the same height.
    /// </summary>
    private static Node Page(string title, string footnote) => new()
    {
        new Picture(Look.Title(title)).At(200, 6, 400, 56),
        new Panel(Look.Theme).At(16, 422, 604, 50),
        new Label(footnote, Look.Theme.BodyStyle(13)).At(28, 426, 580, 42),
    };

    private static Node PayTable()
    {
        var page = Page(
            "PRÊMIOS",
            "Figuras iguais, lado a lado em uma linha ativa, pagam estes múltiplos da aposta por linha.");
        // The last two values of Figure get no card, and the others appear in reverse, so the
        // order of that enum matters here. Zip stops at the shorter side, so the ten cells are
        // also the most figures that can be shown.
        foreach (var (place, figure) in Sheet.Grid(5, 2, gap: 8).Zip(Enum.GetValues<Figure>().Take(..^2).Reverse()))
        {
            var card = page.Add(new Panel(Look.Golden).At(place));
            card.Add(new Picture(new MonitorArt(Ramp.Blue, Look.Of(figure))).At(card.Bounds.Inset(10).TopStrip(88)));
            foreach (var (i, row) in card.Bounds.Inset(26, 9).BottomStrip(60).Rows(3).Index())
            {
                // The longest run comes first: with SlotIndex.Rows at 5, the three rows read 5, 4
                // and 3.
                var count = SlotIndex.Rows - i;
                card.Add(new Label($"{count}×", Look.Theme.CaptionStyle(14).Left).At(row));
                card.Add(new Label($"{PrizeTable.RewardOf(figure, count)}", Look.Theme.ValueStyle(17).Right).At(row));
            }
        }

        return page;
    }

    private static Node Lines()
    {
        var page = Page(
            "25 LINHAS",
            "O botão LINHAS ativa as primeiras 3, 5, 10, 15 ou 25. Segure JOGAR para o jogo automático.");
        // The grid has 25 cells, and Zip would silently drop any line beyond them.
        foreach (var (place, line) in Sheet.Grid(5, 5, gap: 6).Zip(PrizeLine.All))
        {
            var card = page.Add(new Panel(Look.Theme).At(place));
            card.Add(new Label($"{line.Index}", Look.Theme.ValueStyle(22)).At(card.Bounds.Inset(6).LeftStrip(38)));
            card.Add(new Picture(new LineArt(line.Index)).At(card.Bounds.Inset(48, 9, 10, 9)));
        }

        return page;
    }

    /// <summary>
    /// The amounts in these texts are literals, unlike those of the pay table, so they do not
    /// follow a change in the rules.
    /// </summary>
    private static Node Bonuses()
    {
        var page = Page(
            "BÔNUS",
            "Os ganhos ficam nos créditos desta máquina, enquanto ela estiver aberta: não vão para o saldo do clube.");
        (Art Emblem, string Title, string Text)[] bonuses =
        [
            (Look.Of(Figure.FreeGame), "JOGOS GRÁTIS",
                "Três em uma linha ativa dão 5, 10 ou 15 jogos, com ganhos multiplicados por até 5. "
                + "Três na tela dão mais 5."),
            (Look.Of(Figure.Jackpot), "JACKPOT",
                "Três na tela abrem 16 cartas. Cada carta paga de 2 a 10 vezes a aposta total, até aparecer a saída."),
            (FortuneWheelConfig.Emblem, "RODA DA SORTE",
                "Chega de surpresa. Paga de 2 a 14 vezes a aposta total, ou todo o bônus acumulado."),
            (Look.Art["props#cards"], "DOBRA",
                "Maior ou menor? Cada acerto leva o ganho a 2, 4, 8, 16 e 50 vezes. Um erro perde tudo."),
        ];
        // Four cells meet four bonuses; a fifth entry would not appear unless the grid grew too.
        foreach (var (place, bonus) in Sheet.Grid(2, 2, gap: 8).Zip(bonuses))
        {
            page.Add(new Panel(Look.Golden).At(place)).With(
                new Picture(bonus.Emblem).At(14, 24, 122, 122),
                new Label(bonus.Title, Look.Theme.TitleStyle(22).Left).At(146, 16, 220, 32),
                new Label(bonus.Text, Look.Theme.BodyStyle(15).Left).At(146, 50, 220, 106));
        }

        return page;
    }

    /// <summary>The fifteen cells of the screen, with those of one prize line lit.</summary>
    private sealed record LineArt(int Index) : Art
    {
        private static readonly ButtonArt On = Square(Ramp.Yellow);
        private static readonly ButtonArt Off = Square(Look.Theme.Well);

        /// <summary>
        /// Asking one square is enough, as On and Off are built alike but for their colours.
        /// </summary>
        public override float Bleed => On.Bleed;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            var line = PrizeLine.All[Index - 1];
            var grid = new Box(Vector2.Zero, new Vector2(size.Width, size.Height));
            foreach (var cell in SlotIndex.All)
            {
                // Cell takes Row before Line, but Contains takes Line before Row.
                var square = grid.Cell(cell.Row, cell.Line, SlotIndex.Rows, SlotIndex.Lines, gap: 2);
                (line.Contains(cell.Line, cell.Row) ? On : Off).PaintInto(canvas, square);
            }
        }

        private static ButtonArt Square(Ramp colors) => new(new Metal(colors), colors, 0.5f, 3);
    }

    /// <summary>
    /// Accepts 0 to pieces.Length. With three pages, 0 and 1 offer the next page, 2 offers to
    /// close, and 3 matches no piece and hides the screen.
    /// </summary>
    private void ShowPiece(int page)
    {
        index = page;
        foreach (var (number, piece) in pieces.Index())
        {
            piece.Visible = number == page;
        }

        next.Caption = page < pieces.Length - 1 ? "PRÓXIMA" : "FECHAR";
        Visible = page < pieces.Length;
    }
}
