namespace Vorl.Betting;

/// <summary>The wrapping of every reply: {"error": 0, "data": ...}.</summary>
public sealed record Envelope(int Error, JsonElement Whole)
{
    public JsonElement? Data => Whole.Find("data");

    public static Envelope? Read(string reply) => Json.Try(() =>
    {
        var whole = Json.Parse(reply);
        return new Envelope(whole.Need("error").GetInt32(), whole);
    });

    /// <summary>The reason that a refusal gives; the reply itself when it gives none.</summary>
    public static string ReasonIn(string reply) => Json.Try(() => Json.Parse(reply).Need("data").Text()) ?? reply;
}
