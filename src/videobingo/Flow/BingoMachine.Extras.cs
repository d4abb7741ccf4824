namespace Vorl.VideoBingo;

public abstract partial class BingoMachine
{
    private const float PeekStepDelay = 0.5f;
    private const float RefusalDelay = 0.5f;

    /// <summary>The next extra ball is paid in full and has not been played.</summary>
    private bool paidExtra => Game.ExtraIsPaid;

    /// <summary>The extra-ball button would buy a ball or lift a peek's cover.</summary>
    public bool podeComprar => Phase is Phase.Offering or Phase.Peeking;

    /// <summary>The offer can be declined whenever no ball is owed.</summary>
    public bool CanClose => podeComprar && !paidExtra;

    /// <summary>From the first price to the close: the time for which the extra-ball buttons stand.</summary>
    public bool IsSellingExtras => podeComprar || Phase == Phase.Delivering;

    /// <summary>Those buttons are on show.</summary>
    public bool ShowsOffer => IsSellingExtras && (!modoAuto || Habits.OffersInAuto);

    /// <summary>The extra-ball button's next press lifts a cover and costs nothing.</summary>
    public bool NextPressIsPaidFor => paidExtra && (Phase == Phase.Peeking || Game.NextIsPeek);

    /// <summary>The extra-ball button.</summary>
    public virtual void compraExtra()
    {
        if (!podeComprar)
        {
            return;
        }

        if (!paidExtra)
        {
            if (!Bank.CanStake)
            {
                cancelaAuto();
                RefuseUntilAnswered();
                return;
            }

            if (Creditos < Game.ExtraCost)
            {
                cancelaAuto();
                RefuseExtra();
                return;
            }

            money.PayInstalment();
        }

        Enter(Phase.Delivering);
    }

    /// <summary>
    /// The main key during the offer: what the extra-ball button does, and on a machine whose button first makes room
    /// for the balls, the purchase too, at the first press.
    /// </summary>
    public virtual void compraExtraPorTecla() => compraExtra();

    /// <summary>Declines the remaining extra balls.</summary>
    public void fechaCompra()
    {
        if (CanClose)
        {
            Enter(Phase.Closing);
        }
    }

    /// <summary>The loan: moves the win so far to the balance, to go on buying with it.</summary>
    public void antecipa()
    {
        if (podeComprar && Game.Ganho > 0)
        {
            View.Play(View.Sounds.sndAntecipa);
            pagaLogo();
        }
    }

    /// <summary>Offers the loan if the win would cover the price, and otherwise says that credit is short.</summary>
    protected virtual void RefuseExtra()
    {
        if (IsPending("showMsg"))
        {
            return;
        }

        After("showMsg", RefusalDelay, () =>
        {
            if (podeComprar && Creditos < Game.ExtraCost)
            {
                var covered = Creditos + (Game.Ganho * Game.Rules.PrizeUnit) >= Game.ExtraCost;
                View.ShowNoCredit(covered ? SemCreditoGen.Loan : SemCreditoGen.NoCredit);
            }
        });
    }

    /// <summary>
    /// The club refused a stake of this game: its balls still come, but nothing more is sold for a game that pays
    /// nothing from there on.
    /// </summary>
    private void OnStakeRefused()
    {
        if (IsAlive)
        {
            fechaCompra();
        }
    }

    /// <param name="closed">Told when the offer closes as if declined, which pays the game.</param>
    private IEnumerator<Wait> SellExtras(Action closed)
    {
        yield return Wait.For(View.preparaExtra());
        yield return Wait.Seconds(Habits.OfferDelay);
        while (Game.temExtra && Phase != Phase.Closing && !money.IsRefused)
        {
            yield return Wait.For(SellExtra());
        }

        var declined = Game.temExtra;
        var soldOut = Game.extraIndex == Game.Rules.Extras;
        var offerClosed = declined || soldOut || Habits.ClosesWhenNoCardAsks;
        if (offerClosed)
        {
            closed();
        }

        Game.CloseOffer();
        Enter(Phase.Closing);
        if (offerClosed && !soldOut)
        {
            yield return Wait.For(View.showExtrasX());
        }

        var closeDelay = declined ? Habits.CloseDelay : Habits.LapseDelay ?? Habits.CloseDelay;
        yield return Wait.Seconds(soldOut ? Habits.LastExtraRest : closeDelay);
        View.EndOffer();
    }

    /// <summary>Offers one ball and, unless it is declined, sees it through to its last celebration.</summary>
    private IEnumerator<Wait> SellExtra()
    {
        var (slot, number, isPeek) = (Game.extraIndex, Game.bolas[Game.curBall], Game.NextIsPeek);
        View.ShowPrice();
        yield return AwaitPress(Phase.Offering);
        if (isPeek && Phase == Phase.Delivering)
        {
            yield return Wait.For(Peek(number));
        }

        if (Phase != Phase.Delivering)
        {
            yield break;
        }

        yield return Wait.For(View.doExtra(slot, number, isPeek));
        yield return Wait.Seconds(Habits.ExtraRest);
        Game.DrawExtra();
        ShowJudgement();
        var won = inPause();
        if (won)
        {
            yield return Wait.For(AwaitCelebrations());
        }

        if (Game.temExtra && Habits.NextOfferDelay > 0)
        {
            yield return Wait.For(View.BeforeNextOffer(slot, won));
            yield return Wait.Seconds(Habits.NextOfferDelay);
        }
    }

    private IEnumerator<Wait> Peek(int number)
    {
        View.showFilar(number);
        yield return Wait.Seconds(Habits.PeekDelay);
        for (var step = 1; step <= Habits.PeekPresses; step++)
        {
            yield return AwaitPress(Phase.Peeking);
            if (Phase != Phase.Delivering)
            {
                yield break;
            }

            View.filar(step);
            yield return Wait.Seconds(PeekStepDelay);
        }
    }

    private Wait AwaitPress(Phase phase)
    {
        Enter(phase);
        return Wait.While(() => Phase == phase);
    }
}
