using System.Runtime.CompilerServices;

namespace Vorl.VideoBingo;

/// <summary>
/// One card's marks, figures, near wins and prize. A machine's card supplies the order in which figures are looked
/// at, and that order is money: a cell keeps the near-win value written last, and extra balls are priced on those.
/// </summary>
public abstract class Cartela
{
    private const int HighestNumber = 90;
    private const float PriceShare = 0.035f;
    private const float PriceRisePercent = 3.5f;

    private readonly int[] numbers;
    private readonly int[] values;
    private readonly uint[] nearByPrize;
    private readonly uint[] cellOfNumber = new uint[HighestNumber + 1];
    private readonly List<FigureWin> wins = [];
    private uint won;
    private bool followUpDue;

    protected Cartela(PrizeTable table)
    {
        Table = table;
        numbers = new int[table.FullCard.Cells.Max() + 1];
        values = new int[numbers.Length];
        nearByPrize = new uint[table.premios.Length];
    }

    public PrizeTable Table { get; }

    /// <summary>The number in each cell; 0 in a free one.</summary>
    public IReadOnlyList<int> numeros => numbers;

    /// <summary>What each cell would bring, as last written; 0 for none.</summary>
    public IReadOnlyList<int> ValorMelado => values;

    /// <summary>The marked cells.</summary>
    public uint curPattern { get; private set; }

    /// <summary>The cells flagged as near wins. A flag outlasts its cell's mark until a won figure covers it.</summary>
    public uint vm { get; private set; }

    /// <summary>The figures won in this game, in order.</summary>
    public IReadOnlyList<FigureWin> Wins => wins;

    /// <summary>The bet on this card, in the unit of its prizes.</summary>
    public int aposta { get; set; } = 1;

    public int premio { get; protected set; }

    /// <summary>What the full card pays while the jackpot is armed.</summary>
    public int acumulado { get; set; }

    public bool isAcumulado { get; set; }

    /// <summary>The card became full while the jackpot was armed.</summary>
    public bool pagaAcumulado { get; private set; }

    /// <summary>The card asks for extra balls. Only a full card or a reset takes that back.</summary>
    public bool temExtra { get; private set; }

    /// <summary>The card is one number short of full.</summary>
    public virtual bool melada => BitOperations.PopCount(Table.FullCard.Mask & ~curPattern) == 1;

    /// <summary>The highest prize index flagged as a near win in this game, or -1.</summary>
    public int BestNearWin { get; private set; } = -1;

    public bool fezCheia { get; private set; }

    /// <summary>Balls seen in this game before the card was full.</summary>
    public int conta { get; private set; }

    /// <summary>Extra-ball prices asked of this card in this game.</summary>
    public int ExtraIndex { get; private set; }

    /// <summary>The lowest prize index whose near win asks for extra balls.</summary>
    protected virtual int FirstPrizeWorthExtras => 0;

    /// <summary>A card that has asked for extra balls goes on asking even when it is full.</summary>
    protected virtual bool AsksWhenFull => false;

    /// <summary>
    /// Nothing has changed since the last test, which would only write the same flags and the same sum again.
    /// </summary>
    protected virtual bool IsIdle => false;

    /// <summary>Cells that count as marked from the start.</summary>
    protected virtual uint FreeCells => 0;

