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

    /// <summary>Writes every decimal of the replies with a comma, "1234,50", as some clubs do.</summary>
    public bool DecimalComma { get; set; }

    /// <summary>The package that the update checks offer; with none, every build is current.</summary>
    public string? OfferedPackage { get; set; }

    /// <summary>While it is false the round poll says that there is no round, and so tells no time.</summary>
    public bool HallOpen { get; set; } = true;

    /// <summary>Whether the lobby may offer a draw to a player who has no card in it.</summary>
    public bool InvitesToDraws { get; set; } = true;

    /// <summary>Makes every round that is not drawn yet one of this kind.</summary>
    public RoundKind? RoundKind { get; set; }

    /// <summary>The house's cards in every round that is not drawn yet, in place of its kind's.</summary>
    public int? HouseCards { get; set; }

    /// <summary>Rigs every draw for which a card was sold.</summary>
    public ForcedWin PlayerWins { get; set; }

    public int BallSeconds { get; set; } = 3;

    /// <summary>How many matches the betting service lists for a league, in place of its usual few.</summary>
    public int? LeagueEvents { get; set; }
}
