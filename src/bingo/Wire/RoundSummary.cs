using System.Text.Json;

namespace Vorl.Bingo;

/// <summary>The club's word on whether it has finished drawing a round.</summary>
/// <param name="bolasSortear">How many balls it has drawn.</param>
/// <param name="todasCartelas">How many cards the round has.</param>
public sealed record RoundSummary(bool Concluded, int bolasSortear, int todasCartelas)
{
    /// <summary>Null unless the reply is a readable success.</summary>
    public static RoundSummary? Parse(string reply)
    {
        var root = AccountReply.ReadJson(reply) ?? default;
        var data = root.Child("data");
        var numbers = data.Child("numbers");
        var balls = numbers.ValueKind == JsonValueKind.Object ? numbers.EnumerateObject().Count() : 0;
        return root.Integer("result") == 0 && data.Integer("cardCount") is { } cards
            ? new RoundSummary(data.Integer("concluded") > 0, balls, cards)
            : null;
    }
}
