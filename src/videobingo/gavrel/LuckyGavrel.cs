/*
 * Joins the rules in GavrelGame to the picture in GavrelView and runs both through the shared
 * machine flow. Buying an extra ball depends on where the cards stand, because they can cover the
 * places for those balls. Bonuses that the cards have earned stop auto play, then are opened,
 * played in the view and paid one at a time.
 */
namespace Vorl.VideoBingo.Gavrel;

/// <summary>The machine under the sea: sliding cards, a peek of four presses and three bonus games.</summary>
public sealed class LuckyGavrel : BingoMachine
{
    private static readonly MachineHabits Pace = new()
    {
        AutoPeriod = 2,
        PeekPresses = 4,
        RestsBeforeOffer = true,
        ExtraRest = 0,
        LastExtraRest = 1,
        LapseDelay = 1,
        CloseDelay = 3,
        ClearsAfterClose = true,
        BetChangeClears = false,
    };

    private readonly GavrelView view;

    public LuckyGavrel(ShellServices services)
        : base(services, Record.NewGame(services.Stage.Random), Pace)
    {
        view = Add(new GavrelView(this));
        // GavrelGame.BeforeFirstPrice reads this flag: when it is true, each open card gets its
        // follow-up pass before the first price, not only those held up by a prize.
        Changed += () => Table.RestsBeforeOffer = turbo && modoAuto;
    }

    /// <summary>
    /// Must stay above Entry, whose initializer reads it, since static initializers run in textual
    /// order.
    /// </summary>
    private static readonly MachineRecord Record = new("gavrel", random => new GavrelGame(random));

    public static SceneEntry Entry { get; } =
        new("gavrel", "Lucky Gavrel", app => new MachineScene(new LuckyGavrel(app)))
        {
            Group = LobbyGroup.VideoBingo,
            Soak = new() { PaidByStakesBefore = true },
            Tile = () => GavrelLook.Art["sea#tile"],
            Content = () => new ContentPackage([GavrelLook.Art], GavrelLook.Clips),
            Odds = BingoOdds.Variants(Record.NewGame),
            SettleCut = Record.SettleCut,
        };

    public override string WinText => Table.OpenBonus is null ? base.WinText : "BONUS";

    protected override MachineRecord? Recording => Record;

    protected override MachineView View => view;

    private GavrelGame Table => (GavrelGame)Game;

    private bool BonusIsDue => Table.bonus1 || Table.bonus2;

    /// <summary>While the cards cover the extra balls' places, a press only moves them aside.</summary>
    public override void compraExtra()
    {
        // True only once the slide has ended exactly at its target, so a press while the cards
        // still move buys nothing.
        if (view.posCartelas.isExtraPos)
        {
            base.compraExtra();
        }
        else if (podeComprar)
        {
            view.setExtraPos();
        }
    }

    /// <summary>The main key buys at once, and the cards make room on their way.</summary>
    public override void compraExtraPorTecla()
    {
        if (podeComprar && !view.posCartelas.isExtraPos)
        {
            view.setExtraPos();
        }

        // Goes to the base method, since the override in this class would spend the press on
        // moving the cards.
        base.compraExtra();
    }

    protected override IEnumerator<Wait> AfterCelebrations()
    {
        if (BonusIsDue)
        {
            cancelaAuto();
        }

        yield break;
    }

    protected override IEnumerator<Wait>? BonusGames() => BonusIsDue ? PlayBonuses() : null;

    private IEnumerator<Wait> PlayBonuses()
    {
        while (Table.OpenNextBonus() is { } bonus)
        {
            cancelaAuto();
            yield return Wait.For(view.PlayBonus(bonus));
            // Must come before the next OpenNextBonus, which returns the bonus still open when no
            // other is due, so the loop would not end.
            Table.recebeBonus();
        }
    }
}
