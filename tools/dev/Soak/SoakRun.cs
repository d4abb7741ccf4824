using System.Diagnostics;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Vorl.Dev;

/// <summary>
/// Lets a random player loose on one scene until it has played its rounds or something is wrong. All that is done
/// to the app goes through a line of script, so the lines repeat the run.
/// </summary>
public sealed partial class SoakRun : IDisposable
{
    public const int TargetSpeed = 500;

    private const double FaultRate = 0.1;

    /// <summary>Leaving rebuilds the scene and would hide a stall, so only a few rounds allow it, briefly.</summary>
    private const double RestlessChance = 0.1;

    private const double UpsetChance = 0.25;
    private const double BrokeSeconds = 20;
    private const int PressesPerRound = 20;

    /// <summary>How long a payment may lag behind the leaving of its scene.</summary>
    private const int SettleSeconds = 15;

    /// <summary>How many logins a run tries at its end for one that turns the coin mode on.</summary>
    private const int MostClosingLogins = 3;

    /// <summary>The longest that saves fail in one upset, in seconds of play.</summary>
    private const int MostFailingSaveSeconds = 40;

    private readonly SceneEntry entry;
    private readonly SoakOptions options;
    private readonly VirtualApp app;
    private readonly Driver driver;
    private readonly Auditor auditor;

    /// <summary>What fails or passes the run: the club's ledger against what it owed, at the practice club.</summary>
    private readonly JudgeWatch? judge;
    private readonly RandomPlayer player;
    private readonly Random random;
    private readonly List<string> script = [];

    private double lastRoundEnd;
    private (double From, double Until) restless;
    private double nextUpset = double.PositiveInfinity;
    private int roundsSeen;
    private int leaves;
    private int restarts;
    private long ledgerDiff;
    private long owedDiff;
    private long creditsLostInFlight;
    private int stalls;

    /// <summary>When the saves that an upset made fail work again; infinite while they work.</summary>
    private double savesBackAt = double.PositiveInfinity;
    private int saveOutages;
    private int movedElsewhere;

    private TicketFigures tickets = new(0, 0, 0, 0);

    /// <summary>At an outside club nobody can top the player up: a player who is broke ends the run.</summary>
    private bool broke;

    /// <summary>
    /// At an outside club, the scene's rewards wait on the club's own clock, which no skip moves: the run ends.
    /// </summary>
    private bool waitsOnClubClock;

    /// <summary>What the app logged as coin changes whose fate is unknown, for the operator to settle by hand.</summary>
    private readonly List<string> unsettled = [];

    public SoakRun(SceneCatalog catalog, SceneEntry entry, SoakOptions options)
    {
        this.entry = entry;
        this.options = options;
        var appOptions = new VirtualAppOptions
        {
            Catalog = catalog,
            Portrait = options.Portrait,
            DataFolder = options.Data,
            Deployment = options.Outside ?? new Deployment(),
        };

        // A coin change's code comes from the device's clock, and a club answers a code that it has booked as a repeat,
        // moving nothing: at an outside club each run starts at the present, as a device's next start would, so that
        // one run's codes are never another's.
        app = new VirtualApp(options.Outside is null
            ? appOptions
            : appOptions with { StartTime = TimeProvider.System.GetUtcNow() });
        // The script is saved and printed, so it stands a word for the password, which only the driver is given.
        driver = new Driver(app, TextWriter.Null) { Password = options.Login?.Password };
        auditor = new Auditor(app, options.Faults, OwnPurse(catalog, entry));
        judge = AtPracticeClub ? new JudgeWatch(app, entry.Soak.PaidByStakesBefore, entry.Soak.TakesBackRefusedPart) : null;
        random = new SeededRandom(~options.Seed ^ Door(catalog, entry));
        player = new RandomPlayer(app, entry.Soak, random);
        app.Noted += _ => player.Habits.Played();
        app.Log.Logged += line =>
        {
            if (UnsettledChange().Match(line) is { Success: true } found)
            {
                unsettled.Add(found.Value);
            }
        };
    }

    /// <summary>The app that is played; a caller may rig its network before <see cref="Play"/>.</summary>
    public VirtualApp App => app;

