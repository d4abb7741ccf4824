namespace Vorl.VideoBingo;

/// <summary>
/// A machine's table: bet, cards, jackpot and the game in play. It decides everything at once and knows no time; the
/// controller paces it for a player, and the odds model runs it flat out. It composes its parts: the cards and which
/// of them are open (<see cref="TableCards"/>), the ball order (<see cref="BallOrder"/>), the extra balls on offer
/// (<see cref="ExtraOffer"/>), the jackpot (<see cref="JackpotPool"/>) and the record that brings a game back after a
/// power cut (<see cref="GameRecord"/>).
/// </summary>
public class BingoGame
{
    // The moves of the record. A machine's own moves take other letters.
    private const char Ball = 'b', Extra = 'e', Closed = 'c', Loan = 'l', Instalment = 'i';

    private readonly TableCards cards;
    private readonly BallOrder order;
    private readonly ExtraOffer extras;
    private readonly GameRecord record;
    private readonly JackpotPool jackpot;

    public BingoGame(MachineRules rules, Random random)
    {
        Rules = rules;
        var journal = new JournalRandom(random);
        Random = journal;
        order = new BallOrder(journal);
        extras = new ExtraOffer(rules);
        record = new GameRecord(journal);
        jackpot = new JackpotPool(rules);
        cards = new TableCards(rules);
    }

    /// <summary>
    /// Raised when the record has changed in a way that a replay of the ball order alone would not bring back: the
    /// stake, an instalment, an extra ball, a close, a loan, a draw of randomness or a move of the machine's own.
    /// </summary>
    public event Action? Recorded;

    public MachineRules Rules { get; }

    public IReadOnlyList<Cartela> Cartelas => cards.All;

    public PrizeTable Table => cards.All[0].Table;

    public IReadOnlyList<bool> Aberta => cards.Aberta;

    public ReadOnlySpan<Cartela> OpenCards => cards.Open;

    /// <summary>The ball order: first the regular balls, then the extra ones.</summary>
    public IReadOnlyList<int> bolas => order.Balls;

    /// <summary>The balls that have come in this game, which is the next ball's place in the order.</summary>
    public int curBall => order.Drawn;

    /// <summary>The bet index.</summary>
    public int Aposta { get; set; }

    /// <summary>Credits on each open card.</summary>
    public int Bet => Rules.Apostas[Aposta];

    /// <summary>The stake of one game, in balance units.</summary>
    public int ApostaTotal => Bet * contaCartelas() * Rules.CreditUnit;

    /// <inheritdoc cref="JackpotPool.Value"/>
    public int Jackpot { get => jackpot.Value; set => jackpot.Value = value; }

    public bool JackpotArmed => jackpot.IsArmed(Bet, cards);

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
    public int Prizes => Bonus + cards.Prizes;

    /// <summary>
    /// The win still to be paid, in prize units. A prize that shrinks after a loan takes nothing back.
    /// </summary>
    public int Ganho => Math.Max(0, Prizes - Emprestimo);

    /// <summary>
    /// How many bonuses this game has earned, played or not, of those that are played only once the balls are over.
    /// </summary>
    public virtual int BonusesEarned => 0;

    /// <summary>How many free games this game has earned so far, which follow it.</summary>
    public virtual int FreeGamesEarned => 0;

    /// <summary>Extra balls are on offer, or will be as soon as the draw is over.</summary>
    public bool temExtra => extras.IsOpen;

    /// <summary>The extra balls that have come in this game, which is the next one's slot.</summary>
    public int extraIndex => extras.Index;

    /// <summary>The next extra ball's price in credits; 0 when it is free.</summary>
    public int ExtraPrice => extras.Price;

    /// <summary>The next extra ball's price in balance units.</summary>
    public int ExtraCost => ExtraPrice * Rules.CreditUnit;

    /// <summary>This game has earned the peek. It keeps it to its end.</summary>
    public bool Filar => extras.Peek;

    /// <summary>The next extra ball comes under a cover that the player opens.</summary>
    public virtual bool NextIsPeek => Filar;

    /// <summary>How many times the next extra ball's price is paid, where the steps of a peek are sold too.</summary>
    public virtual int Instalments => 1;

