/*
 * Header, shelf and dock fill the height exactly, 60 + 348 + 72 = 480, and the remaining boxes lie
 * inside the dock, so move them together.
 */
namespace Vorl.Shell;

/// <summary>The places on the lobby's 800 by 480 canvas.</summary>
public static class LobbyLayout
{
    public static Box Header => new(0, 0, 800, 60);

    public static Box Shelf => new(0, 60, 800, 348);

    public static Box Dock => new(0, 408, 800, 72);

    public static Box BingoButton => new(8, 418, 136, 56);

    public static Box BingoInfo => new(152, 418, 330, 56);

    public static Box Gift => new(492, 414, 148, 62);

    public static Box Wheel => new(646, 414, 148, 62);
}
