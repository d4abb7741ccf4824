using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Vorl.Engine;

/// <summary>
/// A log on disk that never outgrows twice its limit: a full file becomes "NAME.old" and a new one begins.
/// </summary>
public sealed class LogFile(string path, TimeProvider time, int maxBytes = 2 * 1024 * 1024) : ILogger, IDisposable
{
    // Whole server replies are logged, and one of them must not push out everything else.
    private const int MaxMessageLength = 4000;

    private readonly Lock gate = new();
    private FileStream? file;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
        {
            return;
        }

        var message = formatter(state, exception);

        // Indented, a further line of an outside text cannot pass for an entry of its own.
        var shown = message[..Math.Min(message.Length, MaxMessageLength)].ReplaceLineEndings("\n    ");
        var stamp = time.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        lock (gate)
        {
            Append(Encoding.UTF8.GetBytes($"{stamp} {logLevel}: {shown}\n"));
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Close();
        }
    }

    private void Append(byte[] line)
    {
        try
        {
            file ??= Open();
            if (file.Length + line.Length > maxBytes)
            {
                Close();
                File.Move(path, path + ".old", overwrite: true);
                file = Open();
            }

            file.Write(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game, and there is nowhere to report it. The next line tries again.
            Close();
        }
    }

    private FileStream Open()
    {
        // Only its owner may read it: it names the player, the club and the balance.
        DiskFolder.MakeOwnFile(path);
        return new(path, DiskFolder.OwnFile(FileMode.Append, FileAccess.Write, FileShare.Read));
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}
