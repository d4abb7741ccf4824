namespace Vorl.Betting;

/// <summary>
/// Remembers the slip whose answer was lost, and looks for it among the player's tickets before any slip can go
/// again. It also knows the player's newest ticket at the club, which a slip takes with it to tell itself from an
/// identical older ticket.
/// </summary>
public sealed class SlipCheck(Sportsbook book)
{
    public const string Checking = "Conferindo se a aposta foi registrada...";

    /// <summary>How many of the newest tickets are read; a slip in doubt is among them unless ten came after it.</summary>
    public const int TicketsRead = 10;

    /// <summary>
    /// The slip in doubt, kept in the settings under this and the user's name, so that a power cut does not forget it
    /// and one player's slip does not take the place of another's.
    /// </summary>
    private const string SentKey = "bilheteEmDuvida.";

    /// <summary>
    /// The newest ticket of a player at a club, kept under this, the club's betting host and the user's name, so that
    /// a slip sent after a restart, whose list before it does not come, still knows which tickets came before it.
    /// Ticket numbers are a club's own, so another club's tell nothing. The newest of a whole list is the club's word
    /// and takes its place, higher or lower; a ticket seen otherwise only raises it.
    /// </summary>
    private const string NewestKey = "bilheteMaisNovo.";

    /// <summary>
    /// A slip's request may still be on its way this long after it went. Until then a list without its ticket
    /// proves nothing.
    /// </summary>
    private static readonly TimeSpan MayStillArrive = TimeSpan.FromSeconds(new HttpCall("").Timeout + 5);

    private SentSlip? sent;
    private bool checking;

    /// <summary>
    /// When this start took up a slip kept by an earlier one: it went before then, whatever its own time says of a
    /// clock that was set back since.
    /// </summary>
    private DateTime? takenUp;

    /// <summary>
    /// Counts the lists asked for and the tickets seen, so that a list asked for before a later one or before a
    /// ticket seen since cannot take back what these told.
    /// </summary>
    private long moments;

    /// <summary>The moment of what last told the newest ticket: a list by when it was asked for.</summary>
    private long toldAt;

    /// <summary>The player and club whose whole list this visit has read.</summary>
    private string? learned;

    private string User => book.User.Username;

    private SettingsStore Settings => book.Services.Stage.Settings;

    private Log Log => book.Services.Stage.Log;

    /// <summary>Of the logged-in player at this club, in this visit or before it; 0 when none is known.</summary>
    public int NewestSeen => Kept;

    private string KeptKey => NewestKey + book.Globals.SERVER_BASE + "|" + User;

    /// <summary>A value that is no ticket number, or below 0, was spoilt on the disk and tells nothing.</summary>
    private int Kept => WireValue.Integer(Settings.GetString(KeptKey)) is >= 0 and var kept ? kept : 0;

    /// <summary>The logged-in player has a slip that may have been placed; another player's waits for them.</summary>
    public bool Holds => sent is { } slip && slip.User == User;

    /// <summary>Takes up the slip in doubt of the player who is logged in, if there is one and it is not held yet.</summary>
    public void Recall()
    {
        var user = User;
        if (sent?.User != user)
        {
            sent = SentSlip.FromText(Settings.GetString(SentKey + user)) is { } slip && slip.User == user ? slip : null;
            takenUp = book.Services.Stage.Clock.Now;
        }
    }

