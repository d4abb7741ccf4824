namespace Vorl.VideoBingo;

/// <summary>
/// The extra balls of the game in play: whether they are on offer, which of their slots are free, the next one's
/// price and the instalments paid for it, and the peek.
/// </summary>
internal sealed class ExtraOffer(MachineRules rules)
{
    private int freeSlots;
    private bool keepsSlots;

    /// <summary>Extra balls are on offer.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The extra balls that have come, which is the next one's slot.</summary>
    public int Index { get; private set; }

    /// <summary>The next extra ball's price in credits; 0 when it is free.</summary>
    public int Price { get; private set; }

    /// <summary>The game has earned the peek. It keeps it to its end.</summary>
    public bool Peek { get; private set; }

    /// <summary>Instalments paid for the next extra ball, which has not come yet.</summary>
    public int PaidInstalments { get; private set; }

    public bool IsFree(int index) => (freeSlots & (1 << index)) != 0;

    /// <summary>Opens the offer, and says whether its free slots are new, rather than kept from a lapsed offer.</summary>
    public bool Open(Random random)
    {
        IsOpen = true;
        var fresh = !keepsSlots;
        if (fresh)
        {
            freeSlots = rules.FreeSlots(random, rules.Extras);
        }

        keepsSlots = false;
        return fresh;
    }

    /// <summary>An extra ball has come: the offer goes on while balls are left and the cards still want one.</summary>
    public void Advance(Func<bool> wanted)
    {
        Index++;
        PaidInstalments = 0;
        IsOpen = Index < rules.Extras && wanted();
        keepsSlots = rules.LapsedOfferKeepsSlots && !IsOpen && Index < rules.Extras;
    }

    /// <summary>Prices the next extra ball at what the open cards ask, unless its slot is free.</summary>
    public void SetPrice(int asked) => Price = IsFree(Index) ? 0 : Math.Max(1, asked);

    public void EarnPeek(bool earned) => Peek |= earned;

    public void PayInstalment() => PaidInstalments++;

    public void Close() => IsOpen = false;

    public void Reset()
    {
        IsOpen = false;
        Peek = false;
        Index = 0;
        Price = 0;
        PaidInstalments = 0;
        freeSlots = keepsSlots ? freeSlots : 0;
    }
}
