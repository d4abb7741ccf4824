namespace Vorl.LampRing;

/// <summary>
/// The bonuses of one ring. A hit fills the bonus's bottle, and a full bottle marks its bonus, which is announced and
/// opened on its screen; once a win can reach the player the bonus ends, its bottle is emptied and the mark cleared.
/// The mark is stored, so that a start after a cut resumes the bonus where it was left. An instant bonus stores
/// nothing: it opens as the light stops, and until it reports leaving owes what its screen has drawn, or else a draw
/// of its rules.
/// </summary>
/// <param name="owner">What runs the waits, the ring's table.</param>
/// <param name="pending">Where a bonus of this ring is marked.</param>
internal sealed class RingBonuses(Element owner, Cabinet cabinet, RingView view, Stakes stakes, BonusRecord pending)
{
    /// <summary>The instant bonus on show, until it reports.</summary>
    private (int Id, BonusScreen Screen)? instantOpen;

    /// <summary>The bonus marked by a full bottle of this ring, if any.</summary>
    public int? Marked => pending.Id >= 0 && pending.Id < Rules.Bottles ? pending.Id : null;

    /// <summary>The instant bonus on show that has not reported, and the prize that its screen has drawn.</summary>
    public (int Id, int? Drawn)? Unreported => instantOpen is var (id, screen) ? (id, screen.DecidedPrize) : null;

    private RingRules Rules => cabinet.Game.Rules;

    private SoundCTL snd => cabinet.snd;

    private Log Log => cabinet.Services.Stage.Log;

    public void Mark(int bonusID) => pending.Mark(bonusID);

    /// <summary>A hit on the bottle; true when that fills it.</summary>
    public bool Fill(int bonusID) => view.Bottles[bonusID].incBottleState();

    public void ShowHit(OnOffSimbol simbolo, bool filled)
    {
        var bonusID = simbolo.Lamp.Mult;
        view.pEnche.showParticle(simbolo, view.Bottles[bonusID], cabinet.Game.Bonuses[bonusID].Emblem);
        if (!filled)
        {
            snd.incBottle();
        }
        else if (Rules.Bonuses[bonusID].Kind == BonusKind.Jackpot)
        {
            snd.playStartJackpot();
        }
        else
        {
            snd.Play(cabinet.Game.Bonuses[bonusID].StartSound);
        }
    }

    /// <summary>
    /// A full-screen bonus paints a backdrop that takes up to a tenth of a second, which would jolt the frame that
    /// shows it. So once a bonus is known to come, a screen of it is built hidden: its art, and that of the screens it
    /// leads to, is painted in the background and kept until the real screen shows the same.
    /// </summary>
    public void PaintAhead(int bonusID)
    {
        var screen = Create(bonusID, BonusRecord.Scratch(Log));
        view.PaintAhead(screen);
        foreach (var next in screen.LeadsTo())
        {
            view.PaintAhead(next);
        }
    }

    /// <summary>Opens a bonus whose prize goes nowhere and which stores nothing.</summary>
    /// <param name="credits">The credits on show, in balance units.</param>
    public BonusScreen Rehearse(int bonusID, int credits, Action ended) =>
        Open(bonusID, BonusRecord.Scratch(Log), credits, isReplay: false, _ => ended());

    /// <summary>
    /// Announces the marked bonus and opens it. Its end waits until a win can reach the player: then the bottle is
    /// emptied, the mark cleared, and <paramref name="ended"/> told.
    /// </summary>
    /// <param name="credits">The credits on show as the bonus opens, in balance units.</param>
    public IEnumerator<Wait> Show(
        int bonusID, bool isReplay, Func<int> credits, Func<bool> canPay, Action<BonusResult> ended)
    {
        PaintAhead(bonusID);
        yield return Wait.Seconds(RingTable.AnnounceSeconds);
        view.Notice.Replay = false;
        Open(bonusID, pending, credits(), isReplay, result => OnEnd(bonusID, result, canPay, ended));
    }

    /// <summary>Opens an instant bonus, which reports its result once, unless the scene is left first.</summary>
    /// <param name="credits">The credits on show, in balance units.</param>
    /// <param name="decided">Told each prize that the screen draws before it reports.</param>
    public void OpenInstant(int bonusID, int credits, Action<BonusResult> reported, Action<int> decided)
    {
        var done = false;
        var screen = Open(
            bonusID,
            BonusRecord.Scratch(Log),
            credits,
            isReplay: false,
            result =>
            {
                done = true;
                instantOpen = null;
                reported(result);
            },
            decided);
        instantOpen = done ? null : (bonusID, screen);
    }

    /// <summary>
    /// The prize of an instant bonus that will not report, in balance units: what its screen has drawn, or else a
    /// draw of its rules. Its screen no longer counts as on show.
    /// </summary>
    public int InstantPrize(int bonusID, int? drawn, Random random)
    {
        instantOpen = null;
        return drawn ?? (Rules.Bonuses[bonusID].Prize?.Invoke(random) ?? 0) * stakes.CoinValue;
    }

    private void OnEnd(int bonusID, BonusResult result, Func<bool> canPay, Action<BonusResult> ended)
    {
        if (canPay())
        {
            End(bonusID, result, ended);
        }
        else
        {
            // The bonus stays marked until it can be paid, so a cut meanwhile resumes it.
            owner.Run(EndWhenPayable(bonusID, result, canPay, ended));
        }
    }

    private IEnumerator<Wait> EndWhenPayable(
        int bonusID, BonusResult result, Func<bool> canPay, Action<BonusResult> ended)
    {
        yield return Wait.Until(canPay);
        End(bonusID, result, ended);
    }

    private void End(int bonusID, BonusResult result, Action<BonusResult> ended)
    {
        if (result.Acum is { } level)
        {
            result = result with { PotTaken = cabinet.Store.ResetJackpot(level, stakes.coinIndex) };
        }

        // The bottle was emptied as it burst: it shows again what it holds, which a refusal of the stake that burst it
        // has put back. Free rounds fill the same bottles, their own too.
        if (Rules.Bonuses[bonusID].Kind != BonusKind.FreeRounds)
        {
            view.Bottles[bonusID].refreshBottle();
        }

        pending.Clear();
        ended(result);
    }

    private BonusScreen Open(
        int bonusID,
        BonusRecord record,
        int credits,
        bool isReplay,
        Action<BonusResult> ended,
        Action<int>? decided = null)
    {
        var screen = Create(bonusID, record);
        view.Present(screen);
        screen.EndBonus += ended;
        screen.Decided += decided;
        screen.init(credits, stakes.CoinValue, isReplay);
        return screen;
    }

    private BonusScreen Create(int bonusID, BonusRecord record) =>
        cabinet.Game.Bonuses[bonusID].Create(
            new BonusSetup(cabinet, bonusID, stakes, record) { Mascot = view.Mascot, Ribbon = view.Notice });
}
