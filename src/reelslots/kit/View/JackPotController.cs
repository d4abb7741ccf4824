/*
 * Shows one meter for each jackpot of the machine and, when one is won, lays a JackPotWin over its
 * meter. Refresh copies the amounts by index, so the meters must keep the order of the
 * definition's jackpots. At most one show stands at a time, kept in show.
 */
namespace Vorl.ReelSlots.Kit;

/// <summary>The signs of the kit's jackpots, the greatest on top.</summary>
public sealed class JackPotController : Node
{
    private readonly SlotController slot;
    private readonly Meter[] jackPotAmount;
    private JackPotWin? show;

    public JackPotController(SlotController slot, Theme theme, Art emblem, Box frame)
    {
        this.slot = slot;
        Frame = frame;
        // The rows are reversed, so the first jackpot takes the bottom one.
        jackPotAmount =
        [
            .. JackPots.Zip(Bounds.Rows(JackPots.Count, 3).Reverse(), (jackpot, box) =>
                Add(new Meter(theme, $"{jackpot.Type.ToString().ToUpperInvariant()} x{jackpot.Count}")
                {
                    Emblem = emblem,
                }.At(box))),
        ];
        slot.updateTexts += Refresh;
        slot.JackPotShown += ShowWin;
        Refresh();
    }

    private IReadOnlyList<KitJackPot> JackPots => slot.Machine.Definition.JackPots;

    private void Refresh()
    {
        for (var i = 0; i < jackPotAmount.Length; i++)
        {
            jackPotAmount[i].Value = slot.Machine.JackPots[i];
        }
    }

    private void ShowWin(JackPotType type)
    {
        show?.Destroy();
        // With no jackpot of this type the default pair has a null Second, and no show is added.
        var sign = JackPots.Zip(jackPotAmount).FirstOrDefault(pair => pair.First.Type == type).Second;
        show = sign is null ? null : Add(new JackPotWin(sign, slot.Sound));
    }
}
