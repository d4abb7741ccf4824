namespace Vorl.App;

/// <summary>One request of the app, and what the server said before any fault struck; null if it never got there.</summary>
public sealed record Exchange(HttpCall Call, NetworkFault Fault, HttpReply? ServerReply)
{
    public string Url => Call.Url;
}
