namespace Vorl.Virtual;

public sealed record VirtualAppOptions
{
    public int Seed { get; init; } = 1;

    public bool Portrait { get; init; }

    /// <summary>What the device says its language is; the games translate from it.</summary>
    public SystemLanguage Language { get; init; } = SystemLanguage.Portuguese;

    /// <summary>With a product site in it, requests go out to that site and not to the practice club.</summary>
    public Deployment Deployment { get; init; } = new();

    /// <summary>Where the app and the club keep their state; null keeps it in memory.</summary>
    public string? DataFolder { get; init; }

    public SceneCatalog Catalog { get; init; } = App.Catalog.All;

    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 4, 15, 0, 0, TimeSpan.Zero);
}
