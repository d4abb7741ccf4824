namespace Vorl.Kit.Sample;

/// <summary>The kit's showroom: every widget and theme, on pages that are turned with the arrows.</summary>
public sealed class KitSample : Scene
{
    private readonly SamplePage[] pages =
        [new BingoPage(), new ReelsPage(), new TablePage(), new PartsPage(), new ThemesPage()];
    private int current;

    public KitSample()
        : base(Canvases.Standard)
    {
        foreach (var page in pages)
        {
            Add(page.Hidden()).Turned += Turn;
        }

        pages[current].Show();
    }

    private void Turn(int by)
    {
        pages[current].Hide();
        current = (current + by + pages.Length) % pages.Length;
        pages[current].Show();
    }
}
