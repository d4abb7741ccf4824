namespace Vorl.Shell;

/// <summary>
/// What the app does while the device cannot save. A play counts only once its save has held: when one fails, the
/// store is back at what the disk holds and the credit service makes no change, so the scene in front is opened anew
/// from what was kept, behind a notice that says the play did not count. Meanwhile the games' time is held, so that
/// nothing can stake, and the disk is tried every second; once it works the scene is left, saves are resumed, and the
/// scene is built anew once more, and settles what was kept as a start after a cut does. It is left while saves still
/// fail, so that what it built on the dropped play is dropped too.
/// </summary>
internal sealed class SaveHold
{
    /// <summary>Real seconds between two tries of a save that failed.</summary>
    private const double RetrySeconds = 1;

    /// <summary>Real seconds for which the notice stands at least, to be read, however soon the disk works again.</summary>
    private const double NoticeSeconds = 4;

    private readonly ShellServices services;
    private double nextTry;
    private bool wentBack;
    private bool holding;

    /// <summary>A save has just failed: what the store holds beyond the disk goes once the scene in front has been left.</summary>
    private bool dropping;

    /// <summary>The disk works again: saves resume once the scene in front has been left.</summary>
    private bool resuming;

    /// <summary>A stake was not made in this spell, so the play that it was for did not count.</summary>
    private bool stakeDropped;

    /// <summary>A stake was made in the scene in front, or in the one that a spell opens again: its play stands.</summary>
    private bool staked;
    private SavingNotice? notice;

    public SaveHold(ShellServices services)
    {
        this.services = services;
        Settings.WentBack += () => wentBack = true;
        Stage.Scenes.Left += () =>
        {
            // What the play wrote after its failed save, and what the scene wrote as it was left, goes too: the scene
            // is built again on what the disk holds.
            if (dropping)
            {
                dropping = false;
                Settings.DropUnsaved();
            }

            staked &= holding || Settings.SaveFailed;

            ResumeSaves();
        };
    }

    /// <summary>Raised in the step after a failed save dropped the play since the last good one.</summary>
    public event Action? WentBack;

    /// <summary>
    /// Raised once saves work again, with the store back at what the disk held when they began to fail: whatever
    /// changed meanwhile in what it keeps there, such as a change that the club answered, it puts in the store again.
    /// </summary>
    public event Action? Resumed;

    /// <summary>A save has failed and none has reached the disk since: no change of coins or level is made.</summary>
    public bool Refuses => Settings.SaveFailed;

    /// <summary>A stake is not made, as saves fail: the notice says that its play did not count.</summary>
    public void StakeDropped() => stakeDropped = true;

    /// <summary>
    /// A stake is made: should a later save of its play fail, the notice says that the stake counts and that its play
    /// is settled from what was kept.
    /// </summary>
    public void StakeMade() => staked = true;

    private Stage Stage => services.Stage;

    private SettingsStore Settings => Stage.Settings;

    /// <summary>Call once a step, where no game is in the middle of its work.</summary>
    public void Step()
    {
        if (wentBack)
        {
            wentBack = false;
            WentBack?.Invoke();
            if (!holding)
            {
                holding = true;
                nextTry = Stage.Clock.RealTime + NoticeSeconds;
                Stage.Log.Warning("The play since the last good save did not count: the scene opens again from what was kept.");
                dropping = Reopen();
            }
        }

        var now = Stage.Clock.RealTime;
        if (Settings.SaveFailed && now >= nextTry)
        {
            nextTry = now + RetrySeconds;
            if (Settings.DiskWorks())
            {
                resuming = true;
                if (!Reopen())
                {
                    ResumeSaves();
                }
            }
        }

        ShowNotice(Settings.SaveFailed);
    }

    /// <summary>
    /// The app closes, with its scenes left: no later try of the disk will come, so a disk that works again resumes the
    /// saves now, and what waited for them, as a refusal whose prize must never be paid, is saved before the end.
    /// </summary>
    public void Close()
    {
        if (Settings.SaveFailed && Settings.DiskWorks())
        {
            resuming = true;
            ResumeSaves();
        }
    }

    private void ResumeSaves()
    {
        // What the left scene changed meanwhile goes as saves resume: that play was dropped already.
        if (resuming && Settings.Resume())
        {
            resuming = holding = wentBack = stakeDropped = staked = false;
            Resumed?.Invoke();
        }
    }

    /// <summary>The scene in front is left and built again, with nothing of it but what the store holds.</summary>
    /// <returns>Whether there was one.</returns>
    private bool Reopen()
    {
        if (Stage.Scenes.Current is not { } scene)
        {
            return false;
        }

        Stage.Scenes.Load(scene.SceneKey);
        return true;
    }

    private void ShowNotice(bool failing)
    {
        if (failing && notice is null)
        {
            notice = Stage.Scenes.Keep(new SavingNotice());
        }

        notice?.Hold(failing, ScreenLanguage.InFront(services), playStaked: staked && !stakeDropped);
    }
}
