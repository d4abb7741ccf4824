namespace Vorl.VideoBingo;

/// <summary>The menu: two columns of entries, each of which closes it.</summary>
public sealed class MachineMenu : Dialog
{
    private const int Columns = 2;
    private const int Rows = 3;

    private readonly Theme theme;
    private int entries;

    public MachineMenu(Theme theme)
        : base(theme, "MENU", 500, 262)
    {
        this.theme = theme;
        AddCloseButton("fechaMenu");
    }

    /// <summary>Raised as the menu appears, to bring the entries' lamps up to date.</summary>
    public event Action? Opening;

    /// <param name="lamp">Shows the entry's state at its right end.</param>
    public void AddEntry(string name, Icon icon, string caption, Action action, Node? lamp = null)
    {
        var button = new GlossButton(name, theme, string.Empty, Close) { Shape = ButtonShape.Square }.OnClick(action);
        Window.Add(button.At(Body.Inset(0, 6, 0, 0).Cell(entries % Columns, entries / Columns, Columns, Rows, 10)));

        // The keys start on the entries, not on the loudspeaker or the cross in the corners.
        FirstFocus ??= button;
        entries++;

        var face = button.Bounds.Inset(14, 8);
        var style = new TextStyle(18, SKColors.White).Outlined(theme.Button.Dark, 1.6f).Left;
        button.Add(new Picture(icon).At(face.LeftStrip(28).Centered(28, 28)));
        button.Add(new Label(caption, style).At(face.Inset(38, 0, lamp is null ? 0 : 54, 0)));
        if (lamp is not null)
        {
            button.Add(lamp.At(face.RightStrip(50).Centered(50, 26)));
        }
    }

    /// <summary>A loudspeaker on the corner opposite the cross, which silences music and effects together.</summary>
    public void AddAudioSwitch(Func<bool> isOn, Action<bool> togleAudio)
    {
        var button = new GlossButton("togleAudio", theme, Icons.SoundOn, () => togleAudio(!isOn()));
        button.Shape = ButtonShape.Pill;
        Window.Add(button.OnClick(ShowState).CenteredAt(9, 9, 38, 38));
        Opening += ShowState;

        void ShowState() => button.Icon = isOn() ? Icons.SoundOn : Icons.SoundOff;
    }

    protected override void OnShown()
    {
        base.OnShown();
        Opening?.Invoke();
    }
}
