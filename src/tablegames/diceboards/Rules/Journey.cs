namespace Vorl.TableGames.DiceBoards;

/// <summary>One game: up to eight spins. Gold counts also in passing; death only where a spin ends.</summary>
public sealed class Journey
{
    public const int Spins = 8;

    public int curPos { get; private set; }

    public int giros { get; private set; }

    public int mult { get; private set; }

    public Ending Ending { get; private set; }

    public bool vivo => Ending == Ending.None;

    /// <summary>Seven values are drawn and 0 counts as 1, so a one is twice as likely as any other.</summary>
    public static int gira(Random random) => Math.Max(1, random.Next(7));

    public void Walk(int pulos)
    {
        giros++;
        for (var step = 0; step < pulos; step++)
        {
            curPos = Math.Min(curPos + 1, Board.Bank);
            mult = Math.Max(mult, Board.MultiplierOf(curPos));
        }

        if (Board.IsDeath(curPos))
        {
            Ending = Ending.Death;
        }
        else if (giros == Spins)
        {
            Ending = curPos == Board.Bank ? Ending.Bank : Ending.OutOfSpins;
        }
    }
}
