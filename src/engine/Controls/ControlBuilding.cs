namespace Vorl.Engine;

public static class ControlBuilding
{
    /// <summary>Lets keys click a control, whenever it could be pressed.</summary>
    public static T WithKey<T>(this T control, params ReadOnlySpan<Key> keys)
        where T : Control
    {
        foreach (var key in keys)
        {
            control.OnKey(key, control.Activate, () => control.CanPress);
        }

        return control;
    }

    /// <summary>
    /// Names the control, as a game's main button, the one that a first Tab or arrow reaches in its scene or dialog,
    /// whatever stands before it in the tree.
    /// </summary>
    public static T FocusedFirst<T>(this T control)
        where T : Control
    {
        control.FirstFocus = control;
        return control;
    }

    public static T OnClick<T>(this T button, Action action)
        where T : Button
    {
        button.Clicked += action;
        return button;
    }
}
