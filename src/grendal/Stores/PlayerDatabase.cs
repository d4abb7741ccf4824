namespace Vorl.Grendal;

/// <summary>The machine's own credit meter and the credits brought in from outside.</summary>
public sealed class PlayerDatabase(IValueStore values) : Database2(values, keyPrefix: "")
{
    public const int PayoutPercent = 100;

    /// <summary>Seeds the store with the shared balance, on the very first run only.</summary>
    public void Start(int sharedBalance)
    {
        if (GetInt(IntKey.FirstRun) == 0)
        {
            IncreaseCreditsFromExternal(sharedBalance);
            SetInt(IntKey.FirstRun, 1);
            SetInt(IntKey.PerceConf, PayoutPercent);
        }

        if (GetInt(IntKey.PerceConf) == 0)
        {
            SetInt(IntKey.PerceConf, PayoutPercent);
        }
    }

    public void IncreaseCreditsFromExternal(int amount)
    {
        using var entry = Together();
        IncreaseInt(IntKey.Credits, amount);
        IncreaseInt(IntKey.Entrada, amount);
        SetInt(IntKey.LastCredits, amount);
    }

    /// <summary>Credits a prize of the menu's wheel, and holds it for the machine, whose meter starts afresh.</summary>
    public void AddWheelPrize(int prize)
    {
        using var entry = Together();
        IncreaseCreditsFromExternal(prize);
        IncreaseInt(IntKey.HeldWheelPrizes, prize);
    }

    /// <summary>
    /// Starts the meter where a machine's does: from the shared balance and the wheel prizes held for it, never below
    /// nothing. A balance below nothing, as while stakes that it does not cover wait for the club, leaves the meter
    /// short by the rest.
    /// </summary>
    public void StartMeter(int sharedBalance)
    {
        using var start = Together();
        var credits = (long)sharedBalance + GetInt(IntKey.HeldWheelPrizes);
        SetInt(IntKey.Credits, (int)Math.Clamp(credits, 0, int.MaxValue));
        SetInt(IntKey.CreditsShort, (int)Math.Clamp(-credits, 0, int.MaxValue));
    }

    /// <summary>The wheel prizes that no machine has started with yet. Each is handed out once.</summary>
    public int TakeWheelPrizes()
    {
        var held = GetInt(IntKey.HeldWheelPrizes);
        SetInt(IntKey.HeldWheelPrizes, 0);
        return held;
    }

    public static class IntKey
    {
        public const string Credits = nameof(Credits);
        public const string Entrada = nameof(Entrada);
        public const string FirstRun = nameof(FirstRun);
        public const string PerceConf = nameof(PerceConf);
        public const string LastCredits = nameof(LastCredits);
        public const string HeldWheelPrizes = nameof(HeldWheelPrizes);

        /// <summary>
        /// What the meter started short of, as the shared balance was below nothing: the stakes on their way that it did
        /// not cover. Those of them refused later make it up before they return to the credits.
        /// </summary>
        public const string CreditsShort = nameof(CreditsShort);
    }
}
