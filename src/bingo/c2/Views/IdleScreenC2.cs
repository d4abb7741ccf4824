namespace Vorl.Bingo;

/// <summary>The attract cycle. Its splash waits for the advertising, and it swaps to a disabled set too.</summary>
public sealed class IdleScreenC2(HallContext hall) : IdleScreen(
    hall,
    new ProgramadaIdle(hall),
    new Especial(hall, FairLook.Trophies, FairLook.Prop("dancer")),
    number => new BeadArt(number))
{
    protected override bool OpensWithSplash => false;

    protected override float SwapSeconds => 15;

    protected override bool MaySwapTo(BannerSet set) => true;
}
