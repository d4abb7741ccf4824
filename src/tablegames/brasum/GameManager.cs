namespace Vorl.TableGames.Brasum;

/// <summary>Takes the fourteen buttons, has the rules decide, and shows the outcome with the light runs.</summary>
public sealed partial class GameManager : ShellNode, ISteps
{
    private const float BlinkSeconds = 0.2f;
    private const int LeastLoudMultiple = 6;

    private readonly GameRules rules;
    private readonly RecordKeeper keeper;
    private readonly AudioCtrl audioCtrl;
    private readonly GameGui gameGui;
    private readonly Spin spin;
    private Phase state;
    private bool firstBetClick = true;
    private bool generalBlinkOn;
    private int lastBonusIcons;

    internal GameManager(ShellServices services, GameRules rules, RecordKeeper keeper, AudioCtrl audioCtrl, Translate words)
        : base(services)
    {
        (this.rules, this.keeper, this.audioCtrl) = (rules, keeper, audioCtrl);
        keeper.ShownBy(this);
        rules.Decided += (staked, won) =>
        {
            if (staked != 0)
            {
                Book.Stake(staked);
            }

            Book.Win(won);
        };
        spin = new Spin(services.Stage.Decor, audioCtrl.Play, () => Clock.Time);
        gameGui = this.Filling().Add(new GameGui(onClickGame, words));
    }

    private enum Phase
    {
        STATE_BET,
        STATE_PRIZE,
        PS_SPINNING,
        PS_SHOW,
        PS_SHOW_EXTRA,
        PS_DOUBLE,
    }

    public GameRules getRules => rules;

    private GameData data => rules.data;

    private bool IsIdle => state is Phase.STATE_BET or Phase.STATE_PRIZE;

    public void OnStep()
    {
        TakeBackRefused();
        gameGui.setMainLed(spin.roulette);
        gameGui.setPrizeLed(spin.bigBet, spin.smallBet);
        gameGui.setDoubleNumber(spin.multiNum);
        gameGui.setDoubleLed(spin.doubleChoise, spin.doubleCursor);
        if (state == Phase.STATE_PRIZE && rules.canDouble)
        {
            spin.animeDouble();
        }
        else if (state == Phase.PS_SHOW)
        {
            spin.showSound();
        }
    }

    /// <summary>
    /// What a stake that the club refused paid for of the prize goes as soon as the game is at rest, before it can be
    /// raised with coins that the club would take, or doubled: all of it for a refused hand, what the raise put in and
    /// what was won on it since for a refused raise. A refusal that came while the lights ran finds the game at rest
    /// only once the step's shows have ended, after the step's own look, so a press looks again before it acts.
    /// </summary>
    /// <returns>Whether the prize changed.</returns>
    private bool TakeBackRefused()
    {
        if (!IsIdle || !rules.HasPrize || keeper.RefusedPart <= 0)
        {
            return false;
        }

        rules.forfeit(keeper.RefusedPart);
        if (!rules.HasPrize)
        {
            spin.SwitchDoubleOff();
        }

        TakeRulesState();
        return true;
    }

    /// <summary>Shows a credit that was changed from outside, without giving away a run that is still going.</summary>
    public void forceUpdateGui() => gameGui.setCredit(data.credit);

    /// <summary>The credit is the club's balance, as the credit service tells it; the prize pending stands apart.</summary>
    protected override void OnCreated() => CreditServer.Follow(this, balance =>
    {
        data.credit = balance;
        forceUpdateGui();
    });

    protected override void OnStart()
    {
        // A prize that a power cut left was noted when it was won; one that the player left was taken back then.
        if (keeper.PrizeWasLeft)
        {
            Book.Win(data.prize);
        }

        // A prize that a cut left is paid from the record once the credit gate lets its credit through.
        if (rules.HasPrize)
        {
            Services.PlayRecords.WhenCanSettle(this, () =>
            {
                rules.init();
                updateGui();
            });
        }
        else
        {
            rules.init();
        }

        spin.Rest(data);
        lastBonusIcons = data.bonusIcons;
        updateGui();
        Every(nameof(blink), BlinkSeconds, BlinkSeconds, blink);
    }

