namespace Vorl.Virtual;

public enum NetworkFault
{
    None,

    /// <summary>The server acts, and its reply comes some seconds late.</summary>
    Slow,

    /// <summary>The request never reaches the server.</summary>
    Unreachable,

    /// <summary>The server acts, but its reply never arrives.</summary>
    ReplyLost,

    /// <summary>The server acts, and its reply arrives empty, cut short or filled with junk.</summary>
    Garbled,
}
