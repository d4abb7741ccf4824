namespace Vorl.Grendal.Tests;

/// <summary>The rules on a store in memory, with draws that a test can dictate.</summary>
internal sealed class Bench
{
    /// <summary>One letter for each figure, in their order.</summary>
    private const string Letters = "SKMRCHBAGNFJ";

    public Bench(int entrada = 100_000, int credits = 90_000, IValueStore? values = null)
    {
        Stores = new(values ?? new MemoryValues());
        Stores.Player.Start(entrada);
        Game = new GameController(Stores, Random) { Credits = credits };
    }

    public SeededRandom Random { get; } = new(1);

    public Databases Stores { get; }

    public GameController Game { get; }

    public Database Counters => Stores.Grendal;

    /// <summary>A screen that wins nothing but for its middle line.</summary>
    public static Figure[,] Screen(string middle, string top = "SKMSK", string bottom = "HBAHB")
    {
        string[] lines = [top, middle, bottom];
        var screen = new Figure[3, 5];
        foreach (var (line, row) in SlotIndex.All)
        {
            screen[line, row] = (Figure)Letters.IndexOf(lines[line][row]);
        }

        return screen;
    }
}
