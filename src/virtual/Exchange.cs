namespace Vorl.Virtual;

/// <summary>One request of the app.</summary>
/// <param name="ServerReply">What the server said before any fault struck; null when it was not reached.</param>
public sealed record Exchange(HttpCall Call, NetworkFault Fault, HttpReply? ServerReply)
{
    public string Url => Call.Url;
}
