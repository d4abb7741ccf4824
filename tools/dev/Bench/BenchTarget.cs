namespace Vorl.Dev;

/// <summary>One figure of a benchmark and the most that it may be.</summary>
public sealed record BenchTarget(string Name, double Value, double Limit)
{
    public bool Met => Value <= Limit;

    /// <summary>Four times the data costs 4 times as much when the work is linear, and 16 when quadratic.</summary>
    public static IEnumerable<BenchTarget> Of(BenchFigures figures) =>
    [
        new("frameMsP50", figures.FrameMsP50, 3 * figures.FloorMs),
        new("frameMsP99", figures.FrameMsP99, 8 * figures.FloorMs),
        new("allocBytesPerFrame", figures.AllocBytesPerFrame, 1023),
        new("openMs", figures.OpenMs, 1000),
        new("rssMb", figures.RssMb, 399),
        new("hitches", figures.Hitches, 0),
        .. figures.Workloads.Select(work => new BenchTarget(work.Name, work.Ms, 1000 * Clock.StepSeconds)),
        .. figures.Workloads.Select(work => new BenchTarget($"{work.Name} growth", work.Ms, 8 * work.QuarterMs)),
    ];

    public override string ToString() =>
        $"{(Met ? "ok" : "MISSED"),-7}{Name,-20}{Value,9:0.###}  at most {Limit:0.###}";
}
