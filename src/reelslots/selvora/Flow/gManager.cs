/*
 * Turns a press of the spin button into a play shown step by step: reels, winning lines, prize
 * screens, bonus, then the count onto the credit plate. OnBetClick first has Manager play the spin
 * in the engine, then runs Present, which ends in PayAndEnd; a bonus without a spin comes in
 * through ResumeBonus and ends there too. They share fastForward: at Idle a press starts a spin,
 * otherwise it hurries the one running. The club may answer a stake while its spin is shown, so
 * the refusal is read anew at several steps. Auto play loops from PayAndEnd through autoGame to
 * OnBetClick.
 */
namespace Vorl.ReelSlots.Selvora;

/// <summary>
/// The game screen's flow. The engine has moved all credit by the time a spin is shown, and shows as paid only what
/// the club's answer to its stake lets it pay.
/// </summary>
public sealed class gManager(ShellServices services, GameManager gm, Manager m, GameplayView view, AutoLevel lvl)
    : ShellBehaviour(services)
{
    /// <summary>
    /// A bet price of 200 earns 200 * 0.00025 = 0.05.
    /// </summary>
    private const float ExperiencePerCredit = 0.025f / 100;
    private const float PressPause = 0.25f;
    private const float ReelPause = 0.15f;
    private const float CountStep = 0.01f;
    private const string AutoPlay = "Auto Play.|Joga Auto.";

    /// <summary>
    /// BONUS3 is left out because Manager opens the same screen for it as for BONUS2.
    /// </summary>
    private static readonly SlotState[] TestedBonuses =
        [SlotState.BONUS1, SlotState.BONUS2, SlotState.BONUS4, SlotState.BONUS5, SlotState.BONUS6];

    private bool modoAuto;

    /// <summary>
    /// Setting it also locks or frees the bet controls, so a sequence that did not end in Idle
    /// would leave them locked.
    /// </summary>
    public Pace fastForward
    {
        get;
        private set
        {
            field = value;
            view.AllowBets(value == Pace.Idle);
        }
    }

    private Slot slot => gm.slot;

    private SpinCredit credit => gm.credit;

    /// <summary>
    /// Read again at each step of a wait, so a press ends the wait early; without a line prize
    /// there is no wait at all.
    /// </summary>
    private bool LingersOnWin => fastForward != Pace.Hurried && slot.slotPrize > 0;

    protected override void OnCreated()
    {
        gm.CreditFollowed += ShowCreditWhenIdle;
        Finally(() => gm.CreditFollowed -= ShowCreditWhenIdle);
        view.SpinButton.Clicked += OnBetClick;
        view.AutoButton.Clicked += btAuto;
        view.LinechangeButton.Clicked += IncreaseBetLines;
        view.BetChangeButton.Clicked += IncreaseBetValue;
        view.apMax.Clicked += OnMaxBetClick;
        view.TellWhileGrey(WhyBetsWait);
        foreach (var (i, bonus) in TestedBonuses.Index())
        {
            // The index picks the key, F1 for BONUS1 up to F5 for BONUS6, and the last argument
            // keeps a test from starting during a play or auto play.
            OnOperatorKey(Key.F1 + i, () => TestBonus(bonus), () => fastForward == Pace.Idle && !modoAuto);
        }
    }

    protected override void OnStart()
    {
        // A state other than BET at the start means that a bonus is still pending, and the engine
        // refuses spins until it has been played.
        if (slot.state != SlotState.BET)
        {
            Run(ResumeBonus());
        }
    }

    private void OnBetClick()
    {
        view.CloseMenu();
        view.txtInf.Text = view.Translated("Good Luck!|Boa Sorte!");
        if (fastForward == Pace.Idle)
        {
            view.Side.CoverBall();
            if (credit.credit == 0)
            {
                SetAuto(false);
                view.semCreditos.Open();
                return;
            }
        }

        lvl.pagaXP(slot.getBetPrice() * ExperiencePerCredit);
        // The button rests for a quarter of a second, so that a quick double press does not start
        // a spin and hurry it at once.
        view.SpinButton.Enabled = false;
        After(PressPause, permiteJogar);
        if (fastForward != Pace.Idle)
        {
            fastForward = Pace.Hurried;
        }
        else if (m.performOneSpin())
        {
            Run(Present());
        }
        else
        {
            gm.PlayButtonClick();
            SetAuto(false);
            // Only too little credit gets a message; the other refusals, before the start or with
            // a bonus pending, just click and end auto play.
            if (ShortOfBet())
            {
                view.TellShortOfBet(ShortOfBet);
            }
        }
    }

    /// <summary>The credit does not cover the bet, though it is more than nothing.</summary>
    private bool ShortOfBet() => slot.SpinRefusal(credit.credit) == -3;

    /// <summary>What the spin shown pays: nothing once the club has refused its stake.</summary>
    private int Paid(int prize) => credit.Refused ? 0 : prize;

    /// <summary>A spin on the screen shows its credit at its end; between spins the credit is the club's as it comes.</summary>
    private void ShowCreditWhenIdle()
    {
        if (fastForward == Pace.Idle)
        {
            view.UpdateTexts();
        }
    }

    /// <summary>The bet and the lines are fixed while a play is shown, its bonus and count included.</summary>
    private string? WhyBetsWait() => fastForward == Pace.Idle
        ? null
        : view.Translated(modoAuto
            ? "Auto play: stop it first|Jogo automático: pare-o primeiro"
            : "Wait for the play to end|Aguarde o fim da jogada");

    private void permiteJogar() => view.SpinButton.Enabled = true;

    /// <summary>
    /// Switching on plays at once through autoGame, which hurries a play already on the screen;
    /// switching off lets the current play finish.
    /// </summary>
    private void btAuto()
    {
        SetAuto(!modoAuto);
        autoGame();
    }

    private void SetAuto(bool on)
    {
        modoAuto = on;
        view.AutoButton.Caption = on ? "Auto \n Off" : "Auto";
        view.AutoButton.IsLit = on;

        // Auto play that ends between spins leaves the line that announced it behind.
        if (!on && fastForward == Pace.Idle && view.txtInf.Text == view.Translated(AutoPlay))
        {
            view.txtInf.Text = view.Translated(GameplayView.PressPlay);
        }
    }

    private void autoGame()
    {
        if (modoAuto)
        {
            OnBetClick();
        }
    }

    private void IncreaseBetLines()
    {
        gm.Play(SelvoraLook.Voice.Select);
        slot.lineUp();
        view.ShowPlayedLines();
        view.ShowBet();
    }

    private void IncreaseBetValue()
    {
        // The sound is chosen from the bet before it is raised, so it has to come before betUp.
        gm.Play(SelvoraLook.Voice.Step(slot.bet));
        slot.betUp();
        view.ShowBet();
    }

    private void OnMaxBetClick()
    {
        view.CloseMenu();
        gm.PlayButtonClick();
        // The loop keeps its own count: from 5 lines it makes MaxLines - 5 steps, and none when
        // the maximum is already set.
        for (var lines = slot.lines; lines < SlotDefs.MaxLines; lines++)
        {
            IncreaseBetLines();
        }

        for (var bet = slot.bet; bet < SlotDefs.MaxBet; bet++)
        {
            IncreaseBetValue();
        }
    }

    private void TestBonus(SlotState bonus)
    {
        credit.TestBonus(bonus);
        Run(ResumeBonus());
    }

    private IEnumerator<Wait> Present()
    {
        fastForward = Pace.Normal;
        view.StartSpin();
        gm.spinPlayer.Play();
        // The engine's credit already holds the win, so the plate starts without it: with 1000
        // credits, a bet of 50 and a win of 200 the credit is 1150 and the plate shows 950.
        view.CreditPlate.Value = credit.credit - Paid(slot.SpinWin);
        yield return Wait.Seconds(0.4f);
        yield return Wait.For(StopReels());
        // A press during the reels hurries only the reels; the showing of the win needs a press of
        // its own.
        fastForward = Pace.Normal;
        view.FlashWinners();
        if (LingersOnWin)
        {
            yield return Wait.Seconds(0.1f);
        }

        playPrizeSound();
        view.prizePlate.Value = slot.slotPrize;
        view.Side.UpdateSenaText(use: slot.isSenaOn());
        view.ShowLines(slot.Prizes.linePrizeMask);
        yield return Wait.For(Linger(0.7f));
        // A stake refused while the reels turned opens no side draw or jackpot screen.
        if (!credit.Refused)
        {
            m.OpenPrize(view.CreditPlate);
            yield return Wait.While(() => m.IsAwarding);
        }

        if (slot.state != SlotState.BET)
        {
            gm.Play(SelvoraLook.Voice.Bonus);
            yield return Wait.Seconds(2);
            yield return Wait.For(PlayBonus());
        }

        // Only the line prize and the bonus are counted up here, as the side draw and jackpot
        // screens were given the credit plate themselves.
        yield return Wait.For(PayAndEnd(Paid(slot.bonusPrize + slot.slotPrize), shown: slot.SpinWin + slot.bonusPrize));
    }

    /// <summary>Plays a bonus that no spin has just shown: one that was left pending, or an operator's test.</summary>
    private IEnumerator<Wait> ResumeBonus()
    {
        fastForward = Pace.Normal;
        yield return Wait.For(PlayBonus());
        // By now the bonus has gone into the credit, so it is taken off the plate for the count to
        // add it again, and the plate does not start below zero.
        view.CreditPlate.Value = Math.Max(0, credit.credit - Paid(slot.bonusPrize));
        yield return Wait.For(PayAndEnd(Paid(slot.bonusPrize), shown: slot.bonusPrize));
    }

    private IEnumerator<Wait> StopReels()
    {
        for (var reel = 0; reel < SlotDefs.Reels; reel++)
        {
            view.StopReel(reel);
            gm.PlayStopSpin();
            // Checked for each reel, so a press midway stops the remaining reels without pauses.
            if (fastForward != Pace.Hurried)
            {
                yield return Wait.Seconds(ReelPause);
            }
        }

        yield return Wait.Until(() => fastForward == Pace.Hurried || view.ReelsRest);
        view.ShowScreen();
    }

    private IEnumerator<Wait> Linger(float seconds)
    {
        // Waits one step at a time rather than in one piece, so that a press can cut it short.
        for (var waited = 0f; waited < seconds && LingersOnWin; waited += Clock.Delta)
        {
            yield return Wait.NextStep;
        }
    }

    private IEnumerator<Wait> PlayBonus()
    {
        view.CloseMenu();
        m.OpenBonus();
        yield return Wait.While(() => m.IsAwarding);
    }

    /// <param name="shown">What the spin and its bonus showed as won, which a refused stake leaves unpaid.</param>
    private IEnumerator<Wait> PayAndEnd(int paidAmount, int shown)
    {
        // Presses made before this point do not hurry the count.
        fastForward = Pace.Normal;
        if (paidAmount >= 1)
        {
            view.BeginPaying(paidAmount);
            yield return Wait.Seconds(0.5f);
            yield return Wait.For(CountUp(paidAmount));
        }

        // The refusal is read again here, as it may have come during the count; UpdateTexts then
        // puts the real credit on the screen.
        view.txtInf.Text = credit.Refused && shown > 0
            ? MoneyWords.PrizeNotPaid(ScreenLanguage.DevicePortugueseOrEnglish(Services))
            : view.Translated(modoAuto ? AutoPlay : GameplayView.PressPlay);
        view.UpdateTexts();
        fastForward = Pace.Idle;
        Book.EndRound();

        // A stake that the club refused could not be paid, as one that the credit does not cover.
        if (credit.Refused)
        {
            // This comes after Idle is set, because SetAuto replaces the auto play line only then;
            // the message about an unpaid prize is a different text and stays.
            SetAuto(false);
        }

        if (modoAuto)
        {
            // autoGame looks at modoAuto again after the pause, so switching off in that half
            // second stops the next spin.
            After(0.5f, autoGame);
        }
    }

    private IEnumerator<Wait> CountUp(int paidAmount)
    {
        gm.collectCoins.Play();
        for (var left = paidAmount; left > 0;)
        {
            // Large steps first, then ones for the end: 250 goes as 2 steps of 100, 4 of 10 and 10
            // of 1. When hurried there is no wait between steps, and the rest is added at once.
            var step = left > 101 ? 100 : left > 11 ? 10 : 1;
            left -= step;
            view.CreditPlate.Value += step;
            view.paidText.Value = paidAmount - left;
            view.prizePlate.Value = left;
            if (fastForward != Pace.Hurried)
            {
                yield return Wait.Seconds(CountStep);
            }
        }

        gm.collectCoins.Stop();
    }

    private void playPrizeSound()
    {
        var voice = SelvoraLook.Voice;
        // A sum of 1 to 10 plays the small win, 11 to 149 the medium and 150 or more the big one;
        // at zero nothing sounds.
        if (slot.Prizes.Sum is > 0 and var bets)
        {
            gm.Play(bets >= 150 ? voice.BigWin : bets > 10 ? voice.MediumWin : voice.SmallWin);
        }
    }
}
