namespace Vorl.Dev;

/// <summary>What the random player has learnt of a scene: which controls and keys play, and which lead out.</summary>
public sealed class Habits
{
    /// <summary>A scene may fade out for this long after the press that leaves it.</summary>
    private const double BlameSeconds = 2;

    private const double PlayingWeight = 6;

    private readonly Dictionary<string, Record> records = [];
    private readonly Queue<(double Time, Record Record, bool IsPress)> recent = [];
    private Record? last;

    /// <param name="action">
    /// A control's name, a line such as "key Enter", a move's script, or empty for a tap on nothing.
    /// </param>
    public void Used(string action, double time)
    {
        last = records.GetValueOrDefault(action) ?? (records[action] = new Record());
        last.Uses++;
        bool isPress = action.Length > 0 && !action.StartsWith("key ", StringComparison.Ordinal);
        recent.Enqueue((time, last, isPress));
        while (recent.Peek().Time < time - BlameSeconds)
        {
            recent.Dequeue();
        }
    }

    /// <summary>The action just taken placed a stake or ended a round.</summary>
    public void Played() => last?.Plays += 1;

    /// <summary>
    /// Blames what led out of the scene. A scene gone as soon as the last action was done was left by that action
    /// alone: Escape pressed just after a dialog's close button once made the button a way out too, and the player
    /// stayed shut in the dialog. A scene that went later was left by the last control pressed, or by what came after
    /// it while the scene faded; a control pressed before it did not lead out: a dialog's close button pressed just
    /// before a tile was once taken for a way out, with the same end.
    /// </summary>
    /// <param name="atOnce">The scene was gone as soon as the last action was done.</param>
    public void LeftScene(bool atOnce)
    {
        var uses = recent.ToList();
        int first = atOnce ? uses.Count - 1 : uses.FindLastIndex(use => use.IsPress);
        foreach (Record record in uses.Skip(Math.Max(0, first)).Select(use => use.Record).Distinct())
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
