/*
 * Judges a 75-ball card by a plain second version of its rules, against which the real card is
 * compared. After each ball, check marks the cell, walks the figures in a fixed order and adds up
 * the prize; Rec must follow it, so that a letter just won moves the word on. Every look at a
 * figure may also price the one cell it lacks, and a later look overwrites an earlier one, so the
 * order of the steps is part of the rules. The word passed in is advanced here and must not be
 * shared with the card under comparison.
 */
using Vorl.VideoBingo.Wumbra3;

namespace Vorl.VideoBingo.Tests;

/// <summary>The 75-ball card as its rules are written, each ladder run to its end.</summary>
internal sealed class Wumbra3Ladder(int aposta, Palavra word)
{
    private const int Corners = 0, Cross = 2, Square = 3, Checker = 4, Letter = 6, Velha = 7, Perimeter = 8;
    private const int Bingo = 10, Full = 11, TwoLines = 1, ThreeLines = 5, FourLines = 9, WordBonus = 1000;

    /// <summary>
    /// Indexed by the figure constants above, per unit of bet: Corners pays 2, Perimeter 250, Full
    /// 3000.
    /// </summary>
    private static readonly int[] Premios = [2, 8, 10, 10, 25, 50, 100, 150, 250, 500, 1500, 3000];

    private static readonly Dictionary<int, int[]> Cells = new()
    {
        [Corners] = [0, 4, 20, 24],
        [Cross] = [2, 7, 10, 11, 13, 14, 17, 22],
        [Square] = [6, 7, 8, 11, 13, 16, 17, 18],
        [Checker] = [0, 2, 4, 6, 8, 10, 14, 16, 18, 20, 22, 24],
        [Velha] = [1, 3, 5, 6, 7, 8, 9, 11, 13, 15, 16, 17, 18, 19, 21, 23],
        [Perimeter] = [0, 1, 2, 3, 4, 5, 9, 10, 14, 15, 19, 20, 21, 22, 23, 24],
        [Bingo] = [.. Enumerable.Range(0, 25).Except([7, 11, 12, 13, 17])],
        [Full] = [.. Enumerable.Range(0, 25)],
    };

    /// <summary>
    /// The centre, cell 12, counts as marked from the start, which leaves 24 numbers to hit.
    /// </summary>
    private readonly bool[] marked = [.. Enumerable.Range(0, 25).Select(cell => cell == 12)];
    private readonly int[] values = new int[25];
    private readonly bool[] line = new bool[5];
    private readonly HashSet<int> made = [];
    private bool fezLetra, fezPalavra, letterIsNew;

    public int premio { get; private set; }

    /// <summary>
    /// Set at the first near win and not cleared again, even when the cell is hit later.
    /// </summary>
    public bool temExtra { get; private set; }

    public int Flagged => values.Sum();

    /// <summary>A ball: on the card when a cell is given, a miss otherwise. Either runs the ladder.</summary>
    public void check(int? cell)
    {
        if (cell is { } hit)
        {
            marked[hit] = true;
            values[hit] = 0;
        }

        // A full card is final: its prize and prices no longer change, whatever balls follow.
        if (made.Contains(Full))
        {
            return;
        }

        if (Test(Full, Full))
        {
            made.Add(Full);
            // The full card's prize replaces the sum of the others instead of joining it.
            premio = Premios[Full] * aposta;
            return;
        }

        Try(Bingo, () => true);
        if (!made.Contains(FourLines) && !Made(Bingo) && QuantasLinhas() == 4)
        {
            made.Add(FourLines);
            // Looked at again because the price of a line one short depends on which line prizes
            // are already made.
            QuantasLinhas();
        }

        Try(Perimeter, () => !Made(Bingo));
        Try(Velha, () => !Made(Bingo, Perimeter));
        Lines(ThreeLines, 3, FourLines);
        Try(Checker, () => !Made(Bingo, Velha));
        Try(Square, () => !Made(Bingo, Perimeter, Velha) && !(line[1] && line[2] && line[3]));
        Try(Cross, () => true);
        Lines(TwoLines, 2, FourLines, ThreeLines);
        Try(Corners, () => !Made(Perimeter, Bingo) && !(line[0] && line[4]));
        var letter = Palavra.Letras[word.LetraAtual].Cells;
        // Look stands before the fezLetra test on purpose: a card that has its letter still prices
        // the cell lacking in the word's current one.
        if (Look(letter, Letter) && !fezLetra)
        {
            (fezLetra, letterIsNew, fezPalavra) = (true, true, word.LetraAtual == Palavra.Letras.Length - 1);
        }

        premio = Sum();
    }

