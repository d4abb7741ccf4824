/*
 * Lays out a casino table with ten cards, a rack of chips and a wheel, and ties two buttons to
 * coroutines: FlipAll turns the cards and Turn spins the wheel and pays out. Prizes supplies both
 * the wheel's slices and the amounts paid, so a slice's index is also its prize's index.
 */
namespace Vorl.Kit.Sample;

/// <summary>Playing cards, chips and the prize wheel.</summary>
internal sealed class TablePage : SamplePage
{
    private static readonly int[] Prizes = [50, 200, 25, 500, 75, 150, 10, 1000, 40, 300, 100, 250];
    private static readonly Ramp[] SliceColors = [Ramp.Red, Ramp.Orange, Ramp.Green, Ramp.Sky, Ramp.Purple, Ramp.Pink];
    private static readonly int[] ChipValues = [1, 5, 10, 25, 50, 100, 500, 1000];

    private static readonly CardArt[] Hand =
    [
        new(1, Suit.Spades), new(13, Suit.Spades), new(12, Suit.Hearts), new(11, Suit.Clubs), CardArt.Joker,
        new(10, Suit.Diamonds), new(9, Suit.Clubs), new(7, Suit.Hearts), new(3, Suit.Spades), new(12, Suit.Diamonds),
    ];

    private readonly PlayingCard[] cards;
    private readonly PrizeWheel wheel;
    private readonly Meter prize;
    private readonly Celebration celebration = new();

    public TablePage()
        : base(Themes.Casino)
    {
        Add(new Picture(Theme.LogoArt("MESA REAL") with { Slant = 0.16f }).At(70, 6, 320, 72));
        var places = new Box(16, 84, 432, 240).Grid(5, 2, 8);
        cards = [.. Hand.Zip(places, (face, place) => Add(new PlayingCard(face) { IsFaceUp = true }.At(place)))];
        // One card starts face down, so both sides are on view before and after a full flip.
        cards[^1].IsFaceUp = false;
        var rack = Add(new Picture(Theme.PillArt()).At(12, 338, 440, 66));
        foreach (var (value, place) in ChipValues.Zip(rack.Bounds.Inset(10, 7).Columns(ChipValues.Length)))
        {
            rack.Add(new Picture(new ChipArt(value)).At(place));
        }

        wheel = Add(new PrizeWheel(Theme, [.. Prizes.Select(Slice)]).At(470, 56, 316, 316));
        var meters = Deck.Columns(3, 10);
        // The value is in cents: 123450 is passed to Money as 1234.50. The decimal divisor keeps
        // the fraction.
        Add(new Meter(Theme, "SALDO", format: cents => Numbers.Money(cents / 100m)) { Value = 123450 }.At(meters[0]));
        prize = Add(new Meter(Theme, "PRÊMIO", Theme.WinColor).At(meters[1]));
        Add(new GlossButton("flip", Theme, "VIRAR", () => Run(FlipAll())) { Icon = Icons.Refresh }.At(meters[2]));
        AddShow("turn", "RODAR", Turn);
        Add(celebration);
    }

    /// <summary>
    /// Colours repeat after six, so slice 7 is orange like slice 1. Twelve slices make two whole
    /// rounds, which keeps the last, pink, different from the first, red, where they meet.
    /// </summary>
    private static WheelSegment Slice(int coins, int index) =>
        new(Numbers.Plain(coins), SliceColors[index % SliceColors.Length], new CoinArt());

    private IEnumerator<Wait> FlipAll()
    {
        foreach (var card in cards)
        {
            card.Flip(!card.IsFaceUp);
            yield return Wait.Seconds(0.06f);
        }
    }

    private IEnumerator<Wait> Turn()
    {
        prize.Value = 0;
        yield return wheel.SpinTo(Stage.Decor.Next(Prizes.Length));
        celebration.Confetti();
        // Selected is read only after the spin has been awaited, so the amount matches the slice
        // it stopped on.
        yield return prize.CountUp(Prizes[wheel.Selected]);
    }
}
