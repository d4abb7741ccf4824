namespace Vorl.LampRing;

/// <summary>
/// The ribbon that tells of the demo, of a resumed bonus or of auto play, and for a moment why a play did not start. It
/// hides when there is none.
/// </summary>
public sealed class Notice : Picture
{
    private const float TellSeconds = 3;

    private readonly Label text;

    /// <summary>Why the last press did not play, while it is told.</summary>
    private string? told;
    private readonly Blink blink;

    public Notice(Theme theme, Box frame)
        : base(new RibbonArt(theme.Ribbon, theme.Rim))
    {
        Frame = frame;
        var style = new TextStyle(Height * 0.44f, SKColors.White).Outlined(theme.Ribbon.Dark, 3);
        text = Add(new Label(style).At(Bounds.Inset(Height * 0.7f, 0, Height * 0.7f, Height * 0.2f)));
        blink = text.Add(new Blink(1.2f, dimmed: 0.55f));
        Hide();
    }

    public bool Demo
    {
        get;
        set => Switch(ref field, value);
    }

    public bool Replay
    {
        get;
        set => Switch(ref field, value);
    }

    public bool Auto
    {
        get;
        set => Switch(ref field, value);
    }

    /// <summary>
    /// Tells for a moment why a press did not play, over what the ribbon tells otherwise. Each press has its whole
    /// moment: the end of an earlier one, still told, does not cut it short.
    /// </summary>
    public void Tell(string why)
    {
        told = why;
        Refresh();
        Cancel(nameof(Tell));
        After(nameof(Tell), TellSeconds, () =>
        {
            told = null;
            Refresh();
        });
    }

    private void Switch(ref bool state, bool value)
    {
        state = value;
        Refresh();
    }

    private void Refresh()
    {
        text.Text = told ?? (Demo ? "DEMONSTRAÇÃO" : Replay ? "BÔNUS RETOMADO" : "JOGO AUTOMÁTICO");
        blink.Enabled = told is null && Demo;
        Visible = told is not null || Demo || Replay || Auto;
    }
}
