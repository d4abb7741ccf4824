namespace Vorl.VideoBingo;

/// <summary>Plays any machine of the family with all cards open, and counts in credits.</summary>
public sealed class BingoOdds(Func<Random, BingoGame> newGame, int bet, bool buysExtras) : IOddsModel
{
    /// <summary>New numbers matter only where cards share them, so they are not dealt for every round.</summary>
    private const int RoundsPerDeal = 50;

    private readonly MachineRules rules = newGame(new SeededRandom(0)).Rules;
    private BingoGame? game;
    private int rounds;

    public string Strategy =>
        $"All {rules.Cards} cards at {bet} a card; {(buysExtras ? "every extra ball on offer" : "no extra ball")} is "
        + $"bought; the jackpot is {(bet >= rules.JackpotBet ? $"armed at {rules.DefaultJackpot}" : "not armed")}.";

    public double Bet => bet * rules.Cards;

    /// <summary>The least bet with and without extra balls, and the least bet that arms the jackpot.</summary>
    public static IReadOnlyList<OddsVariant> Variants(Func<Random, BingoGame> newGame, int jackpotBet = 5) =>
    [
        new("all-extras", () => new BingoOdds(newGame, 1, buysExtras: true)),
        new("no-extras", () => new BingoOdds(newGame, 1, buysExtras: false)),
        new("jackpot", () => new BingoOdds(newGame, jackpotBet, buysExtras: true)),
    ];

    public RoundResult Play(Random random)
    {
        game ??= NewGame(random);
        if (rounds++ % RoundsPerDeal == 0)
        {
            game.setNumeros();
        }

        var round = PlayGame(game);
        while (game.NextGameIsFree)
        {
            var free = PlayGame(game);
            round = round with { Staked = round.Staked + free.Staked, Won = round.Won + free.Won };
        }

        return round;
    }

    private BingoGame NewGame(Random random)
    {
        var table = newGame(random);
        table.Aposta = rules.Apostas.ToList().IndexOf(bet);
        return table;
    }

    private RoundResult PlayGame(BingoGame table)
    {
        // A pot that is never lowered would otherwise grow with the length of the run.
        table.Jackpot = rules.DefaultJackpot;
        double staked = table.Start();
        while (!table.DrawIsOver)
        {
            table.DrawBall();
        }

        var baseWon = 0.0;
        foreach (var card in table.OpenCards)
        {
            baseWon += card.pagaAcumulado ? table.Table.premios[^1] * card.aposta : card.premio;
        }

        while (buysExtras && table.temExtra)
        {
            staked += table.ExtraCost * table.Instalments;
            table.DrawExtra();
        }

        table.SettleBonuses();
        double won = table.Collect();
        table.reset();
        var credit = rules.CreditUnit;
        return new RoundResult(staked / credit, won / credit, baseWon * rules.PrizeUnit / credit);
    }
}
