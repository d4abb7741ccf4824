namespace Vorl.Engine;

/// <summary>Who says a <see cref="Speech"/>.</summary>
public enum Speaker
{
    Woman,
    Man,
    Girl,

    /// <summary>A deep voice, for fanfares and villains.</summary>
    Announcer,
}
