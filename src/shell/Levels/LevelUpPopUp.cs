namespace Vorl.Shell;

/// <summary>
/// The lobby's level-up popup, whose reward the lobby pays. Escape closes it as a lobby panel, and so collects: the
/// reward is the player's however the popup goes.
/// </summary>
internal sealed class LevelUpPopUp : PopUpLevelGen
{
    private const int RewardCoins = 500;

    public LevelUpPopUp(MainMenu mMenu)
        : base(LobbyArt.Theme)
    {
        recompensa = RewardCoins;
        Collect.WithKey(Key.Escape);
        Collected += coins =>
        {
            mMenu.sndCtl.PlayOneShot(mMenu.sndBt);
            mMenu.onCollectLevelUp(coins);
        };

        // Sharing only writes to the log, so to a player it would be a dead button.
        if (mMenu.Services.Deployment.OperatorKeys)
        {
            AddButton("level.share", "COMPARTILHAR", mMenu.onShare, closes: false)
                .OnClick(() => mMenu.sndCtl.PlayOneShot(mMenu.sndBt));
        }
    }
}
