/*
 * Drives the on-screen log console through its buttons and checks its windows by the text shown
 * and by their position. Messages reach it through the stage's log, so hiding a single window and
 * hiding the whole console can be told apart by the count that comes back.
 */
using System.Numerics;

namespace Vorl.Shell.Tests;

public sealed class LogConsoleTests
{
    [Fact]
    public void AHiddenWindowGoesOnCollectingButAHiddenConsoleForgets()
    {
        using var app = new VirtualApp { Account = null };
        app.Open("console");
        // ShowWarnings is a toggle: this press hides the window, and the one after the two
        // warnings brings it back.
        app.Press("ShowWarnings");
        app.Press("LogWarning");
        app.Stage.Log.Warning("login?un=ana&pw=0123abcd");
        app.Press("ShowWarnings");
        app.Step(2);
        Assert.True(app.Shows("Warning Messages: 2"));
        Assert.True(app.Shows("0: Log message at "));
        Assert.True(app.Shows("1: login?un=ana"));
        Assert.True(app.Shows("1: No information available on "));
        // The password in the logged address must not be shown, though the rest of the message is.
        Assert.False(app.Shows("0123abcd"));

        var console = app.Find<ShowDebugOnScreen>();
        console.Hide();
        app.Stage.Log.Warning("unheard");
        console.Show();
        app.Step();
        Assert.True(app.Shows("Warning Messages: 0"));
    }

    [Fact]
    public void WindowsAreDraggedByTheirTitleOnlyWhenThatIsEnabled()
    {
        using var app = VirtualApp.Playing("console");
        var window = app.Find<ShowDebugOnScreen>()[LogKind.Info];
        var home = window.Position;
        var title = home + new Vector2(100, 15);
        app.Drag(title, title + new Vector2(200, 100));
        Assert.Equal(home, window.Position);

        app.Press("EnableDragWindow");
        app.Drag(title, title + new Vector2(200, 100));
        // The window may end up to 15 units off the pointer's full path.
        Assert.InRange(Vector2.Distance(home + new Vector2(200, 100), window.Position), 0, 15);
    }
}
