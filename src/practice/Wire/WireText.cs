namespace Vorl.Practice;

/// <summary>How numbers and times are written in replies.</summary>
public static class WireText
{
    private const string Separators = "|@#$!;,%*¨";

    private static readonly NumberFormatInfo Brazilian =
        new() { NumberDecimalSeparator = ",", NumberGroupSeparator = "." };

    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Money(long cents) => (cents / 100m).ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>An amount in the club's form: "1234.50", or "1234,50" for a club that writes commas.</summary>
    public static string Money(long cents, bool comma) => Decimal(cents / 100m, comma);

    /// <summary>A decimal with two places in the club's form.</summary>
    public static string Decimal(decimal value, bool comma) =>
        value.ToString("0.00", comma ? Brazilian : CultureInfo.InvariantCulture);

    public static string Time(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>An amount that clients show as it comes.</summary>
    public static string ShownMoney(long cents) => (cents / 100m).ToString("N2", Brazilian);

    /// <summary>A time that clients show as it comes.</summary>
    public static string ShownTime(DateTime time) => time.ToString("dd/MM/yyyy HH:mm", CultureInfo.InvariantCulture);

    /// <summary>Fields between separators, their numbers in the invariant culture.</summary>
    public static string Join(char separator, params object[] fields) =>
        string.Join(separator, fields.Select(field => Convert.ToString(field, CultureInfo.InvariantCulture)));

    /// <summary>A text without the characters that separate the fields of any record.</summary>
    public static string Plain(string text) => string.Concat(text.Where(letter => !Separators.Contains(letter)));
}
