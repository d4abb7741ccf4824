namespace Vorl.Engine;

/// <summary>How a key goes, as <see cref="Input.Route"/> tells it.</summary>
internal enum KeyWay
{
    /// <summary>The text field that has the cursor types it.</summary>
    Types,

    /// <summary>It presses the control that the ring is shown on.</summary>
    Presses,

    /// <summary>The frontmost binding of it that would act takes it.</summary>
    Binding,

    /// <summary>Nothing takes it: it moves or shows the ring, or a control round the focused one uses it.</summary>
    Ring,
}

/// <summary>
/// Where a key would go now. The focused control hears it first and may use it itself, as a text field that submits on
/// Enter: that the route cannot tell without using the key, and it names what the key reaches past that control.
/// </summary>
/// <param name="Way">How it goes.</param>
/// <param name="Focused">The focused control in reach, which hears the key before it goes its way.</param>
/// <param name="Taker">
/// What takes the key: the focused control, or what the binding is bound to; null on the ring's way.
/// </param>
/// <param name="Binding">The binding that acts, on that way.</param>
internal readonly record struct KeyRoute(KeyWay Way, Control? Focused, Element? Taker, KeyBinding? Binding);
