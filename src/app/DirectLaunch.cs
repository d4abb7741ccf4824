using Vorl.Practice;

namespace Vorl.App;

/// <summary>Logs the practice account in, and then opens a scene as the lobby would.</summary>
internal sealed class DirectLaunch(ShellServices services, PracticeLogin login, string key) : Behaviour
{
    /// <summary>After this the scene opens all the same, and its coins appear when the club answers.</summary>
    private const float PatienceSeconds = 5;

    protected override void OnStart() => Run(Launch());

    private IEnumerator<Wait> Launch()
    {
        double deadline = Stage.Clock.RealTime + PatienceSeconds;
        services.LogIn(login.User, login.Password, PracticeClub.Name);
        yield return Wait.Until(() => services.CreditServer.canUpdateLevel || Stage.Clock.RealTime > deadline);
        Stage.Scenes.Load(key);
        Destroy();
    }
}
