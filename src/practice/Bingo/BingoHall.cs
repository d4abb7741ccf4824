namespace Vorl.Practice;

/// <summary>The bingo hall: it sells cards, draws each round when its time has come, and pays the winners.</summary>
public sealed class BingoHall
{
    public const int MostCardsInASale = 50;

    /// <summary>How many rounds after the one on sale can be bought ahead.</summary>
    private const int RoundsAhead = 8;

    /// <summary>Of the rounds that passed with no card sold while the club was off, only the last are drawn.</summary>
    private const int MissedRoundsDrawn = 3;

    private const string TicketOwner = "Balcao";
    private const int TicketCodeLength = 12;

    /// <summary>A prize is paid this much early, so that the balance asked for on its ball surely holds it.</summary>
    private static readonly TimeSpan Leeway = TimeSpan.FromSeconds(2);

    private static readonly TimeSpan DrawsKept = TimeSpan.FromDays(10);
    private static readonly string[] PrizeNames = ["Quadra", "Linha", "Bingo"];

    private readonly ClubContext club;
    private readonly Globe globe;
    private DateTime nothingDueBefore;
    private Draw? lastAskedFor;

    internal BingoHall(ClubContext club)
    {
        this.club = club;
        globe = new Globe(club.Random);
        Book = new HallBook(club.Database, club.Now);
    }

    /// <summary>The next round to be drawn. A clock that is set back never brings a drawn round up again.</summary>
    public Round OnSale => Planned(Math.Max(Book.Programme.LastBegun(club.Now), Book.LastDrawn) + 1);

    public Jackpot Jackpot => Book.Jackpot;

    internal HallBook Book { get; }

    /// <summary>The draw that clients are told to show now, if any.</summary>
    internal Draw? OnAir =>
        Book.Programme.Round(Book.LastDrawn) is var last && club.Now >= last.Start && club.Now < last.End
            ? FindDraw(last.Number)
            : null;

    internal IEnumerable<Round> Scheduled => Enumerable.Range(OnSale.Number + 1, RoundsAhead).Select(Planned);

    private int OldestKept => Book.Programme.LastBegun(club.Now - DrawsKept) + 1;

    /// <summary>Null for a round that is not drawn yet, was never held or is no longer kept.</summary>
    public Draw? FindDraw(int round) =>
        lastAskedFor = lastAskedFor?.Round.Number == round && !IsForgotten(round) ? lastAskedFor : Book.FindDraw(round);

    /// <summary>
    /// Sells a paper ticket for the next round to be drawn, within the work that <see cref="PracticeClub.SellTicket"/>
    /// writes or undoes.
    /// </summary>
    internal PaperTicket SellTicket(int cards)
    {
        CatchUp();
        var (round, code) = (OnSale, club.Random.GetHexString(TicketCodeLength));
        return new PaperTicket(round, code, Issue(round, cards, TicketOwner, account: null, code));
    }

    internal bool IsForgotten(int round) => round >= Programme.FirstRound - MissedRoundsDrawn && round < OldestKept;

    internal int CountCards(Round round) => HouseCards(round) + Book.CountSold(round.Number);

    /// <summary>Debits the full price and gives the discount back, so that a statement shows both.</summary>
    /// <returns>Null when the balance does not cover the cards.</returns>
    internal List<HallCard>? Sell(Account buyer, Round round, int cards, long price)
    {
        var total = cards * price;
        var note = $"{cards} cartela(s) da rodada {round.Number}";
        if (!club.Ledger.TryDebit(buyer.Id, Wallet.Money, EntryKind.Stake, total, note))
        {
            return null;
        }

        if (round.Terms.Discount(cards, total) is > 0 and var discount)
        {
            note = $"Desconto da rodada {round.Number}";
            club.Ledger.Credit(buyer.Id, Wallet.Money, EntryKind.Discount, discount, note);
        }

        return Issue(round, cards, WireText.Plain(buyer.User), buyer.Id, ticket: null);
    }

    /// <summary>This player's client begins to show a draw only now, so its prizes wait for their balls.</summary>
    internal void StartsWatching(Account player, Draw draw)
    {
        if (club.Now >= draw.Round.End)
        {
            return;
        }

        var late = club.Now - draw.Round.Start - Leeway;
        foreach (var award in draw.Awards)
        {
            Book.Postpone(player.Id, Note(draw, award), draw.ShownAt(award) + late);
        }
    }

    /// <summary>What a request whose work was undone held or paid was never made, and is due again.</summary>
    internal void Undone()
    {
        nothingDueBefore = default;
        lastAskedFor = null;
    }

    internal void CatchUp()
    {
        var now = club.Now;
        if (now < nothingDueBefore)
        {
            return;
        }

        var (drawn, begun) = (Book.LastDrawn, Book.Programme.LastBegun(now));
        var latest = Enumerable.Range(begun - MissedRoundsDrawn + 1, MissedRoundsDrawn).Where(round => round > drawn);
        foreach (var round in Book.RoundsWithSales(drawn, begun).Union(latest).Order())
        {
            Hold(Planned(round));
        }

        foreach (var (account, amount, note) in Book.TakePrizesDue(now))
        {
            club.Ledger.Credit(account, Wallet.Money, EntryKind.Prize, amount, note);
        }

        Book.ForgetDrawsBefore(OldestKept);
        var nextDraw = OnSale.Start;
        nothingDueBefore = Book.NextPrizeDue is { } due && due < nextDraw ? due : nextDraw;
    }

    private static string Note(Draw draw, Award award) =>
        $"{PrizeNames[(int)award.Prize]} da rodada {draw.Round.Number}";

    private Round Planned(int number)
    {
        var round = Book.Programme.Round(number);
        return club.Policy.RoundKind is { } forced ? round with { Kind = forced } : round;
    }

    private int HouseCards(Round round) =>
        Math.Clamp(club.Policy.HouseCards ?? round.Terms.HouseCards, 1, HallCard.FirstSoldSerial - 1);

    private List<HallCard> Issue(Round round, int count, string owner, long? account, string? ticket)
    {
        var cards = Enumerable.Range(HallCard.FirstSoldSerial + Book.CountSold(round.Number), count)
            .Select(serial => new HallCard(serial, owner, HallCard.Deal(club.Random), account))
            .ToList();
        cards.ForEach(card => Book.Add(card, round.Number, ticket, club.Now));
        return cards;
    }

    private void Hold(Round round)
    {
        var (jackpot, sold, house) = (Book.Jackpot, Book.Sold(round.Number), globe.DealHouse(HouseCards(round)));
        var order = club.Policy.PlayerWins != ForcedWin.None && sold.Count > 0
            ? globe.Rig(club.Policy.PlayerWins, sold[0], house, jackpot)
            : globe.Shuffle();
        var draw = new Draw(round, jackpot, [.. house, .. sold], order, club.Policy.BallSeconds);
        Book.Add(draw);
        foreach (var award in draw.Awards)
        {
            foreach (var account in award.Winners.Select(card => card.Account).OfType<long>())
            {
                Book.Owe(account, award.Share, Note(draw, award), draw.ShownAt(award));
            }
        }
    }
}
