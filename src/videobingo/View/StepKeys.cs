namespace Vorl.VideoBingo;

/// <summary>The keys of a pair of buttons that step a setting or a page, one way and the other.</summary>
internal static class StepKeys
{
    /// <summary>
    /// Binds the key to the button. While the button is grey, at the end of what it steps through, the key stays
    /// with the owner and does nothing: an arrow with a use of its own never falls through to moving the ring.
    /// </summary>
    public static T StepsBy<T>(this T button, Element owner, Key key)
        where T : Control
    {
        button.WithKey(key);
        owner.OnKey(key, () => { }, () => !button.CanPress);
        return button;
    }
}
