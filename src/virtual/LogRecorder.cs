using Microsoft.Extensions.Logging;

namespace Vorl.Virtual;

/// <summary>Keeps what a virtual app logs.</summary>
public sealed class LogRecorder : ILogger
{
    private readonly Lock gate = new();

    public event Action<string>? Logged;

    /// <summary>The messages so far, oldest first. Clear it to look only at what follows.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>The first exception that the app caught and logged, and that nobody has heard of yet.</summary>
    internal string? Exception { get; set; }

    public bool Has(string text) => Lines.Exists(line => line.Contains(text, StringComparison.Ordinal));

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    void ILogger.Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        string line = formatter(state, exception);
        lock (gate)
        {
            Lines.Add(line);
            Logged?.Invoke(line);
            Exception ??= state is LogEntry { Kind: LogKind.Exception } ? line : null;
        }
    }
}
