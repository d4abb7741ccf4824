using System.Text;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vorl.Engine.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly DiskFolder disk = new(Directory.CreateTempSubdirectory("vorl-").FullName);
    private readonly List<LogEntry> logged = [];

    public void Dispose() => Directory.Delete(disk.Root, recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APowerCutKeepsWhatWasSavedAndNothingElse(bool onDisk)
    {
        DataFolder folder = onDisk ? disk : new MemoryFolder();
        var before = Open(folder);
        before.SetInt("Jackpot", 16777217);
        before.SetFloat("whole", 1);
        before.SetFloat("tenth", 0.1f);
        before.SetFloat("endless", float.PositiveInfinity);
        before.SetString("fantasia", "São \"João\"\n");
        before.SetInt("gone", 1);
        before.Save();
        before.DeleteKey("gone");
        before.Save();
        before.SetInt("Jackpot", 0);

        var after = Open(folder);

        Assert.Equal(16777217, after.GetInt("Jackpot"));
        Assert.Equal((1, 0.1f), (after.GetFloat("whole"), after.GetFloat("tenth")));
        Assert.Equal(float.PositiveInfinity, after.GetFloat("endless"));
        Assert.Equal("São \"João\"\n", after.GetString("fantasia"));
        Assert.Equal(-1, after.GetInt("whole", -1));
        Assert.False(after.HasKey("gone"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Jackpot\": 12")]
    [InlineData("[1]")]
    [InlineData("{\"Jackpot\": 1e40}")]
    [InlineData("{\"a\": null}")]
    [InlineData("{\"a\": {\"float\": null}}")]
    public void DamagedSettingsAreSetAsideAndReported(string damaged)
    {
        disk.WriteText("settings.damaged-1.json", "earlier");
        disk.WriteText(SettingsStore.FileName, damaged);

        var settings = Open(disk);
        settings.SetInt("Jackpot", 5);
        settings.Save();

        Assert.Equal("earlier", disk.ReadText("settings.damaged-1.json"));
        Assert.Equal(damaged, disk.ReadText("settings.damaged-2.json"));
        Assert.Equal(5, Open(disk).GetInt("Jackpot"));
        Assert.Contains("settings.damaged-2.json", Assert.Single(logged).Message);
    }

    [Fact]
    public void AFailedSaveKeepsTheOldFileAndGoesBackToIt()
    {
        var settings = Open(disk);
        settings.SetInt("Jackpot", 1);
        settings.Save();
        var obstacle = Directory.CreateDirectory(disk.PathOf(SettingsStore.FileName + ".new"));

        settings.SetInt("Jackpot", 2);
        settings.Save();
        Assert.Equal(LogKind.Error, Assert.Single(logged).Kind);
        Assert.Equal((1, 1), (Open(disk).GetInt("Jackpot"), settings.GetInt("Jackpot")));

        obstacle.Delete();
        Assert.Equal((true, true), (settings.Resume(), settings.Save()));
        Assert.Equal((1, false), (Open(disk).GetInt("Jackpot"), settings.SaveFailed));
    }

    /// <summary>
    /// A save tells whether it reached the disk, says so once however often it fails, and tells its success. What a
    /// failed save held is dropped, also once the disk works again, and so is what was changed while saves failed, as
    /// they resume. The disk is tried by writing what it is to hold, also when nothing changed, and saves fail until
    /// they are resumed.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveTellsWhetherItReachedTheDisk(bool onDisk)
    {
        var memory = new MemoryFolder();
        DataFolder folder = onDisk ? disk : memory;
        var settings = Open(folder);
        var (saved, wentBack) = (0, 0);
        settings.Saved += () => saved++;
        settings.WentBack += () => wentBack++;
        void Block(bool blocked)
        {
            if (onDisk)
            {
                var obstacle = disk.PathOf(SettingsStore.FileName + ".new")!;
                if (blocked)
                {
                    Directory.CreateDirectory(obstacle);
                }
                else
                {
                    Directory.Delete(obstacle);
                }
            }
            else
            {
                memory.Refuses = blocked ? name => name == SettingsStore.FileName : null;
            }
        }

        settings.SetInt("Jackpot", 1);
        Assert.Equal((true, false, 1), (settings.Save(), settings.SaveFailed, saved));
        Block(true);
        settings.SetInt("Jackpot", 2);
        Assert.Equal((false, true, 1), (settings.Save(), settings.SaveFailed, wentBack));
        Assert.Equal(1, settings.GetInt("Jackpot"));
        Assert.Equal((false, true, 1, 1), (settings.Save(), settings.SaveFailed, saved, wentBack));
        settings.SetInt("during", 3);
        Assert.Equal((false, 1, 3), (settings.Save(), wentBack, settings.GetInt("during")));
        Assert.Single(logged, entry => entry.Kind == LogKind.Error);
        Assert.Equal(1, Open(folder).GetInt("Jackpot"));

        // The copy, written first, holds no more than the file either: a damaged file starts from no dropped play.
        Assert.Equal(folder.ReadBytes(SettingsStore.FileName), folder.ReadBytes(SettingsStore.CopyName));

        Assert.False(settings.DiskWorks());
        Block(false);
        Assert.True(settings.DiskWorks());
        Assert.Equal((false, true, 1, 1), (settings.Save(), settings.SaveFailed, saved, wentBack));
        Assert.Equal((true, false, 2, 2), (settings.Resume(), settings.SaveFailed, saved, wentBack));
        Assert.Equal((true, 2), (settings.Save(), saved));
        Assert.Equal((1, false), (Open(folder).GetInt("Jackpot"), Open(folder).HasKey("during")));
        Assert.Single(logged, entry => entry.Kind == LogKind.Error);
    }

    /// <summary>
    /// A value set along rides with the next save that writes anything, and never makes a save write by itself: the last
    /// request code goes to disk with the change that carries it, and an idle save stays free.
    /// </summary>
    [Fact]
    public void AValueSetAlongRidesWithTheNextSaveThatWrites()
    {
        var memory = new MemoryFolder();
        var settings = Open(memory);
        var saved = 0;
        settings.Saved += () => saved++;
        settings.SetInt("Jackpot", 1);
        settings.Save();
        settings.SetStringAlong("code", "41");
        Assert.Equal((true, 1, false), (settings.Save(), saved, Open(memory).HasKey("code")));
        settings.SetInt("Jackpot", 2);
        Assert.Equal((true, 2, "41"), (settings.Save(), saved, Open(memory).GetString("code")));
    }

    /// <summary>
    /// On a full disk, a save that holds a stake's fate lets the reserve go and reaches the disk, with only what it
    /// changed since the play that a failed save dropped; ordinary saves go on failing until the reserve is taken back,
    /// which the disk's next try does once there is room. A first save that is a fate's, with saves working, holds all.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFateIsSavedOnAFullDiskAndTheReserveComesBackWithRoom(bool failingBefore)
    {
        var memory = new MemoryFolder();
        var settings = Open(memory);
        settings.SetInt("Jackpot", 1);
        Assert.True(settings.Save());
        Assert.Equal(SettingsStore.BallastBytes, memory.ReadBytes(SettingsStore.BallastName)?.Length);

        memory.Refuses = _ => true;
        settings.SetInt("play", 2);
        if (failingBefore)
        {
            Assert.Equal((false, true, 0), (settings.Save(), settings.SaveFailed, settings.GetInt("play")));
            settings.SetInt("play", 3);
            Assert.False(settings.Save());
        }

        settings.SetString("fate", "refused");
        Assert.True(settings.SaveFate());
        Assert.Equal(("refused", failingBefore ? 0 : 2), (Open(memory).GetString("fate"), Open(memory).GetInt("play")));
        Assert.False(memory.Exists(SettingsStore.BallastName));
        Assert.Equal(failingBefore, settings.SaveFailed);

        settings.SetInt("stake", 4);
        Assert.Equal((false, false), (settings.Save(), settings.DiskWorks()));
        Assert.False(Open(memory).HasKey("stake"));

        memory.Refuses = null;
        Assert.True(settings.DiskWorks());
        Assert.True(memory.Exists(SettingsStore.BallastName));
        Assert.True(settings.Resume());
        settings.SetInt("stake", 5);
        Assert.True(settings.Save());
        Assert.Equal(("refused", 5), (Open(memory).GetString("fate"), Open(memory).GetInt("stake")));
    }

    /// <summary>
    /// While saves fail, a fate's save that a full disk refuses, once the reserve went to another, stays to be made:
    /// the next one writes it, and tells of no success before it has.
    /// </summary>
    [Fact]
    public void AFateThatAFailedSaveCouldNotWriteIsWrittenByTheNext()
    {
        var memory = new MemoryFolder();
        var settings = FailingPastTheReserve(memory);
        settings.SetString("fate", "refused");
        Assert.Equal((false, false), (settings.SaveFate(), settings.SaveFate()));
        memory.Refuses = null;
        Assert.True(settings.SaveFate());
        Assert.Equal(("refused", 0, true), (Open(memory).GetString("fate"), Open(memory).GetInt("play"), settings.SaveFailed));
    }

    /// <summary>
    /// While saves fail, a fate that a full disk refused stays to be written across the saves of play that follow, which
    /// reach no disk and clear what changed since: the next fate's save, of another key, writes it too, and no play.
    /// </summary>
    [Fact]
    public void AFateThatAFullDiskRefusedOutlivesTheSavesOfPlayAfterIt()
    {
        var memory = new MemoryFolder();
        var settings = FailingPastTheReserve(memory);
        settings.SetString("fate", "refused");
        Assert.False(settings.SaveFate());
        settings.SetInt("play", 3);
        Assert.False(settings.Save());
        memory.Refuses = null;
        settings.SetString("other", "dropped");
        Assert.True(settings.SaveFate());

        var disk = Open(memory);
        Assert.Equal(("refused", "dropped", 0), (disk.GetString("fate"), disk.GetString("other"), disk.GetInt("play")));
    }

    /// <summary>
    /// A fate that a full disk refused is no play, whether its save came while saves failed or was the first to fail:
    /// the store's going back to what the disk holds, as a scene is left while saves fail, keeps it, so that the next
    /// fate's save writes it, and so does the disk's taking saves again.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void AFateThatTheDiskRefusedOutlivesTheStoreGoingBack(bool resumed, bool firstToFail)
    {
        var memory = new MemoryFolder();
        var settings = FailingPastTheReserve(memory, failing: !firstToFail);
        settings.SetString("fate", "refused");
        Assert.False(settings.SaveFate());

        settings.DropUnsaved();
        memory.Refuses = null;
        if (resumed)
        {
            Assert.True(settings.Resume());
        }
        else
        {
            settings.SetInt("other", 3);
            Assert.True(settings.SaveFate());
        }

        Assert.Equal(("refused", "refused", 0), (settings.GetString("fate"), Open(memory).GetString("fate"), Open(memory).GetInt("play")));
    }

    /// <summary>
    /// A play that writes the key of a fate that a full disk refused, and whose save fails, did not count: the fate's
    /// value is the one that the next fate's save writes, that going back keeps, and that the disk's taking saves again
    /// writes.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void APlayOverARefusedFateIsNoPartOfIt(bool wentBack, bool resumed)
    {
        var memory = new MemoryFolder();
        var settings = FailingPastTheReserve(memory);
        settings.SetString("fate", "refused");
        settings.SetString("gone", "refused");
        settings.DeleteKey("Jackpot");
        Assert.False(settings.SaveFate());

        settings.SetString("fate", "play");
        settings.DeleteKey("gone");
        settings.SetInt("Jackpot", 4);
        Assert.False(settings.Save());
        memory.Refuses = null;
        if (wentBack)
        {
            settings.DropUnsaved();
            Assert.Equal(("refused", "refused", false), (settings.GetString("fate"), settings.GetString("gone"), settings.HasKey("Jackpot")));
        }

        if (resumed)
        {
            Assert.True(settings.Resume());
        }
        else
        {
            settings.SetInt("other", 3);
            Assert.True(settings.SaveFate());
        }

        var disk = Open(memory);
        Assert.Equal(("refused", "refused", false), (disk.GetString("fate"), disk.GetString("gone"), disk.HasKey("Jackpot")));
    }

    /// <summary>
    /// A fate's save on a disk that has room for the settings but not for the reserve reaches the disk, whether saves
    /// failed already or it was the first to fail: the disk's next try writes it, as the next fate's save would, so
    /// that a cut or a close finds it there. Saves go on failing until the reserve is taken back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFateIsWrittenByATryOfADiskWithRoomForItButNotForTheReserve(bool firstToFail)
    {
        var memory = new MemoryFolder();
        var settings = FailingPastTheReserve(memory, failing: !firstToFail);
        settings.SetString("fate", "refused");
        Assert.False(settings.SaveFate());
        settings.SetInt("play", 3);
        Assert.False(settings.Save());

        memory.Refuses = name => name == SettingsStore.BallastName;
        Assert.Equal((false, false), (settings.DiskWorks(), settings.Resume()));
        var disk = Open(memory);
        Assert.Equal(("refused", 0, true), (disk.GetString("fate"), disk.GetInt("play"), settings.SaveFailed));

        memory.Refuses = null;
        Assert.Equal((true, true), (settings.DiskWorks(), settings.Resume()));
        Assert.Equal(("refused", 0), (Open(memory).GetString("fate"), Open(memory).GetInt("play")));
    }

    /// <summary>
    /// A store whose reserve went to a first fate, "taken", on a full disk, whatever it left being taken up since: a
    /// fate's save now finds no room at all. Unless <paramref name="failing"/> is false, its saves fail already, a play
    /// of "play" dropped.
    /// </summary>
    private SettingsStore FailingPastTheReserve(MemoryFolder memory, bool failing = true)
    {
        var settings = Open(memory);
        settings.SetInt("Jackpot", 1);
        settings.Save();
        memory.Refuses = _ => true;
        if (failing)
        {
            settings.SetInt("play", 2);
            Assert.False(settings.Save());
        }

        settings.SetString("fate", "taken");
        Assert.True(settings.SaveFate());
        memory.Refuses = _ => true;
        return settings;
    }

    /// <summary>Only a want of room lets the reserve go: a folder in the way of the file fails a fate's save too.</summary>
    [Fact]
    public void AFateSavedPastAnObstacleKeepsTheReserve()
    {
        var settings = Open(disk);
        Directory.CreateDirectory(disk.PathOf(SettingsStore.FileName + ".new"));
        settings.SetString("fate", "refused");

        Assert.Equal((false, true), (settings.SaveFate(), settings.SaveFailed));
        Assert.Equal(SettingsStore.BallastBytes, disk.ReadBytes(SettingsStore.BallastName)?.Length);
        Assert.DoesNotContain(logged, entry => entry.Message.Contains("reserve", StringComparison.Ordinal));
    }

    /// <summary>
    /// A settings file that something outside the app damaged gives way to the last good copy, which each save writes
    /// first: a cut between the two writes leaves a copy that holds no less than the file.
    /// </summary>
    [Theory]
    [InlineData("{\"Jackpot\": 12", true)]
    [InlineData("", true)]
    [InlineData("{\"Jackpot\": 12", false)]
    public void ADamagedSettingsFileStartsFromTheLastGoodCopy(string damaged, bool copied)
    {
        var before = Open(disk);
        before.SetInt("Jackpot", 3210);
        before.Save();
        Assert.Equal(disk.ReadBytes(SettingsStore.FileName), disk.ReadBytes(SettingsStore.CopyName));
        disk.WriteText(SettingsStore.FileName, damaged);
        if (!copied)
        {
            disk.Delete(SettingsStore.CopyName);
        }

        List<string> told = [];
        var after = new SettingsStore(disk, new Log(NullLogger.Instance) { Receiver = logged.Add }, told.Add);

        Assert.Equal(copied ? 3210 : 0, after.GetInt("Jackpot"));
        Assert.Equal(copied ? 3210 : 0, Open(disk).GetInt("Jackpot"));
        Assert.Equal(damaged, disk.ReadText("settings.damaged-1.json"));
        var line = Assert.Single(told);
        Assert.Equal(line, logged.Single(entry => entry.Kind == LogKind.Warning).Message);
        Assert.Contains(copied ? SettingsStore.CopyName : "start empty", line);
    }

    /// <summary>A start that cannot put the copy back as the file leaves the next start the same way to it.</summary>
    [Fact]
    public void ACopyThatCannotBePutBackIsFoundAgainAtTheNextStart()
    {
        var memory = new MemoryFolder();
        var before = Open(memory);
        before.SetInt("Jackpot", 3210);
        before.Save();
        memory.WriteText(SettingsStore.FileName, "{\"Jackpot\": 12");
        memory.Refuses = name => name == SettingsStore.FileName;

        Assert.Equal(3210, Open(memory).GetInt("Jackpot"));
        memory.Refuses = null;
        Assert.Equal(3210, Open(memory).GetInt("Jackpot"));
    }

    [Fact]
    public void OutsideNamesBecomeDistinctFilesInsideTheirFolder()
    {
        string[] hostile = ["../../x.png", "..\\..\\x.png", "..", "", "a\0b", "C:x", "NUL.png", "x\n", new('x', 999)];

        foreach (var name in hostile)
        {
            disk.WriteText("/Normal/" + SafeFileName.From(name), name);
        }

        Assert.Equal(hostile.Length, Directory.GetFiles(Path.Combine(disk.Root, "Normal")).Length);
        Assert.Equal("1700000000_48213_banner1.png", SafeFileName.From("1700000000_48213_banner1.png"));
        Assert.EndsWith(".png", SafeFileName.From("promoção?.png"));
        Assert.Throws<ArgumentException>(() => disk.WriteText("Normal/../../x", ""));
    }

    [Fact]
    public void ASavedPasswordIsReadBackOnlyWithItsFoldersKeys()
    {
        var stored = new Secrets(disk).Protect("open sesame");

        Assert.DoesNotContain("sesame", stored);
        Assert.Equal("open sesame", new Secrets(new DiskFolder(disk.Root)).Unprotect(stored));
        Assert.Equal("", new Secrets(new MemoryFolder()).Unprotect(stored));
        Assert.Equal("", new Secrets(disk).Unprotect("not protected!"));
        if (!OperatingSystem.IsWindows())
        {
            var mode = File.GetUnixFileMode(Path.Combine(disk.Root, "keys"));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, mode);
        }
    }

    /// <summary>A saved password whose key is gone reads as empty, and the log says so once, without it.</summary>
    [Fact]
    public void ASavedPasswordWhoseKeyIsGoneIsLoggedOnce()
    {
        var stored = new Secrets(disk).Protect("open sesame");
        Directory.Delete(Path.Combine(disk.Root, "keys"), recursive: true);
        var secrets = new Secrets(new DiskFolder(disk.Root), new Log(NullLogger.Instance) { Receiver = logged.Add });

        Assert.Equal(("", ""), (secrets.Unprotect(stored), secrets.Unprotect(stored)));
        var line = Assert.Single(logged).Message;
        Assert.Contains("saved password could not be read", line);
        Assert.DoesNotContain("sesame", line);
        Assert.DoesNotContain(stored[..12], line);
    }

    /// <summary>A key that cannot be written, as on a full disk, leaves the secret unsaved, said in the log without it.</summary>
    [Fact]
    public void ASecretWhoseKeyCannotBeWrittenIsLeftUnsaved()
    {
        File.WriteAllText(Path.Combine(disk.Root, "keys"), "");
        var secrets = new Secrets(new DiskFolder(disk.Root), new Log(NullLogger.Instance) { Receiver = logged.Add });

        Assert.Equal("", secrets.Protect("open sesame"));
        var line = Assert.Single(logged).Message;
        Assert.Contains("password is not saved", line);
        Assert.DoesNotContain("sesame", line);
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("zeroed")]
    [InlineData("random")]
    [InlineData("empty")]
    [InlineData("hollow")]
    public void ADamagedKeyIsSetAsideAndOnlyWhatItProtectedIsAskedForAgain(string damage)
    {
        var stored = new Secrets(disk).Protect("open sesame");
        var key = Directory.GetFiles(Path.Combine(disk.Root, "keys"), "key-*.xml").Single();
        var content = File.ReadAllBytes(key);
        File.WriteAllBytes(key, damage switch
        {
            "cut" => content[..(content.Length / 2)],
            "zeroed" => new byte[content.Length],
            "random" => [.. Enumerable.Range(0, content.Length).Select(i => (byte)((i * 7919) ^ (i >> 3)))],
            "hollow" => Encoding.UTF8.GetBytes($"<key id=\"{Path.GetFileNameWithoutExtension(key)[4..]}\" />"),
            _ => [],
        });

        List<string> told = [];
        var secrets = new Secrets(new DiskFolder(disk.Root), new Log(NullLogger.Instance) { Receiver = logged.Add }, told.Add);

        Assert.Equal("", secrets.Unprotect(stored));
        var again = secrets.Protect("open sesame");
        Assert.Equal("open sesame", new Secrets(new DiskFolder(disk.Root)).Unprotect(again));
        Assert.True(File.Exists(key + ".damaged-1"));
        Assert.Contains(Path.GetFileName(key) + ".damaged-1", Assert.Single(logged).Message);
        Assert.Equal(logged[0].Message, Assert.Single(told));
    }

    [Theory]
    [InlineData("settings.json", "")]
    [InlineData("settings.json", ".new")]
    [InlineData("Normal/club.code", "")]
    [InlineData("Normal/club.code", ".new")]
    public void AFolderWhereAFileMustGoIsFoundBeforeTheFirstSave(string file, string obstacle)
    {
        if (obstacle.Length > 0)
        {
            disk.WriteText(file, "old");
        }

        Directory.CreateDirectory(disk.PathOf(file) + obstacle);

        Assert.Contains(file + obstacle, Assert.Throws<IOException>(() => disk.CheckWritable(file)).Message);
        var refused = Assert.ThrowsAny<Exception>(() => disk.WriteText(file, "new"));
        Assert.True(refused is IOException or UnauthorizedAccessException, refused.ToString());
        Assert.Equal(obstacle.Length > 0 ? "old" : null, disk.ReadText(file));
        Assert.False(File.Exists(disk.PathOf(file) + ".new"));
        Assert.Empty(Directory.GetFiles(disk.Root, "*.probe"));
    }

    private SettingsStore Open(DataFolder folder) =>
        new(folder, new Log(NullLogger.Instance) { Receiver = logged.Add });
}
