namespace Vorl.Engine;

/// <summary>Why a call got no good reply, in the few kinds that the app treats apart.</summary>
public enum HttpFailure
{
    /// <summary>A whole reply came with a status below 300.</summary>
    None,

    /// <summary>
    /// The call certainly never reached the server: the connection was refused, the host is unknown or there is no
    /// route to it, so nothing was sent. Only such a call may be sent again.
    /// </summary>
    NotSent,

    /// <summary>The call went, and no whole reply came in time: the server may have acted on it.</summary>
    NoReply,

    /// <summary>The reply came with an error status (see <see cref="Request.Status"/>).</summary>
    Status,

    /// <summary>The secure connection could not be made or was not trusted.</summary>
    Secure,

    /// <summary>The reply came and was too large or not what was asked for.</summary>
    BadReply,

    /// <summary>The connection broke on the way: the server may have acted on the call.</summary>
    Broken,
}
