/*
 * Takes the app from its first frame to its end. Run draws one frame, then repeats a cycle: it
 * sleeps until the pacer expects a step, handles events, takes the steps that are due and draws
 * once, however many those were. When the device reports a request to quit, Close hides the
 * window, closes the stage and goes on stepping it while requests are in flight.
 */
using System.Diagnostics;

namespace Vorl.Desktop;

/// <summary>Events in, steps at 60 Hz, the picture out; and an orderly end.</summary>
internal sealed class MainLoop(Window window, Stage stage, DesktopDevice device)
{
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(3);

    private readonly EventPump events = new(window, stage, device);
    private readonly StepPacer pacer = new();

    public void Run()
    {
        ShowFirstFrame();
        stage.Renderer.HoldsNewScenes = true;
        // Starts after the first frame, so the time which that one took is not made up in steps.
        var running = Stopwatch.StartNew();
        while (!device.QuitRequested)
        {
            SDL_DelayNS((ulong)pacer.UntilNextStep(running.Elapsed).TotalNanoseconds);
            events.Run();
            for (var steps = pacer.StepsDue(running.Elapsed); steps > 0 && !device.QuitRequested; steps--)
            {
                stage.Step();
            }

            ShowFrame();
        }

        Close();
    }

    private void ShowFirstFrame()
    {
        stage.Step();
        ShowFrame();
        using var process = Process.GetCurrentProcess();
        var milliseconds = (int)(DateTime.Now - process.StartTime).TotalMilliseconds;
        stage.Log.Info($"First frame after {milliseconds} ms, drawn by {window.DrawnBy}.");
    }

    private void ShowFrame() => stage.Guard((window, stage), static it => it.window.Show(it.stage.Renderer));

    // Leaving a scene may pay a prize, and its request must reach the club before the process ends.
    private void Close()
    {
        window.Hide();
        stage.Close();
        var closing = Stopwatch.StartNew();
        // Ends at the last answer or after three seconds, so a silent server cannot hold the
        // process open.
        while (stage.Http.InFlight > 0 && closing.Elapsed < ClosingPatience)
        {
            Thread.Sleep(TimeSpan.FromSeconds(Clock.StepSeconds));
            stage.Step();
        }

        // Comes after the closing steps, so that settings changed during them are kept too.
        stage.Settings.Save();
        stage.Log.Info($"Closed with {stage.Http.InFlight} requests unanswered.");
    }
}
