namespace Vorl.LampRing;

/// <summary>The stakes and jackpots that all lamp-ring games share. The caller saves.</summary>
public sealed class RingStore(SettingsStore settings)
{
    private const string BetKey = "betIndex";
    private const string CoinKey = "coinIndex";
    private const string PlaysKey = "jogadasCnt";
    private const string BonusBetKey = "bonusBet";
    private const string BonusCoinKey = "bonusCoin";

    /// <summary>Keeps the stakes with a bonus, since another game may change the shared ones before it ends.</summary>
    public static void KeepStakes(Stakes stakes, BonusRecord record)
    {
        record.SetInt(BonusCoinKey, stakes.coinIndex);
        foreach (var (box, units) in stakes.bets.Index())
        {
            record.SetInt(BonusBetKey + box, units);
        }
    }

    public static void RestoreStakes(Stakes stakes, BonusRecord record) => Place(
        stakes,
        record.GetInt(BonusCoinKey, stakes.coinIndex),
        box => record.GetInt(BonusBetKey + box, stakes.bets[box]));

    public void salvaBet(Stakes stakes)
    {
        settings.SetInt(CoinKey, stakes.coinIndex);
        foreach (var (box, units) in stakes.bets.Index())
        {
            settings.SetInt(BetKey + box, units);
        }
    }

    /// <param name="firstBox">The units on the first box when none are stored.</param>
    public void carregaBet(Stakes stakes, int firstBox) =>
        Place(stakes, settings.GetInt(CoinKey), box => settings.GetInt(BetKey + box, box == 0 ? firstBox : 1));

    /// <summary>The setting of a bottle's level at one coin.</summary>
    public static string BottleKey(string game, int bonusId, int coinIndex) =>
        FormattableString.Invariant($"{game}Bottle{bonusId}_{coinIndex}");

    /// <summary>A bottle's level, 0 to 5: a full bottle is never stored.</summary>
    public int BottleLevel(string game, int bonusId, int coinIndex) =>
        Math.Clamp(settings.GetInt(BottleKey(game, bonusId, coinIndex)), 0, RingRules.HitsToFill - 1);

    /// <summary>Takes a hit, and tells whether it filled the bottle, which then starts again from empty.</summary>
    public bool HitBottle(string game, int bonusId, int coinIndex)
    {
        var level = (BottleLevel(game, bonusId, coinIndex) + 1) % RingRules.HitsToFill;
        settings.SetInt(BottleKey(game, bonusId, coinIndex), level);
        return level == 0;
    }

    /// <summary>
    /// What the hit that fills a bottle took from it, for the stake of that play to own: undone, the hits before it
    /// stand again, one short of full, and so do those that came since, up to the same.
    /// </summary>
    public static Feed BottleBurst(string game, int bonusId, int coinIndex) =>
        Feed.Add(BottleKey(game, bonusId, coinIndex), -(RingRules.HitsToFill - 1));

    public int[] loadJack(int coinIndex) =>
        [.. JackpotRules.jackpotsInicial.Select((start, i) => settings.GetInt(JackpotKey(i, coinIndex), start))];

    /// <summary>
    /// Counts a paid play. Every tenth, at whatever coins, grows the jackpots of its own coin. It tells what it changed,
    /// for the play's stake to own: undone, the play leaves the count, and the jackpots that it grew shrink again.
    /// </summary>
    public IReadOnlyList<Feed> CountPlay(int coinIndex)
    {
        var counted = settings.GetInt(PlaysKey);
        var jogadas = counted + 1;
        var before = loadJack(coinIndex);
        if (jogadas >= JackpotRules.PlaysPerGrowth)
        {
            jogadas = 0;
            setJack(coinIndex);
        }

        settings.SetInt(PlaysKey, jogadas);
        var grown = loadJack(coinIndex).Zip(before, (now, then) => now - then).Index().Where(level => level.Item != 0);
        return [Feed.Add(PlaysKey, jogadas - counted), .. grown.Select(level => Feed.Add(JackpotKey(level.Index, coinIndex), level.Item))];
    }

    /// <summary>
    /// A won jackpot goes back to its start. It tells what the pot lost, for the stakes that paid for the bonus to own:
    /// undone, the pot has it back, with whatever it has grown since.
    /// </summary>
    public Feed ResetJackpot(int level, int coinIndex)
    {
        var start = JackpotRules.jackpotsInicial[level];
        var taken = start - loadJack(coinIndex)[level];
        settings.SetInt(JackpotKey(level, coinIndex), start);
        return Feed.Add(JackpotKey(level, coinIndex), taken);
    }

    private static string JackpotKey(int level, int coinIndex) => $"curJack{level}_{coinIndex}";

    private static void Place(Stakes stakes, int coinIndex, Func<int, int> unitsOn)
    {
        stakes.coinIndex = Math.Clamp(coinIndex, 0, Stakes.coin.Count - 1);
        for (var box = 0; box < stakes.bets.Length; box++)
        {
            stakes.bets[box] = Math.Clamp(unitsOn(box), 0, Stakes.MostUnits);
        }
    }

    private void setJack(int coinIndex)
    {
        var jackpots = loadJack(coinIndex);
        JackpotRules.Grow(jackpots);
        foreach (var (level, coins) in jackpots.Index())
        {
            settings.SetInt(JackpotKey(level, coinIndex), coins);
        }
    }
}
