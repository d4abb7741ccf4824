/*
 * Turns the "@"-separated fields of an "RD" poll reply into a round being drawn, or null if a
 * required one fails, with fallbacks only for the pace, the quadra and the fantasia.
 */
namespace Vorl.Bingo;

/// <summary>A round is being drawn: all its balls, and all its cards.</summary>
/// <param name="tempoBola">Seconds between two balls.</param>
public sealed record DrawRecord(
    string Round, string StartText, DateTime ServerTime, RoundTerms Terms, float tempoBola, DrawData Data) : RoundReply
{
    public const int FewestFields = 16;
    public const float UsualBallSeconds = 5;

    private const float LongestBallSeconds = 60;

    internal static DrawRecord? Parse(string[] fields, RoundTerms previous)
    {
        if (fields.Length < FewestFields)
        {
            return null;
        }

        var fantasia = Fantasia.Parse(fields.ElementAtOrDefault(16), '|') ?? previous.fantasia;
        // An unreadable, negative or over-long pace becomes 5 seconds: "75" gives 5, but "0" stays
        // 0.
        var pace = WireValue.Single(fields[13]) is { } seconds and >= 0 and <= LongestBallSeconds
            ? seconds
            : UsualBallSeconds;
        // Field 1 is only checked to be a time and is kept as text; the round is the third
        // space-separated word of field 8.
        return WireValue.Integer(fields[15]) is { } tipoJogo
            && ReadTerms(fields, Fields.Amount(fields[14]) ?? 0, tipoJogo, fantasia) is { } terms
            && WireValue.Time(fields[1]) is not null
            && WireValue.Time(fields[12]) is { } now
            && Fields.Round(fields[8].Split(' ').ElementAtOrDefault(2)) is { } round
            && DrawData.Parse(fields) is { } data
                ? new DrawRecord(round, fields[1], now, terms, pace, data)
                : null;
    }
}
