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

    public void EmptyBottle(string game, int bonusId, int coinIndex) =>
        settings.SetInt(BottleKey(game, bonusId, coinIndex), 0);

    public int[] loadJack(int coinIndex) =>
        [.. JackpotRules.jackpotsInicial.Select((start, i) => settings.GetInt(JackpotKey(i, coinIndex), start))];

    /// <summary>
    /// Counts a paid play. Every tenth, at whatever coins, grows the jackpots of its own coin; the count tells which
    /// of them grew.
    /// </summary>
    public PlayCount CountPlay(int coinIndex)
    {
        var jogadas = settings.GetInt(PlaysKey) + 1;
        var before = loadJack(coinIndex);
        if (jogadas >= JackpotRules.PlaysPerGrowth)
        {
            jogadas = 0;
            setJack(coinIndex);
        }

        settings.SetInt(PlaysKey, jogadas);
        return new PlayCount(coinIndex, [.. loadJack(coinIndex).Zip(before, (now, then) => now - then)]);
    }

    /// <summary>
    /// Takes back a play that was never paid for, as when the club refused its stake: the count goes one back, and
    /// when that undoes a growth that the play made, the jackpots that it grew shrink again.
    /// </summary>
    public void TakeBack(PlayCount play)
    {
        var jogadas = settings.GetInt(PlaysKey);
        settings.SetInt(PlaysKey, jogadas > 0 ? jogadas - 1 : JackpotRules.PlaysPerGrowth - 1);
        if (jogadas > 0)
        {
            return;
        }

        var jackpots = loadJack(play.CoinIndex);
        foreach (var (level, grown) in play.Grown.Index())
        {
            settings.SetInt(JackpotKey(level, play.CoinIndex), jackpots[level] - grown);
        }
    }

    public void ResetJackpot(int level, int coinIndex) =>
        settings.SetInt(JackpotKey(level, coinIndex), JackpotRules.jackpotsInicial[level]);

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
