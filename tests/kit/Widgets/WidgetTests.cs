/*
 * Drives the kit's widgets on a stage stepped by hand, then checks their state, their pixels or
 * the input's answers. xUnit gives each test a new stage; two tests build a second one, to compare
 * drawings or to hold background painting. Motions are caught midway by short waits, and their
 * results are read after waits longer than the motion.
 */
using SkiaSharp;

namespace Vorl.Kit.Tests;

public class WidgetTests
{
    private readonly WidgetStage stage = new();

    [Fact]
    public void A_meter_counts_to_its_exact_value_unless_a_new_one_is_set()
    {
        var meter = stage.Add(new Meter(Themes.Royal, "GANHO") { Text = "Pagando" }.At(0, 0, 160, 46));

        // A float cannot hold this number exactly, so a count that ended on a rounded float would
        // show other last digits.
        meter.CountUp(123_456_789);
        stage.Wait(0.5f);
        Assert.InRange(long.Parse(meter.Text.Replace(".", string.Empty)), 1, 123_456_788);
        stage.Wait(0.6f);
        Assert.Equal("123.456.789", meter.Text);

        meter.CountUp(0);
        // Setting a value must end the running count, or the count to 0 would overwrite the 7
        // during the wait.
        meter.Value = 7;
        stage.Wait(2);
        Assert.Equal("7", meter.Text);
    }

    [Fact]
    public void Widgets_hidden_in_mid_motion_come_back_showing_their_result()
    {
        var meter = new Meter(Themes.Royal).At(0, 0, 160, 46);
        var card = new PlayingCard(new CardArt(1, Suit.Spades));
        var (reel, wheel, ball) = (NewReel(), NewWheel(), new Ball().At(0, 0, 20, 20));
        var banner = new BigWinBanner(Themes.Royal);
        var screen = stage.Add(new Node { meter, card, reel, wheel, ball, banner });
        banner.Play(100);
        meter.CountUp(500);
        card.Flip();
        reel.StopOn(4, 2, 0);
        wheel.SpinTo(5);
        ball.RollIn(new(0, 0), new(100, 0));
        // Short enough to leave the motions unfinished, so the results below come from hiding the
        // screen and not from time.
        stage.Wait(0.05f);

        screen.Hide();
        screen.Show();

        Assert.False(banner.Visible);
        Assert.Equal("500", meter.Text);
        Assert.Equal((card.Face, 1f), (card.Art, card.Stretch.X));
        Assert.Equal((4, 2, 0, false), (reel[0], reel[1], reel[2], reel.IsSpinning));
        Assert.Equal((5, false), (wheel.Selected, wheel.IsSpinning));
        Assert.Equal((100f, 0f), (ball.Center.X, ball.Rotation));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(18)]
    [InlineData(200)]
    public void A_reel_rolls_its_result_into_the_rows_at_any_speed(float speed)
    {
        var reel = stage.Add(NewReel());
        reel.Speed = speed;
        reel.Spin();
        stage.Wait(0.7f);

        reel.StopOn(3, 1, 4);
        // No symbol has this index, so a reel that was not spinning at all fails the test.
        var lastInMotion = (-1, -1, -1);
        while (reel.IsSpinning)
        {
            // Read before each step, so the last reading is from when the reel still turned: the
            // result has to roll in, not be swapped in at the stop.
            lastInMotion = (reel[0], reel[1], reel[2]);
            stage.Stage.Step();
        }

        Assert.Equal((3, 1, 4), lastInMotion);
    }

    [Fact]
    public void A_wheel_stops_with_the_chosen_slice_at_the_top()
    {
        var wheel = stage.Add(NewWheel());
        // Eight slices take 45 degrees each, and the wheel turns back by the slice's share: slice
        // 2 stops at 360 - 90 = 270, slice 7 at 360 - 315 = 45.
        foreach (var (slice, angle) in new[] { (2, 270), (0, 0), (7, 45) })
        {
            wheel.SpinTo(slice, seconds: 1);
            stage.Wait(1.1f);

            Assert.Equal((slice, angle), (wheel.Selected, wheel.Angle));
        }
    }

    [Fact]
    public void A_button_that_looks_grey_is_drawn_as_a_greyed_one_and_still_takes_presses()
    {
        var greyed = new WidgetStage();
        greyed.Add(GlossButton.Main("play", Themes.Royal, "JOGAR").At(0, 0, 100, 40)).Interactable = false;
        var presses = 0;
        stage.Add(GlossButton.Main("play", Themes.Royal, "JOGAR", () => presses++).At(0, 0, 100, 40)).LooksGrey = true;
        // Both stages run equally long, so that any change over time stands at the same point when
        // their pixels are compared.
        greyed.Wait(0.1f);
        stage.Wait(0.1f);

        Assert.Equal(greyed.Pixels(), stage.Pixels());
        Assert.True(stage.Stage.Input.Press("play"));
        Assert.Equal(1, presses);
    }

    [Fact]
    public void A_dialog_blocks_the_screen_and_closes_before_its_button_acts()
    {
        stage.Add(new GlossButton("play", Themes.Royal, "JOGAR").At(0, 0, 100, 40));
        var dialog = stage.Add(new Dialog(Themes.Royal));
        // The action reopens the dialog that its own button closes. If closing came after the
        // action, it would take the second message away too.
        dialog.AddButton("again", "OK", () => dialog.Open("second"));
        dialog.AddCloseButton("close");

        dialog.Open("first");
        Assert.False(stage.Stage.Input.Press("play"));
        Assert.True(stage.Stage.Input.Press("again"));
        Assert.Equal((true, "second"), (dialog.Visible, dialog.Text));

        stage.Stage.Input.Stroke(Key.Escape);
        Assert.True(stage.Stage.Input.Press("play"));
    }

