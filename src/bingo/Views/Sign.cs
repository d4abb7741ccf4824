using System.Runtime.CompilerServices;

namespace Vorl.Bingo;

/// <summary>A small lit sign with a pictogram, hidden until there is something to say.</summary>
public sealed class Sign : Picture
{
    /// <summary>Room between a sign and the text beside it, as a share of the sign's height.</summary>
    private const float TextGap = 0.3f;

    /// <summary>The signs that stand on each line of text, and whether a word told for a moment stands on it.</summary>
    private static readonly ConditionalWeakTable<Label, Row> Rows = [];

    private readonly Picture icon;
    private Row? row;
    private Box home;

    /// <summary>Where a sign over the middle of the line stands while a word told for a moment is on it.</summary>
    private Box? aside;

    public Sign(Theme theme, Box frame, Icon icon, string text, Ramp colors)
        : base(theme.PillArt() with { Well = colors, RimWidth = 2.5f })
    {
        Visible = false;
        this.icon = Add(new Picture(icon).With(new Blink(1, 0.3f)));
        Caption = Add(new Label(text, theme.CaptionStyle(frame.Height * 0.45f).Colored(SKColors.White)));
        Frame = frame;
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
    /// A word told on the line for a moment, as why a key does nothing, stands there now, or has gone. While one
    /// stands, no sign hides it: the signs over the line's middle step aside to its end.
    /// </summary>
    public static void MakeWay(Label line, bool making)
    {
        if (Rows.TryGetValue(line, out var row) && row.MakingWay != making)
        {
            row.MakingWay = making;
            row.Lay();
        }
    }

    /// <summary>
    /// Stands the sign over one end of a line of text, as the replay's over the message line. While it shows, the text
    /// keeps to the rest of the line beside it, where the label sets it smaller if it must, so that no word lies under
    /// the sign; hidden, it gives the text the whole line back.
    /// </summary>
    public Sign Beside(Label text)
    {
        row = Rows.GetValue(text, static line => new Row(line));
        row.Signs.Add(this);
        return this;
    }

    /// <summary>
    /// Stands the sign over the middle of a line of text, which then says no more than the sign: its own text hides
    /// meanwhile, so that none of it lies under the sign. A word told on the line for a moment is not hidden so: while
    /// it stands the sign steps aside to <paramref name="end"/>, an end of the line, and the text keeps beside it, as
    /// beside the replay's; when the word goes the sign comes back.
    /// </summary>
    public Sign Over(Label text, Box end)
    {
        (home, aside) = (Frame, end);
        return Beside(text);
    }

    protected override void OnResized()
    {
        var room = Bounds.Inset(Height * 0.4f, Height * 0.2f);
        icon.Frame = room.LeftStrip(room.Height);
        Caption.Frame = room.Inset(room.Height + 4, 0, 0, 0);
        Caption.Style = Caption.Style.Sized(Height * 0.45f);
    }

    protected override void OnShown() => row?.Lay();

    protected override void OnHidden() => row?.Lay();

    /// <summary>Keeps a line of text clear of the signs that stand over it.</summary>
    private sealed class Row(Label line)
    {
        private readonly Box whole = line.Frame;

        public List<Sign> Signs { get; } = [];

        public bool MakingWay { get; set; }

        public void Lay()
        {
            line.Frame = whole;
            var covered = false;
            foreach (var sign in Signs)
            {
                if (sign.aside is { } end)
                {
                    sign.Frame = MakingWay ? end : sign.home;
                    covered |= sign.IsShown && !MakingWay;
                }
            }

            // A sign over the middle says all that the line says meanwhile: the welcome or the countdown, which would
            // stick out on both sides of it, wait unseen until it goes or steps aside.
            line.Visible = !covered;

            foreach (var sign in Signs)
            {
                if (sign.IsShown && (sign.aside is null || MakingWay))
                {
                    KeepClearOf(sign);
                }
            }
        }

        private void KeepClearOf(Sign sign)
        {
            if (line.Parent is not { } parent)
            {
                return;
            }

            var frame = sign.CanvasFrame;
            var gap = frame.Height * TextGap;
            var from = parent.ToLocal(new(frame.X - gap, frame.Y)).X;
            var to = parent.ToLocal(new(frame.Right + gap, frame.Y)).X;

            // The text keeps to the side of the sign where more of the line is left.
            var text = line.Frame;
            line.Frame = from - text.X > text.Right - to
                ? text.Inset(0, 0, MathF.Max(text.Right - from, 0), 0)
                : text.Inset(MathF.Max(to - text.X, 0), 0, 0, 0);
        }
    }
}
