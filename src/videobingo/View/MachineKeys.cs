namespace Vorl.VideoBingo;

/// <summary>
/// The keys of the video-bingo machines, each named once. The control bar, the cards, the offer and the machine bind
/// them from here, and a screen that stands over a machine, as Lucky Gavrel's bonuses, takes <see cref="All"/> to tell
/// what each of them does not do there.
/// </summary>
public static class MachineKeys
{
    /// <summary>The most cards that a machine deals, each opened and closed by its digit.</summary>
    public const int MostCards = 8;

    /// <summary>The menu.</summary>
    public const Key Menu = Key.Escape;

    /// <summary>Declines the extra balls.</summary>
    public const Key Decline = Key.Backspace;

    /// <summary>Shows all balls at once.</summary>
    public const Key ShowAll = Key.S;

    /// <summary>Plays the highest bet.</summary>
    public const Key MaxBet = Key.M;

    /// <summary>Deals new numbers.</summary>
    public const Key Deal = Key.N;

    /// <summary>Auto play, and in auto play its stop.</summary>
    public const Key Auto = Key.A;

    /// <summary>Kradel's close of a prize banner.</summary>
    public const Key CloseBanner = Key.F;

    /// <summary>Cuts a count-up short, besides being one of the main button's keys.</summary>
    public const Key CutCount = Key.Space;

    /// <summary>The main button: plays, shows all balls, buys an extra ball, stops auto play. Space also cuts a count short.</summary>
    public static ReadOnlySpan<Key> Main => [Key.Space, Key.Enter];

    public static ReadOnlySpan<Key> BetDown => [Key.Minus, Key.Down];

    public static ReadOnlySpan<Key> BetUp => [Key.Plus, Key.Up];

    /// <summary>Every key above, the cards' digits among them.</summary>
    public static IReadOnlyList<Key> All { get; } =
    [
        .. ((Key[])[Menu, CutCount, .. Main, Decline, ShowAll, .. BetUp, .. BetDown, MaxBet, Deal, Auto, CloseBanner])
            .Concat(Enumerable.Range(0, MostCards).Select(Card))
            .Distinct(),
    ];

    /// <summary>Opens or closes the card of that index.</summary>
    public static Key Card(int index) => Key.D1 + index;
}
