using static System.FormattableString;

namespace Vorl.Dev;

/// <summary>Chooses what to do next from what is on the screen, and says it as a line of a drive script.</summary>
public sealed class RandomPlayer(VirtualApp app, SoakProfile profile, Random random)
{
    /// <summary>How often the player acts again at once: double presses find races that patient ones do not.</summary>
    private const double HasteChance = 0.15;

    /// <summary>How often the player only watches for a while, which lets auto play and time-outs happen.</summary>
    private const double WatchChance = 0.02;

    private const int WatchFactor = 20;
    private const int DragReach = 160;

    public Habits Habits { get; } = new();

    /// <summary>How often a control was there to be used.</summary>
    public int Presses { get; private set; }

    private Input Input => app.Stage.Input;

    public string Pause()
    {
        double chance = random.NextDouble();
        double mean = chance < HasteChance ? 0 : profile.PauseSeconds * (chance > 1 - WatchChance ? WatchFactor : 1);
        int steps = random.Next((int)(2 * mean * Clock.StepsPerSecond) + 2);
        return Invariant($"wait {(double)steps / Clock.StepsPerSecond:0.###}");
    }

    /// <param name="mayLeave">False keeps the player off whatever is known to lead out of the scene.</param>
    /// <returns>Null when there is nothing to do.</returns>
    public string? Act(bool mayLeave) => random.Next(100) switch
    {
        < 4 when profile.Moves.Count > 0 => Move(),
        < 14 => PressKey(mayLeave),
        < 17 => TapAnywhere(mayLeave),
        < 19 => UseControl(mayLeave, at => Invariant($"scroll {at.X} {at.Y} {random.Next(-5, 6)}")),
        < 22 => UseControl(mayLeave, at => Drag(at, at, seconds: 1.5)),
        < 30 => UseControl(mayLeave, at => Drag(at, Near(at), seconds: 0.2)),
        _ => UseControl(mayLeave, at => Invariant($"tap {at.X} {at.Y}")),
    };

    /// <summary>
    /// A move is an action of its own: a stake that it places and a way out that it takes are its own, not those of the
    /// control used before it.
    /// </summary>
    private string Move()
    {
        string move = profile.Moves[random.Next(profile.Moves.Count)];
        Habits.Used(move, app.Seconds);
        return move;
    }

    private static string Drag(Vector2 from, Vector2 to, double seconds) =>
        Invariant($"drag {from.X} {from.Y} {to.X} {to.Y} {seconds}");

    private string? UseControl(bool mayLeave, Func<Vector2, string> gesture)
    {
        List<Control> controls = [.. Input.Candidates()];
        while (Choose(controls, control => control.Name, mayLeave) is { } control)
        {
            if (Input.PointOn(control) is { } point)
            {
                Presses++;
                Habits.Used(control.Name, app.Seconds);
                return $"{gesture(point)} # {control.Name}";
            }

            controls.Remove(control);
        }

        return null;
    }

    private string? PressKey(bool mayLeave)
    {
        string? line = Choose([.. Input.BoundKeys().Select(key => $"key {key}")], name => name, mayLeave);
        if (line != null)
        {
            Habits.Used(line, app.Seconds);
        }

        return line;
    }

    /// <summary>Finds what listens to the pointer without being a control, and the corners of large controls.</summary>
    private string? TapAnywhere(bool mayLeave)
    {
        var point = new Vector2(random.Next((int)app.Stage.Canvas.X), random.Next((int)app.Stage.Canvas.Y));
        string name = Input.Candidates().FirstOrDefault(control => control.CanvasFrame.Contains(point))?.Name ?? "";
        if (!IsAllowed(name, mayLeave))
        {
            return null;
        }

        Habits.Used(name, app.Seconds);
        return Invariant($"tap {point.X} {point.Y}");
    }

    private bool IsAllowed(string name, bool mayLeave) =>
        !profile.Avoid.Contains(name) && (mayLeave || !Habits.IsExit(name));

    private Vector2 Near(Vector2 point) => Vector2.Clamp(
        point + new Vector2(random.Next(-DragReach, DragReach), random.Next(-DragReach, DragReach)),
        Vector2.Zero,
        app.Stage.Canvas);

    private T? Choose<T>(IReadOnlyList<T> choices, Func<T, string> nameOf, bool mayLeave)
        where T : class
    {
        T? chosen = null;
        double total = 0;
        foreach (T choice in choices)
        {
            string name = nameOf(choice);
            if (!IsAllowed(name, mayLeave))
            {
                continue;
            }

            double weight = Habits.Weight(name);
            total += weight;
            chosen = random.NextDouble() * total <= weight ? choice : chosen;
        }

        return chosen;
    }
}
