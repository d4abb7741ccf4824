using System.CommandLine;

namespace Vorl.Dev;

public static class DriveCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("FILE") { Description = "The script, or - for standard input." };
        var config = new Option<string>("--config") { Description = "A deployment settings file." };
        var data = Arguments.Data();
        var log = new Option<bool>("--log") { Description = "Print the app's log." };
        var password = new Option<string>("--password")
        {
            Description = $"The password that the script's {Words.GivenPassword} stands for.",
        };
        var portrait = Arguments.Portrait();
        var scale = Arguments.Scale();
        var language = Arguments.Language();
        var command = new Command("drive", "Run a script of presses, waits, looks and shots.")
        {
            file, config, data, portrait, scale, language, log, password,
        };
        command.SetAction(parsed =>
        {
            string source = parsed.GetRequiredValue(file);
            DriveScript script = source == "-" ? new(Console.In.ReadToEnd(), "input") : DriveScript.Load(source);
            var deployment = parsed.GetValue(config) is { } settings ? Deployment.Load(settings) : new Deployment();
            using var app = new VirtualApp(StartingAt(DateTimeOffset.UtcNow, new VirtualAppOptions
            {
                Deployment = deployment,
                DataFolder = parsed.GetValue(data),
                Portrait = parsed.GetValue(portrait),
                Language = parsed.GetValue(language),
            }));
            if (parsed.GetValue(log))
            {
                // What the start found damaged is logged before the script begins.
                app.Log.Lines.ForEach(Console.WriteLine);
                app.Log.Logged += Console.WriteLine;
            }

            script.Run(new Driver(app, Console.Out)
            {
                Shoot = picture => app.Shot(picture, parsed.GetValue(scale)),
                Password = parsed.GetValue(password),
            });
            app.Close();
        });
        return command;
    }

    /// <summary>
    /// A run against the practice club starts at the same moment every time, so that it repeats exactly. One against
    /// an outside club starts at the machine's time, as a device would: the codes of its coin changes, sales and bets
    /// are the device's time in ticks, and a club books them, so a second run that sent the first one's codes again
    /// would be answered from the club's book and change nothing.
    /// </summary>
    public static VirtualAppOptions StartingAt(DateTimeOffset now, VirtualAppOptions options) =>
        options.Deployment.ProductSite is null ? options : options with { StartTime = now };
}
