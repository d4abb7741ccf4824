namespace Vorl.TableGames.Scratch;

/// <summary>Keeps the pointer from drawing again until it has left the mark that it last entered.</summary>
internal sealed class ColliderCheck
{
    /// <summary>The radius of a mark's core, which is much smaller than what it uncovers.</summary>
    private const float Reach = 3;

    private readonly HashSet<int> touched = [];

    /// <summary>The number of the mark that was last entered.</summary>
    private int nome;

    public bool canDraw => !touched.Contains(nome);

    public void Follow(Vector2 pointer, List<Vector2> marks)
    {
        touched.RemoveWhere(mark => mark >= marks.Count);
        for (var mark = 0; mark < marks.Count; mark++)
        {
            if (Vector2.Distance(marks[mark], pointer) >= Reach)
            {
                touched.Remove(mark);
            }
            else if (touched.Add(mark))
            {
                nome = mark;
            }
        }
    }
}
