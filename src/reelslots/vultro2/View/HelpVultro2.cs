/*
 * Shows the rules on three pages: prizes, bonuses and lines. The pages are built once in the
 * constructor, and Turn shows one and hides the others. Most figures are read from Vultro2Tables
 * and the game classes, so the text follows the rules when those change. ClickScreen turns the
 * page or, on the last, hides the help.
 */
using static Vorl.ReelSlots.PayCard;
using static Vorl.ReelSlots.Vultro2.Vultro2Look;
using static Vorl.ReelSlots.Vultro2.Vultro2Tables;

namespace Vorl.ReelSlots.Vultro2;

/// <summary>The help pages. A tap turns the page, and on the last one closes the help.</summary>
public sealed class HelpVultro2 : Button
{
    private static readonly Box Page = new(34, 84, 732, 346);

    private readonly Node[] tabelas;
    private readonly Picture title = new();
    private readonly Label footer = new(Look.CaptionStyle(13));
    private int curTab;

    public HelpVultro2()
        : base("helpPage")
    {
        Size = Canvases.Standard;
        Visible = false;
        IsModal = true;
        Clicked += ClickScreen;
        // Enter and Space act like a tap, while Escape closes the help from any page.
        this.WithKey(Key.Enter, Key.Space).OnKey(Key.Escape, Hide);
        this.With(
            new Picture(Drawing("graves")).At(Bounds),
            new Picture(Look.PanelArt() with { RimWidth = 6 }).At(Page.Inset(-16, -16, -16, -38)),
            title.At(200, 4, 400, 62),
            footer.At(Page.X, Page.Bottom + 4, Page.Width, 22));
        // One path for each pay line, made from the row it crosses on each reel.
        Cell[][] paths = [.. Definition.Lines.Select(line => LinesArt.Across(line.rayCasters))];
        tabelas =
        [
            Add(Cards(Prizes()).Named("PRÊMIOS")),
            Add(Cards(Features()).Named("BÔNUS")),
            Add(new LineChart(Look, paths, Page, 10).Named("LINHAS")),
        ];
    }

    /// <summary>
    /// Opening the help again starts at the first page, wherever it was left.
    /// </summary>
    protected override void OnShown() => Turn(0);

    /// <summary>
    /// The number of cards must be a multiple of 3, as Zip drops what has no box: 9 cards fill 3 by
    /// 3 and 6 fill 3 by 2, but 7 would get 6 boxes and lose the last card.
    /// </summary>
    private static Node Cards((string Picture, string Text)[] cards) =>
        new Node().With([.. cards.Zip(Page.Grid(3, cards.Length / 3, 8), Card)]);

    private static PayCard Card((string Picture, string Text) card, Box box) =>
        new(Look, Drawing(card.Picture), card.Text, box);

    private static (string, string)[] Prizes() =>
    [
        .. new[] { Skull, Ghost, Spider, Bat }
            .Select(symbol => (Definition.slotIcons[symbol].name, Runs(symbol, row => $"{row.pay}"))),
        ("wild", "Substitui estes quatro. Pagam da esquerda para a direita, vezes a aposta."),
        ("lantern", Runs(Lantern, row => $"{row.freeSpins} giros")),
        ("moon", Table(Definition.scatterPayTable, row => (row.scattersCount, $"{row.pay} + {row.freeSpins} giros"))),
        ("coffin", Table(Definition.JackPots, jackpot => (jackpot.Count, $"{jackpot.Type} {jackpot.Start}"))),
        ("figure0", "Luas e caixões valem em qualquer posição."),
    ];

    /// <summary>
    /// The bonus factors x1 to x3 and the hold prices x2, x4, x6 are plain text, so a change to
    /// those rules must be repeated here. The pumpkin count, the pair's pay and the full ladder (2
    /// * 4 * 8 * 16 * 50 = 51200) are read from the code.
    /// </summary>
    private static (string, string)[] Features() =>
    [
        ("tombstone", $"Abra lápides até achar a vazia. 3, 4 ou 5 na linha: {Gold("x1, x2, x3")}."),
        ("cauldron", $"Escolha um caldeirão: um deles leva às abóboras. {Gold("x1, x2, x3")}."),
        ("strawberry", "Colha morangos até o podre."
            + $" Um par de bônus nos 3 primeiros rolos paga {Gold($"{PairPay}")}."),
        ("pumpkin", $"Com {Gold($"{ProgressivePots.PumpkinsToArm}")} abóboras no caldeirão,"
            + " cada nova pode abrir os acumulados."),
        ("bat", $"Após perder, segure 1, 2 ou 3 rolos: aposta {Gold("x2, x4, x6")}."
            + " Mudar as linhas ou subir a aposta os solta."),
        ("vulture", $"Dobre o ganho: maior ou menor? Cada acerto multiplica o ganho; cinco pagam {Gold($"x{DobraGame.FullLadder}")}."),
    ];

    /// <summary>
    /// Takes the rows that begin with the symbol and counts it in each to get the length of the
    /// run. This suits symbols whose rows are all runs from the first reel; a bonus symbol's pairs
    /// would be listed too.
    /// </summary>
    private static string Runs(int symbol, Func<PayLine, string> prize) => Table(
        Definition.payTable.Where(row => row.line[0] == symbol), row => (row.line.AsSpan().Count(symbol), prize(row)));

    /// <summary>
    /// The tables rise in count, and Reverse puts the best prize on top: for the skull 5x 40, then
    /// 4x 20, then 3x 10.
    /// </summary>
    private static string Table<T>(IEnumerable<T> rows, Func<T, (int Count, string Prize)> read) =>
        string.Join('\n', rows.Select(read).Reverse().Select(row => $"{row.Count}x  {Gold(row.Prize)}"));

    private void ClickScreen()
    {
        if (curTab >= tabelas.Length - 1)
        {
            Hide();
        }
        else
        {
            Turn(curTab + 1);
        }
    }

    /// <summary>
    /// The page must be a valid index into tabelas. The name given to a page in the constructor is
    /// also its title.
    /// </summary>
    private void Turn(int page)
    {
        curTab = page;
        for (var i = 0; i < tabelas.Length; i++)
        {
            tabelas[i].Visible = i == page;
        }

        title.Art = Look.LogoArt(tabelas[page].Name);
        footer.Text = $"{page + 1} / {tabelas.Length}  -  TOQUE PARA CONTINUAR";
    }
}
