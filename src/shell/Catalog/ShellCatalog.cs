using Vorl.Kit.Sample;

namespace Vorl.Shell;

/// <summary>The shell's own scenes.</summary>
public static class ShellCatalog
{
    public static IReadOnlyList<SceneEntry> Entries { get; } =
    [
        new(SceneCatalog.Lobby, "Vorl", services => new MainMenu(services))
        {
            // A round is a claimed bonus, so the player keeps coming back the next day.
            Soak = new() { Moves = [$"skip 25\nopen {SceneCatalog.Lobby}"], RoundsOnClubClock = true },
        },
        new("kit", "Kit", _ => new KitSample()) { Soak = new() { HasRounds = false } },
        new("forms", "Forms", _ => new FormsSample()) { Soak = new() { HasRounds = false } },
        new("widgets", "Widgets", services => new WidgetShowroom(services))
        {
            // These lead into games, which have soaks of their own.
            Soak = new() { HasRounds = false, Avoid = ["unlock.play", "startMenu", "loader"] },
        },
        new("leitura", "Leitura de máquina", services => new SimpleDemo(services, new MeterMailer(), Console.Out))
        {
            Soak = new() { HasRounds = false },
        },
        new("console", "Log console", _ => new ConsoleScene())
        {
            // A logged exception fails a run, even a sample one.
            Soak = new() { HasRounds = false, Avoid = ["LogException"] },
        },
    ];
}
