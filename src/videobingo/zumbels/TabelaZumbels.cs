namespace Vorl.VideoBingo.Zumbels;

/// <summary>The pay table as a temple wall: each prize stands between two treasures.</summary>
internal sealed class TabelaZumbels : PayTableScreen
{
    /// <summary>From the top prize down, with the width that each takes beside its figures.</summary>
    private static readonly (string Symbol, float Width)[] Treasures =
        [("pharaoh", 100), ("pot", 96), ("scarab", 90), ("stele", 16)];

    public TabelaZumbels(MachineView view, string rules)
        : base(view, rules)
    {
        foreach (var (treasure, plate) in Treasures.Zip(Plates.Reverse()))
        {
            var art = ZumbelsLook.Art[$"egypt#{treasure.Symbol}"];
            var room = plate.Bounds.Inset(treasure.Width / 6, 14);
            plate.Add(new Picture(art).At(room.LeftStrip(treasure.Width)));
            plate.Add(new Picture(art).At(room.RightStrip(treasure.Width)));
        }
    }
}
