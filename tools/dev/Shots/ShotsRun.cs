namespace Vorl.Dev;

/// <summary>Takes the pictures of tours.</summary>
public sealed class ShotsRun(string folder, TextWriter output)
{
    public bool ContactSheets { get; init; }

    public float Density { get; init; } = 1;

    public SystemLanguage Language { get; init; } = SystemLanguage.Portuguese;

    /// <summary>A tour that fails does not stop the others, and leaves a picture of where it got to.</summary>
    public bool Take(IEnumerable<SceneEntry> entries) => entries.SelectMany(Tour.Of).Count(tour => !Take(tour)) == 0;

    private bool Take(Tour tour)
    {
        string target = Directory.CreateDirectory(Path.Combine(folder, tour.Name)).FullName;
        foreach (string earlier in Directory.GetFiles(target, "??-*.png"))
        {
            File.Delete(earlier);
        }

        using var app = new VirtualApp(new VirtualAppOptions { Portrait = tour.Portrait, Language = Language });
        List<string> pictures = [];
        void Shoot(string name)
        {
            pictures.Add(Path.Combine(target, $"{pictures.Count + 1:00}-{Path.GetFileNameWithoutExtension(name)}.png"));
            app.Shot(pictures[^1], Density);
        }

        try
        {
            var driver = new Driver(app, output) { Shoot = Shoot };
            tour.Load().Run(driver);
            if (pictures.Count == 0)
            {
                throw new DevException("The tour takes no picture.");
            }

            // What a scene does and stores as it is left belongs to the tour too.
            driver.Run("close");
            SecretSearch.Check(app);
        }
        catch (DevException error)
        {
            output.WriteLine($"{tour.Name}: FAILED: {error.Message}");
            if (error.InnerException is null && app.Stage.Scenes.Current != null)
            {
                Shoot("failed");
            }

            return false;
        }

        if (ContactSheets)
        {
            ContactSheet.Write(pictures, $"{target}.png");
        }

        output.WriteLine($"{tour.Name}: {pictures.Count} pictures in {target}");
        return true;
    }
}
