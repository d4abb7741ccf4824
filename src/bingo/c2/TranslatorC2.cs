namespace Vorl.Bingo;

/// <summary>
/// The C2 edition's own text table: the texts in which it differs from the app's. The club's language reply never
/// reaches it, so it stays in Portuguese unless its own language is set.
/// </summary>
/// <param name="app">
/// The app's table, from which the notes on discounts and the sign of no connection come, in the club's language.
/// </param>
public sealed class TranslatorC2(Translator app) : Translator
{
    public override string getBoughtCads() => Pick(
        "Parabéns Comprou: %qnt Cartelas para a Rodada: %rd. \nObrigado!!!",
        "Congratulations bought %qnt cards for Round %rd. \nThank you",
        "Felicitaciones compraron %qnt tarjetas para la ronda %rd. \nGracias");

    public override string getNoRVD() => Pick(
        "CAIXA DESCONHECIDO, FAVOR VERIFICAR O ID",
        "UNKNOWN CASHIER, PLEASE CHECK THE ID",
        "CAIXA DESCONOCIDA, POR FAVOR REVISE LA IDENTIFICACIÓN");

    public override string getCardPrice() => Pick("VALOR DOAÇÃO", "DONATION", "DONACIÓN");

    public override string getLastTitle1() => $"{Pick("1º PRÊMIO", "1st PRIZE", "PREMIO 1")}\n{base.getLastTitle1()}";

    public override string getLastTitle3() => $"{Pick("3º PRÊMIO", "3st PRIZE", "PREMIO 3")}\n{base.getLastTitle3()}";

    public override string getHelp10() => Pick(
        "14º CADA PRÊMIO É MOSTRADO NA TELA EM DESTAQUE, COM AS CARTELAS GANHADORAS.\n\n" +
            "15º O PAGAMENTO É FEITO NO LOCAL ONDE OS CRÉDITOS FORAM COMPRADOS.",
        "14th EACH PRIZE IS SHOWN ON THE SCREEN, WITH ITS WINNING CARDS.\n\n" +
            "15th PRIZES ARE PAID WHERE THE CREDITS WERE BOUGHT.",
        "14º CADA PREMIO SE MUESTRA EN LA PANTALLA, CON LOS CARTONES GANADORES.\n\n" +
            "15º EL PAGO SE HACE DONDE SE COMPRARON LOS CRÉDITOS.");

    public override string MinimumBuy() => app.MinimumBuy();

    public override string getNoConnection() => app.getNoConnection();

    public override string textProgramada(string pct, string cards) => app.textProgramada(pct, cards);
}
