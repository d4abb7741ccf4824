namespace Vorl.Virtual;

// The player's hands. Each action goes the way of real input and is followed by one step.
public sealed partial class VirtualApp
{
    /// <summary>Taps the control of that name, and fails when it is hidden, disabled or covered.</summary>
    public void Press(string name) => Tap(PointOn(name));

    /// <summary>Taps the control if a player could, and says whether it did.</summary>
    public bool TryPress(string name)
    {
        bool pressed = Stage.Input.Press(name);
        Step();
        return pressed;
    }

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    public void Tap(Vector2 point)
    {
        Stage.Input.Tap(point);
        Step();
    }

    public void Hold(string name, float seconds)
    {
        Vector2 point = PointOn(name);
        Drag(point, point, seconds);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        int moves = Math.Max(1, StepsIn(seconds));
        Stage.Input.PointerDown(from);
        for (int i = 1; i <= moves; i++)
        {
            Step();
            Stage.Input.PointerMove(Vector2.Lerp(from, to, (float)i / moves));
        }

        Stage.Input.PointerUp(to);
        Stage.Input.PointerLeft();
        Step();
    }

    /// <summary>Turns the wheel over a point; positive notches scroll down.</summary>
    public void Scroll(Vector2 point, float notches)
    {
        Stage.Input.PointerMove(point);
        Stage.Input.Scroll(new Vector2(0, notches));
        Stage.Input.PointerLeft();
        Step();
    }

    public void Key(Key key, float heldSeconds = 0)
    {
        Stage.Input.KeyDown(key);
        Wait(heldSeconds);
        Stage.Input.KeyUp(key);
        Step();
    }

    /// <summary>Types into the field that has the focus.</summary>
    public void Type(string text)
    {
        Require(Stage.Input.WantsText, "No text field has the focus.");
        Stage.Input.Type(text);
        Step();
    }

    /// <summary>Replaces the text of a field.</summary>
    public void Fill(string name, string text)
    {
        const int LongestText = 200;
        Press(name);
        Stage.Input.Stroke(Engine.Key.End);
        for (int i = 0; i < LongestText; i++)
        {
            Stage.Input.Stroke(Engine.Key.Backspace);
        }

        Type(text);
    }

    private Vector2 PointOn(string name) =>
        FindPoint(name) ?? throw new VirtualAppException($"\"{name}\" cannot be pressed.\n{Look()}");

    private Vector2? FindPoint(string name) => Stage.Input.Candidates()
        .Where(control => control.Name == name)
        .Select(Stage.Input.PointOn)
        .FirstOrDefault(point => point != null);
}
