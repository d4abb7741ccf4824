/*
 * Deals five cauldrons: contents 0 to 3 index the prizes in CauldronRules.Cauldrons, and Pass
 * stands for the way to the pumpkins. OpenSimbol either counts and reports the prize here or hands
 * over to the pumpkin screen. In the second case this screen reports nothing itself.
 */
namespace Vorl.LampRing;

/// <summary>One of five cauldrons pays its prize, or leads to the pumpkins.</summary>
public sealed class Vultrena888Caldeirao(BonusSetup setup) : PickBonus<CaldeiraoSimbol>(
    setup, CauldronBonus.Backdrop("clearing", setup), "CALDEIRÃO", new("caldList", "caldClick"), CauldronRules.Kinds)
{
    private const float PassSeconds = 2;

    private static readonly Clip caldOpen = Sfx.Creak.With(Sfx.Bubbles, 0.2f);

    public override IEnumerable<BonusScreen> LeadsTo() => [new Vultrena888Abobora(Setup)];

    protected override void SetUp()
    {
        base.SetUp();
        Hint = "Escolha um caldeirão!";
    }

    /// <summary>
    /// Pass is 4 and Cauldrons has four entries, so Pass must be told apart before the table is
    /// read.
    /// </summary>
    protected override CaldeiraoSimbol CreateItem(int pos, int content) => new(
        pos,
        content,
        CauldronBonus.Place(Board.Bounds, pos),
        CauldronBonus.Arts["items#closed"],
        CauldronBonus.Arts["items#cauldron"],
        content == CauldronRules.Pass
            ? CauldronBonus.Arts["items#lantern"]
            : CaldeiraoSimbol.Prize(CauldronRules.Cauldrons[content]));

    protected override bool DemoMayOpen(CaldeiraoSimbol item) => item.finalSimbol != CauldronRules.Pass;

    protected override void onBeginOPen(CaldeiraoSimbol item) => snd.Play(caldOpen);

    protected override void OpenSimbol(CaldeiraoSimbol item)
    {
        EndPicking();
        Party.Sparkle(item, 24);
        if (item.finalSimbol == CauldronRules.Pass)
        {
            Hint = "Você achou o bônus das abóboras!";
            // The hint stands for two seconds first. PassTo then gives the new screen this one's
            // EndBonus, and this screen is destroyed once the new one covers it.
            After("showAbobora", PassSeconds, () => PassTo(new Vultrena888Abobora(Setup)));
        }
        else
        {
            Run(PayAndClose(CauldronRules.Cauldrons[item.finalSimbol]));
        }
    }
}
