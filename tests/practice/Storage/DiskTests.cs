using Microsoft.Data.Sqlite;

namespace Vorl.Practice.Tests;

/// <summary>What the club does when it cannot write, and what it finds at a start.</summary>
public sealed class DiskTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    /// <summary>
    /// This name hides System.IO.File within the class, which is why the static file methods are
    /// written out in full below.
    /// </summary>
    private string File => Path.Combine(folder.FullName, "practice-club.db");

    /// <summary>
    /// Time stands still until a test sets Now, so a round stays on sale, and a draw falls due,
    /// just when the test wants it.
    /// </summary>
    private HandClock Clock { get; } = new();

    public void Dispose()
    {
        // Microsoft.Data.Sqlite keeps pooled connections open after their owners are disposed, and
        // on Windows a file that is still open cannot be deleted.
        SqliteConnection.ClearAllPools();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void ACommitThatFailsIsUndoneAndTheNextIsWritten()
    {
        using (var database = new ClubDatabase(File))
        {
            // A deferred key is checked only as the transaction commits, and its failure leaves the transaction open.
            database.Define("""
                CREATE TABLE owner (id INTEGER PRIMARY KEY);
                CREATE TABLE owned (owner INTEGER REFERENCES owner DEFERRABLE INITIALLY DEFERRED);
                """);
            // No owner 7 exists, so the insert passes and the commit throws. The transaction must
            // then be rolled back, or the next one would meet it still open.
            Assert.Throws<SqliteException>(
                () => database.InTransaction(() => database.Execute("INSERT INTO owned VALUES (7)")));
            database.InTransaction(() => database.Execute("INSERT INTO owner VALUES (1)"));
        }

        // The counts come from a newly opened database, so they show what reached the file: the
        // failed row is gone and the later one is there.
        using var reopened = new ClubDatabase(File);
        Assert.Equal(
            (0, 1), (reopened.Number("SELECT count(*) FROM owned"), reopened.Number("SELECT count(*) FROM owner")));
    }

    [Fact]
    public void WhileTheClubCannotWriteEveryChangeIsAnsweredAsNotDoneAndWhatWasAnsweredSurvivesARestart()
    {
        List<string> told = [];
        using (var club = new PracticeClub(folder.FullName, Clock, new Random(1)))
        {
            club.Trouble += told.Add;
            var query = Query(club);
            string Change(string fields) => Ask(club, $"decClientCredits.php?{query}&{fields}&nivel=1");
            // This change is answered as done before the writes fail, so its 30 coins must still
            // be gone after the restart.
            Assert.Contains("\"result\":0", Change("vlr=30&code=1"));

            // Every write now fails, as on a full disk.
            club.Database.Define("PRAGMA query_only = 1");
            var notKept = ClubReply.Refused(Refusal.NotKept).Text;
            Assert.Equal(notKept, Change("vlr=10&code=2"));
            Assert.Equal(notKept, Change("vlr=-10&code=3"));
            Assert.Equal(notKept, Ask(club, $"buyClientCredits.php?{query}&vlr=20&code=4"));
            // A sale is refused in its routine's own text form and not in the JSON of the coin
            // routines.
            Assert.Equal("NO|GR", Ask(club, $"vendeCartela.php?{query}&qtd=5&rod=1001&vlr=5"));
            // The balances that the running club reports must match the last kept state too: 30
            // coins down, and no money spent on the pack or the cards.
            Assert.Equal((AccountBook.OpeningCoins - 30, AccountBook.OpeningCents), (club.Coins, Money(club)));

            // A request that writes nothing, as a balance poll, says nothing of writing again.
            club.Database.Define("PRAGMA query_only = 0");
            Assert.Contains("\"result\":0", Ask(club, $"getClientCredits.php?{query}"));
            // Four requests failed, yet the trouble is told once.
            Assert.StartsWith("The practice club cannot write its practice-club.db", Assert.Single(told));
            // Code 2 was refused above and is now accepted, so a refusal for want of writing must
            // not be remembered as that code's answer.
            Assert.Contains("\"result\":0", Change("vlr=10&code=2"));
        }

        // Just one message follows the first: the write of code 2 announced the recovery, and
        // closing the club added nothing.
        Assert.Equal(["The practice club writes its practice-club.db again."], told[1..]);
        using var restarted = new PracticeClub(folder.FullName, Clock, new Random(2));
        // 30 coins from code 1 and 10 from the second try of code 2 make 40. The refused prize of
        // 10 and the refused pack left no trace.
        Assert.Equal((AccountBook.OpeningCoins - 40, AccountBook.OpeningCents), (restarted.Coins, Money(restarted)));
        Assert.Empty(restarted.Repairs);
    }

    [Fact]
    public void ATopUpThatCannotBeWrittenMovesNothingAndIsToldAsARequestIs()
    {
        List<string> told = [];
        using var club = new PracticeClub(folder.FullName, Clock, new Random(1));
        club.Trouble += told.Add;

        club.Database.Define("PRAGMA query_only = 1");
        // TopUp reports the failure by its result and does not throw; two failures in a row still
        // give one message.
        Assert.False(club.TopUp(100));
        Assert.False(club.TopUp(-5, Wallet.Money));
        Assert.Equal((AccountBook.OpeningCoins, AccountBook.OpeningCents), (club.Coins, Money(club)));
        Assert.StartsWith("The practice club cannot write its practice-club.db", Assert.Single(told));

        club.Database.Define("PRAGMA query_only = 0");
        Assert.True(club.TopUp(100));
        Assert.Equal(AccountBook.OpeningCoins + 100, club.Coins);
        Assert.Equal("The practice club writes its practice-club.db again.", told[^1]);
    }

    /// <summary>
    /// What the club is told beside the requests refuses as a top-up does while it cannot write: a level that the staff
    /// set, and the new password that the app learnt after the club had answered the change's request, as when the
    /// disk filled in between. Nothing changes, nothing throws into the app, and it is taken once the club writes again.
    /// </summary>
    [Theory]
    [InlineData("level")]
    [InlineData("password")]
    public void WhatTheClubIsToldBesideTheRequestsWhileItCannotWriteChangesNothing(string told)
    {
        const string Changed = "segredo";
        List<string> troubles = [];
        using var club = new PracticeClub(folder.FullName, Clock, new Random(1));
        club.Trouble += troubles.Add;
        var (was, now) = (club.Accounts.HashOf(club.Accounts.PlayerPassword!), club.Accounts.HashOf(Changed));
        // The request must be answered while the club can still write, as it stands for the change
        // that the app then reports by LearnPlayerPassword.
        Assert.StartsWith("OKGR", Ask(club, $"gravaSenha.php?id=1&ss={now}&un=jogador&pw={was}&old={was}"));
        // Both cases are reduced to one call that tells the club and one that reads the result, so
        // the same steps check each.
        Func<bool> tell = told == "level" ? () => club.SetLevel(9) : () => club.LearnPlayerPassword(Changed);
        Func<object?> read = told == "level" ? () => club.Accounts.Player.Level : () => club.Accounts.PlayerPassword;
        // Read after the password request, so that a difference further down can only come from
        // the refused call.
        var before = read();

        club.Database.Define("PRAGMA query_only = 1");
        Assert.False(tell());
        Assert.Equal(before, read());
        Assert.StartsWith("The practice club cannot write its practice-club.db", Assert.Single(troubles));

        club.Database.Define("PRAGMA query_only = 0");
        Assert.True(tell());
        Assert.Equal(told == "level" ? 9 : Changed, read());
        Assert.Equal("The practice club writes its practice-club.db again.", troubles[^1]);
    }

    [Fact]
    public void ABookedSaleIsAnsweredAsTheFirstAfterARestart()
    {
        // The clock does not move between the two clubs, so both name the same round. Code 9 stays
        // the same too, which makes the second sale a repeat.
        string Sale(PracticeClub club) =>
            Ask(club, $"vendeCartela.php?qtd=2&rod={club.Hall.OnSale.Number}&vlr=4&nome=&fone=&{Query(club)}&code=9");
        string first;
        using (var club = new PracticeClub(folder.FullName, Clock, new Random(1)))
        {
            first = Sale(club);
            Assert.StartsWith("OK", first);
        }

        using var restarted = new PracticeClub(folder.FullName, Clock, new Random(2));
        var money = Money(restarted);
        // Tuple parts are evaluated from left to right, so the money is read again after the
        // repeated sale and must equal what it was before it.
        Assert.Equal((first, money), (Sale(restarted), Money(restarted)));
    }

    [Fact]
    public void ADrawHeldByARequestThatCouldNotBeWrittenIsHeldByTheNext()
    {
        using var club = new PracticeClub(null, Clock, new Random(1));
        var (query, round) = (Query(club), club.Hall.OnSale);
        Assert.StartsWith("OK", Ask(club, $"vendeCartela.php?{query}&qtd=1&rod={round.Number}"));

        // A stake of 7 now fails to be written, after the draw that fell due has been held in the same request.
        club.Database.Define("""
            CREATE TEMP TRIGGER no_room AFTER INSERT ON ledger WHEN NEW.amount = -7
            BEGIN SELECT RAISE(ABORT, 'database or disk is full'); END;
            """);
        // The round's start makes its draw due, so the next request holds it first and then fails
        // on its own stake: "vlr=7" is booked as -7, the amount that the trigger rejects.
        Clock.Now = round.Start;
        Assert.Equal(ClubReply.Refused(Refusal.NotKept).Text, Ask(club, $"decClientCredits.php?{query}&vlr=7&code=1"));

        // A balance reading is enough to hold the overdue draw. If the club had remembered the
        // undone draw as held, it would be missing here.
        Ask(club, $"getClientCredits.php?{query}");
        Assert.NotNull(club.Hall.FindDraw(round.Number));
    }

    /// <summary>
    /// A paper ticket that cannot be written, here after the draw that fell due was held in the same work, is refused
    /// as a top-up is: no card is sold, the trouble is told once, and the hall holds that draw at the next request, not
    /// at the round after it.
    /// </summary>
    [Fact]
    public void ATicketThatCannotBeWrittenSellsNothingAndHoldsBackNoDraw()
    {
        List<string> told = [];
        using var club = new PracticeClub(null, Clock, new Random(1));
        club.Trouble += told.Add;
        var round = club.Hall.OnSale;
        club.Database.Define("""
            CREATE TEMP TRIGGER no_room AFTER INSERT ON bingo_cards WHEN NEW.ticket IS NOT NULL
            BEGIN SELECT RAISE(ABORT, 'database or disk is full'); END;
            """);
        // Moving to the start makes the draw due while the trigger, which looks only at cards with
        // a ticket, lets the rest of the work through until the ticket's first card.
        Clock.Now = round.Start;

        Assert.Null(club.SellTicket(3));
        Assert.StartsWith("The practice club cannot write its practice-club.db", Assert.Single(told));
        // The draw is undone together with the ticket, since both belong to the same work.
        Assert.Null(club.Hall.FindDraw(round.Number));

        club.Database.Define("DROP TRIGGER temp.no_room");
        // This request carries no login, and it still holds the draw that is due.
        Ask(club, "proximaRodada.php");
        Assert.NotNull(club.Hall.FindDraw(round.Number));
        // The next round is the one now on sale, and it must show no cards left from the refused
        // ticket.
        Assert.Equal(0, club.Hall.Book.CountSold(round.Number + 1));
        Assert.Equal(3, club.SellTicket(3)?.Cards.Count);
        Assert.Equal("The practice club writes its practice-club.db again.", told[^1]);
    }

    [Fact]
    public void TheLogGoesIntoTheDatabaseBeforeItCanFillASmallDisk()
    {
        using var club = new PracticeClub(folder.FullName, Clock, new Random(1));
        for (var code = 1; code <= 400; code++)
        {
            // Each change has a new code, so each is written and adds to the log.
            Assert.Contains("\"result\":0", Ask(club, $"decClientCredits.php?{Query(club)}&vlr=1&nivel=1&code={code}"));
        }

        // Each commit appends at least one page to the log, so at SQLite's default 4096 bytes a
        // page the 400 changes would bring it past 1.6 MB if it were never reused. SQLite's
        // default checkpoint at 1000 pages, about 4 MB, would come too late for this limit. The
        // lower bound shows that there is a log to measure.
        Assert.InRange(new FileInfo(File + "-wal").Length, 1, 512 * 1024);
    }

    [Theory]
    [InlineData("", "empty")]
    [InlineData("no database at all", "damaged")]
    public void AnEmptyOrDamagedClubIsSetAsideInOneLine(string content, string said)
    {
        System.IO.File.WriteAllText(File, content);

        using (var club = new PracticeClub(folder.FullName, Clock, new Random(1)))
        {
            // The list must hold this one line and nothing else, whichever way the file is bad.
            Assert.Equal(
                [
                    $"The practice club's practice-club.db is {said}. It is kept as practice-club.damaged-1.db, " +
                    "and a new practice club opens.",
                ],
                club.Repairs);
            Assert.Equal(AccountBook.OpeningCoins, club.Coins);
        }

        // The bad file is moved with its content unchanged, so it can still be examined.
        Assert.Equal(content, System.IO.File.ReadAllText(Path.Combine(folder.FullName, "practice-club.damaged-1.db")));
        using var again = new PracticeClub(folder.FullName, Clock, new Random(1));
        // The next start finds the new database in good order and sets nothing aside.
        Assert.Empty(again.Repairs);
    }

    /// <summary>
    /// The folder holds the salt, every balance and the keys of the password: it is its owner's alone when the club
    /// makes it, and so are its files, and what was loose is tightened at the next start.
    /// </summary>
    [Fact]
    public void TheClubsFolderAndFilesAreItsOwnersAloneFreshAndAfterTheyWereLoosened()
    {
        // Windows has no Unix file modes, so there the test passes without checking anything.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // Neither "made" nor "club" exists yet, so the club has to create both, and the modes of
        // both are checked.
        var data = Path.Combine(folder.FullName, "made", "club");
        // Each call reads the disk again and lists the paths whose mode is not exactly the
        // expected one, so a failure names them.
        List<string> Loose() =>
        [
            .. new[] { data, Path.Combine(data, "club-keys") }
                .Where(path => ModeOf(path) != OwnerFolder)
                .Concat(Files().Where(path => ModeOf(path) != OwnerFile)),
        ];
        IEnumerable<string> Files() =>
            Directory.EnumerateFiles(data).Concat(Directory.EnumerateFiles(Path.Combine(data, "club-keys")));

        using (var club = new PracticeClub(data, Clock, new Random(1)))
        {
            // A write comes first, so that the log and shared-memory files exist beside the
            // database when the modes are read.
            Assert.Contains("\"result\":0", Ask(club, $"decClientCredits.php?{Query(club)}&vlr=1&code=1"));
            Assert.Equal(
                ["club-keys", "practice-club.db", "practice-club.db-shm", "practice-club.db-wal"],
                Directory.EnumerateFileSystemEntries(data).Select(Path.GetFileName).Order(StringComparer.Ordinal));
            Assert.Single(Directory.EnumerateFiles(Path.Combine(data, "club-keys"), "key-*.xml"));
            Assert.Empty(Loose());
            Assert.Equal(OwnerFolder, ModeOf(Path.GetDirectoryName(data)!));
        }

        const UnixFileMode Open = UnixFileMode.GroupRead | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;
        // The first club is closed by now; the bits are added to what it left behind, both folders
        // included.
        foreach (var path in Files().Append(data).Append(Path.Combine(data, "club-keys")))
        {
            System.IO.File.SetUnixFileMode(path, System.IO.File.GetUnixFileMode(path) | Open);
        }

        using var restarted = new PracticeClub(data, Clock, new Random(2));
        Assert.Empty(Loose());
        // The single coin staked before the restart is still gone, so tightening the modes left
        // the data readable to the club.
        Assert.Equal(AccountBook.OpeningCoins - 1, restarted.Coins);
    }

    private const UnixFileMode OwnerFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OwnerFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// GetUnixFileMode throws on Windows, hence the null there.
    /// </summary>
    private static UnixFileMode? ModeOf(string path) =>
        OperatingSystem.IsWindows() ? null : System.IO.File.GetUnixFileMode(path);

    private static long Money(PracticeClub club) => club.Ledger.Balance(club.Accounts.Player.Id, Wallet.Money);

    /// <summary>
    /// The login is built from the given club's own salt and password, so it fits that club and a
    /// restart of it on the same folder.
    /// </summary>
    private static string Query(PracticeClub club) =>
        $"un=jogador&pw={AccountBook.Sha1(club.Accounts.PlayerPassword + club.Accounts.Salt)}";

    private static string Ask(PracticeClub club, string page) =>
        club.Handle($"{PracticeClub.Site}rotinas_987/{page}").Text;
}
