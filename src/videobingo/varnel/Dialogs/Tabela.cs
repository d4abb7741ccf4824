/*
 * Builds two tabbed groups of pages in the constructor, prizes from the game's table and rules
 * from fixed texts and the one passed in. Everything is laid out once; only the prize amounts are
 * written at each showing, through the labels kept in txtVpremios. A press on a tab runs
 * escolhePagina, which rewinds the groups and lets ShowGroup display one and light its label.
 */
namespace Vorl.VideoBingo.Varnel;

/// <summary>The pay table: a tab of prizes and a tab of rules, each a row of pages to swipe.</summary>
internal sealed class Tabela : Dialog
{
    private const int PrizesOnPage = 5;

    private static readonly Theme Look = VarnelLook.Skin.Theme;

    /// <summary>The colour of each page's signs, from the smallest prizes up.</summary>
    private static readonly string[] SignColors = ["#1890f0", "#ff3cc8", "#ff8818"];

    private readonly MachineView view;
    /// <summary>
    /// Shares its index with txtButton: entry i of both belongs to tab i, and AddGroup must append
    /// to both.
    /// </summary>
    private readonly List<ScrollSnapTabela> paginas = [];
    private readonly List<Label> txtButton = [];
    /// <summary>
    /// Amount labels by prize index, filled by AddPrize and read in OnShown.
    /// </summary>
    private readonly Dictionary<int, Label> txtVpremios = [];

    public Tabela(MachineView view, string rules)
        : base(Look, "TABELA DE PRÊMIOS", 740, 410)
    {
        // Must be set before the pages are built, because AddPrize reads this field.
        this.view = view;
        AddCloseButton("fechaTabela");
        var prizes = AddGroup("premios", "PRÊMIOS");
        // Highest index first: with 15 prizes the first page holds 14 to 10 and the last 4 to 0.
        var fromTheTop = Enumerable.Range(0, view.Machine.Game.Table.premios.Length).Reverse();
        foreach (var indexes in fromTheTop.Chunk(PrizesOnPage))
        {
            var page = prizes.AddPage();
            // Zip ends with the shorter side, so a last page with fewer than five prizes leaves
            // its right-hand columns empty.
            foreach (var (index, place) in indexes.Zip(page.Bounds.Inset(4).Columns(PrizesOnPage, 6)))
            {
                AddPrize(page.Add(new Picture(Look.PanelArt()).At(place)), index);
            }
        }

        var help = AddGroup("regras", "REGRAS");
        AddRule(help.AddPage(), VarnelLook.Art["pinball#mascot"], "O JOGO", rules);
        AddRule(
            help.AddPage(),
            VarnelLook.Skin["suspense"],
            "BOLAS EXTRAS",
            "Faltando um número para a cruz ou um prêmio maior, você pode comprar até 11 bolas extras. A última abre "
            + "em três passos, e cada passo custa o preço da bola.");
        AddRule(
            help.AddPage(),
            VarnelLook.Skin["star"],
            "ACUMULADO",
            "Com as 4 cartelas e aposta 5 ou mais em cada, o bingo até a 30ª bola paga o acumulado no lugar do prêmio "
            + "da tabela.");
    }

    protected override void OnShown()
    {
        base.OnShown();
        ShowGroup(0);
        foreach (var (index, label) in txtVpremios)
        {
            // Asked for at each showing, not in the constructor, so that the table opens with the
            // amounts the view gives at that moment.
            label.Text = view.PrizeText(index);
        }
    }

    private static void AddRule(Node page, Art picture, string title, string text)
    {
        var words = page.Bounds.Inset(230, 24, 24, 16);
        page.Add(new Picture(picture).At(page.Bounds.LeftStrip(230).Centered(170, 170)));
        page.Add(new Label(title, Look.TitleStyle(28)).At(words.TopStrip(44)));
        page.Add(new Label(text, Look.BodyStyle(20)).At(words.Inset(0, 48, 0, 0)));
    }

    private void escolhePagina(int pg)
    {
        // Every group goes back to its first page, so pressing the tab that is already open
        // rewinds it too.
        paginas.ForEach(group => group.setStart());
        ShowGroup(pg);
    }

    private void ShowGroup(int pg)
    {
        for (var i = 0; i < paginas.Count; i++)
        {
            paginas[i].Visible = i == pg;
            Light(i, i == pg);
        }
    }

    private ScrollSnapTabela AddGroup(string name, string caption)
    {
        // Taken before the group is appended, so it is the new group's own index, and the button's
        // callback keeps it. The tab strip below is divided into two cells, which leaves no room
        // for a third group.
        var index = paginas.Count;
        var tab = new GlossButton(name, Look, string.Empty, () => escolhePagina(index)) { Colors = Look.Well };
        Window.Add(tab.At(Body.TopStrip(44).Centered(340, 38).Cell(index, 0, 2, 1, 10)));
        txtButton.Add(tab.Add(new Label(caption, new TextStyle(18, SKColors.White)).At(tab.Bounds)));
        // The handlers look up paginas[index] only when the tab is released, so they can be
        // attached before the group is added.
        ColorCharger(tab, index);
        paginas.Add(Window.Add(new ScrollSnapTabela(name, Body.Inset(0, 50, 0, 0))));
        return paginas[index];
    }

    /// <summary>Lights a tab's label for as long as it is pressed.</summary>
    private void ColorCharger(Button tab, int index)
    {
        tab.Pressed += () => Light(index, true);
        // Falls back on what is showing, so a press that ends without choosing the tab turns its
        // label white again.
        tab.Released += () => Light(index, paginas[index].Visible);
    }

    private void Light(int tab, bool on) =>
        txtButton[tab].Style = txtButton[tab].Style.Colored(on ? SKColors.Cyan : SKColors.White);

    private void AddPrize(Node plate, int index)
    {
        var face = plate.Bounds.Inset(12);
        var figures = view.Machine.Game.Table.FiguresOf(index).ToArray();
        var multiple = $"APOSTA ×{view.Machine.Game.Table.premios[index]}";
        // Indexes 0 to 4 take the first colour, 5 to 9 the second and 10 to 14 the third. A
        // sixteenth prize would run past the array.
        var sign = VarnelLook.Recolored("prize-sign", SignColors[index / PrizesOnPage]);
        plate.Add(new Picture(sign).At(plate.Bounds.Inset(5)));
        var style = new TextStyle(15, SKColors.White).Outlined(Look.Well.Dark, 1.5f).Wrapped;
        // Several figures may share a prize, and the first gives the name, so each prize needs at
        // least one.
        plate.Add(new Label(figures[0].Name, style).At(face.TopStrip(42).Offset(0, -3)));
        plate.Add(new Label(multiple, Look.CaptionStyle(12)).At(face.BottomStrip(16)));
        txtVpremios[index] = plate.Add(new Label(Look.ValueStyle(32)).At(face.BottomStrip(54).TopStrip(38)));
        foreach (var (figure, row) in figures.Zip(face.Inset(2, 52, 2, 66).Rows(figures.Length, 4)))
        {
            // Keeps each figure at a height of 0.6 of its width. A row 100 wide and 80 high gives
            // 100 by 60; one only 30 high gives 50 by 30.
            var height = Math.Min(row.Height, row.Width * 0.6f);
            var art = new FigureArt(view.Skin.Shape, figure.Mask, view.Skin.FigureCells);
            plate.Add(new Picture(art).At(row.Centered(height / 0.6f, height)));
        }
    }
}
