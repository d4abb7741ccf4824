using static System.FormattableString;

namespace Vorl.Shell;

/// <summary>
/// Keeps the coin balance and the level in step with the club. A change counts at once and is sent once: a request
/// that fails is only logged, since the server may have applied it, and the next poll brings the truth.
/// </summary>
public sealed class CreditServer(ShellServices services) : ShellBehaviour(services)
{
    private const float PollSeconds = 10;
    private const float BusyPollSeconds = 1;
    private const int FirstLevel = 1;

    private Traffic traffic = new();

    public delegate void UpdateCredEvent(int newCred);

    /// <summary>
    /// The balance has changed or was confirmed. <see cref="Follow"/> subscribes for an element's life.
    /// </summary>
    public event UpdateCredEvent? dispara;

    public int userLvl { get; private set; } = FirstLevel;

    /// <summary>The gate. Until this player's first good balance reply, stakes, prizes and levels do nothing.</summary>
    public bool canUpdateLevel { get; private set; }

    /// <summary>A stake, a prize, a purchase or a level is on its way.</summary>
    public bool sending => traffic.Coins.Count + traffic.Level.Count > 0;

    /// <summary>Opens a game by its key. The lobby puts its downloader here.</summary>
    public Action<string> dld { get; set; } = services.Stage.Scenes.Load;

    /// <summary>Subscribes to <see cref="dispara"/> until the owner is destroyed.</summary>
    public void Follow(Element owner, UpdateCredEvent handler)
    {
        dispara += handler;
        owner.Finally(() => dispara -= handler);
    }

    /// <summary>Takes a stake.</summary>
    public void decCred(int vdec) => Change(Invariant($"{vdec}"), -(long)vdec);

    /// <summary>Pays a prize.</summary>
    public void incCred(int vInc) => Change(Invariant($"-{vInc}"), vInc);

    public void setLvl(int lvl)
    {
        if (canUpdateLevel)
        {
            userLvl = lvl;
            Send(Invariant($"&vlr=-0&code={Club.NextCode()}&nvl={lvl}"), movesCoins: false);
        }
    }

    public void startMonitor()
    {
        Cancel(nameof(timedUpdate));
        timedUpdate();
    }

    /// <summary>
    /// Announces a request, just sent, that moves the coins by another road, such as a purchase. Without this a poll
    /// could bring the new coins before the purchase's own reply adds them again.
    /// </summary>
    public void Expect(Request change)
    {
        var coins = traffic.Coins;
        coins.Begin();
        change.Then(this, _ => coins.End());
    }

    public void OnBuyOk() => dispara?.Invoke(Config.ficCred);

    public void InitGame(string game) => dld(game);

    protected override void OnCreated()
    {
        Config.AccountChanged += ForgetPlayer;
        Config.LoggedOff += ForgetPlayer;
    }

    private void ForgetPlayer()
    {
        traffic = new Traffic();
        canUpdateLevel = false;
        userLvl = FirstLevel;
        Config.ficCred = 0;
        PlayerStats.SetStats(userLvl, 0);
        Announce();
    }

    private void Change(string amount, long delta)
    {
        if (canUpdateLevel)
        {
            Send(Invariant($"&vlr={amount}&nivel={userLvl}&code={Club.NextCode()}"), movesCoins: true);
            Config.ficCred = int.CreateSaturating(Config.ficCred + delta);
            dispara?.Invoke(Config.ficCred);
        }
    }

    private void Send(string fields, bool movesCoins)
    {
        var sentFor = traffic;
        var changes = movesCoins ? traffic.Coins : traffic.Level;
        changes.Begin();
        var balanceIsFresh = traffic.Coins.Watch(isChange: movesCoins);
        Club.Ask("decClientCredits.php", fields).Then(this, request =>
        {
            changes.End();
            if (!Club.Served(request))
            {
                return;
            }

            if (Success(AccountReply.Parse(request.Text)) is { } reply && sentFor == traffic)
            {
                TakeBalance(reply, balanceIsFresh());
            }

            if (movesCoins)
            {
                Log.Info("veio: " + ClubRequests.Excerpt(request.Text));
            }
        });
    }

    private void timedUpdate()
    {
        if (!Config.logado)
        {
            return;
        }

        After(nameof(timedUpdate), sending ? BusyPollSeconds : PollSeconds, timedUpdate);
        if (!sending)
        {
            Poll();
        }
    }

    private void Poll()
    {
        var sentFor = traffic;
        var balanceIsFresh = traffic.Coins.Watch(isChange: false);
        var levelIsFresh = traffic.Level.Watch(isChange: false);
        Club.Ask("getClientCredits.php").Then(this, request =>
        {
            if (Success(Club.Read(request)) is not { } reply || sentFor != traffic)
            {
                return;
            }

            canUpdateLevel = true;
            if (levelIsFresh())
            {
                userLvl = WireValue.Integer(reply["nivel"]) is { } level and not 0 ? level : FirstLevel;
            }

            PlayerStats.SetStats(userLvl, Settings.GetFloat("percent"));
            TakeBalance(reply, balanceIsFresh());
        });
    }

    private AccountReply? Success(AccountReply? reply)
    {
        if (reply is { Succeeded: false })
        {
            Log.Error(Invariant($"{reply.Result}"));
            return null;
        }

        return reply;
    }

    // A reply that overlapped another change may lack it, while the local balance already holds every change.
    private void TakeBalance(AccountReply reply, bool isFresh)
    {
        if (WireValue.Coins(reply["qtde"]) is { } coins)
        {
            Config.ficCred = isFresh ? coins : Config.ficCred;
            Announce();
        }
    }

    // No game is calling here, so one handler's failure must not keep the news from the others.
    private void Announce()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(dispara))
        {
            Stage.Guard(handler, follower => follower(Config.ficCred));
        }
    }

    /// <summary>One player's changes on their way. Replies to an earlier player's requests find it replaced.</summary>
    private sealed class Traffic
    {
        public ChangesInFlight Coins { get; } = new();

        public ChangesInFlight Level { get; } = new();
    }
}
