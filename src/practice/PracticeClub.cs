using Microsoft.Data.Sqlite;
using Vorl.Engine;

namespace Vorl.Practice;

/// <summary>
/// A club server with play money and no transport: a request goes in, a reply comes out. Requests are answered one
/// at a time, each in one transaction, from any thread.
/// </summary>
public sealed class PracticeClub : IDisposable
{
    public const string Number = "6277";
    public const string Name = "Clube de Treino";

    /// <summary>A name that no resolver answers; the app's transport sends its requests to this club.</summary>
    public const string HostName = "practice.vorl.invalid";

    public const string Site = $"https://{HostName}/";

    private const string FileName = "practice-club.db";

    // SQLite's codes for a file that is damaged, and for one that is no database.
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly ClubDatabase database;
    private readonly Routes routes = new();
    private readonly IClubService[] services;
    private readonly List<string> repairs = [];

    /// <summary>1 while the last work, a request or a top-up, could not be written.</summary>
    private int failing;

    /// <param name="folder">Where the club keeps its state; null keeps it in memory.</param>
    /// <param name="random">Makes the salt and the password at the first start, and every later draw.</param>
    public PracticeClub(string? folder, TimeProvider time, Random random)
    {
        database = Open(folder);
        Ledger = new Ledger(database, time);
        Accounts = new AccountBook(database, Ledger, new Strongbox(folder, repairs.Add), random);
        var club = new ClubContext(database, time, random, Accounts, Ledger, Policy, line => Conflict?.Invoke(line));
        Hall = new BingoHall(club);
        services =
        [
            new SiteService(club),
            new LoginService(club),
            new CoinService(club),
            new RoundService(club, Hall),
            new SalesService(club, Hall),
            new StatementService(club, Hall),
            new AdvertisingService(),
            new WorldClockService(club),
            new BettingService(club),
        ];
        foreach (var service in services)
        {
            service.Map(routes);
        }
    }

    public AccountBook Accounts { get; }

    internal ClubDatabase Database => database;

    /// <summary>
    /// What the opening found damaged and set aside, a line each, for the host to tell. Play money on loopback is
    /// worth less than a start, so a damaged club is replaced by a new one rather than refused.
    /// </summary>
    public IReadOnlyList<string> Repairs => repairs;

    public Ledger Ledger { get; }

    public BingoHall Hall { get; }

    public ClubPolicy Policy { get; } = new();

    /// <summary>The coins of the practice account.</summary>
    public long Coins => Ledger.Balance(Accounts.Player.Id, Wallet.Coins);

    /// <summary>
    /// The account's book of codes: each coin change, card sale and bet that reached the club under a code, with what it
    /// asked for and what the club answered. Only to be read.
    /// </summary>
    public IReadOnlyList<BookedCode> BookedCodes(long account) => RequestBook.All(database, account);

    /// <summary>Adds to a balance of the practice account, as a cashier would.</summary>
    /// <returns>
    /// False, with nothing moved, when the club cannot write, as when its disk is full: <see cref="Trouble"/> is told,
    /// as for a request.
    /// </returns>
    public bool TopUp(long amount, Wallet wallet = Wallet.Coins) =>
        Write(() => Ledger.Credit(Accounts.Player.Id, wallet, EntryKind.TopUp, amount), undone: null);

    /// <summary>Sets the level of the practice account, as the club's staff would.</summary>
    /// <returns><inheritdoc cref="TopUp" path="/returns"/></returns>
    public bool SetLevel(int level) => Write(() => Accounts.SetLevel(Accounts.Player.Id, level), undone: null);

    /// <summary>
    /// Learns the practice account's new password from the app that changed it, as <see
    /// cref="AccountBook.LearnPlayerPassword"/> does. The app tells it after the change's request was answered, so the
    /// disk may have filled in between: then the club knows the account by its hash alone, as after a change by a
    /// request, and the player types the password in.
    /// </summary>
    /// <returns><inheritdoc cref="TopUp" path="/returns"/></returns>
    public bool LearnPlayerPassword(string password) =>
        Write(() => Accounts.LearnPlayerPassword(password), undone: null);

    /// <summary>Sells a paper ticket for the next round to be drawn, as the club's counter would.</summary>
    /// <returns>
    /// Null, with nothing sold, when the club cannot write, as when its disk is full: <see cref="Trouble"/> is told, as
    /// for a request, and what the hall had done meanwhile, such as holding a draw that fell due, is due again.
    /// </returns>
    public PaperTicket? SellTicket(int cards)
    {
        PaperTicket? ticket = null;
        return Write(() => ticket = Hall.SellTicket(cards), Undone) ? ticket : null;
    }

    /// <summary>
    /// Told when the club cannot write, as when its disk is full, and again when it writes once more. Meanwhile every
    /// change is answered as not done.
    /// </summary>
    public event Action<string>? Trouble;

