namespace Vorl.ReelSlots.Selvora;

/// <summary>A host with no club and no device behind it.</summary>
public sealed class MemoryHost : ISlotHost
{
    private readonly Dictionary<string, int> stored = [];

    /// <summary>Stakes that wait for an answer, oldest first.</summary>
    private readonly Queue<(int Price, int Win, Action<bool> Answered)> unanswered = [];

    public long SharedBalance { get; set; }

    public long Now { get; set; }

    public List<string> Logged { get; } = [];

    /// <summary>The club answers a stake only when told to; otherwise it takes each at once.</summary>
    public bool HoldsAnswers { get; set; }

    public void Stake(int price, int win, Action<bool> answered)
    {
        SharedBalance -= price;
        unanswered.Enqueue((price, win, answered));
        if (!HoldsAnswers)
        {
            Answer(refused: false);
        }
    }

    public void Credit(int win) => SharedBalance += win;

    /// <summary>Answers the oldest stake that waits: a refused one is given back, a taken one pays its win.</summary>
    public void Answer(bool refused)
    {
        var (price, win, answered) = unanswered.Dequeue();
        SharedBalance += refused ? price : 0;
        answered(refused);
        SharedBalance += refused ? 0 : win;
    }

    public int Read(string key, int fallback) => stored.GetValueOrDefault(key, fallback);

    public string? Pending { get; set; }

    public string? ReadPending() => Pending;

    public void Write(ReadOnlySpan<(string Key, int Value)> values, string? pending, int credits = 0)
    {
        Pending = pending;
        foreach (var (key, value) in values)
        {
            stored[key] = value;
        }
    }

    public void Log(string line) => Logged.Add(line);
}
