using static Vorl.Grendal.Figure;

namespace Vorl.Grendal;

/// <summary>How a drawn number becomes a figure.</summary>
internal static class ReelBands
{
    /// <summary>
    /// The upper bounds on the outer reels. Each reel nearer to the middle widens the first band by one.
    /// </summary>
    private static readonly int[] Bounds = [2, 9, 18, 29, 42, 57, 74, 85, 94, 101, 103, 105];

    private static readonly Figure[] Usual =
        [Man, Girl, Airplane, Ring, GameShow, Money, Camera, Car, House, Ship, Figure.FreeGame, Figure.Jackpot];

    private static readonly Figure[] Rich =
        [Man, Girl, Ship, Camera, House, Car, Ring, Money, Airplane, GameShow, Figure.FreeGame, Figure.Jackpot];

    public static int RangeOf(int reel) => Bounds[^1] + 2 + Widening(reel);

    /// <summary>Null for the last two numbers of the range, which leave the cell as it was.</summary>
    public static Figure? faixa_tv(int reel, int number, bool rich)
    {
        var onOuterReel = number - Widening(reel);
        for (var band = 0; band < Bounds.Length; band++)
        {
            if (onOuterReel < Bounds[band])
            {
                return (rich ? Rich : Usual)[band];
            }
        }

        return null;
    }

    private static int Widening(int reel) => Math.Min(reel, SlotIndex.Rows - 1 - reel);
}
