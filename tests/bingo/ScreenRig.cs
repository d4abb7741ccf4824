/*
 * Gives a screen test a logged-in app, a hall context and an open scene to put the screen in. The
 * test adds or opens its screen here and disposes of the rig, which disposes of the app.
 */
using System.Numerics;
using Vorl.Kit;

namespace Vorl.Bingo.Tests;

/// <summary>A logged-in app with an empty scene, for the screens that need no controller.</summary>
internal sealed class ScreenRig : IDisposable
{
    private readonly Node room;

    /// <summary>
    /// App is created by its initialiser before this body runs. Hall has to exist before the room,
    /// which takes its sounds.
    /// </summary>
    public ScreenRig(bool portrait = false)
    {
        App.LogIn();
        var size = (portrait ? Canvases.FullHdPortrait : Canvases.FullHd) / HallContext.Zoom;
        Hall = new HallContext(App.Services, Themes.Royal, [Themes.Royal.BackdropArt()])
        {
            isVertical = portrait,
            Showcase = new Box(Vector2.Zero, size).Inset(0, 0, 0, 70),
        };
        room = App.Stage.Scenes.Open(new Scene(size)).With(Hall.snds);
    }

    public VirtualApp App { get; } = new();

    public HallContext Hall { get; }

    public static FakeCart Card(string owner, int serial) => new(serial, owner, [.. Enumerable.Range(1, 15)]);

    public T Add<T>(T screen)
        where T : Node => room.Add(screen);

    /// <summary>
    /// Waits half a second after opening, so the caller gets the dialog with its opening under way
    /// or done.
    /// </summary>
    public T Open<T>(T screen)
        where T : Dialog
    {
        Add(screen).Open();
        App.Wait(0.5f);
        return screen;
    }

    public void Dispose() => App.Dispose();
}
