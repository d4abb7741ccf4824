/*
 * Ties the hall's buttons and options menu to their screens and keeps Hall.currentState in step.
 * OnCreated hooks up the events; a menu choice reaches Open, which records the state and shows its
 * screen, and closing the menu or replay screen returns the state to Main. OnStep stops the
 * attract cycle while a listed screen is visible.
 */
namespace Vorl.Bingo;

/// <summary>Opens the options menu and the screens behind it, and leaves for the lobby.</summary>
public sealed class ScreenSwitch(BingoClient client) : ClientPiece(client), ISteps
{
    private Node[] others = [];

    /// <summary>A screen is open over which the attract cycle must not run.</summary>
    public bool otherScreen() => Array.Exists(others, static screen => screen.Visible);

    public void showOptMenu()
    {
        if (Config.logado)
        {
            Hall.currentState = ScreenState.Options;
            Views.menuOpt.Open();
        }
        else
        {
            Views.loginScreen.Show();
        }
    }

    public void mostraProgramadas()
    {
        if (Config.logado)
        {
            Views.Programada.initList(Hall.ScheduleAddress);
        }
    }

    public void onLobby()
    {
        Config.lockScreen?.Show();
        Stage.Scenes.Load(SceneCatalog.Lobby);
    }

    public void MakeWayForDraw()
    {
        Views.Idle?.deInit();
        Views.OptionScreens.GetValueOrDefault(ScreenState.Lookup)?.Hide();
        Views.scrReplay.Hide();
        Views.tmrS.Hide();
        Views.tAguarde.Hide();
        Views.frAvisos.Hide();
    }

    /// <summary>
    /// RoundPoll starts the attract cycle without asking otherScreen, so the check is repeated
    /// here.
    /// </summary>
    public void OnStep()
    {
        Views.menuOpt.CanReplay = !doingSort;
        if (Views.Idle is { IsShown: true } idle && otherScreen())
        {
            idle.deInit();
        }
    }

    protected override void OnCreated()
    {
        // Copied once, so option screens registered later would not count; the replay and login
        // screens are not in the list.
        others = [Views.menuOpt, Views.Programada, Views.telaCompra, .. Views.OptionScreens.Values];
        Views.btnOpcoes.Clicked += showOptMenu;
        Views.btnProgramadas.Clicked += mostraProgramadas;
        Views.btnLobby.Clicked += onLobby;
        Views.menuOpt.Closed += fechaOptMenu;
        Views.menuOpt.Chosen += Open;
        Views.scrReplay.Closed += onCloseReplay;
        Views.tmrS.Watch(() => Client.Poll.Summary?.todasCartelas, Client.Poll.comprou, Views.semNet);
    }

    private void fechaOptMenu() => Hall.currentState = ScreenState.Main;

    private void onCloseReplay() => Hall.currentState = ScreenState.Main;

    private void Open(string state)
    {
        Views.menuOpt.Hide();
        // The state changes even when no screen is found for it; then nothing is shown.
        Hall.currentState = state;
        (state == ScreenState.Replay ? Views.scrReplay : Views.OptionScreens.GetValueOrDefault(state))?.Show();
    }
}
