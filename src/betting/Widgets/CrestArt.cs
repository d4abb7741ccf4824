/*
 * Paints a shield whose colours, pattern and initial are computed from the team's name alone, so a
 * name looks the same wherever it is drawn.
 */
namespace Vorl.Betting;

/// <summary>A shield for a team. The service sends none, so its colours and pattern follow from the name.</summary>
internal sealed record CrestArt(string Team) : Art
{
    private static readonly Ramp[] Kits =
        [Ramp.Red, Ramp.Blue, Ramp.Green, Ramp.Black, Ramp.Purple, Ramp.Orange, Ramp.Teal, Ramp.Sky];

    /// <summary>
    /// Drawn on the shield's centred grid and reaching past its edge; the clip in Paint cuts them
    /// to shape.
    /// </summary>
    private static readonly string[] Patterns =
    [
        "M-27 -50h13v100h-13zM14 -50h13v100h-13z",
        "M-50 -50h24l76 80v24z",
        "M-50 -50h100v26h-100z",
        "M-50 10l50 26l50 -26v18l-50 26l-50 -26z",
        "M0 -50h50v48h-100v52h50z",
    ];

    public override float Bleed => 2;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Unlike string.GetHashCode, this gives the same number in every run. "A" gives 7 * 31 +
        // 65 = 282.
        var hash = Team.Aggregate(7u, (sum, letter) => (sum * 31) + letter);
        var kit = Kits[hash % Kits.Length];
        using var centered = canvas.Centered(size);
        using var shield = Shapes.Parse("M0 -48Q20 -38 40 -40V4Q40 34 0 49Q-40 34 -40 4V-40Q-20 -38 0 -48z");
        var cloth = Ink.Vertical(kit.Mid.Lighter(0.15f), kit.Dark);
        canvas.Outlined(shield, cloth, Ink.Vertical(Ramp.Gold.Darker(0.15f)), 5);
        using (canvas.Inside(shield))
        {
            // The kit used the remainder by 8, so dividing by 8 leaves the pattern independent of
            // it: 282 takes kit 2 and, from 35 % 5, pattern 0.
            canvas.Fill(Shapes.Parse(Patterns[hash / 8 % Patterns.Length]), Palette.White(0.5f));
            canvas.Fill(Shapes.Oval(-14, -44, 60, 36), Palette.White(0.2f));
        }

        // Skips leading punctuation; a name with no letter or digit gets a shield without an
        // initial.
        if (Team.FirstOrDefault(char.IsLetterOrDigit) is not '\0' and var initial)
        {
            canvas.Outlined(Glyphs.Of(char.ToUpperInvariant(initial).ToString(), 40), SKColors.White, kit.Dark, 6);
        }
    }
}
