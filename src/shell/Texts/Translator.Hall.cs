namespace Vorl.Shell;

// The main bingo screen.
public partial class Translator
{
    public string getGoodLuck() => Pick("BOA SORTE", "GOOD LUCK", "BUENA SUERTE");

    /// <summary>The sign that the club cannot be reached.</summary>
    public virtual string getNoConnection() => Pick("SEM CONEXÃO", "NO CONNECTION", "SIN CONEXIÓN");

    public string getJackpot() => Pick("ACUMULADO", "JACKPOT", "JACKPOT");

    public string getCurTime() => Pick("HORA ATUAL", "CURRENT TIME", "TIEMPO ACTUAL");

    public string getNextRound() => Pick("PRÓXIMA RODADA", "NEXT ROUND", "PROXIMA RONDA");

    public string getCurQnt() => Pick(
        "Quantidade de Bolas Sorteadas",
        "Number of balls drawn",
        "Número de bolas extraídas ");

    public string getRound() => Pick("RODADA ATUAL", "CURRENT ROUND", "RONDA ACTUAL");

    public virtual string getCardPrice() => Pick("VALOR", "AMOUNT", "VALOR");

    public string getLastBalls() => Pick("ÙLTIMAS BOLAS SORTEADAS", "LAST ASSORTED BALLS", "ULTIMAS BOLAS SURTIDAS");

    public string getTop20() => Pick("MELHORES CARTELAS", "BEST CARDS", "MEJORES CARTON");

    public string getAcuMax1() => Pick("ATÉ", "UP TO", "HASTA");

    public string getAcuMax2() => Pick("BOLAS", "BALLS", "BOLA");

    public string getSortedNums() => Pick("Números Sorteados", "SORTED NUMBERS", "Números Ordenados");

    public string getHelp() => Pick("AJUDA", "HELP", "AYUDA?");

    public string getBuyCard() => Pick("COMPRAR CARTELA", "BUY CARD", "COMPRAR CARTELA");

    public string getSchedCards() => Pick("CARTELAS PROGRAMADAS", "SCHEDULED CARDS", "CARTONS PROGRAMADAS");

    public string getExit() => Pick("SAIR", "EXIT", "SALIR");

    public string getOpt() => Pick("OPÇÕES", "OPTIONS", "OPCIONES");

    public string getWon() => Pick("GANHOU", "WON", "GANO");

    public string getCredits() => Pick("CRÉDITOS", "CREDITS", "CREDITOS");

    public string getBet() => Pick("APOSTA", "BET", "APUESTA");

    public string getDiscountP1() => Pick("SUPER DESCONTO", "SUPER DISCOUNT", "SÚPER DESCUENTO");

    public string getDiscountP2() => Pick("PARA JOGADORES ONLINE", "FOR ONLINE PLAYERS", "PARA JUGADORES EN LÍNEA");

    /// <summary>Why the buy key does nothing while sales are closed, during a draw or a replay and before it.</summary>
    public string getSalesClosed() => Pick(
        "Vendas encerradas: novas cartelas ao fim do sorteio",
        "Sales closed: new cards when the draw is over",
        "Ventas cerradas: nuevos cartones al final del sorteo");

    /// <summary>Why the keys that buy do nothing while an old round is played again.</summary>
    public string getNoBuyInReplay() => Pick(
        "Cartelas não são vendidas durante o replay",
        "No cards are sold during a replay",
        "No se venden cartones durante la repetición");

    /// <summary>Why the scheduled rounds' key does nothing while sales are closed.</summary>
    public string getSchedLater() => Pick(
        "As cartelas programadas voltam ao fim do sorteio",
        "Scheduled cards come back when the draw is over",
        "Los cartones programados vuelven al final del sorteo");

    /// <summary>Why the options' key does nothing while sales are closed.</summary>
    public string getOptLater() => Pick(
        "As opções voltam ao fim do sorteio",
        "The options come back when the draw is over",
        "Las opciones vuelven al final del sorteo");

    /// <summary>Why the buy key does nothing while no round is offered at a price.</summary>
    public string getNothingOnSale() => Pick(
        "Nenhuma rodada à venda agora",
        "No round on sale now",
        "Ninguna ronda a la venta ahora");

    /// <summary>Why a key that buys does nothing while nobody is logged in.</summary>
    public string getLoginToBuy() => Pick(
        "Faça login para comprar cartelas",
        "Log in to buy cards",
        "Inicie sesión para comprar cartones");

    /// <summary>Why the login's key does nothing while someone is logged in.</summary>
    public string getLoggedInAlready() => Pick(
        "Você já está logado no clube",
        "You are logged in to the club already",
        "Ya ha iniciado sesión en el club");

    /// <summary>Why the scheduled rounds' key does nothing while none is scheduled.</summary>
    public string getNothingScheduled() => Pick(
        "Nenhuma rodada programada agora",
        "No round scheduled now",
        "Ninguna ronda programada ahora");

    /// <summary>Why the login's key does nothing, with nobody logged in, while sales are closed.</summary>
    public string getLoginLater() => Pick(
        "O login volta ao fim do sorteio",
        "The login comes back when the draw is over",
        "El inicio de sesión vuelve al final del sorteo");

    /// <summary>
    /// Why a key that waits on the club's word of rounds and cards does nothing while the club cannot be reached, as
    /// its sign says.
    /// </summary>
    public string getUnreached() => Pick(
        "Sem conexão com o clube: tente de novo logo",
        "No connection to the club: try again soon",
        "Sin conexión con el club: inténtelo pronto");

    /// <summary>Why a page key does nothing while an old round and its cards are fetched to be played again.</summary>
    public string getPreparingTmr() => Pick("Preparando, Aguarde...", "Preparing, Wait...", "Preparación, Espera...");

    /// <summary>Why a page key does nothing while the player has no cards.</summary>
    public string getNoCardsToTurn() => Pick(
        "Você não tem cartelas nesta rodada",
        "You have no cards in this round",
        "No tiene cartones en esta ronda");

    /// <summary>Why a page key does nothing while there is no round, and so no cards.</summary>
    public string getNoRoundNoCards() => Pick(
        "Nenhuma rodada agora: não há cartelas",
        "No round now: there are no cards",
        "Ninguna ronda ahora: no hay cartones");

    /// <summary>Why Page Up does nothing on the first page of the player's cards.</summary>
    public string getFirstCardPage() => Pick(
        "Esta é a primeira página de cartelas",
        "This is the first page of cards",
        "Esta es la primera página de cartones");

    /// <summary>Why Page Down does nothing on the last page of the player's cards.</summary>
    public string getLastCardPage() => Pick(
        "Esta é a última página de cartelas",
        "This is the last page of cards",
        "Esta es la última página de cartones");
}
