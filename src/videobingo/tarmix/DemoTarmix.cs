/*
 * Runs a Tarmix machine that plays by itself. OnStart schedules initDemo, which draws a stake and
 * a speed and starts endless automatic play. RefuseStake, RefuseExtra and an extra that would be a
 * peek all lead to StartOver, which stops that play, closes the sale and schedules initDemo again.
 */
namespace Vorl.VideoBingo.Tarmix;

/// <summary>
/// The attract demo: a second machine in front of the cabinet that plays by itself on play credits. It has a bank, a
/// book and a source of chance of its own, so it touches nothing of the player's.
/// </summary>
public sealed class DemoTarmix : TarmixMachine
{
    private const int PlayCredits = 1000;
    private const float SetUpDelay = 1;
    private const float RetryDelay = 5;

    /// <summary>
    /// The with expression copies the cabinet's rules and changes these three values, so the rest,
    /// such as the eleven extras, follow the cabinet.
    /// </summary>
    private static readonly MachineRules Rules = TarmixGame.Definition with
    {
        CreditUnit = 1,
        PrizeUnit = 1,
        JackpotBet = 4,
    };

    private static readonly MachineHabits DemoHabits = new()
    {
        HasLevels = false,
        TurboAutoRest = 0,
        LastExtraRest = 1,
        CountsInTenthsAbove = 10,
    };

    private readonly Tarmix mainGame;

    public DemoTarmix(Tarmix mainGame)
        : base(mainGame.Services, new TarmixGame(Rules, mainGame.Stage.Decor), DemoHabits, new Bank(new RoundBook()))
    {
        this.mainGame = mainGame;
        IsModal = true;
        Bank.Creditos = PlayCredits;
        View = Add(new DemoView(this));
    }

    /// <summary>
    /// This asks the cabinet, since the demo's own bank holds only play credits.
    /// </summary>
    public override bool isNoCredit => mainGame.isNoCredit;

    public override string txtMsg2 => string.Empty;

    protected override MachineView View { get; }

    public override string AmountText(int credits) => Config.toCurrency(credits);

    public override bool CanToggle(int card) => false;

    /// <summary>The demo never peeks.</summary>
    public override void compraExtra()
    {
        if (Game.NextIsPeek)
        {
            StartOver();
        }
        else
        {
            base.compraExtra();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        After("initDemo", SetUpDelay, initDemo);
        OnOperatorKey(Key.F12, PlayOrShowAll);
    }

    protected override void RefuseStake() => StartOver();

    protected override void RefuseExtra() => StartOver();

    private void PlayOrShowAll()
    {
        if (Phase == Phase.Drawing)
        {
            StopJogada();
        }
        else if (!inPause())
        {
            Joga();
        }
    }

    private void StartOver()
    {
        cancelaAuto();
        fechaCompra();
        After("initDemo", RetryDelay, initDemo);
    }

    private void initDemo()
    {
        var chance = Stage.Decor;
        // The upper bound of Next is excluded, so the draw runs from 1 to Apostas.Count - 1. If
        // ChangeTable returns false, the whole set-up is tried again a second later, before any
        // speed is set or play begun.
        if (!ChangeTable(() => Game.Aposta = chance.Next(1, Rules.Apostas.Count)))
        {
            After("initDemo", SetUpDelay, initDemo);
            return;
        }

        // The excluded bound means that the top speed, Speeds - 1, is never drawn.
        speedIndex = chance.Next(Speeds - 1);
        // Here the + 1 brings the upper end in, so the number drawn runs from 0 to maxExtras.
        setqJogadas(Endless, chance.Next(Habits.maxExtras + 1));
    }
}
