namespace Vorl.TableGames;

/// <summary>A spot of a table game, such as a cloth cell: Enter presses it where it has the focus, and Space stays the main key.</summary>
public class CellButton(string name, Action? clicked = null) : Button(name, clicked)
{
    public override void Activate()
    {
        if (!MainKey.HandedOn(this))
        {
            base.Activate();
        }
    }
}
