namespace Vorl.VideoBingo;

/// <summary>One card on the table. Pressing it opens or closes it.</summary>
public class CardView : MachinePart
{
    private readonly MachineView view;
    private readonly int index;
    private readonly PedrasWumbra[] pedras;
    private readonly (Art Plain, Art Marked, Art Won, Art Near) cores;
    private readonly Button toggle;
    private readonly Picture band = new();
    private readonly Picture outline = new();
    private readonly Label txtAposta;
    private readonly Label txtGanho;
    private readonly FechaCartelaWumbra cover;
    private readonly PrizeTag tag;
    private int litWins;
    private uint litCells;
    private (int Bet, int Prize, string? NotPaid) written = (-1, 0, null);

    public CardView(MachineView view, int index, Box frame)
        : base(view.Machine)
    {
        this.view = view;
        this.index = index;
        Frame = frame;
        var (headingHeight, rim) = Skin.CardMargins;
        CellArea = Skin.HeadingAtFoot
            ? Bounds.Inset(rim, rim + 2, rim, headingHeight)
            : Bounds.Inset(rim, headingHeight, rim, rim + 2);
        var headingTop = Skin.HeadingAtFoot ? CellArea.Bottom - 4 : 0;
        cores = (Skin["cell"], Skin["cell-marked"], Skin["cell-won"], Skin["cell-near"]);

        var heading = new Box(rim, headingTop + rim - 1, CellArea.Width, headingHeight - rim);
        var style = new TextStyle(13, SKColors.White).Outlined(Palette.Black(0.7f), 1.4f);
        Add(new Picture(Skin["card"]).At(Bounds));
        Add(band.At(heading));
        txtAposta = Add(new Label(style.Left).At(heading.Inset(7, 0)));
        txtGanho = Add(new Label(style.Right.Colored(Skin.Theme.ValueColor)).At(heading.Inset(7, 0)));
        pedras = [.. Enumerable.Range(0, Skin.Shape.Cells).Select(cell => Add(new PedrasWumbra().At(PlaceOf(cell))))];
        Add(outline.At(CellArea.Inset(1)));
        Marks = Add(new Node());
        cover = Add(new FechaCartelaWumbra(Skin, CellArea));
        tag = Add(new PrizeTag(Skin.Theme, Bounds.TopStrip(headingHeight + 12).Offset(0, headingTop - 4)));
        toggle = Add(new Button($"cartela{index + 1}", () => Machine.fechaCartela(index)).At(Bounds));
        toggle.WithKey(MachineKeys.Card(index));
        view.TellWhileGrey(this, toggle, MachineKeys.Card(index));
        OnKey(
            MachineKeys.Card(index), () => view.Tell(view.CardKeyText), () => Machine.CanChangeTable && !toggle.CanPress);
    }

    public Cartela Card => Game.Cartelas[index];

    /// <summary>Where the cells lie, in this card's units.</summary>
    public Box CellArea { get; }

    /// <summary>The wins that have been lit so far, which lag behind the card's while it celebrates.</summary>
    public IEnumerable<FigureWin> LitWins => Card.Wins.Take(litWins);

    /// <summary>A layer over the cells and under the lid.</summary>
    protected Node Marks { get; }

    protected MachineSkin Skin => view.Skin;

    protected virtual bool IsUncovered => Game.Aberta[index];

    protected virtual string NoPrizeText => string.Empty;

    protected virtual bool NearWinIsBright => BlinkIsOn;

    /// <summary>Lights a won figure, cell by cell, and names it for some seconds.</summary>
    public void ligaBloco(FigureWin win, float seconds)
    {
        litWins++;
        litCells |= win.Cells;
        ShowFigure(win.Cells);
        tag.Announce(Card.pagaAcumulado && win.Figure == Card.Table.FullCard ? "ACUMULADO" : win.Figure.Name, seconds);
        Refresh();
    }

    /// <summary>Turns the cells over, as new numbers arrive.</summary>
    public void ShowDeal()
    {
        for (var cell = 0; cell < pedras.Length; cell++)
        {
            var pedra = pedras[cell];
            pedra.Tween(0.15f + (cell * 0.02f), t => pedra.Stretch = new Vector2(t, 1), Ease.InOutQuad, "deal");
        }
    }

