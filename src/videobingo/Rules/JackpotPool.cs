namespace Vorl.VideoBingo;

/// <summary>
/// The jackpot: every game's stake feeds it, and a full card pays it while it is armed, from a game's stake up to
/// the machine's last jackpot ball. Arming it takes the jackpot bet on each of the first cards.
/// </summary>
internal sealed class JackpotPool(MachineRules rules)
{
    private const int Cards = 4;
    private const int StakePerUnit = 100;

    /// <summary>What a full card pays while the jackpot is armed, in prize units. A win does not lower it.</summary>
    public int Value { get; set; } = rules.DefaultJackpot;

    public bool IsArmed(int bet, TableCards cards) => bet >= rules.JackpotBet && cards.AllOpen(Cards);

    /// <summary>Takes a game's part of its stake, in balance units, and arms the open cards, or not.</summary>
    public void Feed(int stake, int bet, TableCards cards)
    {
        Value += stake / StakePerUnit;
        var armed = IsArmed(bet, cards);
        foreach (var card in cards.Open)
        {
            card.acumulado = Value;
            card.isAcumulado = armed;
        }
    }

    /// <summary>Disarms the open cards once the last ball that may win the jackpot has come.</summary>
    public void AfterBall(int drawn, TableCards cards)
    {
        if (drawn != rules.LastJackpotBall)
        {
            return;
        }

        foreach (var card in cards.Open)
        {
            card.isAcumulado = false;
        }
    }
}
