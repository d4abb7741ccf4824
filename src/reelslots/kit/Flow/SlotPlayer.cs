namespace Vorl.ReelSlots.Kit;

/// <summary>
/// The player's coins, which are the club's, the win not yet taken, and the slot's own level. The stake of the round
/// in play pays for every prize of that round: the prize waits for the club's answer, and is dropped when the club
/// refused the stake.
/// </summary>
/// <param name="game">The key under which the slot records its round in progress, whose record names the stake.</param>
public sealed class SlotPlayer(ShellServices services, string game) : ShellBehaviour(services)
{

    /// <summary>The least win that is celebrated as a big one.</summary>
    public const int minWin = 5000;

    public const int levelUpReward = 3000;
    public const float WholeLevel = 100;

    public event Action<int>? ChangeCoinsEvent;

    public event Action<int>? ChangeWinCoinsEvent;

    /// <summary>The win not yet taken was lost, as to a wrong guess of the double-up: nothing of it was won.</summary>
    public event Action? WinLost;

    /// <summary>The club has refused the stake of a round, which pays nothing of what it won.</summary>
    public event Action<Stake>? RoundStakeRefused;

    /// <summary>
    /// The club has refused the stake of the round in play, not of one that has ended: what stands on the round's win,
    /// its offer or its double-up, ends unpaid.
    /// </summary>
    public event Action? PlayingRoundRefused;

    /// <summary>The new level, and the coins that the levels gained are worth.</summary>
    public event Action<int, int>? ChangeLevelEvent;

    public int Coins => Config.ficCred;

    public int WinCoins { get; private set; }

    public int Level { get; private set; }

    /// <summary>From 0 to under 100.</summary>
    public float LevelProgress { get; private set; }

    /// <summary>The stake of the round in play, which its free spins share; null between rounds.</summary>
    public Stake? RoundStake { get; private set; }

    /// <summary>The stakes that pay for a prize of the round in play: its stake, or none between rounds.</summary>
    public IReadOnlyList<Stake> RoundStakes => RoundStake is { } stake ? [stake] : [];

    /// <summary>The club has refused the stake of the round in play, which therefore pays nothing.</summary>
    public bool StakeRefused => RoundStake?.Refused == true;

    public bool HasMoneyForBet(int totalBet) => Coins >= totalBet;

    /// <summary>A prize of the round in play, paid once the club has taken its stake.</summary>
    public void AddCoins(int count)
    {
        if (count > 0)
        {
            CreditServer.incCred(count, RoundStakes);
        }
    }

    /// <summary>
    /// Takes the stake of a new round, which stops at an empty balance, in the save that stores the round's record,
    /// which names it. With no record, as for a spin that leaves nothing owed, the round's record ends in that save.
    /// </summary>
    /// <param name="made">
    /// Called with the stake before that save, so that what the spin fed goes to disk in it as the stake's.
    /// </param>
    public void Stake(int amount, string? record, Action<Stake> made)
    {
        var records = Services.PlayRecords;
        if (Coins <= 0)
        {
            if (record is null)
            {
                records.Clear(game);
            }
            else
            {
                records.Save(game, record, []);
            }

            return;
        }

        Follow(RoundStake = records.Stake(game, Math.Min(amount, Coins), record ?? "", [], staked =>
        {
            made(staked);
            if (record is null)
            {
                records.Forget(game);
            }
        }));
    }

    /// <summary>Coins that no stake paid for, such as a level's reward or the wheel's gift.</summary>
    public void Reward(int coins)
    {
        if (coins > 0)
        {
            CreditServer.incCred(coins);
        }
    }

    /// <summary>The round and its free spins are over: what is paid until the next stake belongs to no round.</summary>
    public void EndRound() => RoundStake = null;

    public void SetWinCoinsCount(int count)
    {
        if (WinCoins != Math.Max(0, count))
        {
            WinCoins = Math.Max(0, count);
            ChangeWinCoinsEvent?.Invoke(WinCoins);
        }
    }

    /// <inheritdoc cref="WinLost"/>
    public void LoseWin()
    {
        SetWinCoinsCount(0);
        WinLost?.Invoke();
    }

    public void TakeWin()
    {
        var coins = WinCoins;
        SetWinCoinsCount(0);
        AddCoins(coins);
    }

    public void AddLevelProgress(float count)
    {
        LevelProgress += count;
        if (LevelProgress >= WholeLevel)
        {
            var gained = (int)(LevelProgress / WholeLevel);
            Level += gained;
            LevelProgress = 0;
            ChangeLevelEvent?.Invoke(Level, gained * levelUpReward);
        }
    }

    public void onLobby() => Stage.Scenes.Load(SceneCatalog.Lobby);

    protected override void OnCreated() => CreditServer.Follow(this, rcCredVultro2);

    private void Follow(Stake stake) => stake.WhenAnswered(answered =>
    {
        if (answered.Refused)
        {
            RoundStakeRefused?.Invoke(answered);
            if (answered == RoundStake)
            {
                PlayingRoundRefused?.Invoke();
            }
        }
    });

    private void rcCredVultro2(int cred) => ChangeCoinsEvent?.Invoke(Coins);
}
