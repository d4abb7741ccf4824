namespace Vorl.ReelSlots.Selvora;

/// <summary>A screen that owns the game until it ends. It only shows what the engine draws.</summary>
public abstract class BonusScreen : Node
{
    protected BonusScreen(Manager manager)
    {
        mm = manager;
        Size = Canvases.Standard;
        IsModal = true;
    }

    protected Manager mm { get; }

    protected GameManager gm => mm.gm;

    protected Slot slot => mm.slot;
}
