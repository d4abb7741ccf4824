namespace Vorl.VideoBingo;

/// <summary>
/// The money of a machine's games, which moves here and nowhere else: the stake, an extra ball, the loan and the
/// pay-out; only what no stake of the game paid for is credited elsewhere, as a level's reward and a game that a cut
/// left. Each game keeps the stakes that paid for it (<see cref="RoundStakes"/>); a stake is taken in the save that
/// stores the game's record (<see cref="RoundRecord"/>), and the win goes to the credit service in parts, each with the
/// stakes it rests on, so that a stake that the club refuses wins nothing.
/// </summary>
/// <param name="owner">The machine, which shows the jackpot anew when a refused stake takes back what it fed.</param>
/// <param name="refused">Told when the club refuses a stake of the game in play.</param>
internal sealed class RoundMoney(
    ShellServices services,
    Element owner,
    Bank bank,
    BingoGame game,
    RoundRecord record,
    Action refused)
{
    /// <summary>The stakes of the game on the table, or of the last one; null before the first.</summary>
    private RoundStakes? round;

    private int bonusesEarned;
    private int freeGamesEarned;

    /// <summary>Every stake of the game on the table, or of the last one.</summary>
    public IReadOnlyList<Stake> Stakes => round?.All ?? [];

    /// <summary>The club has refused a stake of the game in play, which wins nothing from there on.</summary>
    public bool IsRefused => round is { IsRefused: true };

    /// <summary>
    /// What the pay-out would credit of the win still on the table, in balance units: all of it, but for what a refused
    /// stake loses.
    /// </summary>
    public int Payable => round?.Payable(MachineRecord.WinOf(game)) ?? game.Ganho * game.Rules.PrizeUnit;

    /// <summary>
    /// Whether the pay-out would credit a prize that is still to join the win, as a bonus's, in prize units: not where
    /// a refused stake of the game loses it, as it loses all that came after it.
    /// </summary>
    public bool WouldPay(int prize) => round is not { IsRefused: true } stakes
        || stakes.Payable(Math.Max(game.Prizes + prize, game.Emprestimo) * game.Rules.PrizeUnit) > Payable;

    /// <summary>Starts a game on a clean table, and takes its stake.</summary>
    /// <param name="started">Told once the game has started, before its stake is debited.</param>
    public void Start(Action started)
    {
        record.SettleCutFirst();
        var jackpot = game.Jackpot;

        // The new game's record names no stake of the last one, but those that pay for a free game. A game that
        // costs a stake is recorded in the save that makes it, with the jackpot that it raised.
        IEnumerable<Stake> paidBy = round?.FreeGameStakes ?? [];
        round = null;
        var stake = record.Staking(game.Start);
        started();
        bank.KeepJackpot(game.Jackpot);

        // What the game fed the jackpot, which all machines share, is the stakes' that paid for the game: the first of
        // them that the club refuses takes it back, in the store, also once the machine has been left.
        var fed = game.Jackpot - jackpot;
        Feed[] feeds = fed != 0 ? [Feed.Add(BingoMachine.JackpotKey, fed)] : [];
        if (stake > 0)
        {
            bank.Book.Stake(stake);
            paidBy = record.Debit(stake, made => made.Fed(feeds, owner, JackpotTakenBack)) is { } debit ? [debit] : [];
        }

        round = new RoundStakes(paidBy, OnRefused);
        if (stake == 0)
        {
            Stake.Fed([.. paidBy], feeds, owner, JackpotTakenBack);
            record.Save();
        }

        bank.StoreJackpot(game.Jackpot);
    }

    /// <summary>
    /// Pays an instalment of the next extra ball. A free ball goes through the purchase too, and its debit of nothing
    /// is sent like any other, after the record; the book notes it as the stake that it is, since what the ball wins
    /// rests on it as on any other.
    /// </summary>
    public void PayInstalment()
    {
        record.SettleCutFirst();
        var cost = game.ExtraCost;
        if (game.PaidInstalments == 0)
        {
            round?.NextBall(MachineRecord.WinOf(game));
        }

        record.Staking(game.PayInstalment);
        bank.Book.Stake(cost);
        round?.Add(record.Debit(cost));
    }

    /// <summary>
    /// Tells the game's stakes which ball earned a bonus that is played after the balls, and which a free game that
    /// follows; the book hears of each bonus and free game earned, at the ball that earned it.
    /// </summary>
    public void NoteEarnings()
    {
        if (game.BonusesEarned > bonusesEarned)
        {
            for (var bonus = bonusesEarned; bonus < game.BonusesEarned; bonus++)
            {
                bank.Book.EarnBonus();
            }

            bonusesEarned = game.BonusesEarned;
            round?.BonusEarned();
        }

        if (game.FreeGamesEarned > freeGamesEarned)
        {
            freeGamesEarned = game.FreeGamesEarned;
            round?.FreeGameEarned();

            // The book tells at which stake the free games were earned, which pays for them.
            bank.Book.EarnBonus();
        }
    }

    /// <summary>
    /// The balls are over: what the bonuses add belongs to the ball that earned them, and the book notes it as their
    /// prize. A game that earned none leaves the book as it was.
    /// </summary>
    public void PlayBonuses()
    {
        round?.PlayBonuses(MachineRecord.WinOf(game));
        if (game.BonusesEarned > 0)
        {
            record.PlayBonuses();
        }
    }

    /// <summary>The loan: credits the win so far, once, and the game goes on.</summary>
    public void Lend()
    {
        record.NoteWin();
        if (game.Ganho > 0)
        {
            record.Lend(Parts);
        }
    }

    /// <summary>Credits what the game has won and not paid, in the save that drops its record.</summary>
    /// <returns>What is credited, but for what a refused stake is already known to lose.</returns>
    public int PayOff() =>
        record.PayOff(Parts).Where(part => !Stake.AnyLost(part.PaidBy)).Sum(part => part.Amount);

    /// <summary>A move of the game has been recorded: the game's stakes learn where its win stands now.</summary>
    public void Follow() => round?.Track(MachineRecord.WinOf(game));

    /// <summary>Forgets what the game on the table earned, as it is cleared.</summary>
    public void Clear()
    {
        bonusesEarned = 0;
        freeGamesEarned = 0;
    }

    /// <summary>The shares of a credit of this game's win, each with the stakes that paid for it.</summary>
    private List<(int Amount, IReadOnlyList<Stake> PaidBy)> Parts(int coins) =>
        round is null ? [(coins, [])] : round.Pay(coins, MachineRecord.WinOf(game));

    private void OnRefused(RoundStakes of)
    {
        if (of == round)
        {
            refused();
        }
    }

    /// <summary>A refused stake has taken back what it fed the jackpot, in the store, which the machine shows.</summary>
    private void JackpotTakenBack() =>
        game.Jackpot = services.Stage.Settings.GetInt(BingoMachine.JackpotKey, game.Rules.DefaultJackpot);
}
