namespace Vorl.Dev;

/// <summary>The tool cannot do what it was asked. The message says all; no stack is added to it.</summary>
/// <param name="crash">The exception inside the app, when that was the reason.</param>
public sealed class DevException(string message, Exception? crash = null) : Exception(message, crash);
