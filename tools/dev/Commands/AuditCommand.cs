/*
 * Passes a data folder, a journal and, when given, a scene key to KillAudit.Check, writes the
 * figures that come back and turns them into an exit status.
 */
using System.CommandLine;

namespace Vorl.Dev;

internal static class AuditCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The data folder that the runs played on." };
        var journal = new Argument<string>("JOURNAL") { Description = "The file that their \"journal\" wrote." };
        var scene = new Option<string>("--scene") { Description = "The game that the runs played, to open again." };
        var command = new Command("audit", "Check a data folder's ledger against a journal, after killed runs.")
        {
            folder, journal, scene,
        };
        command.SetAction(parsed =>
        {
            KillAuditFigures figures = KillAudit.Check(
                parsed.GetRequiredValue(folder), parsed.GetRequiredValue(journal), parsed.GetValue(scene));
            Figures.Write(Console.Out, figures);
            // Status 0 needs a store that loads and all four counts at zero; a single debit made
            // twice gives 1. The figures are already written by then, so a failed audit still
            // shows its cause.
            return figures is { StoreLoads: true, PaidTwice: 0, DebitedTwice: 0, LostToCuts: 0, DamagedFiles: 0 }
                ? 0
                : 1;
        });
        return command;
    }
}
