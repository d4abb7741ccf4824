/*
 * Draws stages on raster surfaces and compares pixels, counts paintings or measures memory. A test
 * changes the scene, calls Step on its stage and then Draw, whose result tells whether the surface
 * was drawn on: it is false when nothing has changed and while a new screen is held back. The
 * surface keeps its pixels between draws, which the tests of partial drawing and of held scenes
 * depend on. Three kinds of art at the end of the class note the painting thread, wait at a gate
 * or count paintings, and so show when and where art is painted.
 */
using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;

namespace Vorl.Engine.Tests;

public class RendererTests
{
    /// <summary>
    /// Shared by the tests of this class. The part of a key after the # names one symbol within the
    /// drawing.
    /// </summary>
    private static readonly ArtFolder Arts = ArtFolder.Of<RendererTests>("art");
    /// <summary>
    /// Another shape than the 800 by 480 of the fitting surfaces below, so a canvas point must go
    /// through the viewport to find its pixel; see CanvasPixel.
    /// </summary>
    private static readonly SKSizeI Window = new(1000, 700);

    private readonly TestStage world = new();
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));

    [Fact]
    public void Drawing_only_what_changed_gives_the_same_pixels_as_drawing_everything()
    {
        // A fixed seed picks the same nodes and changes in each run, so a failing frame can be met
        // again.
        var random = new SeededRandom(7);
        var style = new TextStyle(30, SKColors.Gold) { Outline = 2, Glow = 3 };
        var masked = world.Scene.With(new Fill(SKColors.Navy).Filling()).Add(new Node { Mask = Mask.Rectangle });
        masked.At(100, 50, 400, 300);
        // Even nodes lie under the mask and odd ones straight on the scene, while every third is a
        // label. Both kinds thus occur inside and outside the mask: node 0 is a masked label, node
        // 3 a free one.
        var nodes = Enumerable.Range(0, 24).Select(i => (i % 2 == 0 ? masked : world.Scene).Add<Node>(
            i % 3 == 0 ? new Label("Jg", style) : new Picture(Arts["shapes#square"]))
            .At(i * 25, i * 15, 60, 60)).ToList();
        var sparks = world.Scene.Add(new Particles(new(Arts["shapes#square"])) { Rate = 20 }.At(400, 200, 0, 0));
        // The change of text does nothing when the node picked is a picture. The last change
        // ignores the node and moves the masked parent, and so all that it holds.
        Action<Node>[] changes =
        [
            node => node.Position += new Vector2(random.Between(-40, 40), random.Between(-40, 40)),
            node => node.Visible = !node.Visible,
            node => node.Alpha = random.NextSingle(),
            node => node.Scale = random.Between(0.5f, 2),
            node => node.BringToFront(),
            node => (node as Label)?.Text = random.Next(1000).ToString(),
            _ => masked.X += 3,
        ];

        for (var frame = 0; frame < 120; frame++)
        {
            random.Pick(changes)(random.Pick(nodes));
            world.Step();
            Draw();
            // The copy must be taken before Invalidate, as the full drawing goes onto the same
            // surface.
            var patched = Pixels();
            world.Stage.Renderer.Invalidate();
            Draw();

            // Smoothed edges may round another way under another clip.
            Assert.InRange(LargestDifference(patched, Pixels()), 0, 8);
        }

        // Had the particles stopped, the frames above would not have tested anything that moves by
        // itself.
        Assert.False(sparks.IsIdle);
    }

    /// <param name="glowing">A glowing child adds its light to what lies under the window: none is flattened.</param>
    /// <param name="farOut">
    /// A child stands so far out that the picture would be too large: the window is drawn as ever, all of it.
    /// </param>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_window_that_pops_as_one_picture_looks_as_if_each_were_drawn_alone(bool glowing, bool farOut)
    {
        // In these two cases the window is not turned into one picture, so there is no coming and
        // going of it to check below.
        var asEver = glowing || farOut;
        // A second stage with the same content but without flattening gives the picture to compare
        // with. Both are stepped and drawn once a frame, so that they stay alike.
        var alone = new TestStage();
        using var aloneSurface = SKSurface.Create(new SKImageInfo(Window.Width, Window.Height));
        var (window, badge) = BuildWindow(world, flattens: true, glowing);
        var (aloneWindow, aloneBadge) = BuildWindow(alone, flattens: false, glowing);
        foreach (var stretched in (Node[])[window, aloneWindow])
        {
            stretched.Add(new Picture(Arts["shapes#square"]).At(farOut ? 5000 : 100, 240, 20, 20));
        }

        (float Scale, string Badge)[] frames =
            [(0.75f, "square"), (0.9f, "square"), (0.9f, "word"), (1.04f, "word"), (1, "square"), (0.8f, "word")];

        // The scales go below 1, above it and through it. Between the second and third frames the
        // scale stays at 0.9 and only the badge changes, so a flattened picture that was merely
        // reused would show the old badge.
        foreach (var (scale, art) in frames)
        {
            (window.Scale, aloneWindow.Scale) = (scale, scale);
            (badge.Art, aloneBadge.Art) = (Arts[$"shapes#{art}"], Arts[$"shapes#{art}"]);
            world.Step();
            alone.Step();
            Draw();
            alone.Stage.Renderer.Draw(aloneSurface.Canvas, Window);
            var flat = Pixels();
            using var reference = aloneSurface.PeekPixels();
            var (largest, share) = Difference(flat, reference.GetPixelSpan().ToArray());

            // Stretched as one picture, only the smoothed edges of what it holds may differ a little.
            Assert.True(
                scale == 1 || glowing ? largest == 0 : share < 0.005,
                $"at {scale} with the {art}: {largest} at most, {share:P2} of the bytes far off");
            if (!asEver)
            {
                // The picture's coming and going leaves no trace: drawing everything gives the same pixels.
                world.Stage.Renderer.Invalidate();
                Draw();
                Assert.InRange(LargestDifference(flat, Pixels()), 0, 8);
            }
        }
    }

    [Fact]
    public void An_unchanged_picture_is_not_drawn_again_and_costs_no_memory()
    {
        world.Scene.Add(new Picture(Arts["shapes#square"]).At(0, 0, 50, 50));
        world.Scene.Add(new Label("90", new TextStyle(20, SKColors.White)).At(0, 0, 50, 50));
        world.Step();
        Assert.True(Draw());
        Assert.False(Draw());

        // Measured only after the two draws above, which may fill caches. The counter covers this
        // thread alone, and its second reading is taken before Assert.Equal runs, so the
        // assertion's own memory is not counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Step();
        var drawn = Draw();
        Assert.Equal((false, 0), (drawn, GC.GetAllocatedBytesForCurrentThread() - before));
    }

    /// <summary>
    /// A picture taken in mid-play, as for a share, is drawn apart from the window's: the pointer is still read
    /// through the window's viewport, and what changed before the picture is still drawn on the window.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0.25f)]
    [InlineData(2f)]
    public void A_snapshot_leaves_the_window_its_viewport_and_what_it_has_to_draw(float? density)
    {
        // On a surface of the canvas's own size one unit is one pixel, so the points checked at
        // the end need no conversion.
        var pixels = new SKSizeI(800, 480);
        using var fitting = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        world.Scene.Add(new Fill(SKColors.Red).Filling());
        var marker = world.Scene.Add(new Fill(SKColors.Blue).At(100, 100, 50, 50));
        world.Step();
        world.Stage.Renderer.Draw(fitting.Canvas, pixels);
        var viewport = world.Stage.Renderer.Viewport;

        marker.X += 200;
        world.Step();
        // Taken between the marker's move and the draw that should show it: a snapshot that
        // counted as drawing the window would make the Draw below return false.
        world.Stage.Renderer.Snapshot(density).Dispose();

        Assert.Equal(viewport, world.Stage.Renderer.Viewport);
        Assert.True(world.Stage.Renderer.Draw(fitting.Canvas, pixels));
        using var shown = fitting.PeekPixels();
        // The marker covered 100 to 150 and now covers 300 to 350, so 125 must show the ground
        // again and 325 the marker.
        Assert.Equal((SKColors.Red, SKColors.Blue), (shown.GetPixelColor(125, 125), shown.GetPixelColor(325, 125)));
    }

    /// <summary>
    /// What moves under a window that stands as one picture is drawn in strips around the part that the picture
    /// covers whole; the cutting makes nothing new, frame after frame.
    /// </summary>
    [Fact]
    public void What_moves_under_a_window_drawn_as_one_picture_is_drawn_around_it_at_no_cost_in_memory()
    {
        world.Scene.Add(new Fill(SKColors.Navy).Filling());
        var under = world.Scene.Add(new Fill(SKColors.Red).At(200, 150, 400, 250));
        var window = world.Scene.Add(new Picture(Arts["shapes#half"]) { Flattens = true }.At(150, 80, 420, 300));
        window.Add(new Picture(Arts["shapes#square"]).At(130, 90, 160, 120));
        // At a scale other than 1 the window is stretched, which is when it stands as one picture.
        window.Scale = 0.9f;
        var spent = new long[5];
        for (var frame = 0; frame < spent.Length; frame++)
        {
            under.X += 7;
            world.Step();
            // Read after the step, so that only the memory spent by drawing is counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.True(Draw());
            spent[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first frames make the picture and the lists that it keeps.
        Assert.Equal([0, 0, 0], spent[2..]);

        // Where it was in the last frame, above, beside and below the window's well, and where it has come to.
        var left = under.X - 4;
        // Five moves of 7 bring the red fill to x = 235. The point at 231 lies in the strip from
        // 228 to 235 that it has just left, and the one at 631 in the strip from 628 to 635 that
        // it has just entered. The left half of the window is clear, so the ground is seen through
        // it.
        Assert.Equal(
            (SKColors.Navy, SKColors.Navy, SKColors.Navy, SKColors.Red),
            (CanvasPixel(left, 160), CanvasPixel(left, 230), CanvasPixel(left, 350), CanvasPixel(under.X + 396, 230)));
    }

    /// <summary>
    /// A new mask on the same node leaves every place as it was; only its restacking says that what it holds is cut
    /// anew, on the screen and in a window drawn as one picture alike.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mask_that_changes_its_shape_cuts_anew_what_it_holds(bool flattens)
    {
        world.Scene.Add(new Fill(SKColors.Navy).Filling());
        var window = world.Scene.Add(new Fill(SKColors.Red) { Flattens = flattens }.At(150, 100, 400, 300));
        window.Scale = 0.9f;
        var list = window.Add(new Node { Mask = Mask.Rectangle }.Filling());
        list.Add(new Fill(SKColors.Lime).Filling());
        // A point 12 units in from the corner is inside the rectangle but outside the oval of 400
        // by 300. ToCanvas takes the window's scale of 0.9 into account.
        var corner = list.ToCanvas(new Vector2(12, 12));
        world.Step();
        Draw();
        // Read before the mask changes, since the next draw overwrites the pixel.
        var square = CanvasPixel(corner.X, corner.Y);

        list.Mask = Mask.Oval;
        world.Step();
        Draw();
        Assert.Equal((SKColors.Lime, SKColors.Red), (square, CanvasPixel(corner.X, corner.Y)));
    }

    [Fact]
    public void A_symbol_brings_the_definitions_that_it_uses_and_can_be_recoloured()
    {
        world.Scene.Add(new Picture(Arts["shapes#half"].Replacing("#ff0000", "#00ff00")).At(0, 0, 200, 100));
        world.Scene.Add(new Picture(Arts["shapes#word"]).At(0, 100, 200, 100));
        using var shot = SKBitmap.FromImage(world.Stage.Renderer.Snapshot());

        // The left half of the symbol is clear and shows the black ground; the right half was red
        // and must come out in the new colour.
        Assert.Equal((SKColors.Black, SKColors.Lime), (shot.GetPixel(50, 50), shot.GetPixel(150, 50)));
        // Where the strokes of the word fall is left open: any white pixel along a row through its
        // middle will do.
        Assert.Contains(SKColors.White, Enumerable.Range(0, 200).Select(x => shot.GetPixel(x, 150)));
    }

    /// <summary>
    /// Rasters of one drawing are painted side by side on several threads, in whatever order they come: the first
    /// must look as those after it.
    /// </summary>
    [Fact]
    public void A_drawing_paints_the_same_pixels_the_first_time_as_ever_after()
    {
        // Taken from a folder asked for here instead of the shared Arts, because the first of the
        // three paintings is the one in question.
        var art = ArtFolder.Of<RendererTests>("art")["shapes#beads"];
        string[] paintings = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            using var bitmap = new SKBitmap(94, 85);
            bitmap.Erase(SKColors.Transparent);
            using (var canvas = new SKCanvas(bitmap))
            {
                // The uneven scale and size put the far edges between pixels, at about 91.99 by
                // 82.51, where smoothing would show a small difference.
                canvas.Scale(0.9975f, 0.9975f);
                art.Paint(canvas, new SKSize(92.224f, 82.72f));
            }

            // The hash stands for all the bytes of the bitmap, so one distinct value means three
            // equal paintings.
            return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bitmap.GetPixelSpan()));
        })];

        Assert.Single(paintings.Distinct());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_text_stays_inside_its_frame_and_markup_colours_it(bool wraps)
    {
        var style = new TextStyle(60, SKColors.White) { Wraps = wraps, Markup = true };
        var frame = new Box(200, 200, 300, 100);
        world.Scene.Add(new Label("BOA SORTE <color=#ff0000>NO BINGO</color> DE HOJE", style).At(frame));
        using var shot = SKBitmap.FromImage(world.Stage.Renderer.Snapshot());
        var inked = shot.Pixels.Index().Where(pixel => pixel.Item != SKColors.Black).ToList();

        // A negative inset widens the box, by 3 at the sides and by 12 above and below, which
        // leaves room for strokes that reach past the line.
        var allowed = frame.Inset(-3, -12);
        // The snapshot is 800 pixels wide, so the remainder of the index is x and the quotient y.
        Assert.All(inked, pixel => Assert.True(allowed.Contains(new(pixel.Index % 800, pixel.Index / 800))));
        Assert.Contains(inked, pixel => pixel.Item == SKColors.Red);
    }

    [Fact]
    public void Art_that_takes_turns_on_a_4K_screen_is_painted_once()
    {
        var pixels = new SKSizeI(3840, 2160);
        using var screen = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        var paintings = new ConcurrentBag<int>();
        var picture = world.Scene.Add(new Picture().Filling());
        for (var frame = 0; frame < 10; frame++)
        {
            // Five arts are shown twice each. The art is a new object in each frame, but equal to
            // the one five frames earlier, so the second round must be met from what the renderer
            // has kept.
            picture.Art = new CountedArt(frame % 5, paintings);
            world.Stage.Renderer.Draw(screen.Canvas, pixels);
        }

        Assert.Equal(5, paintings.Count);
    }

    /// <param name="cacheIsFull">Art shown before has filled the cache beyond what it keeps to spare.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_screen_prepared_while_hidden_is_painted_in_the_background_and_kept_until_its_first_showing(
        bool cacheIsFull)
    {
        var painters = new ConcurrentBag<(string Art, int Thread)>();
        var ground = world.Scene.Add(new Picture(new ThreadArt("ground", painters)).Filling());
        world.Step();
        Draw();
        // Each of these arts gets a list of its own, so none equals another and each takes up new
        // room in the cache.
        for (var frame = 0; cacheIsFull && frame < 32; frame++)
        {
            ground.Art = new CountedArt(frame, []);
            Draw();
        }

        ground.Art = new ThreadArt("ground", painters);
        Draw();
        var screen = world.Scene.Add(new Node().Filling().Hidden());
        screen.Add(new Picture(new ThreadArt("backdrop", painters)).Filling());
        for (var tile = 0; tile < 12; tile++)
        {
            screen.Add(new Picture(new ThreadArt($"tile {tile}", painters)).At(tile * 30, 0, 24, 24));
        }

        screen.PrepareArt();
        Draw();
        // Twelve tiles and the backdrop make 13. The count must match exactly, so a second
        // painting of any of them makes the last check of the test fail.
        bool ScreenIsPainted() => painters.Count(painted => painted.Art != "ground") == 13;
        Assert.True(SpinWait.SpinUntil(ScreenIsPainted, TimeSpan.FromSeconds(20)));
        // Art painted while drawing would carry the number of this thread, which is the one that
        // calls Draw.
        Assert.DoesNotContain(
            painters,
            painted => painted.Art != "ground" && painted.Thread == Environment.CurrentManagedThreadId);

        // Other art comes and goes, more than the cache holds, while the screen waits.
        var passing = world.Scene.Add(new Picture().Filling());
        for (var frame = 0; frame < 50; frame++)
        {
            passing.Art = new CountedArt(frame, []);
            Draw();
        }

        passing.Destroy();
        screen.Show();
        world.Step();
        // Drawing the screen for the first time must change the window and yet paint nothing anew,
        // in spite of the 50 arts that have passed since it was prepared.
        Assert.True(Draw());
        Assert.True(ScreenIsPainted());
    }

    /// <summary>A small picture is painted as it is first drawn, which one under a loader's poster is not.</summary>
    [Fact]
    public void Small_art_that_lies_covered_as_a_scene_opens_is_painted_then_in_the_background()
    {
        var painters = new ConcurrentBag<(string Art, int Thread)>();
        for (var ball = 0; ball < 12; ball++)
        {
            world.Scene.Add(new Picture(new ThreadArt($"ball {ball}", painters)).At(ball * 30, 0, 24, 24));
        }

        var poster = world.Scene.Add(new Fill(SKColors.Navy).Filling());
        using var fitting = SKSurface.Create(new SKImageInfo(800, 480));
        bool DrawFitting() => world.Stage.Renderer.Draw(fitting.Canvas, new SKSizeI(800, 480));
        world.Step();
        DrawFitting();
        // The poster hides the balls from the first draw, yet their art must get painted without
        // another call to Draw.
        Assert.True(SpinWait.SpinUntil(() => painters.Count == 12, TimeSpan.FromSeconds(20)));

        poster.Hide();
        world.Step();
        DrawFitting();
        // Uncovering the balls must use the paintings already made; the check below tells that
        // none came from this thread.
        Assert.Equal(12, painters.Count);
        Assert.DoesNotContain(painters, painted => painted.Thread == Environment.CurrentManagedThreadId);
    }

    [Fact]
    public void A_held_new_scene_keeps_the_last_picture_until_its_art_is_painted()
    {
        using var gate = new ManualResetEventSlim();
        world.Stage.Renderer.HoldsNewScenes = true;
        world.Scene.Add(new Fill(SKColors.Red).Filling());
        world.Step();
        // The first scene may be held as well, so Draw is repeated until it reports a drawing.
        // SpinUntil returns false after 20 seconds, which fails the test instead of hanging it.
        Assert.True(SpinWait.SpinUntil(Draw, TimeSpan.FromSeconds(20)));

        var next = world.Stage.Scenes.Open(new Scene(Canvases.Standard));
        next.Add(new Picture(new GatedArt(gate)).Filling());
        world.Step();
        // The gate is still shut, so the new scene cannot be ready; the surface must keep the red
        // of the scene before it.
        Assert.False(Draw());
        Assert.Equal(SKColors.Red, Pixel(400, 300));

        gate.Set();
        Assert.True(SpinWait.SpinUntil(Draw, TimeSpan.FromSeconds(20)));
        Assert.Equal(SKColors.Lime, Pixel(400, 300));
    }

    /// <summary>
    /// On a virtual clock a step hands out the work begun before it, a scene's art too, as a window's idle time
    /// between frames would let it finish; a harness that times frames must not race on while the art paints.
    /// </summary>
    [Fact]
    public void On_a_virtual_clock_the_next_step_waits_for_a_held_scene_to_be_painted()
    {
        using var gate = new ManualResetEventSlim();
        var clocked = new TestStage(time: new VirtualTime(DateTimeOffset.UnixEpoch));
        bool DrawClocked() => clocked.Stage.Renderer.Draw(surface.Canvas, Window);
        clocked.Stage.Renderer.HoldsNewScenes = true;
        clocked.Scene.Add(new Fill(SKColors.Red).Filling());
        clocked.Step();
        Assert.True(SpinWait.SpinUntil(DrawClocked, TimeSpan.FromSeconds(20)));

        var next = clocked.Stage.Scenes.Open(new Scene(Canvases.Standard));
        next.Add(new Picture(new GatedArt(gate)).Filling());
        clocked.Step();
        Assert.False(DrawClocked());
        // Opens the gate from another thread after a fifth of a second of real time, because this
        // thread is meant to be waiting inside Step by then. The condition that is never true
        // serves as a plain delay.
        var opening = Task.Run(() =>
        {
            SpinWait.SpinUntil(() => false, TimeSpan.FromSeconds(0.2));
            gate.Set();
        });
        clocked.Step();
        // Draw is called once and not repeated as elsewhere: the step must have waited until the
        // art was painted.
        Assert.True(DrawClocked());
        Assert.Equal(SKColors.Lime, Pixel(400, 300));
        // The gate is disposed of when the method ends, so the task that opens it must be over
        // first.
        Assert.True(SpinWait.SpinUntil(() => opening.IsCompleted, TimeSpan.FromSeconds(20)));
    }

    [Fact]
    public void A_screen_shown_in_mid_play_keeps_the_last_picture_until_its_art_is_painted_but_a_changing_text_does_not()
    {
        using var gate = new ManualResetEventSlim();
        world.Stage.Renderer.HoldsNewScenes = true;
        world.Scene.Add(new Fill(SKColors.Red).Filling());
        var count = world.Scene.Add(new Label("0", new TextStyle(40, SKColors.White)).At(0, 0, 200, 50));
        world.Step();
        Assert.True(SpinWait.SpinUntil(Draw, TimeSpan.FromSeconds(20)));
        for (var frame = 1; frame <= 5; frame++)
        {
            // Each frame shows a number not seen before, from 1111 to 5555, and must still be
            // drawn at once, although new screens are held.
            count.Text = (frame * 1111).ToString();
            world.Step();
            Assert.True(Draw());
        }

        var marker = world.Scene.Add(new Fill(SKColors.Blue).At(700, 400, 50, 50));
        var dialog = world.Scene.Add(new Picture(new GatedArt(gate)).At(200, 100, 400, 300));
        world.Step();
        Assert.False(Draw());
        // The marker is not part of the dialog, but while the dialog is held the whole picture
        // stands still, so this move must not show either.
        marker.X -= 100;
        world.Step();
        Assert.False(Draw());
        Assert.Equal((SKColors.Red, SKColors.Red), (CanvasPixel(400, 250), CanvasPixel(625, 425)));

        gate.Set();
        Assert.True(SpinWait.SpinUntil(Draw, TimeSpan.FromSeconds(20)));
        // Now the dialog and the marker appear together, the marker at 600 to 650. Its first
        // place, 700 to 750, was never shown and must be plain ground.
        Assert.Equal(
            (SKColors.Lime, SKColors.Blue, SKColors.Red),
            (CanvasPixel(400, 250), CanvasPixel(625, 425), CanvasPixel(725, 425)));
        Assert.True(dialog.IsShown);
    }

    [Fact]
    public void A_new_scene_paints_only_the_art_that_the_last_one_had_not()
    {
        var paintings = new ConcurrentBag<int>();
        Scene SceneOf(params int[] arts)
        {
            var scene = new Scene(Canvases.Standard);
            foreach (var art in arts)
            {
                scene.Add(new Picture(new CountedArt(art, paintings)).At(art * 10, 0, 300, 300));
            }

            return scene;
        }

        world.Stage.Scenes.Open(SceneOf(1, 2));
        Draw();
        world.Stage.Scenes.Open(SceneOf(2, 3));
        Draw();
        world.Stage.Scenes.Open(SceneOf(1));
        Draw();
        // Art 2 passes from the first scene to the second and is painted once. Art 1 is missing
        // from the second scene, so it is not kept and the third scene has to paint it again.
        Assert.Equal([1, 1, 2, 3], paintings.Order());
    }

    /// <summary>A half-clear window with a solid well, a title that stands out of it, a masked list and a badge.</summary>
    private static (Node Window, Picture Badge) BuildWindow(TestStage stage, bool flattens, bool glowing)
    {
        // Both stages get their window from these same calls, so a difference between them can
        // come only from flattening.
        var style = new TextStyle(30, SKColors.Gold) { Outline = 2, Glow = 3 };
        stage.Scene.Add(new Picture(Arts["shapes#square"]).Filling());
        // A half-clear veil over the square, so that mistakes in blending at the window's edges
        // change the colours below.
        stage.Scene.Add(new Fill(SKColors.Navy.WithAlpha(160)).Filling());
        var window = stage.Scene.Add(new Picture(Arts["shapes#half"]) { Flattens = flattens }.At(150, 80, 420, 300));
        window.Add(new Picture(Arts["shapes#square"]).At(130, 90, 160, 120));
        window.Add(new Label("BINGO", style).At(20, -25, 220, 50));
        var list = window.Add(new Node { Mask = Mask.Oval }.At(40, 60, 200, 200));
        // Reaches from -30 to 230 in a list 200 wide, so the oval mask has something to cut off.
        list.Add(new Picture(Arts["shapes#word"]).At(-30, 40, 260, 120));
        list.Add(new Picture(Arts["shapes#square"]) { Alpha = 0.5f }.At(100, 100, 150, 150));
        window.Add(new Label("90", style) { Glows = glowing }.At(300, 200, 80, 60));
        // The badge has no art yet; the caller sets it for each frame, to check that a change
        // inside a flattened window is seen.
        return (window, window.Add(new Picture().At(20, 170, 120, 120)));
    }

    /// <returns>The largest difference of a byte, and the share of the bytes that differ by over an eighth.</returns>
    private static (int Largest, double Share) Difference(byte[] first, byte[] second)
    {
        var far = 0;
        for (var i = 0; i < first.Length; i++)
        {
            // The bytes become integers before they are subtracted, so 10 - 50 gives -40 and does
            // not wrap round. Arrays must be of one length, as copies of surfaces of the same size
            // are.
            far += Math.Abs(first[i] - second[i]) > 32 ? 1 : 0;
        }

        return (LargestDifference(first, second), far / (double)first.Length);
    }

    private static int LargestDifference(byte[] first, byte[] second)
    {
        var largest = 0;
        for (var i = 0; i < first.Length; i++)
        {
            largest = Math.Max(largest, Math.Abs(first[i] - second[i]));
        }

        return largest;
    }

    /// <summary>
    /// Goes to the same surface at the same size each time; a surface without the last frame's
    /// pixels could not be patched.
    /// </summary>
    private bool Draw() => world.Stage.Renderer.Draw(surface.Canvas, Window);

    /// <summary>
    /// Turns a canvas point into a pixel through the viewport of the renderer's last Draw, so it
    /// must follow a draw onto this surface. With a density of 1.25 and an area that starts at 0, x
    /// = 400 reads pixel 500.
    /// </summary>
    private SKColor CanvasPixel(float x, float y)
    {
        var viewport = world.Stage.Renderer.Viewport;
        return Pixel(
            (int)((x * viewport.Density) + viewport.Area.Left),
            (int)((y * viewport.Density) + viewport.Area.Top));
    }

    /// <summary>
    /// Takes window pixels, not canvas units; use CanvasPixel for a place in the scene.
    /// </summary>
    private SKColor Pixel(int x, int y)
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelColor(x, y);
    }

    /// <summary>
    /// Returns a copy, because the span looks into the surface's own memory, which the next Draw
    /// changes.
    /// </summary>
    private byte[] Pixels()
    {
        using var pixels = surface.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    /// <summary>
    /// Notes which thread painted it, once for each painting, by the band at the top. Two of them
    /// with the same name and the same list are equal, so "ground" made anew counts as the same
    /// art.
    /// </summary>
    private sealed record ThreadArt(string Name, ConcurrentBag<(string Art, int Thread)> Painters) : Art
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            if (canvas.DeviceClipBounds.Top <= 1)
            {
                Painters.Add((Name, Environment.CurrentManagedThreadId));
            }
        }
    }

    /// <summary>
    /// Holds up whichever thread paints it until the test opens the gate. The wait ends after 20
    /// seconds even if the gate stays shut, so a failed test does not leave a thread blocked for
    /// good.
    /// </summary>
    private sealed record GatedArt(ManualResetEventSlim Gate) : Art
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            Gate.Wait(TimeSpan.FromSeconds(20));
            canvas.Clear(SKColors.Lime);
        }
    }

    /// <summary>
    /// Equality goes by the number and the list instance: the same pair is the same art to a cache,
    /// while a fresh list makes new art even with an old number.
    /// </summary>
    private sealed record CountedArt(int Number, ConcurrentBag<int> Paintings) : Art
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            // A large picture is painted in bands; the top one stands for the whole.
            if (canvas.DeviceClipBounds.Top <= 1)
            {
                Paintings.Add(Number);
            }
        }
    }
}
