/*
 * Lays out the ring, the multiples, the double-up and the skulls once, in the constructor, and
 * exposes each group of lights as a LightRow. Unlit art is added as fixed pictures, and its lit
 * twin goes over it in a row whose mask shows or hides it. The order in which places are listed is
 * therefore the order of the mask's bits, which GameGui relies on when it packs its masks.
 */
using static Vorl.TableGames.Brasum.BrasumLook;

namespace Vorl.TableGames.Brasum;

/// <summary>The printed board and its lights: the ring, the skulls, the multiples and the double-up.</summary>
internal sealed class Board : Node
{
    private static readonly TextStyle Print =
        new TextStyle(19, SKColors.White) { FootColor = Ramp.Gold.Mid }.Outlined(Palette.Rgb(0x3A0404), 3);

    private static readonly Vector2[] Skulls = [new(265, 530), new(366, 488), new(456, 529)];
    /// <summary>
    /// Paired with DOUBLE_MULTI by position. Zip stops at the shorter list, so a multiple without a
    /// place here would not be drawn.
    /// </summary>
    private static readonly Vector2[] Multipliers = [new(226, 705), new(302, 661), new(415, 660), new(492, 710)];
    /// <summary>
    /// Three places for the big multiples, then three for the small ones.
    /// </summary>
    private static readonly float[] PrizeLights = [183, 253, 323, 394, 462, 531];

    public Board(Translate words)
    {
        var ring = Enumerable.Range(0, BitShift.RingSize).ToList();
        ring.ForEach(n => Add(At(Piece(PrizeTable.PRIZE_LIST[n].HasIcon ? "cell" : "cell-dark"), SlotOf(n), 73, 70)));
        // Added after the cells and before the pictures, so a lit cell covers the plain one but
        // not its fruit.
        slotObjList = Add(new LightRow(ring.Select(n => At(GameRes.slotOn, SlotOf(n), 81, 78))));
        ring.ForEach(n => AddPicture(PrizeTable.PRIZE_LIST[n], SlotOf(n), words));
        ledList = AddLights(ring.Select(LightOf), _ => GameRes.ledOn, 30);

        // Big before small gives the big multiples bits 0 to 2 and the small ones bits 3 to 5, as
        // setPrizeLed packs them.
        int[] multiples = [.. PrizeTable.BIG_PRIZE, .. PrizeTable.SMALL_PRIZE];
        foreach (var (x, multiple) in PrizeLights.Zip(multiples))
        {
            Add(new Label($"x{multiple}", Print.Sized(25)).CenteredAt(x, 867, 66, 32));
        }

        ledPrizeList = AddLights(PrizeLights.Select(x => new Vector2(x, 898)), _ => GameRes.ledOn, 30);
        // Two rows of four: light 5 is in the second column of the second row, at (328, 727). Bits
        // 0 to 3 are the upper row, 4 to 7 the lower.
        var doubles = Enumerable.Range(0, 8).Select(n => new Vector2(268 + (60 * (n % 4)), 691 + (36 * (n / 4))));
        ledDoubleObjList = AddLights(doubles, n => n % 4 < 2 ? GameRes.ledRedOn : GameRes.ledGreenOn, 35);

        foreach (var (place, multiple) in Multipliers.Zip(PrizeTable.DOUBLE_MULTI))
        {
            Add(new Label($"x{multiple}", Print.Sized(30).Colored(Palette.Rgb(0xB87058))).CenteredAt(place, 50, 44));
        }

        doubleNumberObjList = Add(new LightRow(Multipliers.Zip(PrizeTable.DOUBLE_MULTI, (place, multiple) =>
            new Label($"x{multiple}", Print.Sized(30).Glowing(Ramp.Orange.Mid, 6)).CenteredAt(place, 50, 44))));
        Array.ForEach(Skulls, place => Add(At(Piece("skull-off"), place, 64, 54)));
        bonusIconObjList = Add(new LightRow(Skulls.Select((place, n) =>
            At(GameRes.bonusIcon[n], place, 64, 54).With(new Pulse(0.11f, 160 * Clock.StepSeconds)))));
        Add(new Label(words["DOBRA|DOBLE|DOUBLE"], Print).CenteredAt(360, 622, 140, 28));
    }

    public LightRow slotObjList { get; }

    public LightRow ledList { get; }

    public LightRow ledPrizeList { get; }

    public LightRow ledDoubleObjList { get; }

    public LightRow doubleNumberObjList { get; }

    public LightRow bonusIconObjList { get; }

    private static Picture At(Art art, Vector2 center, float width, float height) =>
        new Picture(art).CenteredAt(center, width, height);

    /// <summary>The column and row of a place on the ring of seven by seven, from its middle.</summary>
    private static Vector2 CellOf(int n) => n switch
    {
        <= 3 => new(n, -3),
        <= 9 => new(3, n - 6),
        <= 15 => new(12 - n, 3),
        <= 21 => new(-3, 18 - n),
        _ => new(n - 24, -3),
    };

    /// <summary>
    /// Place 4 is cell (3, -2), which comes to (585, 432.4).
    /// </summary>
    private static Vector2 SlotOf(int n) => new Vector2(360, 576) + (CellOf(n) * new Vector2(75, 71.8f));

    /// <summary>
    /// Clamping to a smaller box pulls each light to the inner side of its place: the corner place
    /// 3 at (585, 360.6) gets its light at (548, 396).
    /// </summary>
    private static Vector2 LightOf(int n) => Vector2.Clamp(SlotOf(n), new Vector2(170, 396), new Vector2(548, 756));

    private void AddPicture(PrizeSlot slot, Vector2 center, Translate words)
    {
        // The arm for UpperSkull must precede the one for skulls: -20 is also at most -10 and
        // would index bonusIcon at 10. A prize of -12 takes picture 2. The "+5" is print only;
        // HandDraw's ExtraLights sets the number drawn.
        var (art, caption) = slot.prize switch
        {
            PrizeSlot.UpperSkull => (Piece("flaming"), words["BÔNUS|BONO|BONUS"]),
            PrizeSlot.Empty => (Piece("sparks"), "+5"),
            <= PrizeSlot.FirstSkull => (GameRes.bonusIcon[PrizeSlot.FirstSkull - slot.prize], string.Empty),
            PrizeSlot.Big or PrizeSlot.Small => (Fruit[slot.betPos], string.Empty),
            _ => (Fruit[slot.betPos], $"x{slot.prize}"),
        };

        // Captions keep to the outer edge, away from the lights.
        var outwards = center.Y < 400 ? -1 : 1;
        var side = slot.prize == 2 ? 40 : caption.Length > 0 ? 48 : 58;
        // A captioned picture shifts 5 away from its caption to make room for it.
        Add(At(art, center - new Vector2(0, caption.Length > 0 ? 5 * outwards : 0), side, side));
        Add(new Label(caption, Print).CenteredAt(center.X, center.Y + (22 * outwards), 68, 24));
    }

    private LightRow AddLights(IEnumerable<Vector2> places, Func<int, Art> lit, float side)
    {
        // Listed once because the places are walked twice, for the unlit and the lit pictures.
        var all = places.ToList();
        all.ForEach(place => Add(At(GameRes.ledOff, place, side, side)));
        return Add(new LightRow(all.Select((place, n) => At(lit(n), place, side * 1.6f, side * 1.6f))));
    }
}
