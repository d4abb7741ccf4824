using Vorl.Kit.Sample;

namespace Vorl.Shell;

/// <summary>The shell's own scenes.</summary>
public static class ShellCatalog
{
    public static IReadOnlyList<SceneEntry> Entries { get; } =
    [
        new("kit", "Kit", _ => new KitSample()),
    ];
}
