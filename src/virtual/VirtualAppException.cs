namespace Vorl.Virtual;

/// <summary>A virtual app was asked for what a player could not do, or waited for what did not come.</summary>
public sealed class VirtualAppException(string message) : Exception(message);
