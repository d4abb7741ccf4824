namespace Vorl.LampRing;

/// <summary>
/// The keys of a lamp-ring machine, each named once. The bar, the bet boxes and the tells of their grey buttons bind
/// them from here, and a bonus that hides the machine takes <see cref="All"/> to tell those that it does not take.
/// </summary>
public static class RingKeys
{
    /// <summary>Back to the lobby.</summary>
    public const Key Lobby = Key.Escape;

    public const Key Help = Key.H;

    public const Key Sound = Key.S;

    /// <summary>Auto play, and in auto play its end.</summary>
    public const Key Auto = Key.A;

    /// <summary>The highest bet.</summary>
    public const Key Max = Key.M;

    /// <summary>The next coin.</summary>
    public const Key Coin = Key.C;

    /// <summary>Plays, and ends a count at once.</summary>
    public static ReadOnlySpan<Key> Play => [Key.Space, Key.Enter];

    /// <summary>One more unit on every box.</summary>
    public static ReadOnlySpan<Key> EveryBox => [Key.Plus, Key.T];

    /// <summary>One more unit on a box, the first box's first; a game has as many of them as it has boxes.</summary>
    public static IReadOnlyList<Key> Boxes { get; } =
        [Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6, Key.D7, Key.D8, Key.D9, Key.D0, Key.Minus];

    /// <summary>Every key above, the boxes' among them.</summary>
    public static IReadOnlyList<Key> All { get; } =
        [Lobby, Help, Sound, Auto, Max, Coin, .. Play, .. EveryBox, .. Boxes];
}
