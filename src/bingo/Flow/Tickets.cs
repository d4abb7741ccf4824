namespace Vorl.Bingo;

/// <summary>
/// Follows a paper ticket to its club: its cards join their round, or its round is offered as a replay.
/// </summary>
public class Tickets(BingoClient client) : ClientPiece(client)
{
    private const string NoLogin = "nologinxx";
    private const string NoPassword = "nopassxx";
    private const string Following = "ticket";
    private const int NoticeSeconds = 5;

    /// <summary>Takes a scanned text. One that is no ticket changes nothing.</summary>
    public void CartelasAvulsas(string qrData)
    {
        if (PaperTicket.Parse(qrData) is { } ticket)
        {
            if (doingSort)
            {
                Client.Poll.AllowRerun();
            }

            Client.Session.logOff();
            Restart(Following, SilentLogin(ticket));
        }
    }

    public void Abandon() => StopSequence(Following);

    /// <summary>The texts of the ticket's messages.</summary>
    protected virtual Translator Notices => Texts;

    private IEnumerator<Wait> SilentLogin(PaperTicket ticket)
    {
        var reseller = ChooseLogin(ticket);
        var login = Stage.Http.Get(At(ticket, Club.LoginAddress(reseller)));
        yield return login;
        if (!Club.Reached(login))
        {
            yield break;
        }

        var reply = new LoginReply(login.Text);
        var coinMode = Config.showFicticios;
        if (reply.Status == "OKSI" && Client.Session.Admit(reply))
        {
            Views.txtMsg.Text = Notices.getLogMsg() + Config.User;
            Config.showFicticios = coinMode;
            Config.pixEnabled = reply[12] is null ? Config.pixEnabled : reply.InstantPayment;
        }

        var poll = Stage.Http.Get(At(ticket, Club.Address("proximaRodada.php?" + Club.getQueryString())));
        yield return poll;
        if (!Club.Reached(poll))
        {
            Views.semNet.Show();
            yield break;
        }

        Config.Server = ticket.Server;
        yield return Wait.For(Decide(ticket, RoundReply.Parse(poll.Text, Round.Terms)));
    }

    /// <summary>
    /// The saved login goes to the saved club alone. For any other host the no-login words take its place in the
    /// configuration, so that none of the requests that follow can carry it there. Gives the reseller code.
    /// </summary>
    private string ChooseLogin(PaperTicket ticket)
    {
        var saved = Services.SavedLogin;
        var trusted = ticket.Server == saved.Server;
        Config.Server = trusted ? ticket.Server : Config.Server;
        Config.User = trusted && saved.User.Length > 0 ? saved.User : NoLogin;
        Config.Pass = trusted && saved.Password.Length > 0 ? saved.Password : NoPassword;
        Config.idJogador = null;
        return trusted ? saved.Reseller : "";
    }

    /// <summary>The same request, made of the ticket's server.</summary>
    private string At(PaperTicket ticket, string address) => ticket.Server + address[Config.Server.Length..];

    private IEnumerator<Wait> Decide(PaperTicket ticket, RoundReply? news)
    {
        var (round, now) = news switch
        {
            SalesRecord sales => (sales.Round, sales.ServerTime),
            DrawRecord draw => (draw.Round, draw.ServerTime),
            _ => ("", Client.Countdown.horaCerta == default ? Clock.Now : Client.Countdown.horaCerta),
        };
        if (round == ticket.Round)
        {
            Notify(Notices.getAddedCardsa());
            yield return Wait.For(PegaAvulsas(ticket, Client.Poll.Resume));
        }
        else if (ticket.Start < now)
        {
            var question = Notices.getReplaymsgFromQR().Replace("%r", ticket.Round);
            Views.replayAsk.showMsg(question, doReplay => onCloseMsgReplay(doReplay, ticket));
        }
        else
        {
            Notify(Notices.getdiffRound());
            Client.Poll.Resume();
        }
    }

    private void Notify(string text)
    {
        Views.msgBox.autoCloseIn = NoticeSeconds;
        Views.msgBox.showMsg(text);
    }

    private void onCloseMsgReplay(bool doReplay, PaperTicket ticket)
    {
        if (doReplay)
        {
            Restart(Following, PegaAvulsasReplay(ticket));
        }
        else
        {
            Client.Poll.Resume();
        }
    }

    private IEnumerator<Wait> PegaAvulsasReplay(PaperTicket ticket) =>
        PegaAvulsas(ticket, () => Client.Replays.replayAvulso(ticket.Round));

    private IEnumerator<Wait> PegaAvulsas(PaperTicket ticket, Action then)
    {
        var request = Stage.Http.Get(
            $"{Config.Server}/rotinas_987/getTicketInfo.php?rid={Encode(ticket.Round)}&code={Encode(ticket.Code)}");
        yield return request;

        // A failed request leaves everything as it was, and an unreadable reply leaves no loose cards; the poll
        // runs on by its own timer.
        if (!Club.Reached(request))
        {
            yield break;
        }

        var cards = CardLists.OfTicket(request.Text);
        Client.Cards.CartAvulsa = cards ?? [];
        Client.Cards.needUpdateCards = true;
        if (cards is not null)
        {
            then();
        }
    }
}
