/*
 * Supplies captions for the account screens, such as the password change, the movements table and
 * the card lookup. Each method takes no argument and passes Pick its wordings in the order
 * Portuguese, English, Spanish, which is the numbering in ScreenLanguage, so swapping two strings
 * shows a player the wrong language. None is virtual, so a derived translator cannot override
 * them.
 */
namespace Vorl.Shell;

// The options menu and the account screens.
public partial class Translator
{
    public string getPassChange() => Pick("TROCAR SENHA", "CHANGE PASSWORD", "CAMBIA LA CONTRASEÑA");

    /// <summary>
    /// The digits in getMov to getMov4 tell four separate captions apart; they are not variants of
    /// one text.
    /// </summary>
    public string getMov() => Pick("MOVIMENTAÇÃO", "MOVEMENT", "MOVIMIENTO");

    public string getMov2() => Pick("APURAÇÃO", "CALCULATION", "CÁLCULO");

    public string getMov3() => Pick("RELÓGIO", "WATCH", "RELOJ");

    public string getMov4() => Pick("CONSULTAR CARTELA", "CONSULT CARD", "CONSULTAR CARTON");

    public string getClose() => Pick("FECHAR", "CLOSE", "CERRAR");

    public string getCurPass() => Pick("SENHA ATUAL", "CURRENT PASSWORD", "CONTRASEÑA ACTUAL");

    public string getNewPass() => Pick("NOVA SENHA", "NEW PASSWORD", "CONTRASEÑA NUEVA");

    public string getConNewPass() => Pick("CONFIRMAR NOVA SENHA", "CONFIRM NEW PASSWORD", "CONFIRMAR NUEVA CONTRASEÑA");

    public string getFrom() => Pick("DE", "FROM", "DE");

    /// <summary>
    /// Ends the range that getFrom opens. getAcuMax1 shares the Portuguese and Spanish but says "UP
    /// TO" in English, so the two cannot be merged.
    /// </summary>
    public string getTo() => Pick("ATÉ", "TO", "HASTA");

    public string getDate() => Pick("DATA", "DATE", "FECHA");

    public string getHour() => Pick("HORA", "HOUR", "HORA");

    public string getDesc() => Pick("DESCRIÇÃO", "DESCRIPTION", "DESCRIPCIÓN");

    public string getValue() => Pick("VALOR", "VALUE", "VALOR");

    public string getConfirm() => Pick("CONFIRMAR", "CONFIRM", "CONFIRMAR");

    public string getCancel() => Pick("CANCELAR", "CANCEL", "CANCELAR");

    public string getCards() => Pick("Cartelas", "Cards", "Cartons");

    public string getBetsVal() => Pick("Valor Aposta", "Betting Value", "Valor de Apuesta");

    public string getTotalPay() => Pick("Valor Pago", "Paid Value", "Valor Pagado");

    public string getProfit() => Pick("Lucro", "Profit", "Lucro");

    public string getNetProfit() => Pick("Lucro Líquido", "Net Profit", "Lucro Líquid");

    public string getDateTime() => Pick("DATA E HORA", "DATE & TIME", "FECHA Y HORA");

    public string getInput() => Pick("ENTRADA", "INPUT", "ENTRADA");

    public string getOut() => Pick("SAÍDA", "OUTPUT", "SALIDA");

    public string getUpdate() => Pick("ATUALIZAR", "UPDATE", "ACTUALIZAR");

    /// <summary>
    /// Bare caption, while getRound adds "current" and getRoundRpy a colon.
    /// </summary>
    public string getRoundOnly() => Pick("RODADA", "ROUND", "RONDA");

    /// <summary>
    /// Singular of getCards; neither looks at a count, so the caller chooses.
    /// </summary>
    public string getCard() => Pick("Cartela", "Card", "Carton");

    public string getConsult() => Pick("CONSULTAR", "CONSULT", "CONSULTAR");

    public string getPrize() => Pick("Prêmio", "Prize", "Premio");
}
