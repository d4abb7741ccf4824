namespace Vorl.Shell;

/// <summary>A start menu's logic: it logs the coin balance with which it opens, and loads machines by number.</summary>
public sealed class MenuInicial(ShellServices services) : ShellBehaviour(services)
{
    public static IReadOnlyList<string> Machines { get; } = ["varnel", "DolvBall", "BraskBall", "pintra"];

    public void loadGame(int gameId)
    {
        if (Machines.ElementAtOrDefault(gameId) is { } key && Services.Catalog.Find(key) is not null)
        {
            Stage.Scenes.Load(key);
        }
    }

    protected override void OnStart() => Log.Info($"Creditos: {Config.ficCred}");
}
