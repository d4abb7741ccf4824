namespace Vorl.Virtual;

/// <summary>One request of the app.</summary>
/// <param name="ServerReply">What the server said before any fault struck; null when it was not reached.</param>
/// <param name="Given">What the app was handed, after any fault, stand-in or tampering, with its latency.</param>
/// <param name="Boot">The run of the app that sent it, counted from 0; a power cut starts the next.</param>
/// <param name="SentAt">The stage's real time, in seconds, when it was sent.</param>
public sealed record Exchange(
    HttpCall Call, NetworkFault Fault, HttpReply? ServerReply, HttpReply Given, int Boot, double SentAt)
{
    public string Url => Call.Url;
}
