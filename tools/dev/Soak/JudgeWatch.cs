using System.Text.Json;
using System.Text.RegularExpressions;
using Vorl.Practice;
using static System.FormattableString;

namespace Vorl.Dev;

/// <summary>
/// Feeds a <see cref="Judge"/> from a virtual app and its practice club, and asks it for its verdict. What it watches
/// is the harness's own: the notes of the rules, the saves that reached the disk or failed, the coin changes on the
/// line and the replies handed over, the scenes opened and the power cut. What it holds them against is the club's:
/// its book of codes and its ledger. It reads nothing of what the app keeps of a stake's fate.
/// </summary>
public sealed partial class JudgeWatch
{
    private const string CoinRoutine = "decClientCredits.php";

    /// <summary>The routines of a card sale, for the round on sale or one ahead.</summary>
    private const string SaleRoutine = "rotinas_987/vendeCartela";

    private const string BetRoutine = "placeBetslip";

    /// <summary>The title of the level popup, under which it shows the level reached and its reward.</summary>
    private const string LevelTitle = "NOVO NÍVEL!";

    /// <summary>How the club's ledger names a sports prize.</summary>
    private const string SportsNote = "Aposta esportiva";

    /// <summary>The stakes of real money, card sales and bets, that the rules have noted.</summary>
    private int asked;

    /// <summary>
    /// Each card sale and bet that has left the device, by its code, with the stakes of real money that the rules had
    /// noted by then.
    /// </summary>
    private readonly Dictionary<long, int> ordered = [];

    private readonly VirtualApp app;
    private readonly Judge judge;

    private long ledgerRead;

    /// <summary>The last entry of the player's real money that the ledger held as the run began.</summary>
    private readonly long moneyBefore;

    /// <summary>
    /// The codes that the club's book held as the run began, which an earlier run on the same data folder left: the
    /// judge holds only what this run moved against what it owed.
    /// </summary>
    private readonly HashSet<long> bookedBefore;

    private long debited;
    private long credited;

    /// <param name="takesBack">The game takes back a refused raise's part of a prize, and plays on with the rest.</param>
    public JudgeWatch(VirtualApp app, bool perBall, bool takesBack = false)
    {
        this.app = app;
        judge = new Judge(perBall, takesBack: takesBack);
        long player = app.Club.Accounts.Player.Id;
        ledgerRead = app.Club.Ledger.Entries(player, Wallet.Coins).LastOrDefault()?.Id ?? 0;
        moneyBefore = app.Club.Ledger.Entries(player, Wallet.Money).LastOrDefault()?.Id ?? 0;
        bookedBefore = [.. app.Club.BookedCodes(player).Select(code => code.Code)];
        app.Noted += Note;
        app.Network.Exchanged += Exchanged;

        // A coin change leaves only after the save that it needs has reached the disk: what was noted before it stands,
        // as a game may note a stake just after the save that makes its debit.
        app.Network.Leaving += call =>
        {
            if (CoinChange().IsMatch(call.Url))
            {
                judge.Saved();
            }
            else if (IsOrder(call.Url) && OrderCode().Match(call.Url) is { Success: true } found)
            {
                ordered.TryAdd(long.Parse(found.Groups[1].ValueSpan, CultureInfo.InvariantCulture), asked);
            }
        };
        app.Booted += () =>
        {
            judge.Break(Now);
            Watch();
        };
        Watch();
    }

    /// <summary>
    /// A game has been opened while saves work since the last failed save or power cut. Until then what a record owed
    /// from before may still be unpaid, as its game settles it when it opens: a check finds only what was paid twice.
    /// </summary>
    public bool OpenedSinceDrop { get; private set; } = true;

    /// <summary>The device's time, in ticks, as the codes of its requests count it.</summary>
    private long Now => app.Time.GetLocalNow().DateTime.Ticks;

    /// <summary>Whether a reply to a coin change, which may tell a refusal, is still on its way to the app.</summary>
    public bool Waiting => judge.Waiting;

    public Verdict Verdict()
    {
        foreach (LedgerEntry entry in app.Club.Ledger.Entries(app.Club.Accounts.Player.Id, Wallet.Coins, ledgerRead))
        {
            ledgerRead = entry.Id;
            debited -= entry.Kind == EntryKind.Stake ? entry.Amount : 0;
            credited += entry.Kind == EntryKind.Prize ? entry.Amount : 0;
        }

        return judge.Weigh(Booked(), debited, credited, Held);
    }

