namespace Vorl.TableGames.Poker;

/// <summary>Runs the red-or-black double-up on its panel.</summary>
internal sealed class BonusDRP(PyramidPanel panel, SoundMan snd) : Behaviour
{
    private const float TopSeconds = 14;
    private const string NextCard = "Aguarde a carta";

    private Pyramid pyramid = new(0, 0);
    private bool awaitsGuess;

    /// <summary>Why the buttons are grey: a card is on its way, or the double-up is ending.</summary>
    public string WhyWait { get; private set; } = NextCard;

    /// <summary>A guess is decided. Carries the credits now held, before the card shows them.</summary>
    public event Action<int>? Guessed;

    /// <summary>The panel has gone. Carries the credits won, or 0.</summary>
    public event Action<int>? Closed;

    public void showBonus(Pyramid offered)
    {
        pyramid = offered;
        Run(Open());
    }

    public void chooseRed() => Guess(red: true);

    public void chooseBlack() => Guess(red: false);

    public void closeBonus()
    {
        if (awaitsGuess)
        {
            Run(Close(byItself: false));
        }
    }

    private void Guess(bool red)
    {
        if (awaitsGuess)
        {
            WhyWait = NextCard;
            Await(false);
            var slot = pyramid.curCard;
            panel.carta[slot].setFinalCard(pyramid.Guess(red, Stage.Random));
            Guessed?.Invoke(pyramid.Ganho);
            Run(Reveal(slot));
        }
    }

    private IEnumerator<Wait> Open()
    {
        WhyWait = NextCard;
        Await(false);
        snd.playBonusStart();
        yield return panel.SlideIn(pyramid);
        panel.Deal(0);
        Await(true);
    }

    private IEnumerator<Wait> Reveal(int slot)
    {
        yield return Wait.Until(() => panel.carta[slot].cardInPlace);
        panel.carta[slot].openCard();
        yield return Wait.Seconds(0.2f);
        panel.HideHighlight();
        yield return Wait.Seconds(0.3f);
        panel.ShowValue(pyramid.Ganho);
        if (pyramid.perdeu)
        {
            snd.PlayLoss();
            yield return Wait.For(Close(byItself: true));
            yield break;
        }

        var step = pyramid.curBonus + slot;
        panel.premios[step].liga();
        snd.playBonusPos(step);
        if (pyramid.IsAtTop)
        {
            WhyWait = Ending();
            panel.CelebrateTop(pyramid.Ganho, TopSeconds);
            yield return Wait.Seconds(TopSeconds);
            yield return Wait.For(Close(byItself: true));
            yield break;
        }

        panel.Deal(pyramid.curCard);
        yield return Wait.Seconds(0.2f);
        Await(true);
    }

    /// <param name="byItself">
    /// The double-up ends by itself, lost or at its top, not by the player's RECEBER: the Space meant for it, its
    /// collect's own key, only shows the ring, and deals no new hand.
    /// </param>
    private IEnumerator<Wait> Close(bool byItself)
    {
        WhyWait = Ending();
        Await(false);
        yield return panel.SlideOut();
        if (byItself)
        {
            Stage.Input.CloseByItself(panel, panel.Hide);
        }
        else
        {
            panel.Hide();
        }

        Closed?.Invoke(pyramid.Ganho);
    }

    private string Ending() => pyramid.Ganho > 0 ? "Aguarde: o prêmio vai ser pago" : "A dobra terminou";

    private void Await(bool guess)
    {
        awaitsGuess = guess;
        panel.Offer(guess);
        snd.SetBlinking(guess);
    }
}
