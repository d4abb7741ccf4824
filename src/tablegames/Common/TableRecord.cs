using System.Globalization;

namespace Vorl.TableGames;

/// <summary>
/// What a table game owes while a round is in progress, as it stands in the player's record: the coins decided and not
/// yet paid, and, for a round that is paid for but not yet drawn, the game's own text of it. Written "owe=120" or
/// "owe=0 round=...". Unknown fields are passed over, so that a later version can add some.
/// </summary>
/// <param name="Left">The player left the game with this owed, to be paid at its next start, and the round book took
/// it back until then; a record without it was left by a power cut, and its win is noted already.</param>
public readonly record struct TableRecord(int Owed, string? Round = null, bool Left = false)
{
    private const string OwedField = "owe=";
    private const string RoundField = "round=";
    private const string LeftField = "left";

    /// <summary>
    /// What the soak and the kill test are told of a game that keeps this record. Each decision is noted and saved in
    /// one step, before any of it is shown, and a next start pays what the record holds, or draws the round that it
    /// holds as paid for and not drawn: a kill between the note and its save leaves a round that nobody saw decided,
    /// and the next start draws it anew.
    /// </summary>
    public static SoakProfile Soak { get; } = new() { DecidesAgainAfterKill = false };

    public bool IsEmpty => Owed == 0 && Round is null;

    /// <summary>The record, or null when it cannot be read: a negative or missing amount, or a blank round.</summary>
    public static TableRecord? Parse(string text)
    {
        int? owed = null;
        string? round = null;
        var left = false;
        foreach (var field in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (field.StartsWith(OwedField, StringComparison.Ordinal))
            {
                owed = int.TryParse(field[OwedField.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var n)
                    ? n
                    : null;
                if (owed is null)
                {
                    return null;
                }
            }
            else if (field.StartsWith(RoundField, StringComparison.Ordinal))
            {
                round = field[RoundField.Length..];
                if (round.Length == 0)
                {
                    return null;
                }
            }
            else
            {
                left |= field == LeftField;
            }
        }

        return owed is { } coins ? new TableRecord(coins, round, left) : null;
    }

    /// <summary>
    /// Settles, with no scene, the record that a power cut left of a table game: draws the round that was paid for
    /// when there is one, as leaving would have, and pays. A record that cannot be read is logged and dropped.
    /// </summary>
    /// <param name="drawRound">Draws a recorded round and notes its win; null when the game records none.</param>
    public static Func<ShellServices, bool> SettleCut(string game, Func<ShellServices, string, int?>? drawRound = null) =>
        services =>
        {
            if (services.PlayRecords.Load(game) is { } text)
            {
                services.PlayRecords.Settle(game, Settle(services, game, text, drawRound) ?? 0);
            }

            return true;
        };

    /// <summary>What the record pays, with the win of a round drawn now; null, logged, when it cannot be read.</summary>
    internal static int? Settle(ShellServices services, string game, string text, Func<ShellServices, string, int?>? drawRound)
    {
        if (Parse(text) is not { } record)
        {
            services.Stage.Log.Warning($"{game}: an unreadable record of the game in progress was dropped: {text}");
            return null;
        }

        if (record.Round is null)
        {
            return record.Owed;
        }

        if (drawRound?.Invoke(services, record.Round) is { } won)
        {
            return int.CreateSaturating((long)record.Owed + won);
        }

        services.Stage.Log.Warning($"{game}: an unreadable round was dropped from the record: {record.Round}");
        return record.Owed;
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{OwedField}{Owed}")
        + (Round is null ? string.Empty : $" {RoundField}{Round}")
        + (Left ? $" {LeftField}" : string.Empty);
}