    /// <summary>
    /// The reward that the lobby's level popup shows, as the player sees it: noted as the level was reached, it is paid
    /// once the player collects it or leaves the lobby. The popup shows the level, the coins of its reward when it has
    /// one, and then its title.
    /// </summary>
    public long Held
    {
        get
        {
            if (app.SceneKey != SceneCatalog.Lobby)
            {
                return 0;
            }

            IReadOnlyList<string> texts = app.Texts;
            long held = 0;
            for (int at = 1; at < texts.Count; at++)
            {
                if (texts[at] == LevelTitle
                    && long.TryParse(texts[at - 1], NumberStyles.None, CultureInfo.InvariantCulture, out long coins)
                    && at >= 2 && long.TryParse(texts[at - 2], NumberStyles.None, CultureInfo.InvariantCulture, out _))
                {
                    held += coins;
                }
            }

            return held;
        }
    }

    /// <summary>The power goes: what was noted while saves work stands, as the next start finds it.</summary>
    public void PowerCut()
    {
        OpenedSinceDrop = false;
        if (app.Stage.Settings.SaveFailed)
        {
            judge.SaveFailed();
        }
        else
        {
            judge.Saved();
        }
    }

    /// <summary>
    /// The club's book of coin changes by code, with what each asked to move and whether the club took it. A level
    /// change moves nothing.
    /// </summary>
    private Dictionary<long, (long Coins, bool Taken)> Booked()
    {
        var booked = new Dictionary<long, (long, bool)>();
        foreach (BookedCode code in BookedSinceStart())
        {
            if (code.Routine.EndsWith(CoinRoutine, StringComparison.Ordinal) && code.Term("nvl") is null
                && long.TryParse(
                    code.Term("vlr"), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var coins))
            {
                booked[code.Code] = (coins, Taken(code.Answer));
            }
        }

        return booked;
    }

    /// <summary>What the club's book has taken in since the run began.</summary>
    private IEnumerable<BookedCode> BookedSinceStart() =>
        app.Club.BookedCodes(app.Club.Accounts.Player.Id).Where(code => !bookedBefore.Contains(code.Code));

    private static bool Taken(byte[] answer) => Result(answer) == 0;

    /// <summary>Whether a reply reads as the club's refusal of a change: its result is not 0.</summary>
    private static bool Refuses(HttpReply reply) => reply is { Error: null, Status: < 300 }
        && Result(reply.Body.AsSpan().TrimStart("\uFEFF"u8).ToArray()) is not (null or 0);

