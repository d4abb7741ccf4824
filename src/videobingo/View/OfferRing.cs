namespace Vorl.VideoBingo;

/// <summary>
/// Takes the keys' ring onto the offer's buy button as the offer comes. In the draw the ring may have been left on
/// the menu or a switch beside the balls, which stay pressable into the offer, and Enter would press that; here Space
/// and Enter are both the main key that buys. A ring that waits for the main button, which greyed in the draw and
/// would take the ring back only after the offer, moves too. A ring in a dialog or a menu stays there, and once the
/// offer stands the ring goes wherever the keys send it.
/// </summary>
internal sealed class OfferRing(Node offer, Control buy)
{
    private bool shown;

    /// <summary>Call after each refresh of the offer's buttons.</summary>
    public void Follow()
    {
        var comes = offer.Visible && !shown;
        shown = offer.Visible;
        if (comes && buy.Stage.Input is { Ringed: { } ringed } input && StandsInTheScene(ringed))
        {
            input.Focus(buy);
        }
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
