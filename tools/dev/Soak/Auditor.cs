using System.Text.RegularExpressions;
using Vorl.Practice;

namespace Vorl.Dev;

/// <summary>Holds the round book of a virtual app against the club's ledger, across restarts.</summary>
public sealed partial class Auditor
{
    private readonly VirtualApp app;
    private readonly bool faults;
    private readonly CoinAudit coins = new();
    private readonly Dictionary<Wallet, (long LastId, Movement Total)> ledger = [];

    /// <summary>The game's own purse, held against the notes as the club's ledger is; null when it keeps none.</summary>
    private readonly Func<ShellServices, PurseTotals>? ownPurse;

    private readonly CoinAudit purse = new(ownPurse: true);

    /// <summary>What the purse held as the run began.</summary>
    private readonly PurseTotals purseAtStart;

    /// <summary>
    /// Coin changes that the app asked for and that a fault kept out of the ledger, once the club may have acted on
    /// them. One that never reached the club is kept by the app and sent again, so the ledger holds it once sent.
    /// </summary>
    private Movement lost;

    private long realStaked;
    private long realWon;

    /// <param name="ownPurse">The purse that the game keeps of its own, as its scene entry reads it.</param>
    public Auditor(VirtualApp app, bool faults, Func<ShellServices, PurseTotals>? ownPurse = null)
    {
        this.app = app;
        this.faults = faults;
        this.ownPurse = ownPurse;
        purseAtStart = ownPurse?.Invoke(app.Services) ?? default;
        app.Noted += Note;
    }

    public int Rounds { get; private set; }

    /// <summary>Coin changes that met a refused connection, which the app keeps and sends again.</summary>
    public int Kept { get; private set; }

    public long Staked { get; private set; }

    public long Won { get; private set; }

    /// <summary>All is paid as decided, also what a power cut left unpaid, at the club and in the game's purse.</summary>
    public bool Balanced => Paid(coins, CoinsMoved()) && Paid(purse, PurseMoved());

    /// <summary>Coins decided before a power cut that no later start paid, at the club or in the game's own purse.</summary>
    public long LostToCuts => coins.LostToCuts + purse.LostToCuts;

    /// <inheritdoc cref="CoinAudit.DebitsLostToCuts"/>
    public long DebitsLostToCuts => coins.DebitsLostToCuts + purse.DebitsLostToCuts;

    /// <summary>The difference that remains after the game has been left: at the club first, then in the purse.</summary>
    public long Close()
    {
        long atClub = coins.Close(CoinsMoved());
        long inPurse = purse.Close(PurseMoved());
        return atClub != 0 ? atClub : inPurse != 0 ? inPurse : RealDifference();
    }

    /// <summary>What a power cut found paid twice, or (negative) debited twice, at the club or in the purse.</summary>
    public long CloseAtPowerCut()
    {
        long atClub = Doubled(coins.CloseAtPowerCut(CoinsMoved()));
        long inPurse = Doubled(purse.CloseAtPowerCut(PurseMoved()));
        return atClub != 0 ? atClub : inPurse;
    }

    /// <summary>Takes what matters from the request log and empties it, so that a long run does not grow.</summary>
    public void ReadRequests()
    {
        foreach (Exchange request in app.Network.Requests)
        {
            // Once a credit is lost the app counts on coins that the club lacks, so a later debit may be refused.
            bool refused = request.ServerReply?.Body.AsSpan().IndexOf("\"result\":0"u8) is null or < 0;
            bool kept = request.Fault == NetworkFault.Unreachable;
            Kept += kept && CoinChange().IsMatch(request.Url) ? 1 : 0;
            if (faults && refused && !kept && CoinChange().Match(request.Url) is { Success: true } change)
            {
                lost += Movement.Of(-long.Parse(change.Groups[1].ValueSpan, CultureInfo.InvariantCulture));
            }
        }

        app.Network.Requests.Clear();
    }

    private void Note(BookNote note)
    {
        coins.Note(note);
        if (ownPurse != null)
        {
            purse.Note(note);
        }

        long stake = note.Kind == BookNoteKind.Stake ? note.Amount : 0;
        long win = note.Amount - stake;
        Rounds += note.Kind == BookNoteKind.RoundEnded ? 1 : 0;
        Staked += stake;
        Won += win;
        if (note.Purse == Purse.Real)
        {
            // A garbled reply can pass for a refusal although the server made the sale.
            realStaked += faults ? Math.Max(0, stake) : stake;
            realWon += win;
        }
    }

    /// <summary>The server pays real prizes also when nobody watches, so only announcing too much is wrong.</summary>
    private long RealDifference()
    {
        Movement moved = Moved(Wallet.Money);
        long notDebited = realStaked - moved.Debited;
        if (faults)
        {
            return Math.Min(0, notDebited);
        }

        return notDebited != 0 ? notDebited : Math.Min(0, moved.Credited - realWon);
    }

    private static bool Paid(CoinAudit audit, Movement moved) =>
        audit.Difference(moved) == 0 && audit.Outstanding(moved) == 0;

    private static long Doubled((long PaidTwice, long DebitedTwice) found) =>
        found.PaidTwice > 0 ? found.PaidTwice : -found.DebitedTwice;

    /// <summary>What the game's own purse has been paid and has taken since the run began.</summary>
    private Movement PurseMoved()
    {
        if (ownPurse?.Invoke(app.Services) is not { } totals)
        {
            return default;
        }

        return new Movement(totals.Paid - purseAtStart.Paid, totals.Taken - purseAtStart.Taken);
    }

    private Movement CoinsMoved()
    {
        ReadRequests();
        return Moved(Wallet.Coins) + lost;
    }

    private Movement Moved(Wallet wallet)
    {
        (long lastId, Movement total) = ledger.GetValueOrDefault(wallet);
        foreach (LedgerEntry entry in app.Club.Ledger.Entries(app.Club.Accounts.Player.Id, wallet, lastId))
        {
            lastId = entry.Id;
            total += entry.Kind is EntryKind.TopUp or EntryKind.CoinPack ? default : Movement.Of(entry.Amount);
        }

        ledger[wallet] = (lastId, total);
        return total;
    }

    [GeneratedRegex(@"/decClientCredits\.php\?.*&vlr=(-?\d+)")]
    private static partial Regex CoinChange();
}
