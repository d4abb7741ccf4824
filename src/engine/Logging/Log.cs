using Microsoft.Extensions.Logging;

namespace Vorl.Engine;

/// <summary>The one path of everything that the app logs. Passwords and their hashes never get past it.</summary>
public sealed class Log(ILogger logger)
{
    /// <summary>
    /// A single further listener, such as the on-screen console. It is called on the thread that logs.
    /// </summary>
    public Action<LogEntry>? Receiver { get; set; }

    public void Info(string message) => Write(LogKind.Info, message, "");

    public void Warning(string message) => Write(LogKind.Warning, message, "");

    public void Error(string message) => Write(LogKind.Error, message, "");

    public void Exception(Exception error)
    {
        var cause = error.InnerException is { } inner ? $"\nCaused by {inner}" : "";
        Write(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace + cause);
    }

    private void Write(LogKind kind, string message, string trace)
    {
        var level = kind switch
        {
            LogKind.Info => LogLevel.Information,
            LogKind.Warning => LogLevel.Warning,
            _ => LogLevel.Error,
        };
        if (Receiver is null && !logger.IsEnabled(level))
        {
            return;
        }

        var entry = new LogEntry(kind, SecretMask.Apply(message), SecretMask.Apply(trace));
        logger.Log(level, default, entry, null, static (entry, _) => $"{entry.Message}\n{entry.Trace}".TrimEnd());
        Receiver?.Invoke(entry);
    }
}
