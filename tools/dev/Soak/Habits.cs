namespace Vorl.Dev;

/// <summary>What the random player has learnt of a scene: which controls and keys play, and which lead out.</summary>
public sealed class Habits
{
    /// <summary>A scene may fade out for this long after the press that leaves it.</summary>
    private const double BlameSeconds = 2;

    private const double PlayingWeight = 6;

    private readonly Dictionary<string, Record> records = [];
    private readonly Queue<(double Time, Record Record)> recent = [];
    private Record? last;

    public void Used(string action, double time)
    {
        last = records.GetValueOrDefault(action) ?? (records[action] = new Record());
        last.Uses++;
        recent.Enqueue((time, last));
        while (recent.Peek().Time < time - BlameSeconds)
        {
            recent.Dequeue();
        }
    }

    /// <summary>The action just taken placed a stake or ended a round.</summary>
    public void Played() => last?.Plays += 1;

    public void LeftScene()
    {
        foreach (Record record in recent.Select(use => use.Record).Distinct())
        {
            record.Exits++;
        }

        recent.Clear();
    }

    /// <summary>One coincidence proves nothing, so an exit has to lead out twice.</summary>
    public bool IsExit(string action) =>
        records.GetValueOrDefault(action) is { Exits: > 1 } record && record.Exits * 3 > record.Uses;

    public double Weight(string action) => records.GetValueOrDefault(action) is { } record
        ? 1 + (PlayingWeight * Math.Sqrt((double)record.Plays / record.Uses))
        : 1;

    private sealed class Record
    {
        public int Uses { get; set; }

        public int Plays { get; set; }

        public int Exits { get; set; }
    }
}
