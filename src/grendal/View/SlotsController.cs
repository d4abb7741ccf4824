/*
 * Builds the grid of slots once, then passes changes on to the whole wall or hands out one slot by
 * its cell.
 */
namespace Vorl.Grendal;

/// <summary>The wall of fifteen televisions.</summary>
public sealed class SlotsController : Node
{
    private readonly SlotPradim[] slots;

    public SlotsController()
    {
        slots =
            [.. Look.Reels.Grid(SlotIndex.Rows, SlotIndex.Lines, gap: 2).Select(place => Add(new SlotPradim(place)))];
        Add(slots[0].Understudies());
    }

    public bool ShowFreeGameSprites
    {
        set => Array.ForEach(slots, slot => slot.ShowFreeGameSprites = value);
    }

    public SlotPradim this[SlotIndex cell] => slots[(cell.Line * SlotIndex.Rows) + cell.Row];

    public void ShowRandomFigures()
    {
        foreach (var slot in slots)
        {
            slot.SetState(SlotPradim.State.Chosen, Stage.Decor.Pick(Enum.GetValues<Figure>()));
        }
    }
}