    public virtual void Reset()
    {
        litWins = 0;
        litCells = 0;
        HideLine();
        tag.Hide();
    }

    protected override void OnStart() => StartBlinking();

    protected override void Refresh()
    {
        for (var cell = 0; cell < pedras.Length; cell++)
        {
            RefreshCell(cell);
        }

        RefreshHeading();
        toggle.Enabled = Machine.CanToggle(index);
        cover.Hint.Text = toggle.Enabled ? "TOQUE PARA ABRIR" : string.Empty;
        if (cover.Aberta != IsUncovered)
        {
            cover.Slide(IsUncovered);
            view.Play(IsUncovered ? view.Sounds.sndAbre : view.Sounds.sndFecha);
        }
    }

    /// <summary>Makes a won figure stand out: its cells jump in turn, and its line replaces the one before.</summary>
    protected virtual void ShowFigure(uint cells)
    {
        foreach (var (order, pedra) in CellsIn(cells).Index())
        {
            After(order * 0.04f, () => pedra.Punch(0.18f, 0.3f));
        }

        outline.Art = new OutlineArt(Skin.Shape, cells, Skin.Theme.ValueColor);
    }

    protected void HideLine() => outline.Art = null;

    protected IEnumerable<PedrasWumbra> CellsIn(uint cells) => pedras.Where((_, cell) => (cells & (1u << cell)) != 0);

    /// <summary>The look of a near win.</summary>
    protected virtual Art NearArt(int cell) => cores.Near;

    /// <summary>What is written under a cell's number; 0 for nothing.</summary>
    protected virtual int NoteOf(int cell) => Game.ToCredits(Card.ValorMelado[cell]);

    /// <summary>What a note reads where its value is not an amount to be won.</summary>
    protected virtual string? WordOf(int cell) => null;

    protected virtual string PrizeText(int credits) => $"GANHO {Numbers.Grouped(credits)}";

    protected Box PlaceOf(int cell) => Skin.Shape.CellIn(CellArea.Inset(1), cell).Inset(0.3f);

    /// <summary>The look of a cell that belongs to a won figure.</summary>
    protected virtual (Art Art, SKColor Ink) WonLook(int cell) => (cores.Won, Skin.WonInk);

    private void RefreshCell(int cell)
    {
        var bit = 1u << cell;
        var isMarked = (Card.curPattern & bit) != 0;
        var (art, ink) = (litCells & bit) != 0 ? WonLook(cell)
            : isMarked ? (cores.Marked, Skin.MarkedInk)
            : (cores.Plain, (Card.vm & bit) != 0 ? Skin.NearInk ?? Skin.Ink : Skin.Ink);
        if (ReferenceEquals(art, cores.Marked) && !ReferenceEquals(pedras[cell].Art, art))
        {
            pedras[cell].Punch(0.14f, 0.16f);
        }

        pedras[cell].Art = art;
        pedras[cell].setMelado(!isMarked && (Card.vm & bit) != 0 ? NearArt(cell) : null, NearWinIsBright);
        pedras[cell].Write(Card.numeros[cell], ink, NoteOf(cell), isMarked ? ink : Skin.NoteInk, WordOf(cell));
    }

    private void RefreshHeading()
    {
        var prize = litWins == Card.Wins.Count ? Game.ToCredits(Card.premio) : written.Prize;
        var bet = IsUncovered ? Game.Bet : 0;

        // A prize that a refused stake loses whole is told as not paid where it stands, as on the meter.
        var notPaid = prize > 0 ? Machine.NotPaidText : null;
        if (written == (bet, prize, notPaid))
        {
            return;
        }

        written = (bet, prize, notPaid);
        txtAposta.Text = bet > 0 ? $"APOSTA {bet}" : "FECHADA";
        txtGanho.Text = prize > 0 ? notPaid ?? PrizeText(prize) : bet > 0 ? NoPrizeText : string.Empty;
        if (Skin.BetColors.Count > 0)
        {
            var colors = bet > 0 ? Skin.BetColors[Game.Aposta % Skin.BetColors.Count] : Ramp.Grey;
            band.Art = new BandArt(colors);
        }
    }
}
