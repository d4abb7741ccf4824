namespace Vorl.ReelSlots.Selvora;

/// <summary>What the engine needs of the world: the club's balance, the time and a place to keep numbers.</summary>
public interface ISlotHost
{
    long SharedBalance { get; }

    /// <summary>Seconds since 1970 began, in universal time.</summary>
    long Now { get; }

    /// <summary>
    /// Takes a spin's stake from the club's coins in the save that stores the values with the record of the pending
    /// bonus and of the club's unsent wins, which names the stake, even when it keeps nothing else: whatever a cut or a
    /// failed save leaves of those wins is paid for the stakes that it names. <paramref name="answered"/> is told, once
    /// the club has answered, whether it refused the stake.
    /// </summary>
    /// <param name="unsent">The club's wins that are not handed over yet, this spin's among them.</param>
    /// <param name="fed">
    /// What the stake added to stored values, as to the jackpots: a refusal takes it off again there, before
    /// <paramref name="answered"/> is told, also once the engine that fed it is gone.
    /// </param>
    /// <returns>
    /// What hands the spin's win to the club, in the save that strikes it off the unsent wins: the balance counts it
    /// at once, and the club pays it once it has taken the stake, never when it refuses it.
    /// </returns>
    Action<int> Stake(
        int price,
        Action<bool> answered,
        ReadOnlySpan<(string Key, int Value)> values,
        string? pending,
        int unsent,
        IReadOnlyList<(string Key, int Delta)> fed);

    /// <summary>
    /// Pays the club's wins that a power cut or a failed save kept from it, for the stakes that its record names:
    /// nothing that a refused stake paid for. They are struck off in the save that hands them over, which stores the
    /// values and the pending bonus too.
    /// </summary>
    /// <returns>Whether that save was made; otherwise the wins stand, to be paid once saves work again.</returns>
    bool PayUnsent(int coins, ReadOnlySpan<(string Key, int Value)> values, string? pending);

    /// <summary>The player's club wins that a power cut or a failed save kept from being handed over.</summary>
    int ReadUnsent();

    int Read(string key, int fallback);

    /// <summary>
    /// Stores values together with the record of the pending bonus, or its end, so that a power cut leaves all or none.
    /// The club's unsent wins stay in the record as they stand.
    /// </summary>
    void Write(ReadOnlySpan<(string Key, int Value)> values, string? pending);

    /// <summary>The record of a bonus that was pending when the program last stopped, or null.</summary>
    string? ReadPending();

    /// <summary>A line for the developer's log, never shown to the player.</summary>
    void Log(string line);
}
