using static Vorl.Grendal.Figure;

namespace Vorl.Grendal;

/// <summary>
/// Draws the screen of every spin, and forces a bonus when its reserve is full and its turn has come.
/// </summary>
public sealed class StartRaffler(GameController controller) : AbstractRaffler(controller)
{
    private const int Cycle = 100;
    private const int MaxRejogo = 50;
    private const int Cells = SlotIndex.Lines * SlotIndex.Rows;

    private static readonly Bonus JackpotBonus = new(Reserve.IncJP, 40, GameKey.LastJackpot, 5, 10);
    private static readonly Bonus FreeGameBonus = new(Reserve.IncFG, 20, GameKey.LastFreeGame, 20, 30);
    private static readonly Bonus WheelBonus = new(Reserve.IncLW, 14, GameKey.LastLuckyWheel, 15, 20);

    /// <summary>The lines that take placed figures: the top line comes first, and line 25 is never chosen.</summary>
    private static readonly PrizeLine[] Lines = [PrizeLine.All[1], PrizeLine.All[0], .. PrizeLine.All.Take(2..24)];

    /// <summary>Every run that pays a hundred bets or more, the smallest first.</summary>
    private static readonly (Figure Figure, int Count)[] SpecialPrizes =
    [
        (Girl, 3), (Ring, 4), (Car, 4), (House, 4), (GameShow, 5), (Man, 3), (Ship, 4), (Airplane, 4), (Camera, 5),
        (Money, 5), (Ring, 5), (Girl, 4), (Car, 5), (House, 5), (Man, 4), (Ship, 5), (Airplane, 5), (Girl, 5), (Man, 5),
    ];

    /// <summary>The work screen. It keeps its figures from one draw to the next.</summary>
    private readonly Figure[,] tabela = new Figure[SlotIndex.Lines, SlotIndex.Rows];
    private int ctr;

    /// <summary>The screen of the last spin, by line and reel.</summary>
    public Figure[,] Current { get; private set; } = new Figure[SlotIndex.Lines, SlotIndex.Rows];

    public bool RunLuckyWheel { get; private set; }

    public void StartNew()
    {
        RunLuckyWheel = false;
        GameDatabase.IncreaseInt(GameKey.Rodada, 1);
        GrowReserves();
        var rodada = GameDatabase.GetInt(GameKey.Rodada);
        var maySpecial = rodada % Cycle == 0 && getRejogo() < MaxRejogo && getPerce() < GenerousBelow;
        if (!maySpecial || !SearchPrizeSpecial())
        {
            gera_numeros();
            ForceBonuses(rodada);
            ctr = (ctr + 1) % Cycle;
        }

        Current = (Figure[,])tabela.Clone();
    }

    private void GrowReserves()
    {
        float stake = Controller.Wager.Aumento;
        var share = stake / (getSaldo() >= ComfortableSaldo ? 10 : 6);
        foreach (var bonus in (ReadOnlySpan<Bonus>)[JackpotBonus, FreeGameBonus, WheelBonus])
        {
            var held = GetInc(bonus.Reserve);
            if (held < bonus.Stakes * stake)
            {
                SetInc(bonus.Reserve, held + share);
            }
        }
    }

    /// <summary>
    /// Draws until the screen holds no jackpot and, while the player is ahead, pays no more than the stake.
    /// </summary>
    private void gera_numeros()
    {
        var mayWin = getPerce() <= getPerceConf();
        do
        {
            for (var cell = 0; cell < Cells; cell++)
            {
                var reel = cell / SlotIndex.Lines;
                var number = Random.Next(ReelBands.RangeOf(reel));
                Cell(cell) = ReelBands.faixa_tv(reel, number, rich: ctr == Cycle - 1) ?? Cell(cell);
            }
        }

        while ((!mayWin && Controller.CalculateGain(tabela) > Controller.Wager.Aumento)
            || PrizeTable.CountOnScreen(tabela, Figure.Jackpot) >= PrizeTable.ShortestRun);
    }

    private void ForceBonuses(int rodada)
    {
        if (Controller.FreeGameController.Enabled || ShowsFreeGame())
        {
            if (Random.Next(100) is >= 52 and <= 55)
            {
                PlaceFreeGame();
            }
        }
        else if (TakeTurn(FreeGameBonus, rodada))
        {
            PlaceFreeGame();
        }
        else
        {
            if (TakeTurn(JackpotBonus, rodada))
            {
                PlaceJackpot();
            }

            RunLuckyWheel = TakeTurn(WheelBonus, rodada);
        }
    }

    private bool ShowsFreeGame() => PrizeTable.CountOnScreen(tabela, Figure.FreeGame) >= PrizeTable.ShortestRun
        && PrizeLine.All.Any(line => line.Count(tabela, Figure.FreeGame) >= PrizeTable.ShortestRun);

    private bool TakeTurn(Bonus bonus, int rodada)
    {
        var gap = Random.Next(bonus.MinGap, bonus.MaxGap);
        var due = GetInc(bonus.Reserve) >= bonus.Stakes * (float)Controller.Wager.Aumento
            && rodada > GameDatabase.GetInt(bonus.LastKey) + gap;
        if (due)
        {
            GameDatabase.SetInt(bonus.LastKey, rodada);
        }

        return due;
    }

    private bool SearchPrizeSpecial()
    {
        var affordable = Array.FindAll(
            SpecialPrizes,
            prize => getPerce(Controller.Wager.Bet * PrizeTable.RewardOf(prize.Figure, prize.Count)) < getPerceConf());
        if (affordable.Length == 0)
        {
            return false;
        }

        var (figure, count) = Random.Pick(affordable);
        Place(figure, Random.Pick(Lines), Enumerable.Range(0, count));
        return true;
    }

    private void PlaceFreeGame() => Place(Figure.FreeGame, Random.Pick(Lines), Random.Next(14) switch
    {
        < 3 => [0, 1, 2],
        < 7 => [1, 2, 3],
        < 10 => [2, 3, 4],
        _ => [0, 2, 4],
    });

    /// <summary>The three cells may coincide, and then the screen earns no jackpot.</summary>
    private void PlaceJackpot()
    {
        RandomizeIcons(Figure.Jackpot);
        for (var i = 0; i < PrizeTable.ShortestRun; i++)
        {
            Cell(Random.Next(1, Cells)) = Figure.Jackpot;
        }
    }

    private void Place(Figure figure, PrizeLine line, IEnumerable<int> reels)
    {
        RandomizeIcons(figure);
        foreach (var reel in reels)
        {
            tabela[line.Lines[reel], reel] = figure;
        }
    }

    /// <summary>Fills the screen with every other figure once or twice, so that it pays nothing by itself.</summary>
    private void RandomizeIcons(Figure excluded)
    {
        var bag = Enum.GetValues<Figure>().Where(figure => figure != excluded).ToList();
        var twice = new List<Figure>(bag);
        while (bag.Count + twice.Count > Cells)
        {
            twice.RemoveAt(Random.Next(twice.Count));
        }

        bag.AddRange(twice);
        for (var cell = 0; cell < Cells; cell++)
        {
            var taken = Random.Next(bag.Count);
            Cell(cell) = bag[taken];
            bag.RemoveAt(taken);
        }
    }

    /// <summary>Cells are numbered down each reel, from the left.</summary>
    private ref Figure Cell(int number) => ref tabela[number % SlotIndex.Lines, number / SlotIndex.Lines];

    /// <summary>A bonus is due when its reserve holds so many stakes and a drawn number of rounds has passed.</summary>
    private sealed record Bonus(Reserve Reserve, int Stakes, string LastKey, int MinGap, int MaxGap);
}