    /// <summary>
    /// A pending prize stays in the record, and is won at the next start; but what a stake that the club refused paid
    /// for of it goes.
    /// </summary>
    protected override void OnLeave()
    {
        rules.forfeit(keeper.RefusedPart);
        if (rules.HasPrize)
        {
            Book.Revoke(data.prize);
            keeper.Leave(data);
        }
    }

    private void onClickGame(int btId)
    {
        // While the lights run, a show plays or a double-up turns, a press shows only its button's pressed picture:
        // nothing else happens, and no sound plays.
        if (!IsIdle)
        {
            return;
        }

        // A press on a prize that a refusal takes back now was meant for the prize shown, which is no longer there: it
        // only shows what is left.
        if (TakeBackRefused())
        {
            return;
        }

        if (btId > GameGui.PayButton)
        {
            audioCtrl.Click();
        }

        switch (btId)
        {
            case < GameGui.PayButton:
                onBetClick(btId);
                break;
            case GameGui.PayButton:
                onClickPay();
                break;
            case GameGui.LeftButton or GameGui.RightButton:
                onClickArrow(right: btId == GameGui.RightButton);
                break;
            case GameGui.RedButton or GameGui.GreenButton:
                onClickDouble(right: btId == GameGui.GreenButton);
                break;
            case GameGui.PlayButton:
                onClickPlay();
                break;
        }
    }

    private void onBetClick(int pos)
    {
        // A bet press while a prize is pending does nothing at all.
        if (rules.HasPrize)
        {
            return;
        }

        audioCtrl.Play(AudioCtrl.betInc[pos], 0.9f);
        if (firstBetClick)
        {
            rules.clearBet();
        }

        rules.betUp(pos);
        OnBetsChanged();
    }

    private void onClickBetAll(bool up)
    {
        if (!up && rules.getBetPrice == 0)
        {
            // Nothing to lower: the arrow says so.
            gameGui.ShowNoBet();
        }

        Action<int> change = up ? rules.betUp : rules.betDown;
        for (var pos = 0; pos < GameData.Icons; pos++)
        {
            change(pos);
        }

        OnBetsChanged();
    }

    private void OnBetsChanged()
    {
        firstBetClick = false;
        spin.SwitchDoubleOff();
        updateGui();
    }

    private void onClickArrow(bool right)
    {
        audioCtrl.Play(AudioCtrl.betInc[right ? ^1 : 0], 0.9f);
        if (!rules.HasPrize)
        {
            onClickBetAll(up: right);
        }
        else if (right)
        {
            Pay(all: !rules.canDouble);
        }
        else
        {
            var before = data.prize;
            rules.incDouble();
            if (data.prize == before)
            {
                gameGui.ShowNoRaise();
            }

            updateGui();
        }
    }

    private void onClickPay()
    {
        if (rules.HasPrize)
        {
            Pay(all: true);
            return;
        }

        audioCtrl.Click();
        spin.SwitchDoubleOff();
        gameGui.ShowNoPrize();
    }

    private void Pay(bool all)
    {
        rules.pay(all);
        if (!rules.HasPrize)
        {
            audioCtrl.Play(AudioCtrl.pay, 0.9f);
            spin.SwitchDoubleOff();
            gameGui.ShowPayment();
        }

        TakeRulesState();
    }

    private void onClickDouble(bool right)
    {
        if (rules.doubleUp())
        {
            Run(ShowDouble(right));
        }
        else if (rules.HasPrize)
        {
            gameGui.ShowNoDouble();
        }
        else
        {
            gameGui.ShowNoPrize();
        }
    }

    private void onClickPlay()
    {
        lastBonusIcons = data.bonusIcons;
        var oldStop = data.stopPos;
        if (rules.play())
        {
            firstBetClick = true;
            Run(ShowHand(oldStop));
        }
        else if (rules.HasPrize)
        {
            // With a prize pending, play only clicks.
        }
        else if (rules.getBetPrice > 0)
        {
            gameGui.ShowNoCredit();
        }
        else
        {
            gameGui.ShowNoBet();
        }
    }
}
