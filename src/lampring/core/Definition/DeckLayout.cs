/*
 * Holds the fixed boxes of the bottom bar, one set for each orientation, in canvas coordinates.
 * RingLayout.Wide and RingLayout.Tall take them as they are, so the bar has to start below their
 * bet boxes, which end at 932 and 1644.
 */
namespace Vorl.LampRing;

/// <summary>Where the meters and buttons lie.</summary>
public sealed record DeckLayout(
    Box Bar, Box Lobby, Box Help, Box Sound, Box Credits, Box Coin, Box All, Box Max, Box Win, Box Auto, Box Play)
{
    /// <summary>
    /// A single row; the bar ends at 944 + 136 = 1080.
    /// </summary>
    public static DeckLayout Wide { get; } = new(
        Bar: new(0, 944, 1920, 136),
        Lobby: new(14, 970, 92, 92),
        Help: new(112, 970, 92, 92),
        Sound: new(210, 970, 92, 92),
        Credits: new(316, 960, 300, 112),
        Coin: new(628, 960, 186, 112),
        All: new(826, 968, 150, 96),
        Max: new(984, 968, 150, 96),
        Win: new(1146, 960, 250, 112),
        Auto: new(1408, 968, 170, 96),
        Play: new(1590, 958, 316, 116));

    /// <summary>
    /// Two rows, as the width is only 1080: Credits, Coin, All, Max and Win above, the others
    /// below.
    /// </summary>
    public static DeckLayout Tall { get; } = new(
        Bar: new(0, 1656, 1080, 264),
        Lobby: new(14, 1808, 92, 92),
        Help: new(112, 1808, 92, 92),
        Sound: new(210, 1808, 92, 92),
        Credits: new(14, 1674, 300, 112),
        Coin: new(324, 1674, 186, 112),
        All: new(520, 1682, 140, 96),
        Max: new(666, 1682, 140, 96),
        Win: new(816, 1674, 250, 112),
        Auto: new(330, 1804, 230, 100),
        Play: new(580, 1796, 486, 116));
}
