namespace Vorl.ReelSlots;

/// <summary>A thing that the player picks in a bonus: a picture that can change, with a number over it.</summary>
public sealed class Prop : Button
{
    private const float HoverSwell = 1.07f;

    public Prop(string name, Art art, Box frame, TextStyle style, Action picked)
        : base(name, picked)
    {
        Frame = frame;
        Halo = Add(new Picture().At(Bounds.Inset(-Width * 0.22f)));
        Figure = Add(new Picture(art).At(Bounds));
        txtValor = Add(new Label(style).At(Bounds.BottomStrip(style.Size * 1.4f).Inset(-8, 0)));
    }

    public Picture Halo { get; }

    public Picture Figure { get; }

    public Label txtValor { get; }

    public void Reveal(Art? art, string text)
    {
        Figure.Art = art ?? Figure.Art;
        txtValor.Text = text;
        Figure.PopIn();
        txtValor.PopIn();
    }

    /// <summary>Shows, dimmed, what an item held that was not picked.</summary>
    public void showLoses(Art art, string text)
    {
        Figure.Art = new FilteredArt(art) { Saturation = 0.3f, Tint = Palette.Rgb(0x8890A0) };
        txtValor.Style = txtValor.Style.Colored(Palette.Rgb(0xD0D8E4));
        txtValor.Text = text;
    }

    protected override void OnStateChanged() => Scale = IsHovered && CanPress ? HoverSwell : 1;
}
