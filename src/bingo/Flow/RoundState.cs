namespace Vorl.Bingo;

/// <summary>The round on screen, and the special rounds to come.</summary>
public sealed class RoundState
{
    public string rodadaAtual { get; set; } = "";

    /// <summary>The start of its draw, as the club wrote it.</summary>
    public string rodadaAtualData { get; set; } = "";

    public RoundTerms Terms { get; set; } = new();

    public BulkDiscount? Discount { get; set; }

    public IReadOnlyList<RodadaEspecial> RodadasExtras { get; set; } = [];

    /// <summary>The special rounds that cost less in advance.</summary>
    public IReadOnlyList<RodadaEspecial> RodadasDescontos => [.. RodadasExtras.Where(round => round.IsReduced)];
}
