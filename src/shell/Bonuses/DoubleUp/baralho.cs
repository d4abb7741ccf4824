namespace Vorl.Shell;

/// <summary>
/// One card of the double-up. The forty run from the five to the ace, each rank through the four suits.
/// </summary>
public sealed class baralho : Button
{
    /// <summary>Eighteen turns of ten degrees, one at each step.</summary>
    private const float TurnSeconds = 0.3f;

    private static readonly int[] Ranks = [5, 6, 7, 8, 9, 10, 11, 12, 13, 1];

    private readonly PlayingCard card = new();

    public baralho(string name)
        : base(name)
    {
        Size = new Vector2(90, 126);
        Enabled = false;
        Add(card.Filling());
    }

    /// <summary>From the weakest to the strongest.</summary>
    public static IReadOnlyList<Suit> Suits { get; } = [Suit.Diamonds, Suit.Spades, Suit.Hearts, Suit.Clubs];

    public void setValor(int valor, bool aberta)
    {
        card.Face = new CardArt(Ranks[valor / Suits.Count], Suits[valor % Suits.Count]);
        card.IsFaceUp = aberta;
    }

    public Sequence MostraCarta() => card.Flip(seconds: TurnSeconds);

    protected override void OnStateChanged() => Scale = Enabled && (IsHovered || IsFocused) ? 1.05f : 1;
}
