using static Vorl.VideoBingo.Wumbra3.FigurasWm3;

namespace Vorl.VideoBingo.Wumbra3;

/// <summary>The 5 x 5 card with the free centre. Its whole ladder runs after every ball, hit or not.</summary>
public sealed class CartelaWm3(Palavra word) : Cartela(Prizes)
{
    /// <summary>Bets paid on top of the word's last letter.</summary>
    public const int WordBonus = 1000;

    private const int OuterLines = 0b10001;
    private const int InnerLines = 0b01110;

    /// <summary>The lines that were complete when last tested, a bit each.</summary>
    private int fezLinhas;

    /// <summary>The prize index that the line or letter under test is flagged with.</summary>
    private int? promised;

    /// <summary>Until a line is complete the line tests find nothing, and can be spared.</summary>
    private bool hasLine;

    private bool letterIsNew;

    /// <summary>The letter for which the ladder would only repeat itself, until the next hit.</summary>
    private int? idleAt;

    /// <summary>The last ladder was spared, so the prize stands as it was summed before.</summary>
    private bool spared;

    /// <summary>The near wins' sum at the moment that a prize's sound first held up the last ladder.</summary>
    private int? sumAtPause;

    /// <summary>A cell has been flagged with a prize index, which every ladder does anew.</summary>
    public event Action<int, int>? Flagged;

    /// <summary>The letter won in this game. A card wins one at most.</summary>
    public int? fezLetra { get; private set; }

    public bool fezPalavra => fezLetra == Palavra.Letras.Length - 1;

    /// <summary>The card has been one short of its bingo or of full, and is not full.</summary>
    public override bool melada => BestNearWin >= BingoIndex && !fezCheia;

    protected override uint FreeCells => 1u << Centre;

    /// <summary>
    /// A ball that missed, after a ladder that found nothing new, changes nothing unless a display wants the flags
    /// again: the full card's flag that it would write is overwritten by the same ladder as before.
    /// </summary>
    protected override bool IsIdle => Flagged is null && idleAt == word.LetraAtual;

    protected override bool AsksWhenFull => true;

    /// <summary>Lines that hold all of the corners, or of the square, keep it from paying.</summary>
    public override bool IsBlocked(Figure figure) => base.IsBlocked(figure)
        || (figure == QuatroCantosPattern && (fezLinhas & OuterLines) == OuterLines)
        || (figure == QuadradoPattern && (fezLinhas & InnerLines) == InnerLines);

    public override void Reset()
    {
        base.Reset();
        idleAt = null;
        spared = false;
        sumAtPause = null;
        fezLinhas = 0;
        hasLine = false;
        fezLetra = null;
        letterIsNew = false;
    }

    protected override void checkPremio()
    {
        sumAtPause = null;
        spared = idleAt == word.LetraAtual;
        if (spared)
        {
            return;
        }

        idleAt = word.LetraAtual;
        TryFigure(BingoPattern);
        TryLines(QuatroLinhas, 4);
        TryFigure(PerimetroPattern);
        TryFigure(VelhaPattern);
        TryLines(TresLinhas, 3);
        TryFigure(XadrezPattern);
        TryFigure(QuadradoPattern);
        TryFigure(CruzPattern);
        TryLines(DuasLinhas, 2);
        TryFigure(QuatroCantosPattern);
        TryLetter();
    }

    /// <summary>The word moves on once all cards have seen the ball, and once for each that won the letter.</summary>
    protected override void Rec()
    {
        if (letterIsNew)
        {
            letterIsNew = false;
            word.Advance();
        }
    }

    protected override int calculaPremio()
    {
        if (fezCheia)
        {
            return base.calculaPremio();
        }

        if (spared)
        {
            return premio;
        }

        var sum = fezPalavra ? WordBonus * aposta : 0;
        for (var i = 0; i < Wins.Count; i++)
        {
            sum += Pays(Wins[i].Figure) ? ValueOf(Wins[i].Index) : 0;
        }

        return sum;
    }

    /// <summary>The price is asked while a new prize still sounds, before the smaller figures are flagged.</summary>
    protected override int PriceOf(int nearWins, int asked) =>
        base.PriceOf(fezCheia ? nearWins : sumAtPause ?? nearWins, asked);

    /// <summary>A figure is flagged even where a bigger one would keep it from paying.</summary>
    protected override int? NearWinOf(Figure figure) => figure.Id > Letra.Id ? promised : Table.IndexOf(figure);

    protected override void OnMarked(int cell)
    {
        ligaBloco(1u << cell);
        idleAt = null;
        hasLine |= IsComplete(Linhas[cell % Linhas.Length]);
    }

    protected override void OnNearWin(int cell, int index)
    {
        // Only a display gains from the same flags again, unless the full card's has just overwritten one of them.
        if (Flagged is not null || index > BingoIndex)
        {
            idleAt = null;
        }

        Flagged?.Invoke(cell, index);
    }

    private void TryFigure(Figure figure)
    {
        if (Marcou(figure) && !Fez(figure) && !IsBlocked(figure))
        {
            Win(figure);
            doPause();
        }
    }

    private void doPause()
    {
        idleAt = null;
        sumAtPause ??= getPosPremio();
    }

    private void TryLines(Figure prize, int lines)
    {
        if (hasLine && !Fez(prize) && !IsBlocked(prize) && QuantasLinhas() == lines)
        {
            Win(prize, CompleteCells(Linhas.AsSpan()));

            // Showing the won lines tests all five again, which flags the others with the next prize.
            QuantasLinhas();
            if (prize != QuatroLinhas)
            {
                doPause();
            }
        }
    }

    private int QuantasLinhas()
    {
        var next = !Fez(DuasLinhas) ? DuasLinhas
            : !Fez(TresLinhas) ? TresLinhas
            : !Fez(QuatroLinhas) ? QuatroLinhas
            : QuatroCantosPattern;
        var (before, nextIndex) = (fezLinhas, Table.IndexOf(next));
        for (var row = 0; row < Linhas.Length; row++)
        {
            // A complete line flags nothing, and stays complete until the reset.
            if ((fezLinhas & (1 << row)) == 0)
            {
                promised = fezLinhas != 0 ? nextIndex : null;
                fezLinhas |= Marcou(Linhas[row]) ? 1 << row : 0;
            }
        }

        // A line found here may let the next test flag a row above it.
        idleAt = fezLinhas == before ? idleAt : null;
        return int.PopCount(fezLinhas);
    }

    private void TryLetter()
    {
        var letter = Palavra.Letras[word.LetraAtual];
        promised = Table.IndexOf(Letra);
        if (Marcou(letter) && fezLetra is null)
        {
            fezLetra = word.LetraAtual;
            letterIsNew = true;
            Win(Letra, letter.Mask);
        }
    }
}
