/*
 * Turns a player's actions into input on the current stage and then lets the stepper run, so the
 * app has reacted by the time a method returns. Named targets are looked up through Eyes, and one
 * that cannot be pressed throws with a description of the screen; TryPress returns false instead.
 */
namespace Vorl.Virtual;

/// <summary>The player's hands. Each action goes the way of real input and is followed by one step.</summary>
/// <param name="stage">The stage of the app that runs now, which a power cut replaces.</param>
internal sealed class Hands(Func<Stage> stage, Stepper stepper, Eyes eyes)
{
    private Stage Stage => stage();

    public void Press(string name) => Tap(PointOn(name));

    public bool TryPress(string name)
    {
        bool pressed = Stage.Input.Press(name);
        // Steps even when nothing was pressed, so time moves on by the same amount either way.
        stepper.Step();
        return pressed;
    }

    public void Tap(Vector2 point)
    {
        Stage.Input.Tap(point);
        stepper.Step();
    }

    public void Hold(string name, float seconds)
    {
        Vector2 point = PointOn(name);
        Drag(point, point, seconds);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        // At least one move is made, even for 0 seconds. With 4 moves the pointer stands at 0.25,
        // 0.5, 0.75 and finally 1, exactly on the target, before it is released.
        int moves = Math.Max(1, Stepper.StepsIn(seconds));
        Stage.Input.PointerDown(from);
        for (int i = 1; i <= moves; i++)
        {
            stepper.Step();
            Stage.Input.PointerMove(Vector2.Lerp(from, to, (float)i / moves));
        }

        Stage.Input.PointerUp(to);
        Stage.Input.PointerLeft();
        stepper.Step();
    }

    public void Scroll(Vector2 point, float notches)
    {
        // The pointer has to be over the point first, as the scroll itself carries no position.
        Stage.Input.PointerMove(point);
        Stage.Input.Scroll(new Vector2(0, notches));
        Stage.Input.PointerLeft();
        stepper.Step();
    }

    public void Key(Key key, float heldSeconds)
    {
        Stage.Input.KeyDown(key);
        stepper.Wait(heldSeconds);
        Stage.Input.KeyUp(key);
        stepper.Step();
    }

    public void Type(string text)
    {
        if (!Stage.Input.WantsText)
        {
            throw new VirtualAppException("No text field has the focus.");
        }

        Stage.Input.Type(text);
        stepper.Step();
    }

    public void Fill(string name, string text)
    {
        const int LongestText = 200;
        Press(name);
        // From the end of the field, 200 backspaces clear what was there; of a longer text the
        // beginning would remain. No step runs between the strokes, only after the new text is
        // typed.
        Stage.Input.Stroke(Engine.Key.End);
        for (int i = 0; i < LongestText; i++)
        {
            Stage.Input.Stroke(Engine.Key.Backspace);
        }

        Type(text);
    }

    private Vector2 PointOn(string name) =>
        eyes.PointOn(name) ?? throw new VirtualAppException($"\"{name}\" cannot be pressed.\n{eyes.Look()}");
}
