/*
 * Simulates one paid round per call and reports its stake, its whole win and the part that the
 * first spin gave. Play keeps one GameController across its calls, so credits carry over between
 * rounds. The helpers each play one stage on that controller, and Gain carries the win from one
 * stage to the next until Play collects it.
 */
namespace Vorl.Grendal;

/// <summary>Plays the real drawers with no scene, in the order in which the states call them.</summary>
public sealed class GrendalOdds(int bet, int lineChoice, bool doubles) : IOddsModel
{
    private const int OpeningCredits = 100_000;

    private GameController? machine;

    public string Strategy =>
        $"Bets {bet} on {Lines} lines from a first balance of {OpeningCredits}, reopens with as much when broke, "
        + (doubles ? "and doubles every win once." : "and takes every win.");

    public double Bet => bet * Lines;

    private int Lines => Wager.GetPrizeLinesBetFromIndex(lineChoice);

    public RoundResult Play(Random random)
    {
        var game = machine ??= Open(random);
        if (game.Credits < game.Wager.Aumento)
        {
            game.Credits = OpeningCredits;
        }

        game.TakeStake();
        Spin(game);
        // Taken before a bonus or a doubling touches Gain, so the result can tell the spin's own
        // win from the whole.
        var lines = game.Gain;
        var (wheel, jackpot) = (game.StartRaffler.RunLuckyWheel, game.Earned(Figure.Jackpot));
        if (wheel)
        {
            PlayWheel(game);
        }

        if (jackpot)
        {
            PlayJackpot(game);
        }

        // Only a win from a spin without wheel, jackpot or free game is doubled; a round with a
        // bonus keeps its gain as it is.
        if (game.Earned(Figure.FreeGame))
        {
            PlayFreeGame(game);
        }
        else if (doubles && lines > 0 && !wheel && !jackpot)
        {
            DoubleOnce(game);
        }

        // Read before CollectGain, so the result does not depend on what collecting leaves in
        // Gain.
        var won = game.Gain;
        game.CollectGain();
        return new RoundResult(Bet, won, lines);
    }

    private static void Spin(GameController game)
    {
        game.DrawScreen();
        game.Disclose(game.EarnedPrizes.Sum(game.PayOf));
    }

    private static void PlayWheel(GameController game)
    {
        var result = game.LuckyWheelRaffler.GetResult();
        game.Gain += game.LuckyWheelRaffler.RewardOf(result);
        game.LuckyWheelRaffler.SettlePot(result);
    }

    private static void PlayJackpot(GameController game)
    {
        game.JackpotRaffler.Begin();
        for (var card = 0; ; card++)
        {
            var result = game.JackpotRaffler.GetResult(card);
            if (result.type == Jackpot.Result.Type.Exit)
            {
                return;
            }

            game.Gain += result.winReward;
            if (result.type == Jackpot.Result.Type.Restart)
            {
                game.JackpotRaffler.StartNew();
                // The loop's increment turns -1 into 0, so the new game starts from card 0; the
                // restart's own reward is already in Gain.
                card = -1;
            }
        }
    }

    private static void PlayFreeGame(GameController game)
    {
        game.StartFreeGame((int)game.FreeGameRaffler.GetRepetition(), (int)game.FreeGameRaffler.GetMultiplication());
        game.PlayOutFreeSpins();
    }

    private static void DoubleOnce(GameController game)
    {
        var reference = game.DobraRaffler.DealReference();
        var card = game.DobraRaffler.GetConfiguration(reference, Bid.Greater, Dobra.Multiplication.Two);
        // The whole gain is at stake: it is multiplied when the card fulfils the bid and becomes 0
        // otherwise.
        game.Gain = card.Fulfils(Bid.Greater, reference) ? game.Gain * (int)Dobra.Multiplication.Two : 0;
    }

    private GameController Open(Random random)
    {
        var stores = new Databases(new MemoryValues());
        stores.Player.Start(OpeningCredits);
        return new GameController(stores, random) { Wager = new() { Bet = bet, PrizeLinesBetIndex = lineChoice } };
    }
}
