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

    /// <summary>Coin changes that the app asked for and that a fault kept out of the ledger.</summary>
    private Movement lost;

    private long realStaked;
    private long realWon;

    public Auditor(VirtualApp app, bool faults)
    {
        this.app = app;
        this.faults = faults;
        app.Noted += Note;
    }

    public int Rounds { get; private set; }

    public long Staked { get; private set; }

    public long Won { get; private set; }

    /// <summary>All is paid as decided, also what a power cut left unpaid.</summary>
    public bool Balanced => CoinsMoved() is var moved && coins.Difference(moved) == 0 && coins.Outstanding(moved) == 0;

    /// <inheritdoc cref="CoinAudit.LostToCuts"/>
    public long LostToCuts => coins.LostToCuts;

    /// <inheritdoc cref="CoinAudit.DebitsLostToCuts"/>
    public long DebitsLostToCuts => coins.DebitsLostToCuts;

    /// <summary>The difference that remains after the game has been left.</summary>
    public long Close() => coins.Close(CoinsMoved()) is not 0 and long difference ? difference : RealDifference();

    /// <summary>What a power cut found paid twice, or (negative) debited twice.</summary>
    public long CloseAtPowerCut() =>
        coins.CloseAtPowerCut(CoinsMoved()) is var (paidTwice, debitedTwice) && paidTwice > 0 ? paidTwice : -debitedTwice;

    /// <summary>Takes what matters from the request log and empties it, so that a long run does not grow.</summary>
    public void ReadRequests()
    {
        foreach (Exchange request in app.Network.Requests)
        {
            // Once a credit is lost the app counts on coins that the club lacks, so a later debit may be refused.
            bool refused = request.ServerReply?.Body.AsSpan().IndexOf("\"result\":0"u8) is null or < 0;
            if (faults && refused && CoinChange().Match(request.Url) is { Success: true } change)
            {
                lost += Movement.Of(-long.Parse(change.Groups[1].ValueSpan, CultureInfo.InvariantCulture));
            }
        }

        app.Network.Requests.Clear();
    }

    private void Note(BookNote note)
    {
        coins.Note(note);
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