    public void setNum(int n, int numero)
    {
        cellOfNumber[numbers[n]] &= ~(1u << n);
        numbers[n] = numero;
        cellOfNumber[numero] = 1u << n;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Fez(Figure figure) => (won & (1u << figure.Id)) != 0;

    public virtual bool IsBlocked(Figure figure) => Table.Blocks(won, figure.Id);

    /// <summary>Whether a figure is won and still counts in the prize.</summary>
    public bool Pays(Figure figure) => Fez(figure) && !IsBlocked(figure) && (!fezCheia || figure == Table.FullCard);

    public bool IsComplete(Figure figure) => (figure.Mask & ~curPattern) == 0;

    /// <summary>The unmarked cells that have been flagged for a prize.</summary>
    public uint NearCells(int index) => nearByPrize[index] & ~curPattern;

    /// <summary>The sum of the near-win values.</summary>
    public int getPosPremio()
    {
        var sum = 0;
        for (var left = vm; left != 0; left &= left - 1)
        {
            sum += values[BitOperations.TrailingZeroCount(left)];
        }

        return sum;
    }

    /// <summary>
    /// This card's share of the next extra ball's price, in credits. Each asking makes the next dearer.
    /// </summary>
    public int ExtraPrice() => PriceOf(getPosPremio(), ExtraIndex++);

    /// <summary>Marks a ball and, if the card has it, tests the figures.</summary>
    public void check(int n)
    {
        if (Mark(n))
        {
            Judge();
        }
    }

    /// <summary>Marks a ball without testing the figures. False when the card has no use for it.</summary>
    public bool Mark(int n)
    {
        if (fezCheia)
        {
            return false;
        }

        conta++;
        var cell = cellOfNumber[n] & ~curPattern;
        if (cell == 0)
        {
            return false;
        }

        curPattern |= cell;
        pagaAcumulado = isAcumulado && IsComplete(Table.FullCard);
        OnMarked(BitOperations.TrailingZeroCount(cell));
        return true;
    }

    /// <summary>Tests the full card, then the ladder, and sums the prize. True when a figure was won.</summary>
    public bool Judge()
    {
        if (fezCheia || IsIdle)
        {
            return false;
        }

        var before = wins.Count;

        if (Marcou(Table.FullCard))
        {
            Win(Table.FullCard);
            fezCheia = true;
            temExtra &= AsksWhenFull;
        }
        else
        {
            checkPremio();
        }

        premio = calculaPremio();
        followUpDue = !fezCheia;
        return wins.Count > before;
    }

    /// <summary>Runs the second look at the near wins that every prize test leaves due.</summary>
    public void FollowUp()
    {
        if (followUpDue)
        {
            followUpDue = false;
            Rec();
        }
    }

    public virtual void Reset()
    {
        curPattern = FreeCells;
        vm = 0;
        won = 0;
        premio = 0;
        conta = 0;
        ExtraIndex = 0;
        BestNearWin = -1;
        temExtra = false;
        fezCheia = false;
        pagaAcumulado = false;
        followUpDue = false;
        wins.Clear();
        Array.Clear(values);
        Array.Clear(nearByPrize);
    }

    /// <summary>The ladder: tries every figure but the full card, in the machine's order.</summary>
    protected abstract void checkPremio();

    /// <summary>The follow-up pass: looks at figures again, and wins none.</summary>
    protected abstract void Rec();

    protected virtual int calculaPremio()
    {
        if (!fezCheia)
        {
            return Table.Sum(won) * aposta;
        }

        return pagaAcumulado ? acumulado : ValueOf(Table.IndexOf(Table.FullCard));
    }

    /// <summary>The value that a near win of a prize writes on its cell.</summary>
    protected virtual int ValueOf(int index) => Table.premios[index] * aposta;

    /// <summary>Single precision is part of the rule: doubles truncate to other prices.</summary>
    protected virtual int PriceOf(int nearWins, int asked)
    {
        var share = nearWins * PriceShare;
        return (int)(share + (share * (asked * PriceRisePercent / 100f)));
    }

    /// <summary>The prize index that a figure one cell short is flagged with, or null to leave it unflagged.</summary>
    protected virtual int? NearWinOf(Figure figure) => IsBlocked(figure) ? null : Table.IndexOf(figure);

    protected virtual void OnMarked(int cell)
    {
    }

    protected virtual void OnNearWin(int cell, int index)
    {
    }

    /// <summary>Looks at a figure: flags its cell when it is one short, and says whether it is complete.</summary>
    /// <remarks>The odds run it over a million times a second, so the common case, two or more short, is inlined.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    protected bool Marcou(Figure figure)
    {
        var missing = figure.Mask & ~curPattern;
        if (BitOperations.IsPow2(missing))
        {
            FlagOneShort(figure, missing);
        }

        return missing == 0;
    }

    /// <summary>Looks at a figure that is not won yet, and wins it if it is complete and nothing blocks it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    protected void Try(Figure figure)
    {
        if (Marcou(figure) && !Fez(figure) && !IsBlocked(figure))
        {
            Win(figure);
        }
    }

    /// <summary>Wins a figure and lights its cells, or the given ones where it has several shapes.</summary>
    protected void Win(Figure figure, uint? cells = null)
    {
        won |= 1u << figure.Id;
        wins.Add(new FigureWin(figure, Table.IndexOf(figure), cells ?? figure.Mask));
        ligaBloco(cells ?? figure.Mask);
    }

    /// <summary>The cells of those among some figures that are complete.</summary>
    protected uint CompleteCells(params ReadOnlySpan<Figure> figures)
    {
        var cells = 0u;
        foreach (var figure in figures)
        {
            cells |= IsComplete(figure) ? figure.Mask : 0;
        }

        return cells;
    }

    /// <summary>Takes the near-win flags and values off some cells.</summary>
    protected void ligaBloco(uint cells)
    {
        for (var left = cells & vm; left != 0; left &= left - 1)
        {
            values[BitOperations.TrailingZeroCount(left)] = 0;
        }

        vm &= ~cells;
    }

    private void FlagOneShort(Figure figure, uint missing)
    {
        if (NearWinOf(figure) is { } index)
        {
            pisca(BitOperations.TrailingZeroCount(missing), index);
        }
    }

    private void pisca(int cell, int index)
    {
        vm |= 1u << cell;
        values[cell] = ValueOf(index);
        nearByPrize[index] |= 1u << cell;
        BestNearWin = Math.Max(BestNearWin, index);
        temExtra |= index >= FirstPrizeWorthExtras;
        OnNearWin(cell, index);
    }
}
