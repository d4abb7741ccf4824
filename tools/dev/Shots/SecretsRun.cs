namespace Vorl.Dev;

/// <param name="Findings">Each secret that stands in the clear, and where.</param>
/// <param name="SaltIn">The files and logs that hold the salt, which is no secret.</param>
public sealed record SecretsFigures(
    int Tours,
    int FailedTours,
    int Files,
    long Bytes,
    IReadOnlyList<string> Findings,
    IReadOnlyList<string> SaltIn);

/// <summary>
/// Runs tours with their files on disk, each in a folder of its own, and then looks through every file and every log
/// line for the practice password and its hashes.
/// </summary>
public sealed class SecretsRun(string folder, TextWriter output)
{
    /// <summary>Where the window's app keeps its log, in its data folder.</summary>
    private const string LogName = "vorl.log";

    public SecretsFigures Run(IEnumerable<SceneEntry> entries)
    {
        int tours = 0;
        int failed = 0;
        List<string> findings = [];
        List<string> saltIn = [];
        int files = 0;
        long bytes = 0;
        foreach (Tour tour in entries.SelectMany(Tour.Of))
        {
            tours++;
            string data = Path.Combine(folder, tour.Name);
            if (Directory.Exists(data))
            {
                Directory.Delete(data, recursive: true);
            }

            (bool done, SecretSearch search) = Take(tour, data);
            failed += done ? 0 : 1;
            foreach (var (place, content) in SecretSearch.FilesUnder(data))
            {
                files++;
                bytes += content.Length;
                string where = Path.Combine(tour.Name, place);
                findings.AddRange(search.Findings([(where, content)]));
                if (search.HoldsSalt(content))
                {
                    saltIn.Add(where);
                }
            }
        }

        foreach (string finding in findings)
        {
            output.WriteLine($"FOUND: {finding}");
        }

        return new SecretsFigures(tours, failed, files, bytes, findings, saltIn);
    }

    /// <summary>A tour that fails is reported, and what it left is searched all the same.</summary>
    private (bool Done, SecretSearch Search) Take(Tour tour, string data)
    {
        using var app = new VirtualApp(new VirtualAppOptions { Portrait = tour.Portrait, DataFolder = data });
        bool done = true;
        try
        {
            var driver = new Driver(app, TextWriter.Null) { Shoot = _ => { } };
            tour.Load().Run(driver);
            driver.Run("close");
        }
        catch (DevException error)
        {
            output.WriteLine($"{tour.Name}: FAILED: {error.Message}");
            done = false;
        }

        File.WriteAllLines(Path.Combine(data, LogName), app.Log.Lines);
        output.WriteLine($"{tour.Name}: {(done ? "toured" : "searched all the same")}");
        return (done, new SecretSearch(app.Club.Accounts.PlayerPassword, app.Club.Accounts.Salt));
    }
}
