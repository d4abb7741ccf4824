/*
 * Builds a column of toggles, a row of sample buttons and a clear button, all acting on the
 * console given to it. The toggles and the clear button call the console or its windows directly.
 * A sample button instead writes to the app's log, so its message takes the full way through the
 * receiver and the queue, and shows up at a later step.
 */
using System.Globalization;

namespace Vorl.Shell;

/// <summary>The console's test panel: it switches the windows, writes sample messages and clears them.</summary>
public sealed class SimulateMessages : Node
{
    private const float ControlWidth = 150;
    private const float RowHeight = 20;

    private readonly ShowDebugOnScreen logHandler;

    public SimulateMessages(ShowDebugOnScreen logHandler)
    {
        this.logHandler = logHandler;
        AddWindowToggle(0, "Show Logs", LogKind.Info);
        AddWindowToggle(1, "Show Warnings", LogKind.Warning);
        AddWindowToggle(2, "Show Errors", LogKind.Error);
        AddWindowToggle(3, "Show Exceptions", LogKind.Exception);
        // Starts off to match the windows' title strips, which start disabled; the initial value
        // is not passed on to the console.
        AddToggle(4, "Enable Drag Window", SKColors.White, on: false, logHandler.enableDragWindowFromTitle);
        AddSample(150, LogKind.Info, text => Stage.Log.Info(text));
        AddSample(310, LogKind.Warning, text => Stage.Log.Warning(text));
        AddSample(470, LogKind.Error, text => Stage.Log.Error(text));
        AddSample(630, LogKind.Exception, text => Stage.Log.Exception(new InvalidOperationException(text)));
        AddButton("Clear Logs", SKColors.White, new Box(785, 20, ControlWidth, 70), logHandler.ClearList);
    }

    /// <summary>
    /// Turns a caption into a control name: "Log.Info" becomes "LogInfo".
    /// </summary>
    private static string NameOf(string caption) => caption.Replace(" ", "").Replace(".", "");

    /// <summary>
    /// The window is looked up by kind, so the caption takes the color of the window that it
    /// switches.
    /// </summary>
    private void AddWindowToggle(int row, string caption, LogKind kind) =>
        AddToggle(row, caption, logHandler[kind].Color, on: true, on => logHandler[kind].Visible = on);

    private void AddToggle(int row, string caption, SKColor color, bool on, Action<bool> changed)
    {
        // Rows stack from the top by their height: row 4 lies at 80.
        var toggle = Add(new Toggle(NameOf(caption)) { IsOn = on }.At(0, row * RowHeight, ControlWidth, RowHeight));
        var box = toggle.Add(new Picture(new PanelArt(Metal.Chrome, Themes.Midnight.Well, 4, 1.5f)).At(0, 1, 18, 18));
        // Its first visibility is set here, because the handlers below run only on a change.
        var tick = box.Add(new Picture(Icons.Check with { Color = color }) { Visible = on }.At(box.Bounds.Inset(3)));
        toggle.Add(new Label(caption, new TextStyle(13, color).Left).At(23, 0, 124, RowHeight));
        toggle.Changed += isOn => tick.Visible = isOn;
        toggle.Changed += changed;
    }

    /// <summary>
    /// The text is built at the click, so it holds the time of the press; the invariant culture
    /// keeps the point, as in 3.46 for 3.456.
    /// </summary>
    private void AddSample(float x, LogKind kind, Action<string> write) => AddButton(
        $"Log.{kind}",
        logHandler[kind].Color,
        new Box(x, 40, ControlWidth, 30),
        () => write(string.Create(CultureInfo.InvariantCulture, $"Log message at {Clock.RealTime:0.##}")));

    private void AddButton(string caption, SKColor color, Box frame, Action clicked)
    {
        // The button gets an empty caption of its own, since the label added last draws it over
        // the dark inset.
        var button = Add(new GlossButton(NameOf(caption), Themes.Midnight, "", clicked).At(frame));
        button.Colors = Ramp.Black;
        button.Add(new Picture(new WellArt(Ramp.Black.Darker(0.9f), 6)).At(button.Bounds.Inset(9, 4)));
        button.Add(new Label(caption, new TextStyle(16, color)).Filling());
    }
}
