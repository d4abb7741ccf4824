/*
 * Shows the amount of the accumulated prize beside its ball limit, with a cover that can hide
 * both. ShowTerms writes only the two texts, while piscaAcumulado, Cover and Open choose the look
 * through Set, so new terms leave the cover and the blinking as they were. The captions are bound
 * to hall.Captions in the constructor.
 */
namespace Vorl.Bingo;

/// <summary>
/// The accumulated prize and its ball limit, with the cover that falls on them when the limit is reached.
/// </summary>
public sealed class JackpotSign : Picture
{
    private const float BlinkSeconds = 0.6f;

    private readonly Label txtAcumulado;
    private readonly Label txtMax;
    private readonly Node tampaAcu;
    /// <summary>
    /// One for each label, in the order amount, limit. Field initializers run before the
    /// constructor's body, so both exist when the labels take them there.
    /// </summary>
    private readonly Blink[] blinks = [Resting(), Resting()];

    public JackpotSign(HallContext hall, Box frame)
        : base(hall.Theme.PillArt() with { Well = Ramp.Of(0xE0283C, 0x8C0C22, 0x3C030E), RimWidth = 5 })
    {
        var theme = hall.Theme;
        var small = theme.CaptionStyle(9).Colored(SKColors.White);
        Frame = frame;
        Add(new Bulbs(34, 4.5f, Height / 2).At(Bounds.Inset(2.5f)));

        var room = Bounds.Inset(20, 7, 16, 6);
        var amount = room.Inset(0, 0, 74, 0);
        hall.Captions.Bind(Add(new Label(small.Sized(11)).At(amount.TopStrip(14))), texts => texts.getJackpot());
        txtAcumulado = Add(new Label("-", theme.ValueStyle(28)).At(amount.Inset(0, 11, 0, 0)).With(blinks[0]));

        var limit = room.RightStrip(70);
        hall.Captions.Bind(Add(new Label(small).At(limit.TopStrip(11))), texts => texts.getAcuMax1());
        txtMax = Add(new Label("-", theme.ValueStyle(22, SKColors.White)).At(limit.Inset(0, 8)).With(blinks[1]));
        hall.Captions.Bind(Add(new Label(small).At(limit.BottomStrip(11))), texts => texts.getAcuMax2());

        // The lock and the caption are children of the cover, so its Visible flag alone shows or
        // hides all three.
        tampaAcu = Add(new Picture(theme.PillArt() with { Well = Ramp.Black, RimWidth = 5 }).At(Bounds).Hidden());
        tampaAcu.Add(new Picture(Icons.Lock with { Color = Ramp.Silver.Mid }).CenteredAt(42, Height / 2, 28, 28));
        var closed = new Label(theme.CaptionStyle(20).Colored(Ramp.Silver.Mid)).At(Bounds.Inset(64, 8, 26, 8));
        hall.Captions.Bind(tampaAcu.Add(closed), texts => texts.getJackpot());
    }

    public void ShowTerms(RoundTerms terms)
    {
        txtAcumulado.Text = Config.toCurrency(terms.vAcumulado);
        txtMax.Text = Numbers.Plain(terms.acuMax);
    }

    /// <summary>The bingo is in play and can still take the accumulated prize.</summary>
    public void piscaAcumulado() => Set(blinking: true, covered: false);

    public void Cover() => Set(blinking: false, covered: true);

    public void Open() => Set(blinking: false, covered: false);

    private static Blink Resting() => new(BlinkSeconds, dimmed: 0.5f) { Enabled = false };

    /// <summary>
    /// Takes both states on every call, so nothing lingers from the last one: Cover stops a blink
    /// that piscaAcumulado began, and Open lifts the cover without starting one.
    /// </summary>
    private void Set(bool blinking, bool covered)
    {
        tampaAcu.Visible = covered;
        foreach (var blink in blinks)
        {
            blink.Enabled = blinking;
        }
    }
}
