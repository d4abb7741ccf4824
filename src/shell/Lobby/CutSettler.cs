namespace Vorl.Shell;

/// <summary>
/// Settles, in the lobby, the games that a power cut broke off and that the player has not opened again. It runs each
/// time the credit gate opens, so a player who logs in later is paid then, and a game that wants its own scene for the
/// settling keeps its record.
/// </summary>
public sealed class CutSettler(ShellServices services) : ShellBehaviour(services), ISteps
{
    private bool couldSettle;

    public void OnStep()
    {
        bool canSettle = Services.PlayRecords.CanSettle;
        if (canSettle && !couldSettle)
        {
            foreach (SceneEntry entry in Services.Catalog.Entries)
            {
                if (entry.SettleCut is { } settle)
                {
                    Services.Stage.Guard(Services, services => settle(services));
                }
            }
        }

        couldSettle = canSettle;
    }
}
