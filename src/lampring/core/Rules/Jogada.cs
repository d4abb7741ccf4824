namespace Vorl.LampRing;

/// <summary>The record of one play. Credits are balance units, jackpots are coins.</summary>
public sealed record Jogada
{
    /// <summary>The value of <see cref="isBonus"/> after a win on the ring.</summary>
    public const int NoBonus = -1;

    public int Id { get; set; }

    /// <summary>The balance before the stake.</summary>
    public float Credito { get; set; }

    public int StartPos { get; set; }

    public int StopPos { get; set; }

    public int CoinIndex { get; set; }

    /// <summary>The number that the play's bonus reported.</summary>
    public int isBonus { get; set; }

    public int CreditoFinal { get; set; }

    public bool isFreePlay { get; set; }

    public int Acum1 { get; set; }

    public int Acum2 { get; set; }

    public int Acum3 { get; set; }

    public int Acum4 { get; set; }

    public static Jogada Begin(int credits, int startPos, int coinIndex, IReadOnlyList<int> jackpots) => new()
    {
        Credito = credits,
        StartPos = startPos,
        CoinIndex = coinIndex,
        Acum1 = jackpots[0],
        Acum2 = jackpots[1],
        Acum3 = jackpots[2],
        Acum4 = jackpots[3],
    };

    public override string ToString() => string.Create(
        System.Globalization.CultureInfo.InvariantCulture,
        $"[Jogada: Id={Id}, Credito Inicial={Credito},  Pos Inicial={StartPos}, Pos Final={StopPos}, " +
        $"Moeda={CoinIndex}, Bonus={isBonus},Crédito Final={CreditoFinal}, Free Play={isFreePlay}, " +
        $"Acumulado 1={Acum1},Acumulado 2={Acum2},Acumulado 3={Acum3},Acumulado 4={Acum4} ]");
}
