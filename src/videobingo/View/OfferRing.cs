namespace Vorl.VideoBingo;

/// <summary>
/// Takes the keys' ring onto the offer's buy button as the offer comes. In the draw the ring may have been left on
/// the menu or a switch beside the balls, which stay pressable into the offer, and Enter would press that; here Space
/// and Enter are both the main key that buys. A ring that waits for the main button, which greyed in the draw and
/// would take the ring back only after the offer, moves too. A ring in a dialog or a menu stays there, and once the
/// offer stands the ring goes wherever the keys send it; one still in the offer as it goes is given back to where it
/// stood.
/// </summary>
internal sealed class OfferRing(Node offer, Control buy)
{
    private bool shown;

    /// <summary>Where the ring stood, or waited to stand, as the offer came and took it.</summary>
    private Control? before;

    /// <summary>Call after each refresh of the offer's buttons.</summary>
    public void Follow()
    {
        var comes = offer.Visible && !shown;
        var goes = !offer.Visible && shown;
        shown = offer.Visible;
        if (buy.Stage.Input is not { } input)
        {
            return;
        }

        if (comes && input.Ringed is { } ringed && StandsInTheScene(ringed))
        {
            before = ringed;
            input.Focus(buy);
        }
        else if (goes && before is { IsAlive: true } back && input.Ringed is { } left && IsInTheOffer(left))
        {
            // The offer's buttons have gone: the ring goes back to where it stood, as the stop of auto play, which
            // shows again, or the main button, which it waits for while it is grey.
            before = null;
            input.Focus(back);
        }
        else if (goes)
        {
            before = null;
        }
    }

    private bool IsInTheOffer(Node control)
    {
        for (Node? node = control; node is not null; node = node.Parent)
        {
            if (node == offer)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Outside the offer, and in no dialog or popup.</summary>
    private bool StandsInTheScene(Node control)
    {
        for (Node? node = control; node is not null; node = node.Parent)
        {
            if (node == offer || node.IsModal || node.IsPopup)
            {
                return false;
            }
        }

        return true;
    }
}
