namespace Vorl.VideoBingo;

/// <summary>
/// The player's level, which stakes raise, and the reward of a new level: the book counts it when the level is
/// reached, the store keeps it until it is collected, and collecting it credits it once.
/// </summary>
internal sealed class Levels(ShellServices services, MachineHabits habits, BingoGame game, Bank bank, RoundRecord record)
{
    private const int StakePerPercent = 100;
    private const float SmallAward = 0.1f;

    private Experience? experience;
    private bool rewardIsDue;

    /// <summary>The new level's reward, in balance units.</summary>
    private int Reward => habits.recompensa * game.Rules.PrizeUnit;

    /// <summary>Follows the player's experience, for a machine that has levels.</summary>
    /// <param name="reached">Told of a new level whose reward has become due.</param>
    public void Start(Action<int> reached)
    {
        if (habits.HasLevels)
        {
            experience = new Experience(services);
            experience.LevelReached += level =>
            {
                if (!rewardIsDue)
                {
                    rewardIsDue = true;
                    bank.Book.Reward(Reward);
                    record.KeepReward(Reward);
                    reached(level);
                }
            };
            experience.Restore();
        }
    }

    /// <summary>The experience that the stake of the game in play earns, to be run; null with no levels.</summary>
    public IEnumerator<Wait>? Award()
    {
        if (experience is null)
        {
            return null;
        }

        var percents = game.ApostaTotal / StakePerPercent;
        return experience.pagaPct(Math.Max(percents, SmallAward), percents > 1 ? 1 : SmallAward);
    }

    /// <summary>Credits a new level's reward, once, and leaves the game in play alone.</summary>
    /// <returns>Whether a reward was due.</returns>
    public bool Collect()
    {
        if (!rewardIsDue)
        {
            return false;
        }

        rewardIsDue = false;
        record.PayReward(Reward);
        return true;
    }
}
