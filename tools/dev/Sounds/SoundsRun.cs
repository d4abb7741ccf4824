namespace Vorl.Dev;

/// <param name="Faults">
/// Each clip that clicks, is cut off, is shrill or is played too loud, and where it is heard; and each game that is silent.
/// </param>
public sealed record SoundsFigures(int Tours, int Failed, int Clips, float RenderedSeconds, IReadOnlyList<string> Faults);

/// <summary>
/// Runs tours, listening to every clip that they start, then renders each clip once and measures it. A scene's
/// "own" clips are those that no other tour starts, apart from the lobby's.
/// </summary>
public sealed class SoundsRun(TextWriter output)
{
    /// <summary>Also names each clip that a scene shares, and the scenes that it shares it with.</summary>
    public bool ListShared { get; init; }

    public SoundsFigures Run(IEnumerable<SceneEntry> entries)
    {
        Dictionary<Tour, Dictionary<Clip, float>> heard = [];
        int tours = 0, failed = 0;
        foreach (Tour tour in entries.SelectMany(Tour.Of))
        {
            tours++;
            if (Listen(tour) is { } clips)
            {
                heard[tour] = clips;
            }
            else
            {
                failed++;
            }
        }

        Dictionary<Clip, float> loudest = [];
        foreach (var (clip, gain) in heard.Values.SelectMany(clips => clips))
        {
            loudest[clip] = Math.Max(loudest.GetValueOrDefault(clip), gain);
        }

        var figures = new Dictionary<Clip, ClipFigures>();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(loudest.Keys.ToList(), options, clip =>
        {
            ClipFigures measured = ClipFigures.Of(clip.RenderForMixer(), 1);
            lock (figures)
            {
                figures[clip] = measured;
            }
        });

        var names = new ClipNames();
        List<string> faults = [];
        foreach (var (scene, clips) in heard)
        {
            // The layouts of one scene share their sounds, and every scene may share the lobby's.
            string[] SharersOf(Clip clip) =>
            [
                .. heard.Keys.Where(other => other.Entry.Key != scene.Entry.Key && other.Entry.Key != SceneCatalog.Lobby &&
                    heard[other].ContainsKey(clip)).Select(other => other.Entry.Key).Distinct(),
            ];
            int own = clips.Keys.Count(clip => SharersOf(clip).Length == 0);
            List<float> loudness = [.. clips.Keys.Select(clip => figures[clip].LoudnessDb).Where(float.IsFinite)];
            string range = loudness.Count == 0 ? "silent" : $"{loudness.Min():0} to {loudness.Max():0} dB";
            float shrillest = clips.Keys.Max(clip => (float?)figures[clip].HighShare) ?? 0;
            output.WriteLine(
                $"{scene.Name}: {clips.Count} clips, {own} of them its own, {range}, at most {shrillest:P0} above 5 kHz");
            foreach (var clip in ListShared ? clips.Keys : Enumerable.Empty<Clip>())
            {
                if (SharersOf(clip) is { Length: > 0 } sharers)
                {
                    output.WriteLine($"  {names.Of(clip)} is shared with {string.Join(", ", sharers)}");
                }
            }

            if (clips.Count == 0 && Catalog.All.Tiles.Contains(scene.Entry))
            {
                faults.Add($"{scene.Name}: plays no sound at all");
                output.WriteLine("  plays no sound at all");
            }

            foreach (var (clip, gain) in clips.OrderBy(pair => names.Of(pair.Key), StringComparer.Ordinal))
            {
                ClipFigures measured = figures[clip];
                foreach (string fault in Scaled(measured, gain).Faults(gain))
                {
                    string line = $"{scene.Name}: {names.Of(clip)} {fault}";
                    faults.Add(line);
                    output.WriteLine($"  {names.Of(clip)} {fault}");
                }
            }
        }

        return new SoundsFigures(tours, failed, figures.Count, figures.Values.Sum(clip => clip.Seconds), faults);
    }

    private static ClipFigures Scaled(ClipFigures figures, float gain) => figures with
    {
        StartStep = figures.StartStep * gain,
        EndLevel = figures.EndLevel * gain,
    };

    private Dictionary<Clip, float>? Listen(Tour tour)
    {
        using var app = new VirtualApp(new VirtualAppOptions { Portrait = tour.Portrait });
        Dictionary<Clip, float> clips = [];
        app.Sounded += (clip, gain) => clips[clip] = Math.Max(clips.GetValueOrDefault(clip), gain);
        try
        {
            var driver = new Driver(app, TextWriter.Null) { Shoot = _ => { } };
            tour.Load().Run(driver);
            driver.Run("close");
            return clips;
        }
        catch (DevException error)
        {
            output.WriteLine($"{tour.Name}: FAILED: {error.Message}");
            return null;
        }
    }
}
