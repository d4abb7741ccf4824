using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vorl.Engine;

/// <summary>Everything that a stage takes from the world outside. The defaults need no window and no device.</summary>
public sealed record Platform
{
    /// <summary>The calendar. Game time does not come from here: it is counted in steps.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The source of every outcome.</summary>
    public Random Random { get; init; } = new SecureRandom();

    /// <summary>
    /// The source of looks and sounds, <see cref="Stage.Decor"/>. It is the same at every start, so that a test, a tour
    /// and a script repeat; the window seeds it from the clock, so that each launch's sparkles are its own.
    /// </summary>
    public Random Decor { get; init; } = new SeededRandom(1);

    /// <summary>Where the log ends up. Write to <see cref="Stage.Log"/>, which masks secrets first.</summary>
    public ILogger Logger { get; init; } = NullLogger.Instance;

    public IHttpTransport Transport { get; init; } = InProcessTransport.Offline;

    public DataFolder Files { get; init; } = new MemoryFolder();

    public IDevice Device { get; init; } = new HeadlessDevice();

    /// <summary>Where slow work runs: the thread pool, unless a test must hold it.</summary>
    public TaskScheduler Workers { get; init; } = TaskScheduler.Default;

    /// <summary>
    /// Told, beside the log, each line that says a stored file was found damaged and set aside, for whoever started
    /// the app to read.
    /// </summary>
    public Action<string>? Damage { get; init; }

    /// <summary>Lets an exception in a behaviour escape from the step instead of being logged and survived.</summary>
    public bool Strict { get; init; }
}
