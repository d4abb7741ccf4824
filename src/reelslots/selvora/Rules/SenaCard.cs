namespace Vorl.ReelSlots.Selvora;

/// <summary>The side draw: one ball a spin against a card of six numbers, which pays when all are covered.</summary>
public sealed class SenaCard(Random random)
{
    public const int Prize = 20000;

    private const int Balls = 90;
    private const int AllCovered = 0b111111;

    public int[] sena { get; } = new int[6];

    public int senaMask { get; set; }

    /// <summary>The last ball, or 0 before the first.</summary>
    public int lastSena { get; private set; }

    public bool IsCovered(int index) => ((senaMask >> index) & 1) == 1;

    public void randSena()
    {
        senaMask = 0;
        for (var k = 0; k < sena.Length; k++)
        {
            sena[k] = random.Next(1 + (12 * k), 11 + (12 * k));
        }
    }

    /// <summary>Draws a ball and gives the prize. A ball that hits is mostly drawn again, in two passes.</summary>
    public int playSena(int bet)
    {
        Draw();
        foreach (var number in sena)
        {
            if (lastSena == number && random.Next(100) < 80 - bet)
            {
                Draw();
            }
        }

        for (var k = 0; k < sena.Length; k++)
        {
            if (lastSena == sena[k] && !IsCovered(k) && random.Next(100) < (senaMask == 0 ? 30 : 94))
            {
                Draw();
            }
        }

        var prize = 0;
        for (var k = 0; k < sena.Length; k++)
        {
            senaMask |= lastSena == sena[k] ? 1 << k : 0;
            if (senaMask == AllCovered)
            {
                prize = Prize;
                randSena();
            }
        }

        return prize;
    }

    private void Draw() => lastSena = random.Next(1, Balls + 1);
}
