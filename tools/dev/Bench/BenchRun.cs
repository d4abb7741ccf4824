using System.Diagnostics;

namespace Vorl.Dev;

/// <summary>Runs a scene as the window does, with a picture after every step, and measures it.</summary>
public sealed class BenchRun : IDisposable
{
    private const int SettleSeconds = 5;
    private const int IdleSeconds = 10;

    /// <summary>The floor is drawn now and then all through the tour, so that both meet the same load.</summary>
    private const int FramesPerFloor = 60;

    private const int LeastFloors = 50;

    private const int WorkloadRounds = 3;

    private readonly VirtualApp app;
    private readonly List<double> frames = [];
    private readonly List<double> floors = [];
    private readonly HitchWatch hitches = new();
    private SKSurface? surface;
    private SKSizeI pixels;
    private long stepStarted;
    private TimeSpan serverTimeBefore;

    private BenchRun(Tour tour, string? data) =>
        app = new VirtualApp(new VirtualAppOptions { Portrait = tour.Portrait, DataFolder = data });

    /// <param name="data">
    /// A folder on disk, in which each run starts afresh in a folder of its own that is removed after it, so that a
    /// save costs what it costs in the window; with null the app keeps its files in memory.
    /// </param>
    public static BenchFigures Measure(Tour tour, string? data = null)
    {
        string? opening = data is null ? null : Path.Combine(data, $"bench-open-{Environment.ProcessId}");
        string? touring = data is null ? null : Path.Combine(data, $"bench-tour-{Environment.ProcessId}");
        try
        {
            return Measure(tour, opening, touring);
        }
        finally
        {
            foreach (var folder in new[] { opening, touring }.OfType<string>().Where(Directory.Exists))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private static BenchFigures Measure(Tour tour, string? opening, string? touring)
    {
        DriveScript script = tour.Load();
        long openMs;
        long idleBytes;
        SKSizeI canvas;
        using (var fresh = new BenchRun(tour, opening))
        {
            openMs = fresh.TimeOpening(tour.Entry);
            idleBytes = fresh.MeasureIdleAllocation();
            canvas = fresh.pixels;
        }

        using var run = new BenchRun(tour, touring);
        run.TimeFrames(script, canvas);
        return new BenchFigures(
            tour.Entry.Key,
            FrameMsP50: Percentile(run.frames, 0.5),
            FrameMsP99: Percentile(run.frames, 0.99),
            FloorMs: Percentile(run.floors, 0.5),
            AllocBytesPerFrame: idleBytes,
            openMs,
            RssMb: Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            run.frames.Count,
            FrameMsMax: Percentile(run.frames, 1),
            Workloads: [.. tour.Entry.Workloads.Select(Measure)],
            run.hitches.Found);
    }

    public void Dispose()
    {
        app.Dispose();
        surface?.Dispose();
    }

    /// <summary>
    /// Each size is timed on data of its own, a few times over and in turn with the other size, so that both meet the
    /// same load; the lowest median counts, as another program that takes the processor for a while adds nothing to
    /// what the work costs.
    /// </summary>
    private static WorkloadFigures Measure(Workload workload)
    {
        double Time(int size)
        {
            Action work = workload.Prepare(size);

            // The data was just made, and a collection of it running beside the work would slow every reference that
            // the work stores; in a scene it has long settled by the time the work is done.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            List<double> times = [];
            for (int i = 0; i < Workload.Repeats; i++)
            {
                long started = Stopwatch.GetTimestamp();
                work();
                times.Add(MsSince(started));
            }

            return Percentile(times, 0.5);
        }

        // The first run only warms the code up.
        Time(workload.Size);
        List<double> whole = [];
        List<double> quarter = [];
        for (int round = 0; round < WorkloadRounds; round++)
        {
            whole.Add(Time(workload.Size));
            quarter.Add(Time(workload.Size / 4));
        }

        return new WorkloadFigures(workload.Name, workload.Size, whole.Min(), quarter.Min());
    }

    private static double Percentile(List<double> values, double share) =>
        Math.Round(values.Order().ElementAt((int)Math.Ceiling(share * values.Count) - 1), 3);

    private static double MsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>A player comes from the lobby, which has already loaded the fonts and the SVG reader.</summary>
    private long TimeOpening(SceneEntry entry)
    {
        app.LogIn();
        if (entry.Key != SceneCatalog.Lobby && app.Services.Catalog.Find(SceneCatalog.Lobby) != null)
        {
            app.Open(SceneCatalog.Lobby);
            Draw();
        }

        long started = Stopwatch.GetTimestamp();
        app.Open(entry.Key);
        Draw();
        return (long)MsSince(started);
    }

    /// <summary>The median second counts: a poll is no idle frame, and the club answers it on this thread.</summary>
    private long MeasureIdleAllocation()
    {
        app.Stepped += Draw;
        app.Wait(SettleSeconds);
        List<double> bytesPerFrame = [];
        for (int second = 0; second < IdleSeconds; second++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            app.Wait(1);
            bytesPerFrame.Add((GC.GetAllocatedBytesForCurrentThread() - before) / (double)Clock.StepsPerSecond);
        }

        return (long)Percentile(bytesPerFrame, 0.5);
    }

    private void TimeFrames(DriveScript script, SKSizeI canvas)
    {
        using var floor = new FloorPicture(canvas);
        var driver = new Driver(app, TextWriter.Null) { Shoot = _ => { } };
        app.Stepping += () =>
        {
            // The window lets a frame's time pass between steps, in which the work handed to other threads goes on.
            app.Stage.Background.Settle();

            // As the window does; a power cut builds a new stage.
            app.Stage.Renderer.HoldsNewScenes = true;
            serverTimeBefore = app.Network.ServerTime;
            stepStarted = Stopwatch.GetTimestamp();
        };
        app.Stepped += () =>
        {
            Draw();
            frames.Add(MsSince(stepStarted) - (app.Network.ServerTime - serverTimeBefore).TotalMilliseconds);
            hitches.Frame(frames[^1], driver.Line);
            if (frames.Count % FramesPerFloor == 0)
            {
                TimeFloor(floor);
            }
        };
        script.Run(driver);
        app.Step();
        while (floors.Count < LeastFloors)
        {
            TimeFloor(floor);
        }
    }

    /// <summary>Drawn twice, so that it is timed with its pictures warm in the processor's cache.</summary>
    private void TimeFloor(FloorPicture floor)
    {
        floor.Draw();
        long started = Stopwatch.GetTimestamp();
        floor.Draw();
        floors.Add(MsSince(started));
    }

    private void Draw()
    {
        var wanted = new SKSizeI((int)app.Stage.Canvas.X, (int)app.Stage.Canvas.Y);
        if (surface is null || wanted != pixels)
        {
            surface?.Dispose();
            pixels = wanted;
            surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        }

        app.Stage.Renderer.Draw(surface.Canvas, pixels);
    }
}
