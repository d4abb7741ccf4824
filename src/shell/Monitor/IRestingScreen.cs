namespace Vorl.Shell;

/// <summary>
/// A screen that keeps the keys as a dialog does, but where the player stays as on the play, such as a game's title
/// menu or a login that its scene opens on. The offer of a draw comes over it as over the play, and waits only for a
/// dialog in front of it: waiting for the player to leave it, the offer might never come.
/// </summary>
public interface IRestingScreen
{
    /// <summary>Whether this screen is one to rest on, rather than a dialog that the player passes through.</summary>
    bool Rests { get; }
}
