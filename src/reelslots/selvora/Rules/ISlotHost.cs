namespace Vorl.ReelSlots.Selvora;

/// <summary>What the engine needs of the world: the club's balance, the time and a place to keep numbers.</summary>
public interface ISlotHost
{
    long SharedBalance { get; }

    /// <summary>Seconds since 1970 began, in universal time.</summary>
    long Now { get; }

    void decCred(int amount);

    void incCred(int amount);

    int Read(string key, int fallback);

    /// <summary>Stores values together, so that a power cut leaves all or none.</summary>
    void Write(ReadOnlySpan<(string Key, int Value)> values);

    /// <summary>A line for the developer's log, never shown to the player.</summary>
    void Log(string line);
}
