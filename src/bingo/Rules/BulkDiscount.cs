namespace Vorl.Bingo;

/// <summary>A discount for buying at least some cards. The club takes it off; the client asks the full price.</summary>
public sealed record BulkDiscount(decimal Percent, string MinimumCards)
{
    public string PercentText => Percent.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Null unless the percentage is a number above 0.</summary>
    public static BulkDiscount? Parse(string? percent, string? cards) =>
        WireValue.Number(percent) is { } value and > 0 and <= 100 && cards is not null
            ? new BulkDiscount(value, cards)
            : null;

    public string Note(Translator texts) => texts.textProgramada(PercentText, MinimumCards);
}
