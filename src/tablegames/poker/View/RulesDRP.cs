/*
 * Shows the rules as a sheet that is built once, hidden, and then only shown or hidden by
 * PokerView. The constructor cuts one long text at its red tags into an introduction, four steps
 * and a closing notice. Each step gets a framed row with a picture, and the rows are stacked by a
 * running top. Reflowed cleans each passage so that the label can wrap it to its own width.
 */
namespace Vorl.TableGames.Poker;

/// <summary>The rules, over the table but clear of the bar whose button closes them.</summary>
internal sealed class RulesDRP : Picture
{
    /// <summary>
    /// The layout depends on the five red tags here, which give six passages. With a sixth tag, the
    /// passage before the last would not be shown, because the loop takes four and the notice is
    /// the last. Line breaks and asterisks have no effect, as Reflowed removes them.
    /// </summary>
    private const string rulesStr =
        "Dravian Poker II é jogado a partir de um baralho padrão de 52 cartas mais uma carta Coringa(Joker). \n"
        + "<color=red>* Primeiro sorteio: </color>5 cartas são distribuídas viradas para cima. O jogador pode obter "
        + "uma vitória, iniciar um novo primeiro sorteio ou segurar as cartas. \n"
        + "<color=red>* Segundo sorteio:</color> Se as cartas estiverem na mão, um segundo sorteio pode ser iniciado. "
        + "A aposta para o segundo sorteio pode ser tão alta quanto a aposta do primeira retirada. As cartas não "
        + "retidas são substituídas por cartas distribuídas do baralho restante de 48 cartas. \n"
        + "<color=red>* Minibônus:</color> O Minibônus é aumentado a cada acerto de `Valetes ou Melhor`. A combinação "
        + "de vitória `Valetes ou Melhor` só é paga\n se um segundo sorteio for comprado. Após um certo número de "
        + "acertos de 'Jacks or Better', o valor do Minibônus exibido é pago.\n O valor do Minibônus depende da aposta "
        + "selecionada.\n<color=red> * Jogar:</color> as chances de apostar são de 50:50 (ganha/perde), exceto para o "
        + "nível mais alto do jogo de azar. O\n as chances de jogo serão ajustadas de acordo com a relação entre a "
        + "vitória atual e a maior possível\n ganhar. O ganho mais alto possível depende do valor total da aposta - se "
        + "o valor total da aposta for suficientemente alto,\n o jogo de aposta não é acionado. Se o jogo for perdido "
        + "(sem vitória), todos os ganhos da aposta serão perdido também.\nPara ganhar no primeiro sorteio, nenhuma "
        + "(ou todas) as cartas devem ser seguradas.\n Os prêmios são pagos para a mão final de acordo com a tabela de "
        + "prêmios. \n<color=red>O RTP teórico é 94,22%.\n"
        + " O mau funcionamento anula todos os pagamentos e jogos.</color>";

    private const string Red = "<color=red>";
    private const string Crimson = "<color=#B00818>";

    /// <summary>
    /// One height for each step, matched by index with the pictures and passages. With gaps of 4
    /// the rows start at 88, 142, 206 and 270, and the notice at 378, inside the 422 of the sheet.
    /// </summary>
    private static readonly float[] StepHeights = [50, 60, 60, 104];
    private static readonly Ramp Band = Ramp.Of(0xFFFBEA, 0xFFF6DC, 0xF6E4B8);

    /// <summary>
    /// Markup has to be on, or the colour tags would be printed as text.
    /// </summary>
    private static readonly TextStyle Print =
        new(13, Palette.Rgb(0x2A1408)) { Face = Face.SemiBold, Markup = true, Wraps = true, LineHeight = 1.3f };

    public RulesDRP()
        : base(PokerLook.Art["castle#crypt"].Covering)
    {
        // Ends at 422, above the bar's buttons, so the one that closes the rules can still be
        // pressed.
        this.At(0, 0, 800, 422).Hide();
        BlocksPointer = true;
        Add(new Picture(PokerLook.Art["castle#parchment"]).Filling());
        Add(new Picture(PokerLook.Logo with { Text = "REGRAS", Arch = 0 }).CenteredAt(400, 38, 200, 48));

        // Each red passage opens a paragraph: the four steps of a game, then the closing notice.
        var paragraphs = rulesStr.Split(Red);
        Add(new Label(Reflowed(paragraphs[0]), Print).At(50, 64, 700, 20));
        Art[] pictures =
            [new CardArt(1, Suit.Spades), PokerLook.Back, new CoinArt(), PokerLook.Art["count#count-grin"]];
        float top = 88;
        foreach (var (step, height) in StepHeights.Index())
        {
            var row = new Box(48, top, 704, height);
            Add(new Picture(new PanelArt(Metal.Copper, Band, 7, 1.2f)).At(row));
            // Leaves a margin of 8 in low rows and stops at 70 to fit the strip of 76: heights 50,
            // 60 and 104 give 42, 52 and 70. The first two pictures are playing cards, so they are
            // narrowed to 0.72 of their height.
            var side = Math.Min(height - 8, 70);
            Add(new Picture(pictures[step]).At(row.LeftStrip(76).Centered(step < 2 ? side * 0.72f : side, side)));
            // Split removed the red tag, so a crimson one is put back to pair with the closing tag
            // still in the passage.
            Add(new Label(Reflowed(Crimson + paragraphs[step + 1]), Print.Left).At(row.Inset(78, 3, 8, 3)));
            top += height + 4;
        }

        Add(new Label(Reflowed(Crimson + paragraphs[^1]), Print).At(50, top, 700, 20));
    }

    /// <summary>
    /// Splitting and joining leaves single spaces between words. An asterisk after the tag would
    /// leave a space there, as in "&lt;color=#B00818&gt; Primeiro", and the Replace takes it out so
    /// that the text starts flush.
    /// </summary>
    private static string Reflowed(string text) =>
        string.Join(' ', text.Split([' ', '\n', '*'], StringSplitOptions.RemoveEmptyEntries))
            .Replace($"{Crimson} ", Crimson, StringComparison.Ordinal);
}
