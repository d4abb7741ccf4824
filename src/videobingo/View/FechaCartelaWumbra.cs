/*
 * Clips a lid picture to the card's cells and slides it between a place one height above the
 * frame, out of sight, and the frame itself; Aberta holds the side last asked for.
 */
namespace Vorl.VideoBingo;

/// <summary>The lid that slides down over a closed card.</summary>
public sealed class FechaCartelaWumbra : Node
{
    private const float SlideSeconds = 0.21f;

    private readonly Picture lid;

    public FechaCartelaWumbra(MachineSkin skin, Box frame)
    {
        Frame = frame;
        Mask = Mask.Rectangle;
        Visible = false;
        lid = Add(new Picture(skin.Cover).At(Bounds.Offset(0, -Height)));
        Hint = lid.Add(new Label(new TextStyle(12, SKColors.White).Outlined(Palette.Black(0.8f), 2)));
        Hint.Frame = Bounds.Inset(6, Height * 0.11f).BottomStrip(18);
    }

    public bool Aberta { get; private set; } = true;

    public Label Hint { get; }

    public void Slide(bool open)
    {
        Aberta = open;
        // Shown before the slide so that an opening lid is seen leaving; Sliding hides the node
        // once it is up.
        Show();
        Restart("slide", Sliding());
    }

    private IEnumerator<Wait> Sliding()
    {
        yield return lid.MoveTo(Bounds.Offset(0, Aberta ? -Height : 0).Center, SlideSeconds, Ease.InOutQuad);
        Visible = !Aberta;
    }
}
