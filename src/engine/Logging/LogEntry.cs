namespace Vorl.Engine;

/// <summary>One logged message, its secrets already masked. Only an exception has a trace.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string Trace);
