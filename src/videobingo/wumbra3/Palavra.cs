using System.Collections.Immutable;

namespace Vorl.VideoBingo.Wumbra3;

/// <summary>The word that the four cards spell together, one letter at a time and over many games.</summary>
public sealed class Palavra
{
    private const int Id = 14;

    /// <summary>The shapes are money: each numbered cell fewer doubles a letter's chance.</summary>
    public static readonly ImmutableArray<Figure> Letras =
    [
        Figure.Drawn(Id, "G", ".XXXX/X..../X..XX/X...X/.XXXX"),
        Figure.Drawn(Id, "A", ".XXX./X...X/XXXXX/X...X/X...X"),
        Figure.Drawn(Id, "T", "XXXXX/X.X.X/..X../..X../.XXX."),
        Figure.Drawn(Id, "I", "XXXXX/..X../..X../..X../XXXXX"),
        Figure.Drawn(Id, "N", "X...X/XX..X/X.X.X/X..XX/X...X"),
        Figure.Drawn(Id, "H", "X...X/X...X/XXXXX/X...X/X...X"),
        Figure.Drawn(Id, "O", ".XXX./X...X/X...X/X...X/.XXX."),
        Figure.Drawn(Id, "S", ".XXXX/X..../.XXXX/....X/XXXX."),
    ];

    public event Action? Advanced;

    /// <summary>The index of the one letter that can be won. One outside the word starts it again.</summary>
    public int LetraAtual
    {
        get;
        set => field = value >= 0 && value < Letras.Length ? value : 0;
    }

    public void Advance()
    {
        LetraAtual++;
        Advanced?.Invoke();
    }
}
