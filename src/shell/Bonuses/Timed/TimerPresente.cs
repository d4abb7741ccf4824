/*
 * Supplies the gift's button and its payment, while CountdownBonus keeps the period.
 */
namespace Vorl.Shell;

/// <summary>The gift: free coins, once in each period.</summary>
public sealed class TimerPresente(MainMenu menu, BonusTerms terms)
    : CountdownBonus(
        menu,
        terms,
        new CountdownButton("gift", "PRESENTE", "PEGAR", BonusArt.Treasure("gift"), Ramp.Green))
{
    /// <summary>
    /// The caller saves the settings right after this returns.
    /// </summary>
    protected override void Claim()
    {
        menu.onGift(Terms.coins);
        menu.part.DrawPart(this, menu.ic_coin, isCoin: true);
    }
}