    /// <summary>The letter's show has gone: the word moves on.</summary>
    public void Rec()
    {
        if (letterIsNew)
        {
            letterIsNew = false;
            word.Advance();
        }
    }

    /// <summary>
    /// Built anew from the figures made, so a small figure stops paying once a bigger one covers
    /// it. Example at bet 1: the border gives Perimeter 250 and TwoLines 8, while Corners is
    /// dropped, in all 258.
    /// </summary>
    private int Sum()
    {
        var pays = new (int Figure, bool Pays)[]
        {
            (Bingo, true), (FourLines, !Made(Bingo)), (Perimeter, !Made(Bingo)), (Velha, !Made(Bingo, Perimeter)),
            (Letter, fezLetra), (ThreeLines, !Made(Bingo, FourLines)), (Checker, !Made(Bingo, Velha)),
            (Square, !Made(Bingo, Perimeter, Velha) && !(line[1] && line[2] && line[3])), (Cross, true),
            (TwoLines, !Made(Bingo, FourLines, ThreeLines)),
            (Corners, !Made(Bingo, Perimeter) && !(line[0] && line[4])),
        };
        var sum = pays.Where(p => p.Pays && (made.Contains(p.Figure) || (p.Figure == Letter && fezLetra)))
            .Sum(p => Premios[p.Figure] * aposta);
        return sum + (fezPalavra ? WordBonus * aposta : 0);
    }

    private bool Made(params int[] figures) => figures.Any(made.Contains);

    private void Try(int figure, Func<bool> pays)
    {
        // Test must run before pays, because it prices a missing cell even when the figure itself
        // may not pay. A figure already made is not looked at again.
        if (!made.Contains(figure) && Test(figure, figure) && pays())
        {
            made.Add(figure);
        }
    }

    private void Lines(int prize, int count, params int[] bigger)
    {
        if (!made.Contains(prize) && !Made([Bingo, .. bigger]) && QuantasLinhas() == count)
        {
            made.Add(prize);
            QuantasLinhas();
        }
    }

    private int QuantasLinhas()
    {
        for (var row = 0; row < 5; row++)
        {
            var cells = Enumerable.Range(0, 5).Select(column => (column * 5) + row).ToArray();
            // Rows above hold this pass's result and rows below the previous one's, so a line
            // completed lower down affects the upper rows on the next pass.
            var others = line.Where((_, other) => other != row).Any(complete => complete);
            // The price is that of the smallest line prize not yet made; when all three are made
            // it falls to index 0.
            var index = !made.Contains(TwoLines) ? TwoLines
                : !made.Contains(ThreeLines) ? ThreeLines
                : !made.Contains(FourLines) ? FourLines
                : Corners;
            // A line one short is priced only when another line is complete; otherwise it is
            // merely checked.
            line[row] = others ? Look(cells, index) : cells.All(cell => marked[cell]);
        }

        return line.Count(complete => complete);
    }

    private bool Test(int figure, int index) => Look(Cells[figure], index);

    private bool Look(IReadOnlyList<int> cells, int index)
    {
        var missing = cells.Where(cell => !marked[cell]).ToList();
        if (missing.Count == 1)
        {
            values[missing[0]] = Premios[index] * aposta;
            temExtra = true;
        }

        return missing.Count == 0;
    }
}
