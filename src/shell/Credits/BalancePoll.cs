using static System.FormattableString;

namespace Vorl.Shell;

/// <summary>
/// Asks the club for the player's balance and level: every ten seconds, and each second while a change is on its
/// way, since a reply that overlapped one may lack it, or while a level waits for the club's own. It stops at a
/// log-off, until it is started again. A good reply goes to the credit service, for the player it was asked for; a
/// reply's figures are taken only when well formed.
/// </summary>
/// <param name="tell">Shows the player a line about the money.</param>
internal sealed class BalancePoll(
    Element owner,
    ShellServices services,
    Func<ChangeQueue> playing,
    BalancePoll.Heard heard,
    Action announce,
    Action<string> tell)
{
    private const float PollSeconds = 10;
    private const float BusyPollSeconds = 1;
    private const string Timer = "timedUpdate";

    /// <summary>Whether the player was told of a balance that the app cannot hold: once until a good one.</summary>
    private bool toldUnheld;

    /// <summary>A good reply to a poll of the player who plays now.</summary>
    /// <param name="levelIsFresh">Whether no level was sent while the poll was on its way.</param>
    /// <param name="balanceIsFresh">Whether no coin change was on its way, or sent, while the poll was.</param>
    public delegate void Heard(AccountReply reply, Func<bool> levelIsFresh, Func<bool> balanceIsFresh);

    private Config Config => services.Config;

    private Log Log => services.Stage.Log;

    /// <summary>Polls now, and from now on.</summary>
    public void Start()
    {
        owner.Cancel(Timer);
        Tick();
    }

    /// <summary>A reply in which the club says no is logged, and brings no figures.</summary>
    public AccountReply? Success(AccountReply? reply)
    {
        if (reply is { Succeeded: false })
        {
            Log.Error(Invariant($"{reply.Result}"));
            return null;
        }

        return reply;
    }

    // A reply that overlapped another change may lack it, while the local balance already holds every change. A
    // fresh one lacks what waits to be sent, which the balance counts all the same.
    public void TakeBalance(AccountReply reply, bool isFresh)
    {
        if (WireValue.Coins(reply["qtde"]) is { } coins)
        {
            toldUnheld = false;
            var waiting = playing().WaitingCoins;
            Config.ficCred = isFresh ? int.CreateSaturating(coins + waiting) : Config.ficCred;
            announce();
        }
        else if (reply["qtde"] is { } text)
        {
            Log.Error($"The club's balance \"{ClubRequests.Excerpt(text)}\" is no balance, and is not taken.");
            if (!toldUnheld)
            {
                toldUnheld = true;
                tell(MoneyWords.UnheldBalance(ScreenLanguage.InFront(services)));
            }
        }
    }

    /// <summary>The level that a poll brings: none sent is the first; one out of form or range is not taken.</summary>
    public int? LevelIn(string? text)
    {
        if (text is null)
        {
            return CreditServer.FirstLevel;
        }

        if (WireValue.Count(text) is { } level and <= CreditServer.HighestLevel)
        {
            return Math.Max(level, CreditServer.FirstLevel);
        }

        Log.Error($"The club's level \"{ClubRequests.Excerpt(text)}\" is no level up to {CreditServer.HighestLevel}, and is not taken.");
        return null;
    }

    /// <summary>
    /// A club's level above any that the app holds has passed every level that it could send, though it is not taken:
    /// int.MaxValue then, to hold a waited level against; null for any other text. Digits past what a count holds are
    /// such a level too.
    /// </summary>
    public static int? Passed(string? text) =>
        text is { Length: > 0 } && text.All(char.IsAsciiDigit)
            && (WireValue.Count(text) is not { } level || level > CreditServer.HighestLevel)
            ? int.MaxValue
            : null;

    private void Tick()
    {
        if (!Config.logado)
        {
            return;
        }

        var sending = playing().Sending;
        owner.After(Timer, sending || playing().AwaitsClubLevel ? BusyPollSeconds : PollSeconds, Tick);
        if (!sending)
        {
            Ask();
        }
    }

    private void Ask()
    {
        var sentFor = playing();
        var balanceIsFresh = sentFor.Coins.Watch(isChange: false);
        var levelIsFresh = sentFor.Level.Watch(isChange: false);
        services.Club.Ask("getClientCredits.php").Then(owner, request =>
        {
            if (Success(services.Club.Read(request)) is { } reply && sentFor == playing())
            {
                heard(reply, levelIsFresh, balanceIsFresh);
            }
        });
    }
}
