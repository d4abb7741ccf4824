namespace Vorl.Engine;

/// <summary>One kind of row of a <see cref="RecyclingList"/>: how to make one and how to fill it.</summary>
public sealed class RowTemplate
{
    private RowTemplate(Func<int, float> heightAt, Func<Node> create, Action<Node, int> bind) =>
        (HeightAt, Create, Bind) = (heightAt, create, bind);

    internal Func<int, float> HeightAt { get; }

    internal Func<Node> Create { get; }

    internal Action<Node, int> Bind { get; }

    /// <param name="bind">Sets everything that differs between rows: the node has shown other rows before.</param>
    public static RowTemplate Of<T>(float height, Func<T> create, Action<T, int> bind)
        where T : Node => Of(_ => height, create, bind);

    /// <summary>Rows whose height depends on their index.</summary>
    public static RowTemplate Of<T>(Func<int, float> heightAt, Func<T> create, Action<T, int> bind)
        where T : Node => new(heightAt, create, (row, index) => bind((T)row, index));
}
