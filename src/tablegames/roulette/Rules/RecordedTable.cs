using System.Collections.Immutable;
using System.Globalization;

namespace Vorl.TableGames.Roulette;

/// <summary>
/// A confirmed table as the player's record holds it until its spin is drawn: each bet as kind, spot, cloth, level and
/// chips, "0.17.1.10.0-0-2", the bets apart by "/".
/// </summary>
public static class RecordedTable
{
    private const int MostCoins = 4096;

    public static string Write(IReadOnlyList<RouletteBet> bets) =>
        string.Join('/', bets.Select(bet => string.Join(
            '.',
            ((int)bet.Spot.betType).ToString(CultureInfo.InvariantCulture),
            bet.Spot.numero.ToString(CultureInfo.InvariantCulture),
            bet.pano.ToString(CultureInfo.InvariantCulture),
            bet.Level.ToString(CultureInfo.InvariantCulture),
            string.Join('-', bet.coins.Select(coin => coin.ToString(CultureInfo.InvariantCulture))))));

    /// <summary>The bets, or null when the text is not a table that could have been laid.</summary>
    public static IReadOnlyList<RouletteBet>? Read(string text)
    {
        List<RouletteBet> bets = [];
        foreach (var part in text.Split('/'))
        {
            if (ReadBet(part) is not { } bet)
            {
                return null;
            }

            bets.Add(bet);
        }

        return bets.Sum(bet => bet.coins.Count) <= MostCoins ? bets : null;
    }

    private static RouletteBet? ReadBet(string text)
    {
        var fields = text.Split('.');
        if (fields.Length != 5)
        {
            return null;
        }

        var (kind, numero, pano, level) = (Number(fields[0]), Number(fields[1]), Number(fields[2]), Number(fields[3]));
        var coins = fields[4].Split('-').Select(Number).ToList();
        if (kind is null || !Enum.IsDefined((validBet)kind.Value) || numero is null || pano is not (1 or 2)
            || level is not > 0 || coins.Exists(coin => coin is null || coin >= RouletteBet.chipValue.Count))
        {
            return null;
        }

        var spot = new Spot((validBet)kind.Value, numero.Value);
        return IsOnACloth(spot) ? new RouletteBet(spot, pano.Value, level.Value, [.. coins.Select(coin => coin!.Value)]) : null;
    }

    /// <summary>Draws the spin of a recorded table, and what it pays.</summary>
    public static (Outcome Outcome, int Ganho)? Draw(string text, Random random)
    {
        if (Read(text) is not { } bets)
        {
            return null;
        }

        var table = new BettingTable();
        table.betFromHist(bets);
        var outcome = Outcome.Draw(random);
        return (outcome, table.analiza(outcome).Ganho);
    }

    private static bool IsOnACloth(Spot spot) => spot.betType switch
    {
        validBet.numeroNormal => spot.numero is >= 0 and < Pockets.Count,
        validBet.dividido or validBet.rua or validBet.canto => Spot.Lines.Contains(spot),
        _ => true,
    };

    private static int? Number(string field) =>
        int.TryParse(field, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : null;
}
