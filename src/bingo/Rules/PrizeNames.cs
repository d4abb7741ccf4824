namespace Vorl.Bingo;

/// <summary>What a club calls the three prizes.</summary>
public sealed record PrizeNames(string labelQuadra, string labelLinha, string labelBingo)
{
    /// <summary>The names until the club has told its own.</summary>
    public static PrizeNames Usual { get; } = new("Quadra", "Linha", "Bingo");

    /// <summary>The names of a club that numbers its prizes.</summary>
    private static PrizeNames Numbered { get; } = new("1º Prêmio", "2º Prêmio", "3º Prêmio");

    public bool IsNumbered => this == Numbered;

    public string this[Prize prize] => prize switch
    {
        Prize.Quadra => labelQuadra,
        Prize.Linha => labelLinha,
        _ => labelBingo,
    };

    public static PrizeNames Of(int nomePremio) => nomePremio switch
    {
        0 => new("KUADRA", "KINA", "KENO"),
        1 => Numbered,
        _ => Usual,
    };

    /// <summary>The name without its ordinal, for a caption that has one beside it.</summary>
    public string capPremio(Prize prize) => this[prize].Replace($"{prize.Slot + 1}º P", "P");
}
