namespace Vorl.TableGames.Scratch;

/// <summary>Knows whether the pointer is over an area.</summary>
internal sealed class detectMouse(Box area)
{
    public bool mouseIn { get; private set; }

    public void Follow(Vector2 pointer) => mouseIn = area.Contains(pointer);
}
