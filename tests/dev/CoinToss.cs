using System.Globalization;

namespace Vorl.Dev.Tests;

/// <summary>
/// The smallest whole game: a stake, a toss, a slow pay-out that a record of the toss carries over a power cut, and a
/// bonus that survives a restart. The toss's prizes are tied to its stake, and go when the club refuses it.
/// </summary>
public sealed class CoinToss : ShellScene
{
    public const string CatalogKey = "toss";
    public const int Bet = 10;

    private const int BonusPrize = 70;
    private const string BonusPending = "bonusPending";

    /// <summary>A pending bonus's record, which names the toss's stake, so that a refusal holds in a reopen.</summary>
    private const string BonusRecord = CatalogKey + ".bonus";

    private readonly Flaw flaw;
    private readonly Button play;
    private readonly Label result;
    private int unpaid;
    private int tosses;
    private bool bonusWon;
    private bool stalling;

    /// <summary>The stake of the toss in play; none for a bonus resumed after a restart.</summary>
    private Stake? stake;

    private CoinToss(ShellServices services, Flaw flaw)
        : base(services, Canvases.Standard)
    {
        this.flaw = flaw;
        play = Add(new Button("play", Toss).At(300, 300, 200, 80).WithKey(Key.Enter));
        result = Add(new Label("no toss yet", new TextStyle(30, SkiaSharp.SKColors.White)).At(200, 100, 400, 60));
        Add(new Button("exit", () => Stage.Scenes.Load("Lobby/Menu")).At(0, 0, 80, 80));
    }

    /// <param name="decidesAgain">Whether a toss that a kill took before its save is tossed again as the same one.</param>
    public static SceneCatalog CatalogWith(Flaw flaw = Flaw.None, bool decidesAgain = true) => new(
    [
        new SceneEntry(SceneCatalog.Lobby, "Lobby", _ => new Scene(Canvases.Standard)),
        new SceneEntry(CatalogKey, "Toss", services => new CoinToss(services, flaw))
        {
            Soak = new() { DecidesAgainAfterKill = decidesAgain },
        },
    ]);

    private PlayRecords Records => Services.PlayRecords;

    protected override void OnStart()
    {
        if (Records.Load(CatalogKey) is { } record && flaw == Flaw.PaysRefusedRecord)
        {
            Records.Forget(CatalogKey);
            CreditServer.incCred(int.Parse(record, CultureInfo.InvariantCulture));
        }
        else if (Records.Load(CatalogKey) is { } owed)
        {
            int coins = int.Parse(owed, CultureInfo.InvariantCulture);
            Records.Settle(CatalogKey, coins);
            stalling = coins > 0 && flaw == Flaw.StallsOnceACutIsPaid;
        }

        if (Settings.GetInt(BonusPending) == 1)
        {
            Run(PlayBonus());
        }
    }

    protected override void OnLeave()
    {
        // A bonus under way is played out: leaving pays all that was earned.
        if (Settings.GetInt(BonusPending) == 1 && !bonusWon)
        {
            unpaid += BonusPrize;
            bonusWon = true;
            Book.WinBonus(BonusPrize);
        }

        if (flaw != Flaw.DropsWinOnLeaving)
        {
            Pay();
        }

        if (bonusWon)
        {
            MarkBonus(pending: false);
        }
    }

    private void Toss()
    {
        if (Config.ficCred < Bet)
        {
            return;
        }

        bool flawedToss = ++tosses == 5;
        Book.Stake(Bet);
        stake = CreditServer.decCred(Bet);
        if (flawedToss && flaw == Flaw.DebitsTwice)
        {
            CreditServer.decCred(Bet);
        }

        play.Interactable = false;
        if ((!flawedToss || flaw != Flaw.Stalls) && !stalling)
        {
            Run(Show(Stage.Random.Next(3), flawedToss));
        }
    }

    private IEnumerator<Wait> Show(int side, bool flawedToss)
    {
        result.Text = $"side {side}";
        unpaid = side * Bet;
        Book.Win(unpaid);
        if (flaw != Flaw.KeepsNoRecord)
        {
            Records.Save(CatalogKey, unpaid.ToString(CultureInfo.InvariantCulture), stake is { } paid ? [paid] : []);
        }

        yield return Wait.Seconds(2);
        if (flawedToss && flaw == Flaw.Throws)
        {
            throw new InvalidOperationException("The coin fell on its edge.");
        }

        if (flawedToss && flaw == Flaw.PaysTwice)
        {
            CreditServer.incCred(unpaid);
        }

        Pay();
        if (side == 0)
        {
            Book.EarnBonus();
            MarkBonus(pending: true);
            Run(PlayBonus());
        }
        else
        {
            EndRound();
        }
    }

    private IEnumerator<Wait> PlayBonus()
    {
        // Read before the bonus's record ends, which comes before the pay-out.
        IReadOnlyList<Stake> paidBy = PaidBy;
        play.Interactable = false;
        yield return Wait.Seconds(1);
        unpaid = BonusPrize;
        bonusWon = true;
        Book.WinBonus(unpaid);
        yield return Wait.Seconds(1);
        MarkBonus(pending: flaw == Flaw.PaysBonusAgainAfterRestart);
        Pay(paidBy);
        yield return Wait.Seconds(2);
        MarkBonus(pending: false);
        EndRound();
    }

    private void MarkBonus(bool pending)
    {
        Settings.SetInt(BonusPending, pending ? 1 : 0);
        if (!pending)
        {
            Records.Forget(BonusRecord);
        }
        else if (stake is { } paid)
        {
            Records.Put(BonusRecord, "1", [paid]);
        }

        Settings.Save();
    }

    /// <summary>The toss's stake, or, for a bonus resumed after a reopen, the stake that its record names.</summary>
    private IReadOnlyList<Stake> PaidBy => stake is { } paid ? [paid] : Records.StakesOf(BonusRecord);

    private void Pay(IReadOnlyList<Stake>? paidBy = null)
    {
        Records.Clear(CatalogKey, unpaid);
        if (unpaid > 0)
        {
            CreditServer.incCred(unpaid, paidBy ?? PaidBy);
        }

        unpaid = 0;
    }

    private void EndRound()
    {
        bonusWon = false;
        Book.EndRound();
        play.Interactable = true;
    }
}
