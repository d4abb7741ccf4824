/*
 * Shows the prizes one page at a time in a dialog. The arrow buttons and keys go through tabPlus
 * and tabMinus to Turn, which sets curTab, clears the page and builds it again from that row of
 * tabs. The words and pictures come from tabs, while the pay and the figures come from the view
 * and its game, so they follow the machine's own table.
 */
namespace Vorl.VideoBingo.Pintra;

/// <summary>
/// The pay table, a match programme of eight pages: one for each prize, the extra balls and the jackpot.
/// </summary>
internal sealed class TabelaGol : Dialog
{
    /// <summary>
    /// Prize is the index by which Turn looks up the pay and the figures, so it must match the
    /// order of the game's table. Null marks a page of words alone, which gets larger type and the
    /// whole space below the title.
    /// </summary>
    private static readonly (string Title, string Picture, int? Prize, string Text)[] tabs =
    [
        ("LINHA", "kicker", 0, "Complete qualquer uma das três linhas."),
        ("TAÇA", "cup", 1, "Paga junto com todos os outros prêmios, menos o bingo."),
        ("TRAVE", "keeper", 2, "Substitui a linha de cima."),
        ("LINHA DUPLA", "kicker-kick", 3, "Complete duas linhas quaisquer. Substitui as linhas simples."),
        ("BÔNUS", "keeper-dive", 4, "Cinco pênaltis: cada gol vale de 10 a 200, vezes 1, 2 ou 3. O total substitui a "
            + "trave, a linha dupla e as linhas de cima e de baixo."),
        ("BINGO", "champion", 5, "Complete a cartela. Substitui todos os outros prêmios dela."),
        ("BOLAS EXTRAS", "ball", null, "Saem 32 bolas. Faltando um número para um prêmio, você pode comprar até 10 "
            + "bolas extras. O preço de cada uma aparece na porta do vestiário."),
        ("ACUMULADO", "cup", null, "Com as 4 cartelas e aposta 5 ou mais em cada, o bingo até a 32ª bola paga o "
            + "acumulado do placar."),
    ];

    private readonly MachineView view;
    private readonly Node page;
    private readonly Label txtTab;
    private int curTab;

    public TabelaGol(MachineView view)
        : base(view.Skin.Theme, "TABELA DE PRÊMIOS", 700, 390)
    {
        this.view = view;
        var theme = view.Skin.Theme;
        var foot = Body.BottomStrip(44).Centered(240, 44);
        AddCloseButton("fechaTabela");
        page = Window.Add(new Picture(theme.WellArt()).At(Body.Inset(0, 4, 0, 52)));
        txtTab = Window.Add(new Label(theme.ValueStyle(22)).At(foot));
        Window.Add(new GlossButton("tabMinus", theme, Icons.Left, tabMinus).At(foot.LeftStrip(70)).WithKey(Key.Left));
        Window.Add(new GlossButton("tabPlus", theme, Icons.Right, tabPlus).At(foot.RightStrip(70)).WithKey(Key.Right));
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Each showing starts at the first page, whichever was open at the last closing.
        Turn(0);
    }

    private void tabPlus() => Turn(curTab + 1);

    /// <summary>
    /// Adding the length less one steps back without going below zero: from page 0 it gives 7, the
    /// last of eight, where 0 - 1 would leave a remainder of -1 and an index out of range.
    /// </summary>
    private void tabMinus() => Turn(curTab + tabs.Length - 1);

    private void Turn(int tab)
    {
        // The remainder wraps the step forward too: 7 + 1 = 8 becomes page 0.
        curTab = tab % tabs.Length;
        txtTab.Text = $"{curTab + 1}/{tabs.Length}";
        var (title, picture, prize, text) = tabs[curTab];
        var (skin, words) = (view.Skin, page.Bounds.Inset(210, 12, 18, 12));
        page.Clear();
        page.Add(new Picture(new GlowArt(skin.Theme.Well.Light)).At(0, 10, 220, 256));
        // The kits take turns through the pages: with three teams, page 3 is back to the first.
        page.Add(new Picture(Team.All[curTab % Team.All.Count].Wearing(picture)).At(20, 16, 176, 244));
        page.Add(new Label(title, skin.Theme.TitleStyle(32).Left).At(words.TopStrip(48)));
        var body = page.Add(new Label(text, skin.Theme.BodyStyle(prize is null ? 22 : 17)));
        // On a prize page the words keep to the bottom 84, because the row of figures ends 88
        // above the bottom.
        body.Frame = prize is null ? words.Inset(0, 52, 0, 0) : words.BottomStrip(84);
        if (prize is not { } index)
        {
            return;
        }

        // The bonus varies, so its page names the ceiling: five goals at 200, times 3, make 3000.
        var pays = index == CartelaGol.BonusIndex ? "até 3000" : view.PrizeText(index);
        page.Add(new Label(pays, skin.Theme.ValueStyle(32).Right).At(words.TopStrip(48).RightStrip(180)));
        var figures = view.Machine.Game.Table.FiguresOf(index).ToArray();
        // Each figure's column is 14 wider than this, and the inset of 7 at either side takes that
        // off again. One figure is thus 180 wide, and three are 130 each in a row of 432.
        var width = figures.Length == 1 ? 180 : 130;
        var row = words.Inset(0, 54, 0, 88).Centered((width + 14) * figures.Length, width * 0.6f);
        foreach (var (figure, frame) in figures.Zip(row.Columns(figures.Length)))
        {
            page.Add(new Picture(new FigureArt(skin.Shape, figure.Mask, Ramp.Yellow)).At(frame.Inset(7, 0)));
        }
    }
}
