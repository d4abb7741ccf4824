namespace Vorl.Engine;

/// <summary>Carries calls to a server.</summary>
public interface IHttpTransport
{
    /// <summary>
    /// Sends the call at most once, without blocking. Trouble on the way is a failed reply, not an exception.
    /// </summary>
    /// <param name="progress">Told which fraction of the reply has arrived, from any thread.</param>
    Task<HttpReply> SendAsync(HttpCall call, Action<float> progress);
}