    /// <summary>
    /// The "result" of an account reply, or another member, as the wire writes it: a whole number of 32 bits, or its
    /// text. Null when there is none, as when a spoilt reply holds one too big.
    /// </summary>
    private static int? Result(byte[] answer, string member = "result")
    {
        try
        {
            using var reply = JsonDocument.Parse(answer);
            return reply.RootElement.ValueKind == JsonValueKind.Object
                && reply.RootElement.TryGetProperty(member, out JsonElement result)
                && int.TryParse(
                    result.ValueKind == JsonValueKind.String ? result.GetString() : result.GetRawText(),
                    NumberStyles.Integer,
                    CultureInfo.InvariantCulture,
                    out int value)
                ? value
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Watch()
    {
        app.Stage.Settings.Saved += judge.Saved;
        app.Stage.Settings.Refused += () =>
        {
            judge.SaveFailed();
            OpenedSinceDrop = false;
        };
        app.Stage.Scenes.Loaded += scene =>
        {
            judge.Break(Now, left: true);
            OpenedSinceDrop |= !app.Stage.Settings.SaveFailed && scene.SceneKey != SceneCatalog.Lobby;
        };
    }

    /// <summary>
    /// Holds the real money against the club's own book: every card sale and bet that the club took was asked for by
    /// a stake of its own that the rules noted before it left, and the hall's prizes are what its draws awarded the
    /// player's cards, paid once each. A prize is paid when its ball shows, later for a player who came in late, so
    /// until all are due only paying beyond the awards is wrong (<see cref="SurelyDue"/>).
    /// </summary>
    /// <param name="allDue">The club has been asked to catch up, as it does with any request, just before.</param>
    /// <returns>The differences, a line each.</returns>
    public IReadOnlyList<string> RealDifferences(bool allDue)
    {
        var lines = new List<string>();
        var rounds = new SortedSet<int>();
        int explained = 0;
        foreach (BookedCode code in BookedSinceStart().OrderBy(code => code.Code))
        {
            bool sale = code.Routine.StartsWith(SaleRoutine, StringComparison.Ordinal);
            bool bet = code.Routine.Contains(BetRoutine, StringComparison.Ordinal);
            bool taken = sale
                ? code.AnswerText.StartsWith("OK|", StringComparison.Ordinal)
                : bet && Result(code.Answer, "error") == 0;
            if (!taken)
            {
                continue;
            }

            // The orders leave in the order of the stakes that asked for them, each for one.
            if (ordered.GetValueOrDefault(code.Code) > explained)
            {
                explained++;
            }
            else
            {
                lines.Add(Invariant(
                    $"{(sale ? "sale" : "bet")} {code.Code} ({code.Terms}) taken with no real stake noted for it"));
            }

            if (sale && int.TryParse(code.Term("rod"), CultureInfo.InvariantCulture, out int round))
            {
                rounds.Add(round);
            }
        }

        DateTime now = app.Time.GetLocalNow().DateTime;
        long player = app.Club.Accounts.Player.Id;
        long awarded = 0;
        long due = 0;
        foreach (Draw draw in rounds.Select(app.Club.Hall.FindDraw).OfType<Draw>())
        {
            foreach (Award award in draw.Awards)
            {
                long share = award.Share * award.Winners.Count(card => card.Account == player);
                awarded += share;
                due += SurelyDue(draw, award) <= now ? share : 0;
            }
        }

        long paid = app.Club.Ledger.Entries(player, Wallet.Money, moneyBefore)
            .Where(entry => entry is { Kind: EntryKind.Prize } && entry.Note != SportsNote)
            .Sum(entry => entry.Amount);
        if (paid > awarded || (allDue && paid < due))
        {
            lines.Add(Invariant(
                $"the hall paid {paid} cents of bingo prizes, and its draws of the {rounds.Count} rounds with the ")
                + Invariant($"player's cards, {rounds.Min}-{rounds.Max}, awarded them {awarded}, {due} of it due"));
        }

        return lines;
    }

    /// <summary>
    /// When the hall has surely paid a prize of a draw: its ball shows minutes after the draw goes off the air, and to a
    /// client that began to show the draw late, as late as that; one that begins once the draw is off the air no
    /// longer puts the prize off.
    /// </summary>
    public static DateTime SurelyDue(Draw draw, Award award) =>
        draw.ShownAt(award) + (draw.Round.End - draw.Round.Start);

    /// <summary>When every prize of the draws of the rounds with the player's cards is surely paid.</summary>
    public DateTime? AllPrizesDue()
    {
        long player = app.Club.Accounts.Player.Id;
        IEnumerable<DateTime> dues =
            from code in BookedSinceStart()
            where code.Routine.StartsWith(SaleRoutine, StringComparison.Ordinal)
            let round = int.TryParse(code.Term("rod"), CultureInfo.InvariantCulture, out int number) ? number : 0
            select app.Club.Hall.FindDraw(round) into draw
            where draw is not null
            from award in draw.Awards
            where award.Winners.Any(card => card.Account == player)
            select SurelyDue(draw, award);
        return dues.Any() ? dues.Max() : null;
    }

    private void Note(BookNote note)
    {
        if (note is { Purse: Purse.Real, Kind: BookNoteKind.Stake, Amount: > 0 })
        {
            asked++;
        }

        // A take-back that the club's refusal brings about is its answer, not a decision of the rules: the judge makes
        // its own.
        if (note.Answer)
        {
            return;
        }

        judge.Note(note, Now, app.Stage.Settings.SaveFailed, inScene: app.SceneKey.Length > 0);
    }

    private void Exchanged(Exchange exchange)
    {
        if (CoinChange().Match(exchange.Url) is not { Success: true } found)
        {
            return;
        }

        long coins = long.Parse(found.Groups[1].ValueSpan, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        long code = long.Parse(found.Groups[2].ValueSpan, CultureInfo.InvariantCulture);
        VirtualNetwork network = app.Network;
        bool toldRefused = Refuses(exchange.Given);
        judge.Left(
            code, coins, () => new Attempt(exchange.ServerReply != null, network.HandedOver(exchange), toldRefused));
    }

    private static bool IsOrder(string url) =>
        url.Contains(SaleRoutine, StringComparison.Ordinal) || url.Contains(BetRoutine, StringComparison.Ordinal);

    /// <summary>The code under which a card sale or a bet is made.</summary>
    [GeneratedRegex(@"[?&]code=(\d+)")]
    private static partial Regex OrderCode();

    /// <summary>A change of coins; a level change carries "nvl" and moves none.</summary>
    [GeneratedRegex(@"/decClientCredits\.php\?.*&vlr=(-?\d+)&nivel=\d+&code=(\d+)$")]
    private static partial Regex CoinChange();
}
