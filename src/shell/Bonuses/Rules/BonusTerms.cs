namespace Vorl.Shell;

/// <summary>How often a timed bonus comes, what it pays and where its next time is kept.</summary>
/// <param name="chave">The settings key.</param>
/// <param name="tempo">The period, in hours or else in minutes; at least one.</param>
public sealed record BonusTerms(string chave, double tempo, bool horas, float coins = 0)
{
    public static BonusTerms Gift { get; } = new("presente", tempo: 4, horas: true, coins: 1000);

    public static BonusTerms Calendar { get; } = new("diaria", tempo: 24, horas: true, coins: 1000);

    public static BonusTerms Wheel { get; } = new("roleta", tempo: 24, horas: true);

    public TimeSpan Period => horas ? TimeSpan.FromHours(Math.Max(tempo, 1)) : TimeSpan.FromMinutes(Math.Max(tempo, 1));
}
