/*
 * Plays the real program by mouse and keyboard in a virtual display, and checks it against a twin
 * that runs inside the test. A click goes to both, at the place where the twin has the control,
 * and the test then waits until the screen resembles the twin's picture. Resize has to come before
 * the first click, since it sets the window size from which clicks and pictures are placed. What a
 * picture cannot tell is read from the log, the saved settings and the club's ledger.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Vorl.Practice;

namespace Vorl.Desktop.Tests;

/// <summary>
/// The real program under a real X server. A twin with no window is given the same clicks, and tells where the
/// controls are and what the window should show.
/// </summary>
public sealed class WindowTests : IDisposable
{
    // Leaves room for sparkles and clocks; the login panel and the lobby lie much farther apart.
    private const float LikenessLimit = 12;

    private readonly DiskFolder folder = new(Directory.CreateTempSubdirectory("vorl-").FullName);
    private readonly VirtualApp twin = new();
    private readonly XDisplay display;
    private SKSizeI windowSize;

    public WindowTests()
    {
        display = new XDisplay(folder.Root);
    }

    private Viewport Viewport => Viewport.Fit(twin.Stage.Canvas, windowSize);

    public void Dispose()
    {
        twin.Dispose();
        // The server keeps its screen file in the folder, so it has to end before the folder is
        // deleted.
        display.Dispose();
        Directory.Delete(folder.Root, recursive: true);
    }

    [Theory]
    [InlineData("raster", "the processor")]
    [InlineData("gl", "llvmpipe")]
    public void ANewcomerLogsInToThePracticeClubWithMouseAndKeyboard(string graphics, string drawnBy)
    {
        using var app = Child.Vorl(
            ["--data", folder.Root],
            display.Variable,
            ("VORL_GRAPHICS", graphics),
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", folder.PathOf("sound.raw")));
        twin.Start();
        twin.Wait(2);
        WaitFor("the first frame", app, () => LogText().Contains("First frame"));
        var window = display.Do("search --onlyvisible --name ^Vorl$");

        Resize(app, window, new SKSizeI(1300, 600));
        Click("txtRevenda");
        Resize(app, window, new SKSizeI(900, 950));
        // The app reaches 100 by deleting a surplus 9, so BackSpace is tried too; the twin just
        // types the result.
        display.Do("key 1 0 0 9 BackSpace");
        twin.Type("100");
        Click("tSalva");
        Click("login");
        twin.Wait(5);

        WaitFor("the saved login", app, () => SavedSettings().GetString("login") == AccountBook.PlayerName);
        WaitFor("the lobby", app, ShowsWhatTheTwinShows);
        Assert.Equal(0, app.Terminate());
        Assert.Equal("100", SavedSettings().GetString("revenda"));
        Assert.Contains($"drawn by {drawnBy}", LogText());
        Assert.DoesNotContain(" Error: ", LogText());
        // One sample other than zero shows that the app played some sound into the file.
        Assert.True(MemoryMarshal.Cast<byte, short>(folder.ReadBytes("sound.raw")).ContainsAnyExcept((short)0));
    }

    [Fact]
    public void APlayerGoesFromTheLoginThroughARoundAndBackToTheLobby()
    {
        using var app = Child.Vorl(["--data", folder.Root], display.Variable);
        twin.Start();
        twin.Wait(2);
        WaitFor("the first frame", app, () => LogText().Contains("First frame"));
        Resize(app, display.Do("search --onlyvisible --name ^Vorl$"), new SKSizeI(800, 480));

        foreach (var control in new[] { "login", "calendarCollect", "group.VideoBingo", "tile.wumbra2" })
        {
            ClickAndFollow(app, control);
        }

        // Counted before the key is pressed, or a quick reply would be in the count already and
        // the wait would run out.
        var changes = CoinChanges();
        display.Do("key Return");
        WaitFor("the stake's reply", app, () => CoinChanges() > changes);
        twin.Key(Key.Enter);
        twin.Wait(10);

        // The twin's cards differ, so no picture tells when the draw is over. Leaving plays out whatever is left of it.
        Thread.Sleep(TimeSpan.FromSeconds(5));
        ClickAndFollow(app, "onMenu");
        ClickAndFollow(app, "lobby");
        Assert.Equal(0, app.Terminate());

        var clubFolder = Path.Combine(folder.Root, "practice");
        using var club = new PracticeClub(clubFolder, TimeProvider.System, new SecureRandom());
        // The ledger holds stakes as negative amounts; the twin was played the same way, so its
        // stakes give the expected sum.
        Assert.Equal(-twin.Book.Staked, club.Ledger.Total(club.Accounts.Player.Id, Wallet.Coins, EntryKind.Stake));
        Assert.Equal(SceneCatalog.Lobby, twin.SceneKey);
        Assert.DoesNotContain(" Error: ", LogText());
    }

    private static void WaitFor(string what, Child app, Func<bool> condition)
    {
        for (var tries = 0; !condition(); tries++)
        {
            // The message is built on every pass, even when all is well, so Errors is read only
            // once the app has ended.
            Assert.False(app.HasExited, $"The app ended before {what}: {(app.HasExited ? app.Errors : "")}");
            // 900 sleeps of 100 ms give 90 s, besides the time that the checks take.
            Assert.True(tries < 900, $"Waited in vain for {what}.");
            Thread.Sleep(100);
        }
    }

    /// <summary>Once the picture has followed, every earlier event has been handled too.</summary>
    private void Resize(Child app, string window, SKSizeI size)
    {
        windowSize = size;
        // At 0 0 a window pixel is also a screen pixel, which Click and the picture comparison
        // count on; the focus brings later keys to the app.
        display.Do($"windowmove {window} 0 0 windowsize {window} {size.Width} {size.Height} windowfocus {window}");
        WaitFor($"the login panel at {size}", app, ShowsWhatTheTwinShows);
    }

    private void Click(string name)
    {
        var point = twin.Stage.Input.PointOn(twin.Find<Control>(name))!.Value;
        // A point on the twin's canvas is scaled to pixels, then moved by the viewport's offset in
        // the window.
        var pixel = (point * Viewport.Density) + new Vector2(Viewport.Area.Left, Viewport.Area.Top);
        display.Do($"mousemove {(int)pixel.X} {(int)pixel.Y} click 1");
        twin.Tap(point);
    }

    /// <summary>
    /// The picture must hold for a moment: one that is still sliding in looks right before it can be pressed.
    /// </summary>
    private void ClickAndFollow(Child app, string name)
    {
        Click(name);
        twin.Wait(5);
        var likeInARow = 0;
        // Six matches in a row are needed, which span at least half a second; one miss starts the
        // count again.
        WaitFor($"what follows {name}", app, () => (likeInARow = ShowsWhatTheTwinShows() ? likeInARow + 1 : 0) > 5);
    }

    private int CoinChanges() => LogText().AsSpan().Count("veio: ");

    private bool ShowsWhatTheTwinShows()
    {
        using var screen = display.Look();
        using var snapshot = twin.Stage.Renderer.Snapshot();
        using var expected = SKBitmap.FromImage(snapshot);
        return Likeness.Distance(screen, Viewport.Area, expected) < LikenessLimit;
    }

    private string LogText() => folder.ReadText("practice/vorl.log") ?? "";

    private SettingsStore SavedSettings() => new(new DiskFolder(Path.Combine(folder.Root, "practice")), twin.Stage.Log);
}
