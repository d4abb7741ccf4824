namespace Vorl.Engine;

/// <summary>A recycling list that follows a <see cref="TreeRows"/>. The templates look up their row in it.</summary>
public class RecyclingTree : RecyclingList
{
    private readonly TreeRows tree;

    public RecyclingTree(string name, TreeRows tree, RowTemplate item, RowTemplate child)
        : base(name, row => tree[row].Child is null ? item : child) => this.tree = tree;

    protected override void OnCreated()
    {
        tree.Changed += Follow;
        Finally(() => tree.Changed -= Follow);
        Follow();
    }

    private void Follow() => Count = tree.RowCount;
}
