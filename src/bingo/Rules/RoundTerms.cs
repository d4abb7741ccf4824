namespace Vorl.Bingo;

/// <summary>What a round costs and what it pays. A prize that the round does not have is 0.</summary>
public sealed record RoundTerms
{
    private const int QuadraGame = 1;

    public decimal preco { get; init; }

    public decimal vQuadra { get; init; }

    public decimal vLinha { get; init; }

    public decimal vBingo { get; init; }

    public decimal vAcumulado { get; init; }

    /// <summary>A bingo on or before this ball also wins the accumulated prize.</summary>
    public int acuMax { get; init; } = 40;

    public int tipoJogo { get; init; }

    public Fantasia fantasia { get; init; } = Fantasia.Off;

    public bool HasQuadra => tipoJogo == QuadraGame;

    public decimal AmountOf(Prize prize) => prize switch
    {
        Prize.Quadra => HasQuadra ? vQuadra : 0,
        Prize.Linha => vLinha,
        Prize.Bingo => vBingo,
        _ => vBingo + vAcumulado,
    };

    /// <summary>Empty when the round has no such prize.</summary>
    public string MoneyText(Prize prize) => AmountOf(prize) > 0 ? Config.toCurrency(AmountOf(prize)) : "";

    /// <summary>The prize as the hall shows it: its name, or else its amount.</summary>
    public string PrizeText(Prize prize) => fantasia.isOn ? fantasia[prize] : MoneyText(prize);

    public decimal Share(Prize prize, int winners) => AmountOf(prize) / Math.Max(1, winners);

    /// <summary>What each winning card gets, as it is announced.</summary>
    public string ShareText(Prize prize, int winners) => fantasia.isOn
        ? fantasia[prize] + (winners > 1 ? $"(÷{winners})" : "")
        : Config.toCurrency(Share(prize, winners));
}