    /// <summary>Instalments paid for the next extra ball, which has not come yet.</summary>
    public int PaidInstalments => extras.PaidInstalments;

    /// <summary>The next extra ball is paid in full.</summary>
    public bool ExtraIsPaid => PaidInstalments >= Instalments;

    /// <summary>The game since its stake, as text; empty on a clean table.</summary>
    public string Record => limpo ? "" : record.Text;

    protected Random Random { get; }

    protected virtual bool MayOfferExtras => true;

    /// <summary>Asked when the offer opens and after each extra ball.</summary>
    protected virtual bool EarnsPeek => false;

    /// <summary>What a machine keeps from one game to the next, as text without '/'.</summary>
    protected virtual string OwnState => "";

    public int contaCartelas() => cards.Open.Length;

    /// <summary>Turns an amount in prize units into the credits that the player reads.</summary>
    public int ToCredits(int prize) => (int)((long)prize * Rules.PrizeUnit / Rules.CreditUnit);

    /// <summary>Opens or closes a card. The last open card stays open.</summary>
    public void SetOpen(int card, bool isOpen) => cards.SetOpen(card, isOpen);

    /// <summary>Deals new numbers to all cards, open or not, and clears the table.</summary>
    public void setNumeros()
    {
        order.Take(Deal());
        reset();
    }

    /// <summary>Clears the table and shuffles the ball order. The cards keep their numbers.</summary>
    public virtual void reset()
    {
        order.Restart();
        cards.Reset();
        Bonus = 0;
        Emprestimo = 0;
        limpo = true;
        extras.Reset();
    }

    /// <summary>Starts a game on a clean table, and returns what it costs in balance units.</summary>
    public virtual int Start()
    {
        BeginRecord();
        var stake = NextGameIsFree ? 0 : ApostaTotal;
        limpo = false;
        jackpot.Feed(ApostaTotal, Bet, cards);
        foreach (var card in cards.Open)
        {
            card.aposta = Bet * Rules.CreditUnit / Rules.PrizeUnit;
        }

        Recorded?.Invoke();
        return stake;
    }

    /// <summary>Draws the next regular ball and returns its number.</summary>
    public int DrawBall()
    {
        var number = order.Next();
        var won = Play(number);
        jackpot.AfterBall(curBall, cards);
        if (curBall == (Rules.OfferBall ?? Rules.Balls) && MayOfferExtras && AnyCard(card => card.temExtra))
        {
            OpenOffer(won);
        }

        FollowUp();
        Note(Ball);
        return number;
    }

    public bool isGratis(int index) => extras.IsFree(index);

    /// <summary>Draws the next extra ball, prices the one after it, and returns the number drawn.</summary>
    public int DrawExtra()
    {
        var number = order.Next();
        var won = Play(number);
        extras.Advance(() => AnyCard(card => card.temExtra));
        if (temExtra)
        {
            Price(Rules.LaterPrices, won);
        }

        FollowUp();
        Note(Extra);
        return number;
    }

    /// <summary>Declines the extra balls that are left.</summary>
    public void CloseOffer()
    {
        extras.Close();
        Note(Closed);
    }

