/*
 * Deals five pumpkins whose content is an index into CauldronRules.Pumpkins. CreateItem draws the
 * prize from that table and OpenSimbol pays from it, so the figure shown and the sum paid agree.
 * Opening one ends the picking, and the bonus closes after the count.
 */
namespace Vorl.LampRing;

/// <summary>One of five pumpkins pays its prize. It shares the record of the cauldron bonus that led here.</summary>
public sealed class Vultrena888Abobora(BonusSetup setup) : PickBonus<CaldeiraoSimbol>(
    setup, CauldronBonus.Backdrop("patch", setup), Heading, new("abList", "abClick"), CauldronRules.Kinds)
{
    private const string Heading = "ABÓBORAS";
    /// <summary>
    /// Goes to PayAndClose as bId, so the result is reported under this number and not under
    /// Setup.BonusId.
    /// </summary>
    private const int RecordNumber = 3;

    private static readonly Clip abOpen = Sfx.Whoosh.With(Sfx.Boing, 0.3f);

    protected override string Title => Heading;

    protected override Art sprBigWin => CauldronBonus.Arts["items#lantern"];

    protected override void SetUp()
    {
        base.SetUp();
        Hint = "Escolha uma abóbora!";
    }

    protected override CaldeiraoSimbol CreateItem(int pos, int content) => new(
        pos,
        content,
        CauldronBonus.Place(Board.Bounds, pos),
        CauldronBonus.Arts["items#pumpkin"],
        sprBigWin,
        CaldeiraoSimbol.Prize(CauldronRules.Pumpkins[content]));

    protected override void onBeginOPen(CaldeiraoSimbol item) => snd.Play(abOpen);

    protected override void OpenSimbol(CaldeiraoSimbol item)
    {
        EndPicking();
        Party.Sparkle(item, 24);
        // A finalSimbol of 3 pays 500 coins, which PayAndClose multiplies by coinValue for the
        // report.
        Run(PayAndClose(CauldronRules.Pumpkins[item.finalSimbol], RecordNumber));
    }
}
