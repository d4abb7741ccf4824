namespace Vorl.VideoBingo;

/// <summary>
/// A machine's table: bet, cards, ball order, jackpot and the game in play. It decides everything at once and knows
/// no time; the controller paces it for a player, and the odds model runs it flat out.
/// </summary>
public partial class BingoGame
{
    private const int JackpotCards = 4;
    private const int StakePerJackpotUnit = 100;

    private readonly Cartela[] cartelas;
    private readonly bool[] aberta;
    private Cartela[] open;
    private int[] order = [];

    public BingoGame(MachineRules rules, Random random)
    {
        Rules = rules;
        Random = new JournalRandom(random);
        Jackpot = rules.DefaultJackpot;
        cartelas = [.. Enumerable.Range(0, rules.Cards).Select(_ => rules.NewCard())];
        aberta = [.. cartelas.Select(_ => true)];
        open = cartelas;
    }

    public MachineRules Rules { get; }

    public IReadOnlyList<Cartela> Cartelas => cartelas;

    public PrizeTable Table => cartelas[0].Table;

    public IReadOnlyList<bool> Aberta => aberta;

    public ReadOnlySpan<Cartela> OpenCards => open;

    /// <summary>The ball order: first the regular balls, then the extra ones.</summary>
    public IReadOnlyList<int> bolas => order;

    /// <summary>The balls that have come in this game, which is the next ball's place in the order.</summary>
    public int curBall { get; private set; }

    /// <summary>The bet index.</summary>
    public int Aposta { get; set; }

    /// <summary>Credits on each open card.</summary>
    public int Bet => Rules.Apostas[Aposta];

    /// <summary>The stake of one game, in balance units.</summary>
    public int ApostaTotal => Bet * contaCartelas() * Rules.CreditUnit;

    /// <summary>What a full card pays while the jackpot is armed, in prize units. A win does not lower it.</summary>
    public int Jackpot { get; set; }

    public bool JackpotArmed => Bet >= Rules.JackpotBet && !aberta.AsSpan(0, JackpotCards).Contains(false);

    /// <summary>No game has started since the last reset.</summary>
    public bool limpo { get; private set; } = true;

    /// <summary>The machine has given the next game away.</summary>
    public virtual bool NextGameIsFree => false;

    public bool DrawIsOver => curBall >= Rules.Balls;

    /// <summary>What bonus games have added to this game, in prize units.</summary>
    public int Bonus { get; protected set; }

    /// <summary>The part of this game's prizes that has gone to the balance already, in prize units.</summary>
    public int Emprestimo { get; private set; }

    /// <summary>The prizes of the open cards and the bonuses, in prize units.</summary>
    public int Prizes
    {
        get
        {
            var sum = Bonus;
            foreach (var card in open)
            {
                sum += card.premio;
            }

            return sum;
        }
    }

    /// <summary>
    /// The win still to be paid, in prize units. A prize that shrinks after a loan takes nothing back.
    /// </summary>
    public int Ganho => Math.Max(0, Prizes - Emprestimo);

    protected Random Random { get; }

    public int contaCartelas() => open.Length;

    /// <summary>Turns an amount in prize units into the credits that the player reads.</summary>
    public int ToCredits(int prize) => (int)((long)prize * Rules.PrizeUnit / Rules.CreditUnit);

    /// <summary>Opens or closes a card. The last open card stays open.</summary>
    public void SetOpen(int card, bool isOpen)
    {
        if (isOpen || open.Length > 1)
        {
            aberta[card] = isOpen;
            open = [.. cartelas.Where((_, index) => aberta[index])];
        }
    }

    /// <summary>Deals new numbers to all cards, open or not, and clears the table.</summary>
    public void setNumeros()
    {
        order = Deal();
        reset();
    }

    /// <summary>Clears the table and shuffles the ball order. The cards keep their numbers.</summary>
    public virtual void reset()
    {
        shuffle(order);
        foreach (var card in cartelas)
        {
            card.Reset();
        }

        curBall = 0;
        Bonus = 0;
        Emprestimo = 0;
        limpo = true;
        ResetExtras();
    }

