namespace Vorl.ReelSlots.Selvora;

/// <summary>What the engine needs of the world: the club's balance, the time and a place to keep numbers.</summary>
public interface ISlotHost
{
    long SharedBalance { get; }

    /// <summary>Seconds since 1970 began, in universal time.</summary>
    long Now { get; }

    /// <summary>
    /// Takes a spin's stake from the club's coins; <paramref name="answered"/> is told, once the club has answered,
    /// whether it refused it.
    /// </summary>
    /// <returns>
    /// What hands the spin's win to the club: the balance counts it at once, and the club pays it once it has taken
    /// the stake, never when it refuses it.
    /// </returns>
    Action<int> Stake(int price, Action<bool> answered);

    /// <summary>Pays the club a win that no stake of this run paid for, as one that a power cut kept from it.</summary>
    void Credit(int win);

    /// <summary>
    /// Notes the player's club wins that have not been handed over yet, with no save of its own: the next save makes
    /// it, together with what it holds.
    /// </summary>
    void KeepUnsent(int coins);

    /// <summary>The player's club wins that a power cut kept from being handed over.</summary>
    int ReadUnsent();

    int Read(string key, int fallback);

    /// <summary>
    /// Stores values together with the record of the pending bonus, or its end, so that a power cut leaves all or none.
    /// </summary>
    /// <param name="credits">The club's coins that are sent once this save is made, as a spin's win is.</param>
    void Write(ReadOnlySpan<(string Key, int Value)> values, string? pending, int credits = 0);

    /// <summary>The record of a bonus that was pending when the program last stopped, or null.</summary>
    string? ReadPending();

    /// <summary>A line for the developer's log, never shown to the player.</summary>
    void Log(string line);
}
