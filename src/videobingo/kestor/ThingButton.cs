/*
 * Draws a button as a picture with a tag below it and a glow behind it. The constructor makes the
 * three layers and both forms of the art, and OnStateChanged then chooses among them by whether
 * the button is enabled, hovered or held. OnClicked adds the turn for buttons that spin.
 */
namespace Vorl.VideoBingo.Kestor;

/// <summary>
/// A button that is a thing on the desk, with a luggage tag for its caption. It glows under the pointer.
/// </summary>
internal sealed class ThingButton : Button
{
    private const float TagHeight = 17;
    private const float MainTagHeight = 24;
    private const float MoveSeconds = 0.12f;

    private readonly Picture picture;
    private readonly Picture tag;
    private readonly Art btEn;
    private readonly Art btDis;
    private readonly Picture brilho = new Picture(new GlowArt(Ramp.Yellow.Light)).With(new Pulse(0.15f)).Hidden();

    /// <param name="thing">A symbol of things.svg.</param>
    public ThingButton(string name, string thing, string caption, Box frame, Action clicked, bool isMain = false)
        : base(name, clicked)
    {
        btEn = KestorLook.Art[$"things#{thing}"];
        btDis = new FilteredArt(btEn) { Saturation = 0.25f, Tint = Palette.Rgb(0x909090) };
        // The frame has to be set before Bounds is used to lay out the picture and the tag.
        Frame = frame;
        var (tagArt, tagHeight, style) = isMain
            ? ("tag-main", MainTagHeight, new TextStyle(17, SKColors.White).Outlined(Ramp.Green.Dark, 1.5f))
            : ("tag", TagHeight, new TextStyle(11, KestorLook.Skin.Ink));
        // The picture reaches 3 units under the tag, so no gap shows. In a frame 68 high with a
        // tag of 17, it ends at 54 and the tag starts at 51.
        picture = new Picture(btEn).At(Bounds.Inset(0, 0, 0, tagHeight - 3));
        tag = new Picture(KestorLook.Skin[tagArt]).At(Bounds.BottomStrip(tagHeight).Inset(1, 0));
        tag.Add(new Label(caption, style).At(tag.Bounds.Inset(tagHeight / 2, 0, 2, 0)));
        this.With(brilho.At(picture.Frame.Inset(-10)), picture, tag);
    }

    /// <summary>Degrees that it leans under the pointer.</summary>
    public float Tilt { get; init; }

    /// <summary>A click turns it right round.</summary>
    public bool Spins { get; init; }

    protected override void OnStateChanged()
    {
        // A grey button does not react to the pointer, so it neither glows nor leans.
        var hovered = IsHovered && Interactable;
        picture.Art = Interactable ? btEn : btDis;
        tag.Alpha = Interactable ? 1 : 0.5f;
        brilho.Visible = hovered;
        // The art and alpha are set in any case; only the animated moves need the button to be
        // alive.
        if (IsAlive)
        {
            picture.ScaleTo(IsHeld ? 0.92f : hovered ? 1.1f : 1, MoveSeconds);
            picture.RotateTo(hovered ? Tilt : 0, MoveSeconds);
        }
    }

    protected override void OnClicked()
    {
        base.OnClicked();
        if (Spins)
        {
            // A full turn back looks the same as no turn, so the jump is not seen and the picture
            // then turns once to rest at 0.
            picture.Rotation = -360;
            picture.RotateTo(0, 0.6f);
        }
    }
}
