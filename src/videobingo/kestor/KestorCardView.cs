namespace Vorl.VideoBingo.Kestor;

/// <summary>A postcard of stamps, each of which is franked when drawn. Its prize is written as money.</summary>
internal sealed class KestorCardView(MachineView view, int index, Box frame) : CardView(view, index, frame)
{
    protected override bool NearWinIsBright => true;

    protected override string NoPrizeText => PrizeText(0);

    protected override string PrizeText(int credits) => Config.toCurrency(credits);
}
