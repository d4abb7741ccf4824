namespace Vorl.LampRing;

/// <summary>A second machine over the first, with the multiplier reels in the middle of its ring.</summary>
public sealed class FreeRoundsScreen : BonusScreen
{
    private RodadaGratisPelotim gratis = null!;

    public FreeRoundsScreen(BonusSetup setup)
        : base(setup)
    {
        // Their JOGAR, the machine's main button, is grey through the entrance: the ring, and an Enter meant to play,
        // wait for it rather than rest on the sound beside it.
        RingWaitsForMainButton = true;
    }

    protected override string? Title => null;

    protected override void SetUp()
    {
        var slotMult = new SlotMult(Theme, snd, Setup.Cabinet.Layout.Reels);
        var view = Content.Add(new RingView(Setup.Cabinet, slotMult));
        var stakes = Game.Rules.FreeRoundStakes(Setup.Stakes);
        gratis = Add(new RodadaGratisPelotim(Setup.Cabinet, view, slotMult, stakes, Record, dinheiro));
        gratis.EndGratis += winnings =>
        {
            // A bonus of the last turn may still be on show, with its music.
            snd.music.Stop();
            Report(new BonusResult(winnings, Setup.BonusId) { ToldUnpaid = gratis.ToldUnpaid });
            CloseByItself();
        };
        snd.laugh();
    }

    protected override void startBonus() => gratis.initIt();
}
