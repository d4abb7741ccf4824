/*
 * Shows a FakeCart as a caption and a grid of PedraB90 cells. Fill clears the old state and copies
 * numbers and marks; check then enlarges won cells and makes missing ones blink. check only adds
 * to what is shown, so it has to follow a Fill of the same card. soMarca marks a single number
 * without looking at prizes. Cells are indexed row by row, as CheckRow expects.
 */
namespace Vorl.Bingo;

/// <summary>
/// A card on screen. It decides no prize: it only shows which cells are drawn, won, or one ball away.
/// </summary>
public sealed class CartelaB90 : Picture
{
    /// <summary>
    /// The timer's name, by which check starts it and Reset cancels it.
    /// </summary>
    private const string Blinking = "pisca";
    private const float BlinkSeconds = 0.5f;

    private static readonly Vector2 Enlarged = new(1.15f, 1.14f);

    private readonly Theme theme;
    /// <summary>
    /// Runs parallel to cells, so that soMarca can find a cell by its number. For a number not on
    /// the card the index is -1, which gives no cell and marks nothing.
    /// </summary>
    private readonly int[] numeros = new int[FakeCart.Cells];
    private readonly PedraB90[] cells = new PedraB90[FakeCart.Cells];
    private bool cor1;

    public CartelaB90(Theme theme)
        : base(theme.PanelArt() with { Well = theme.Ribbon.Darker(0.15f), Radius = 9, RimWidth = 2.5f })
    {
        this.theme = theme;
        txtSerie = Add(new Label(theme.CaptionStyle()));
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i] = Add(new PedraB90());
        }
    }

    public Label txtSerie { get; }

    public IReadOnlyList<PedraB90> pedras => cells;

    /// <summary>Takes every mark off.</summary>
    public void Reset()
    {
        Cancel(Blinking);
        foreach (var cell in cells)
        {
            cell.normaliza();
            cell.Stretch = Vector2.One;
        }
    }

    public void setNum(int n, int numero)
    {
        numeros[n] = numero;
        cells[n].setNum(numero);
    }

    /// <summary>Marks a number, if it is on the card, with no blinking and no enlargement.</summary>
    public void soMarca(int numero) => cells.ElementAtOrDefault(Array.IndexOf(numeros, numero))?.marca();

    /// <summary>Shows a card's numbers and marks.</summary>
    public void Fill(FakeCart card)
    {
        // Has to come first: setNum keeps a cell's flags, so a reused view would otherwise carry
        // over the marks of the card before.
        Reset();
        for (var i = 0; i < cells.Length; i++)
        {
            setNum(i, card.numeros[i]);
            if (card.IsMarked(i))
            {
                cells[i].marca();
            }
        }
    }

    /// <summary>Enlarges what a filled card has won and makes what it nearly has blink.</summary>
    /// <param name="etapa">The prize in play; the earlier ones have been called.</param>
    public void check(FakeCart card, Prize etapa)
    {
        for (var row = 0; row < FakeCart.Rows; row++)
        {
            CheckRow(card, row * FakeCart.Columns, etapa);
        }

        // The whole card is looked at whatever the prize in play. A full card is enlarged; with a
        // rank one short of Cells, the unmarked remainder blinks.
        if (card.saiuBingo)
        {
            ShowBlock(0, FakeCart.Cells);
        }
        else if (card.rank == FakeCart.Cells - 1)
        {
            ShowAlmost(card, 0, FakeCart.Cells);
        }

        if (Array.Exists(cells, cell => cell.melado))
        {
            // setMelado has already painted these cells lit, so the flag starts as true and the
            // first tick turns them unlit.
            cor1 = true;
            Every(Blinking, BlinkSeconds, BlinkSeconds, pisca);
        }
    }

    /// <summary>
    /// Sizes follow the card's height, so that it looks alike in any grid. At a height of 100 the
    /// caption is 14 high, moved up by 1.5, with text of about 9.5, and the cells lie 3.2 apart.
    /// </summary>
    protected override void OnResized()
    {
        var inside = Bounds.Inset(Height * 0.06f);
        var caption = inside.TopStrip(Height * 0.14f).Offset(0, -Height * 0.015f);
        txtSerie.Frame = caption;
        txtSerie.Style = theme.CaptionStyle(caption.Height * 0.68f) with { Color = SKColors.White, Spacing = 0 };
        var places = inside.Inset(0, caption.Height, 0, 0).Grid(FakeCart.Columns, FakeCart.Rows, Height * 0.032f);
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i].Frame = places[i];
        }
    }

    /// <summary>
    /// With Quadra in play, a row missing two blinks both, and a row missing one is enlarged while
    /// its last cell blinks for the line. With Linha in play, missing one only blinks and missing
    /// none enlarges. Later prizes leave rows alone. The &lt;= relies on Prize having Quadra before
    /// Linha.
    /// </summary>
    private void CheckRow(FakeCart card, int first, Prize etapa)
    {
        var missing = Enumerable.Range(first, FakeCart.Columns).Count(cell => !card.IsMarked(cell));
        var pagaQuadra = etapa == Prize.Quadra;
        var pagaLinha = etapa <= Prize.Linha;
        if ((missing == 1 && pagaQuadra) || (missing == 0 && pagaLinha))
        {
            ShowBlock(first, FakeCart.Columns);
        }

        if ((missing == 2 && pagaQuadra) || (missing == 1 && pagaLinha))
        {
            ShowAlmost(card, first, FakeCart.Columns);
        }
    }

    private void ShowBlock(int first, int count)
    {
        foreach (var cell in cells.AsSpan(first, count))
        {
            cell.Stretch = Enlarged;
        }
    }

    private void ShowAlmost(FakeCart card, int first, int count)
    {
        // Marked cells must be left out, because setMelado would take their mark off.
        foreach (var cell in Enumerable.Range(first, count).Where(cell => !card.IsMarked(cell)))
        {
            cells[cell].setMelado();
        }
    }

    /// <summary>
    /// One flag drives the whole card, so its cells blink in step; a cell that is not melado
    /// ignores the call.
    /// </summary>
    private void pisca()
    {
        cor1 = !cor1;
        foreach (var cell in cells)
        {
            cell.pisca(cor1);
        }
    }
}
