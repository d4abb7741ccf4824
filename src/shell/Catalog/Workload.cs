namespace Vorl.Shell;

/// <summary>Work that a scene does within one step and that grows with its data, such as marking every card.</summary>
/// <param name="Size">The most data that must fit in a frame.</param>
/// <param name="Prepare">Builds data of a size, and gives the work, which is run <see cref="Repeats"/> times.</param>
public sealed record Workload(string Name, int Size, Func<int, Action> Prepare)
{
    public const int Repeats = 40;
}
