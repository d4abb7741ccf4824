namespace Vorl.Desktop;

/// <summary>The app cannot start, for a reason that its message tells the user in one line.</summary>
internal sealed class StartException(string message) : Exception(message);
