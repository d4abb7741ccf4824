namespace Vorl.ReelSlots.Kit;

/// <summary>How a window over a slot goes by itself, as its time runs out, the player not having closed it.</summary>
public static class ByItself
{
    /// <summary>
    /// Closes a window that goes by itself: the keys' ring comes back unseen first, so that an Enter meant for the
    /// window only shows the ring and presses nothing that it goes back to, the slot's play among them. A window that
    /// has gone already, as one that the player closed, leaves the ring as it is.
    /// </summary>
    public static void Close(Node window, Action close)
    {
        if (window.IsShown)
        {
            window.Stage.Input.GiveRingBackUnseen(window);
        }

        close();
    }
}
