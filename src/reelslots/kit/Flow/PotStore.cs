namespace Vorl.ReelSlots.Kit;

/// <summary>Keeps the pots and the pumpkin count on the device.</summary>
public static class PotStore
{
    private const string PumpkinsKey = "abCnt";

    public static void reloadJackpot(this ProgressivePots pots, SettingsStore settings)
    {
        for (var i = 0; i < pots.jackpotAtual.Length; i++)
        {
            pots.jackpotAtual[i] = settings.GetInt(KeyOf(i), ProgressivePots.jackpotMin[i]);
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

    private static string KeyOf(int pot) => "jackpotns_" + Numbers.Plain(pot);
}
