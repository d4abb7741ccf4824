namespace Vorl.Grendal;

/// <summary>
/// The base of the drawers, which steer their draws by the share of the money in that has gone back to the player. With
/// no money in, that share is infinite or not a number, and so passes no test of being below a limit.
/// </summary>
public abstract class AbstractRaffler(GameController controller)
{
    /// <summary>From this house balance on, reserves grow more slowly and count as paid.</summary>
    protected const int ComfortableSaldo = 50_000;

    /// <summary>Below this percentage the house is ahead enough for special prizes and fair double-ups.</summary>
    protected const int GenerousBelow = 70;

    private const int BetChoices = Wager.MAX_BET / Wager.BetStep;

    protected GameController Controller => controller;

    protected Random Random => controller.Random;

    protected PlayerDatabase PlayerDatabase => controller.Stores.Player;

    protected Database GameDatabase => controller.Stores.Grendal;

    private float Reserved => GetInc(Reserve.IncJP) + GetInc(Reserve.IncFG) + GetInc(Reserve.IncLW);

    /// <summary>The payout percentage if <paramref name="par1"/> more credits were paid now.</summary>
    public float getPerce(float par1) => Percentage(Reserved + par1);

    public float getPerce() => Percentage(getSaldo() >= ComfortableSaldo ? Reserved : 0);

    public long getSaldo() =>
        (long)PlayerDatabase.GetInt(PlayerKey.Entrada) - GameDatabase.GetInt(GameKey.Saida) - controller.Credits;

    public int getPerceConf() => PlayerDatabase.GetInt(PlayerKey.PerceConf);

    public float getRejogo() => (float)GameDatabase.GetInt(GameKey.Premiado) / GameDatabase.GetInt(GameKey.Apostado);

    /// <summary>A reserve of the lines and bet in play.</summary>
    public float GetInc(Reserve reserve) => KeyOf(reserve) is { } key ? GameDatabase.GetFloat(key) : 0;

    /// <summary>Sets a reserve of the lines and bet in play; the change is the play's, as all the drawers' books are.</summary>
    public void SetInc(Reserve reserve, float value)
    {
        if (KeyOf(reserve) is { } key)
        {
            var was = GameDatabase.GetFloat(key);
            GameDatabase.SetFloat(key, value);
            controller.Fed(key, value - was);
        }
    }

    /// <summary>
    /// Sets a count of the drawers' books that pays, as the wheel's pot or the double-up's takings: the change is the
    /// play's, which its stake answers for.
    /// </summary>
    protected void Book(string key, int value)
    {
        var was = GameDatabase.GetInt(key);
        GameDatabase.SetInt(key, value);
        controller.Fed(key, (long)value - was);
    }

    protected void Spend(Reserve reserve, int amount) => SetInc(reserve, Math.Max(0, GetInc(reserve) - amount));

    protected T[] Randomize<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => Random.NextSingle())];

    private float Percentage(float extra) =>
        ((float)GameDatabase.GetInt(GameKey.Saida) + controller.Credits + extra)
        / PlayerDatabase.GetInt(PlayerKey.Entrada) * 100;

    protected string? KeyOf(Reserve reserve)
    {
        var (step, rest) = Math.DivRem(controller.Wager.Bet, Wager.BetStep);
        return controller.Wager.PrizeLinesBet > 0 && rest == 0 && step is >= 1 and <= BetChoices
            ? Database.KeyOf(reserve, (BetChoices * (controller.Wager.PrizeLinesBetIndex - 1)) + step)
            : null;
    }
}
