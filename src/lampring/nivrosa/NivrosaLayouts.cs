/*
 * Places the parts of the machine for wide and tall screens, by replacing boxes in the general
 * ring layouts. InTheWall sets the lamps along IglooArt.Outline and AddIgloo paints the wall along
 * the same kind of outline, so both have to use the one Dome.
 */
namespace Vorl.LampRing;

/// <summary>The lamps are set in the wall of an igloo, which holds the bottles and the jackpots.</summary>
internal static class NivrosaLayouts
{
    private const float Dome = 420;
    private const float Margin = 12;

    public static RingLayout Wide(RingRules rules) => RingLayout.Wide(rules) with
    {
        Lamps = InTheWall(new Box(222, 22, 1476, 900), rules.Lamps.Count, 110),
        Stage = new Box(380, 330, 1160, 460),
        Logo = new Box(640, 152, 640, 170),
        Mascot = new Box(690, 296, 540, 400),
        Reels = new Box(696, 372, 528, 252),
        Notice = new Box(730, 636, 460, 60),
        Jackpots = new Box(356, 702, 1208, 88).Columns(JackpotRules.Levels, 8),
        Bottles = [.. new Box(348, 504, 340, 182).Columns(2, 4), .. new Box(1232, 504, 340, 182).Columns(2, 4)],
        Bets = [.. new Box(12, 130, 186, 800).Rows(5, 10), .. new Box(1722, 130, 186, 800).Rows(5, 10)],
    };

    public static RingLayout Tall(RingRules rules) => RingLayout.Tall(rules) with
    {
        Lamps = InTheWall(new Box(20, 26, 1040, 1304), rules.Lamps.Count, 106),
        Stage = new Box(150, 240, 780, 760),
        Logo = new Box(260, 230, 560, 160),
        Mascot = new Box(260, 376, 560, 420),
        Reels = new Box(190, 450, 700, 310),
        Notice = new Box(300, 738, 480, 62),
        Jackpots = new Box(170, 1020, 740, 182).Grid(2, 2, 8),
        Bottles = new Box(160, 812, 760, 192).Columns(rules.Bottles, 8),
    };

    public static void AddIgloo(Node machine, RingLayout layout)
    {
        // With lamps of 110 the wall is 134 thick. Its middle then lies 67 - 12 = 55 inside
        // layout.Ring, which is half a lamp, the same inset that InTheWall uses.
        var wall = layout.Lamps[0].Width + (2 * Margin);
        machine.Add(new Picture(new IglooArt(wall, Dome)).At(layout.Ring.Inset(-Margin)));
    }

    private static Box[] InTheWall(Box area, int count, float side)
    {
        // The boxes come back as an array, so the path is no longer needed when it is disposed on
        // return.
        using var wall = IglooArt.Outline(area.Inset(side / 2), Dome);
        return LampPaths.Along(wall, count, side);
    }
}
