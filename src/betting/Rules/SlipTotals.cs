/*
 * Turns the odds of a slip's picks, the stake and the user's limits into display texts, falling
 * back to None whenever the win is not above zero.
 */
namespace Vorl.Betting;

/// <summary>The combined odd and the possible win as they are shown: each held to the user's limit.</summary>
public sealed record SlipTotals(string OddText, string WinText, bool OddIsCapped = false, bool WinIsCapped = false)
{
    public static SlipTotals None { get; } = new("Odd: ---", "Possível Ganho: ---");

    public static SlipTotals Of(IEnumerable<float> odds, float stake, UserInfo user)
    {
        // The seed 0 means "nothing yet": odds 2 and 3 run 0, 2, 6, while an empty slip stays at 0
        // and ends as None.
        var product = odds.Aggregate(0f, (running, odd) => running == 0 ? odd : running * odd);
        var capped = Math.Min(product, user.maxOddsMultiplier);
        // The win builds on the capped odd, so both limits can bite.
        var win = capped * stake;
        return win > 0
            ? new SlipTotals(
                "Odd: " + Globals.MoneyText(capped),
                "Possível Ganho: " + Globals.MoneyText(Math.Min(win, user.maxWin)),
                product > user.maxOddsMultiplier,
                win > user.maxWin)
            : None;
    }

    public static string CountText(int picks) => Numbers.Plain(picks) + (picks < 2 ? " Escolha" : " Escolhas");
}
