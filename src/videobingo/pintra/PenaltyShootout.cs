namespace Vorl.VideoBingo.Pintra;

/// <summary>The bonus: five penalties. Neither the team nor the aim changes what they bring.</summary>
public sealed class PenaltyShootout(Random random)
{
    public const int Kicks = 5;
    public const int Teams = 3;

    /// <summary>The goal is two rows of so many targets, numbered from the upper left.</summary>
    public const int Columns = 4;

    private const int HighestMultiplier = 3;
    private const int Rolls = 99;
    private const int HighestScoringRoll = 70;

    private static readonly int[] premios = [10, 20, 50, 100, 200];

    public int multiplicador { get; } = random.Next(1, HighestMultiplier + 1);

    /// <summary>The kicks taken so far.</summary>
    public int chuteIndex { get; private set; }

    /// <summary>Credits.</summary>
    public int total { get; private set; }

    public bool IsOver => chuteIndex == Kicks;

    /// <summary>Raised after each kick.</summary>
    public event Action? Kicked;

    /// <summary>
    /// The keeper's team, which is never the player's. It is only seen, so it is drawn from the stage's decorative
    /// draws, apart from the kicks: a shoot-out played again after a cut takes the same draws as it took the first time.
    /// </summary>
    public static int escolheGoleiro(Random random, int jogador) => OtherThan(random, jogador, Teams);

    public Kick Shoot(int target)
    {
        var saved = random.Next(Rolls) > HighestScoringRoll;
        var kick = new Kick(saved, alePremio(), OtherThan(random, target % Columns, Columns));
        chuteIndex++;
        total += kick.pegar ? 0 : kick.premio * multiplicador;
        Kicked?.Invoke();
        return kick;
    }

    /// <summary>Takes the kicks that are left, and returns the total.</summary>
    public int Finish()
    {
        while (!IsOver)
        {
            Shoot(0);
        }

        return total;
    }

    private int alePremio() => premios[random.Next(premios.Length)];

    private static int OtherThan(Random random, int excluded, int count)
    {
        var pick = random.Next(count - 1);
        return pick < excluded ? pick : pick + 1;
    }
}
