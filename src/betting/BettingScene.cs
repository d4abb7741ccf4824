namespace Vorl.Betting;

/// <summary>The sportsbook: its main screen, and in front of that each panel, the message boxes last.</summary>
public sealed class BettingScene : ShellScene
{
    private readonly Globals globals;
    private readonly Futebol futebol;

    public BettingScene(ShellServices services)
        : base(services, Canvases.Standard)
    {
        globals = services.Shared(() => new Globals(services.Deployment));
        var book = new Sportsbook(
            services,
            globals,
            Add(new NetServices(services, globals)),
            Add(new BettingSounds(services)),
            new MsgBoxFut());
        var held = globals.Held is { } visit && visit.User == globals.userInfo.Username ? visit : null;
        globals.Held = null;
        var login = new pnLogin(book, held);
        futebol = Add(new Futebol(book, login, held));
        Add(login);
        Add(book.msgBox);
    }

    /// <summary>
    /// A sportsbook opened anew in place of this one, as the app does after a failed save, goes on logged in and with
    /// the slip as it was; any other road out ends the visit, and the next one begins at the login.
    /// </summary>
    protected override void OnLeave()
    {
        base.OnLeave();
        globals.Held = Stage.Scenes.Opening == SceneKey ? futebol.Visit : null;
    }
}
