using System.Globalization;

namespace Vorl.ReelSlots.Kit;

/// <summary>
/// What a slot of the kit still owes its player: what leaving would pay now, and so what a power cut leaves to pay.
/// </summary>
/// <param name="Owed">Coins decided and noted, and not yet credited: the win, doubled or not, and a jackpot.</param>
/// <param name="Bonuses">The ids of bonuses won and not yet opened.</param>
/// <param name="Window">The open bonus: its id, and its game's record; empty when none is open.</param>
/// <remarks>
/// Whether the pots stand armed is kept beside the record (<see cref="PotStore.ArmedKey"/>), where each stake that
/// armed them can take its arming back. Records of earlier versions kept it in a field of their own, which is still
/// read and is now written as 0.
/// </remarks>
public sealed record SlotRound(
    int LineBet, int Lines, long Owed, int FreeSpins, IReadOnlyList<int> Bonuses, string Window)
{
    /// <summary>A record of an earlier version says that the pots stand armed.</summary>
    public bool ArmedPots { get; private init; }

    public bool OwesNothing => Owed == 0 && FreeSpins == 0 && Bonuses.Count == 0 && !ArmedPots && Window.Length == 0;

    /// <summary>Null for a record that is not one.</summary>
    public static SlotRound? Parse(string text)
    {
        var fields = text.Split(';');
        if (fields.Length != 7 || !Number(fields[0], out var lineBet) || !Number(fields[1], out var lines)
            || !long.TryParse(fields[2], CultureInfo.InvariantCulture, out var owed) || owed < 0
            || !Number(fields[3], out var free) || fields[5] is not ("0" or "1"))
        {
            return null;
        }

        var bonuses = new List<int>();
        foreach (var id in fields[4].Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!int.TryParse(id, CultureInfo.InvariantCulture, out var bonus))
            {
                return null;
            }

            bonuses.Add(bonus);
        }

        return new SlotRound(lineBet, lines, owed, free, bonuses, fields[6]) { ArmedPots = fields[5] == "1" };
    }

    /// <summary>The id and the game's record of the open bonus.</summary>
    public static string WindowOf(int bonusId, PickGame game) =>
        $"{bonusId.ToString(CultureInfo.InvariantCulture)}/{game.Record()}";

    public override string ToString() => string.Join(';', [
        Plain(LineBet), Plain(Lines), Owed.ToString(CultureInfo.InvariantCulture), Plain(FreeSpins),
        string.Join(',', Bonuses.Select(Plain)), ArmedPots ? "1" : "0", Window]);

    /// <summary>The id of the open bonus; null when none is open or its record cannot be read.</summary>
    public int? WindowId
    {
        get
        {
            var split = Window.IndexOf('/', StringComparison.Ordinal);
            return split >= 0 && int.TryParse(Window.AsSpan(0, split), CultureInfo.InvariantCulture, out var id) ? id : null;
        }
    }

    /// <summary>Plays the open bonus out. Null when its record cannot be read.</summary>
    public PickGame? OpenGame(SlotMachine machine, Random random)
    {
        if (WindowId is not { } id)
        {
            return null;
        }

        var split = Window.IndexOf('/', StringComparison.Ordinal);
        var game = machine.Deal(id, random);
        return game?.Restore(Window[(split + 1)..]) == true ? game : null;
    }

    private static bool Number(string text, out int value) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out value) && value >= 0;

    private static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);
}
