namespace Vorl.LampRing;

/// <summary>What the machine, its free rounds and its bonuses share for as long as the scene lives.</summary>
public sealed class Cabinet(ShellServices services, RingGame game, RingLayout layout)
{
    public ShellServices Services => services;

    public RingGame Game => game;

    public RingLayout Layout => layout;

    public SoundCTL snd { get; } = new(game.Sounds, services.Stage.Settings);

    public RingStore Store { get; } = new(services.Stage.Settings);

    public PendingBonus Pending { get; } = new(services, game.Key);

    /// <summary>The attract demo runs: nothing is heard, stored or paid, and bonuses play by themselves.</summary>
    public bool demoMode
    {
        get => snd.demoMode;
        set => snd.demoMode = value;
    }

    /// <summary>The operator's test switch: plays stop on the bonus lamps in turn.</summary>
    public bool Pifado { get; set; }

    public void onLobby() => services.Stage.Scenes.Load(SceneCatalog.Lobby);
}
