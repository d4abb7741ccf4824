namespace Vorl.VideoBingo;

/// <summary>The cards on a machine's table, and which of them are open: a game is played on the open ones.</summary>
internal sealed class TableCards
{
    private readonly Cartela[] all;
    private readonly bool[] aberta;
    private Cartela[] open;

    public TableCards(MachineRules rules)
    {
        all = [.. Enumerable.Range(0, rules.Cards).Select(_ => rules.NewCard())];
        aberta = [.. all.Select(_ => true)];
        open = all;
    }

    public IReadOnlyList<Cartela> All => all;

    public IReadOnlyList<bool> Aberta => aberta;

    public ReadOnlySpan<Cartela> Open => open;

    /// <summary>The cells of a card.</summary>
    public int Size => all[0].numeros.Count;

    /// <summary>The numbers of all cards, open or not, card after card.</summary>
    public IEnumerable<int> Numbers => all.SelectMany(card => card.numeros);

    /// <summary>A bit for each card, set when it is open.</summary>
    public int OpenMask
    {
        get
        {
            var mask = 0;
            for (var card = 0; card < aberta.Length; card++)
            {
                mask |= aberta[card] ? 1 << card : 0;
            }

            return mask;
        }
    }

    /// <summary>The prizes of the open cards, in prize units.</summary>
    public int Prizes
    {
        get
        {
            var sum = 0;
            foreach (var card in open)
            {
                sum += card.premio;
            }

            return sum;
        }
    }

    public bool AllOpen(int first) => !aberta.AsSpan(0, first).Contains(false);

    /// <summary>Opens or closes a card. The last open card stays open.</summary>
    public void SetOpen(int card, bool isOpen)
    {
        if (isOpen || open.Length > 1)
        {
            aberta[card] = isOpen;
            open = [.. all.Where((_, index) => aberta[index])];
        }
    }

    public bool Any(Predicate<Cartela> test) => Array.Exists(open, test);

    /// <summary>Sorts some numbers and puts them into a card's cells.</summary>
    public static void Fill(Cartela card, Span<int> numbers)
    {
        numbers.Sort();
        for (var cell = 0; cell < numbers.Length; cell++)
        {
            card.setNum(cell, numbers[cell]);
        }
    }

    /// <summary>Gives each card the next of these shuffled numbers, and returns those that they took.</summary>
    public int[] Deal(int[] numeros)
    {
        var size = Size;
        for (var card = 0; card < all.Length; card++)
        {
            Fill(all[card], numeros.AsSpan(card * size, size));
        }

        return numeros[..(all.Length * size)];
    }

    /// <summary>Whether these numbers fill all the cards.</summary>
    public bool Fits(int[] numbers) => numbers.Length == all.Length * Size;

    /// <summary>Gives the cards these numbers, as <see cref="Numbers"/> lists them, and opens those of the mask.</summary>
    public void Restore(int[] numbers, int mask)
    {
        var size = Size;
        for (var card = 0; card < all.Length; card++)
        {
            SetOpen(card, true);
            for (var cell = 0; cell < size; cell++)
            {
                all[card].setNum(cell, numbers[(card * size) + cell]);
            }
        }

        for (var card = 0; card < all.Length; card++)
        {
            SetOpen(card, (mask & (1 << card)) != 0);
        }
    }

    public void Reset()
    {
        foreach (var card in all)
        {
            card.Reset();
        }
    }

    /// <summary>Marks a ball on the open cards, judges those that the rules say, and says whether it won a figure.</summary>
    public bool Mark(int number, Judging judging, bool drawIsOver)
    {
        var won = false;
        foreach (var card in open)
        {
            var hit = card.Mark(number);
            if (judging == Judging.OnHit ? hit : judging == Judging.EveryBall || drawIsOver)
            {
                won |= card.Judge();
            }
        }

        return won;
    }

    public void FollowUp()
    {
        foreach (var card in open)
        {
            card.FollowUp();
        }
    }

    /// <summary>What the open cards ask for the next extra ball, in credits.</summary>
    public int ExtraPrice()
    {
        var sum = 0;
        foreach (var card in open)
        {
            sum += card.ExtraPrice();
        }

        return sum;
    }
}
