/*
 * Holds the dealer's card of one step and shows the answer beside it. SetCard readies the monitor
 * for a new double-up; ShowResult then slides the dealer's card aside and pops in the dealt card
 * with its sign. CardConfiguration reads the dealer's card back, as the reference for the bid.
 */
namespace Vorl.Grendal.Dobra;

/// <summary>
/// One step of the double-up: the dealer's card and, after the bid, the card that was dealt against it.
/// </summary>
public sealed class TopMonitor : Picture
{
    private const float DIMMED_ALPHA = 0.5f;

    private static readonly Art Won = new MonitorArt(Ramp.Green, Icons.Check);
    private static readonly Art Lost = new MonitorArt(Ramp.Red, Icons.Close);

    private readonly CardPradim backgroundCard = new();
    private readonly CardPradim resultCard = new();
    private readonly Picture resultImage = new();
    /// <summary>
    /// Groups the dealt card and its sign, so that they hide and pop in as one.
    /// </summary>
    private readonly Node resultRoot = new();

    public TopMonitor(Box frame, Multiplication step)
        : base(new MonitorArt(Ramp.Blue)) => this.At(frame).With(
        backgroundCard.At(Bounds.Centered(72, 100)),
        resultRoot.At(Bounds).With(resultCard.At(74, 46, 50, 70), resultImage.At(92, 8, 32, 32)),
        new Picture(Look.Title($"×{(int)step}")).At(Bounds.TopStrip(34).Offset(0, -32)));

    public CardConfiguration CardConfiguration => backgroundCard.CurrentConfiguration;

    public bool Dimmed
    {
        set => Alpha = value ? DIMMED_ALPHA : 1;
    }

    public void SetCard(CardConfiguration configuration)
    {
        backgroundCard.Set(configuration);
        // ShowResult leaves the card 20 to the left; without this it would start there next time
        // and slide further off.
        backgroundCard.Center = Size / 2;
        resultRoot.Hide();
    }

    public void ShowResult(CardConfiguration configuration, bool win)
    {
        backgroundCard.MoveBy(-20, 0, 0.3f);
        resultCard.Set(configuration);
        resultImage.Art = win ? Won : Lost;
        resultRoot.PopIn();
    }
}
