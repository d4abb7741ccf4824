/*
 * Makes the arguments and options that commands have in common, and resolves a scene key to its
 * catalog entry. The factories return a new object at each call, and a command must read the
 * parsed value with the same object that it registered. ScenePlay assembles a whole command from
 * these parts, while Within adds a range check to a numeric option.
 */
using System.CommandLine;

namespace Vorl.Dev;

/// <summary>The arguments and options that several commands share.</summary>
internal static class Arguments
{
    public static Argument<string> SceneKey() => new("KEY") { Description = "A key that \"scenes\" lists." };

    public const string SeedName = "--seed";

    public static Option<int> Seed() =>
        new(SeedName) { Description = "The same seed repeats the run.", DefaultValueFactory = _ => 1 };

    public static Option<bool> Portrait() => new("--portrait") { Description = "Run on an upright screen." };

    public static Option<string> Data() =>
        new("--data") { Description = "Keep the app's and the club's state in this folder on disk.", HelpName = "DIR" };

    public static Option<SystemLanguage> Language() =>
        new("--language") { Description = "The device's language.", DefaultValueFactory = _ => SystemLanguage.Portuguese };

    /// <summary>
    /// Both ends of the range are allowed. The check reads what was typed, so the default of 1 does
    /// not pass through it.
    /// </summary>
    public static Option<float> Scale() =>
        new Option<float>("--scale") { Description = "Pixels to a canvas unit.", DefaultValueFactory = _ => 1 }
            .Within(0.1f, 4);

    public static Option<int> Rounds(int usual) =>
        new Option<int>("--rounds") { Description = "Rounds to play.", DefaultValueFactory = _ => usual }
            .Within(1, int.MaxValue);

    /// <summary>
    /// A command that plays one scene from a seed, upright or not, with options of its own. The handler gets the
    /// parsed line, the scene, the seed and whether it is upright, and returns the exit status.
    /// </summary>
    public static Command ScenePlay(
        string name, string description, Option[] own, Func<ParseResult, SceneEntry, int, bool, int> run)
    {
        var key = SceneKey();
        var seed = Seed();
        var portrait = Portrait();
        var command = new Command(name, description) { key };
        // The command's own options are registered ahead of the shared two. The caller keeps its
        // own option objects and reads them from the parsed line in its handler.
        foreach (Option option in (Option[])[.. own, seed, portrait])
        {
            command.Options.Add(option);
        }

        // The key is looked up only when the command runs, so an unknown one ends in Scene's
        // DevException before the handler is called.
        command.SetAction(parsed =>
            run(parsed, Scene(parsed.GetRequiredValue(key)), parsed.GetValue(seed), parsed.GetValue(portrait)));
        return command;
    }

    public static SceneEntry Scene(string key) =>
        Catalog.All.Find(key) ?? throw new DevException($"There is no scene \"{key}\". See ./dev scenes.");

    public static Option<T> Within<T>(this Option<T> option, T least, T most)
        where T : struct, INumber<T>
    {
        // Text that is no number passes here, as the parser reports it itself. The negated form
        // also catches NaN, for which both comparisons are false; "value < least || value > most"
        // would let it through.
        bool IsOutside(string text) => T.TryParse(text, null, out T value) && !(value >= least && value <= most);

        option.Validators.Add(result =>
        {
            if (result.Tokens.Any(token => IsOutside(token.Value)))
            {
                result.AddError($"{option.Name} must be from {least} to {most}.");
            }
        });
        return option;
    }
}
