/*
 * Holds further captions, prompts and notices as constants without placeholders. Each call passes
 * three wordings to Pick, which returns the Portuguese for lng 0, the English for 1 and the
 * Spanish for any other value, so no value of lng leaves a text empty.
 */
namespace Vorl.Shell;

// Texts that complete the table but that no screen shows at present.
public partial class Translator
{
    public string getPreparingTmr() => Pick("Preparando, Aguarde...", "Preparing, Wait...", "Preparación, Espera...");

    public string getPrize1CaptionTmr() => Pick("VALOR 1º PRÊMIO", "1st PRIZE VALUE ", "VALOR DEL PREMIO 1");

    public string getPrize2CaptionTmr() => Pick("VALOR 2º PRÊMIO", "2st PRIZE VALUE ", "VALOR DEL PREMIO 2");

    public string getPrize3CaptionTmr() => Pick("VALOR 3º PRÊMIO", "3st PRIZE VALUE ", "VALOR DEL PREMIO 3");

    public string getNoRounds() => Pick("SEM RODADAS", "NO ROUNDS", "SIN RONDAS");

    /// <summary>
    /// A whole notice in itself, unlike getNewRoundOn, whose wording stops short for something to
    /// follow.
    /// </summary>
    public string getNewRoundSon() => Pick("NOVA RODADA EM BREVE", "NEW ROUND SOON", "NUEVA RONDA DENTRO DE POUCO");

    public string getSorting() => Pick("SORTEANDO", "SORTING", "ORDENANDO");

    public string getNoRecords() => Pick("SEM REGISTRO", "NO RECORDS", "NO  HAY REGISTRO");

    /// <summary>
    /// The 10 days are written into the wording and read from no setting, so a new limit means
    /// editing the three languages together.
    /// </summary>
    public string getMax10Day() => Pick(
        "O Replay Não Pode Ser Executado, Pois o Tempo Máximo de Permanencia em Nossos Servidores é de 10 Dias.",
        "Replay cannot be performed, as the maximum time spent on our servers is 10 days.S",
        "No se puede realizar la reproducción, ya que el tiempo máximo que se pasa en nuestros servidores es de " +
            "10 días.");

    public string getNoBuy() => Pick(
        "O Replay Não Pode Ser Executado, Pois Não Houve Compra de Cartelas!",
        "Replay cannot be performed, as there was no purchase of cards!",
        "¡La repetición no se puede realizar, ya que no hubo compra de tarjetas!");

    public string getLastCards() => Pick("ULTIMAS CARTELAS", "LAST CARDS", "ULTIMOS CARTON");

    /// <summary>
    /// Singular and plural are separate texts and neither looks at a number: the caller chooses,
    /// say this one for 1 and getMinutes for 5.
    /// </summary>
    public string getMinute() => Pick("MINUTO", "MINUTE", "MINUTO");

    public string getMinutes() => Pick("MINUTOS", "MINUTES", "MINUTOS");

    public string getHours() => Pick("HORAS", "HOURS", "HORAS");

    public string getReplayRound() => Pick("REFAZER JOGADA?", "ROUND REPLAY?", "REPETIR LA RONDA?");

    /// <summary>
    /// The item number 13 is part of the text in each language.
    /// </summary>
    public string getHelp9() => Pick(
        "13° CASO O JOGADOR SEJA CONTEMPLADO COM UM PRÊMIO UM TROFÉU SURGIRÁ NO PAINEL, INDICANDO O NÚMERO DO " +
            "PRÊMIO.",
        "13TH IF THE PLAYER IS CONTEMPLATED WITH A PRIZE A TROPHY WILL APPEAR ON THE PANEL, INDICATING THE PRIZE " +
            "NUMBER.",
        "13º SI EL JUGADOR ES CONTEMPLADO CON UN PREMIO, APARECERÁ UN TROFEO EN EL PANEL INDICANDO EL NÚMERO DEL " +
            "PREMIO.");
}
