namespace Vorl.Practice;

/// <summary>What a club's operator would choose. Tests and tools change it to see the app's other paths.</summary>
public sealed class ClubPolicy
{
    /// <summary>0 Portuguese, 1 English, 2 Spanish.</summary>
    public int Language { get; set; }

    /// <summary>0 "KUADRA, KINA, KENO", 1 numbered prizes, 2 "Quadra, Linha, Bingo".</summary>
    public int PrizeNaming { get; set; } = 2;

    public int VoiceSet { get; set; }

    public bool CoinMode { get; set; } = true;

    /// <summary>The package that the update checks offer; with none, every build is current.</summary>
    public string? OfferedPackage { get; set; }
}
