namespace Vorl.Bingo;

/// <summary>A small lit sign with a pictogram, hidden until there is something to say.</summary>
public sealed class Sign : Picture
{
    public Sign(Theme theme, Box frame, Icon icon, string text, Ramp colors)
        : base(theme.PillArt() with { Well = colors, RimWidth = 2.5f })
    {
        Frame = frame;
        Visible = false;
        var room = Bounds.Inset(Height * 0.4f, Height * 0.2f);
        Add(new Picture(icon).At(room.LeftStrip(room.Height)).With(new Blink(1, 0.3f)));
        var style = theme.CaptionStyle(Height * 0.45f).Colored(SKColors.White);
        Caption = Add(new Label(text, style).At(room.Inset(room.Height + 4, 0, 0, 0)));
    }

    private Label Caption { get; }

    /// <summary>The sign that the club cannot be reached, in the club's language.</summary>
    public static Sign NoConnection(HallContext hall, Box frame)
    {
        var sign = new Sign(hall.Theme, frame, Icons.Warning, "", Ramp.Red);
        hall.Captions.Bind(sign.Caption, texts => texts.getNoConnection());
        return sign;
    }
}
