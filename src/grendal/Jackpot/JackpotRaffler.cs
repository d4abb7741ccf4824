namespace Vorl.Grendal.Jackpot;

/// <summary>
/// Deals the jackpot's cards, and ends the bonus when the play has won more than the reserve holds. The deal, the
/// cards opened and what they have won are kept in the store, so that a bonus that a power cut stopped can be played
/// on from where it stood.
/// </summary>
public sealed class JackpotRaffler(GameController controller) : AbstractRaffler(controller)
{
    public const int Cards = 16;

    private static readonly int[] multipliers = [2, 3, 3, 4, 4, 5, 5, 6, 6, 7, 8, 9, 10];
    private static readonly string[] CardKeys = [.. Enumerable.Range(1, Cards).Select(n => $"JackpotCard{n}")];

    private readonly bool[] opened = new bool[Cards];
    private Result[] current = [];
    private int contador;
    private int prize;
    private int focus = -1;

    /// <summary>True from the opening of a bonus until its exit.</summary>
    public bool Running { get; private set; }

    /// <summary>The first card, from the last one opened on, that is still closed.</summary>
    public int NextClosed =>
        Enumerable.Range(focus + 1, Cards).Select(index => index % Cards).First(index => !opened[index]);

    /// <summary>Opens a bonus, which is charged for its own wins only.</summary>
    public void Begin()
    {
        using var begin = GameDatabase.Together();
        (prize, focus, Running) = (0, -1, true);
        StartNew();
    }

    public void StartNew()
    {
        contador = 0;
        Array.Clear(opened);
        var wins = multipliers.Select(times => new Result(Result.Type.Win, times * Controller.Wager.Aumento));
        current = Randomize([.. wins, new(Result.Type.Restart), new(Result.Type.GrandWheel), new(Result.Type.Exit)]);
        Save();
    }

    /// <summary>
    /// Opens a card. When it is the last but one closed, it is the exit, which the drawer is not asked for. A renewal
    /// deals again at once.
    /// </summary>
    public Result Pick(int index)
    {
        using var pick = GameDatabase.Together();
        var result = opened.Count(open => !open) == 2 ? new Result(Result.Type.Exit) : GetResult(index);
        (opened[index], focus) = (true, index);
        Running = result.type != Result.Type.Exit;
        if (result.type == Result.Type.Restart)
        {
            StartNew();
        }

        Save();
        return result;
    }

    /// <summary>The first pick of every deal is a win.</summary>
    public Result GetResult(int index)
    {
        while (contador == 0 && current[index].type != Result.Type.Win)
        {
            current = Randomize(current);
        }

        var result = contador == 0 ? current[index] : Check(current[index]);
        contador++;
        prize += result.winReward;
        if (result.type == Result.Type.Exit)
        {
            Spend(Reserve.IncJP, prize);
        }

        return result;
    }

    /// <summary>Ends a bonus that runs, undrawn.</summary>
    public void End()
    {
        if (Running)
        {
            Running = false;
            Save();
        }
    }

    /// <summary>Takes up the bonus as the store holds it.</summary>
    public void Resume()
    {
        Running = GameDatabase.GetInt(GameKey.JackpotPicks) > 0;
        if (Running)
        {
            contador = GameDatabase.GetInt(GameKey.JackpotPicks) - 1;
            prize = GameDatabase.GetInt(GameKey.JackpotPrize);
            focus = GameDatabase.GetInt(GameKey.JackpotFocus) - 1;
            var mask = GameDatabase.GetInt(GameKey.JackpotOpened);
            current =
                [.. CardKeys.Select(GameDatabase.GetInt).Select(code => new Result((Result.Type)(code % 4), code / 4))];
            foreach (var index in Enumerable.Range(0, Cards))
            {
                opened[index] = (mask & (1 << index)) != 0;
            }
        }
    }

    /// <summary>A bonus that runs is saved with the number of its picks plus one; one that does not, with 0.</summary>
    private void Save()
    {
        using var save = GameDatabase.Together();
        GameDatabase.SetInt(GameKey.JackpotPicks, Running ? contador + 1 : 0);
        GameDatabase.SetInt(GameKey.JackpotPrize, Running ? prize : 0);
        GameDatabase.SetInt(GameKey.JackpotFocus, Running ? focus + 1 : 0);
        GameDatabase.SetInt(
            GameKey.JackpotOpened,
            Running ? opened.Index().Where(card => card.Item).Sum(card => 1 << card.Index) : 0);
        foreach (var (key, result) in CardKeys.Zip(current))
        {
            GameDatabase.SetInt(key, Running ? (result.winReward * 4) + (int)result.type : 0);
        }
    }

    private Result Check(Result result) =>
        GetInc(Reserve.IncJP) < Controller.Gain || result.type == Result.Type.GrandWheel
            ? new Result(Result.Type.Exit)
            : result;
}
