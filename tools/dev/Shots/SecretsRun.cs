namespace Vorl.Dev;

/// <param name="Findings">Each secret that stands in the clear, and where.</param>
/// <param name="SaltIn">The files and logs that hold the salt, which is no secret.</param>
public sealed record SecretsFigures(
    int Scripts,
    int Failed,
    int Files,
    long Bytes,
    IReadOnlyList<string> Findings,
    IReadOnlyList<string> SaltIn);

/// <summary>A script to run with its files on disk: a scene's tour, or any other.</summary>
public sealed record SecretsScript(string Name, Func<DriveScript> Load, bool Portrait = false)
{
    public static SecretsScript Of(Tour tour) => new(tour.Name, tour.Load, tour.Portrait);

    public static SecretsScript Of(string file) =>
        new(Path.GetFileNameWithoutExtension(file), () => DriveScript.Load(file));

    /// <summary>Every scene's tours, and the scripts of what no tour does, such as saving a login.</summary>
    public static IEnumerable<SecretsScript> All() =>
    [
        .. Catalog.All.Entries.SelectMany(Tour.Of).Select(Of),
        .. Directory.GetFiles(Path.Combine(Tour.Folder, "..", "secrets"), "*.drive").Order().Select(Of),
    ];
}

/// <summary>
/// Runs scripts with their files on disk, each in a folder of its own, and then looks through every file and every log
/// line for the practice password and its hashes.
/// </summary>
public sealed class SecretsRun(string folder, TextWriter output)
{
    /// <summary>Where the window's app keeps its log, in its data folder.</summary>
    private const string LogName = "vorl.log";

    public SecretsFigures Run(IEnumerable<SecretsScript> scripts)
    {
        int count = 0;
        int failed = 0;
        List<string> findings = [];
        List<string> saltIn = [];
        int files = 0;
        long bytes = 0;
        foreach (SecretsScript tour in scripts)
        {
            count++;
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

        return new SecretsFigures(count, failed, files, bytes, findings, saltIn);
    }

    /// <summary>A script that fails is reported, and what it left is searched all the same.</summary>
    private (bool Done, SecretSearch Search) Take(SecretsScript tour, string data)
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
        return (done, new SecretSearch(PracticePassword.Of(app.Club), app.Club.Accounts.Salt));
    }
}
