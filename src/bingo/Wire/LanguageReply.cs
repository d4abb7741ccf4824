namespace Vorl.Bingo;

/// <summary>The club's language, its names for the prizes and its announcer's voice.</summary>
/// <param name="lng">Null when it is no number.</param>
public sealed record LanguageReply(int? lng, int nomePremio, int langID)
{
    public static LanguageReply? Parse(string reply) =>
        reply.Split('|') is [['O', 'K', ..], var language, _, _, var naming, var voice, ..]
        && WireValue.Integer(naming) is { } nomePremio
        && WireValue.Integer(voice) is { } langID
            ? new LanguageReply(WireValue.Integer(language), nomePremio, langID)
            : null;
}
