/*
 * Gathers the board's light and skull art by name from BrasumLook.
 */
namespace Vorl.TableGames.Brasum;

/// <summary>The pictures of everything on the board that lights up.</summary>
internal static class GameRes
{
    public static Art ledOff { get; } = BrasumLook.Piece("red_off");

    public static Art ledOn { get; } = BrasumLook.Piece("red_on2");

    public static Art ledRedOn { get; } = BrasumLook.Piece("red_on");

    public static Art ledGreenOn { get; } = BrasumLook.Piece("green_on");

    public static Art slotOn { get; } = BrasumLook.Piece("white_on");

    /// <summary>
    /// In the order of the skull bits: a prize of -10 is bit 0 and the first picture.
    /// </summary>
    public static IReadOnlyList<Art> bonusIcon { get; } = [.. new[] { "sk1", "sk2", "sk3" }.Select(BrasumLook.Piece)];
}