    /// <summary>Pays one instalment of the next extra ball.</summary>
    public void PayInstalment()
    {
        extras.PayInstalment();
        Note(Instalment);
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
    /// Decides the bonuses that this game has earned and not played out, with nobody at the machine: when the player
    /// leaves, and in the odds model. It may be called more than once.
    /// </summary>
    public virtual void SettleBonuses()
    {
    }

    /// <summary>
    /// Brings this game, fresh from its machine, to where a record left it. False, with the game cleared again, when
    /// the record cannot be read or does not fit this machine.
    /// </summary>
    public bool Resume(string record)
    {
        try
        {
            if (Replay(record))
            {
                return true;
            }
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or ArgumentException
            or IndexOutOfRangeException or InvalidOperationException or InvalidCastException)
        {
        }

        setNumeros();
        return false;
    }

    /// <summary>Moves some numbers to the front of the ball order, for operators and tests.</summary>
    public void simulaPremio(IEnumerable<int> first) => order.Lead(first);

    /// <summary>Mixes the first balls of the order among themselves.</summary>
    public void suffleLimit(int balls) => order.MixFirst(balls);

    /// <summary>Keeps these numbers out of the game's own balls: they come with the extra balls at the soonest.</summary>
    public void KeepOut(IEnumerable<int> numbers) => order.KeepOut(numbers, Rules.Balls);

    /// <summary>Whether something holds for an open card.</summary>
    public bool AnyCard(Predicate<Cartela> test) => cards.Any(test);

    /// <summary>Gives the cards their numbers and returns the numbers that can be drawn.</summary>
    protected virtual int[] Deal() => cards.Deal(ShuffledNumbers());

    protected int[] ShuffledNumbers() => order.Shuffled(Rules.Numbers);

    /// <summary>Sorts some numbers and puts them into a card's cells.</summary>
    protected static void Fill(Cartela card, Span<int> numbers) => TableCards.Fill(card, numbers);

    protected void shuffle(Span<int> a) => order.Shuffle(a);

    /// <summary>For what a machine draws at random with each offer.</summary>
    protected virtual void OnOfferOpened()
    {
    }

    /// <summary>For a machine on which some cards have had their follow-up pass by the first price.</summary>
    protected virtual void BeforeFirstPrice()
    {
    }

    protected virtual void RestoreOwnState(string state)
    {
    }

    /// <summary>Notes a move of the machine's own, which <see cref="ReplayMove"/> must know.</summary>
    protected void Note(char move)
    {
        if (record.Note(move, move == Ball))
        {
            Recorded?.Invoke();
        }
    }

    /// <summary>Notes a move of the machine's own that takes a small number, such as the cell picked.</summary>
    protected void Note(char move, int argument)
    {
        record.NoteMove(move);
        Note(GameRecord.Argument(argument));
    }

    /// <summary>Makes a move of the machine's own again; false for one it does not know.</summary>
    protected virtual bool ReplayMove(char move, Func<int> argument) => false;

    /// <summary>Plays the next ball on the open cards, and says whether it won a figure.</summary>
    private bool Play(int number) => cards.Mark(number, Rules.Judging, DrawIsOver);

    private void FollowUp() => cards.FollowUp();

    private void OpenOffer(bool ballWon)
    {
        if (extras.Open(Random))
        {
            OnOfferOpened();
        }

        BeforeFirstPrice();
        Price(Rules.FirstPrice, ballWon);
    }

    private void Price(Pricing pricing, bool ballWon)
    {
        if (pricing == Pricing.AfterFollowUp || (pricing == Pricing.AfterFollowUpOfAWin && ballWon))
        {
            FollowUp();
        }

        // A free ball is priced too, so that the one after it is as dear as it would have been.
        extras.SetPrice(cards.ExtraPrice());
        extras.EarnPeek(EarnsPeek);
    }

    private void BeginRecord() => record.Begin(Aposta, cards.OpenMask, Jackpot, cards.Numbers, bolas, OwnState);

    private bool Replay(string text)
    {
        if (GameRecord.Read(text) is not { } read || !limpo)
        {
            return false;
        }

        if (!order.IsDealt)
        {
            setNumeros();
        }

        var numbers = read.Numbers;
        var balls = read.Balls;
        if (!cards.Fits(numbers) || !order.Fits(balls))
        {
            return false;
        }

        cards.Restore(numbers, read.OpenMask);

        Aposta = read.Bet;
        _ = Bet;
        Jackpot = read.Jackpot;
        order.Take(balls);
        RestoreOwnState(read.Own);
        Start();
        record.ReplayDraws(read);
        return GameRecord.Replay(read.Moves, (move, argument) => move switch
        {
            Ball when !DrawIsOver => Do(() => DrawBall()),
            Extra when temExtra => Do(() => DrawExtra()),
            Closed => Do(CloseOffer),
            Loan => Do(() => Collect()),
            Instalment when temExtra => Do(PayInstalment),
            _ => ReplayMove(move, argument),
        });
    }

    private static bool Do(Action move)
    {
        move();
        return true;
    }
}
