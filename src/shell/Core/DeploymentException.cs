namespace Vorl.Shell;

/// <summary>A bad settings file. The message is one line for the operator, and never repeats a value.</summary>
public sealed class DeploymentException(string message) : Exception(message);
