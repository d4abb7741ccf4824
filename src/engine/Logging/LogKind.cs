/*
 * Sorts log entries by kind; Log writes Exception at the same logger level as Error, and only it
 * carries a trace.
 */
namespace Vorl.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}
