using Vorl.Practice;

namespace Vorl.Shell.Tests;

public sealed class CreditServerTests : IDisposable
{
    private const string Poll = "getClientCredits";
    private const string Change = "decClientCredits";
    private const int Opening = (int)AccountBook.OpeningCoins;

    private readonly ClubRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void NothingMovesBeforeTheFirstGoodPoll()
    {
        rig.Reply(Poll, "{\"result\":4}");
        rig.LoggedIn();

        rig.Credits.decCred(50);
        rig.Credits.incCred(10);
        rig.Credits.setLvl(9);

        Assert.Equal((0, 1, 0), (rig.Config.ficCred, rig.Credits.userLvl, rig.Count(Change)));
    }

    [Fact]
    public void RequestsAreSpelledAsTheClubExpects()
    {
        rig.LoggedIn().Sent.Clear();
        rig.Stage.Settings.SetString("revenda", "a&b c");
        var hash = AccountBook.Sha1(rig.Password + rig.Club.Accounts.Salt);
        var head = $"{PracticeClub.Site}rotinas_987/decClientCredits.php?v=6.76&un=jogador&pw={hash}" +
            $"&did={rig.Device.MachineId[1..13]}&rv=a%26b%20c";
        const string Code = "63850186800200000";

        rig.Credits.setLvl(3);
        rig.Credits.decCred(50);
        rig.Credits.incCred(0);

        string[] tails = [$"&vlr=-0&code={Code}0&nvl=3", $"&vlr=50&nivel=3&code={Code}1", $"&vlr=-0&nivel=3&code={Code}2"];
        Assert.Equal(tails.Select(tail => head + tail), rig.Sent);
    }

    /// <summary>Each run's clock starts where the first one did, as a clock that has been set back.</summary>
    /// <param name="closed">The first run closes; otherwise it is a power cut, and saves nothing.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryCodeIsAboveTheLastOneSentAlsoAfterARestartOnTheSameFolder(bool closed)
    {
        var files = new MemoryFolder();
        var codes = new List<long>();
        foreach (var run in Enumerable.Range(0, 2))
        {
            using var started = new ClubRig(files);
            started.LoggedIn().Sent.Clear();
            started.Credits.decCred(5);
            started.Credits.setLvl(2);
            started.Wait(1);
            started.Credits.incCred(5);
            codes.AddRange(started.Sent.Select(CodeOf).OfType<long>());
            if (closed)
            {
                started.Stage.Close();
            }
        }

        Assert.Equal(6, codes.Count);
        Assert.Equal(codes.Order(), codes);
        Assert.Equal(codes.Count, codes.Distinct().Count());
        Assert.Equal(codes[2] + 1, codes[3]);
    }

