namespace Vorl.ReelSlots.Kit;

/// <summary>The menu in the corner, whose buttons slide out from behind their opener.</summary>
public sealed class SlotMenuController : Node
{
    private const float Side = 42;
    private const float SlideSeconds = 0.1f;

    private readonly GlossButton opener;
    private readonly Picture panel;

    /// <param name="help">
    /// The help's pages, and <paramref name="sound"/> the sound panel: windows that the menu opens over the slot, and
    /// that Escape closes.
    /// </param>
    public SlotMenuController(SlotController slot, Theme theme, Node help, Node sound)
    {
        panel = Add(new Picture(theme.PanelArt()).At(0, Side + 4, 150, 142).Hidden());
        (panel.BlocksPointer, panel.IsPopup, panel.TakesRingWhenAsked) = (true, true, true);
        var places = panel.Bounds.Inset(10).Rows(3, 4);
        AddItem(new GlossButton("help", theme, "AJUDA", help.Show) { Icon = Icons.Help }, places[0]);
        AddItem(new GlossButton("sound", theme, "SOM", sound.Show) { Icon = Icons.SoundOn }, places[1]);
        Windows = [(help, "Feche a ajuda primeiro: ESC"), (sound, "Feche o painel de som primeiro: ESC")];
        AddItem(new GlossButton("lobby", theme, "SAIR", slot.Player.onLobby) { Icon = Icons.Home }, places[2]);
        opener = Add(new GlossButton("menu", theme, Icons.Menu, () => Slide(!panel.Visible)).At(0, 0, Side, Side));
        opener.WithKey(Key.Escape);
        slot.Changed += () => SetControlActivity(slot.TakesInput && !slot.controls.Auto);
    }

    /// <summary>The windows that the menu opens, each with what it waits for while it stands over the slot.</summary>
    public IReadOnlyList<(Node Window, string Waits)> Windows { get; }

    /// <summary>The button in the corner that Escape presses, grey while the slot plays.</summary>
    public Control Opener => opener;

    private void AddItem(GlossButton button, Box place) => panel.Add(button.At(place).OnClick(() => Slide(false)));

    private void SetControlActivity(bool active)
    {
        opener.Interactable = active;
        Slide(false);
    }

    private void Slide(bool open)
    {
        panel.Visible = opener.IsLit = open;
        panel.Tween(SlideSeconds, progress => panel.X = (progress - 1) * panel.Width, name: nameof(Slide));
    }
}
