using System.Numerics;
using SkiaSharp;

namespace Vorl.LampRing.Tests;

/// <summary>How the bet boxes and the coin look when they cannot act, beside the bar's buttons that grey then.</summary>
public sealed class BetBoxLookTests
{
    /// <summary>
    /// In a play, in auto play and its pause between plays, and on the machine of the free rounds, a bet box loses its colour
    /// as "+1 TODAS" and "MÁX" do, while its count stays lit; and so does the coin.
    /// </summary>
    [Theory]
    [InlineData("vultrena", "play")]
    [InlineData("vultrena", "auto")]
    [InlineData("pelotim", "play")]
    [InlineData("pelotim", "auto")]
    [InlineData("pelotim", "free")]
    [InlineData("turvalha", "play")]
    [InlineData("turvalha", "auto")]
    [InlineData("turvalha", "pause")]
    [InlineData("turvalha", "free")]
    [InlineData("nivrosa", "play")]
    [InlineData("nivrosa", "auto")]
    [InlineData("nivrosa", "free")]
    public void A_box_or_coin_that_cannot_act_is_greyed_with_its_count_lit(string key, string moment)
    {
        using var app = new VirtualApp();
        app.Enter(key, ("betIndex0", 2));
        app.Wait(1);
        var ready = Colourfulness(app, Box(app));
        var readyCoin = Colourfulness(app, Coin(app));
        switch (moment)
        {
            case "play":
                app.Key(Key.Space);
                app.Step();
                break;
            case "auto":
                app.Key(Key.A);
                app.WaitUntil(() => app.Machine.Phase == RingPhase.Spinning);
                break;
            case "pause":
                // A first hit on a bottle pays nothing, and auto play rests before the next play.
                app.Script(Game(key).Rules.LampOf(FreeRounds(key)));
                app.Key(Key.A);
                app.WaitUntil(() => app.Machine.Phase == RingPhase.Resting);
                break;
            case "free":
                app.Earn(Game(key), FreeRounds(key), [.. RingApp.Unshuffled(15)]);
                app.WaitUntil(() => app.Stage.Root.FindAll<RodadaGratisPelotim>().FirstOrDefault() is
                { Phase: RingPhase.Ready } && app.CanPress("play"));
                break;
        }

        var box = Box(app);
        var count = box.Descendants().OfType<Vorl.Kit.PainelLed>().Single();

        Assert.False(app.CanPress(box.Name), "the box can still be pressed");
        var now = Colourfulness(app, box);
        Assert.True(now < ready / 2, $"coloured as at the ready: {now} against {ready}");
        Assert.Equal("2", count.Text);

        var coin = Coin(app);
        var coinNow = Colourfulness(app, coin);
        Assert.False(app.CanPress(coin.Name), "the coin can still be pressed");
        Assert.True(coinNow < readyCoin / 2, $"coin coloured as at the ready: {coinNow} against {readyCoin}");
    }

    /// <summary>The first box of the machine on show.</summary>
    private static BetBox Box(VirtualApp app) =>
        app.Stage.Root.FindAll<BetBox>().Last(box => box.Name == "bet0" && box.IsShown);

    /// <summary>The coin selector of the machine on show.</summary>
    private static coinVal Coin(VirtualApp app) => app.Stage.Root.FindAll<coinVal>().Last(coin => coin.IsShown);

    /// <summary>
    /// The mean spread between the strongest and the weakest channel over a control, leaving out the count that it
    /// may hold.
    /// </summary>
    private static double Colourfulness(VirtualApp app, Node control)
    {
        var (from, to) = (control.ToCanvas(Vector2.Zero), control.ToCanvas(control.Size));
        var count = control.Descendants().OfType<Vorl.Kit.PainelLed>().SingleOrDefault();
        var (ledFrom, ledTo) = count is null ? default : (count.ToCanvas(Vector2.Zero), count.ToCanvas(count.Size));
        using var picture = app.Stage.Renderer.Snapshot(1);
        using var bitmap = SKBitmap.FromImage(picture);
        var (sum, pixels) = (0d, 0);
        for (var y = (int)from.Y + 4; y < (int)to.Y - 4; y++)
        {
            for (var x = (int)from.X + 4; x < (int)to.X - 4; x++)
            {
                if (x >= ledFrom.X && x < ledTo.X && y >= ledFrom.Y && y < ledTo.Y)
                {
                    continue;
                }

                var colour = bitmap.GetPixel(x, y);
                sum += Math.Max(colour.Red, Math.Max(colour.Green, colour.Blue)) -
                    Math.Min(colour.Red, Math.Min(colour.Green, colour.Blue));
                pixels++;
            }
        }

        return sum / pixels;
    }

    private static RingGame Game(string key) =>
        ((RingGame[])[Vultrena.Game, Pelotim.Game, Turvalha.Game, Nivrosa.Game]).Single(it => it.Key == key);

    private static int FreeRounds(string key) =>
        Game(key).Rules.Bonuses.Index().First(it => it.Item.Kind == BonusKind.FreeRounds).Index;
}
