using System.Diagnostics;
using System.Text.Json;
using System.Text.RegularExpressions;
using Vorl.Practice;

namespace Vorl.Dev;

/// <summary>
/// Feeds a <see cref="Judge"/> from a virtual app and its practice club, and asks it for its verdict. What it watches is
/// the harness's own: the notes of the rules, the saves that reached the disk or failed, the coin changes on the line
/// and the replies handed over, the scenes opened and the power cut. What it holds them against is the club's: its
/// book of codes and its ledger. It reads nothing of what the app keeps of a stake's fate.
/// </summary>
public sealed partial class JudgeWatch
{
    private const string CoinRoutine = "decClientCredits.php";

    private readonly VirtualApp app;
    private readonly Judge judge;

    private long ledgerRead;
    private long debited;
    private long credited;

    public JudgeWatch(VirtualApp app, bool perBall)
    {
        this.app = app;
        judge = new Judge(perBall);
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
        };
        app.Booted += () =>
        {
            judge.Break();
            Watch();
        };
        Watch();
    }

    /// <summary>
    /// A game has been opened while saves work since the last failed save or power cut. Until then what a record owed
    /// from before may still be unpaid, as its game settles it when it opens: a check finds only what was paid twice.
    /// </summary>
    public bool OpenedSinceDrop { get; private set; } = true;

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

        return judge.Weigh(Booked(), debited, credited);
    }

    /// <summary>The power is about to go: what was noted and not saved while saves work was made, as the next start finds.</summary>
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
        foreach (BookedCode code in app.Club.BookedCodes(app.Club.Accounts.Player.Id))
        {
            if (code.Routine.EndsWith(CoinRoutine, StringComparison.Ordinal) && code.Term("nvl") is null
                && long.TryParse(code.Term("vlr"), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long coins))
            {
                booked[code.Code] = (coins, Taken(code.Answer));
            }
        }

        return booked;
    }

    private static bool Taken(byte[] answer) => Result(answer) == 0;

    /// <summary>Whether a reply reads as the club's refusal of a change: an account reply whose result is not 0.</summary>
    private static bool Refuses(HttpReply reply) =>
        reply is { Error: null, Status: < 300 } && Result(reply.Body.AsSpan().TrimStart("\uFEFF"u8).ToArray()) is not (null or 0);

    /// <summary>The "result" of an account reply, a whole number or its text; null when there is none.</summary>
    private static long? Result(byte[] answer)
    {
        try
        {
            using var reply = JsonDocument.Parse(answer);
            return reply.RootElement.ValueKind == JsonValueKind.Object
                && reply.RootElement.TryGetProperty("result", out JsonElement result)
                && long.TryParse(
                    result.ValueKind == JsonValueKind.String ? result.GetString() : result.GetRawText(),
                    NumberStyles.AllowLeadingSign,
                    CultureInfo.InvariantCulture,
                    out long value)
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
            judge.Break();
            OpenedSinceDrop |= !app.Stage.Settings.SaveFailed && scene.SceneKey != SceneCatalog.Lobby;
        };
    }

    private void Note(BookNote note)
    {
        // A take-back that the credit service notes as it hears a refusal is its answer, not a decision of the rules;
        // the judge makes its own.
        if (note.Amount < 0 && InAnswer())
        {
            return;
        }

        judge.Note(note, app.Time.GetLocalNow().DateTime.Ticks, app.Stage.Settings.SaveFailed);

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
        judge.Left(code, coins, () => new Attempt(exchange.ServerReply != null, network.HandedOver(exchange), toldRefused));
    }

    /// <summary>Whether the credit service is handling the answer to a coin change, or telling a stake of it.</summary>
    private static bool InAnswer() => new StackTrace().GetFrames().Any(frame =>
        frame.GetMethod()?.DeclaringType is { Namespace: "Vorl.Shell" } type
        && (type.Name == "ChangeFates" || (type.Name == "CreditServer" && frame.GetMethod()!.Name.Contains("Answered", StringComparison.Ordinal))));

    /// <summary>A change of coins; a level change carries "nvl" and moves none.</summary>
    [GeneratedRegex(@"/decClientCredits\.php\?.*&vlr=(-?\d+)&nivel=\d+&code=(\d+)$")]
    private static partial Regex CoinChange();
}
