namespace Vorl.LampRing;

/// <summary>The cauldron bonus, for any game that has it.</summary>
public static class CauldronBonus
{
    public static ArtFolder Arts { get; } = ArtFolder.Of<RingScene>("cauldron/art");

    public static RingBonus Definition { get; } = new(
        "CALDEIRÃO",
        new Emblem(Arts["items#cauldron"], Ramp.Teal),
        "Escolha um de cinco caldeirões. Quatro pagam de 50 a 150 créditos. " +
        "O quinto leva às abóboras, que pagam de 150 a 1.000.",
        setup => new Vultrena888Caldeirao(setup))
    {
        StartSound = Sfx.Bubbles.With(Sfx.Creak).Then(Jingles.House.Bonus),
    };

    internal static Art Backdrop(string name, BonusSetup setup) =>
        setup.Cabinet.Layout.IsPortrait ? Arts[name].Viewing(new Box(560, 60, 900, 1600)) : Arts[name].Covering;

    /// <summary>Five places: an arc on a wide board, the five of a die on a tall one.</summary>
    internal static Box Place(Box board, int pos)
    {
        if (board.Width > board.Height)
        {
            var column = board.Cell(pos, 0, CauldronRules.Kinds.Count, 1);
            return column.Centered(350, 500).Offset(0, 70 - (22 * (pos - 2) * (pos - 2)));
        }

        Vector2[] spots = [new(-1, -1), new(1, -1), new(0, 0), new(-1, 1), new(1, 1)];
        return Box.Around(board.Center + (spots[pos] * new Vector2(330, 410)), 340, 486);
    }
}
