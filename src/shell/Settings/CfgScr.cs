namespace Vorl.Shell;

/// <summary>
/// The settings panel of the lobby and the machines, for any canvas. Its owner shows it, watches
/// <see cref="temUpdate"/>, clears that and reads the settings again.
/// </summary>
public sealed class CfgScr : SoundPanel
{
    public const string TurboKey = "turbo_on";
    private const string FullScreenKey = "full_scr";

    private readonly ShellServices services;
    private readonly Toggle? tTurbo;

    public CfgScr(ShellServices services, Theme theme, bool hasTurbo = true)
        : base(theme, "settings", "CONFIGURAÇÕES", rows: hasTurbo ? 3 : 2)
    {
        this.services = services;
        if (hasTurbo)
        {
            tTurbo = AddSwitchRow("turbo", "bolt", "TURBO");
            tTurbo.Parent!.Add(new Label("Sorteios mais rápidos", Theme.BodyStyle(14)).At(134, 0, 178, 50));
        }

        // Inviting only writes to the log, so to a player it would be a dead button.
        if (services.Deployment.OperatorKeys)
        {
            AddButton("settings.invite", "CONVIDAR", onInvite, closes: false);
        }
    }

    /// <summary>Settings were saved that the owner has not taken over yet.</summary>
    public bool temUpdate { get; set; }

    private PlayerPrefs2 PlayerPrefs2 => services.PlayerPrefs2;

    protected override void OnShown()
    {
        base.OnShown();
        Chosen = SoundSettings.Read(services, defaultMusicVolume: 0);
        tTurbo?.IsOn = PlayerPrefs2.GetBool(TurboKey);
    }

    protected override void onSave()
    {
        var chosen = Chosen;
        services.AudioCtl.TocarMusica = chosen.musicOn;
        services.AudioCtl.VolumeMusica = chosen.musicVol;
        services.AudioCtl.TocarSom = chosen.sndOn;
        chosen.Write(services);
        PlayerPrefs2.SetBool(FullScreenKey, PlayerPrefs2.GetBool(FullScreenKey, fallback: true));
        PlayerPrefs2.SetBool(TurboKey, tTurbo?.IsOn ?? PlayerPrefs2.GetBool(TurboKey));
        temUpdate = true;
    }

    private void onInvite() => Stage.Log.Info("Invite Here");
}
