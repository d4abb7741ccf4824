/*
 * Shows the three prizes as rows of a medal, a caption and a value. piscaPremio marks one row and
 * starts a timer on which pisca swaps that row's colours; setFeito ends the blinking and turns the
 * value red; reset puts the rows back to their plain look. They share curCor, the slot that
 * blinks, and pisca takes its next colour from corInicial. Texts go their own way: ShowTerms
 * writes the values, and a binding to hall.Captions the medals and captions.
 */
namespace Vorl.Bingo;

/// <summary>
/// The three prizes, one above the other. The one in play blinks, and one that has been won turns red.
/// </summary>
public sealed class piscaNum : Node, IPrizeCaptions
{
    private const float BlinkSeconds = 0.3f;

    private static readonly Ramp[] Medals = [Ramp.Orange, Ramp.Slate.Lighter(0.2f), Ramp.Yellow];
    private static readonly SKColor Made = Palette.Rgb(0xFF3838);

    private readonly Theme theme;
    /// <summary>
    /// Filled in the order of Prizes.Listed but read by Prize.Slot, so the two orders must agree.
    /// </summary>
    private readonly List<(Picture Plate, Label capPremio, Label txtPNum)> rows = [];
    private int? curCor;
    private bool corInicial;

    public piscaNum(HallContext hall, Box frame)
    {
        theme = hall.Theme;
        Frame = frame;
        foreach (var (prize, place) in Prizes.Listed.Zip(Bounds.Rows(Prizes.Listed.Count, 4)))
        {
            var plate = Add(new Picture().At(place));
            var room = plate.Bounds.Inset(7, 6, 12, 6);
            var medal = plate.Add(new Picture().At(room.LeftStrip(room.Height)));
            var words = room.Inset(room.Height + 6, 0, 0, 0);
            var caption = plate.Add(new Label(theme.CaptionStyle(13).Left).At(words.LeftStrip(words.Width * 0.38f)));
            var value = plate.Add(new Label(theme.ValueStyle()).At(words.RightStrip(words.Width * 0.6f)));
            rows.Add((plate, caption, value));
            hall.Captions.Bind(texts =>
            {
                medal.Art = new BallArt(texts.getPrizeNum(prize.Slot + 1), Medals[prize.Slot]);
                caption.Text = hall.Names.capPremio(prize).ToUpperInvariant();
            });
        }

        // Until this first call the plates have no art and the values only a bare style.
        reset();
    }

    public void ShowTerms(RoundTerms terms)
    {
        foreach (var prize in Prizes.Listed)
        {
            rows[prize.Slot].txtPNum.Text = terms.PrizeText(prize);
        }
    }

    public void piscaPremio(Prize inPlay)
    {
        curCor = inPlay.Slot;
        corInicial = true;
        rows[inPlay.Slot].Plate.Art =
            theme.PanelArt() with { Well = theme.Button.Darker(0.2f), Halo = theme.ValueColor };
        // Prizes still to come take the caption's colour, while earlier rows are left alone, so
        // that the red of a won prize stays.
        for (var later = inPlay.Slot + 1; later < rows.Count; later++)
        {
            Colour(later, theme.CaptionColor, theme.CaptionColor);
        }

        Cancel(nameof(pisca));
        Every(nameof(pisca), 0, BlinkSeconds, pisca);
    }

    public void setFeito(Prize made)
    {
        // The timer runs on, but pisca does nothing while this is null, so it cannot paint over
        // the red.
        curCor = null;
        rows[made.Slot].Plate.Art = theme.PanelArt();
        Colour(made.Slot, theme.CaptionColor, Made);
    }

    public void reset()
    {
        Cancel(nameof(pisca));
        for (var slot = 0; slot < rows.Count; slot++)
        {
            rows[slot].Plate.Art = theme.PanelArt();
            Colour(slot, theme.CaptionColor, theme.ValueColor);
        }
    }

    private void pisca()
    {
        if (curCor is { } slot)
        {
            var colour = corInicial ? theme.ValueColor : SKColors.White;
            Colour(slot, colour, colour);
            corInicial = !corInicial;
        }
    }

    private void Colour(int slot, SKColor caption, SKColor value)
    {
        rows[slot].capPremio.Style = rows[slot].capPremio.Style.Colored(caption);
        rows[slot].txtPNum.Style = theme.ValueStyle(24, value).Right;
    }
}
