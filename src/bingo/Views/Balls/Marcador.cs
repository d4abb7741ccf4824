/*
 * Holds one stone for each number, at the number less one. marca turns the previous stone gold and
 * the new one red, and remembers it in lastNum, the only stone that the timer's pisca blinks.
 * hideAll forgets it and repaints the whole board.
 */
namespace Vorl.Bingo;

/// <summary>The board of the 90 numbers. The one drawn last blinks.</summary>
public sealed class Marcador : Node
{
    private const float BlinkSeconds = 0.3f;

    private readonly Theme theme;
    private readonly Picture[] marcadores;
    private int? lastNum;

    public Marcador(Theme theme, Box frame, int columns)
    {
        this.theme = theme;
        Frame = frame;
        // The columns must divide the 90 numbers evenly, since the rows come from a whole
        // division: 15 columns give 6 rows and 90 stones, but 20 would give 4 rows and only 80.
        marcadores =
            [.. Bounds.Grid(columns, FakeCart.HighestBall / columns, 1.5f).Select(cell => Add(new Picture().At(cell)))];
        hideAll();
    }

    /// <param name="index">The ball's number less one.</param>
    public void marca(int index)
    {
        if (lastNum is { } last)
        {
            Paint(last, Ramp.Gold, SKColors.Black);
        }

        lastNum = index;
        Paint(index, Ramp.Red, SKColors.White);
    }

    public void hideAll()
    {
        lastNum = null;
        for (var i = 0; i < marcadores.Length; i++)
        {
            Paint(i, theme.Marked, theme.CaptionColor);
        }
    }

    protected override void OnCreated() => Every(nameof(pisca), BlinkSeconds, BlinkSeconds, pisca);

    private void Paint(int index, Ramp face, SKColor print)
    {
        marcadores[index].Art = new StoneArt(face, Numbers.Plain(index + 1), print);
        // The blinking may have left the stone at 0.45, so each repaint makes it opaque again.
        marcadores[index].Alpha = 1;
    }

    private void pisca()
    {
        if (lastNum is { } last)
        {
            marcadores[last].Alpha = marcadores[last].Alpha < 1 ? 1 : 0.45f;
        }
    }
}
