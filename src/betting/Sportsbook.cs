namespace Vorl.Betting;

/// <summary>What all the screens of one visit share.</summary>
public sealed record Sportsbook(
    ShellServices Services, Globals Globals, NetServices netServices, BettingSounds Sounds, MsgBoxFut msgBox)
{
    public UserInfo User => Globals.userInfo;

    /// <summary>One of the service's times, which are UTC, as the player reads it.</summary>
    public string LocalText(DateTime utc) => Globals.StartText(Services.Stage.Clock.ToLocal(utc));

    /// <summary>Hands a request for the operator to the chat app.</summary>
    public void SendToOperator(string message) =>
        Services.Stage.Device.OpenAddress(OperatorMessages.Link(message, Globals));

    public void Leave() => Services.Stage.Scenes.Load("Lobby/Menu");
}
