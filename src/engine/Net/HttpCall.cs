namespace Vorl.Engine;

/// <summary>What is asked of a server: a GET of the address, or a POST when there is a form.</summary>
public sealed record HttpCall(string Url)
{
    public IReadOnlyList<KeyValuePair<string, string>>? Form { get; init; }

    /// <summary>Seconds allowed from sending to the reply's last byte.</summary>
    public double Timeout { get; init; } = 30;

    /// <summary>A longer reply is a failure.</summary>
    public int MaxBytes { get; init; } = 8 * 1024 * 1024;

    /// <summary>
    /// The call lets earlier ones with this mark finish first, for up to two seconds, so that a stake does not overtake
    /// the prize that pays for it.
    /// </summary>
    public bool InOrder { get; init; }

    /// <summary>The reply is decoded as a picture, and is a failure when it is none.</summary>
    public bool WantsImage { get; init; }
}
