namespace Vorl.Shell;

/// <summary>Logs the coin balance with which a start menu opens.</summary>
public sealed class MenuInicial(ShellServices services) : ShellBehaviour(services)
{
    protected override void OnStart() => Stage.Log.Info($"Creditos: {Config.ficCred}");
}
