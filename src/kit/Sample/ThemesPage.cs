/*
 * Shows ten themes side by side, each as a swatch of widgets with a dialog of its own. For each
 * preset the constructor makes the dialog first, because Swatch wires both of its buttons to that
 * dialog's Show.
 */
namespace Vorl.Kit.Sample;

/// <summary>The same few widgets in every theme. A theme's button shows its dialog.</summary>
internal sealed class ThemesPage : SamplePage
{
    private static readonly (string Name, Theme Theme)[] Presets =
    [
        ("Royal", Themes.Royal), ("Velvet", Themes.Velvet), ("Casino", Themes.Casino), ("Midnight", Themes.Midnight),
        ("Harbour", Themes.Harbour), ("Saloon", Themes.Saloon), ("Temple", Themes.Temple), ("Glacier", Themes.Glacier),
        ("Neon", Themes.Neon), ("Candy", Themes.Candy),
    ];

    public ThemesPage()
        : base(Themes.Midnight)
    {
        var dialogs = new Node().Filling();
        // Each cell is 160 by 208, from 800 / 5 and 416 / 2. Swatch places its parts by fixed
        // offsets that fit this size, so a different grid needs new offsets.
        foreach (var ((name, theme), place) in Presets.Zip(new Box(0, 0, 800, 416).Grid(5, 2)))
        {
            var dialog = dialogs.Add(new Dialog(theme, name.ToUpperInvariant()) { Text = $"Este é o tema {name}." });
            dialog.AddPortrait(Drawings["sample#owl"], 130);
            dialog.AddButton("ok", "OK", main: true);
            Add(Swatch(name, theme, place, dialog));
        }

        Add(new Label("Um tema muda materiais, formas, cores e letras.", Theme.TitleStyle(22)).At(116, 426, 674, 46));
        // The dialogs share one node, added after every swatch, so they follow all the swatches in
        // the page's order of children.
        Add(dialogs);
    }

    private static Picture Swatch(string name, Theme theme, Box place, Dialog dialog)
    {
        var swatch = new Picture(theme.BackdropArt()).At(place);
        swatch.Add(new Picture(theme.LogoArt(name.ToUpperInvariant()) with { Arch = 18 }).At(6, 6, 148, 46));
        var card = swatch.Add(new Panel(theme).At(8, 56, 144, 48));
        // The grid has eight cells, and states beyond that would be left out. The number comes
        // from the state's value: 2 gives 7 + 42 = 49.
        foreach (var (state, cell) in Enum.GetValues<CellState>().Zip(card.Bounds.Inset(10).Columns(4, 2)))
        {
            card.Add(new Picture(theme.CellArt(state, Numbers.Plain(7 + (21 * (int)state)))).At(cell));
        }

        swatch.Add(new Meter(theme, "CRÉDITOS") { Value = 12480 }.At(8, 110, 144, 48));
        swatch.Add(new GlossButton($"about{name}", theme, Icons.Info, dialog.Show).At(8, 164, 38, 38));
        swatch.Add(GlossButton.Main($"see{name}", theme, "VER", dialog.Show).At(52, 164, 100, 38));
        return swatch;
    }
}
