using static System.FormattableString;

namespace Vorl.Shell;

/// <summary>
/// What a coin change's answer leaves to do when it is not a plain yes. A refused stake is noted back, the prizes that
/// wait for it are dropped and noted as revoked, and the club's balance is asked for at once. A change that the club
/// did not take, or whose fate is unknown, is told to the player and left in the log for the operator.
/// </summary>
/// <param name="giveBack">Puts coins back on the balance of the player who plays now, and tells it.</param>
/// <param name="pollNow">Asks the club for the balance at once.</param>
internal sealed class ChangeFates(
    ShellServices services, KeptChanges kept, StakeLedger ledger, Func<ChangeQueue> playing, Action<long> giveBack, Action pollNow)
{
    /// <summary>
    /// The club's refusal of a stake that the balance does not cover. Any other code refuses it for a cause that the
    /// player's line does not guess at, such as a login that no longer holds or a club that cannot write.
    /// </summary>
    private const int NotEnoughCredits = 3;

    private MoneyNotice? notice;

    /// <summary>
    /// The refused stakes, by code, whose refusal was told since the scenes were last left: a scene opened anew, as
    /// after a failed save or a cut, tells them again, once.
    /// </summary>
    private readonly HashSet<long> toldHere = [];

    /// <summary>
    /// The refused stakes of records taken up from the store, told in the next step: a scene takes up its record as it
    /// is built, before it stands in front and gives the notice its language.
    /// </summary>
    private readonly List<long> toRetell = [];

    private Stage Stage => services.Stage;

    private Log Log => Stage.Log;

    private RoundBook Book => services.Book;

    /// <param name="reply">The club's own answer, refusals included; null when none came.</param>
    public void Judge(OwedChange change, AccountReply? reply, ChangeQueue sentFor)
    {
        if (reply is { Succeeded: true })
        {
            return;
        }

        if (reply is not null && change.IsDebit)
        {
            Refused(change, reply.Result, sentFor);
            return;
        }

        // A free stake or an empty prize leaves nothing to settle.
        if (change.Delta == 0)
        {
            return;
        }

        // The reply may come after the player has gone: the line names the player and the club that the change was for.
        var fate = reply is null ? "unknown" : "refused";
        Log.Warning(Invariant(
            $"Unsettled coin change: vlr={change.Amount} code={change.Code} fate={fate} ") +
            Invariant($"time={Stage.Clock.Now:yyyy-MM-dd HH:mm:ss} player={ClubAddress.Encode(sentFor.Player)} club={sentFor.Club}"));
        if (IsPlaying(sentFor))
        {
            Tell(MoneyWords.Unsettled(change.IsDebit, refused: reply is not null, ScreenLanguage.InFront(services)));

            // The balance counted a prize that the club refused, and so does not hold.
            if (reply is not null)
            {
                pollNow();
            }
        }
    }

    /// <summary>A prize that a refused stake paid for is not paid, and the book takes it back.</summary>
    public void Revoke(long prize, long stake)
    {
        Book.RevokeRefused(prize);
        Log.Warning(Invariant($"A prize of {prize} is not paid: the club refused its stake of {stake}."));
    }

    /// <summary>
    /// A prize whose stake a failed save kept from being made is not paid: that play did not count, and the book,
    /// which drops what it noted of it, takes back nothing.
    /// </summary>
    public void Drop(long prize, long stake) =>
        Log.Warning(Invariant($"A prize of {prize} is not paid: its stake of {stake} was not made, as a save failed."));

    /// <summary>Whether the changes are those of the player who plays now, who may have logged in again meanwhile.</summary>
    private bool IsPlaying(ChangeQueue of) => of == playing() || of.Owner == playing().Owner;

    /// <summary>
    /// The prizes that wait for the stake are those of the queue of the player who plays now, or, once that player
    /// has gone, those on disk.
    /// </summary>
    /// <param name="result">The club's code for the refusal.</param>
    private void Refused(OwedChange stake, int result, ChangeQueue sentFor)
    {
        var amount = -stake.Delta;
        Book.RefundRefused(amount);
        var mine = IsPlaying(sentFor);
        var onDisk = mine ? null : kept.Load(sentFor.Owner!);
        var prizes = onDisk?.FindAll(prize => prize.WaitsFor.Contains(stake.Code)) ?? playing().TakePrizesOf(stake.Code);
        onDisk?.RemoveAll(prizes.Contains);
        foreach (var prize in prizes)
        {
            Revoke(prize.Delta, amount);
        }

        // The prizes taken out were counted in the balance of the player who plays, and the stake only where this login
        // made it: a login since took the club's balance, which never held the stake.
        if (mine)
        {
            giveBack((sentFor == playing() ? amount : 0) - prizes.Sum(prize => prize.Delta));
        }

        // A record that names the stake, settled later from the store, pays nothing that it paid for, and what the
        // stake fed is undone.
        ledger.Refused(sentFor.Club, sentFor.Player, stake.Code);
        if (prizes.Count > 0 && onDisk is null)
        {
            playing().Store();
        }
        else if (prizes.Count > 0)
        {
            kept.Write(sentFor.Owner!, onDisk!);
        }

        // A failed save takes the store back to the list on disk with the prizes. The queue of the player who plays
        // holds them no more, but that player may log off before saves resume and leave that list on disk.
        if (!ledger.SaveFate() && prizes.Count > 0)
        {
            kept.RefusalUnsaved(sentFor.Owner!, stake.Code);
        }

        Log.Warning(Invariant(
            $"Refused stake: vlr={amount} code={stake.Code} result={result} ") +
            Invariant($"prizes waiting for it dropped={prizes.Count} ({prizes.Sum(prize => prize.Delta)} coins)"));
        if (mine)
        {
            var language = ScreenLanguage.InFront(services);
            toldHere.Add(stake.Code);
            Tell(MoneyWords.StakeRefused(forWantOfCredits: result == NotEnoughCredits, language), stake.Code);
            pollNow();
        }
    }

    /// <summary>
    /// A game takes up a record that names these stakes, or settles it, from the store: a refusal among them is told
    /// again, since the screen that told it, or showed the win it leaves unpaid, may be gone. The ledger keeps no
    /// cause of a refusal, so the line blames no want of credits.
    /// </summary>
    public void Retell(IEnumerable<Stake> stakes) =>
        toRetell.AddRange(stakes.Where(stake => stake.Refused && stake.Code != 0 && !toRetell.Contains(stake.Code))
            .Select(stake => stake.Code));

    /// <summary>Every scene has been left: what the next one takes up is told again.</summary>
    public void Left() => toldHere.Clear();

    /// <summary>
    /// Tells the refusals of the records taken up since the last step, once a stake: a game may take its record up on
    /// every step, and a line that tells the refusal already, as the live one, is not followed by the same.
    /// </summary>
    public void Step()
    {
        if (toRetell.Count == 0)
        {
            return;
        }

        var language = ScreenLanguage.InFront(services);
        foreach (var code in toRetell)
        {
            if (toldHere.Add(code) && notice?.Tells(code) != true)
            {
                Tell(MoneyWords.StakeRefused(forWantOfCredits: false, language), code);
            }
        }

        toRetell.Clear();
    }

    /// <summary>Shows one line over whatever scene is showing, without holding the play.</summary>
    /// <param name="about">The code of the stake that the line tells of; 0 for none.</param>
    public void Tell(string line, long about = 0) => (notice ??= Stage.Scenes.Keep(new MoneyNotice())).Show(line, about);
}
