/*
 * Opens the practice club, starts an HTTP host over it and prints where and with what login it can
 * be reached, then waits to be cancelled. Repairs, troubles and conflicts go to standard error,
 * apart from the address and login on standard output.
 */
using System.CommandLine;
using Vorl.Practice;

namespace Vorl.Dev;

internal static class ClubCommand
{
    public const string Name = "club";

    public static Command Create()
    {
        // The ushort type makes the parser refuse anything outside 0 to 65535. Left out, the value
        // is 0, which asks the system for a free port; the address printed later shows which one
        // it gave.
        var port = new Option<ushort>("--port") { Description = "The loopback port; any free one when left out." };
        var data = new Option<string>("--data") { Description = "Keep the club's state in this folder." };
        var comma = new Option<bool>("--decimal-comma") { Description = "Write every decimal with a comma." };
        var command = new Command(Name, "Serve the practice club over HTTP until Ctrl+C.") { port, data, comma };
        command.SetAction((parsed, stop) =>
            Serve(parsed.GetValue(port), parsed.GetValue(data), parsed.GetValue(comma), stop));
        return command;
    }

    private static async Task Serve(int port, string? folder, bool comma, CancellationToken stop)
    {
        // Declared before the host and so disposed after it: the host stops serving before its
        // club goes away.
        using var club = ClubOpening.Open(folder, Console.Error);
        club.Policy.DecimalComma = comma;
        // The policy and both handlers are set before the host starts, so the first request
        // already meets them.
        club.Trouble += line => Console.Error.WriteLine($"dev: {line}");
        club.Conflict += line => Console.Error.WriteLine($"dev: {line}");
        await using PracticeHost host = await PracticeHost.StartAsync(club, port);
        Console.WriteLine($"The practice club is at {host.Address}. Its money is play money.");
        var password = club.Accounts.PlayerPassword;
        Figures.Write(Console.Out, new
        {
            host.Address,
            Club = PracticeClub.Number,
            club.Accounts.Salt,
            User = AccountBook.PlayerName,
            Password = password,
        });
        if (password is null)
        {
            Console.Error.WriteLine(
                "dev: The practice password was changed by a request, which carries only its hash, so the club " +
                "cannot show it, and its betting service admits no one until an app that changes it in the same " +
                "process does.");
        }
        // Cancelling ends the delay without an exception, so the method returns normally and the
        // host and club are disposed.
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
}
