using System.Globalization;

namespace Vorl.Shell;

/// <summary>
/// Experience for a game that has no level logic of its own: add it to the scene, last, and call
/// <see cref="pagaXP"/> at each stake. Its popup pays no reward.
/// </summary>
public sealed class AutoLevel : ShellNode
{
    private const float LeastAward = 0.01f;
    private const float TextDelaySeconds = 0.2f;

    private readonly Experience experience;
    private readonly Node endPosXP;
    private readonly Particulas part = new();
    private readonly AudioSource sndCtl = new();

    /// <param name="endPosXP">Where the star of experience shows.</param>
    public AutoLevel(ShellServices services, Theme theme, Node endPosXP)
        : base(services)
    {
        this.endPosXP = endPosXP;
        experience = new Experience(services);
        experience.LevelReached += OnLevelReached;
        part.Zoom = theme.Scale;
        poplvl = new PopUpLevelGen(theme);
        this.Filling().With(sndCtl, part, poplvl);
    }

    public PopUpLevelGen poplvl { get; }

    /// <summary>Awards percents of a level, rounded up to whole ones.</summary>
    public void pagaXP(float p)
    {
        part.DrawPart(endPosXP, endPosXP, isCoin: false);
        p = Math.Max(p, LeastAward);
        Log.Info("XP: " + p.ToString(CultureInfo.InvariantCulture));
        Run(experience.pagaPct(p));
    }

    protected override void OnStart()
    {
        sndCtl.Volume = Settings.GetFloat(SoundSettings.SoundVolumeKey, 1);
        sndCtl.Mute = !PlayerPrefs2.GetBool(SoundSettings.SoundOnKey);
        experience.Restore();
    }

    private void OnLevelReached(int level)
    {
        sndCtl.PlayOneShot(LobbySounds.sndXP);
        if (!poplvl.Visible)
        {
            poplvl.txtLvl.Text = "";
            poplvl.Show();
            After("setText", TextDelaySeconds, () => poplvl.txtLvl.Text = Numbers.Plain(level));
        }
    }
}
