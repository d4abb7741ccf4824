/*
 * Builds the whole scene in its constructor from the boxes and landing points of the course; after
 * that, only the Bob on the balloon and on the whale moves anything.
 */
namespace Vorl.LampRing;

/// <summary>What stands behind the trampoline: onlookers, and a buoy in each power's colour where it lands.</summary>
public sealed class BaySights : Node
{
    /// <summary>The colour of the buoy in the drawing.</summary>
    private const string BuoyPaint = "#ff0001";

    public BaySights(TrampolineCourse course)
    {
        var (balloon, floe, whale) = course.Sights;
        var flight = Add(new Node().At(balloon).With(new Bob(10, 5)));
        flight.Add(new Picture(Sight("balloon")).Filling());
        var seat = flight.Bounds.Cell(0, 3, 1, 4).Offset(0, balloon.Height / -16);
        flight.Add(new Picture(Penguins.Cheering(2)).At(seat));
        flight.Add(new Picture(Sight("gondola")).Filling());
        Add(new Picture(Sight("gulls")).At(new Box(balloon.Right + 60, balloon.Y + 20, 180, 80)));
        Add(new Picture(Sight("floe")).At(floe.BottomStrip(floe.Width * 0.225f)));
        // On a floe 400 wide the picture is 90 high and the stands end 52 above its lower edge, so
        // the three symbols reach 38 into it.
        var stands = floe.Inset(24, 0, 24, floe.Width * 0.13f).Columns(3);
        foreach (var (cell, name) in stands.Zip(["snowman", "igloo", "seal"]))
        {
            Add(new Picture(Nivrosa.Arts[$"symbols#{name}"]).At(cell));
        }

        Add(new Picture(Sight("whale")).At(whale).With(new Bob(4, 3)));
        // Landings and colours are paired by place, so both lists must follow the order of the
        // powers.
        foreach (var (landing, colors) in course.Landings.Zip(ShotPanel.PowerColors))
        {
            // The mask drops the alpha byte and x6 keeps leading zeros: 0xFF00D060 becomes
            // #00d060.
            var buoy = Sight("buoy").Replacing(BuoyPaint, $"#{(uint)colors.Mid & 0xFFFFFF:x6}");
            Add(new Picture(buoy).CenteredAt(new Vector2(landing, course.Water - 84), 90, 108));
        }
    }

    private static SvgArt Sight(string name) => Nivrosa.Arts[$"sights#{name}"];
}
