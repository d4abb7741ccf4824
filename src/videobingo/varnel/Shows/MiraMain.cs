/*
 * The crosshair moves over seven cells while the tiles light, punches twice and blows up with
 * them. Then the neon frame and the "NA MIRA!" banner come on, and the banner gives way to the
 * "×200" sign. The steps in joga take about 7.7 seconds after the slide in, and the sign stays
 * until OnPanelFor takes the panel away.
 */
namespace Vorl.VideoBingo.Varnel;

/// <summary>The target: a crosshair hunts over the figure's tiles, takes aim and fires.</summary>
internal sealed class MiraMain : PrizeShow
{
    /// <summary>
    /// Must outlast the slide in and the steps, about 8.2 seconds together, or the "×200" sign
    /// would be cut off.
    /// </summary>
    private const float LeavesAt = 10;
    private const int Pulses = 3;

    /// <summary>The cells that the crosshair visits, the middle one last.</summary>
    private static readonly int[] Marca = [0, 8, 12, 14, 6, 2, 7];

    private readonly Picture[] mTiles;
    private readonly Picture Mira = new(Skin["crosshair"]);
    private readonly Picture BannerMira = new(VarnelLook.Sign("NA MIRA!", VarnelLook.Lime));
    private readonly Picture multiple = new(VarnelLook.Sign("×200", Ramp.Gold));
    private readonly NeonGrade NeonMira;

    public MiraMain(ShellServices services, Box frame, Clip music)
        : base(services, frame, music)
    {
        Panel.Art = VarnelLook.Art["pinball#radar"].Stretched;
        mTiles = AddTiles(Figuras.MiraPattern.Cells, VarnelLook.Recolored("tile", "#48d818"));
        AddHidden(Mira, PlaceOf(Marca[0]).Centered(76, 76));
        NeonMira = Panel.Add(new NeonGrade(Bounds, seconds: 0.4f));
        AddHidden(BannerMira, Bounds.Centered(176, 60));
        AddHidden(multiple, Bounds.Centered(170, 80));
    }

    protected override IEnumerator<Wait> Storyboard() => OnPanelFor(LeavesAt, joga());

    private IEnumerator<Wait> joga()
    {
        Mira.PopIn();
        // Runs beside the hunt, so the crosshair does not wait for the tiles.
        Run(LightInTurn(mTiles, 0.1f));
        foreach (var cell in Marca)
        {
            // The crosshair already stands on the first cell, so the first move is a pause of 0.35
            // seconds there. All seven take 2.45.
            yield return Mira.MoveTo(PlaceOf(cell).Center, 0.35f, Ease.InOutQuad);
            Sound(VarnelLook.Ding);
        }

        // A negative punch draws the crosshair in instead of swelling it, as if it took aim.
        yield return Mira.Punch(-0.3f, 0.7f);
        yield return Mira.Punch(-0.3f, 0.7f);
        yield return Wait.For(Explode(Explosion.ExplodeMe, Mira.Center, [Mira, .. mTiles]));
        NeonMira.EnableNeon = true;
        BannerMira.Show();
        Sound(VarnelLook.Voice.MediumWin);
        for (var conta = 0; conta < Pulses; conta++)
        {
            yield return BannerMira.Punch(0.3f, 1);
        }

        Sound(Sfx.Zap);
        yield return BannerMira.ScaleTo(0, 0.5f);
        BannerMira.Hide();
        multiple.PopIn();
    }
}