    /// <summary>
    /// Told, a line each, of what the app never sends and the club refused: a repeat of a code that asked for another
    /// amount than the change booked under it, a verb that the route does not take, and a field that a routine could
    /// not read since it came twice with two values or under another spelling. A client that reuses its codes, a tool
    /// that probes the club, or something on the way that rewrites requests.
    /// </summary>
    public event Action<string>? Conflict;

    /// <param name="address">The whole address, as the client built it.</param>
    /// <param name="form">The encoded form of a POST, or the body that came with another verb.</param>
    /// <param name="method">The HTTP verb; by default GET, or POST when there is a form, as the app sends them.</param>
    public ClubReply Handle(string address, string? form = null, string? method = null)
    {
        if (ClubRequest.Parse(address, form, method) is not { } request)
        {
            return ClubReply.NotFound;
        }

        // Refused before any work, so that not even what has fallen due is done for it.
        if (routes.Refuses(request) is { } notAllowed)
        {
            Conflict?.Invoke(
                $"Refused {Printable(request.Method)} {request.Path}, which takes only " +
                $"{notAllowed.Allow}: nothing was done.");
            return notAllowed;
        }

        ClubReply? reply = null;
        var written = Write(
            () =>
            {
                foreach (var service in services)
                {
                    service.CatchUp();
                }

                reply = routes.Answer(request);
            },
            Undone);
        if (!written)
        {
            return routes.Failed(request);
        }

        if (request.Misread.Count > 0)
        {
            Conflict?.Invoke(
                $"A request to {request.Path} gave {string.Join(", ", request.Misread)} twice with two values, or " +
                "under another spelling: the routine read no value there.");
        }

        return reply!;
    }

    public void Dispose() => database.Dispose();

    /// <summary>
    /// Does the work in one transaction. When it cannot be written, all of it is undone and <see cref="Trouble"/> is
    /// told, once until some work writes again, which it is told too.
    /// </summary>
    /// <param name="undone">Runs when the work has been undone.</param>
    /// <returns>Whether the work was written.</returns>
    private bool Write(Action work, Action? undone)
    {
        var wrote = false;
        try
        {
            database.InTransaction(
                () =>
                {
                    var before = database.Changes;
                    work();
                    wrote = database.Changes != before;
                    return wrote;
                },
                undone);
        }
        catch (SqliteException error)
        {
            if (Interlocked.Exchange(ref failing, 1) == 0)
            {
                Trouble?.Invoke(
                    $"The practice club cannot write its {FileName}, and answers every change as not done until it " +
                    $"can: {error.Message}");
            }

            return false;
        }

        if (wrote && Interlocked.Exchange(ref failing, 0) == 1)
        {
            Trouble?.Invoke($"The practice club writes its {FileName} again.");
        }

        return true;
    }

    /// <summary>What the services keep in memory of undone work goes, so that they hold what the disk holds.</summary>
    private void Undone() => Array.ForEach(services, service => service.Undone());

    /// <summary>A client's text as it may stand in a log line: on one line, and short.</summary>
    private static string Printable(string text)
    {
        const int Longest = 20;
        var plain = string.Concat(text.Where(letter => !char.IsControl(letter)));
        return plain.Length <= Longest ? plain : plain[..Longest] + "...";
    }

    /// <summary>
    /// Makes the folder its owner's alone, as the app's data folder is, and takes from others what an earlier version
    /// left open to them of the club's files: they hold the salt, every balance and the password's keys. SQLite makes
    /// the journals with the database's own mode.
    /// </summary>
    private static void MakeOwnersOnly(string folder)
    {
        OwnersOnly.MakeFolder(folder);
        foreach (var file in Directory.EnumerateFiles(folder, "practice-club*"))
        {
            OwnersOnly.MakeOwnFile(file);
        }
    }

    private ClubDatabase Open(string? folder)
    {
        if (folder is null)
        {
            return new ClubDatabase(null);
        }

        MakeOwnersOnly(folder);
        var file = Path.Combine(folder, FileName);
        var damage = "damaged";
        ClubDatabase? opened = null;
        try
        {
            // SQLite takes an empty file for a new database; but the club writes its first page as it opens, so an
            // empty one has lost what it held, as a crash can leave a file.
            if (new FileInfo(file) is { Exists: true, Length: 0 })
            {
                damage = "empty";
            }
            else
            {
                opened = new ClubDatabase(file);
                if (opened.IsSound())
                {
                    return opened;
                }
            }
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
        }

        opened?.Dispose();
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"practice-club.damaged-{number}.db")
            .First(name => !File.Exists(Path.Combine(folder, name)));

        // The journals belong to the damaged file, and would be played into the new one.
        foreach (var suffix in new[] { "", "-wal", "-shm" })
        {
            if (File.Exists(file + suffix))
            {
                File.Move(file + suffix, Path.Combine(folder, aside + suffix));
            }
        }

        repairs.Add(
            $"The practice club's {FileName} is {damage}. It is kept as {aside}, and a new practice club opens.");
        return new ClubDatabase(file);
    }
}
