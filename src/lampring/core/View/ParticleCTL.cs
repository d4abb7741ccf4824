/*
 * Launches self-removing ParticlesMove nodes along computed paths, and clears those still flying
 * when it is hidden.
 */
namespace Vorl.LampRing;

/// <summary>What flies over the machine: a bonus lamp's symbol to its bottle, and a decoration during a spin.</summary>
public sealed class ParticleCTL(IReadOnlyList<Art> randomItem, Box stage) : Node
{
    private const float ItemSide = 120;
    private const float ItemSeconds = 5;

    private ParticlesMove? current;

    public void showParticle(Node lamp, Node bottle, Emblem emblem)
    {
        // The stage's centre only pulls the curve: halfway, the symbol is at a quarter lamp, half
        // centre and a quarter bottle.
        Vector2[] path = [CenterOf(lamp), stage.Center, CenterOf(bottle)];
        Add(new ParticlesMove(emblem.Symbol, lamp.Width, emblem.Colors.Light)).Fly(path, pocao.delayTime);
    }

    public void showRandomItem()
    {
        // Only one decoration flies at a time; bonus symbols are not tracked here and may overlap.
        current?.Destroy();
        var room = stage.Inset(ItemSide * 0.6f);
        var leftwards = Stage.Decor.Next(2) == 0;
        var path =
            room.Columns(4).Select(column => new Vector2(column.Center.X, Stage.Decor.Between(room.Y, room.Bottom)));
        current = Add(new ParticlesMove(Stage.Decor.Pick(randomItem), ItemSide, SKColors.White));
        current.Fly([.. leftwards ? path.Reverse() : path], ItemSeconds);
    }

    protected override void OnHidden() => Clear();
}
