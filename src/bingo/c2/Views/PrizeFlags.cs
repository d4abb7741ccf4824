namespace Vorl.Bingo;

/// <summary>The three prizes on three flags. Name and amount are yellow, and turn red when the prize is won.</summary>
public sealed class PrizeFlags : Node, IPrizeCaptions
{
    private static readonly SKColor Open = Palette.Rgb(0xFFE42C);
    private static readonly SKColor Won = Palette.Rgb(0xE01420);
    private static readonly Ramp Straw = Ramp.Of(0xFFFCE8, 0xFFE9A0, 0xE0A838);
    private static readonly Ramp[] Papers =
        [Ramp.Of(0x38B8F0, 0x1468C0, 0x0A3478), Ramp.Of(0x48C850, 0x148434, 0x08481C), Ramp.Purple.Darker(0.1f)];

    private readonly List<(Picture Flag, Label capPremio, Label txtPremio)> flags = [];

    public PrizeFlags(HallContext hall, Box frame)
    {
        Frame = frame;
        Add(new Picture(new WellArt(Ramp.Ivory.Darker(0.2f), 2)).At(-6, 0, Width + 12, 4));
        foreach (var (prize, place) in Prizes.Listed.Zip(Bounds.Columns(Prizes.Listed.Count, 7)))
        {
            var flag = Add(new Picture().At(place));
            var room = flag.Bounds.Inset(8, Height * 0.09f, 8, Height * 0.24f);
            var caption = flag.Add(new Label(hall.Theme.CaptionStyle()).At(room.TopStrip(room.Height * 0.4f)));
            var amount = flag.Add(new Label(hall.Theme.ValueStyle()).At(room.BottomStrip(room.Height * 0.62f)));
            flag.Add(new Picture(FairLook.Trophies[prize.Slot]).CenteredAt(place.Width / 2, Height * 0.91f, 25, 25));
            flags.Add((flag, hall.Captions.Bind(caption, _ => hall.Names[prize]), amount));
        }

        reset();
    }

    public void ShowTerms(RoundTerms terms)
    {
        foreach (var prize in Prizes.Listed)
        {
            flags[prize.Slot].txtPremio.Text = terms.PrizeText(prize).Trim();
        }
    }

    public void piscaPremio(Prize inPlay)
    {
        // The prize in play is not singled out: it is the first that is still yellow.
    }

    // Red would be lost on coloured paper, so the flag of a won prize turns to straw.
    public void setFeito(Prize made) => Paint(made.Slot, Straw, Won, SKColors.White);

    public void reset()
    {
        foreach (var (slot, paper) in Papers.Index())
        {
            Paint(slot, paper, Open, paper.Dark.Darker(0.4f));
        }
    }

    private void Paint(int slot, Ramp paper, SKColor print, SKColor edge)
    {
        var style = new TextStyle(30, print) { Face = Face.Condensed }.Outlined(edge, 1.8f);
        flags[slot].Flag.Art = new FlagArt(paper);
        flags[slot].capPremio.Style = style.Sized(18);
        flags[slot].txtPremio.Style = style;
    }
}
