/*
 * Places the ring's parts on a wide or a tall screen and lays the ground under the lamps. Wide and
 * Tall start from the ring's own layouts and replace only the boxes named here. AddGround, hooked
 * in as the scenery, takes its measures from the lamps, and BendRadius serves both, so track and
 * lamps bend alike.
 */
namespace Vorl.LampRing;

/// <summary>A stadium: the lamps stand on its running track, and the bottles on the pitch.</summary>
internal static class PelotimLayouts
{
    private const float BendRadius = 200;
    private const float TrackMargin = 10;

    /// <summary>
    /// Jackpots and bottles stand in pairs left and right of the middle. The four bottles are fixed
    /// here, while Tall counts rules.Bottles.
    /// </summary>
    public static RingLayout Wide(RingRules rules) => RingLayout.Wide(rules) with
    {
        Lamps = LampPaths.Track(new Box(24, 132, 1872, 650), rules.Lamps.Count, 116, BendRadius),
        Stage = new Box(160, 262, 1600, 390),
        Logo = new Box(700, 0, 520, 124),
        Mascot = new Box(770, 262, 380, 380),
        Reels = new Box(620, 300, 680, 290),
        Notice = new Box(730, 592, 460, 62),
        Jackpots = [.. new Box(16, 10, 676, 102).Columns(2, 10), .. new Box(1228, 10, 676, 102).Columns(2, 10)],
        Bottles = [.. new Box(176, 316, 436, 280).Columns(2, 8), .. new Box(1308, 316, 436, 280).Columns(2, 8)],
        Bets = new Box(16, 802, 1888, 134).Columns(rules.Boxes, 14),
    };

    public static RingLayout Tall(RingRules rules) => RingLayout.Tall(rules) with
    {
        Lamps = LampPaths.Track(new Box(18, 196, 1044, 1140), rules.Lamps.Count, 106, BendRadius),
        Logo = new Box(240, 336, 600, 150),
        Mascot = new Box(330, 490, 420, 420),
        Reels = new Box(170, 570, 740, 310),
        Notice = new Box(280, 886, 520, 64),
        Bottles = new Box(164, 950, 752, 226).Columns(rules.Bottles, 8),
    };

    public static void AddGround(Node machine, RingLayout layout)
    {
        // A lamp 116 wide gives a track of 136 and an outer radius of 268, so the track's middle
        // line bends at the lamps' own 200.
        var track = layout.Lamps[0].Width + (2 * TrackMargin);
        machine.Add(new Picture(new GroundArt(track, BendRadius + (track / 2))).At(layout.Ring.Inset(-TrackMargin)));
    }
}
