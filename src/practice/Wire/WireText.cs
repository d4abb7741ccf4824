namespace Vorl.Practice;

/// <summary>How numbers and times are written in replies.</summary>
public static class WireText
{
    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Money(long cents) => (cents / 100m).ToString("0.00", CultureInfo.InvariantCulture);

    public static string Time(DateTime time) => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
}
