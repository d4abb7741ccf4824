namespace Vorl.Grendal;

/// <summary>The counters that steer the payout, the bonus reserves, the wheel's pot and the last bet.</summary>
public sealed class Database(IValueStore values) : Database2(values, "Grendal-")
{
    /// <summary>Five line choices times eight bets, numbered from 1.</summary>
    public const int Configurations = 40;

    private static readonly string[][] ReserveKeys =
    [
        .. Enum.GetNames<Reserve>()
            .Select(name => Enumerable.Range(1, Configurations).Select(n => $"{name}{n}").ToArray()),
    ];

    public static IEnumerable<string> AllReserveKeys => ReserveKeys.SelectMany(keys => keys);

    public static string KeyOf(Reserve reserve, int configuration) => ReserveKeys[(int)reserve][configuration - 1];

    public void AddStake(int amount) => AddToBoth(IntKey.Apostado, IntKey.ApostadoVirtual, amount);

    public void AddWin(int amount) => AddToBoth(IntKey.Premiado, IntKey.PremiadoVirtual, amount);

    public void AddCashOut(int amount) => AddToBoth(IntKey.Saida, IntKey.SaidaVirtual, amount);

    /// <inheritdoc cref="IntKey.Unpaid"/>
    public bool Unpaid
    {
        get => GetInt(IntKey.Unpaid) != 0;
        set => SetInt(IntKey.Unpaid, value ? 1 : 0);
    }

    /// <summary>The wins counted into the credits and the stakes taken from them, until the statistics are wiped.</summary>
    public PurseTotals Totals => new(GetInt(IntKey.Premiado), GetInt(IntKey.Apostado));

    private void AddToBoth(string total, string partial, int amount)
    {
        IncreaseInt(total, amount);
        IncreaseInt(partial, amount);
    }

    public static class IntKey
    {
        public const string EntradaVirtual = nameof(EntradaVirtual);
        public const string Saida = nameof(Saida);
        public const string SaidaVirtual = nameof(SaidaVirtual);
        public const string Apostado = nameof(Apostado);
        public const string ApostadoVirtual = nameof(ApostadoVirtual);
        public const string Premiado = nameof(Premiado);
        public const string PremiadoVirtual = nameof(PremiadoVirtual);
        public const string Rodada = nameof(Rodada);
        public const string LastFreeGame = nameof(LastFreeGame);
        public const string LastJackpot = nameof(LastJackpot);
        public const string LastLuckyWheel = nameof(LastLuckyWheel);
        public const string DobraWin = nameof(DobraWin);
        public const string DobraLose = nameof(DobraLose);
        public const string LuckyWheelBonus = nameof(LuckyWheelBonus);
        public const string LastBet = nameof(LastBet);
        public const string LastPrizeLinestBet = "LastPrizeLinesBet";
        public const string IncrementoAcumulado = nameof(IncrementoAcumulado);

        /// <summary>What the play in progress would count into the credits if the machine were left now.</summary>
        public const string Owed = nameof(Owed);

        /// <summary>
        /// 1 when the club refused the stake of the play in progress, which therefore counts nothing into the credits
        /// when it is settled, also by the start after a cut; a paid spin sets it back to 0.
        /// </summary>
        public const string Unpaid = nameof(Unpaid);

        /// <summary>
        /// What the play in progress, or the last one, has counted into the credits: what taking the play back, after
        /// a cut too, takes out of them again. A paid spin sets it back to 0.
        /// </summary>
        public const string PlayCounted = nameof(PlayCounted);

        /// <summary>The free game in progress: the spin being played, the spins granted, their multiplication and
        /// what they have won, the multiplication still owed included. A multiplication of 0 means none runs.</summary>
        public const string FreeRepetition = nameof(FreeRepetition);

        public const string FreeRepetitions = nameof(FreeRepetitions);

        public const string FreeMultiplication = nameof(FreeMultiplication);

        public const string FreeGain = nameof(FreeGain);

        /// <summary>The bonuses that the play has won and not yet drawn, as the flags of a due bonus.</summary>
        public const string BonusesDue = nameof(BonusesDue);

        /// <summary>The free game's values that its choice has shown so far; 0 while one is still hidden.</summary>
        public const string FreeRepetitionsShown = nameof(FreeRepetitionsShown);

        public const string FreeMultiplicationShown = nameof(FreeMultiplicationShown);

        /// <summary>
        /// The jackpot in progress: its picks plus one (0 when none runs), what they won, the card last opened plus
        /// one, the cards opened as bits, and each card of the deal as four times its win plus its kind.
        /// </summary>
        public const string JackpotPicks = nameof(JackpotPicks);

        public const string JackpotPrize = nameof(JackpotPrize);

        public const string JackpotFocus = nameof(JackpotFocus);

        public const string JackpotOpened = nameof(JackpotOpened);
    }

    public static class FloatKey
    {
        public const string IncAcumulado = nameof(IncAcumulado);
    }
}