    /// <summary>A disk that refuses the code's file is logged once an outage, not once a request.</summary>
    [Fact]
    public void ACodeThatCannotBeKeptIsLoggedOnceAnOutage()
    {
        var files = new MemoryFolder();
        using var app = new ClubRig(files);
        app.LoggedIn().Logged.Clear();
        foreach (var outage in Enumerable.Range(0, 2))
        {
            files.Refuses = name => name == ClubRequests.LastCodeFile;
            foreach (var stake in Enumerable.Range(0, 3))
            {
                app.Credits.decCred(1);
                app.Wait(0.1);
            }

            files.Refuses = null;
            app.Credits.decCred(1);
            app.Wait(0.1);
        }

        Assert.Equal(2, app.Logged.Count(line => line.StartsWith("The last request code could not be kept", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("1234.5", 1234)]
    [InlineData("1235.5", 1236)]
    [InlineData("16777217", 16777217)]
    public void ABalanceIsReadExactlyAndRoundedHalfToEven(string qtde, int coins)
    {
        rig.Reply(Poll, $"{{\"result\":0,\"data\":{{\"qtde\":\"{qtde}\",\"nivel\":\"0\"}}}}");

        rig.LoggedIn();

        Assert.Equal((coins, 1), (rig.Config.ficCred, rig.Services.PlayerStats.playerLVL));
    }

    /// <summary>A balance is digits with optional decimals, a level digits up to the highest; else the poll's is not taken.</summary>
    [Theory]
    [InlineData("-500", "-3", null, null)]
    [InlineData("+5", "+5", null, null)]
    [InlineData("5\\u0000", "5\\u0000", null, null)]
    [InlineData(" 5", "3.0", null, null)]
    [InlineData("1234,50", "2147483647", 1234, null)]
    [InlineData("12", "10000", 12, null)]
    [InlineData("0", "0", 0, 1)]
    [InlineData("7.5", "9999", 8, 9999)]
    public void OnlyWellFormedFiguresAreTaken(string qtde, string nivel, int? coins, int? level)
    {
        rig.Club.Accounts.SetLevel(rig.Club.Accounts.Player.Id, 5);
        rig.LoggedIn().Reply(Poll, $"{{\"result\":0,\"data\":{{\"qtde\":\"{qtde}\",\"nivel\":\"{nivel}\"}}}}");
        rig.Logged.Clear();

        rig.Credits.startMonitor();
        rig.Wait(1);

        Assert.Equal((coins ?? Opening, level ?? 5), (rig.Config.ficCred, rig.Credits.userLvl));
        Assert.Equal((coins is null ? 1 : 0) + (level is null ? 1 : 0), rig.Logged.Count(line => line.Contains("is not taken")));
    }

    [Fact]
    public void ALateReplyDoesNotUndoALaterChange()
    {
        rig.LoggedIn();
        rig.Delay(Poll, 3);
        rig.Credits.startMonitor();
        var seen = new List<int>();
        rig.Credits.Follow(rig.Scene, seen.Add);

        rig.Delay(Change, 2);
        rig.Credits.decCred(50);
        rig.Credits.setLvl(2);
        rig.Mend();
        rig.Credits.incCred(500);
        rig.Wait(1);
        Assert.True(rig.Credits.sending);
        rig.Wait(3);

        Assert.Equal([Opening - 50, Opening + 450], seen.Distinct());
        Assert.Equal((Opening + 450, 2, false), (seen[^1], rig.Credits.userLvl, rig.Credits.sending));
    }

    [Fact]
    public void ThePollWaitsForChangesAndStopsAtLogOff()
    {
        rig.LoggedIn().Delay(Change, 14);
        rig.Credits.decCred(1);
        rig.Club.TopUp(100);

        rig.Wait(13);
        Assert.Equal(1, rig.Count(Poll));
        rig.Wait(3);
        Assert.Equal((2, Opening + 99), (rig.Count(Poll), rig.Config.ficCred));
        rig.Config.LogOff();
        rig.Wait(30);
        Assert.Equal(2, rig.Count(Poll));
    }

    [Fact]
    public void AFailedChangeIsLoggedWithoutItsHashAndNeverSentAgain()
    {
        rig.LoggedIn().Reply(Change, HttpReply.Failure("Connection reset"));

        rig.Credits.decCred(50);
        rig.Wait(60);

        Assert.Equal((1, Opening - 50), (rig.Count(Change), rig.Config.ficCred));
        Assert.Contains("Erro:Connection reset", rig.Logged);
        Assert.Contains(rig.Logged, line => line.StartsWith("servidor ") && line.Contains("&vlr=50&"));
        Assert.DoesNotContain(rig.Logged, line => line.Contains(rig.Config.finalPass));
    }

    /// <summary>A change that never left is kept and sent again with its code; those made meanwhile follow it.</summary>
    [Fact]
    public void AChangeThatNeverReachedTheClubIsSentAgainInOrderAndCountedMeanwhile()
    {
        rig.LoggedIn().Sent.Clear();
        rig.Refuse(Change);
        rig.Credits.incCred(720);
        rig.Wait(1);
        rig.Mend();
        rig.Credits.decCred(20);
        rig.Credits.setLvl(4);
        rig.Wait(1);
        Assert.Equal((0, Opening + 700), (rig.Count(Change), rig.Config.ficCred));
        rig.Credits.startMonitor();
        rig.Wait(1);
        Assert.Equal(Opening + 700, rig.Config.ficCred);

        rig.Wait(10);

        var codes = rig.Sent.Where(url => url.Contains(Change)).Select(CodeOf).ToList();
        Assert.Equal(3, codes.Count);
        Assert.Equal(codes.Order(), codes);
        Assert.Contains("&vlr=-720&", rig.Sent.First(url => url.Contains(Change)));
        Assert.Equal((Opening + 700, Opening + 700, 4, 0), (rig.Club.Coins, rig.Config.ficCred, rig.Credits.userLvl, rig.Credits.Waiting));
        rig.Wait(30);
        Assert.Equal(3, rig.Count(Change));
    }

    /// <summary>
    /// What was kept goes to the club at the next start of that player, and to no other account; so does a change that
    /// queued behind it.
    /// </summary>
    /// <param name="cut">The first run ends in a power cut; otherwise another player logs in, then the first again.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKeptChangeBelongsToItsPlayerAndOutlivesARestart(bool cut)
    {
        var files = new MemoryFolder();
        var first = new ClubRig(files);
        first.LoggedIn().Refuse(Change);
        first.Credits.incCred(6000);
        first.Wait(1);
        first.Mend();
        first.Credits.decCred(5);
        var codes = first.Stage.Settings.GetString(first.Stage.Settings.Keys.Single(key => key.StartsWith("unsent|")))
            .Split('\n').Select(CodeOf).ToList();
        Assert.Equal((2, 0), (codes.Count, first.Count(Change)));

        using var second = cut ? new ClubRig(files) : first;
        if (!cut)
        {
            first.Club.Accounts.Open("ana", "senha");
            first.Config.LogOff();
            first.Services.LogIn("ana", "senha");
            first.Wait(12);
            Assert.Equal((0, Opening), (first.Count(Change), first.Config.ficCred));
            first.Config.LogOff();
        }

        second.LoggedIn();
        Assert.Equal(Opening + 5995, second.Config.ficCred);
        second.Wait(1);

        Assert.Equal(codes, second.Sent.Where(url => url.Contains(Change)).Select(CodeOf));
        Assert.Equal((Opening + 5995, Opening + 5995), (second.Club.Coins, second.Config.ficCred));
        Assert.DoesNotContain(second.Stage.Settings.Keys, key => key.StartsWith("unsent|"));
        if (cut)
        {
            first.Dispose();
        }
    }

    /// <summary>
    /// The lines kept on disk read back as they were written, the two-field form of a change and the three-field form
    /// of a prize that waits for its stake alike: a resend that cannot reach the club writes them back unchanged, a
    /// line that does not read is passed over, and once the club is reached each goes with its own fields, in order.
    /// </summary>
    [Fact]
    public void KeptLinesReadBackAsTheyWereWritten()
    {
        var key = $"unsent|{PracticeClub.Site}|{AccountBook.PlayerName}";
        string[] lines =
        [
            "-5 &vlr=5&nivel=2&code=63850186700000001",
            "720 &vlr=-720&nivel=2&code=63850186700000002 63850186700000001",
            "0 &vlr=-0&code=63850186700000003&nvl=4",
            "40 &vlr=-40&nivel=4&code=63850186700000004",
        ];
        rig.Stage.Settings.SetString(key, string.Join('\n', lines.Prepend("five &vlr=5&code=1").Append("7 &nivel=1 2 3")));
        rig.Refuse(Change);

        rig.LoggedIn().Wait(1);
        Assert.Equal(string.Join('\n', lines), rig.Stage.Settings.GetString(key));
        Assert.Equal((Opening + 755, 4), (rig.Config.ficCred, rig.Credits.Waiting));

        rig.Mend();
        rig.Wait(6);
        var sent = rig.Sent.Where(url => url.Contains(Change)).Select(url => url[url.IndexOf("&vlr=")..]);
        Assert.Equal(lines.Select(line => line.Split(' ')[1]), sent);
        Assert.Equal((Opening + 755, 4, false), (rig.Club.Coins, rig.Club.Accounts.Player.Level, rig.Stage.Settings.HasKey(key)));
    }

    /// <summary>
    /// A change that a player's earlier login sent is refused only after that player has logged in again, had the kept
    /// list sent, and logged off: it joins what is on disk, and brings back nothing that was sent meanwhile.
    /// </summary>
    [Fact]
    public void ARefusalThatOutlivesItsLoginKeepsOnlyItsOwnChange()
    {
        const string Slow = "&vlr=5&";
        const string Prize = "&vlr=-720&";
        rig.LoggedIn().Sent.Clear();
        rig.Refuse(Slow, seconds: 30);
        rig.Refuse(Prize);
        rig.Credits.decCred(5);
        rig.Credits.incCred(720);
        rig.Wait(1);
        rig.Mend();

        rig.Config.LogOff();
        rig.Services.LogIn(AccountBook.PlayerName, rig.Password);
        rig.Wait(3);
        Assert.Equal((1, Opening + 720), (rig.Count(Prize), rig.Club.Coins));
        rig.Config.LogOff();
        rig.Wait(30);
        rig.LoggedIn().Wait(12);

        Assert.Equal((1, 1), (rig.Count(Prize), rig.Count(Slow)));
        Assert.Equal((Opening + 715, Opening + 715, 0), (rig.Club.Coins, rig.Config.ficCred, rig.Credits.Waiting));
    }

    /// <summary>
    /// A stake still on its way as its player logs off and on again, with another player between or not, is refused:
    /// the prize that waited for it, which the next login takes back from disk, waits on for that answer and goes with
    /// the stake, whichever queue sent it, and the balance that counted it drops it as the refusal is told.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APrizeWaitsAcrossALogOffForAStakeStillOnItsWay(bool otherBetween)
    {
        rig.LoggedIn().Wait(1);
        rig.Delay($"&vlr={Opening + 100}&", 10);
        var stake = rig.Credits.decCred(Opening + 100);
        rig.Credits.incCred(700, [stake]);
        rig.Wait(1);

        rig.Config.LogOff();
        if (otherBetween)
        {
            rig.Club.Accounts.Open("ana", "senha");
            rig.Services.LogIn("ana", "senha");
            rig.Wait(1);
            rig.Config.LogOff();
        }

        rig.Services.LogIn(AccountBook.PlayerName, rig.Password);
        for (var step = 0; step < 300 && !stake.IsAnswered; step++)
        {
            rig.Wait(0.05);
        }

        Assert.Equal((StakeAnswer.Refused, Opening), (stake.Answer, rig.Config.ficCred));
        rig.Wait(20);

        Assert.Equal((StakeAnswer.Refused, 0, (long)Opening), (stake.Answer, rig.Count("&vlr=-700&"), rig.Club.Coins));
        Assert.Equal((Opening, 0), (rig.Config.ficCred, rig.Credits.Waiting));
    }

    /// <summary>
    /// A change that certainly never left is kept on disk also when the disk is full, on the room held in reserve: after
    /// a cut a stake is sent and its record's prize paid, and a prize is sent, each once. So it is when its player has
    /// logged off before the change came back unsent: it joins the list that the player left on disk.
    /// </summary>
    /// <param name="stake">The change is a round's stake, whose record owes a prize; otherwise a prize alone.</param>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void AChangeThatNeverLeftIsKeptThoughTheDiskIsFull(bool stake, bool loggedOff)
    {
        var files = new MemoryFolder();
        var first = new ClubRig(files);
        first.LoggedIn().Wait(1);
        first.Refuse(Change, seconds: 1);
        if (stake)
        {
            first.Services.PlayRecords.Stake("round", 50, "owes 700", []);
        }
        else
        {
            first.Credits.incCred(700);
        }

        files.Refuses = _ => true;
        if (loggedOff)
        {
            first.Config.LogOff();
        }

        first.Wait(3);
        files.Refuses = null;

        using var second = new ClubRig(files);
        second.LoggedIn().Wait(1);
        if (stake)
        {
            second.Services.PlayRecords.Settle("round", 700);
        }

        second.Wait(15);
        var sent = stake ? 2 : 1;
        Assert.Equal((sent, Opening + 700 - (stake ? 50 : 0)), (second.Count(Change), second.Club.Coins));
        first.Dispose();
    }

    /// <summary>
    /// A level that never left moves no coins: kept on a full disk, it leaves the room held in reserve for the fates of
    /// stakes and prizes.
    /// </summary>
    [Fact]
    public void ALevelThatNeverLeftLeavesTheReserveToFates()
    {
        var files = new MemoryFolder();
        using var rig = new ClubRig(files);
        rig.LoggedIn().Wait(1);
        rig.Refuse(Change, seconds: 1);
        rig.Credits.setLvl(5);
        files.Refuses = name => name == SettingsStore.FileName;
        rig.Wait(3);

        Assert.DoesNotContain(rig.Logged, line => line.Contains("let go", StringComparison.Ordinal));
    }

    /// <summary>
    /// A prize that waits for its stake is on disk from the save that entered it. As its player logs off, or the app
    /// closes, on a disk that has filled since, keeping it again saves nothing that the disk lacks: the room held in
    /// reserve stays for the stake's fate, which a refusal then saves, so that a later start pays the prize nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KeepingWhatWaitsOnDiskAlreadyLeavesTheReserveToFates(bool closed)
    {
        var (files, first, stake) = APrizeWaitsOnAStakeTheClubWillRefuse();
        first.Stage.Settings.SetInt("played", 1);
        files.Refuses = name => name == SettingsStore.FileName;
        if (closed)
        {
            first.Stage.Close();
        }
        else
        {
            first.Config.LogOff();
        }

        // Whatever room the disk had left is taken up meanwhile, as others write to it.
        files.Refuses = _ => true;
        first.Wait(3);
        files.Refuses = null;

        using var second = new ClubRig(files);
        second.LoggedIn().Wait(15);
        Assert.Equal((StakeAnswer.Refused, 0, (long)Opening), (stake.Answer, second.Count("&vlr=-700&"), second.Club.Coins));
        first.Dispose();
    }

    /// <summary>
    /// A prize that never left is kept again on a disk so full that even the room held in reserve is gone, and that
    /// save fails. The disk has room again as its player logs off, before the notice has tried it: the list that the
    /// player leaves on disk keeps the prize, and the next start pays it, once.
    /// </summary>
    [Fact]
    public void WhatAFailedSaveLeftOffTheDiskIsKeptAsItsPlayerGoes()
    {
        var files = new MemoryFolder();
        var first = new ClubRig(files);
        first.LoggedIn().Wait(1);
        first.Refuse(Change, seconds: 0.5);
        first.Credits.incCred(700);
        FillPastTheReserve(first, files);
        first.Wait(0.6);
        Assert.True(first.Stage.Settings.SaveFailed);
        files.Refuses = null;
        first.Config.LogOff();
        first.Dispose();

        using var second = new ClubRig(files);
        second.LoggedIn().Wait(15);
        Assert.Equal((1, Opening + 700), (second.Count("&vlr=-700&"), second.Club.Coins));
    }

    /// <summary>
    /// A prize waits on disk for its stake as a save fails; the disk works again, and before the notice has tried it
    /// the game changes a value of its play, which does not count, and the player logs off. The list that the player
    /// leaves on disk holds the prize already, so nothing is saved: that value of a play that did not count never
    /// reaches the disk.
    /// </summary>
    [Fact]
    public void KeepingWhatWaitsOnDiskAlreadyWhileSavesFailSavesNoPlay()
    {
        var files = new MemoryFolder();
        var first = new ClubRig(files);
        first.LoggedIn().Wait(1);
        first.Delay(Change, 5);
        var stake = first.Credits.decCred(50);
        first.Credits.incCred(700, [stake]);
        files.Refuses = _ => true;
        first.Stage.Settings.SetInt("played", 1);
        Assert.False(first.Stage.Settings.Save());
        first.Wait(0.1);
        files.Refuses = null;
        first.Stage.Settings.SetInt("played", 2);
        first.Config.LogOff();
        first.Dispose();

        using var second = new ClubRig(files);
        Assert.Equal(0, second.Stage.Settings.GetInt("played"));
    }

    /// <summary>
    /// A prize comes back unsent on a disk so full that even the room held in reserve is gone, after its player has
    /// logged off or before: the save that joins it to the list that the player left on disk, or that keeps the list as
    /// the player goes, fails, and takes the store back without it. Once the disk works again it joins that list all
    /// the same, or the queue of the player who has come back meanwhile, and is paid once, after a cut too.
    /// </summary>
    /// <param name="loggedOffFirst">The player logs off before the prize comes back.</param>
    /// <param name="comesBack">The player logs in again while saves still fail.</param>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AChangeThatAFailedSaveKeptFromAGonePlayersListJoinsItOnceSavesWork(bool loggedOffFirst, bool comesBack)
    {
        var files = new MemoryFolder();
        var first = new ClubRig(files);
        first.LoggedIn().Wait(1);
        first.Refuse(Change, seconds: 0.5);
        first.Credits.incCred(700);
        FillPastTheReserve(first, files);
        if (loggedOffFirst)
        {
            first.Config.LogOff();
        }

        first.Wait(0.6);
        Assert.True(first.Stage.Settings.SaveFailed);
        if (!loggedOffFirst)
        {
            first.Config.LogOff();
        }

        if (comesBack)
        {
            first.Services.LogIn(AccountBook.PlayerName, first.Password);
            first.Wait(1);
        }

        files.Refuses = null;
        first.Mend();
        first.Wait(comesBack ? 15 : 6);
        Assert.False(first.Stage.Settings.SaveFailed);
        var before = (first.Count("&vlr=-700&"), first.Club.Coins);
        first.Dispose();

        // Each rig has a club of its own.
        using var second = new ClubRig(files);
        second.LoggedIn().Wait(15);
        var after = (second.Count("&vlr=-700&"), second.Club.Coins);
        Assert.Equal(comesBack ? (1, Opening + 700L) : (0, Opening), before);
        Assert.Equal(comesBack ? (0, Opening) : (1, Opening + 700L), after);
    }

    /// <summary>
    /// A stake still on its way is refused on a disk so full that even the room held in reserve is gone: the save that
    /// drops the prize that waited for it from the player's list fails, and takes the store back with the prize. The
    /// player logs off before the refusal or after it, while saves still fail, so that no queue holds the list without
    /// the prize. Once the disk works again the prize is dropped all the same, from that list or from the queue of the
    /// player who has come back meanwhile, whose balance counted it: it is never paid.
    /// </summary>
    /// <param name="refusedFirst">The refusal comes while the player still plays, who then logs off.</param>
    /// <param name="comesBack">The player logs in again while saves still fail.</param>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void APrizeOfAStakeRefusedAroundALogOffIsDroppedOnceSavesWork(bool refusedFirst, bool comesBack)
    {
        var (files, first, stake) = APrizeWaitsOnAStakeTheClubWillRefuse();
        FillPastTheReserve(first, files);
        if (!refusedFirst)
        {
            first.Config.LogOff();
        }

        first.Wait(2.5);
        Assert.Equal((StakeAnswer.Refused, true), (stake.Answer, first.Stage.Settings.SaveFailed));
        if (refusedFirst)
        {
            first.Config.LogOff();
        }

        if (comesBack)
        {
            first.Services.LogIn(AccountBook.PlayerName, first.Password);
            first.Wait(1);
        }

        files.Refuses = null;
        first.Mend();
        first.Wait(15);
        Assert.False(first.Stage.Settings.SaveFailed);
        var before = (first.Count("&vlr=-700&"), first.Club.Coins, first.Config.ficCred);
        first.Dispose();

        using var second = new ClubRig(files);
        second.LoggedIn().Wait(15);
        Assert.Equal((0, (long)Opening, comesBack ? Opening : 0), before);
        Assert.Equal((0, (long)Opening), (second.Count("&vlr=-700&"), second.Club.Coins));
    }

    /// <summary>
    /// A stake still on its way is refused on a disk so full that even the room held in reserve is gone, in the save
    /// that first fails or while saves fail already: the refusal, which drops the prize that waited for it, waits in
    /// memory for saves to work. The disk has room again, or room for the settings but not for the reserve, so that
    /// saves go on failing; the game changes a value of its play, which does not count. The app closes, with its
    /// player still there or gone, before the notice has tried the disk, or the power goes after its tries: the close
    /// or the tries write the refusal, and the next start pays the prize nothing and finds none of that play.
    /// </summary>
    /// <param name="failingBefore">A save of play has failed before the refusal comes.</param>
    /// <param name="loggedOff">The player logs off once the disk has room, before the app closes.</param>
    /// <param name="reserveRoom">The disk has room again for the reserve too.</param>
    /// <param name="closed">The app closes; otherwise the power goes.</param>
    [Theory]
    [InlineData(false, false, true, true)]
    [InlineData(true, false, true, true)]
    [InlineData(true, true, true, true)]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, false, true)]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, false)]
    public void ARefusalThatSavesCouldNotWriteIsWrittenBeforeTheAppEnds(
        bool failingBefore, bool loggedOff, bool reserveRoom, bool closed)
    {
        var (files, first, stake) = APrizeWaitsOnAStakeTheClubWillRefuse();
        FillPastTheReserve(first, files);
        if (failingBefore)
        {
            first.Stage.Settings.SetInt("played", 1);
            Assert.False(first.Stage.Settings.Save());
        }

        first.Wait(2.5);
        Assert.Equal((StakeAnswer.Refused, true), (stake.Answer, first.Stage.Settings.SaveFailed));
        files.Refuses = reserveRoom ? null : name => name == SettingsStore.BallastName;
        if (loggedOff)
        {
            first.Config.LogOff();
        }

        first.Stage.Settings.SetInt("played", 2);
        if (closed)
        {
            first.Stage.Close();
        }
        else
        {
            first.Wait(6);
            Assert.True(first.Stage.Settings.SaveFailed);
        }

        first.Dispose();

        // The next start finds room enough.
        files.Refuses = null;
        using var second = new ClubRig(files);
        second.LoggedIn().Wait(15);
        Assert.Equal((0, (long)Opening, 0), (second.Count("&vlr=-700&"), second.Club.Coins, second.Stage.Settings.GetInt("played")));
    }

    /// <summary>
    /// A stake still on its way is refused on a disk so full that even the room held in reserve is gone, in the save
    /// that first fails. The disk has room again, and before the notice has tried it the refusal of another stake, with
    /// no prize, is saved: that save writes the first refusal too, and the power goes. The next start pays the prize of
    /// the first stake nothing.
    /// </summary>
    [Fact]
    public void ARefusalWhoseSaveFailedFirstIsWrittenByTheNextFatesSave()
    {
        var files = new MemoryFolder();
        var first = new ClubRig(files);
        first.LoggedIn().Wait(1);
        first.Delay($"&vlr={Opening + 100}&", 2);
        first.Delay($"&vlr={Opening + 101}&", 3);
        var alone = first.Credits.decCred(Opening + 101);
        var stake = first.Credits.decCred(Opening + 100);
        first.Credits.incCred(700, [stake]);
        FillPastTheReserve(first, files);
        first.Wait(2.5);
        Assert.Equal((StakeAnswer.Refused, StakeAnswer.Pending, true), (stake.Answer, alone.Answer, first.Stage.Settings.SaveFailed));

        files.Refuses = null;
        first.Wait(1);
        Assert.Equal((StakeAnswer.Refused, true), (alone.Answer, first.Stage.Settings.SaveFailed));
        Assert.Contains(new SettingsStore(files, first.Stage.Log).Keys, key => key.StartsWith("refused|", StringComparison.Ordinal));
        first.Dispose();

        using var second = new ClubRig(files);
        second.LoggedIn().Wait(15);
        Assert.Equal((0, (long)Opening), (second.Count("&vlr=-700&"), second.Club.Coins));
    }

    /// <summary>
    /// As above, the prize of a stake refused after its player logged off waits to be dropped until saves work; the
    /// disk fills again, the reserve gone, in the moment that it is tried again, so that the save that drops it fails
    /// too. The refusal waits for the next time that saves work, and the prize is never paid.
    /// </summary>
    [Fact]
    public void APrizeOfARefusedStakeIsDroppedThoughTheDiskFillsAgainAsSavesResume()
    {
        var (files, first, stake) = APrizeWaitsOnAStakeTheClubWillRefuse();

        // Full for every file, whatever the reserve let go: each write sets the folder full anew, with no room freed.
        bool Full(string name)
        {
            files.Refuses = Full;
            return true;
        }

        files.Refuses = Full;
        first.Config.LogOff();
        first.Wait(2.5);
        Assert.Equal((StakeAnswer.Refused, true), (stake.Answer, first.Stage.Settings.SaveFailed));

        // The first write that finds room, the disk's first try, fills it again.
        var fillsAgain = true;
        files.Written += (_, _) =>
        {
            if (fillsAgain)
            {
                fillsAgain = false;
                files.Refuses = Full;
            }
        };
        files.Refuses = null;
        first.Mend();
        first.Wait(15);
        Assert.Equal((false, true), (fillsAgain, first.Stage.Settings.SaveFailed));
        files.Refuses = null;
        first.Wait(15);
        Assert.False(first.Stage.Settings.SaveFailed);
        first.Dispose();

        using var second = new ClubRig(files);
        second.LoggedIn().Wait(15);
        Assert.Equal((0, (long)Opening), (second.Count("&vlr=-700&"), second.Club.Coins));
    }

    /// <summary>
    /// A play that a failed save caught does not count, whether or not the disk comes back before the app closes: its
    /// credit is not made, the balance stays what was kept, the record stays on disk as it was, and the scene in front
    /// is opened anew from it, behind a notice that holds the games' time, and once more when a save works again.
    /// </summary>
    /// <param name="cut">The app is cut while saves still fail.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlayThatAFailedSaveCaughtDoesNotCount(bool cut)
    {
        var files = new MemoryFolder();
        var first = new ClubRig(files);
        first.LoggedIn().Sent.Clear();
        var records = first.Services.PlayRecords;
        var settled = new List<int>();
        var opened = 0;
        records.Settled += settled.Add;
        first.Stage.Scenes.Loaded += _ => opened++;
        records.Save("round", "owes 30", []);
        files.Refuses = name => name == SettingsStore.FileName;
        records.Settle("round", 30);

        // What the play goes on to write after its failed save is not kept either.
        records.Save("next", "owes 40", []);
        first.Wait(3);
        var notice = first.Stage.Root.FindAll<SavingNotice>().Single();
        Assert.Null(records.Load("next"));

        Assert.Equal((0, Opening, 0f, true, 1), (first.Count(Change), first.Config.ficCred, first.Stage.Clock.Pace, notice.IsShown, opened));
        Assert.Equal("owes 30", records.Load("round"));
        Assert.Empty(settled);
        if (!cut)
        {
            // What is changed meanwhile goes too, with no new hold.
            first.Stage.Settings.SetInt("meanwhile", 1);
            files.Refuses = null;
            first.Wait(2);
            first.Wait(2);
            Assert.Equal((0, Opening, 1f, false, 2), (first.Count(Change), first.Club.Coins, first.Stage.Clock.Pace, notice.IsShown, opened));
            Assert.Empty(settled);
            Assert.False(first.Stage.Settings.HasKey("meanwhile"));
        }

        using var next = new ClubRig(files);
        Assert.Equal("owes 30", next.LoggedIn().Services.PlayRecords.Load("round"));
        first.Dispose();
    }

    /// <summary>
    /// From the first failed save on, no change is made: not the one whose own save fails, whether it would go at once
    /// or wait behind another, nor any after it, stake, prize or level; a stake not made is never answered, and a save
    /// meanwhile writes what was kept. Once a save works, changes are made again, and what waited before goes.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoChangeIsMadeFromTheFirstFailedSave(bool queued)
    {
        var files = new MemoryFolder();
        using var app = new ClubRig(files);
        app.LoggedIn().Sent.Clear();
        if (queued)
        {
            app.Delay(Change, 3);
            app.Credits.decCred(10);
        }

        var wentBack = 0;
        app.Credits.WentBack += () => wentBack++;
        app.Stage.Settings.SetInt("round", 1);
        files.Refuses = name => name == SettingsStore.FileName;
        var stake = app.Credits.decCred(5);
        app.Credits.incCred(70);
        app.Credits.setLvl(4);
        app.Wait(5);

        var before = queued ? 10 : 0;
        Assert.Equal((1, Opening - before, StakeAnswer.Dropped, 1), (app.Credits.userLvl, app.Config.ficCred, stake.Answer, wentBack));
        Assert.Equal((queued ? 1 : 0, 0), (app.Count(Change), app.Credits.Waiting));
        Assert.False(app.Stage.Settings.HasKey("round"));

        files.Refuses = null;
        app.Wait(2);
        app.Credits.incCred(70);
        app.Wait(5);
        Assert.Equal((Opening - before + 70, Opening - before + 70), (app.Config.ficCred, app.Club.Coins));
        Assert.Equal(StakeAnswer.Dropped, stake.Answer);
    }

    /// <summary>The notice that the play did not count stands long enough to be read, however soon the disk works.</summary>
    [Fact]
    public void TheSavingNoticeStandsToBeReadWhenTheDiskWorksAtOnce()
    {
        var files = new MemoryFolder();
        using var app = new ClubRig(files);
        app.LoggedIn().Stage.Settings.SetInt("round", 1);
        files.Refuses = name => name == SettingsStore.FileName;
        app.Stage.Settings.Save();
        files.Refuses = null;
        app.Wait(2);
        var notice = app.Stage.Root.FindAll<SavingNotice>().Single();
        Assert.Equal((true, true), (notice.IsShown, app.Stage.Settings.SaveFailed));

        app.Wait(3);
        Assert.Equal((false, false), (notice.IsShown, app.Stage.Settings.SaveFailed));
    }

    /// <summary>
    /// The notice speaks the language of the screen in front: the club's, or the device's where the screen's texts
    /// follow the device's.
    /// </summary>
    [Theory]
    [InlineData("lobbyGame", 0, SystemLanguage.English, "AGUARDE")]
    [InlineData("lobbyGame", 1, SystemLanguage.Portuguese, "PLEASE WAIT")]
    [InlineData("deviceGame", 0, SystemLanguage.English, "PLEASE WAIT")]
    [InlineData("deviceGame", 1, SystemLanguage.Spanish, "ESPERE")]
    [InlineData("deviceGame", 2, SystemLanguage.Portuguese, "AGUARDE")]
    public void TheSavingNoticeSpeaksTheScreensLanguage(string scene, int club, SystemLanguage device, string title)
    {
        var files = new MemoryFolder();
        using var app = new ClubRig(files, catalog:
        [
            new SceneEntry("lobbyGame", "", _ => new Scene(Canvases.Standard)) { Language = ScreenLanguage.Club },
            new SceneEntry("deviceGame", "", _ => new Scene(Canvases.Standard)) { Language = ScreenLanguage.Device },
        ]);
        app.Device.Language = device;
        app.LoggedIn().Services.Translator.lng = club;
        app.Stage.Scenes.Load(scene);
        app.Wait(1);
        files.Refuses = name => name == SettingsStore.FileName;
        app.Stage.Settings.SetInt("round", 1);
        app.Stage.Settings.Save();
        app.Wait(1);

        var notice = app.Stage.Root.FindAll<SavingNotice>().Single();
        Assert.Equal((scene, title), (app.Stage.Scenes.Current?.SceneKey, notice.Title));
    }

    /// <summary>
    /// The notice holds the time whatever pace the scene sets, and lets it go with the scene opened anew, at the pace
    /// that the new scene starts with.
    /// </summary>
    [Theory]
    [InlineData(4f, 4f)]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    public void TheSavingNoticeHoldsTheTimeWhateverThePace(float before, float during)
    {
        var files = new MemoryFolder();
        using var app = new ClubRig(files);
        app.LoggedIn().Stage.Clock.Scale = before;
        files.Refuses = name => name == SettingsStore.FileName;
        app.Stage.Settings.SetInt("round", 1);
        app.Stage.Settings.Save();
        app.Wait(1);
        app.Stage.Clock.Scale = during;
        app.Wait(1);
        var heldAt = app.Stage.Clock.Time;
        app.Wait(1);
        Assert.Equal((heldAt, 0f), (app.Stage.Clock.Time, app.Stage.Clock.Pace));

        files.Refuses = null;
        app.Wait(2);

        Assert.Equal((1f, false), (app.Stage.Clock.Pace, app.Stage.Root.FindAll<SavingNotice>().Single().IsShown));
    }

    /// <summary>
    /// Another device spends the balance between the poll and the stake: the club refuses the stake, and only the
    /// prize that it paid for goes, noted back in the book; a later round's prize and a reward are paid. A prize of
    /// nothing that it paid for is no prize, and is neither taken back nor logged.
    /// </summary>
    [Fact]
    public void ARefusedStakeDropsExactlyItsOwnPrizes()
    {
        rig.LoggedIn().Club.TopUp(-(Opening - 10));
        var notes = new List<BookNote>();
        rig.Services.Book.Noted += notes.Add;

        var refused = rig.Credits.decCred(30);
        rig.Credits.incCred(720, [refused]);
        var taken = rig.Credits.decCred(5);
        rig.Credits.incCred(50, [taken]);
        rig.Credits.incCred(100);
        rig.Wait(1);
        rig.Credits.incCred(40, [refused]);
        rig.Credits.incCred(0, [refused]);

        Assert.DoesNotContain(rig.Logged, line => line.StartsWith("A prize of 0 ", StringComparison.Ordinal));
        Assert.Equal((StakeAnswer.Refused, StakeAnswer.Taken), (refused.Answer, taken.Answer));
        Assert.Equal([new(BookNoteKind.Stake, -30, Answer: true), new(BookNoteKind.Win, -720, Answer: true), new(BookNoteKind.Win, -40, Answer: true)], notes);
        Assert.Equal((0, 1, 1), (rig.Count("&vlr=-720&"), rig.Count("&vlr=-50&"), rig.Count("&vlr=-100&")));
        Assert.Equal((155L, 155, 0), (rig.Club.Coins, rig.Config.ficCred, rig.Credits.Waiting));
        Assert.Equal(2, rig.Count(Poll));
        Assert.Contains("O clube recusou a aposta: créditos insuficientes", rig.Texts);

        // The line holds no play, and goes by itself.
        Assert.Equal(1f, rig.Stage.Clock.Pace);
        rig.Wait(MoneyNotice.ShownSeconds);
        Assert.DoesNotContain(MoneyWords.StakeRefused(forWantOfCredits: true, 0), rig.Texts);
    }

    /// <summary>
    /// A refusal for want of credits says so; one for another cause, such as a club that cannot write its books or a
    /// login that no longer holds, does not blame the balance. Either way the prize goes, and the log keeps the code.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "The club refused the stake: not enough credits")]
    [InlineData(4, 0, "O clube recusou a aposta")]
    [InlineData(1, 2, "El club rechazó la apuesta")]
    public void ARefusedStakeIsToldForItsCause(int result, int language, string told)
    {
        rig.LoggedIn().Services.Translator.lng = language;
        rig.Reply("&vlr=30&", $"{{\"result\":{result}}}");

        rig.Credits.incCred(720, [rig.Credits.decCred(30)]);
        rig.Wait(1);

        Assert.Equal((0, rig.Club.Coins), (rig.Count("&vlr=-720&"), (long)rig.Config.ficCred));
        Assert.Equal(told, rig.Stage.Root.FindAll<MoneyNotice>().Single().Text);
        Assert.Single(rig.Logged, line => line.StartsWith("Refused stake: vlr=30 code=", StringComparison.Ordinal)
            && line.Contains($" result={result} prizes waiting for it dropped=1 (720 coins)", StringComparison.Ordinal));
    }

    /// <summary>
    /// A stake whose answer a cut or a close took counts as taken: its prize, kept on disk meanwhile, is paid once
    /// after the restart.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APrizeWhoseStakeWentUnansweredIsPaidOnceAfterARestart(bool cut)
    {
        var files = new MemoryFolder();
        var first = new ClubRig(files);
        first.LoggedIn().Delay(Change, 5);
        var stake = first.Credits.decCred(30);
        first.Credits.incCred(720, [stake]);
        first.Wait(1);
        Assert.Equal((1, 0, 1), (first.Count(Change), first.Count("&vlr=-720&"), first.Credits.Waiting));
        if (!cut)
        {
            first.Stage.Close();
        }

        using var second = new ClubRig(files);
        second.LoggedIn().Wait(12);

        Assert.Equal((1, Opening + 720, 0), (second.Count("&vlr=-720&"), second.Club.Coins, second.Credits.Waiting));
        first.Dispose();
    }

    /// <summary>
    /// A stake that queued behind a change that could not reach the club, with its prize, outlives a cut; after it,
    /// the club takes the change that waited, refuses the stake, and the prize goes with it.
    /// </summary>
    [Fact]
    public void AStakeRefusedAfterARestartTakesItsKeptPrizeWithIt()
    {
        var files = new MemoryFolder();
        var first = new ClubRig(files);
        first.LoggedIn().Refuse(Change);
        first.Credits.decCred(5);
        first.Wait(1);
        first.Credits.incCred(720, [first.Credits.decCred(30)]);
        Assert.Equal((0, 3), (first.Count(Change), first.Credits.Waiting));

        using var second = new ClubRig(files);
        second.Club.TopUp(-(Opening - 10));
        var notes = new List<BookNote>();
        second.Services.Book.Noted += notes.Add;
        second.LoggedIn().Wait(12);

        Assert.Equal((2, 0), (second.Count(Change), second.Count("&vlr=-720&")));
        Assert.Equal([new(BookNoteKind.Stake, -30, Answer: true), new(BookNoteKind.Win, -720, Answer: true)], notes);
        Assert.Equal((5L, 5, 0), (second.Club.Coins, second.Config.ficCred, second.Credits.Waiting));
        first.Dispose();
    }

    /// <summary>
    /// A stake that the club refuses while the device cannot save takes its kept prize with it: once saves work again
    /// the disk no longer holds that prize, and a later start pays nothing for the refused stake.
    /// </summary>
    [Fact]
    public void AStakeRefusedWhileSavesFailTakesItsKeptPrizeOffTheDisk()
    {
        var files = new MemoryFolder();
        var first = new ClubRig(files);
        first.LoggedIn().Club.TopUp(-(Opening - 10));
        first.Delay(Change, 3);
        first.Credits.incCred(720, [first.Credits.decCred(30)]);
        Assert.Equal(1, first.Credits.Waiting);
        files.Refuses = name => name == SettingsStore.FileName;
        first.Stage.Settings.SetInt("round", 1);
        first.Stage.Settings.Save();
        first.Wait(5);
        files.Refuses = null;
        first.Wait(8);
        Assert.Equal((false, 0), (first.Stage.Settings.SaveFailed, first.Credits.Waiting));
        first.Stage.Close();

        using var second = new ClubRig(files);
        second.LoggedIn().Wait(12);

        Assert.Equal((0, (long)Opening), (second.Count("&vlr=-720&"), second.Club.Coins));
        first.Dispose();
    }

    /// <summary>What no club answers to a change: it may have been applied all the same.</summary>
    public static TheoryData<string> NoAnswers => ["502 with a refusal", "page", "lost", "database"];

    private static HttpReply NoAnswer(string kind) => kind switch
    {
        "502 with a refusal" => new(502, "{\"result\":3}"u8.ToArray()),
        "page" => HttpReply.Ok("<html><body>Bad gateway</body></html>"),
        "lost" => HttpReply.TimedOut,
        _ => HttpReply.Ok("Falha no BANCO DE DADOS"),
    };

    /// <summary>
    /// An error status or any reply that is not the club's answer leaves a stake's fate unknown, never refused: its
    /// prize is paid, and the player and the operator are told.
    /// </summary>
    [Theory]
    [MemberData(nameof(NoAnswers))]
    public void AStakeWithNoAnswerOfTheClubsOwnIsUnknownAndItsPrizeIsPaid(string kind)
    {
        rig.LoggedIn().Reply("&vlr=30&", NoAnswer(kind));
        var notes = new List<BookNote>();
        rig.Services.Book.Noted += notes.Add;

        var stake = rig.Credits.decCred(30);
        rig.Credits.incCred(720, [stake]);
        rig.Wait(1);

        Assert.Equal((StakeAnswer.Unknown, 1, 0), (stake.Answer, rig.Count("&vlr=-720&"), rig.Credits.Waiting));
        Assert.Empty(notes);
        var code = CodeOf(rig.Sent.Single(url => url.Contains("&vlr=30&")));
        Assert.Single(rig.Logged, line => line.StartsWith($"Unsettled coin change: vlr=30 code={code} fate=unknown time=2024-05-01 19:00:0", StringComparison.Ordinal)
            && line.EndsWith($" player={AccountBook.PlayerName} club={PracticeClub.Site}", StringComparison.Ordinal));
        Assert.Contains(MoneyWords.Unsettled(isStake: true, refused: false, 0), rig.Texts);
    }

    /// <summary>
    /// A kept prize whose resend meets an error page, or any change with no answer, is not sent again, and it does
    /// not vanish unsaid when the next poll sets the balance back: the player reads it in the club's language.
    /// </summary>
    [Theory]
    [InlineData(0, "Sem resposta do clube sobre o prêmio: o operador pode conferir")]
    [InlineData(1, "No answer from the club on the prize: the operator can check it")]
    [InlineData(2, "Sin respuesta del club sobre el premio: el operador puede verificarlo")]
    public void AKeptPrizeWhoseResendMetAnErrorPageIsToldNotHidden(int language, string told)
    {
        rig.LoggedIn().Services.Translator.lng = language;
        rig.Refuse(Change);
        rig.Credits.incCred(480);
        rig.Wait(1);
        rig.Mend();
        rig.Reply(Change, new HttpReply(502, []));
        rig.Wait(6);
        Assert.Equal(told, rig.Stage.Root.FindAll<MoneyNotice>().Single().Text);
        rig.Mend();
        rig.Wait(12);

        Assert.Equal((1, 0), (rig.Count(Change), rig.Credits.Waiting));
        Assert.Single(rig.Logged, line => line.StartsWith("Unsettled coin change: vlr=-480 code=", StringComparison.Ordinal));
        Assert.Equal("", rig.Stage.Root.FindAll<MoneyNotice>().Single().Text);
    }

    /// <summary>A prize that the club itself refuses is not paid, and is told and logged for the operator.</summary>
    [Fact]
    public void APrizeThatTheClubRefusesIsToldAndLogged()
    {
        rig.LoggedIn().Reply("&vlr=-480&", "{\"result\":3}");

        rig.Credits.incCred(480);
        rig.Wait(1);

        Assert.Single(rig.Logged, line => line.StartsWith("Unsettled coin change: vlr=-480 code=", StringComparison.Ordinal)
            && line.Contains(" fate=refused "));
        Assert.Equal("O clube recusou o prêmio: o operador pode conferir", rig.Stage.Root.FindAll<MoneyNotice>().Single().Text);
    }

    /// <summary>
    /// The balance counted a prize that the club then refuses, and so does not hold: the club's balance is asked for at
    /// once, as for a refused stake, rather than at the next poll.
    /// </summary>
    [Fact]
    public void APrizeThatTheClubRefusesAsksForTheBalanceAtOnce()
    {
        rig.LoggedIn().Wait(1);
        rig.Sent.Clear();
        rig.Reply("&vlr=-480&", "{\"result\":3}");

        rig.Credits.incCred(480);
        rig.Wait(1);

        Assert.Equal(1, rig.Count(Poll));
    }

    /// <summary>A negative amount or level, or a level above the highest, sends nothing; a zero is a free stake.</summary>
    [Fact]
    public void AnAmountOrLevelOutOfItsRangeIsRefusedWithALogLine()
    {
        rig.LoggedIn().Sent.Clear();
        Action[] wrong =
        [
            () => rig.Credits.decCred(-5),
            () => rig.Credits.incCred(-5),
            () => rig.Credits.incCred(int.MinValue),
            () => rig.Credits.incCred(10, [rig.Credits.decCred(-1)]),
            () => rig.Credits.setLvl(-1),
            () => rig.Credits.setLvl(CreditServer.HighestLevel + 1),
        ];
        foreach (var call in wrong)
        {
            rig.Logged.Clear();
            call();
            rig.Wait(1);

            Assert.Equal((0, Opening, 1), (rig.Count(Change), rig.Config.ficCred, rig.Credits.userLvl));
            Assert.Contains(rig.Logged, line => line.Contains("never negative") || line.Contains("above the highest"));
        }

        rig.Credits.decCred(0);
        rig.Credits.setLvl(CreditServer.HighestLevel);
        rig.Wait(1);
        Assert.Equal((1, 1, CreditServer.HighestLevel), (rig.Count("&vlr=0&"), rig.Count("&nvl="), rig.Club.Accounts.Player.Level));
    }

    /// <summary>
    /// A burst of levels, as the lobby's awards raise one percent a time, sends only the newest of those that wait
    /// behind the one on its way; a level that could not reach the club is kept and sent again.
    /// </summary>
    [Fact]
    public void OnlyTheNewestLevelIsSentAndOneThatNeverLeftIsKept()
    {
        rig.LoggedIn().Sent.Clear();
        for (var level = 2; level <= 121; level++)
        {
            rig.Credits.setLvl(level);
            if (level % 6 == 0)
            {
                rig.Wait(1 / 60.0);
            }
        }

        rig.Wait(1);
        var sent = rig.Sent.Where(url => url.Contains("&nvl=")).Select(url => int.Parse(url[(url.LastIndexOf('=') + 1)..])).ToList();
        Assert.InRange(sent.Count, 2, 25);
        Assert.Equal(sent.Order(), sent);
        Assert.Equal((121, 121), (sent[^1], rig.Club.Accounts.Player.Level));

        rig.Refuse(Change);
        rig.Credits.setLvl(122);
        rig.Wait(1);
        rig.Mend();
        rig.Wait(6);
        Assert.Equal((122, 0), (rig.Club.Accounts.Player.Level, rig.Credits.Waiting));
    }

    [Fact]
    public void BadRepliesLeaveBothBalancesAlone()
    {
        rig.LoggedIn();
        HashSet<string> told = [];
        foreach (var bad in ClubRig.BadReplies)
        {
            rig.Reply(".php", bad);
            rig.Credits.decCred(0);

            // A line stands for longer than a second, so none is missed.
            for (var second = 0; second < 16; second++)
            {
                rig.Wait(1);
                told.UnionWith(rig.Stage.Root.FindAll<MoneyNotice>().Select(notice => notice.Text));
            }

            Assert.Equal((Opening, 1000m, false), (rig.Config.ficCred, rig.Config.Creditos, rig.Credits.sending));
        }

        // A free stake whose fate is unknown leaves nothing to settle, and nothing to tell; a balance past what the
        // app holds is told.
        Assert.DoesNotContain(rig.Logged, line => line.StartsWith("Unsettled coin change", StringComparison.Ordinal));
        Assert.Equal([MoneyWords.UnheldBalance(0)], told.Except([""]));
    }

    [Fact]
    public void AnotherPlayerInheritsNeitherGateNorCoinsNorLevelNorLateReplies()
    {
        rig.Club.Accounts.Open("ana", "senha");
        rig.LoggedIn().Credits.setLvl(8);
        rig.Delay(Change, 2);
        rig.Credits.incCred(7);
        rig.Delay(Poll, 5);
        rig.Config.LogOff();

        rig.Services.LogIn("ana", "senha");
        rig.Wait(3);
        Assert.Equal((false, 0, 1), (rig.Credits.canUpdateLevel, rig.Config.ficCred, rig.Credits.userLvl));
        rig.Wait(3);
        Assert.Equal((true, Opening), (rig.Credits.canUpdateLevel, rig.Config.ficCred));
        rig.Config.Server = "https://other.example/";
        Assert.Equal((false, 0), (rig.Credits.canUpdateLevel, rig.Config.ficCred));
    }

    /// <summary>
    /// The answer to a change comes after its player has logged off and another has logged in: the operator's line
    /// names the player whose change it was, and the one who plays now is not told of it.
    /// </summary>
    [Fact]
    public void AnEarlierPlayersUnsettledChangeIsLoggedUnderThatPlayerAndNotToldToTheNext()
    {
        rig.Club.Accounts.Open("ana", "senha");
        rig.LoggedIn().Reply("&vlr=-480&", new HttpReply(502, []) { Latency = 3 });
        rig.Credits.incCred(480);
        rig.Wait(1);
        rig.Config.LogOff();

        rig.Services.LogIn("ana", "senha");
        rig.Wait(4);

        Assert.Single(rig.Logged, line => line.StartsWith("Unsettled coin change: vlr=-480 ", StringComparison.Ordinal)
            && line.EndsWith($" player={AccountBook.PlayerName} club={PracticeClub.Site}", StringComparison.Ordinal));
        Assert.Empty(rig.Stage.Root.FindAll<MoneyNotice>());
    }

    [Fact]
    public void AFollowerEndsWithItsScene()
    {
        var calls = 0;
        rig.LoggedIn().Credits.Follow(rig.Scene, _ => calls++);

        rig.Credits.decCred(1);
        rig.Stage.Scenes.Open("other");
        rig.Credits.decCred(1);
        rig.Wait(1);

        Assert.Equal(1, calls);
    }

    private static long? CodeOf(string address) =>
        address.Split('&').FirstOrDefault(field => field.StartsWith("code=", StringComparison.Ordinal)) is { } field
            ? long.Parse(field[5..], System.Globalization.CultureInfo.InvariantCulture)
            : null;

    /// <summary>
    /// A player logged in, with a stake of more than the club holds on its way, slowly, and a prize of 700 that waits
    /// for it: the club will refuse the stake, and the prize must then never be paid.
    /// </summary>
    private static (MemoryFolder Files, ClubRig First, Stake Stake) APrizeWaitsOnAStakeTheClubWillRefuse()
    {
        var files = new MemoryFolder();
        var first = new ClubRig(files);
        first.LoggedIn().Wait(1);
        first.Delay(Change, 2);
        var stake = first.Credits.decCred(Opening + 100);
        first.Credits.incCred(700, [stake]);
        return (files, first, stake);
    }

    /// <summary>
    /// Fills the disk so that even the room held in reserve is gone: a fate's save lets the reserve go, and what that
    /// freed is taken up, so that the disk refuses every write, the reserve's own too.
    /// </summary>
    private static void FillPastTheReserve(ClubRig rig, MemoryFolder files)
    {
        files.Refuses = _ => true;
        rig.Stage.Settings.SetInt("fate", 1);
        Assert.True(rig.Stage.Settings.SaveFate());
        files.Refuses = _ => true;
    }
}
