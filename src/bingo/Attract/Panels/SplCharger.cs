/*
 * Shows one picture, or changes between two every few seconds. InitTroca picks the first picture
 * and decides whether a timer is needed; each showing calls it, and it must be called again when
 * spl changes, as nothing here watches the array.
 */
namespace Vorl.Bingo;

/// <summary>The club's splash: its fixed and its weekly picture in turn.</summary>
public sealed class SplCharger : AttractPanel
{
    private const float tempoTroca = 5;
    private const float Proportion = 16f / 9;

    private readonly Poster splash;
    private int index;

    public SplCharger(HallContext hall)
        : base(hall)
    {
        splash = Add(new Poster(Theme, AddScreen(Page, Proportion)));
        if (hall.isVertical)
        {
            // The height left above the splash, less a margin of 24. The strip for the balls at
            // the foot takes the same height.
            var free = splash.Y - Page.Y - 24;
            var wish = Add(new Picture().At(Page.TopStrip(free).Centered(480, Math.Min(free, 170))));
            hall.Captions.Bind(texts => wish.Art = Theme.LogoArt(texts.getGoodLuck()) with { Arch = 0.12f });
            foreach (var (place, cell) in Page.BottomStrip(free).Columns(3, 12).Index())
            {
                Add(new Picture(new BallHeapArt(First: 7 + (place * 31))).At(cell.Centered(cell.Width, cell.Width)));
            }
        }
    }

    /// <summary>The fixed and the weekly picture. Until the first is loaded, the login's stands in for it.</summary>
    public SKImage?[] spl { get; } = new SKImage?[2];

    public void InitTroca()
    {
        Cancel(nameof(troca));
        index = PictureAt(0) is null ? 1 : 0;
        splash.Display(PictureAt(index));
        // Turns are taken only when both slots have a picture. While hidden, the timer waits for
        // OnShown.
        if (IsShown && index == 0 && PictureAt(1) is not null)
        {
            Every(nameof(troca), tempoTroca, tempoTroca, troca);
        }
    }

    protected override void OnShown() => InitTroca();

    private SKImage? PictureAt(int slot) => spl[slot] ?? (slot == 0 ? Hall.Services.Config.splTexture : null);

    private void troca()
    {
        index = 1 - index;
        splash.Display(PictureAt(index));
    }
}
