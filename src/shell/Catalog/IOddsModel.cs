namespace Vorl.Shell;

/// <summary>
/// A game's real rules, played by a fixed strategy with no scene. One model plays a whole run, so it may carry
/// jackpots, bottles and regulators from round to round.
/// </summary>
public interface IOddsModel
{
    /// <summary>How the player bets and chooses, in a sentence for the operator.</summary>
    string Strategy { get; }

    /// <summary>The stake that opens a round, in the unit of the results.</summary>
    double Bet { get; }

    /// <summary>Plays one paid round to its end, with all the extra balls, free games and bonuses it brings.</summary>
    RoundResult Play(Random random);
}
