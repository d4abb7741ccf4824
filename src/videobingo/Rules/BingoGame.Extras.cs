namespace Vorl.VideoBingo;

public partial class BingoGame
{
    private int freeSlots;
    private bool keepsSlots;

    /// <summary>Extra balls are on offer, or will be as soon as the draw is over.</summary>
    public bool temExtra { get; private set; }

    /// <summary>The extra balls that have come in this game, which is the next one's slot.</summary>
    public int extraIndex { get; private set; }

    /// <summary>The next extra ball's price in credits; 0 when it is free.</summary>
    public int ExtraPrice { get; private set; }

    /// <summary>The next extra ball's price in balance units.</summary>
    public int ExtraCost => ExtraPrice * Rules.CreditUnit;

    /// <summary>This game has earned the peek. It keeps it to its end.</summary>
    public bool Filar { get; private set; }

    /// <summary>The next extra ball comes under a cover that the player opens.</summary>
    public virtual bool NextIsPeek => Filar;

    /// <summary>How many times the next extra ball's price is paid, where the steps of a peek are sold too.</summary>
    public virtual int Instalments => 1;

    protected virtual bool MayOfferExtras => true;

    /// <summary>Asked when the offer opens and after each extra ball.</summary>
    protected virtual bool EarnsPeek => false;

    public bool isGratis(int index) => (freeSlots & (1 << index)) != 0;

    /// <summary>Draws the next extra ball, prices the one after it, and returns the number drawn.</summary>
    public int DrawExtra()
    {
        var number = order[curBall];
        var won = Play(number);
        extraIndex++;
        PaidInstalments = 0;
        temExtra = extraIndex < Rules.Extras && AnyCard(card => card.temExtra);
        keepsSlots = Rules.LapsedOfferKeepsSlots && !temExtra && extraIndex < Rules.Extras;
        if (temExtra)
        {
            Price(Rules.LaterPrices, won);
        }

        FollowUp();
        Note(Extra);
        return number;
    }

    /// <summary>Declines the extra balls that are left.</summary>
    public void CloseOffer()
    {
        temExtra = false;
        Note(Closed);
    }

    /// <summary>For what a machine draws at random with each offer.</summary>
    protected virtual void OnOfferOpened()
    {
    }

    /// <summary>For a machine on which some cards have had their follow-up pass by the first price.</summary>
    protected virtual void BeforeFirstPrice()
    {
    }

    private void OpenOffer(bool ballWon)
    {
        temExtra = true;
        if (!keepsSlots)
        {
            freeSlots = Rules.FreeSlots(Random, Rules.Extras);
            OnOfferOpened();
        }

        keepsSlots = false;
        BeforeFirstPrice();
        Price(Rules.FirstPrice, ballWon);
    }

    private void Price(Pricing pricing, bool ballWon)
    {
        if (pricing == Pricing.AfterFollowUp || (pricing == Pricing.AfterFollowUpOfAWin && ballWon))
        {
            FollowUp();
        }

        // A free ball is priced too, so that the one after it is as dear as it would have been.
        var sum = 0;
        foreach (var card in open)
        {
            sum += card.ExtraPrice();
        }

        ExtraPrice = isGratis(extraIndex) ? 0 : Math.Max(1, sum);
        Filar |= EarnsPeek;
    }

    private void ResetExtras()
    {
        temExtra = false;
        Filar = false;
        extraIndex = 0;
        ExtraPrice = 0;
        PaidInstalments = 0;
        freeSlots = keepsSlots ? freeSlots : 0;
    }
}
