namespace Vorl.LampRing;

/// <summary>All that makes one lamp-ring game. README.md tells how to add one.</summary>
public sealed record RingGame(string Key, string Title, RingRules Rules, RingLook Look, RingSounds Sounds)
{
    /// <summary>By bonus id, as in the rules.</summary>
    public required IReadOnlyList<RingBonus> Bonuses { get; init; }

    public required RingLayout Landscape { get; init; }

    public required RingLayout Portrait { get; init; }

    public RingHabits Habits { get; init; } = new();

    public Theme Theme => Look.Theme;

    /// <summary>The picture of a lamp: its box's symbol or its bonus's.</summary>
    public Emblem EmblemOf(Lamp lamp) => lamp.isBonus ? Bonuses[lamp.Mult].Emblem : Look.Boxes[lamp.betId];

    /// <summary>The catalog's entry, which the game completes with its tile and its level.</summary>
    /// <param name="folders">The game's own art.</param>
    public SceneEntry Entry(params ArtFolder[] folders) => new(Key, Title, services => new RingScene(services, this))
    {
        Group = LobbyGroup.LampRing,
        HasPortrait = true,
        Content = () => new ContentPackage([RingArts.Folder, .. folders], Sounds.Common),
        Odds = RingOdds.Variants(Rules),
        SettleCut = services => CutSettlement.SettleAway(services, this),
    };
}
