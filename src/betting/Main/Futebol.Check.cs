namespace Vorl.Betting;

// A slip whose answer was lost is looked for among the player's tickets before any slip can go again.
public sealed partial class Futebol
{
    public const string Checking = "Conferindo se a aposta foi registrada...";

    /// <summary>
    /// The slip in doubt, kept in the settings under this and the user's name, so that a power cut does not forget it
    /// and one player's slip does not take the place of another's.
    /// </summary>
    private const string SentKey = "bilheteEmDuvida.";

    /// <summary>How many of the newest tickets are read; a slip in doubt is among them unless ten came after it.</summary>
    private const int TicketsRead = 10;

    /// <summary>
    /// A slip's request may still be on its way this long after it went. Until then a list without its ticket
    /// proves nothing.
    /// </summary>
    private static readonly TimeSpan MayStillArrive = TimeSpan.FromSeconds(new HttpCall("").Timeout + 5);

    /// <summary>The ticket list read before a slip goes is waited for this long at most.</summary>
    private const double ListSeconds = 10;

    private SentSlip? sent;
    private bool checking;

    /// <summary>The newest ticket number of a player seen in this visit, in a list or a placed ticket.</summary>
    private (string User, int Id) newestSeen = ("", 0);

    /// <summary>Of the logged-in player; 0 when none was seen.</summary>
    private int NewestSeen => newestSeen.User == book.User.Username ? newestSeen.Id : 0;

    /// <summary>The logged-in player has a slip that may have been placed; another player's waits for them.</summary>
    public bool InDoubt => sent is { } slip && placement is null && slip.User == book.User.Username;

    /// <summary>Takes up the slip in doubt of the player who is logged in, if there is one and it is not held yet.</summary>
    private void RecallSent()
    {
        var user = book.User.Username;
        if (sent?.User != user)
        {
            sent = SentSlip.FromText(Settings.GetString(SentKey + user)) is { } slip && slip.User == user ? slip : null;
        }
    }

    /// <param name="slip">Null when the slip in doubt of <paramref name="user"/> is settled.</param>
    /// <returns>Whether the settings reached the disk.</returns>
    private bool Keep(string user, SentSlip? slip)
    {
        sent = slip;
        if (slip is null)
        {
            Settings.DeleteKey(SentKey + user);
        }
        else
        {
            Settings.SetString(SentKey + user, slip.ToText());
        }

        return Settings.Save();
    }

    /// <summary>
    /// Reads the newest tickets, and the details of those that could be the slip's. A failure leaves the slip in
    /// doubt for the next login to look again.
    /// </summary>
    private void CheckSentSlip()
    {
        if (!InDoubt || checking || sent is not { } slip)
        {
            return;
        }

        checking = true;
        netServices.ReadTickets(
            TicketsRead,
            page =>
            {
                Saw(SentSlip.NewestIn(page));
                Look(slip, slip.Candidates(page), 0);
            },
            Unchecked);

        void Look(SentSlip slip, IReadOnlyList<int> candidates, int next)
        {
            if (next == candidates.Count)
            {
                Missing(slip);
                return;
            }

            netServices.ReadTicket(
                candidates[next],
                ticket =>
                {
                    if (slip.IsPlacedAs(ticket))
                    {
                        Found(slip, ticket);
                    }
                    else
                    {
                        Look(slip, candidates, next + 1);
                    }
                },
                Unchecked);
        }
    }

    /// <summary>
    /// Reads the newest tickets once a visit, unless a slip in doubt has them read, so that a slip whose list before it
    /// does not come still knows which tickets came before it.
    /// </summary>
    private void LearnNewest()
    {
        if (newestSeen.User != book.User.Username && !InDoubt)
        {
            netServices.ReadTickets(
                TicketsRead,
                page => Saw(SentSlip.NewestIn(page)),
                cause => Log.Info("Bilhetes não lidos: " + cause));
        }
    }

    private void Saw(int ticket) => newestSeen = (book.User.Username, Math.Max(NewestSeen, ticket));

    private void Unchecked(string cause)
    {
        checking = false;
        Log.Info("Bilhete em dúvida não conferido: " + cause);
    }

    private void Found(SentSlip slip, Betslip ticket)
    {
        checking = false;
        if (sent != slip)
        {
            return;
        }

        Keep(slip.User, null);
        Saw(ticket.Id);
        Book.EndRound();
        ShowBusy();
        view.ShowCredits(book.User.Balance);
        ShowPlaced(ticket);
    }

    private void Missing(SentSlip slip)
    {
        checking = false;
        if (sent != slip || Clock.Now - slip.SentAt < MayStillArrive)
        {
            return;
        }

        Keep(slip.User, null);
        Book.Refund((long)Math.Round(slip.Stake * 100.0), Purse.Real);
        Book.EndRound();
        ShowBusy();
        view.ShowCredits(book.User.Balance);
        book.Sounds.Play(Sfx.Error);
        book.msgBox.showMsg("Atenção!", "O bilhete não foi registrado.\nConfira as escolhas e aposte de novo.");
    }
}
