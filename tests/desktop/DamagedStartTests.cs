/*
 * Spoils files in the practice folder, or puts something else in their place, and checks what the
 * next start does. The rule under test has two sides: damaged keys or a damaged database are set
 * aside under a new name and the login still works, whereas a path that cannot be written at all
 * refuses the start with one line. Most tests first run an app or a club so that real files exist,
 * close it, call Spoil and start again on the same folder. Cases supplies the pairs of file and
 * damage.
 */
using Vorl.Practice;

namespace Vorl.Desktop.Tests;

/// <summary>A data folder that a crash, a full disk or a bad copy has spoilt, met by the next start.</summary>
public sealed class DamagedStartTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("vorl-").FullName;

    /// <summary>
    /// Cut keeps the first half, Zeroed and Random keep the length but not the content, and Empty
    /// leaves no bytes.
    /// </summary>
    public enum Damage
    {
        Cut,
        Zeroed,
        Random,
        Empty,
    }

    /// <summary>
    /// Both key rings, and the practice club's database. An empty database is none: SQLite makes a new one in it.
    /// </summary>
    public static TheoryData<string, Damage> Spoilt => Cases(["keys", "club-keys", "practice-club.db"]);

    /// <summary>
    /// Without keys, because this test runs only the club and never an app that would write that
    /// ring. Two files give 4 + 3 = 7 cases, against 11 for Spoilt.
    /// </summary>
    public static TheoryData<string, Damage> SpoiltAtTheClub => Cases(["club-keys", "practice-club.db"]);

    private string Practice => Path.Combine(folder, DataPaths.Practice);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void ADamagedKeyRingOrClubIsSetAsideAndThePlayerLogsInWithTheSavedLogin(string file, Damage damage)
    {
        using (var first = new VirtualApp(new VirtualAppOptions { DataFolder = folder }))
        {
            LogIn(first, save: true);
            // Closed before the damage is done, so that the files are complete and the second app
            // finds the folder free.
            first.Close();
        }

        // A ring is a folder, and Single insists that the first run left exactly one key in it.
        var spoilt = file.EndsWith(".db", StringComparison.Ordinal)
            ? Path.Combine(Practice, file)
            : Directory.GetFiles(Path.Combine(Practice, file), "key-*.xml").Single();
        Spoil(spoilt, damage);

        using var again = new VirtualApp(new VirtualAppOptions { DataFolder = folder });
        // The box for saving is left alone: the form must be filled from the login saved by the
        // first run, since LogIn types nothing.
        LogIn(again, save: false);

        Assert.True(again.Log.Has("is damaged"), string.Join('\n', again.Log.Lines));
        // The database gets the mark before its extension, a key after it, so a damaged key no
        // longer ends in .xml.
        var aside = file.EndsWith(".db", StringComparison.Ordinal)
            ? Path.Combine(Practice, "practice-club.damaged-1.db")
            : spoilt + ".damaged-1";
        Assert.True(File.Exists(aside), aside);
        again.Close();
    }

    [Theory]
    [MemberData(nameof(SpoiltAtTheClub))]
    public void TheWindowsClubTellsWhatItSetAsideInOneLineAndTakesItsLogin(string file, Damage damage)
    {
        // Served once and disposed, only to create the keys and the database that are then spoilt.
        using (var transport = new WebTransport())
        using (var local = new LocalClub(Practice, transport))
        {
            _ = local.Serve(new Deployment(), _ => { });
        }

        var spoilt = file.EndsWith(".db", StringComparison.Ordinal)
            ? Path.Combine(Practice, file)
            : Directory.GetFiles(Path.Combine(Practice, file), "key-*.xml").Single();
        Spoil(spoilt, damage);

        List<string> told = [];
        using var again = new WebTransport();
        using var restarted = new LocalClub(Practice, again);
        // Each message goes through told.Add, so the list holds as many entries as the club had
        // things to tell.
        var login = restarted.Serve(new Deployment(), told.Add).Practice!;

        var accounts = restarted.Club.Accounts;
        // The login handed out after the damage must be one that the restarted club itself
        // accepts.
        Assert.Equal(
            Admission.Admitted, accounts.Check(login.User, accounts.HashOf(login.Password), "", out _));
        Assert.DoesNotContain('\n', Assert.Single(told));
    }

    /// <summary>
    /// A folder under the file's name makes writing impossible. The names ending in .new are
    /// covered too, so an obstacle at either name must be found at the start and not at some later
    /// save.
    /// </summary>
    [Theory]
    [InlineData("settings.json")]
    [InlineData("settings.json.new")]
    [InlineData("club.code")]
    [InlineData("club.code.new")]
    public void AFolderWhereTheAppMustWriteAFileRefusesTheStart(string obstacle)
    {
        Directory.CreateDirectory(Path.Combine(Practice, obstacle));

        using var app = Child.Vorl(["--data", folder]);

        Assert.Equal(1, app.WaitForExit());
        Assert.Contains("data folder", Assert.Single(app.Errors.TrimEnd().Split('\n')));
        // The same folder opened inside the test, after the program has ended, because here the
        // exception's own text can be checked for the name of the obstacle.
        var error = Assert.ThrowsAny<IOException>(() => new VirtualApp(new VirtualAppOptions { DataFolder = folder }));
        Assert.Contains(obstacle, error.Message);
    }

    [Fact]
    public void AFileWhereTheDataFolderMustBeRefusesTheStartInTheSameWords()
    {
        // The practice folder's own path is taken by a file, so nothing can be created below it.
        File.WriteAllText(Practice, "");

        using var app = Child.Vorl(["--data", folder]);

        Assert.Equal(1, app.WaitForExit());
        Assert.Contains("data folder cannot be used", Assert.Single(app.Errors.TrimEnd().Split('\n')));
        var error = Assert.ThrowsAny<IOException>(() => new VirtualApp(new VirtualAppOptions { DataFolder = folder }));
        Assert.StartsWith("The data folder cannot be used", error.Message);
    }

    private static TheoryData<string, Damage> Cases(string[] files)
    {
        var cases = new TheoryData<string, Damage>();
        foreach (var file in files)
        {
            foreach (var damage in Enum.GetValues<Damage>())
            {
                // An empty database is left out because SQLite simply fills it, so there would be
                // no damage to report.
                if (!(file.EndsWith(".db", StringComparison.Ordinal) && damage == Damage.Empty))
                {
                    cases.Add(file, damage);
                }
            }
        }

        return cases;
    }

    /// <summary>A full disk cannot take a new key either, and a file in the keys' place stands for it.</summary>
    [Fact]
    public void KeysThatCannotBeWrittenLeaveThePasswordUnsavedAndTheLoginStanding()
    {
        Directory.CreateDirectory(Practice);
        File.WriteAllText(Path.Combine(Practice, "keys"), "");
        using var app = new VirtualApp(new VirtualAppOptions { DataFolder = folder });
        LogIn(app, save: true);
        app.Wait(1);

        Assert.True(app.Log.Has("The password is not saved"), string.Join('\n', app.Log.Lines));
        // The name is saved and the password is left empty: without a key it must not be written
        // in any other form.
        Assert.Equal(("jogador", ""), (app.Stage.Settings.GetString("login"), app.Stage.Settings.GetString("senha")));
        Assert.True(app.Shows("20000"));
    }

    private static void LogIn(VirtualApp app, bool save)
    {
        app.Start();
        app.WaitUntil(() => app.CanPress("login"));
        if (save)
        {
            // Pressed before the login, because the login is what saves. A second press would
            // switch the box off again, so a caller asks for it once.
            app.Press("tSalva");
        }

        app.Press("login");
        app.WaitUntil(() => app.Services.Config.logado, 30);
    }

    private static byte[] RandomBytes(int length)
    {
        var bytes = new byte[length];
        // A fixed seed gives the same bytes on every run, so a case that fails can be repeated.
        new SeededRandom(7).NextBytes(bytes);
        return bytes;
    }

    private static void Spoil(string file, Damage damage)
    {
        // Measured before writing, as three of the four kinds depend on it. Half of an odd length
        // is rounded down: of 5 bytes, Cut keeps 2.
        var length = (int)new FileInfo(file).Length;
        var content = damage switch
        {
            Damage.Cut => File.ReadAllBytes(file)[..(length / 2)],
            Damage.Zeroed => new byte[length],
            Damage.Random => RandomBytes(length),
            _ => [],
        };
        File.WriteAllBytes(file, content);
    }
}
