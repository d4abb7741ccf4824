/*
 * Keeps one ribbon hidden until an announcement pops it in with new words, then hides it again on
 * a timer named "hide".
 */
namespace Vorl.VideoBingo;

/// <summary>The ribbon over a card's heading that names the figure being celebrated.</summary>
public sealed class PrizeTag : Picture
{
    private readonly Label caption;

    public PrizeTag(Theme theme, Box frame)
        : base(new RibbonArt(theme.Ribbon, theme.Rim))
    {
        Frame = frame;
        Visible = false;
        var cloth = Bounds.Inset(Height * 0.75f, 2, Height * 0.75f, Height * 0.26f);
        caption = Add(new Label(theme.TitleStyle(Height * 0.46f)).At(cloth));
    }

    public void Announce(string figure, float seconds)
    {
        // A time of 0 shows nothing and takes down a ribbon still up.
        if (seconds <= 0)
        {
            Hide();
            return;
        }

        caption.Text = figure;
        this.PopIn();
        // Drops an earlier announcement's pending hide, so a 2-second text announced 1 second
        // after another keeps its full time.
        Cancel("hide");
        After("hide", seconds, Hide);
    }
}
