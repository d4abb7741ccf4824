namespace Vorl.LampRing;

/// <summary>How one bonus of a game looks and opens.</summary>
/// <param name="Name">In capitals, for its lamp, its bottle and its title.</param>
/// <param name="Help">Its page of the help.</param>
/// <param name="Create">Makes its screen, anew for each opening.</param>
public sealed record RingBonus(string Name, Emblem Emblem, string Help, Func<BonusSetup, BonusScreen> Create)
{
    /// <summary>Plays when its bottle fills.</summary>
    public Clip? StartSound { get; init; }

    /// <summary>False when the screen cannot play by itself; the demo then goes on to its next stop.</summary>
    public bool PlaysInDemo { get; init; } = true;

    /// <summary>The jackpot pick, or a game's own subclass of it.</summary>
    public static RingBonus Jackpot(Func<BonusSetup, BonusScreen>? create = null) => new(
        "JACKPOT",
        new Emblem(RingArts.Crown, Ramp.Red),
        "Abra as peças uma a uma. O primeiro trio de joias iguais paga o acumulado daquela joia. " +
        "Este bônus pede pelo menos 2 fichas na primeira casa.",
        create ?? (setup => new Vultrena888Jackpot(setup)));

    public static RingBonus FreeRounds(Emblem emblem) => new(
        "GRÁTIS",
        emblem,
        "Os rolos sorteiam de 1 a 9 rodadas grátis, que multiplicam os prêmios da roda por 1, 2, 3 ou 5. " +
        "As garrafas continuam enchendo, e esta dá mais rodadas.",
        setup => new FreeRoundsScreen(setup))
    {
        PlaysInDemo = false,
    };
}
