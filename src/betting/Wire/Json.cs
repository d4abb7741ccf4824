using System.Globalization;

namespace Vorl.Betting;

/// <summary>
/// Reads the service's loosely typed JSON, in which most numbers are texts. A value of the wrong kind throws, and
/// <see cref="Try"/> turns that into no result.
/// </summary>
public static class Json
{
    public static JsonElement Parse(string text) => AccountReply.ReadJson(text) ?? throw new JsonException("No JSON.");

    public static T? Try<T>(Func<T> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or KeyNotFoundException
            or FormatException or OverflowException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A number in a text, with either decimal mark, as the club writes it.</summary>
    public static float? Decimal(string? text) => WireValue.Single(text);

    /// <summary>A JSON number, which may have an exponent, or a text holding one.</summary>
    private static float? Decimal(JsonElement value) => value.ValueKind == JsonValueKind.Number
        ? float.TryParse(value.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && float.IsFinite(number) ? number : null
        : Decimal(value.ToString());

    /// <summary>An amount of money, exact to the cent at any size: a JSON number or a text holding one.</summary>
    private static decimal? Money(JsonElement value) => value.ValueKind == JsonValueKind.Number
        ? decimal.TryParse(value.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
            ? amount
            : null
        : WireValue.Money(value.ToString());

    extension(JsonElement value)
    {
        /// <summary>The number 1 or the text "1".</summary>
        public bool IsOne => value.ToString() == "1";

        public bool IsText => value.ValueKind == JsonValueKind.String;

        public JsonElement Need(string key) => value.GetProperty(key);

        /// <summary>An optional member; a null counts as absent.</summary>
        public JsonElement? Find(string key) =>
            value.TryGetProperty(key, out var member) && member.ValueKind != JsonValueKind.Null ? member : null;

        public string Text() => value.GetString() ?? throw new JsonException("A text is null.");

        public int IntText() => int.Parse(value.Text(), CultureInfo.InvariantCulture);

        public float DecimalText() => Decimal(value.Text()) ?? throw new JsonException("A text is no number.");

        public decimal MoneyText() => WireValue.Money(value.Text()) ?? throw new JsonException("A text is no amount.");

        public bool FlagText() => value.Text() == "1";

        /// <summary>A number or a text holding one; anything else is 0.</summary>
        public int AnyInt() => WireValue.Integer(value.ToString()) ?? 0;

        /// <inheritdoc cref="AnyInt"/>
        public float AnyDecimal() => Decimal(value) ?? 0;

        /// <inheritdoc cref="AnyInt"/>
        public decimal AnyMoney() => Money(value) ?? 0;

        /// <summary>An object, or a text that holds one.</summary>
        public JsonElement Unwrapped() => value.IsText ? Parse(value.Text()) : value;

        /// <summary>The values of an object, in their order. The service writes an empty one as "[]".</summary>
        public List<T> Records<T>(Func<JsonElement, T> read) =>
            value.ValueKind == JsonValueKind.Array && value.GetArrayLength() == 0
                ? []
                : [.. value.EnumerateObject().Select(member => read(member.Value))];
    }
}
