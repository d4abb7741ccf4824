namespace Vorl.TableGames;

/// <summary>A table game's switch: Enter turns it where it has the focus, and Space stays the main key.</summary>
public class TableSwitch(string name, Theme theme, string caption = "") : Switch(name, theme, caption)
{
    public override void Activate()
    {
        if (!MainKey.HandedOn(this))
        {
            base.Activate();
        }
    }
}
