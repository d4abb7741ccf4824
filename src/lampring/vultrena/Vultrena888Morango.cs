/*
 * Runs the strawberry bonus on a board of twelve boxes, whose contents are the positions in
 * StrawberryRules.premio. SetUp lays the shelves, and CreateItem makes each box in its cell; when
 * one is opened, onBeginOPen picks the sound and OpenSimbol adds the coins to Ganho or ends the
 * round.
 */
namespace Vorl.LampRing;

/// <summary>The strawberry bonus: boxes are opened and added up until the empty one is found.</summary>
public sealed class Vultrena888Morango(BonusSetup setup) : PickBonus<MorangoEvents>(
    setup,
    Vultrena.Arts["garden"].Covering,
    "MORANGOS",
    new("morList", "mClick", "mOpens"),
    [.. Enumerable.Range(0, StrawberryRules.premio.Count)])
{
    private static readonly Clip musicMorango = Vultrena.Voice.Tune(
        150, "5 - 3 1 - 3 | 4 - 6 8 - 6 | 7 - 5 2 - 4 | 3 2 1 1 - .", "1 4 5 1", Groove.Waltz);

    private static readonly Clip morOpen = Sfx.Pop.Then(Vultrena.Voice.Reveal, 0.2f);
    private static readonly Clip morEnd = Sfx.Boing.Then(Vultrena.Voice.Lose);

    protected override float DemoSeconds => 3;

    /// <summary>
    /// Must divide the twelve boxes evenly: 3 columns give 4 rows, and 6 give 2.
    /// </summary>
    private int Columns => IsPortrait ? 3 : 6;

    private Box[] Cells => Board.Bounds.Inset(20, 0, 20, 20).Grid(Columns, StrawberryRules.premio.Count / Columns, 16);

    protected override void SetUp()
    {
        foreach (var row in Cells.Chunk(Columns))
        {
            // The boxes of a row share one bottom edge, so the first is enough to place the shelf,
            // which starts 26 above that edge and so overlaps them.
            var top = Crate(row[0]).Bottom - 26;
            Board.Add(new Picture(Vultrena.Arts["shelf"].Stretched).At(-30, top, Board.Width + 60, 76));
        }

        base.SetUp();
        Hint = "Abra as caixas e some os prêmios, até achar a do bichinho!";
        snd.PlayMusic(musicMorango);
    }

    protected override MorangoEvents CreateItem(int pos, int content) => new(pos, content, Crate(Cells[pos]));

    protected override void onBeginOPen(MorangoEvents item) => snd.Play(item.endValue > 0 ? morOpen : morEnd);

    protected override void OpenSimbol(MorangoEvents item)
    {
        if (item.endValue > 0)
        {
            Ganho += item.endValue;
            Party.Sparkle(item);
        }
        else
        {
            // The empty box adds nothing but keeps what was won: after 8 and 40 it pays 48.
            // Picking ends before the payment starts, so that no further box can change the sum.
            EndPicking();
            Run(PayAndClose(Ganho));
        }
    }

    private static Box Crate(Box cell) => cell.Centered(284, 284);
}
