using static Vorl.VideoBingo.Figuras;

namespace Vorl.VideoBingo.Gavrel;

/// <summary>During the draw this card watches only its full card. Two of its figures earn bonus games.</summary>
public sealed class CartelaGavrel() : CartelaWumbra(PrizesWithBlockedTarget)
{
    public bool bonusPerimetro() => Pays(PerimetroPattern);

    public bool bonusDTriangulo() => Pays(DuploTrianguloPattern);

    protected override void OnMarked(int cell) => Marcou(BingoPattern);
}
