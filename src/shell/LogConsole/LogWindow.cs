namespace Vorl.Shell;

/// <summary>The console's window for one level: its messages above, their traces below.</summary>
public sealed class LogWindow : Panel
{
    private const float windowTitleHeight = 20;
    private const float Margin = 9;

    private readonly string kind;
    private readonly Label title;
    private readonly LogLines messages;
    private readonly LogLines traces;
    private readonly TitleStrip strip;

    /// <param name="kind">The level's name in the title, such as "Warning".</param>
    public LogWindow(string kind, SKColor color, Box frame)
        : base(Themes.Midnight)
    {
        // Set before the strip is made, because the strip builds its own name from it.
        this.kind = kind;
        Color = color;
        Frame = frame;
        BlocksPointer = true;
        title = Add(new Label(new TextStyle(17, SKColors.White) { Markup = true }).At(0, 6, Width, windowTitleHeight));
        // Disabled at first, which is what CanDrag reports until it is set.
        strip = Add(new TitleStrip(this) { Enabled = false, Focusable = false }.At(title.Frame));
        var halves = Bounds.Inset(Margin, windowTitleHeight + Margin, Margin, Margin).Rows(2, gap: 5);
        messages = Add(new LogLines($"{kind}Messages", color, halves[0]));
        traces = Add(new LogLines($"{kind}Traces", color, halves[1]));
        // Writes the title for zero messages; it needs the color and the message list to be set.
        ShowCount();
    }

    public SKColor Color { get; }

    public bool CanDrag
    {
        get => strip.Enabled;
        set => strip.Enabled = value;
    }

    public void Append(string message, string trace)
    {
        messages.Append(message);
        traces.Append(trace);
        ShowCount();
    }

    public void Empty()
    {
        messages.Empty();
        traces.Empty();
        ShowCount();
    }

    /// <summary>
    /// The color goes into the text as markup, which the title's style has switched on.
    /// </summary>
    private void ShowCount() =>
        title.Text = $"<color={ShowDebugOnScreen.ColorToHex(Color)}>{kind} Messages: {messages.Count}</color>";

    private sealed class TitleStrip(LogWindow window) : Control($"{window.kind}Title")
    {
        public override DragAxes Drags => DragAxes.Both;

        /// <summary>
        /// A press raises the window above its siblings, even if no drag follows.
        /// </summary>
        protected override void OnPointerDown(Vector2 point) => window.BringToFront();

        /// <summary>The window stays within reach.</summary>
        protected override void OnDrag(Vector2 point, Vector2 delta) =>
            window.Position = Vector2.Clamp(window.Position + delta, Vector2.Zero, window.Parent!.Size - window.Size);
    }
}
