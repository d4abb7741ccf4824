/*
 * Keeps the sportsbook's clips as static values and plays them through one audio source per node.
 */
namespace Vorl.Betting;

/// <summary>A quiet set of sounds, as befits a betting shop, with a touch of the stadium.</summary>
public sealed class BettingSounds(ShellServices services) : Node
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay above the clips made from
    /// it, and All below them.
    /// </summary>
    private static readonly Jingles Voice =
        new(new MusicKey("G4", MusicMode.Major), Instrument.Brass, Instrument.Marimba);

    private readonly AudioSource effects = new();

    public static Clip KickOff { get; } = Sfx.Whistle.Gain(0.5f);

    public static Clip Picked { get; } = Voice.Select;

    public static Clip Unpicked { get; } = Voice.Back;

    public static Clip Placed { get; } = Voice.MediumWin.With(Sfx.Cheer.Gain(0.5f));

    public static Clip sndT { get; } = Sfx.Whoosh.Gain(0.6f);

    public static IReadOnlyList<Clip> All { get; } = [KickOff, Picked, Unpicked, Placed, sndT, Sfx.Click, Sfx.Error];

    public void Play(Clip clip) => effects.PlayOneShot(clip);

    /// <summary>
    /// Reads the sound setting once, at creation, so a later change does not reach this node.
    /// </summary>
    protected override void OnCreated() => Add(effects).Mute = !SoundSettings.Read(services, 0).sndOn;
}
