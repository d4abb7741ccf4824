namespace Vorl.Kit;

/// <summary>A progress bar in a theme's looks.</summary>
public class GlossBar : FillBar
{
    public GlossBar(Theme theme, Ramp? colors = null)
        : base(new LiquidArt(colors ?? theme.MainButton), theme.TrackArt()) => Padding = 2.4f * theme.Scale;
}
