namespace Vorl.Betting;

/// <summary>The texts behind the keys that market names stand for.</summary>
public static class TradStrings
{
    /// <summary>What is no key comes back as it is.</summary>
    public static string trad(string str) => str switch
    {
        "empate_sem_aposta" => "Empate sem aposta",
        "dupla_chance" => "Dupla chance",
        "par_mpar" => "Par / Ímpar",
        "acima_abaixo_1f" => "Acima/Abaixo ",
        "placar_correto" => "Placar correto",
        "ambos_marcam" => "Ambos marcam",
        "casa_d_gol_e_meio" => "Casa %d gol e meio",
        "fora_d_gol_e_meio" => "Fora %d gol e meio",
        _ => str,
    };
}
