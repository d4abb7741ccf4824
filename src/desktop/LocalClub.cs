using System.Data.Common;
using Vorl.Practice;
using Vorl.Shell;

namespace Vorl.Desktop;

/// <summary>The practice club inside the app, reached over real HTTP. It starts while the window opens.</summary>
internal sealed class LocalClub : IDisposable
{
    private readonly string folder;
    private readonly bool hasRoom;
    private readonly Task<PracticeClub> club;
    private readonly Task<PracticeHost> host;

    /// <param name="hasRoom">Whether the disk had room when the app started: a new club cannot open on a full one.</param>
    public LocalClub(string folder, WebTransport transport, bool hasRoom = true)
    {
        this.folder = folder;
        this.hasRoom = hasRoom;
        club = Task.Run(() => new PracticeClub(folder, TimeProvider.System, new SecureRandom()));
        host = Task.Run(async () => await PracticeHost.StartAsync(await club, site: PracticeClub.Site));
        transport.MapToLoopback(PracticeClub.HostName, Task.Run(async () => (await host).Port));
    }

    /// <summary>The club, once it has opened.</summary>
    internal PracticeClub Club => club.GetAwaiter().GetResult();

    /// <summary>The deployment with this club in place of every server.</summary>
    /// <param name="tell">Told what the club found damaged and set aside as it opened.</param>
    /// <param name="conflicts">Told, on the club's threads, of each repeated code that it refused as a conflict.</param>
    public Deployment Serve(Deployment deployment, Action<string>? tell = null, Action<string>? conflicts = null)
    {
        try
        {
            var opened = club.GetAwaiter().GetResult();
            foreach (var line in opened.Repairs)
            {
                tell?.Invoke(line);
            }

            opened.Conflict += conflicts;

            var accounts = opened.Accounts;
            // A password that a client changed by a request alone is typed in by the player.
            var login = new PracticeLogin(PracticeClub.Number, AccountBook.PlayerName, accounts.PlayerPassword ?? "");
            login.PasswordChanged += password => opened.LearnPlayerPassword(password);
            return deployment.ForPractice(PracticeClub.Site, accounts.Salt, login);
        }
        catch (DbException error)
        {
            var why = hasRoom ? "" : ", since its disk has no room";
            throw new StartException($"The practice club in {folder} cannot be opened{why}: {error.Message}");
        }
    }

    public void Dispose()
    {
        ((Task)host).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (host.IsCompletedSuccessfully)
        {
            host.Result.DisposeAsync().AsTask().Wait();
        }

        if (club.IsCompletedSuccessfully)
        {
            club.Result.Dispose();
        }
    }
}
