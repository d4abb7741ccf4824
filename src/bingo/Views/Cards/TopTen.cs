/*
 * Shows one of the best cards as a label on the left and a strip of stones on the right. setNum
 * repaints the whole row from one item and, when the card is one ball from the prize in play or
 * lacks nothing, starts a repeating timer. That timer calls pisca, which flips the opacity of the
 * first modo stones. Hiding the row stops it, so blinking begins again only at the next setNum.
 */
namespace Vorl.Bingo;

/// <summary>One row of the best cards: whose card it is, and stones with the numbers that it still needs.</summary>
public sealed class TopTen : Picture
{
    private const string Blinking = "pisca";
    private const float BlinkSeconds = 0.3f;

    /// <summary>The top, the middle and the bottom row of a card.</summary>
    private static readonly string[] linhas = ["SU", "CE", "IN"];

    private readonly Label txtCartela;
    private readonly Picture[] pedras;
    /// <summary>
    /// How many stones blink, counted from the left. setNum keeps it at 1 or more, so that the star
    /// of a card lacking nothing blinks too.
    /// </summary>
    private int modo;

    public TopTen(Theme theme, Box frame, bool leads)
        : base(new WellArt(leads ? theme.Button : theme.Well.Lighter(0.1f), 5))
    {
        Frame = frame;
        var stones = Bounds.Inset(2).RightStrip(Math.Min(Height, 21) * FakeCart.Columns);
        var style = new TextStyle(Math.Min(Height * 0.5f, 12), SKColors.White) { Face = Face.Condensed };
        txtCartela = Add(new Label(style.Left).At(Bounds.Inset(5, 0, stones.Width + 4, 0)));
        pedras = [.. stones.Columns(FakeCart.Columns, 1).Select(place => Add(new Picture().At(place)))];
    }

    public void setNum(TopIten item, Prize etapa)
    {
        txtCartela.Text = item.cart;
        for (var i = 0; i < pedras.Length; i++)
        {
            // A cancelled blink can leave a stone at 0.45.
            pedras[i].Alpha = 1;
            pedras[i].Art = i < item.numeros.Count ? Stone(Ramp.Ivory, Numbers.Plain(item.numeros[i])) : null;
        }

        if (item.numeros.Count == 0)
        {
            pedras[0].Art = new StarArt(Ramp.Green);
        }
        else if (item.pos is { } row)
        {
            setLinha(row, item.numeros.Count);
        }

        // One ball away: a quadra takes either of two numbers.
        Cancel(Blinking);
        modo = Math.Max(1, item.numeros.Count);
        if (item.numeros.Count == 0 || modo == (etapa == Prize.Quadra ? 2 : 1))
        {
            Every(Blinking, BlinkSeconds, BlinkSeconds, pisca);
        }
    }

    protected override void OnHidden() => Cancel(Blinking);

    private static StoneArt Stone(Ramp face, string text) => new(face, text, SKColors.Black);

    /// <summary>
    /// The letters go on the stone right after the numbers: with two numbers left and row 1, "CE"
    /// lands on stone 2. If the numbers fill the strip, the letters take the last stone.
    /// </summary>
    private void setLinha(int row, int lastNum) =>
        pedras[Math.Min(lastNum, pedras.Length - 1)].Art = Stone(Ramp.Sky.Lighter(0.3f), linhas[row]);

    private void pisca()
    {
        foreach (var stone in pedras.AsSpan(0, modo))
        {
            stone.Alpha = stone.Alpha < 1 ? 1 : 0.45f;
        }
    }
}
