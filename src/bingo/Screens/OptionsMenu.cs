/*
 * Shows a grid of buttons that lead to other screens and, below it, a slider for each volume. A
 * button does no navigation of its own: it raises Chosen with its state, and the subscriber moves
 * on. The sliders pass their changes straight to hall.snds.
 */
namespace Vorl.Bingo;

/// <summary>The ways to the account screens and the replay, and the two volumes.</summary>
public sealed class OptionsMenu : Dialog
{
    /// <summary>
    /// Replay must stay last, since CanReplay reaches its button as the last entry. Zip stops at
    /// the shorter list, so a seventh row here would get no button until the grid of 2 by 3 grows.
    /// </summary>
    private static readonly (string State, Icon Icon, Func<Translator, string> Caption)[] Entries =
    [
        (ScreenState.Password, Icons.Lock, texts => texts.getPassChange()),
        (ScreenState.Movements, Icons.List, texts => texts.getMov()),
        (ScreenState.Settlement, Icons.Chart, texts => texts.getMov2()),
        (ScreenState.Reading, Icons.Clock, texts => texts.getMov3()),
        (ScreenState.Lookup, Icons.Search, texts => texts.getMov4()),
        (ScreenState.Replay, Icons.Refresh, _ => "REPLAY"),
    ];

    private readonly Theme theme;
    private readonly GlossButton[] entries;

    public OptionsMenu(HallContext hall)
        : base(hall.Theme, "", 510, 380)
    {
        theme = hall.Theme;
        hall.Captions.Bind(this, texts => texts.getOpt());
        hall.Captions.Bind(AddButton("optionsClose", "", main: true).WithKey(Key.Escape), texts => texts.getClose());
        entries =
        [
            .. Entries.Zip(Body.Inset(0, 8).TopStrip(164).Grid(2, 3, 10), (entry, place) => hall.Captions.Bind(
                Window.Add(new GlossButton(entry.State, theme, entry.Icon, () => Chosen?.Invoke(entry.State))
                    .At(place)),
                entry.Caption)),
        ];

        var snds = hall.snds;
        var volumes = Body.BottomStrip(80).Inset(50, 0).Rows(2, 8);
        var sldSound = AddVolume("sldSound", Icons.SoundOn, volumes[0], snds.SndVol, snds.setSndVol);
        // Only this slider follows later changes; the music slider takes its volume once, when it
        // is built.
        snds.VolumeChanged += () => sldSound.SetQuietly(snds.SndVol);
        AddVolume("sldMus", Icons.Music, volumes[1], snds.MusVol, snds.setMusVol);
    }

    /// <summary>A screen was chosen, by its <see cref="ScreenState"/>.</summary>
    public event Action<string>? Chosen;

    public bool CanReplay
    {
        get => entries[^1].Interactable;
        set => entries[^1].Interactable = value;
    }

    private GlossSlider AddVolume(string name, Icon icon, Box row, float volume, Action<float> changed)
    {
        Window.Add(new Picture(icon with { Color = theme.ValueColor }).At(row.LeftStrip(row.Height).Inset(4)));
        var slider = Window.Add(new GlossSlider(name, theme) { Value = volume });
        // The icon's strip is as wide as the row is high, so the slider begins 10 beyond it.
        slider.At(row.Inset(row.Height + 10, 4, 0, 4));
        slider.Changed += changed;
        return slider;
    }
}
