namespace Vorl.VideoBingo.Kestor;

/// <summary>A button that is a thing on the desk, with a luggage tag for its caption. It glows under the pointer.</summary>
internal sealed class ThingButton : Button
{
    private const float TagHeight = 17;
    private const float MoveSeconds = 0.12f;

    private readonly Art btEn;
    private readonly Art btDis;
    private readonly Picture brilho = new Picture(new GlowArt(Ramp.Yellow.Light)).With(new Pulse(0.15f)).Hidden();

    /// <param name="thing">A symbol of things.svg.</param>
    public ThingButton(string name, string thing, string caption, Box frame, Action clicked)
        : base(name, clicked)
    {
        btEn = KestorLook.Art[$"things#{thing}"];
        btDis = new FilteredArt(btEn) { Saturation = 0.25f, Tint = Palette.Rgb(0x909090) };
        Frame = frame;
        Thing = new Picture(btEn).At(Bounds.Inset(0, 0, 0, TagHeight - 3));
        var tag = new Picture(KestorLook.Skin["tag"]).At(Bounds.BottomStrip(TagHeight).Inset(1, 0));
        Caption = tag.Add(new Label(caption, new TextStyle(11, KestorLook.Skin.Ink)).At(tag.Bounds.Inset(8, 0, 2, 0)));
        this.With(brilho.At(Thing.Frame.Inset(-10)), Thing, tag);
    }

    public Picture Thing { get; }

    public Label Caption { get; }

    /// <summary>Degrees that it leans under the pointer.</summary>
    public float Tilt { get; init; }

    /// <summary>A click turns it right round.</summary>
    public bool Spins { get; init; }

    protected override void OnStateChanged()
    {
        var hovered = IsHovered && Interactable;
        Thing.Art = Interactable ? btEn : btDis;
        brilho.Visible = hovered;
        if (IsAlive)
        {
            Thing.ScaleTo(IsHeld ? 0.92f : hovered ? 1.1f : 1, MoveSeconds);
            Thing.RotateTo(hovered ? Tilt : 0, MoveSeconds);
        }
    }

    protected override void OnClicked()
    {
        base.OnClicked();
        if (Spins)
        {
            Thing.Rotation = -360;
            Thing.RotateTo(0, 0.6f);
        }
    }
}
