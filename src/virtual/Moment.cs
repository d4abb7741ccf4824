namespace Vorl.Virtual;

/// <summary>
/// A write of a file, with what it held before, or a request that reached the club with the coins that it moves to
/// the player (less than 0: taken). A save of the settings tells the credits that it settled.
/// </summary>
/// <param name="Point">Whether a kill falls at it.</param>
public sealed record Moment(int Step, string? File, byte[]? Former, long Coins, long Told, bool Point)
{
    public override string ToString() => File switch
    {
        SettingsStore.FileName => "a save",
        { } name => $"a write of {name}",
        _ => Coins switch { > 0 => $"a credit of {Coins}", < 0 => $"a debit of {-Coins}", _ => "a request" },
    };
}
