namespace Vorl.Bingo;

/// <summary>
/// Everything on screen that the flow writes to. An edition builds these, and lays them out as it likes.
/// </summary>
public sealed class HallViews
{
    /// <summary>The message line.</summary>
    public required Label txtMsg { get; init; }

    public required Meter txtRodada { get; init; }

    /// <summary>The price of a card.</summary>
    public required Meter txtValor { get; init; }

    public required Meter txtHoraAtual { get; init; }

    public required Meter txtHoraProxima { get; init; }

    public required Meter txtCred { get; init; }

    public required Meter txtBet { get; init; }

    public required Meter txtGanho { get; init; }

    /// <summary>How many balls have been drawn.</summary>
    public required Label txtBalls { get; init; }

    public required Button btnCompra { get; init; }

    public required Button btnProgramadas { get; init; }

    public required Button btnOpcoes { get; init; }

    public required Button btnLobby { get; init; }

    public btnManager? btMan { get; init; }

    public required JackpotSign Jackpot { get; init; }

    public required IPrizeCaptions pNum { get; init; }

    public required IDrawnBalls Balls { get; init; }

    public required ScrollCartelas cartelasOnline { get; init; }

    public required TopList top7 { get; init; }

    public required TrofeusCtl trofeus { get; init; }

    public required Discount discount { get; init; }

    public required IPrizeScreen scrPremio { get; init; }

    public required IWinnersList winnerList { get; init; }

    public required TimerScr tmrS { get; init; }

    public IIdleScreen? Idle { get; init; }

    /// <summary>The no-connection sign.</summary>
    public required Node semNet { get; init; }

    public required Node tAguarde { get; init; }

    public required Node tReplay { get; init; }

    /// <summary>The frame of <see cref="txtAvisos"/>, which lies over the participants.</summary>
    public required Node frAvisos { get; init; }

    public required Label txtAvisos { get; init; }

    public required OptionsMenu menuOpt { get; init; }

    /// <summary>The account screens, each under its <see cref="ScreenState"/>.</summary>
    public Dictionary<string, Node> OptionScreens { get; init; } = [];

    public required ReplayScreen scrReplay { get; init; }

    public required listaProgramada Programada { get; init; }

    public required compraScr telaCompra { get; init; }

    public required LoginScreen loginScreen { get; init; }

    public required MsgReplay replayAsk { get; init; }

    public required RearmaReplay msgReplay { get; init; }

    public required genericMsg msgBox { get; init; }

    public void ShowRound(RoundState round)
    {
        txtRodada.Text = round.rodadaAtual;
        txtValor.Text = Config.toCurrency(round.Terms.preco);
        Jackpot.ShowTerms(round.Terms);
        pNum.ShowTerms(round.Terms);
    }
}