    /// <summary>
    /// A dialog whose count runs out gives the ring back unseen: the Enter meant for its OK shows the ring on the
    /// button that opened it and presses nothing, also where Enter is that button's own key, as a login's ENTRAR; the
    /// next Enter opens it again. Closed by a key, the ring shows.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dialog_that_closes_by_itself_gives_the_ring_back_unseen(bool enterIsItsKey)
    {
        var input = stage.Stage.Input;
        var dialog = stage.Add(new Dialog(Themes.Royal));
        var ok = dialog.AddButton("ok", "OK", main: true);
        var counting = dialog.Add(new AutoClose(dialog, ok));
        var opens = 0;
        var buy = stage.Add(new GlossButton("buy", Themes.Royal, "COMPRAR", () =>
        {
            opens++;
            dialog.Open("bought");
            counting.CountFrom(2);
        }).At(0, 0, 100, 40));
        if (enterIsItsKey)
        {
            buy.WithKey(Key.Enter);
        }

        stage.Wait(0.1f);
        input.Stroke(Key.Tab);
        input.Stroke(Key.Enter);
        stage.Wait(0.1f);
        Assert.Equal((1, true), (opens, dialog.Visible));

        // Longer than the count of 2, so that the dialog has closed by itself and no key has yet
        // shown the ring.
        stage.Wait(3.5f);
        Assert.False(dialog.Visible);
        input.Stroke(Key.Enter);
        stage.Wait(0.1f);
        Assert.Equal((1, false), (opens, dialog.Visible));
        Assert.Same(buy, input.Ringed);

        input.Stroke(Key.Enter);
        stage.Wait(0.1f);
        Assert.Equal((2, true), (opens, dialog.Visible));
        // This Enter closes the dialog through its OK, so the ring comes back showing and the next
        // Enter presses the button at once, for a third opening.
        input.Stroke(Key.Enter);
        stage.Wait(0.1f);
        Assert.False(dialog.Visible);
        input.Stroke(Key.Enter);
        stage.Wait(0.1f);
        Assert.Equal((3, true), (opens, dialog.Visible));
    }

    [Theory]
    [InlineData(true, true, 30)]
    [InlineData(true, false, 50)]
    [InlineData(false, true, 0)]
    public void One_prize_flies_at_a_time(bool mover, bool isCoin, float travelledInTenSteps)
    {
        var (start, end) = (stage.Add(new Node()), stage.Add(new Node { X = 200 }));
        var flight = stage.Add(new Particulas { mover = mover });
        flight.DrawPart(start, end, isCoin);
        var first = flight.part!;

        // Asked for while the first still flies, so it must change nothing: the same part goes on
        // towards 200 at its own pace.
        flight.DrawPart(end, start, isCoin);
        for (var step = 1; step < 10; step++)
        {
            stage.Stage.Step();
        }

        Assert.Same(first, flight.part);
        Assert.Equal(travelledInTenSteps, first.X, 0.01f);
        stage.Wait(2.5f);
        // Without mover the part stays at 0, yet it is removed in time as well.
        Assert.Null(flight.part);
    }

    [Fact]
    public void A_segment_display_loses_no_digit_of_a_number_that_is_too_long()
    {
        var panel = stage.Add(new PainelLed(3).At(0, 0, 120, 40));

        // The numbers differ only in their first digit, so a panel of three that dropped it would
        // draw both alike.
        panel.setNum("1234");
        var first = stage.Pixels();
        panel.setNum("7234");

        Assert.NotEqual(first, stage.Pixels());
    }

    /// <summary>
    /// New figures are fetched before each frame is drawn, so that their painting holds every frame until they are
    /// painted, not the first one only and then stalls the next.
    /// </summary>
    [Fact]
    public void A_counter_whose_new_figures_are_still_painting_holds_the_frame_and_then_shows_them()
    {
        var workers = new HeldWorkers();
        var held = new WidgetStage(workers);
        using var surface = SKSurface.Create(new SKImageInfo(800, 480));
        // Draw answers false while it holds the frame for unfinished painting, so callers try
        // again until it is true. The time limit turns a frame that never comes into a failure
        // rather than a hang.
        bool Draw() => held.Stage.Renderer.Draw(surface.Canvas, new SKSizeI(800, 480));
        held.Stage.Renderer.HoldsNewScenes = true;
        var counter = held.Add(new Counter(new TextStyle(200, SKColors.White) { Glow = 8 }).At(0, 0, 800, 300));
        held.Stage.Step();
        Assert.True(SpinWait.SpinUntil(Draw, TimeSpan.FromSeconds(20)));

        // Held only after the first frame is drawn, since that one needs the workers too.
        workers.Hold();
        counter.Value = 987;
        held.Stage.Step();
        Assert.False(Draw());

        // A step here would wait for the painting, which a window does not.
        Assert.False(Draw());
        workers.Release();
        Assert.True(SpinWait.SpinUntil(Draw, TimeSpan.FromSeconds(20)));
        using var drawn = surface.Snapshot();
        using var pixels = drawn.PeekPixels();
        // The frame let through must equal a full snapshot, so it shows the finished 987 and not
        // the old figures or a gap.
        Assert.Equal(held.Pixels(), pixels.GetPixelSpan().ToArray());
    }

    /// <summary>
    /// Five symbols, at indices 0 to 4; the stops that the tests ask for must stay within them.
    /// </summary>
    private static ReelView NewReel() =>
        new ReelView([.. Enumerable.Range(1, 5).Select(number => new BallArt(number))]).At(0, 0, 100, 300);

    private static PrizeWheel NewWheel() =>
        new(Themes.Royal, [.. Enumerable.Range(0, 8).Select(i => new WheelSegment($"{i}", Ramp.Red))]);
}
