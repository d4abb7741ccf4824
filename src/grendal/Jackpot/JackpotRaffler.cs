namespace Vorl.Grendal.Jackpot;

/// <summary>Deals the jackpot's cards, and ends the bonus when the play has won more than the reserve holds.</summary>
public sealed class JackpotRaffler(GameController controller) : AbstractRaffler(controller)
{
    private static readonly int[] multipliers = [2, 3, 3, 4, 4, 5, 5, 6, 6, 7, 8, 9, 10];

    private Result[] current = [];
    private int contador;
    private int prize;

    /// <summary>Opens a bonus, which is charged for its own wins only.</summary>
    public void Begin()
    {
        prize = 0;
        StartNew();
    }

    public void StartNew()
    {
        contador = 0;
        var wins = multipliers.Select(times => new Result(Result.Type.Win, times * Controller.Aumento));
        current = Randomize([.. wins, new(Result.Type.Restart), new(Result.Type.GrandWheel), new(Result.Type.Exit)]);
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

    private Result Check(Result result) =>
        GetInc(Reserve.IncJP) < Controller.Gain || result.type == Result.Type.GrandWheel
            ? new Result(Result.Type.Exit)
            : result;
}
