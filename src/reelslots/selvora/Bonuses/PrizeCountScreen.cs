/*
 * Plays the count of a prize from a ribbon into the credit plate. SenaScript and JackpotScript
 * choose the prize, the picture and the largest step; EndBonuss then moves the amount step by step
 * and closes the screen. Only the displays change here, so the plate that the caller hands over
 * must not show the prize yet, or it would end too high.
 */
using static Vorl.ReelSlots.Selvora.SelvoraLook;

namespace Vorl.ReelSlots.Selvora;

/// <summary>Counts the side draw's prize or a jackpot, which is paid already, into the game's credit plate.</summary>
public sealed class PrizeCountScreen : BonusScreen
{
    private const float StepSeconds = 0.01f;

    private readonly Meter CreditPlate;
    private readonly Counter BonusText = new(Look.TitleStyle(58)) { Format = Numbers.Plain };
    private readonly Celebration party = new();
    private readonly int largeStep;

    private PrizeCountScreen(Manager manager, Meter creditPlate, string title, string emblem, int prize, int largeStep)
        : base(manager)
    {
        CreditPlate = creditPlate;
        this.largeStep = largeStep;
        BonusText.Value = prize;
        this.With(
            new Fill(Look.Well.Dark.Faded(0.85f)).At(Bounds.TopStrip(420)),
            new Picture(new RaysArt(Ramp.Gold.Mid, 20)).CenteredAt(400, 170, 640, 480),
            new Picture(Drawing(emblem)).CenteredAt(400, 110, 200, 200),
            party,
            new Picture(Look.LogoArt(title)).At(170, 190, 460, 110),
            new Picture(new RibbonArt(Ramp.Red, Metal.Gold)).At(190, 304, 420, 96).With(BonusText.At(64, 8, 292, 60)));
    }

    public static PrizeCountScreen SenaScript(Manager manager, Meter creditPlate) =>
        new(manager, creditPlate, "SENA", "chest", manager.slot.senaPrize, 500);

    public static PrizeCountScreen JackpotScript(Manager manager, Meter creditPlate) =>
        new(manager, creditPlate, "JACKPOT", "mask", manager.slot.jackpotWon, 1000);

    protected override void OnStart() => Run(EndBonuss());

    private IEnumerator<Wait> EndBonuss()
    {
        gm.PlayBonusBG(bonus6BG);
        party.Rain(3);
        yield return Wait.Seconds(0.5f);
        gm.collectCoins.Play();
        while (BonusText.Value > 0)
        {
            // No step exceeds what is left, so the count lands on exactly 0. With a largeStep of
            // 500, a prize of 2600 falls to 600 in 4 steps, to 20 in 29 steps of 20, and then by
            // ones. A largeStep far above 1000 could overshoot.
            var step = BonusText.Value > 1000 ? largeStep : BonusText.Value >= 30 ? 20 : 1;
            BonusText.Value -= step;
            CreditPlate.Value += step;
            yield return Wait.Seconds(StepSeconds);
        }

        // The coin sound loops, so it plays on until it is stopped here.
        gm.collectCoins.Stop();
        yield return Wait.Seconds(1);
        mm.EndBonusByItself();
    }
}
