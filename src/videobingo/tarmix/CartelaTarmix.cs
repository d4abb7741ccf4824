namespace Vorl.VideoBingo.Tarmix;

public sealed class CartelaTarmix() : CartelaWumbra(PrizesWithBlockedTarget)
{
    /// <summary>The card has been one short of the target or of a bigger figure, which earns the peek.</summary>
    public bool isFilar => BestNearWin >= Table.IndexOf(Figuras.MiraPattern);

    /// <summary>A single line or a V that is one short blinks, but opens no offer.</summary>
    protected override int FirstPrizeWorthExtras => Table.IndexOf(Figuras.CruzPattern);
}
