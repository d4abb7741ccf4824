using static Vorl.ReelSlots.Selvora.SlotDefs;

namespace Vorl.ReelSlots.Selvora;

/// <summary>What outlasts the program: the pots, the side draw's card and the time of the daily credit.</summary>
public sealed partial class Slot
{
    private const int FLAG_HAS_SAVE = 1;
    private const int DailySeconds = 43200;

    private static readonly string[] SenaKeys = ["SENA1", "SENA2", "SENA3", "SENA4", "SENA5", "SENA6"];

    private int flags;
    private long lastDailyCredit;

    public void init()
    {
        initialized = true;
        (state, lines, bet) = (SlotState.BET, MaxLines, 1);
        (slotPrize, bonusPrize, bonusMultiplier, badLuckCount) = (0, 0, 0, 0);
        (jackpot1, jackpot2, lastDailyCredit) = (JACKPOT1_MIN, JACKPOT2_MIN, host.Now);
        Sena.randSena();
        shuffleIcons();
        flags = host.Read("PFLAGS", 0);
        if ((flags & FLAG_HAS_SAVE) != 0)
        {
            Load();
        }

        ResumePending();
    }

    /// <summary>Seconds until the daily credit can be had. A clock that was set back starts the wait anew.</summary>
    public long nextDailyCredit()
    {
        lastDailyCredit = Math.Min(lastDailyCredit, host.Now);
        return Math.Max(0, DailySeconds - (host.Now - lastDailyCredit));
    }

    /// <summary>Starts the wait for the next daily credit, once this one can be had: 0, or -1 before then.</summary>
    public int TakeDailyCredit()
    {
        if (nextDailyCredit() > 0)
        {
            return -1;
        }

        lastDailyCredit = host.Now;
        save();
        return 0;
    }

    private void Load()
    {
        jackpot1 = host.Read("PJACKPOT1", JACKPOT1_MIN);
        jackpot2 = host.Read("PJACKPOT2", JACKPOT2_MIN);
        lastDailyCredit = (uint)host.Read("PLASTDAILY", (int)host.Now);
        for (var k = 0; k < SenaKeys.Length; k++)
        {
            Sena.sena[k] = host.Read(SenaKeys[k], k + 1);
        }

        Sena.senaMask = host.Read("SENAMASK", 0);
        badLuckCount = host.Read("BADLUCK", 0);
    }

    /// <summary>What a spin moved the two jackpots by, as stored values, for the stake that paid for it.</summary>
    internal static (string Key, int Delta)[] JackpotFeeds((int First, int Second) moved) =>
        [("PJACKPOT1", moved.First), ("PJACKPOT2", moved.Second)];

    /// <summary>
    /// Reads the jackpots anew, once a refused stake's feeds were taken off where they are kept: what it fed them goes
    /// back, and a jackpot that it won, which is not paid, stays to be won.
    /// </summary>
    internal void ReloadJackpots()
    {
        jackpot1 = host.Read("PJACKPOT1", JACKPOT1_MIN);
        jackpot2 = host.Read("PJACKPOT2", JACKPOT2_MIN);
    }

    /// <summary>Stores the engine's state, with the record of the pending bonus.</summary>
    internal void save() => host.Write(Values(), Pending());

    /// <summary>What a save stores, which marks the store as holding a save.</summary>
    internal (string Key, int Value)[] Values()
    {
        flags |= FLAG_HAS_SAVE;
        return
        [
            ("PFLAGS", flags),
            ("PLASTDAILY", (int)lastDailyCredit),
            ("PJACKPOT1", jackpot1),
            ("PJACKPOT2", jackpot2),
            .. SenaKeys.Zip(Sena.sena),
            ("SENAMASK", Sena.senaMask),
            ("BADLUCK", badLuckCount),
        ];
    }

    /// <summary>The record of the pending bonus; null in ordinary play.</summary>
    internal string? Pending() => state == SlotState.BET ? null : PendingRecord();

    /// <summary>A pending bonus, and what it has drawn and paid so far, in the form that a resume reads.</summary>
    private string PendingRecord() => string.Join(';', [
        .. new[] { (int)state, bonusMultiplier, bet, lines, slotPrize, bonusPrize }.Select(Plain),
        string.Join(',', bonusValues.Select(Plain))]);

    /// <summary>
    /// A bonus left pending by a power cut is played on in this credit, as one left by leaving is. An unreadable
    /// record is dropped.
    /// </summary>
    private void ResumePending()
    {
        if (host.ReadPending() is not { } text)
        {
            return;
        }

        var fields = text.Split(';');
        var numbers = fields.Length == 7 ? fields[..6].Select(Number).ToArray() : [];
        var values = fields.Length == 7 ? fields[6].Split(',').Select(Number).ToArray() : [];
        if (numbers.Length != 6 || values.Length != bonusValues.Length || numbers.Any(n => n is null)
            || values.Any(n => n is null) || numbers[0] is < (int)SlotState.BONUS1 or > (int)SlotState.BONUS6
            || numbers[2] is < 1 or > MaxBet || numbers[3] is < 1 or > MaxLines)
        {
            host.Log($"A pending bonus that cannot be read was dropped: {text}");
            host.Write([], null);
            return;
        }

        (state, bonusMultiplier, bet, lines) = ((SlotState)numbers[0]!.Value, numbers[1]!.Value, numbers[2]!.Value, numbers[3]!.Value);
        (slotPrize, bonusPrize) = (numbers[4]!.Value, numbers[5]!.Value);
        for (var i = 0; i < values.Length; i++)
        {
            bonusValues[i] = values[i]!.Value;
        }
    }

    private static int? Number(string text) =>
        int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out var value) ? value : null;

    private static string Plain(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
