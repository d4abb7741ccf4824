/*
 * Hangs seven posters on a wall that is fitted into the body, and Swap fills them in order. The
 * large one comes first in propags, so the first banner given is the large one.
 */
namespace Vorl.Bingo;

/// <summary>The sponsors' wall: one large banner and six small ones.</summary>
public sealed class propagandasScr : AttractPanel
{
    public const int Slots = 7;

    private const float Proportion = 1.2f;
    private const float Gap = 14;
    private const float CaptionHeight = 30;

    private readonly Label txtPatrocinadores;
    private readonly Label txtPropaganda;

    public propagandasScr(HallContext hall)
        : base(hall)
    {
        txtPatrocinadores = AddTitle();

        // The large banner is as tall as two small ones, and twice as wide.
        var wall = Body.Inset(4, CaptionHeight, 4, 4);
        var width = Math.Min(wall.Width, 5 * (wall.Height + Gap) / 2 * Proportion);
        // Five columns and two rows, each counted with its gap, keep the proportion of 1.2. A
        // width of 900 gives 2 * 914 / 5 / 1.2 - 14, about 291.
        wall = wall.Centered(width, (2 * (width + Gap) / 5 / Proportion) - Gap);
        var caption = wall.TopStrip(CaptionHeight).Offset(0, -CaptionHeight - 6);
        txtPropaganda = Add(new Label(Theme.TitleStyle(17)).At(caption));
        // Leaves out the first two columns of both rows, where the large banner hangs.
        var small = wall.Grid(5, 2, Gap).Where((_, cell) => cell % 5 >= 2);
        propags = [.. small.Prepend(wall.LeftStrip((2 * wall.Cell(0, 0, 5, 2, Gap).Width) + Gap)).Select(Hang)];
    }

    public IReadOnlyList<Poster> propags { get; }

    /// <summary>
    /// Zip stops at the shorter list: banners beyond the seventh are ignored, and posters without a
    /// banner keep what they show. A null banner brings back the house's sign.
    /// </summary>
    public void Swap(IEnumerable<SKImage?> banners)
    {
        foreach (var (slot, banner) in propags.Zip(banners))
        {
            slot.Display(banner);
        }
    }

    protected override void OnStart() => tradPropScr();

    private void tradPropScr()
    {
        txtPatrocinadores.Text = Hall.Texts.getSponsors();
        txtPropaganda.Text = Hall.Texts.getAds();
    }

    private Poster Hang(Box place)
    {
        // Added before the poster to lie behind it, and 4.5 larger on each side to show as a rim.
        Add(new Picture(Theme.PanelArt() with { Radius = 6 }).At(place.Inset(-4.5f)));
        return Add(new Poster(Theme, place));
    }
}
