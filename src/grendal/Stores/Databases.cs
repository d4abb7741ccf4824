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
    /// <returns>The values wiped, by the names under which the app's settings hold them.</returns>
    public IReadOnlyList<string> ResetStatistics()
    {
        using var reset = Grendal.Together();
        foreach (var key in Counters)
        {
            Grendal.SetInt(key, 0);
        }

        string[] floats = [.. Database.AllReserveKeys.Append(Database.FloatKey.IncAcumulado)];
        foreach (var key in floats)
        {
            Grendal.SetFloat(key, 0);
        }

        Player.SetInt(PlayerKey.Entrada, 0);
        Player.SetInt(PlayerKey.Credits, 0);
        return
        [
            .. Counters.Concat(floats).Select(Grendal.StoredKey),
            .. new[] { PlayerKey.Entrada, PlayerKey.Credits }.Select(Player.StoredKey),
        ];
    }
}
