/*
 * Draws an outcome's name above its odd and runs the action it was last given when clicked. Its
 * row calls Show and then setMarca each time it is filled; the plate has no art until setMarca has
 * run.
 */
namespace Vorl.Betting;

/// <summary>An outcome and its odd; lit while it is on the slip.</summary>
internal sealed class BetChooseScript : Button, IReadable
{
    private readonly Picture plate = new();
    private readonly Label outcome = new(Look.Light(10).Centered());
    private readonly Label odd = new(Look.Light(17).Centered().Heavy());
    private Action? makeBet;

    public BetChooseScript()
        : base("odd") => this.With(plate.Filling(), outcome, odd);

    public string Text => outcome.Text + "\n" + odd.Text;

    /// <summary>Names the button after what it stands for: "ROW.OUTCOME".</summary>
    public void Show(string row, string shownName, BetPartInfo bpi, Action chosen)
    {
        Name = $"{row}.{bpi.BetPartName}";
        (outcome.Text, odd.Text) = (shownName, Globals.PlainNumber(bpi.Odd));
        // Replaces the earlier action, so a refilled button no longer bets on the match it showed
        // before.
        makeBet = chosen;
    }

    public void setMarca(bool marked)
    {
        plate.Art = marked ? Look.Marked : Look.Night;
        outcome.Style = outcome.Style.Colored(marked ? Look.Ink : Look.Theme.CaptionColor);
        odd.Style = odd.Style.Colored(marked ? Look.Ink : SKColors.White);
    }

    protected override void OnClicked()
    {
        this.Punch(0.08f, 0.15f);
        makeBet?.Invoke();
    }

    protected override void OnResized()
    {
        // At a height of 50 the inset leaves 44, which the name's 17 and the odd's 27 fill
        // exactly.
        outcome.Frame = Bounds.Inset(3).TopStrip(Height * 0.34f);
        odd.Frame = Bounds.Inset(3).BottomStrip(Height * 0.54f);
    }
}
