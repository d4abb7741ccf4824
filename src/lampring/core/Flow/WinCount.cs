namespace Vorl.LampRing;

/// <summary>
/// Counts a win into the credits on show: the cheer of its tier and the big-win pop-up, the pay sound, then a coin a
/// step, until the count ends or the player asks for the rest at once.
/// </summary>
internal sealed class WinCount(Cabinet cabinet, RingView view, Stakes stakes)
{
    /// <summary>The player has asked for the rest of this count at once.</summary>
    private bool hurried;

    private SoundCTL snd => cabinet.snd;

    public void Hurry()
    {
        hurried = true;
        view.Deck.ShowFastPay(false);
    }

    /// <param name="payIn">Makes the decided win part of the balance, as the count starts.</param>
    /// <param name="addCoin">Adds a coin to the credits on show, and gives them, in balance units.</param>
    public IEnumerator<Wait> Count(Art? symbol, int coins, Action payIn, Func<int> addCoin)
    {
        var tier = WinTiers.OnRing(coins);
        snd.Celebrate(tier);
        if (tier != WinTier.Plain)
        {
            view.bigWin.showBigWin(symbol, coins);
            yield return Wait.Seconds(snd.LengthOf(tier));
        }

        snd.PaySound();
        payIn();
        yield return Wait.Seconds(snd.Clips.sndPay.Length);
        view.bigWin.Visible &= cabinet.Game.Habits.PopUpCountsDown;
        view.Deck.ShowFastPay(true);
        hurried = false;
        snd.payLoop();
        for (var left = coins - 1; left >= 0 && !hurried; left--)
        {
            view.ShowCount(addCoin() / stakes.CoinValue, left);
            yield return Wait.NextStep;
        }

        snd.payStop();
        view.Deck.ShowFastPay(false);
        view.bigWin.Hide();
    }
}
