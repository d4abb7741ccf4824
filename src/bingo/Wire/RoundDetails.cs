using System.Text.Json;

namespace Vorl.Bingo;

/// <summary>The club's details of a drawn round: its winners, and the cards that the player had in it.</summary>
public sealed class RoundDetails(string reply)
{
    private const int NotReady = 1;

    private readonly JsonElement root = AccountReply.ReadJson(reply) ?? default;

    public bool IsPending => root.Integer("result") == NotReady;

    private JsonElement Data => IsPending ? default : root.Child("data");

    /// <summary>Null unless as many readable cards are listed as the club says have won.</summary>
    public IReadOnlyList<FakeCart>? WinnersOf(Prize prize)
    {
        var element = Data.Child("winners").Items().ElementAtOrDefault(prize.Slot);
        var count = element.Integer("ganhadores") ?? 0;
        List<FakeCart> cards = [.. element.Child("cards").Items().Take(count).Select(ReadWinner).OfType<FakeCart>()];
        return cards.Count == count ? cards : null;
    }

    public IEnumerable<FakeCart> OwnCards(string round, string owner) => Data.Child("my").Items()
        .Select(card => card.Integer("ncartela") is { } serial && Fields.CardNumbers(card) is { } numbers
            ? new FakeCart(serial, owner, numbers) { rodada = round }
            : null)
        .OfType<FakeCart>();

    private static FakeCart? ReadWinner(JsonElement card) =>
        card.Integer("id") is { } serial && Fields.CardNumbers(card) is { } numbers
            ? new FakeCart(serial, AccountReply.Member(card, "name") ?? "", numbers)
            : null;
}
