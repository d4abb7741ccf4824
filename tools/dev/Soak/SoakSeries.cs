namespace Vorl.Dev;

/// <summary>A sweep: the same soak on each seed of a range in turn, each concluded on its own, then a summary.</summary>
public static class SoakSeries
{
    /// <summary>Plays every seed whatever the others found; the exit status is 0 only when each went well.</summary>
    public static int Play(SceneCatalog catalog, SceneEntry entry, SoakOptions options, SeedRange seeds, TextWriter output)
    {
        List<int> failed = [];
        foreach (int seed in seeds.Seeds)
        {
            if (SoakCommand.Run(catalog, entry, options with { Seed = seed }, output) != 0)
            {
                failed.Add(seed);
            }
        }

        int played = seeds.Last - seeds.First + 1;
        output.WriteLine(failed.Count == 0
            ? $"All {played} seeds passed."
            : $"{failed.Count} of {played} seeds failed: {string.Join(' ', failed)}");
        Figures.Write(output, new { Scene = entry.Key, Seeds = seeds.ToString(), Played = played, Failed = failed });
        return failed.Count == 0 ? 0 : 1;
    }
}
