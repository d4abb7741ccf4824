using Vorl.ReelSlots.Selvora;

namespace Vorl.ReelSlots.Tests;

/// <summary>Screens written as five reels of three icons, top first.</summary>
internal static class SelvoraScreens
{
    public const string Losing = "012 345 678 012 345";

    /// <summary>Four toucans on the middle line and three on line 20: 47 bets.</summary>
    public const string Toucans = "034 132 837 235 614";

    /// <summary>Three suns down the first reel.</summary>
    public const string Suns = "777 345 618 012 345";

    public static int[,] Parse(string reels)
    {
        var screen = new int[5, 3];
        foreach (var (i, icon) in reels.Replace(" ", "").Index())
        {
            screen[i / 3, i % 3] = icon - '0';
        }

        return screen;
    }

    /// <summary>The random numbers that draw a screen, followed by others.</summary>
    public static double[] Draws(string reels, params double[] then) =>
        [.. Parse(reels).Cast<int>().Select(icon => SlotDefs.iconFrequence.Take(icon).Sum()), .. then];
}
