namespace Vorl.Grendal;

/// <summary>Keeps the counters in order when the machine opens and when credits come in.</summary>
public sealed class LifeCycleRaffler(Databases stores)
{
    private const int HighMeter = 100_001;
    private const int LowMeterPercent = 30;
    private const int HighMeterPercent = 90;

    /// <summary>The result ends the watch on the money in.</summary>
    public Action Start()
    {
        stores.Player.SetInt(PlayerKey.PerceConf, PlayerDatabase.PayoutPercent);
        foreach (var key in Database.AllReserveKeys)
        {
            stores.Grendal.SetFloat(key, Math.Max(0, stores.Grendal.GetFloat(key)));
        }

        return stores.Player.RegisterIntIncreaseListener(PlayerKey.Entrada, RebaseSaida);
    }

    private void RebaseSaida(int amount)
    {
        stores.Grendal.IncreaseInt(GameKey.EntradaVirtual, amount);
        long entrada = stores.Player.GetInt(PlayerKey.Entrada);
        long credits = stores.Player.GetInt(PlayerKey.Credits);
        var saida = (credits < HighMeter ? LowMeterPercent : HighMeterPercent) * (entrada + credits) / 100;
        if (entrada > saida)
        {
            stores.Grendal.SetInt(GameKey.Saida, (int)saida);
        }
    }
}
