namespace Vorl.TableGames.Poker;

/// <summary>The rules, over the table but clear of the bar whose button closes them.</summary>
internal sealed class RulesDRP : Picture
{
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

    public RulesDRP()
        : base(PokerLook.Art["castle#crypt"].Covering)
    {
        this.At(0, 0, 800, 422).Hide();
        BlocksPointer = true;
        Add(new Picture(PokerLook.Art["castle#parchment"]).Filling());
        Add(new Picture(PokerLook.Logo with { Text = "REGRAS", Arch = 0 }).CenteredAt(400, 38, 200, 48));
        var ink = new TextStyle(13, Palette.Rgb(0x2A1408)) { Face = Face.SemiBold, Markup = true, LineHeight = 1.36f };
        var txtRules = new Label(rulesStr, ink.Left.Wrapped);
        Add(txtRules.At(50, 64, 700, 330));
    }
}
