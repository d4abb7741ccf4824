namespace Vorl.TableGames.Scratch;

/// <summary>Keeps the pointer from drawing again until it has left the mark that it last entered.</summary>
internal sealed class ColliderCheck
{
    /// <summary>The radius of a mark's core, which is much smaller than what it uncovers.</summary>
    private const float Reach = 3;

    public bool canDraw { get; private set; } = true;

    public void Follow(Vector2 pointer, List<Vector2> marks) =>
        canDraw = !marks.Exists(mark => Vector2.Distance(mark, pointer) < Reach);
}
