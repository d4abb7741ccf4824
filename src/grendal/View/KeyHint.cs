namespace Vorl.Grendal;

/// <summary>
/// A ribbon over the foot of the reels that says, for a moment, why a key did nothing: the button that it presses
/// cannot be pressed now, as while the play runs by itself.
/// </summary>
public sealed class KeyHint : Picture
{
    private const float Seconds = 2.5f;

    private readonly Label text;

    public KeyHint()
        : base(new RibbonArt(Look.Theme.Ribbon, Look.Theme.Rim))
    {
        Frame = new Box(190, 296, 420, 44);
        var style = new TextStyle(Height * 0.4f, SKColors.White).Outlined(Look.Theme.Ribbon.Dark, 3);
        text = Add(new Label(style).At(Bounds.Inset(Height * 0.7f, 0, Height * 0.7f, Height * 0.18f)));
        Visible = false;
    }

    public string Text => text.Text;

    public void Tell(string line)
    {
        text.Text = line;
        Visible = true;
        Cancel(nameof(Tell));
        After(nameof(Tell), Seconds, () => Visible = false);
    }
}
