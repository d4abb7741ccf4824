/*
 * Plays simulated spins with one chip on one spot, to measure what that bet returns. The
 * constructor lays the chip, and since analiza leaves the table as it was, the same table serves
 * later spins too.
 */
namespace Vorl.TableGames.Roulette;

internal sealed class RouletteOdds : IOddsModel
{
    private readonly BettingTable table = new();
    private readonly Spot spot;

    private RouletteOdds(Spot spot)
    {
        this.spot = spot;
        table.addBet(spot);
    }

    public static IReadOnlyList<OddsVariant> Variants { get; } =
    [
        new("straight", () => new RouletteOdds(Spot.Straight(17))),
        Outside("red", validBet.vermelhos),
        Outside("even", validBet.pares),
        Outside("second-dozen", validBet.segundaDuzia),
        Outside("third-dozen", validBet.terceiraDuzia),
    ];

    public string Strategy => $"One smallest chip on {spot.betType} in every spin.";

    public double Bet => table.totalBet;

    public RoundResult Play(Random random)
    {
        var outcome = Outcome.Draw(random);
        // Scores the same ball without a jackpot: 100 matches no pocket, so a straight win gives
        // 36 x 10 = 360 here instead of 1300.
        var plain = outcome with { numAcumulado = Outcome.NoJackpotNumber };
        return new RoundResult(Bet, table.analiza(outcome).Ganho, table.analiza(plain).Ganho);
    }

    private static OddsVariant Outside(string name, validBet kind) =>
        new(name, () => new RouletteOdds(Spot.Outside(kind, pano: 1)));
}