    /// <summary>Starts a game on a clean table, and returns what it costs in balance units.</summary>
    public virtual int Start()
    {
        BeginRecord();
        var stake = NextGameIsFree ? 0 : ApostaTotal;
        limpo = false;
        Jackpot += ApostaTotal / StakePerJackpotUnit;
        var armed = JackpotArmed;
        foreach (var card in open)
        {
            card.aposta = Bet * Rules.CreditUnit / Rules.PrizeUnit;
            card.acumulado = Jackpot;
            card.isAcumulado = armed;
        }

        Recorded?.Invoke();
        return stake;
    }

    /// <summary>Draws the next regular ball and returns its number.</summary>
    public int DrawBall()
    {
        var number = order[curBall];
        var won = Play(number);
        if (curBall == Rules.LastJackpotBall)
        {
            foreach (var card in open)
            {
                card.isAcumulado = false;
            }
        }

        if (curBall == (Rules.OfferBall ?? Rules.Balls) && MayOfferExtras && AnyCard(card => card.temExtra))
        {
            OpenOffer(won);
        }

        FollowUp();
        Note(Ball);
        return number;
    }

    /// <summary>
    /// Takes the win so far off the table, as a loan or as the pay-out, and returns it in balance units.
    /// </summary>
    public int Collect()
    {
        var win = Ganho;
        Emprestimo += win;
        Note(Loan);
        return win * Rules.PrizeUnit;
    }

    /// <summary>
    /// How many bonuses this game has earned, played or not, of those that are played only once the balls are over.
    /// </summary>
    public virtual int BonusesEarned => 0;

    /// <summary>How many free games this game has earned so far, which follow it.</summary>
    public virtual int FreeGamesEarned => 0;

    /// <summary>
    /// Decides the bonuses that this game has earned and not played out, with nobody at the machine: when the player
    /// leaves, and in the odds model. It may be called more than once.
    /// </summary>
    public virtual void SettleBonuses()
    {
    }

    /// <summary>Moves some numbers to the front of the ball order, for operators and tests.</summary>
    public void simulaPremio(IEnumerable<int> first) => order = [.. first.Where(order.Contains).Union(order)];

    /// <summary>Mixes the first balls of the order among themselves.</summary>
    public void suffleLimit(int balls) => shuffle(order.AsSpan(0, balls));

    /// <summary>Gives the cards their numbers and returns the numbers that can be drawn.</summary>
    protected virtual int[] Deal()
    {
        var numeros = ShuffledNumbers();
        var size = cartelas[0].numeros.Count;
        for (var card = 0; card < cartelas.Length; card++)
        {
            Fill(cartelas[card], numeros.AsSpan(card * size, size));
        }

        return numeros[..(cartelas.Length * size)];
    }

    protected int[] ShuffledNumbers()
    {
        var numeros = Enumerable.Range(1, Rules.Numbers).ToArray();
        shuffle(numeros);
        return numeros;
    }

    /// <summary>Sorts some numbers and puts them into a card's cells.</summary>
    protected static void Fill(Cartela card, Span<int> numbers)
    {
        numbers.Sort();
        for (var cell = 0; cell < numbers.Length; cell++)
        {
            card.setNum(cell, numbers[cell]);
        }
    }

    protected void shuffle(Span<int> a)
    {
        for (var i = 0; i < a.Length; i++)
        {
            var other = Random.Next(i, a.Length);
            (a[i], a[other]) = (a[other], a[i]);
        }
    }

    /// <summary>Whether something holds for an open card.</summary>
    public bool AnyCard(Predicate<Cartela> test) => Array.Exists(open, test);

    /// <summary>Plays the next ball on the open cards, and says whether it won a figure.</summary>
    private bool Play(int number)
    {
        curBall++;
        var won = false;
        foreach (var card in open)
        {
            var hit = card.Mark(number);
            if (Rules.Judging == Judging.OnHit ? hit : Rules.Judging == Judging.EveryBall || DrawIsOver)
            {
                won |= card.Judge();
            }
        }

        return won;
    }

    private void FollowUp()
    {
        foreach (var card in open)
        {
            card.FollowUp();
        }
    }
}
