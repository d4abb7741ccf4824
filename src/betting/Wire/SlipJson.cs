/*
 * Turns a betting slip into JSON text. Write opens the outer object and puts in the totals, then
 * hands each pick to WritePick, which nests the chosen outcome and its market through WriteOutcome
 * and WriteMarket. WriteParts and WriteMember open and close the objects, so these three callbacks
 * write members only. Odds and amounts pass through WriteWidened, and WriteDigits sees to it that
 * they carry a decimal point or an exponent.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;

namespace Vorl.Betting;

/// <summary>Writes a slip as the service expects it: keys in this order, and single precision widened.</summary>
internal static class SlipJson
{
    private const int SingleBet = 1;
    private const int MultipleBet = 2;

    public static string Write(Betslip slip, int userId, bool pretty)
    {
        using var bytes = new MemoryStream();
        var format = new JsonWriterOptions
        {
            Indented = pretty,
            IndentCharacter = '\t',
            IndentSize = 1,
            NewLine = "\n",
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        // The writer buffers, so this block has to end and dispose it before the bytes are read;
        // otherwise the text could come out empty or cut short.
        using (var json = new Utf8JsonWriter(bytes, format))
        {
            json.WriteStartObject();
            json.WriteNumber("ticket_id", slip.Id);
            json.WriteNumber("user_id", userId);
            json.WriteWidened("odd", slip.Odd);
            json.WriteWidened("amount", slip.BetValue);
            json.WriteWidened("return", slip.BetValue * slip.Odd);
            // One pick makes a single bet; an empty slip, like one of two or more picks, is
            // written as multiple.
            json.WriteNumber("type", slip.Parts.Count == 1 ? SingleBet : MultipleBet);
            json.WriteString("agent_name", slip.AgentName);
            json.WriteString("player_name", slip.PlayerName);
            json.WriteString("player_phone", slip.PlayerPhone);
            json.WriteParts(slip.Parts, WritePick);
            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    private static void WritePick(Utf8JsonWriter json, TicketPartInfo pick)
    {
        json.WriteNumber("id", pick.Id);
        json.WriteNumber("event_id", pick.EventId);
        json.WriteMember("bet_part", pick.BetPart, WriteOutcome);
        json.WriteWidened("odd", pick.Odd);
        // No time zone is converted or written here: the date goes out with the hour it holds.
        json.WriteString("event_date", pick.EventDate.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
        json.WriteString("event_result", pick.EventResult);
        json.WriteString("event_name", pick.EventName);
        json.WriteNumber("status", pick.Status);
        json.WriteMember("bet", pick.Bet, WriteMarket);
    }

    private static void WriteMarket(Utf8JsonWriter json, BetInfo market)
    {
        json.WriteNumber("id", market.Id);
        json.WriteNumber("event_id", market.EventId);
        json.WriteString("type", market.BetName);
        json.WriteParts(market.Parts, WriteOutcome);
    }

    private static void WriteOutcome(Utf8JsonWriter json, BetPartInfo outcome)
    {
        json.WriteNumber("id", outcome.Id);
        json.WriteNumber("bet_id", outcome.BetId);
        json.WriteString("name", outcome.BetPartName);
        // Not widened like the odds: the line keeps the digits of its own ToString, and a whole 2
        // becomes 2.0.
        json.WriteDigits("line", outcome.Line.ToString(CultureInfo.InvariantCulture));
        json.WriteWidened("odd", outcome.Odd);
    }

    private static void WriteParts<T>(this Utf8JsonWriter json, IEnumerable<T> parts, Action<Utf8JsonWriter, T> write)
    {
        json.WriteStartArray("Parts");
        foreach (var part in parts)
        {
            json.WriteStartObject();
            write(json, part);
            json.WriteEndObject();
        }

        json.WriteEndArray();
    }

    /// <summary>
    /// A null member still writes its key, with null as the value, so the order and number of keys
    /// stay the same.
    /// </summary>
    private static void WriteMember<T>(this Utf8JsonWriter json, string key, T? member, Action<Utf8JsonWriter, T> write)
    {
        if (member is null)
        {
            json.WriteNull(key);
            return;
        }

        json.WriteStartObject(key);
        write(json, member);
        json.WriteEndObject();
    }

    // A product of very many odds can overflow, and JSON has no word for infinity.
    private static void WriteWidened(this Utf8JsonWriter json, string key, float value) => json.WriteDigits(
        key,
        ((double)(float.IsFinite(value) ? value : float.MaxValue)).ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The digits go in raw, as a number. The float 1.85 arrives widened as 1.850000023841858 and
    /// passes as it is; 2 has neither point nor exponent and becomes 2.0. Digits with an exponent
    /// are left alone, since ".0" after one would be no JSON.
    /// </summary>
    private static void WriteDigits(this Utf8JsonWriter json, string key, string digits)
    {
        json.WritePropertyName(key);
        json.WriteRawValue(digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0");
    }
}
