namespace Vorl.ReelSlots.Kit;

/// <summary>
/// Conducts a slot of the kit. It composes what the round owes and its record (<see cref="RoundRecord"/>). This half is
/// what the player can ask for; the other is the spin.
/// </summary>
public sealed partial class SlotController : ShellBehaviour
{
    /// <summary>With fewer coins than this, a bet that cannot be paid is not lowered.</summary>
    private const int LeastCoinsToLowerBet = 10;
    private const float LowerBetSeconds = 0.25f;
    private const float MessageSeconds = 1.5f;
    private const int TestWin = 10;
    private const int TestCredit = 1000;
    private const float loseSpinLevelProgress = 0.5f;
    private const float winSpinLevelProgress = 2;
    private const float ThrowSeconds = 0.1f;

    private readonly SlotSkin skin;
    private readonly ISlotEvents events;
    private readonly RoundRecord record;

    /// <summary>The running spin is a free spin.</summary>
    private bool isFreeSpin;

    /// <param name="game">The key of the game's scene, under which its round in progress is recorded.</param>
    public SlotController(
        ShellServices services,
        string game,
        SlotDefinition definition,
        SlotSkin skin,
        Func<SlotController, ISlotEvents> events)
        : base(services)
    {
        this.skin = skin;
        Machine = new SlotMachine(definition);
        Machine.Pots.reloadJackpot(Settings);
        Machine.DrawStops(services.Stage.Decor);
        Player = new SlotPlayer(services, game);
        record = new RoundRecord(services, game, Machine, Player);
        record.TakenBack += () => updateTexts?.Invoke();
        Player.PlayingRoundRefused += OnPlayingRoundRefused;
        Sound = new SoundMaster(services, skin.music);
        Gui = new GuiController(skin.Theme, skin.Host);
        Reels = new ReelBank(Machine, skin);
        this.events = events(this);
    }

    /// <summary>The phase, the bet or the free spins have changed.</summary>
    public event Action? Changed;

    /// <summary>The pots and jackpots may be shown anew without giving a spin away.</summary>
    public event Action? updateTexts;

    public event Action? StartFreeGamesEvent;

    /// <summary>The show of a won jackpot begins or, with none, ends.</summary>
    public event Action<JackPotType>? JackPotShown;

    public SlotMachine Machine { get; }

    public SlotControls controls => Machine.controls;

    public SlotPlayer Player { get; }

    public SoundMaster Sound { get; }

    public GuiController Gui { get; }

    public ReelBank Reels { get; }

    public SlotPhase Phase
    {
        get;
        private set
        {
            field = value;
            Changed?.Invoke();
        }
    }

    /// <inheritdoc cref="RoundRecord.CutPending"/>
    public bool CutPending => record.CutPending;

    /// <summary>Whether the bet, the holds and the menu may be used.</summary>
    public bool TakesInput => Phase == SlotPhase.Idle && controls.FreeSpins < 1;

    /// <summary>Lets a button change the bet or the holds, if they may be changed now.</summary>
    public void Adjust(Action change)
    {
        if (!TakesInput)
        {
            return;
        }

        var lines = controls.SelectedLinesCount;
        StopSequence(nameof(reduzAposta));
        change();
        Sound.PlayClip(skin.clickSound);
        if (lines != controls.SelectedLinesCount)
        {
            Reels.ShowSelectedLines();
        }

        Changed?.Invoke();
    }

    public void Spin_Click()
    {
        if (controls.Auto)
        {
            ResetAutoSpinsMode();
        }
        else
        {
            RunSlots();
        }
    }

    /// <summary>Auto play lasts until it is stopped or a bet cannot be paid.</summary>
    public void AutoSpin_Click()
    {
        if (controls.Auto)
        {
            ResetAutoSpinsMode();
        }
        else if (Phase == SlotPhase.Idle && !record.CutPending)
        {
            controls.Auto = true;
            RunSlots();
        }
    }

    public void ResetAutoSpinsMode()
    {
        controls.Auto = false;
        Changed?.Invoke();
    }

    /// <summary>Opens the double-up on the offered win, unless the club has refused its stake meanwhile.</summary>
    public void showDobra()
    {
        if (Phase == SlotPhase.Offer && !Player.StakeRefused)
        {
            Phase = SlotPhase.Doubling;
            events.showDobra(OnCloseDobra);
        }
    }

    public void closeDobra()
    {
        if (Phase == SlotPhase.Offer)
        {
            Sound.PlayClip(Sfx.CoinShower);
            OnCloseDobra();
        }
    }

    /// <inheritdoc cref="RoundRecord.Opened"/>
    public void Opened(int bonusId, PickGame game) => record.Opened(bonusId, game);

    /// <inheritdoc cref="RoundRecord.WindowSettled"/>
    public void WindowSettled(int credits) => record.WindowSettled(credits);

    /// <inheritdoc cref="RoundRecord.SaveRound"/>
    public void SaveRound(int credits = 0) => record.SaveRound(credits);

