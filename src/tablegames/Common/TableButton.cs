namespace Vorl.TableGames;

/// <summary>A table game's glossy button: Enter presses it where it has the focus, and Space stays the main key.</summary>
public class TableButton : GlossButton
{
    public TableButton(string name, Theme theme, string caption, Action? clicked = null)
        : base(name, theme, caption, clicked)
    {
    }

    public TableButton(string name, Theme theme, Art icon, Action? clicked = null)
        : base(name, theme, icon, clicked)
    {
    }

    /// <summary>The one button that a screen wants pressed, in the theme's main colour.</summary>
    public static new TableButton Main(string name, Theme theme, string caption, Action? clicked = null) =>
        new(name, theme, caption, clicked) { Colors = theme.MainButton };

    public override void Activate()
    {
        if (!MainKey.HandedOn(this))
        {
            base.Activate();
        }
    }
}
