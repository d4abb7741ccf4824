/*
 * Lets nodes reach the app's shared services by short names. The shortcuts read through the
 * ShellServices passed in and store nothing themselves, so nodes given the same instance work on
 * the same state.
 */
namespace Vorl.Shell;

/// <summary>A node with the app's services at hand.</summary>
public abstract class ShellNode(ShellServices services) : Node
{
    public ShellServices Services { get; } = services;

    protected Config Config => Services.Config;

    protected CreditServer CreditServer => Services.CreditServer;

    protected PlayerStats PlayerStats => Services.PlayerStats;

    protected AudioCtl AudioCtl => Services.AudioCtl;

    protected Translator Translator => Services.Translator;

    /// <summary>
    /// The stage's own store, the same one in which PlayerPrefs2 keeps its booleans as 1 and 0.
    /// </summary>
    protected SettingsStore Settings => Services.Stage.Settings;

    protected PlayerPrefs2 PlayerPrefs2 => Services.PlayerPrefs2;

    protected ClubRequests Club => Services.Club;

    protected RoundBook Book => Services.Book;

    protected Log Log => Services.Stage.Log;

    /// <inheritdoc cref="ShellServices.OnOperatorKey"/>
    protected void OnOperatorKey(Key key, Action action, Func<bool>? when = null) =>
        Services.OnOperatorKey(this, key, action, when);
}
