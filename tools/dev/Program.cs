/*
 * Builds the command line and turns its outcome into an exit code: 2 for a mistake in the
 * arguments, 1 for a failure of a kind caught here, otherwise what the command returns. Mistakes
 * are looked for before any command is invoked, and both kinds of message go to standard error.
 */
using System.CommandLine;
using Vorl.Dev;

// Numbers print and parse alike whatever the machine's locale, on threads that set no culture of
// their own.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var root = new RootCommand("Runs Vorl with no window, on a virtual clock, against the practice club.")
{
    ScenesCommand.Create(),
    DriveCommand.Create(),
    ShotsCommand.Create(),
    SoakCommand.Create(),
    FuzzCommand.Create(),
    SecretsCommand.Create(),
    SoundsCommand.Create(),
    AuditCommand.Create(),
    OddsCommand.Create(),
    BenchCommand.Create(),
    ClubCommand.Create(),
    TicketCommand.Create(),
    PackagesCommand.Create(),
};

ParseResult parsed = root.Parse(args);
if (FindMistake() is { } mistake)
{
    Console.Error.WriteLine($"dev: {mistake} See ./dev --help.");
    return 2;
}

try
{
    // Only the club has something to do on Ctrl+C; the other commands must stop at once.
    TimeSpan? patience = parsed.CommandResult.Command.Name == ClubCommand.Name ? TimeSpan.FromSeconds(3) : null;
    // The library's own handler would report exceptions itself, and the catch below would not see
    // them.
    return await parsed.InvokeAsync(new InvocationConfiguration
    {
        EnableDefaultExceptionHandler = false,
        ProcessTerminationTimeout = patience,
    });
}
catch (Exception error)
    when (error is DevException or DeploymentException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"dev: {error.Message}");
    return 1;
}

// With no arguments at all, the parser's own answer is the help.
string? FindMistake() => (args, parsed.Errors) switch
{
    ([], _) => null,
    _ when args.Contains("") => "An argument is empty.",
    ([string first, ..], [_, ..]) when parsed.CommandResult.Command == root => $"There is no command \"{first}\".",
    (_, [var error, ..]) => error.Message,
    _ => null,
};
