namespace Vorl.ReelSlots.Selvora;

/// <summary>A host with no club and no device behind it.</summary>
public sealed class MemoryHost : ISlotHost
{
    private readonly Dictionary<string, int> stored = [];

    /// <summary>Stakes that wait for an answer, oldest first.</summary>
    private readonly Queue<Held> unanswered = [];

    public long SharedBalance { get; set; }

    public long Now { get; set; }

    public List<string> Logged { get; } = [];

    /// <summary>The club answers a stake only when told to; otherwise it takes each at once.</summary>
    public bool HoldsAnswers { get; set; }

    public Action<int> Stake(
        int price,
        Action<bool> answered,
        ReadOnlySpan<(string Key, int Value)> values,
        string? pending,
        int unsent,
        IReadOnlyList<(string Key, int Delta)> fed)
    {
        Write(values, pending);
        Unsent = unsent;
        var payWin = Hold(price, answered, fed);
        return win =>
        {
            Unsent = unsent - win;
            payWin(win);
        };
    }

    private Action<int> Hold(int price, Action<bool> answered, IReadOnlyList<(string Key, int Delta)> fed)
    {
        SharedBalance -= price;
        var held = new Held(price, answered, fed);
        if (HoldsAnswers)
        {
            unanswered.Enqueue(held);
        }
        else
        {
            answered(false);
        }

        return win =>
        {
            held.Win = win;
            SharedBalance += win;
        };
    }

    public bool PayUnsent(int coins, ReadOnlySpan<(string Key, int Value)> values, string? pending)
    {
        Write(values, pending);
        Unsent = 0;
        SharedBalance += coins;
        return true;
    }

    /// <summary>The club's wins that are not handed over yet.</summary>
    private int Unsent { get; set; }

    public int ReadUnsent() => Unsent;

    /// <summary>
    /// Answers the oldest stake that waits: a refused one is given back, its win taken away and what it fed taken off.
    /// </summary>
    public void Answer(bool refused)
    {
        var held = unanswered.Dequeue();
        SharedBalance += refused ? held.Price - held.Win : 0;
        foreach (var (key, delta) in refused ? held.Fed : [])
        {
            stored[key] -= delta;
        }

        held.Answered(refused);
    }

    public int Read(string key, int fallback) => stored.GetValueOrDefault(key, fallback);

    private string? Pending { get; set; }

    public string? ReadPending() => Pending;

    public void Write(ReadOnlySpan<(string Key, int Value)> values, string? pending)
    {
        Pending = pending;
        foreach (var (key, value) in values)
        {
            stored[key] = value;
        }
    }

    public void Log(string line) => Logged.Add(line);

    private sealed class Held(int price, Action<bool> answered, IReadOnlyList<(string Key, int Delta)> fed)
    {
        public int Price { get; } = price;

        public Action<bool> Answered { get; } = answered;

        public IReadOnlyList<(string Key, int Delta)> Fed { get; } = fed;

        public int Win { get; set; }
    }
}
