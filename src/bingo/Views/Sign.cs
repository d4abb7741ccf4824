namespace Vorl.Bingo;

/// <summary>A small lit sign with a pictogram, hidden until there is something to say.</summary>
public sealed class Sign : Picture
{
    /// <summary>Room between a sign and the text beside it, as a share of the sign's height.</summary>
    private const float TextGap = 0.3f;

    private Label? line;
    private Box wholeLine;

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

    /// <summary>
    /// Stands the sign over one end of a line of text, as the replay's over the message line. While it shows, the text
    /// keeps to the rest of the line beside it, where the label sets it smaller if it must, so that no word lies under
    /// the sign; hidden, it gives the text the whole line back.
    /// </summary>
    public Sign Beside(Label text)
    {
        (line, wholeLine) = (text, text.Frame);
        return this;
    }

    protected override void OnShown() => KeepLineClear();

    protected override void OnHidden() => KeepLineClear();

    private void KeepLineClear()
    {
        if (line?.Parent is not { } row)
        {
            return;
        }

        if (!IsShown)
        {
            line.Frame = wholeLine;
            return;
        }

        var sign = CanvasFrame;
        var gap = sign.Height * TextGap;
        var from = row.ToLocal(new(sign.X - gap, sign.Y)).X;
        var to = row.ToLocal(new(sign.Right + gap, sign.Y)).X;

        // The text keeps to the side of the sign where more of the line is left.
        line.Frame = from - wholeLine.X > wholeLine.Right - to
            ? wholeLine.Inset(0, 0, MathF.Max(wholeLine.Right - from, 0), 0)
            : wholeLine.Inset(MathF.Max(to - wholeLine.X, 0), 0, 0, 0);
    }
}
