namespace Vorl.ReelSlots.Kit;

/// <summary>Keeps the pots and the pumpkin count on the device.</summary>
public static class PotStore
{
    private const string PumpkinsKey = "abCnt";

    /// <summary>Reads the pots, each within its bounds: a refusal that gave back a take may pass them.</summary>
    public static void reloadJackpot(this ProgressivePots pots, SettingsStore settings)
    {
        for (var i = 0; i < pots.jackpotAtual.Length; i++)
        {
            pots.jackpotAtual[i] = Math.Clamp(
                settings.GetInt(KeyOf(i), ProgressivePots.jackpotMin[i]),
                ProgressivePots.jackpotMin[i],
                ProgressivePots.jackpotMax[i]);
        }

        pots.showJackCnt = settings.GetInt(PumpkinsKey);
    }

    public static void Save(this ProgressivePots pots, SettingsStore settings)
    {
        pots.Keep(settings);
        settings.Save();
    }

    /// <summary>Sets the pots in the store for its next save, which is then one with whatever else it saves.</summary>
    public static void Keep(this ProgressivePots pots, SettingsStore settings)
    {
        for (var i = 0; i < pots.jackpotAtual.Length; i++)
        {
            settings.SetInt(KeyOf(i), pots.jackpotAtual[i]);
        }

        settings.SetInt(PumpkinsKey, pots.showJackCnt);
    }

    /// <summary>What the pots moved between two readings, as the store keeps them, for the stake that moved them.</summary>
    public static IEnumerable<Feed> Fed(MeterReading from, MeterReading to) => Enumerable.Range(0, to.Coins.Length)
        .Where(i => to.Coins[i] != from.Coins[i])
        .Select(i => Feed.Add(KeyOf(i), to.Coins[i] - from.Coins[i]));

    /// <summary>
    /// The key of a player's armed pots in one game: a count, to which each spin that arms them adds one and from which
    /// their opening takes all, so that each change is a stake's to undo on its own. Below 1 the pots are not armed.
    /// </summary>
    public static string ArmedKey(Config config, string game) =>
        $"tolv_pots_armed|{config.Server}|{config.User}|{game}";

    /// <summary>
    /// The record, beside the round's own, that names the stakes of the spins that armed the pots until their prize is
    /// settled: a cut that leaves them to the next start pays them for those stakes too.
    /// </summary>
    public static string ArmersRecord(string game) => game + "/pots";

    public static bool Armed(SettingsStore settings, string key) => settings.GetInt(key) > 0;

    /// <summary>
    /// A spin arms the pots: the count rises by one, from nothing when refusals that came after an opening have taken
    /// it below, so that one more arming always arms them.
    /// </summary>
    /// <returns>The change, for the stake that paid for the spin.</returns>
    public static Feed Arm(SettingsStore settings, string key)
    {
        var was = settings.GetInt(key);
        var now = Math.Max(0, was) + 1;
        settings.SetInt(key, now);
        return Feed.Add(key, now - was);
    }

    /// <summary>The pots open, or are paid on leaving: no arming is left.</summary>
    /// <returns>The change, for the stakes that pay for the opening; none when the pots were not armed.</returns>
    public static IEnumerable<Feed> Disarm(SettingsStore settings, string key)
    {
        var was = settings.GetInt(key);
        if (was < 1)
        {
            return [];
        }

        settings.SetInt(key, 0);
        return [Feed.Add(key, -was)];
    }

    /// <summary>The pumpkins that arming the pots used up, which a refusal of the arming stake counts again.</summary>
    public static IEnumerable<Feed> PumpkinsUsed(int count) => count > 0 ? [Feed.Add(PumpkinsKey, -count)] : [];

    private static string KeyOf(int pot) => "jackpotns_" + Numbers.Plain(pot);
}
