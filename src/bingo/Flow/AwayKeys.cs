namespace Vorl.Bingo;

/// <summary>
/// The keys of the dock's buttons while a button is away: from the close of sales to the end of the draw, in a replay,
/// with nobody logged in or no round on sale; and the page keys while the cards have no page that way. The key cannot
/// press what is not there, so the message line says why, in the words that the dock kept when the button went,
/// for a moment, in the texts' language. The attract cycle, which lies over the line, gives way to it; the last minute's
/// screen lends its plate while its ring counts, and from its zero, or while the winners of a prize stand over the
/// line, the message box says it.
/// </summary>
public sealed class AwayKeys(BingoClient client) : ClientPiece(client)
{
    /// <summary>Binds a key that says why it does nothing while its button is away.</summary>
    public void Tell(Key key, Node button) =>
        OnKey(key, () => Say(Client.Dock.WhyAway(button)!), () => Client.Dock.WhyAway(button) is not null);

    protected override void OnCreated()
    {
        Tell(Key.C, Views.btnCompra);
        Tell(Key.P, Views.btnProgramadas);
        Tell(Key.O, Views.btnOpcoes);
        TellPage(Key.PageUp, forward: false);
        TellPage(Key.PageDown, forward: true);
    }

    /// <summary>
    /// A page key says why the cards' pages do not turn: there is no round, the player has no cards in the round, the
    /// club cannot be reached to tell of either, the cards of a round to be played again are on their way, or no page
    /// lies that way.
    /// </summary>
    private void TellPage(Key key, bool forward)
    {
        var cards = Views.cartelasOnline;
        OnKey(key, () => Say(WhyNoPage(cards, forward)), () => !cards.CanTurn(forward));
    }

    private string WhyNoPage(ScrollCartelas cards, bool forward) =>
        cards.HasCards ? forward ? Texts.getLastCardPage() : Texts.getFirstCardPage()
        : Client.Dock.Unreached ?? (Views.tAguarde.Visible ? Texts.getPreparingTmr()
            : Client.Dock.NoRoundNow ? Texts.getNoRoundNoCards() : Texts.getNoCardsToTurn());

    /// <summary>
    /// The last minute's screen, a prize's cry and its winners lie over the message line while they stand. The first
    /// lends the plate under its ring while the ring counts, as the plate then only repeats the count; at zero the
    /// plate holds the screen's own words, and like the others the screen has no line to lend: the message box, which
    /// lies in front of them all, says it.
    /// </summary>
    private void Say(string why)
    {
        if (Views.Idle is { IsShown: true } idle)
        {
            idle.deInit();
        }

        if (Views.winnerList.IsShown || Views.scrPremio.IsShown)
        {
            Views.msgBox.showMsg(why);
        }
        else if (Views.tmrS.IsShown)
        {
            if (!Views.tmrS.TryNote(why))
            {
                Views.msgBox.showMsg(why);
            }
        }
        else
        {
            Client.Countdown.Tell(why);
        }
    }
}
