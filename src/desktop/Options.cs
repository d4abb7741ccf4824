/*
 * Turns the command line into a record of settings, or into an error fit for the user. Parse
 * declares the options, lets the library read the arguments and then takes one of three ways: it
 * prints the help and returns null, throws a StartException, or returns the values. Valued builds
 * the options that take text and gives each the same check on its value.
 */
using System.CommandLine;
using System.CommandLine.Help;
using Vorl.App;

namespace Vorl.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(
    string? Config, string Data, string? Scene, string? Camera, bool Portrait, bool Fullscreen)
{
    /// <summary>Null when the help was asked for, and has been printed.</summary>
    public static Options? Parse(string[] args)
    {
        var config = Valued("--config", "FILE", "The deployment's settings. Without them, the practice club.");
        var data = Valued("--data", "DIR", $"Where the app keeps its files. By default {DataPaths.Default}.");
        var scene = Valued("--scene", "KEY", "Opens this scene in place of the lobby.");
        var camera = Valued("--camera", "FILE", "A picture that stands in for the camera.");
        var portrait = new Option<bool>("--portrait") { Description = "For a screen that stands upright." };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fills the screen." };
        var command = new Command("run", "Vorl, a bingo club's gaming app.")
        {
            config, data, scene, camera, portrait, fullscreen, new HelpOption(),
        };

        var parsed = command.Parse(args);
        // Comes before the look at the errors, so that a request for help is answered with the
        // help even if other arguments are wrong.
        if (parsed.Action is HelpAction)
        {
            parsed.Invoke();
            return null;
        }

        // Only the first error is told, which keeps the message to one line.
        if (parsed.Errors is [var first, ..])
        {
            throw new StartException($"{first.Message} See --help.");
        }

        return new Options(
            parsed.GetValue(config),
            parsed.GetValue(data) ?? DataPaths.Default,
            parsed.GetValue(scene),
            parsed.GetValue(camera),
            parsed.GetValue(portrait),
            parsed.GetValue(fullscreen));
    }

    private static Option<string> Valued(string name, string value, string description)
    {
        var option = new Option<string>(name) { HelpName = value, Description = description };
        // Refuses an empty value and one that starts with a dash, which is more likely a mistyped
        // option: "--scene --portrat" fails here rather than opening a scene of that name. A file
        // whose name does start with a dash can be given as "./-name".
        option.Validators.Add(result =>
        {
            if (result.Tokens.Any(token => token.Value.Length == 0 || token.Value.StartsWith('-')))
            {
                result.AddError($"Option '{name}' needs a {value}.");
            }
        });
        return option;
    }
}
