namespace Vorl.LampRing;

/// <summary>The fridge's two doors, which rattle and swing open.</summary>
public sealed class IntroScript : Node
{
    private const float SwingSeconds = 1.1f;

    private readonly Picture left;
    private readonly Picture right;

    public IntroScript(Box frame)
    {
        Frame = frame;

        // While they rattle, the doors and their magnets are turned as one picture over the whole fridge.
        Flattens = true;
        left = AddDoor("left", Bounds.LeftStrip(Width / 2), hinge: 0);
        right = AddDoor("right", Bounds.RightStrip(Width / 2), hinge: 1);
    }

    public IEnumerator<Wait> Play()
    {
        yield return this.Wobble(1, 0.6f);
        yield return Tween(SwingSeconds, t => left.Stretch = right.Stretch = new Vector2(1 - t, 1), Ease.InOutQuad);
        Hide();
    }

    private Picture AddDoor(string side, Box frame, float hinge)
    {
        var door = Add(new Picture(Nivrosa.Arts[$"doors#{side}"].Stretched) { Pivot = new(hinge, 0.5f) }.At(frame));
        string[] magnets = hinge == 0 ? ["fish", "flake"] : ["lolly", "snowman"];
        foreach (var (cell, magnet) in door.Bounds.Inset(0, 90).Rows(magnets.Length).Zip(magnets))
        {
            door.Add(new Picture(Nivrosa.Arts[$"symbols#{magnet}"]).At(cell.Centered(190, 190)));
        }

        return door;
    }
}
