using System.Globalization;

namespace Vorl.Bingo;

/// <summary>The hall's ways of writing a time.</summary>
public static class TimeTexts
{
    /// <summary>"01:05:09".</summary>
    public static string Left(TimeSpan span) => span.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    public static string Clock(DateTime time) => time.ToString("H:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>The message line's word on the next draw.</summary>
    public static string subtrairData(TimeSpan left) => ((int)left.TotalHours, left.Minutes) switch
    {
        ( > 0 and var hours, > 0) => $"Nova Rodada em: {Count(hours, "Hora")} e {Count(left.Minutes, "Minuto")}",
        ( > 0 and var hours, _) => $"Nova Rodada em: {Count(hours, "Hora")}",
        (_, > 0) => $"Nova Rodada em: {Count(left.Minutes, "Minuto")}",
        _ => "Ultimas Cartelas...",
    };

    private static string Count(int number, string unit) => $"{number} {unit}{(number == 1 ? "" : "s")}";
}
