namespace Vorl.LampRing;

/// <summary>The lamps line a road. Inside it stand the champion, the slot machine and the nitro bottles.</summary>
internal static class TurvalhaLayouts
{
    private const float BendRadius = 50;
    private const float Verge = 16;

    public static RingLayout Wide(RingRules rules) => RingLayout.Wide(rules) with
    {
        Lamps = LampPaths.Around(new Box(30, 134, 1512, 782), rules.Lamps.Count, 104),
        Stage = new Box(160, 264, 1252, 522),
        Logo = new Box(180, 272, 570, 150),
        Mascot = new Box(800, 284, 580, 280),
        Reels = new Box(750, 300, 640, 270),
        Notice = new Box(240, 720, 460, 62),
        Jackpots = new Box(14, 8, 1544, 96).Columns(JackpotRules.Levels, 12),
        Bottles = new Box(800, 578, 580, 204).Columns(rules.Bottles, 20),
        Bets = OnTheGrid(new Box(1578, 10, 330, 926), rules.Boxes),
    };

    public static RingLayout Tall(RingRules rules) => RingLayout.Tall(rules) with
    {
        Lamps = LampPaths.Around(new Box(28, 206, 1024, 1118), rules.Lamps.Count, 96),
        Logo = new Box(260, 328, 560, 120),
        Mascot = new Box(250, 730, 580, 270),
        Reels = new Box(190, 720, 700, 280),
        Notice = new Box(300, 640, 480, 62),
        Bottles = new Box(240, 1006, 600, 188).Columns(rules.Bottles, 20),
    };

    /// <summary>Where the slot bonus lays its prize table, over the logo and the champion.</summary>
    public static Box PrizeTable(RingLayout layout) =>
        layout.IsPortrait ? new Box(170, 322, 740, 366) : new Box(170, 272, 590, 476);

    public static void AddTrack(Node machine, RingLayout layout)
    {
        var road = layout.Lamps[0].Width + (2 * Verge);
        var champion = layout.IsPortrait ? new Box(260, 420, 560, 300) : new Box(170, 400, 590, 370);
        machine.Add(new Picture(new AsphaltArt(road, BendRadius)).At(layout.Ring.Inset(-Verge)));
        machine.Add(new Picture(Turvalha.Arts["hero"]).At(champion));
    }

    /// <summary>Two files, the second half a place behind the first, like cars before the start.</summary>
    private static Box[] OnTheGrid(Box area, int count)
    {
        const float Gap = 8;
        var cells = area.Grid(2, (count + 1) / 2, Gap);
        return [.. cells.Take(count).Select((cell, i) => cell.Offset(0, i % 2 * (cell.Height + Gap) / 2))];
    }
}
