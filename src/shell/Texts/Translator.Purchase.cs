/*
 * Words the purchase of cards, from the order form to its outcome, and the lists of scheduled and
 * special rounds. Several texts carry markers such as %qnt, %rd, %cod and %c, which these methods
 * return unfilled: the caller must replace them before showing the text. A marker therefore has to
 * be spelled alike in all three languages, or it would stay visible in one of them.
 */
namespace Vorl.Shell;

// Card purchase, scheduled rounds and special rounds.
public partial class Translator
{
    public string getBuyCards() => Pick("COMPRAR CARTELAS", "BUY CARDS", "COMPRAR CARTELAS");

    public string getAmount() => Pick("QUANTIDADE", "AMOUNT", "CANTIDAD");

    public string getBuy() => Pick("COMPRAR", "BUY", "COMPRAR");

    /// <summary>
    /// With 3 for %qnt and 120 for %rd, the English reads "Congratulations bought 3 cards for Round
    /// 120." An override has to keep both markers, or the player loses those figures.
    /// </summary>
    public virtual string getBoughtCads() => Pick(
        "Parabéns Comprou: %qnt Cartelas para a Rodada: %rd. \nBoa Sorte!!!",
        "Congratulations bought %qnt cards for Round %rd. \nGood Lucky!",
        "Felicitaciones compraron %qnt tarjetas para la ronda %rd. \nBuena Suerte!");

    /// <summary>
    /// General failure, which invites another try; getNoFundsCards covers a balance that is too
    /// low. Both carry %cod, so one replacement serves either.
    /// </summary>
    public string getNoBuyCards() => Pick(
        "Desculpe Ocorreu um Erro durante a compra de Cartelas.\nTente Novamente\nCod:(%cod)",
        "Sorry An Error Occurred While Buying Cards.\nTry Again \nCod:(%cod)",
        "Lo sentimos Se ha producido un error al comprar tarjetas. \nVuelve a intentarlo\nCod:(%cod)");

    /// <summary>An order that the club refused because the balance does not cover it.</summary>
    public string getNoFundsCards() => Pick(
        "Desculpe, Seus Créditos Não São Suficientes para esta Compra de Cartelas.\nCod:(%cod)",
        "Sorry, Your Credits Are Not Enough for This Purchase of Cards.\nCod:(%cod)",
        "Lo sentimos, Sus Créditos No Son Suficientes para esta Compra de Tarjetas.\nCod:(%cod)");

    /// <summary>An order that was not sent, since the device could not save.</summary>
    public string getUnsavedBuy() => Pick(
        "Não foi possível gravar neste aparelho.\nNenhuma cartela foi comprada.",
        "This device could not save.\nNo cards were bought.",
        "No se pudo guardar en este aparato.\nNo se compró ninguna tarjeta.");

    /// <summary>
    /// Shown while the outcome is open, so it claims neither success nor failure. It has %rd but no
    /// %qnt.
    /// </summary>
    public string getCheckingBuy() => Pick(
        "Sua compra de Cartelas para a Rodada: %rd Está Sendo Verificada.\nAguarde...",
        "Your Purchase of Cards for Round %rd Is Being Checked.\nPlease Wait...",
        "Su compra de tarjetas para la ronda %rd se está verificando.\nEspere...");

    public string getSchedRound() => Pick("RODADA PROGRAMADA", "SCHEDULED ROUND", "RONDA PROGRAMADA");

    public string getSchedMsg() => Pick(
        "Selecione a Rodada e Clique em Comprar...",
        "Select the Round and Click on Buy...",
        "Seleccione la Ronda y Haga Clic en Comprar...");

    /// <summary>
    /// The marker %c is also the start of %cod, so replacing %c in an error text would spoil its
    /// code: with 6, "(%cod)" becomes "(6od)".
    /// </summary>
    public virtual string MinimumBuy() => Pick(
        "Comprando no minimo %c Cartelas",
        "Buying At Least %c Cards",
        "Comprar ao menos %c Carton");

    public string getNoExtraRound() => Pick(
        "NÃO HÁ RODADAS CADASTRADAS",
        "THERE ARE NOT ROUNDS REGISTERED",
        "NO HAY RONDAS INSCRITAS");

    public string getSpcRound() => Pick("RODADAS ESPECIAIS", "SPECIALS ROUND", "RONDAS ESPECIALES");

    /// <summary>
    /// The trailing space separates the word from a day appended to it.
    /// </summary>
    public string getDay() => Pick("DIA ", "DAY ", "DÍA ");

    public string getAnt() => Pick("ANTECIPADO", "ANTICIPATED", "ANTICIPADO");

    public string getOnDay() => Pick("NO DIA", "ON DAY", "EN EL DÍA");

    public string getDonattion() => Pick("VALOR DE:", "VALUE OF:", "VALOR DE:");

    public string getSpcJackpot() => Pick("ACUMULADO ESPECIAL", "SPECIAL JACKPOT", "JACKPOT ESPECIALE");

    public string getDraw() => Pick("SORTEIO", "DRAW", "DEBUJAR");
}
