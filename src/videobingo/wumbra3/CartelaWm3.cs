using static Vorl.VideoBingo.Wumbra3.FigurasWm3;

namespace Vorl.VideoBingo.Wumbra3;

/// <summary>The 5 x 5 card with the free centre. Its whole ladder runs after every ball, hit or not.</summary>
public sealed class CartelaWm3(Palavra word) : Cartela(Prizes)
{
    /// <summary>Bets paid on top of the word's last letter.</summary>
    public const int WordBonus = 1000;

    private const int OuterLines = 0b10001;
    private const int InnerLines = 0b01110;

    private static readonly int BingoIndex = Prizes.IndexOf(BingoPattern);

    private readonly Meladas[] meladas = new Meladas[FullPattern.Cells.Count];

    /// <summary>The lines that were complete when last tested, a bit each.</summary>
    private int fezLinhas;

    /// <summary>The prize index that the line or letter under test is flagged with.</summary>
    private int? promised;

    /// <summary>Until a line is complete the line tests find nothing, and can be spared.</summary>
    private bool hasLine;

    private bool letterIsNew;

    /// <summary>The letter won in this game. A card wins one at most.</summary>
    public int? fezLetra { get; private set; }

    public bool fezPalavra => fezLetra == Palavra.Letras.Count - 1;

    /// <summary>The card has been one short of its bingo or of full, and is not full.</summary>
    public override bool melada => BestNearWin >= BingoIndex && !fezCheia;

    protected override uint FreeCells => 1u << Centre;

    protected override bool AsksWhenFull => true;

    public Meladas MeladasOf(int cell) => meladas[cell];

    /// <summary>Lines that hold all of the corners, or of the square, keep it from paying.</summary>
    public override bool IsBlocked(Figure figure) => base.IsBlocked(figure)
        || (figure == QuatroCantosPattern && (fezLinhas & OuterLines) == OuterLines)
        || (figure == QuadradoPattern && (fezLinhas & InnerLines) == InnerLines);

    public override void Reset()
    {
        base.Reset();
        Array.Clear(meladas);
        fezLinhas = 0;
        hasLine = false;
        fezLetra = null;
        letterIsNew = false;
    }

    protected override void checkPremio()
    {
        Try(BingoPattern);
        TryLines(QuatroLinhas, 4);
        Try(PerimetroPattern);
        Try(VelhaPattern);
        TryLines(TresLinhas, 3);
        Try(XadrezPattern);
        Try(QuadradoPattern);
        Try(CruzPattern);
        TryLines(DuasLinhas, 2);
        Try(QuatroCantosPattern);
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

        var sum = fezPalavra ? WordBonus * aposta : 0;
        for (var i = 0; i < Wins.Count; i++)
        {
            sum += Pays(Wins[i].Figure) ? ValueOf(Wins[i].Index) : 0;
        }

        return sum;
    }

    /// <summary>A figure is flagged even where a bigger one would keep it from paying.</summary>
    protected override int? NearWinOf(Figure figure) => figure.Id > Letra.Id ? promised : Table.IndexOf(figure);

    protected override void OnMarked(int cell)
    {
        ligaBloco(1u << cell);
        meladas[cell] = default;
        hasLine |= IsComplete(Linhas[cell % Linhas.Count]);
    }

    /// <summary>The cat in the centre announces the bingo and the full card, not their cell.</summary>
    protected override void OnNearWin(int cell, int index)
    {
        if (index < BingoIndex)
        {
            meladas[cell] = meladas[cell].setMelado(index);
        }
    }

    private void TryLines(Figure prize, int lines)
    {
        if (hasLine && !Fez(prize) && !IsBlocked(prize) && QuantasLinhas() == lines)
        {
            Win(prize, CompleteCells([.. Linhas]));

            // Showing the won lines tests all five again, which flags the others with the next prize.
            QuantasLinhas();
        }
    }

    private int QuantasLinhas()
    {
        var next = !Fez(DuasLinhas) ? DuasLinhas
            : !Fez(TresLinhas) ? TresLinhas
            : !Fez(QuatroLinhas) ? QuatroLinhas
            : QuatroCantosPattern;
        for (var row = 0; row < Linhas.Count; row++)
        {
            promised = fezLinhas != 0 ? Table.IndexOf(next) : null;
            fezLinhas |= Marcou(Linhas[row]) ? 1 << row : 0;
        }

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
