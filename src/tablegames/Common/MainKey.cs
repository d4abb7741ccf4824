namespace Vorl.TableGames;

/// <summary>
/// Space is a table game's main key wherever the focus stands: it deals, plays or confirms as it would with the ring
/// nowhere, and only Enter presses the control that the ring is on, as a cloth cell, a chip or a bet button. The
/// engine presses a focused control with Space as with Enter; the table games' controls, as they are pressed, hand a
/// press of Space on to what Space is bound to.
/// </summary>
internal static class MainKey
{
    /// <summary>
    /// Hands a press of Space on the focused control on to the bindings in reach, as though the ring stood nowhere,
    /// and puts the ring back. A press by the pointer or by Enter is the control's own, and so is Space where nothing
    /// in reach is bound to it, as in a dialog whose buttons have no keys.
    /// </summary>
    /// <returns>Whether Space was handed on, so that the control does nothing.</returns>
    public static bool HandedOn(Control pressed)
    {
        var input = pressed.Stage.Input;
        if (input.Focused != pressed || !input.IsDown(Key.Space) || input.IsDown(Key.Enter)
            || !input.BoundKeys().Contains(Key.Space))
        {
            return false;
        }

        // Let go of Space and press it anew with no focus: the engine then gives it to its binding, once.
        input.Focus(null);
        input.KeyUp(Key.Space);
        input.KeyDown(Key.Space);
        if (input.Focused is null && pressed.IsAlive)
        {
            input.Focus(pressed);
        }

        return true;
    }
}
