namespace Vorl.Bingo;

/// <summary>
/// The C2 edition's own text table. The club's language reply never reaches it, so it stays in Portuguese.
/// </summary>
/// <param name="app">The app's table, from which the notes on discounts come, in whatever language it has.</param>
public sealed class TranslatorC2(Translator app) : Translator
{
    private const string WinnerColumns = "\nNº Cart. - Nome Ganhador";

    public override string getBoughtCads() => "Parabéns Comprou: %qnt Cartelas para a Rodada: %rd. \nObrigado!!!";

    public override string getCardPrice() => "VALOR DOAÇÃO";

    public override string getLastTitle1() => "1º PRÊMIO" + WinnerColumns;

    public override string getLastTitle3() => "3º PRÊMIO" + WinnerColumns;

    public override string getHelp10() =>
        "14º CADA PRÊMIO É MOSTRADO NA TELA EM DESTAQUE, COM AS CARTELAS GANHADORAS.\n\n" +
        "15º O PAGAMENTO É FEITO NO LOCAL ONDE OS CRÉDITOS FORAM COMPRADOS.";

    public override string MinimumBuy() => app.MinimumBuy();

    public override string textProgramada(string pct, string cards) => app.textProgramada(pct, cards);
}
