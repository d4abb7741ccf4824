/*
 * Supplies fixed captions in the club's language. Each getter hands its Portuguese, English and
 * Spanish wording, in that order, to Pick, which chooses by lng at the moment of the call. Nothing
 * is kept, so a text already fetched stays in the old language after lng changes, until its getter
 * is called again.
 */
namespace Vorl.Shell;

// The countdown, the last rounds, the winners and the advertising.
public partial class Translator
{
    public string getAttention() => Pick("ATENÇÃO", "ATTENTION", "ATENCIÓN");

    public string getRoundNumberCap() => Pick("RODADA NÚMERO", "ROUND NUMBER", "RONDA NUMERO");

    public string getTimerMsg1() => Pick(
        "A RODADA VAI COMEÇAR EM:",
        "THE ROUND WILL BEGIN AT:",
        "LA RONDA EMPEZARÁ EN:");

    public string getTimerMsg2() => Pick("PREPARANDO...", "PREPARING...", "PREPARANDO...");

    public string getTimerMsg3() => Pick(
        "Nenhuma Cartela Vendida, Breve nova Rodada",
        "No Cards Sold, New Round Soon",
        "No se Vende Carton, Nueva Ronda Luego");

    /// <summary>
    /// The wording ends in a space in all three languages; trimmed, it would run into whatever is
    /// joined on after it.
    /// </summary>
    public string getNewRoundOn() => Pick("NOVA RODADA EM: ", "NEW ROUND ON ", "NUEVA ROUNDA EN ");

    public string getWinnerTitle() => Pick("CARTELA GANHADORA", "WINNER CARD", "CARTON DE GANADOR");

    public string getWinnersTitle() => Pick("CARTELAS GANHADORAS", "WINNERS CARDS", "CARTON DE GANADORES");

    public string getLastTitleMain() => Pick("ÚLTIMAS RODADAS", "LASTS ROUNDS", "ULTIMAS RONDAS");

    /// <summary>
    /// Virtual, so a derived translator can replace it; getLastTitle2 carries its own wording and
    /// would not follow.
    /// </summary>
    public virtual string getLastTitle1() => Pick("Nº Cart. - Nome Ganhador", "Card - Winner Name", "Carton - Nombre");

    public string getLastTitle2() => Pick(
        "2º PRÊMIO\nNº Cart. - Nome Ganhador",
        "2st PRIZE\n Card - Winner Name",
        "PREMIO 2\n Carton - Nombre");

    public virtual string getLastTitle3() => Pick("Nº Cart. - Nome Ganhador", "Card - Winner Name", "Carton - Nombre");

    public string getTime() => Pick("HORA", "TIME", "HORA");

    public string getWinners() => Pick("GANHADOR(ES)", "WINNER(S)", "GANADOR(ES)");

    public string getAds() => Pick("PROPAGANDAS", "ADVERTISEMENTS", "ANUNCIOS");

    public string getSponsors() => Pick("PATROCINADORES", "SPONSORS", "PATROCINADORES");
}
