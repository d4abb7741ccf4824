/*
 * Takes log entries in on whichever thread logs them, and hands them to the windows on the scene's
 * step. The receiver only queues; OnStep drains the queue and picks the window by the entry's
 * kind. Hiding the node detaches the receiver and empties both the queue and the windows, so each
 * showing starts blank.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Vorl.Shell;

/// <summary>The app's log in four windows, one for each level. It listens only while it is shown.</summary>
public sealed class ShowDebugOnScreen : Node, ISteps
{
    /// <summary>Any thread may log, so messages wait here for the next step.</summary>
    private readonly ConcurrentQueue<LogEntry> arrived = new();
    private readonly Dictionary<LogKind, LogWindow> windows;

    /// <param name="area">Where the windows lie at first.</param>
    public ShowDebugOnScreen(Box area)
    {
        var places = area.Grid(2, 2, gap: 8);
        windows = new()
        {
            [LogKind.Info] = Add(new LogWindow("Log", SKColors.White, places[0])),
            [LogKind.Warning] = Add(new LogWindow("Warning", SKColors.Yellow, places[1])),
            [LogKind.Error] = Add(new LogWindow("Error", SKColors.Red, places[2])),
            [LogKind.Exception] = Add(new LogWindow("Exception", SKColors.Magenta, places[3])),
        };
        this.Filling();
    }

    public LogWindow this[LogKind kind] => windows[kind];

    /// <summary>
    /// Alpha comes last: opaque yellow gives #FFFF00FF.
    /// </summary>
    public static string ColorToHex(SKColor color) => $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}{color.Alpha:X2}";

    public void enableDragWindowFromTitle(bool on)
    {
        foreach (var window in windows.Values)
        {
            window.CanDrag = on;
        }
    }

    public void ClearList()
    {
        // The queue goes too, or messages still waiting would appear in the cleared windows at the
        // next step.
        arrived.Clear();
        foreach (var window in windows.Values)
        {
            window.Empty();
        }
    }

    public void OnStep()
    {
        while (arrived.TryDequeue(out var entry))
        {
            var trace = entry.Trace.Length > 0
                ? entry.Trace
                : $"No information available on {RuntimeInformation.RuntimeIdentifier}";
            windows[entry.Kind].Append(entry.Message, trace);
        }
    }

    protected override void OnShown() => Stage.Log.Receiver = HandleLog;

    protected override void OnHidden()
    {
        // Detached before clearing; in the other order, a message logged in between would stay
        // queued until the next showing.
        Stage.Log.Receiver = null;
        ClearList();
    }

    private void HandleLog(LogEntry entry) => arrived.Enqueue(entry);
}
