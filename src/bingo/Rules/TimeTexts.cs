namespace Vorl.Bingo;

/// <summary>A time in the hall's words.</summary>
public static class TimeTexts
{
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
