namespace Vorl.Bingo;

/// <summary>No round is on sale.</summary>
/// <param name="Specials">Null when the reply says nothing of special rounds.</param>
public sealed record NoRoundRecord(IReadOnlyList<RodadaEspecial>? Specials) : RoundReply
{
    internal static NoRoundRecord Parse(string[] fields) =>
        new(fields is [_, _, { Length: > 0 } specials, ..] ? RodadaEspecial.ParseAll(specials) : null);
}
