/*
 * Shows a word as a row of cloths, one for each of Palavra.Letras, coloured by whether it stands
 * before, at or after letraAtual. The constructor hangs the row and sets that index, setFeita
 * moves it on, and both repaint the whole row through upLetra.
 */
namespace Vorl.VideoBingo.Wumbra3;

/// <summary>The word, hung on a washing line: won letters in gold, the current one swinging, the rest dark.</summary>
internal sealed class LetrasWumbra3 : Node
{
    /// <summary>
    /// Hang reads one drop for each letter, so a word of more than these eight letters needs more
    /// entries.
    /// </summary>
    private static readonly float[] Sag = [0, 3, 5, 6, 6, 5, 3, 0];

    private readonly Picture[] render;

    /// <summary>
    /// The index is not range-checked here: it must lie within the word, or setFeita and the wind
    /// would reach outside the row.
    /// </summary>
    public LetrasWumbra3(Box frame, int letra)
    {
        Frame = frame;
        Add(new Picture(Wumbra3Look.Skin["line"]).At(Bounds.TopStrip(12)));
        render = [.. Bounds.Inset(8, 0, 8, 6).Columns(Palavra.Letras.Length, 2).Select(Hang)];
        letraAtual = letra;
        upLetra();
    }

    /// <summary>The letter shown as current. It follows the word only after each letter's celebration.</summary>
    public int letraAtual { get; private set; }

    public Node PlaceOf(int letra) => render[letra];

    public void setFeita()
    {
        // The punch comes before the index moves, so it lands on the letter just won.
        render[letraAtual].Punch(0.5f, 0.4f);
        // After the last letter, (7 + 1) % 8 = 0 starts the word again, and the repaint darkens
        // the others.
        letraAtual = (letraAtual + 1) % render.Length;
        upLetra();
    }

    protected override void OnStart() => Every("wind", 1, 3, () => render[letraAtual].Wobble(9, 1.6f));

    private Picture Hang(Box place, int letra)
    {
        var cloth = Add(new Picture { Pivot = new Vector2(0.5f, 0.05f) }.At(place.Offset(0, Sag[letra])));
        var letter = new Label(Palavra.Letras[letra].Name, new TextStyle(21, SKColors.White));
        cloth.Add(letter.At(cloth.Bounds.Inset(1, 7, 1, 3)));
        return cloth;
    }

    private void upLetra()
    {
        for (var i = 0; i < render.Length; i++)
        {
            var (cloth, ink) = i < letraAtual ? ("cloth-made", Palette.Rgb(0x6A2404))
                : i == letraAtual ? ("cloth-current", SKColors.White)
                : ("cloth", Palette.Rgb(0x8C88D0));
            // Single throws unless a cloth holds exactly one label, so Hang must not add a second.
            var letter = render[i].FindAll<Label>().Single();
            render[i].Art = Wumbra3Look.Skin[cloth];
            letter.Style = letter.Style.Colored(ink);
        }
    }
}
