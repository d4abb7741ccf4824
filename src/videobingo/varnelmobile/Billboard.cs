/*
 * Pops up a sign with a prize's name and a counting amount, then hides itself when the given time
 * is over.
 */
namespace Vorl.VideoBingo.VarnelMobile;

/// <summary>The roadside sign that announces a full card, while the van races by under it.</summary>
internal sealed class Billboard : Picture
{
    private readonly Picture title = new();
    private readonly Counter amount = new(VarmobLook.Skin.Theme.TitleStyle(46));
    private readonly Picture van = new(VarmobLook.Art["road#van"]);

    public Billboard(Box frame)
        : base(VarmobLook.Art["road#billboard"])
    {
        // Must come first, as the sizes below are taken from it.
        Frame = frame;
        Visible = false;
        Add(title.At(40, 16, Width - 80, 70));
        Add(amount.At(60, 84, Width - 120, 56));
        Add(new Node { Mask = Mask.Rectangle }.At(Bounds.Inset(12))).Add(van.At(0, 126, 190, 110));
    }

    public void Announce(string prize, int credits, float seconds)
    {
        title.Art = new LogoArt(prize, Ramp.Gold, Ramp.Red.Dark) { Type = Face.HeavyItalic, Trim = Metal.Chrome };
        this.PopIn();
        amount.Value = 0;
        // Done at half time, so the final amount can be read.
        amount.CountUp(credits, seconds / 2);
        van.Tween(seconds, t => van.X = float.Lerp(-van.Width, Width, t), name: "drive");
        // Drops an earlier announcement's timer, which would close this one too soon.
        Cancel("hide");
        After("hide", seconds, Hide);
    }
}
