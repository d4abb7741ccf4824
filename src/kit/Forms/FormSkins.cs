/*
 * Builds the skins that the form controls hand to their base classes, each from a theme's colours
 * and smaller pieces. Field art goes into the field skin, that into the picker skin, and that into
 * the calendar skin, so a change to an early step shows in the later ones. Sizes come in unscaled
 * and are multiplied by the theme's scale once, where a length enters a piece of art or a style.
 */
namespace Vorl.Kit;

/// <summary>A theme's looks for the engine's form controls. Fields and pickers look best 30 to 40 units high.</summary>
public static class FormSkins
{
    private const float LineWidth = 1.7f;

    private static readonly string[] Months =
    [
        "Janeiro", "Fevereiro", "Março", "Abril", "Maio", "Junho",
        "Julho", "Agosto", "Setembro", "Outubro", "Novembro", "Dezembro",
    ];

    extension(Theme theme)
    {
        public FieldArt FieldArt(float radius = 9) =>
            new(theme.Rim, theme.Well, radius * theme.Scale, LineWidth * theme.Scale);

        // A radius far above half a bar's height asks for fully round ends.
        public FieldArt TrackArt() => theme.FieldArt(radius: 1000);

        public ButtonArt KnobArt() => new(theme.Rim, Ramp.Ivory with { Dark = Ramp.Silver.Dark }, 2.4f * theme.Scale);

        /// <summary>For a scroll view's <see cref="ScrollView.Thumb"/>.</summary>
        public Art ThumbArt() => new LiquidArt(theme.Rim.Colors);

        public TextStyle FormStyle(float size = 16) =>
            new(size * theme.Scale, SKColors.White) { Face = Face.Bold, Align = Align.Start };

        public FieldSkin FieldSkin(float textSize = 16, Align align = Align.Start) => new(
            theme.FieldArt(),
            theme.FieldArt() with { Lit = true },
            theme.FormStyle(textSize) with { Align = align },
            theme.CaptionColor.Mixed(theme.Well.Mid, 0.3f),
            11 * theme.Scale);

        // The text size is passed on unscaled, since FormStyle scales it. The last length is
        // scaled here: size 16 at scale 2.25 gives 2 * 16 * 2.25 = 72.
        public PickerSkin PickerSkin(Icon sign, float textSize = 16) => new(
            theme.FieldSkin(textSize),
            sign with { Color = theme.ValueColor },
            theme.PanelArt() with { Corner = Corner.Round, Radius = 11 * theme.Scale, RimWidth = 2.4f * theme.Scale },
            new LiquidArt(Ramp.From(theme.Well.Light).Darker(0.1f), 7 * theme.Scale),
            new LiquidArt(theme.Button, 7 * theme.Scale),
            2 * textSize * theme.Scale)
        {
            Thumb = theme.ThumbArt(),
        };

        // The weekday initials are Portuguese and start on Sunday, and the month names start in
        // January.
        public CalendarSkin CalendarSkin(float textSize = 16) => new(
            theme.PickerSkin(Icons.Calendar, textSize),
            Icons.Left with { Color = theme.ValueColor },
            Icons.Right with { Color = theme.ValueColor },
            Months,
            "DSTQQSS");

        public SliderSkin SliderSkin() => new(theme.TrackArt(), new LiquidArt(theme.MainButton), theme.KnobArt())
        {
            Padding = 2.4f * theme.Scale,
        };
    }
}
