namespace Vorl.VideoBingo;

/// <summary>
/// Takes the keys' ring onto a button that stands in the main button's place while it shows, and gives it back as it
/// goes.
/// </summary>
/// <remarks>
/// The offer's buy takes a ring from anywhere in the scene. In the draw the ring may have been left on the menu or a
/// switch beside the balls, which stay pressable into the offer, and Enter would press that; here Space and Enter are
/// both the main key that buys. A ring that waits for the main button, which greyed in the draw and would take the ring
/// back only after the offer, moves too. A ring in a dialog or a menu stays there, and once the offer stands the ring
/// goes wherever the keys send it; one still in the offer as it goes is given back to where it stood.
/// The stop of a draw that can be cut short, which stands where the play button was, takes only the ring on that
/// button: the ring that the keys left on the play stays in sight through the draw, and waits for the play after it.
/// </remarks>
/// <param name="standIn">What shows in the main button's place: the offer, or the button itself.</param>
/// <param name="button">The button that takes the ring.</param>
/// <param name="only">The one control whose ring it takes; null for any in the scene.</param>
internal sealed class StandInRing(Node standIn, Control button, Control? only = null)
{
    private bool shown;

    /// <summary>Where the ring stood, or waited to stand, as the stand-in came and took it.</summary>
    private Control? before;

    /// <summary>Call after each refresh of the stand-in's visibility.</summary>
    public void Follow()
    {
        var comes = standIn.IsShown && !shown;
        var goes = !standIn.IsShown && shown;
        shown = standIn.IsShown;
        if (button.Stage.Input is not { } input)
        {
            return;
        }

        if (comes && input.Ringed is { } ringed && (only is null ? StandsInTheScene(ringed) : ringed == only))
        {
            before = ringed;
            input.Focus(button);
        }
        else if (goes && before is { IsAlive: true } back && input.Ringed is { } left && IsWithinStandIn(left))
        {
            // The stand-in has gone: the ring goes back to where it stood, as the stop of auto play, which shows
            // again, or the main button, which it waits for while it is grey.
            before = null;
            input.Focus(back);
        }
        else if (goes)
        {
            before = null;
        }
    }

    private bool IsWithinStandIn(Node control)
    {
        for (Node? node = control; node is not null; node = node.Parent)
        {
            if (node == standIn)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Outside the stand-in, and in no dialog or popup.</summary>
    private bool StandsInTheScene(Node control)
    {
        for (Node? node = control; node is not null; node = node.Parent)
        {
            if (node == standIn || node.IsModal || node.IsPopup)
            {
                return false;
            }
        }

        return true;
    }
}
