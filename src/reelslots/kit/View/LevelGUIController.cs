namespace Vorl.ReelSlots.Kit;

/// <summary>The slot's own level over a bar of the progress towards the next.</summary>
public sealed class LevelGUIController : Node
{
    public LevelGUIController(SlotController slot, Theme theme, string levelNumberPrefix)
    {
        var level = Add(new Label(theme.CaptionStyle(10)).At(0, 0, 104, 14));
        var progress = Add(new GlossBar(theme).At(4, 15, 96, 12));
        slot.Changed += Refresh;
        Refresh();

        void Refresh()
        {
            level.Text = $"{levelNumberPrefix}{slot.Player.Level + 1}";
            progress.Amount = slot.Player.LevelProgress / SlotPlayer.WholeLevel;
        }
    }
}
