namespace Vorl.Grendal;

/// <summary>The two stores that the menu and the machine share.</summary>
public sealed class Databases(IValueStore values)
{
    private static readonly string[] Counters =
    [
        GameKey.Rodada, GameKey.DobraLose, GameKey.DobraWin, GameKey.EntradaVirtual, GameKey.Saida,
        GameKey.SaidaVirtual, GameKey.Premiado, GameKey.Apostado, GameKey.PremiadoVirtual, GameKey.ApostadoVirtual,
        GameKey.IncrementoAcumulado,
    ];

    public PlayerDatabase Player { get; } = new(values);

    public Database Grendal { get; } = new(values);

    /// <summary>Wipes the accounts, the reserves and the credit meter.</summary>
    public void ResetStatistics()
    {
        using var reset = Grendal.Together();
        foreach (var key in Counters)
        {
            Grendal.SetInt(key, 0);
        }

        foreach (var key in Database.AllReserveKeys.Append(Database.FloatKey.IncAcumulado))
        {
            Grendal.SetFloat(key, 0);
        }

        Player.SetInt(PlayerKey.Entrada, 0);
        Player.SetInt(PlayerKey.Credits, 0);
    }
}
