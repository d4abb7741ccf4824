namespace Vorl.VideoBingo.Kradel;

public sealed class CartelaKradel() : CartelaWumbra(PrizesWithBlockedTarget)
{
    /// <summary>
    /// The card made the target, which earns free plays even if a bigger figure has since replaced it.
    /// </summary>
    public bool saiu2X => Fez(Figuras.MiraPattern);
}
