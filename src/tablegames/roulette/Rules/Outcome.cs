namespace Vorl.TableGames.Roulette;

/// <summary>What chance decides for one spin. Two spins in nine have a jackpot number.</summary>
public readonly record struct Outcome(int numAcumulado, int finalNum)
{
    public const int NoJackpotNumber = 100;

    public bool HasJackpotNumber => numAcumulado != NoJackpotNumber;

    public static Outcome Draw(Random random) =>
        new(random.Next(9) >= 7 ? random.Next(Pockets.Count) : NoJackpotNumber, random.Next(Pockets.Count));
}
