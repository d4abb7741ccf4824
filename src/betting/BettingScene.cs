namespace Vorl.Betting;

/// <summary>The sportsbook: its main screen, and in front of that each panel, the message boxes last.</summary>
public sealed class BettingScene : ShellScene
{
    public BettingScene(ShellServices services)
        : base(services, Canvases.Standard)
    {
        var globals = services.Shared(() => new Globals(services.Deployment));
        var book = new Sportsbook(
            services,
            globals,
            Add(new NetServices(services, globals)),
            Add(new BettingSounds(services)),
            new MsgBoxFut());
        var login = new pnLogin(book);
        Add(new Futebol(book, login));
        Add(login);
        Add(book.msgBox);
    }
}
