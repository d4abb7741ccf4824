namespace Vorl.VideoBingo.ThreePrize;

/// <summary>
/// The quick switches of both machines. Each is stored under the panel's own key, and under the lobby's, which is the
/// one that these machines obey and that the panel therefore shows.
/// </summary>
internal sealed class CfgDolvMain : Dialog
{
    private static readonly (string Name, string Caption, string Key, string LobbyKey, bool Default)[] Options =
    [
        ("tMusic", "MÚSICA", "playmusic", SoundSettings.MusicOnKey, true),
        ("tFX", "EFEITOS", "playfx", SoundSettings.SoundOnKey, true),
        ("tTurbo", "TURBO", "turbo", CfgScr.TurboKey, false),
    ];

    private readonly MachineView view;
    private readonly Switch[] switches;

    public CfgDolvMain(MachineView view)
        : base(view.Skin.Theme, "OPÇÕES", 340, 240)
    {
        this.view = view;
        AddCloseButton("fechaOpcoes");
        switches = [.. Body.Inset(0, 4).Rows(Options.Length, 8).Select(AddOption)];
    }

    protected override void OnShown()
    {
        base.OnShown();
        foreach (var (toggle, option) in switches.Zip(Options))
        {
            toggle.SetQuietly(view.Services.PlayerPrefs2.GetBool(option.LobbyKey, option.Default));
        }
    }

    private Switch AddOption(Box row, int index)
    {
        var (theme, option) = (view.Skin.Theme, Options[index]);
        Window.Add(new Picture(theme.WellArt()).At(row));
        Window.Add(new Label(option.Caption, theme.CaptionStyle(18).Left).At(row.Inset(16, 0, 100, 0)));
        var toggle = Window.Add(new Switch(option.Name, theme).At(row.RightStrip(96).Centered(68, 34)));
        toggle.Changed += on =>
        {
            view.Services.PlayerPrefs2.SetBool(option.Key, on);
            view.Machine.StoreSwitch(option.LobbyKey, on);
        };
        return toggle;
    }
}