    /// <param name="slip">Null when the slip in doubt of <paramref name="user"/> is settled.</param>
    /// <returns>Whether the settings reached the disk.</returns>
    public bool Keep(string user, SentSlip? slip)
    {
        sent = slip;
        takenUp = null;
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
    /// Notes a ticket of the player's, placed or found, which raises the newest known; it reaches the disk with the
    /// next save. A number below 1 is no ticket's.
    /// </summary>
    public void Saw(int ticket)
    {
        if (ticket > 0)
        {
            toldAt = ++moments;
            Tell(Math.Max(ticket, Kept));
        }
    }

    /// <summary>A page of the tickets screen, of any kind and at any place, only raises the newest known.</summary>
    public void Saw(TicketPage page)
    {
        if (page.IsWhole)
        {
            Saw(SentSlip.NewestIn(page));
        }
    }

    /// <summary>
    /// Reads the newest tickets, whose newest then stands for the club's word, and hands them on. A list that comes
    /// spoilt or short of a ticket changes nothing, nor does one asked for before what told the newest since.
    /// </summary>
    /// <param name="timeout">Seconds to wait for it, when less than any request's.</param>
    public void ReadNewest(Action<TicketPage> delivered, Action<string> failed, double? timeout = null)
    {
        var asked = ++moments;
        book.netServices.ReadTickets(
            TicketsRead,
            page =>
            {
                Learn(page, asked);
                delivered(page);
            },
            failed,
            timeout);
    }

    /// <summary>
    /// Reads the newest tickets, and the details of those that could be the slip's. A failure leaves the slip in
    /// doubt for the next login to look again. A slip that is settled is no longer kept.
    /// </summary>
    /// <param name="inDoubt">Whether the slip held is in doubt now, and not on its way again.</param>
    /// <param name="found">The slip was placed, as this ticket.</param>
    /// <param name="missing">The slip was not placed, and cannot be any more.</param>
    public void Check(bool inDoubt, Action<Betslip> found, Action<SentSlip> missing)
    {
        if (!inDoubt || checking || sent is not { } slip)
        {
            return;
        }

        checking = true;
        ReadNewest(page => Look(slip.Candidates(page), 0, page.IsWholeFirst(TicketsRead)), Unchecked);

        // A ticket found proves the slip placed; only a whole list proves it missing.
        void Look(IReadOnlyList<int> candidates, int next, bool whole)
        {
            if (next == candidates.Count)
            {
                if (whole)
                {
                    Missing();
                }
                else
                {
                    Unchecked("a lista de bilhetes veio incompleta");
                }

                return;
            }

            book.netServices.ReadTicket(
                candidates[next],
                ticket =>
                {
                    if (slip.IsPlacedAs(ticket))
                    {
                        Found(ticket);
                    }
                    else
                    {
                        Look(candidates, next + 1, whole);
                    }
                },
                Unchecked);
        }

        void Found(Betslip ticket)
        {
            checking = false;
            if (sent == slip)
            {
                Saw(ticket.Id);
                Keep(slip.User, null);
                found(ticket);
            }
        }

        void Missing()
        {
            checking = false;
            if (sent == slip && CannotStillArrive(slip))
            {
                Keep(slip.User, null);
                missing(slip);
            }
        }
    }

    /// <summary>
    /// Reads the newest tickets at each login of a visit until a whole list has come, unless a slip in doubt has them
    /// read, so that a slip whose list before it does not come still knows which tickets came before it.
    /// </summary>
    /// <param name="inDoubt">Whether a slip in doubt has the tickets read.</param>
    public void LearnNewest(bool inDoubt)
    {
        if (learned != KeptKey && !inDoubt)
        {
            ReadNewest(_ => { }, cause => Log.Info("Bilhetes não lidos: " + cause));
        }
    }

    private void Learn(TicketPage page, long asked)
    {
        if (!page.IsWholeFirst(TicketsRead))
        {
            Log.Info("Lista de bilhetes incompleta: o bilhete mais novo não muda.");
            return;
        }

        learned = KeptKey;
        var newest = SentSlip.NewestIn(page);
        if (asked > toldAt)
        {
            toldAt = asked;
            Tell(newest);
        }
        else
        {
            Tell(Math.Max(newest, Kept));
        }
    }

    private void Tell(int newest)
    {
        if (Settings.GetString(KeptKey) != Numbers.Plain(newest))
        {
            Settings.SetStringAlong(KeptKey, Numbers.Plain(newest));
        }
    }

    /// <summary>
    /// Long enough has passed since it went, by its own time or, for one that an earlier start kept, since this start
    /// took it up.
    /// </summary>
    private bool CannotStillArrive(SentSlip slip)
    {
        var now = book.Services.Stage.Clock.Now;
        return now - slip.SentAt >= MayStillArrive || (takenUp is { } at && now - at >= MayStillArrive);
    }

    private void Unchecked(string cause)
    {
        checking = false;
        Log.Info("Bilhete em dúvida não conferido: " + cause);
    }
}
