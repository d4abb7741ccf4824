/*
 * Fills a two-tab window with cards that show a figure and an amount of coins, with nothing to
 * press. The base constructor calls Offers with each tab's index, which picks a row of offerList,
 * so rows and captions must match in order and number.
 */
namespace Vorl.Grendal;

/// <summary>The store's shop window. It sells nothing: coins come from the club.</summary>
public sealed class StoreManager() : TabbedWindow("store", "LOJA", ["MOEDAS", "PACOTES"], Offers)
{
    private static readonly Offer[][] offerList =
    [
        [new(Figure.Money, 5_000), new(Figure.Ring, 12_000), new(Figure.Jackpot, 30_000)],
        [new(Figure.Car, 80_000), new(Figure.House, 200_000), new(Figure.Ship, 500_000)],
    ];

    private static Node Offers(int tab, Box room)
    {
        var note = new Label(
            "A loja está fechada. Para ter mais moedas, procure o seu clube.", Look.Theme.BodyStyle(15));
        var panel = new Node { note.At(room.BottomStrip(40)) };
        // Zip stops at the three columns, so a fourth offer in a row would be left out.
        foreach (var (offer, place) in offerList[tab].Zip(room.Inset(0, 0, 0, 46).Columns(3, gap: 10)))
        {
            var card = panel.Add(new Panel(Look.Theme).At(place));
            card.Add(new Picture(new MonitorArt(Ramp.Purple, Look.Of(offer.Emblem)))
                .At(card.Bounds.Inset(10, 10, 10, 70)));
            card.Add(new Meter(Look.Golden) { Emblem = new CoinArt(), Value = offer.coins }
                .At(card.Bounds.Inset(10, 16).BottomStrip(42)));
        }

        return panel;
    }

    private sealed record Offer(Figure Emblem, int coins);
}
