using System.Text.Json;

namespace Vorl.Bingo;

/// <summary>Reads the replies that list a player's cards. An unreadable card is left out.</summary>
public static class CardLists
{
    /// <summary>The cards bought for a round; null when the reply is not a list of cards.</summary>
    public static IReadOnlyList<FakeCart>? Bought(string reply) =>
        reply.Trim().Split('|') is [['O', 'K', ..], var cards, ..]
            ? [.. cards.Split('!').Select(card => ReadBought(card.Split('#'))).OfType<FakeCart>()]
            : null;

    /// <summary>The cards of a paper ticket; null when the reply is not a list of cards.</summary>
    public static IReadOnlyList<FakeCart>? OfTicket(string reply) =>
        AccountReply.ReadJson(reply)?.Child("cards") is { ValueKind: JsonValueKind.Array } cards
            ? [.. cards.Items().Select(ReadLoose).OfType<FakeCart>()]
            : null;

    private static FakeCart? ReadBought(string[] fields) =>
        WireValue.Integer(fields[0]) is { } serial && Fields.CardNumbers(fields.Skip(1)) is { } numbers
            ? new FakeCart(serial, "Cartela", numbers) { rodada = fields.ElementAtOrDefault(16)?.Trim() }
            : null;

    private static FakeCart? ReadLoose(JsonElement card)
    {
        string Text(string name) => AccountReply.Member(card, name) ?? "";
        return card.Integer("cartela") is { } serial
            && Fields.CardNumbers($"{Text("l1")}|{Text("l2")}|{Text("l3")}".Split('|')) is { } numbers
                ? new FakeCart(serial, Text("usuario"), numbers) { rodada = Text("rodada") }
                : null;
    }
}
