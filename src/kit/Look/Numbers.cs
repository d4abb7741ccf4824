/*
 * Formats numbers with fixed separators through one shared format, so the machine's culture has no
 * effect on the text.
 */
using System.Globalization;

namespace Vorl.Kit;

/// <summary>Numbers as Brazilian players read them, whatever the machine's language.</summary>
public static class Numbers
{
    /// <summary>
    /// A new NumberFormatInfo starts from culture-independent values, which supply the groups of
    /// three. ReadOnly keeps the shared instance from being changed.
    /// </summary>
    private static readonly NumberFormatInfo Brazilian = NumberFormatInfo.ReadOnly(
        new NumberFormatInfo { NumberGroupSeparator = ".", NumberDecimalSeparator = "," });

    /// <summary>"12480".</summary>
    public static string Plain(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>"12.480".</summary>
    public static string Grouped(long value) => value.ToString("N0", Brazilian);

    /// <summary>"1.234,50".</summary>
    private static string Amount(decimal value) => value.ToString("N2", Brazilian);

    /// <summary>"R$ 1.234,50".</summary>
    public static string Money(decimal value) => $"R$ {Amount(value)}";
}
