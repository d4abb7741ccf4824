/*
 * Holds the real cards of four machines against a plain version of their rules. Each machine name
 * picks two factories, one for the card and one for its ladder, and both take the same bet so that
 * their prizes can be compared.
 */
using Vorl.VideoBingo.Kestor;
using Vorl.VideoBingo.Pintra;
using Vorl.VideoBingo.ThreePrize;
using Vorl.VideoBingo.Zumbels;

namespace Vorl.VideoBingo.Tests;

/// <summary>The machines whose real card is held against its rules as they are written.</summary>
public sealed class WrittenRulesTests
{
    [Theory]
    [InlineData("kestor")]
    [InlineData("pintra")]
    [InlineData("threeprize")]
    [InlineData("zumbels")]
    public void Every_order_of_balls_pays_and_prices_as_the_rules_are_written(string machine)
    {
        (Func<int, Cartela> Card, Func<int, WrittenCard> Rules) written = machine switch
        {
            "kestor" => (bet => new CartelaW { aposta = bet }, bet => new KestorLadder(bet)),
            "pintra" => (bet => new CartelaGol { aposta = bet }, bet => new PintraLadder(bet)),
            "threeprize" => (bet => new CartelaDolv { aposta = bet }, bet => new ThreePrizeLadder(bet)),
            "zumbels" => (bet => new CartelaZumbels { aposta = bet }, bet => new ZumbelsLadder(bet)),
            _ => throw new ArgumentOutOfRangeException(nameof(machine), machine, null),
        };

        // After each ball of 5,000 random games the prize, flagged values, offer and bonus pause
        // must match.
        WrittenCard.AssertAgrees(written.Card, written.Rules);
    }
}