    protected override void OnCreated()
    {
        if (Machine.Definition.useLevelUpReward)
        {
            Player.ChangeLevelEvent += OfferLevelReward;
        }

        OnTestKey(Key.F1, () => events.showBonus(0));
        OnTestKey(Key.F2, () => events.showBonus(3));
        OnTestKey(Key.F3, () => events.showBonus(6));
        OnTestKey(Key.F4, events.showAcumulado);
        OnTestKey(Key.F5, TestDobra);
        OnTestKey(Key.F6, () => Gui.ShowPopUp(new WheelController(this, skin)));
        OnTestKey(Key.F7, () => OfferLevelReward(Player.Level + 1, SlotPlayer.levelUpReward));
        OnTestKey(Key.F8, giveCredit);
    }

    protected override void OnStart()
    {
        Sound.SetMusic(false);
        record.SettleCutFirst(this, () =>
        {
            updateTexts?.Invoke();
            Changed?.Invoke();
        });
        Changed?.Invoke();
    }

    private void OnTestKey(Key key, Action action) => OnOperatorKey(
        key, action, () => TakesInput && !record.CutPending && !controls.Auto && Gui.HasNoPopUp && !IsRunning(nameof(reduzAposta)));

    private void TestDobra()
    {
        Book.Reward(TestWin);
        Player.SetWinCoinsCount(TestWin);
        Phase = SlotPhase.Offer;
        showDobra();
    }

    private void giveCredit()
    {
        Give(TestCredit);
        Gui.ShowMessage("Ganhou: 1000 Creditos!!!", MessageSeconds);
    }

    private void OfferLevelReward(int level, int reward) => Gui.ShowMessageWithYesCloseButton(
        $"{Numbers.Grouped(reward)} MOEDAS", $"Você subiu para o nível {level + 1}!", () => Give(reward));

    private void Give(int coins)
    {
        Book.Reward(coins);
        Player.Reward(coins);
    }

    private void OnCloseDobra()
    {
        record.TakeWin();
        EndRound();
    }

    /// <summary>
    /// The club's refusal may be heard only once the win is offered: the offer ends then as it does for a refusal heard
    /// before, the win taken unpaid, once the round's record has given back what the stake fed. A double-up that
    /// stands closes by itself on the refusal, to the same end.
    /// </summary>
    private void OnPlayingRoundRefused()
    {
        if (Phase == SlotPhase.Offer)
        {
            After(0, EndOfferUnpaid);
        }
    }

    private void EndOfferUnpaid()
    {
        if (Phase == SlotPhase.Offer && Player.StakeRefused)
        {
            OnCloseDobra();
        }
    }

    /// <summary>Free spins still to come belong to the round, and keep its stake.</summary>
    private void EndRound()
    {
        Book.EndRound();
        SaveRound();

        // A bet that the club refused could not be paid, as one that the balance does not cover.
        if (Player.StakeRefused)
        {
            ResetAutoSpinsMode();
        }

        if (controls.FreeSpins < 1)
        {
            Player.EndRound();
        }

        Phase = SlotPhase.Idle;
    }

    private void RunSlots()
    {
        if (Phase != SlotPhase.Idle || record.CutPending)
        {
            return;
        }

        StopSequence(nameof(reduzAposta));
        Reels.WinShowCancel();
        JPWinCancel();
        if (controls.FreeSpins > 0)
        {
            controls.FreeSpins--;
            if (!isFreeSpin)
            {
                StartFreeGamesEvent?.Invoke();
            }

            isFreeSpin = true;
        }
        else
        {
            isFreeSpin = false;
            if (!ApplyBet())
            {
                RefuseBet();
                return;
            }
        }

        Restart(nameof(RunSlotsAsync), RunSlotsAsync());
    }

    private bool ApplyBet()
    {
        if (!Player.HasMoneyForBet(controls.TotalBet))
        {
            return false;
        }

        Book.Stake(controls.TotalBet);
        return true;
    }

    private void RefuseBet()
    {
        ResetAutoSpinsMode();
        if (Player.Coins < LeastCoinsToLowerBet)
        {
            // No lower bet can help here: more coins come only from the lobby's store.
            Gui.ShowMessage("CREDITOS INSUFICIENTES!!!", MessageSeconds, "Compre moedas na LOJA do lobby");
        }
        else
        {
            Restart(nameof(reduzAposta), reduzAposta());
        }
    }

    /// <summary>Lowers the line bet and then the lines, and spins at the first bet that can be paid.</summary>
    private IEnumerator<Wait> reduzAposta()
    {
        while (controls.LineBet > 1 || controls.SelectedLinesCount > 1)
        {
            if (Player.HasMoneyForBet(controls.TotalBet))
            {
                RunSlots();
                yield break;
            }

            if (controls.LineBet > 1)
            {
                controls.SetLineBet(controls.LineBet - 1);
            }
            else
            {
                controls.SetSelectedLinesCount(controls.SelectedLinesCount - 1);
            }

            Changed?.Invoke();
            yield return Wait.Seconds(LowerBetSeconds);
        }
    }
}
