/*
 * Spins to a value that the caller has already drawn. Whirl empties the label, turns the rotor and
 * lets para show the number once it rests. Idle puts both back to their blank state.
 */
namespace Vorl.TableGames.DiceBoards;

/// <summary>The six-value spinner: a part that turns between two that stand still.</summary>
internal sealed class Roleta : Node
{
    private const int Turns = 4;

    private readonly BoardSkin skin;
    private readonly Picture rotor;
    private readonly Label pos;

    public Roleta(BoardSkin skin)
    {
        this.skin = skin;
        Frame = skin.SpinnerFrame;
        Add(new Picture(skin.Piece("spinner-back")).Filling());
        rotor = Add(new Picture(skin.Piece("spinner-rotor")).Filling());
        Add(new Picture(skin.Piece("spinner-front")).Filling());
        pos = Add(new Label(skin.Theme.TitleStyle(30)).At(Bounds.Centered(36, 40)));
    }

    /// <summary>Whirls, and comes to rest on a value.</summary>
    public Sequence gira(int value) => Run(Whirl(value));

    public void Idle()
    {
        pos.Text = string.Empty;
        rotor.Rotation = 0;
    }

    private IEnumerator<Wait> Whirl(int value)
    {
        pos.Text = string.Empty;
        // Drops the full turns of the last spin, or the next would hardly move. At 60 degrees,
        // value 3 ends on 60 * 26 = 1560, which becomes 120.
        rotor.Rotation %= 360;
        yield return rotor.RotateTo(skin.DegreesPerValue * ((Turns * 6) + value - 1), skin.SpinSeconds);
        para(value);
    }

    private void para(int value)
    {
        pos.Text = Numbers.Plain(value);
        pos.PopIn();
    }
}
