/*
 * Mirrors the player's level and percent, held by PlayerStats, by polling on each step instead of
 * listening for an event. OnStep compares the pair with the one last drawn and returns if they are
 * equal; otherwise it may launch a star through the shared Particulas, then redraws.
 */
using System.Globalization;

namespace Vorl.Shell;

/// <summary>The lobby's level star and experience bar. A star flies to it whenever they change.</summary>
internal sealed class PlayerLevel : ShellNode, ISteps
{
    private const int LaunchPlaces = 3;
    private const float LaunchPitch = 48;

    private static readonly Vector2 FirstLaunchPlace = new(400, 96);

    private readonly Particulas part;
    private readonly Node launch = new();
    private readonly Picture ic_xp = new(LobbyArt.Icon("star"));
    private readonly Label txtLvl;
    private readonly Label txtPct;
    private readonly FillBar sldLevel;
    /// <summary>
    /// Null until the first step, so that step fills the figures in without launching a star.
    /// </summary>
    private (int Level, float Percent)? shown;

    public PlayerLevel(ShellServices services, Particulas part)
        : base(services)
    {
        var theme = LobbyArt.Theme;
        var figures = new TextStyle(12, SKColors.White).Outlined(Ramp.Blue.Dark, 1.5f);
        this.part = part;
        Add(new Picture(theme.PanelArt()).At(20, 0, 148, 46));
        Add(new Label("NÍVEL", theme.CaptionStyle(10)).At(52, 5, 106, 14));
        sldLevel = Add(new GlossBar(theme, Ramp.Sky).At(52, 20, 106, 18));
        txtPct = Add(new Label(figures).At(sldLevel.Frame));
        txtLvl = ic_xp.Add(new Label(figures.Sized(17).Outlined(Ramp.Blue.Dark, 2)).At(12, 17, 30, 24));
        this.With(ic_xp.At(-2, -6, 54, 54), launch);
    }

    public void OnStep()
    {
        var now = (Level: PlayerStats.playerLVL, Percent: PlayerStats.lvlPercent);
        if (now == shown)
        {
            return;
        }

        // While part.part is set no second star is launched, but the figures below still change at
        // once.
        if (shown is not null && part.part is null)
        {
            // The place is converted because launch is a child of this node; a draw of 2 gives x =
            // 400 + 2 * 48 = 496 before that.
            launch.Position = ToLocal(FirstLaunchPlace + new Vector2(Stage.Decor.Next(LaunchPlaces) * LaunchPitch, 0));
            part.DrawPart(launch, ic_xp, isCoin: false);
        }

        shown = now;
        txtLvl.Text = Numbers.Plain(now.Level);
        txtPct.Text = now.Percent.ToString("0.0", CultureInfo.InvariantCulture) + "%";
        // The bar takes a fraction: 37.5 percent gives 0.375.
        sldLevel.Amount = now.Percent / 100;
    }
}