    /// <summary>Ends the run before all its rounds are played, once it holds.</summary>
    public Func<bool> Enough { get; init; } = () => false;

    /// <summary>Only the practice club in the process can be read and moved; an outside one is only played against.</summary>
    private bool AtPracticeClub => options.Outside is null;

    private bool InScene => app.SceneKey == entry.Key || entry.Soak.OtherScenes.Contains(app.SceneKey);

    private int Rounds => entry.Soak.HasRounds ? auditor.Rounds : player.Presses / PressesPerRound;

    private double IdleSeconds => app.Seconds - lastRoundEnd;

    /// <summary>
    /// Whether the app plays with coins. A login reply may turn the coin mode off, a spoilt one too, as the app cannot
    /// tell: then the credit service stays shut, and nothing of what is owed in coins is paid until a login turns it
    /// on again, so a check finds only what was paid or taken twice.
    /// </summary>
    private bool PlaysCoins => app.Services.Config.showFicticios;

    public SoakResult Play()
    {
        long started = Stopwatch.GetTimestamp();
        DevException? failure = null;
        try
        {
            RefuseUnsettledFolder();
            Do(Invariant($"seed {options.Seed}"));
            Do(options.Login is var (user, _) ? $"login {Words.Quote(user)} {Words.GivenPassword}" : null);
            Do(AtPracticeClub ? "club invitesToDraws true" : null);
            Enter();
            while (Rounds < options.Rounds && !Enough() && !broke && !waitsOnClubClock)
            {
                TakeTurn();
            }

            Leave();

            // A login that the club answered with the coin mode off leaves the lobby's rewards on disk, to be paid at the
            // next login that turns it on: the run logs in again, and the last checks hold them. A run that cannot end
            // with the coin mode on fails, since its last check could not be exact.
            for (var logins = 0; judge is not null && !PlaysCoins; logins++)
            {
                if (logins == MostClosingLogins)
                {
                    throw new DevException(
                        $"The coin mode stayed off at {MostClosingLogins} logins: the last check cannot hold what is owed in coins.");
                }

                CutPower();
                Enter();
                Leave();
            }

            // What a record owed from before a failed save or a power cut is paid once its game opens again while
            // saves work: the run ends only once it has, so that the last check holds all to the ledger.
            if (judge is { OpenedSinceDrop: false })
            {
                Enter();
                Leave();
            }

            // A reward that a popup of the lobby still holds is paid as the lobby is left: the last check holds it too.
            if (judge is { Held: > 0 })
            {
                Leave();
            }

            // At an outside club leaving reads no request: what the last lobby sent again is read here.
            auditor.ReadRequests();
            if (auditor.OnWay > 0)
            {
                throw new DevException(
                    $"Kept: {auditor.OnWay} coin changes that never reached the club were not sent again: {auditor.OnWayCodes}.");
            }

            // The hall pays a prize as its ball shows, minutes after the draw went off the air: the run ends once every
            // prize of the player's draws has fallen due, so that the last check holds them all.
            DateTime now = app.Time.GetLocalNow().DateTime;
            if (entry.Soak.Purse == Purse.Real && judge?.AllPrizesDue() is { } allDue && allDue > now)
            {
                Do(Invariant($"wait {Math.Ceiling((allDue - now).TotalSeconds)}"));
            }

            tickets = entry.Soak.Purse == Purse.Real && AtPracticeClub ? TicketAudit.Check(app.Club) : tickets;
            if (tickets.Mispaid > 0)
            {
                throw new DevException(
                    $"Tickets: {tickets.Mispaid} paid tickets or sports prizes have no match; each is paid once.");
            }

            // Reading the tickets was a request, at which the club paid every prize that had fallen due.
            JudgeReal(judge?.RealDifferences(allDue: entry.Soak.Purse == Purse.Real) ?? [], "at the end");

        }
        catch (DevException error)
        {
            failure = error;

            // A failure, as a stall, ends the run with no check of its own: what is owed is weighed as it ends, not
            // left as the last check found it, which a later opening may have paid since, as a cut's prize.
            if (judge is not null)
            {
                Verdict last = judge.Verdict();
                (owedDiff, creditsLostInFlight) = (last.OwedDiff, last.LostInFlight);
            }
        }

        var figures = new SoakFigures(
            entry.Key,
            Rounds,
            auditor.Staked,
            auditor.Won,
            ledgerDiff,
            owedDiff,
            creditsLostInFlight,
            auditor.LostToCuts,
            auditor.DebitsLostToCuts,
            tickets.Settled,
            tickets.Paid,
            stalls,
            Exceptions: failure?.InnerException is null ? 0 : 1,
            options.Seed,
            leaves,
            restarts,
            saveOutages,
            auditor.Kept,
            auditor.Unsaved,
            driver.SpentElsewhere,
            auditor.Refused,
            auditor.Dropped,
            Speed: (int)(app.Seconds / Stopwatch.GetElapsedTime(started).TotalSeconds))
        {
            Balance = AtPracticeClub ? null : app.Services.Config.ficCred,
            Unsettled = AtPracticeClub ? null : unsettled.Sum(Amount),
            Broke = AtPracticeClub ? null : broke,
            WaitsOnClubClock = AtPracticeClub ? null : waitsOnClubClock,
            CoinsStaked = AtPracticeClub ? null : auditor.Coins.Staked,
            CoinsWon = AtPracticeClub ? null : auditor.Coins.Won,
        };
        return new SoakResult(figures, failure?.Message, script) { Unsettled = unsettled, TakenByCuts = auditor.TakenByCuts };
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A data folder that an earlier run left settled is played on as it is, from what the club's book and ledger hold
    /// by then; one that still keeps what a later start settles, of stakes and prizes that only the earlier run's notes
    /// tell, cannot be judged.
    /// </summary>
    private void RefuseUnsettledFolder()
    {
        if (judge is not null && KeptOnDisk.Unsettled(app) is { Count: > 0 } left)
        {
            throw new DevException(
                $"The data folder {options.Data} keeps what an earlier run left unsettled ({string.Join(", ", left)}): "
                + "this run cannot tell what it owes. Open its games once with `drive --data` to settle it, or soak on "
                + "another folder.");
        }
    }

    /// <summary>
    /// The purse that the game keeps of its own, told by the scene or by another scene of the game that the run plays,
    /// as a menu's machine.
    /// </summary>
    private static Func<ShellServices, PurseTotals>? OwnPurse(SceneCatalog catalog, SceneEntry entry) => entry.OwnPurse
        ?? entry.Soak.OtherScenes.Select(catalog.Find).FirstOrDefault(other => other?.OwnPurse != null)?.OwnPurse;

    /// <summary>
    /// A scene with no tile that shares its soak with a scene that has one, as a game's menu or its machine, is another
    /// door into the same game: its player draws from a seed of its own door, or its soak would play the tiled scene's
    /// run over again, step for step. Zero for any other scene.
    /// </summary>
    private static int Door(SceneCatalog catalog, SceneEntry entry)
    {
        bool door = entry.Tile is null
            && catalog.Entries.Any(other => other.Tile != null && ReferenceEquals(other.Soak, entry.Soak));
        if (!door)
        {
            return 0;
        }

        // A hash of the key that every run computes alike.
        return entry.Key.Aggregate(unchecked((int)2166136261), (hash, letter) => unchecked((hash ^ letter) * 16777619));
    }

    private void TakeTurn()
    {
        // With no rounds, standing idle means that every control has been taken for a way out, some of them wrongly.
        bool cornered = !entry.Soak.HasRounds && IdleSeconds > BrokeSeconds;
        bool mayLeave = cornered || (app.Seconds >= restless.From && app.Seconds < restless.Until);
        string? action = player.Act(mayLeave);
        Do(action);

        // A scene gone as soon as the action was done was left by that action, not by what came just before it.
        bool leftAtOnce = action != null && !InScene;
        Do(player.Pause());
        auditor.ReadRequests();
        app.Log.Lines.Clear();
        if (Rounds > roundsSeen)
        {
            PlanNextRound();
        }

        if (app.Seconds >= savesBackAt)
        {
            MendSaves();
        }

        if (!InScene)
        {
            player.Habits.LeftScene(leftAtOnce);
            Leave();
            Enter();
        }
        else if (app.Seconds >= nextUpset)
        {
            Upset();
        }
        else if (IdleSeconds > entry.Soak.StallSeconds && !AtPracticeClub && entry.Soak.RoundsOnClubClock
            && app.Services.Config.logado && app.Services.CreditServer.canUpdateLevel)
        {
            // The rewards could be claimed, were they due: a shut gate or a lost login is a stall all the same.
            waitsOnClubClock = true;
        }
        else if (IdleSeconds > entry.Soak.StallSeconds)
        {
            stalls++;
            throw new DevException($"Stall: no round has ended for {IdleSeconds:0} s of play.\n{app.Look()}");
        }
        else if (IdleSeconds > BrokeSeconds)
        {
            HelpOut();
        }
    }

    private void PlanNextRound()
    {
        double usualRound = app.Seconds / Rounds;
        double chance = random.NextDouble();
        roundsSeen = Rounds;
        lastRoundEnd = app.Seconds;

        // Rounds with a bonus last longer than most, and are the ones most worth breaking off.
        double moment = app.Seconds + (random.NextDouble() * 2 * usualRound);
        if (chance < RestlessChance)
        {
            restless = (moment, moment + usualRound);
        }
        else if (options.Faults && chance < RestlessChance + UpsetChance)
        {
            nextUpset = Math.Min(nextUpset, moment);
        }
    }

    /// <summary>What can befall a player at any moment of a round.</summary>
    private void Upset()
    {
        nextUpset = double.PositiveInfinity;
        switch (random.Next(4))
        {
            case 0:
                // Every other time the balance moves elsewhere, another device of the player spends it after the
                // app's last poll, so that the club refuses the next stake that the app believes covered.
                long topUp = random.NextInt64(1, entry.Soak.TopUp / 10 + 2);
                if (!AtPracticeClub)
                {
                    // Nothing here can move the balance of an outside club.
                    break;
                }

                if (++movedElsewhere % 2 == 0 && entry.Soak.Purse != Purse.Real)
                {
                    Do("spend");
                }
                else
                {
                    TopUp(topUp);
                }

                break;
            case 1:
                Leave();
                Enter();
                break;
            case 2:
                // The saves fail for a while, across a cut too; the game waits behind its notice meanwhile.
                saveOutages++;
                Do("saves fail");
                savesBackAt = app.Seconds + random.Next(1, MostFailingSaveSeconds + 1);
                break;
            default:
                CutPower();
                Enter();
                break;
        }
    }

    /// <summary>Removes the two reasons for not playing that are no fault of the game.</summary>
    private void HelpOut()
    {
        // A small top-up threshold at first lets the player really run out, and meet the game's refusals.
        long enough = IdleSeconds > entry.Soak.StallSeconds / 6 ? entry.Soak.TopUp : entry.Soak.TopUp / 1000;
        if (!app.Services.Config.logado)
        {
            Leave();
            Enter();
        }
        else if (!AtPracticeClub)
        {
            // Rewards on the club's clock are claimed for nothing: a low balance never keeps them from the player.
            broke = !entry.Soak.RoundsOnClubClock && OutsideBalance() <= enough;
        }
        else if ((entry.Soak.Purse == Purse.Real ? app.RealBalance : app.Balance) <= enough)
        {
            TopUp(entry.Soak.TopUp);
        }
    }

    /// <summary>What the app holds of the purse that the scene plays with, as an outside club told it.</summary>
    private long OutsideBalance() => entry.Soak.Purse == Purse.Real
        ? (long)(app.Services.Config.Creditos * 100)
        : app.Services.Config.ficCred;

    private void TopUp(long amount) =>
        Do(Invariant($"topup {amount}{(entry.Soak.Purse == Purse.Real ? " real" : "")}"));

    private void Enter()
    {
        Do($"open {Words.Quote(entry.Key)}");
        Do(OwnLogin());
        Do(entry.Soak.Entrance);
        Do(options.Faults ? Invariant($"faults {FaultRate}") : null);
    }

    /// <summary>
    /// At an outside club a scene's own login panel starts empty, and its entrance would only be told that the fields
    /// are needed: the player types in the club and the account, as at a device.
    /// </summary>
    private string? OwnLogin() =>
        !AtPracticeClub && options.Login is var (user, _) && entry.Soak.LoginFields is var (club, name, secret)
            && app.CanPress(club)
            ? $"fill {club} {Words.Quote(options.Club)}\nfill {name} {Words.Quote(user)}\n"
                + $"fill {secret} {Words.GivenPassword}"
            : null;

    private void Leave()
    {
        leaves++;
        restless = default;
        Do(options.Faults ? "faults 0" : null);
        MendSaves();
        Do($"open {SceneCatalog.Lobby}");
        // An outside club's ledger cannot be read, so the app gets all the time that a payment may take.
        for (int second = 0; second < SettleSeconds && (second == 0 || !AtPracticeClub || !Settled()); second++)
        {
            Do("wait 1");
        }

        if (judge is null)
        {
            return;
        }

        ledgerDiff = auditor.Close(judge.Held);
        CheckPurse("after leaving the scene");
        Judge(judge.Verdict(), "after leaving the scene", exact: judge.OpenedSinceDrop && PlaysCoins);
        JudgeReal(judge.RealDifferences(allDue: false), "after leaving the scene");
    }

    /// <summary>
    /// The credit service holds no change still to send, no reply that may tell a refusal is on its way, and the club
    /// has paid and taken what it owed: a prize that waits for a slow stake holds the stakes behind it.
    /// </summary>
    private bool Settled() => app.Services.CreditServer is { Waiting: 0, sending: false }
        && judge is { Waiting: false } && judge.Verdict().Exact;

    private void MendSaves()
    {
        if (savesBackAt < double.PositiveInfinity)
        {
            savesBackAt = double.PositiveInfinity;
            Do("saves work");
        }
    }

    private void CutPower()
    {
        restarts++;
        if (judge is not null)
        {
            ledgerDiff = auditor.CloseAtPowerCut();
            CheckPurse("at a power cut");
            judge.PowerCut();
            Judge(judge.Verdict(), "at a power cut", exact: false);
        }
        else
        {
            auditor.PowerCutOutside();
        }

        Do("faults 0");
        Do("restart");
    }

    /// <summary>Fails on a card sale or a bet that no stake asked for, or on bingo prizes that no draw awarded.</summary>
    private void JudgeReal(IReadOnlyList<string> differences, string when)
    {
        if (differences.Count > 0)
        {
            throw new DevException(
                Invariant($"Owed: {when}, at {app.Seconds:0} s, in real money:\n  {string.Join("\n  ", differences)}"));
        }
    }

    /// <summary>A game's own purse, which the club never sees, is held against the notes of its stakes and wins.</summary>
    private void CheckPurse(string when)
    {
        if (auditor.PurseDiff != 0)
        {
            string side = auditor.PurseDiff > 0 ? "more" : "less";
            throw new DevException(
                $"Purse: {when}, the game's own purse has {Math.Abs(auditor.PurseDiff)} {side} than its notes say.");
        }
    }

    /// <summary>
    /// Fails on any difference between what the club's ledger moved and what it owed; at a power cut, only on what was
    /// paid or taken beyond it, since a later start pays what the cut left.
    /// </summary>
    private void Judge(Verdict verdict, string when, bool exact)
    {
        owedDiff = verdict.OwedDiff;
        creditsLostInFlight = verdict.LostInFlight;
        if (exact ? !verdict.Exact : !verdict.NoneTwice)
        {
            throw new DevException(Invariant($"Owed: {when}, at {app.Seconds:0} s, after round {Rounds}, {verdict}"));
        }
    }

    private void Do(string? lines)
    {
        if (!string.IsNullOrEmpty(lines))
        {
            script.Add(lines);
            driver.Run(lines);
        }
    }

    private static long Amount(string unsettled) =>
        long.Parse(UnsettledChange().Match(unsettled).Groups[1].ValueSpan, CultureInfo.InvariantCulture);

    /// <summary>The warning that the credit service logs for the operator; "vlr" is negative for a prize.</summary>
    [GeneratedRegex(@"Unsettled coin change: vlr=(-?\d+) code=\d+")]
    private static partial Regex UnsettledChange();
}
