/*
 * Checks small lobby widgets one by one, by adding them to the running main menu, or to a scene of
 * their own, and reading their state after a set time. xUnit builds a new instance for each test,
 * so no widget or clock carries over. The picture merge needs no app time: it is painted straight
 * onto a bitmap.
 */
using System.Numerics;
using SkiaSharp;

namespace Vorl.Shell.Tests;

public sealed class LobbyWidgetTests : IDisposable
{
    private readonly VirtualApp app = LobbyRig.Start();

    private MainMenu Menu => app.Find<MainMenu>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ATimedMessageCountsDownAndClosesUnlessItIsReplaced()
    {
        var box = Menu.Add(new MultiMsg(LobbyArt.Theme, "box") { autoCloseIn = 3 });
        box.showMsg("a", MultiMsg.msgType.msg_ok_timer);
        // Half a second of offset reads each count mid-second: 3 at 0.5 s, down to 0 at 3.5 s, and
        // the box is gone by 4.5 s.
        app.Wait(0.5f);
        for (var left = 3; left >= 0; left--)
        {
            Assert.True(app.Shows($"OK({left})"));
            app.Wait(1);
        }

        Assert.False(box.Visible);

        box.showMsg("b", MultiMsg.msgType.msg_ok_timer);
        box.showMsg("c", MultiMsg.msgType.msg_yes_no_cancel);
        // Ten seconds outlast the countdown of "b", so the buttons still being there proves that
        // "c" cancelled it.
        app.Wait(10);
        Assert.Equal(
            ["SIM", "NÃO", "CANCELAR"], box.btns.Where(button => button.IsShown).Select(button => button.Caption));
    }

    [Fact]
    public void ABlinkStartsShownEachTimeThatItIsEnabled()
    {
        var text = Menu.Add(new Label("x", LobbyArt.Theme.BodyStyle()));
        var blink = text.Add(new TextBlink(text));
        app.Wait(0.5f);
        Assert.Equal(0, text.Alpha);

        // Switched off while hidden, the text must begin a new shown phase when switched on,
        // rather than resume the hidden one.
        blink.Enabled = false;
        blink.Enabled = true;
        app.Wait(0.3f);
        Assert.Equal(1, text.Alpha);
    }

    [Fact]
    public void AMarqueeWrapsAndALampRowEndsOnItsEvenLamps()
    {
        var content = Menu.Add(new Node());
        var lit = new bool[3];
        content.Add(new scrollCtl(content) { Speed = 100, StartPos = 500, EndPos = -500 });
        content.Add(new LuzesG([on => lit[0] = on, on => lit[1] = on, on => lit[2] = on]));

        // From 500 to -500 at 100 a second takes 10 s: after 9.9 s X is near -490, and after 10.1
        // s it has wrapped to near 490. The ranges leave room for the frame step.
        app.Wait(9.9f);
        Assert.InRange(content.X, -500, -480);
        app.Wait(0.2f);
        Assert.InRange(content.X, 480, 500);
        Assert.Equal([true, false, true], lit);
    }

    [Fact]
    public void FittersFollowTheSceneAndTheFirstCanvas()
    {
        Assert.Equal(1, Menu.Add(new Node().With(new ScrenScale())).Scale);
        Assert.Equal(1.25f, Menu.Add(new Node().With(new ResolutionAdjuster(app.Services))).Stretch.X);

        var game = app.Stage.Scenes.Open(new Scene(Canvases.Standard).With(new ScreenSet(isVertical: true)));
        Assert.Equal(0.5f, game.Add(new Node().With(new ScrenScale())).Scale);
        app.Wait(0.4f);
        Assert.Equal(Canvases.FullHdPortrait, app.Stage.Canvas);
        // The stretch is still 1.25 although the canvas is now portrait, whereas ScrenScale went
        // from 1 to 0.5 with the scene.
        Assert.Equal(1.25f, game.Add(new Node().With(new ResolutionAdjuster(app.Services))).Stretch.X);
    }

    [Fact]
    public void AMergedPictureReplacesTheTopOfTheFirstEvenWhereItIsClear()
    {
        using var bitmap = new SKBitmap(4, 4);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        new MergeSprites(new Flat(SKColors.Red), new Flat(SKColors.Empty), new Vector2(1, 0.5f))
            .Paint(canvas, new(4, 4));

        // The second picture takes the full width and the top half, rows 0 and 1 of 4. Pixel (3,
        // 1) must be clear and (3, 2) red.
        Assert.Equal((SKColors.Empty, SKColors.Red), (bitmap.GetPixel(3, 1), bitmap.GetPixel(3, 2)));
    }

    /// <summary>
    /// Drawing a clear colour with the default blend leaves the pixels beneath as they were, so the
    /// clear top half must come from MergeSprites itself.
    /// </summary>
    private sealed record Flat(SKColor Color) : Art
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var paint = new SKPaint { Color = Color };
            canvas.DrawRect(SKRect.Create(size), paint);
        }
    }
}
