using System.Text.Json.Serialization;

namespace Vorl.Dev;

/// <param name="FloorMs">What a plain picture of cached sprites costs on the same canvas, on this machine, now.</param>
/// <param name="AllocBytesPerFrame">Allocated in a frame of the scene left alone.</param>
/// <param name="OpenMs">From asking for the scene to its first picture.</param>
/// <param name="RssMb">The most memory that the process held.</param>
/// <param name="HitchList">The frames that a player would see as a jolt; the figure is their count.</param>
public sealed record BenchFigures(
    string Scene,
    double FrameMsP50,
    double FrameMsP99,
    double FloorMs,
    long AllocBytesPerFrame,
    long OpenMs,
    long RssMb,
    int Frames,
    double FrameMsMax,
    IReadOnlyList<WorkloadFigures> Workloads,
    [property: JsonIgnore] IReadOnlyList<Hitch> HitchList)
{
    public int Hitches => HitchList.Count;
}
