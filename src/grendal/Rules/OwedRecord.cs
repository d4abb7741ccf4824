namespace Vorl.Grendal;

/// <summary>
/// What the play in progress owes, as the store keeps it: what leaving now would count into the credits, the free game
/// that leaving would play out, the bonuses still to draw and the free game's values that its choice has shown.
/// </summary>
/// <param name="FreeGain">What the free spins have won, the multiplication still owed included.</param>
/// <param name="FreeMultiplication">0 when no free game runs.</param>
/// <param name="RepetitionsShown">0 while the value is still hidden; so is <paramref name="MultiplicationShown"/>.</param>
public readonly record struct OwedRecord(
    int Owed,
    int FreeRepetition,
    int FreeRepetitions,
    int FreeMultiplication,
    int FreeGain,
    DueBonus Due,
    int RepetitionsShown,
    int MultiplicationShown)
{
    public bool FreeGameRuns => FreeMultiplication > 0;

    public static OwedRecord Load(Database store) => new(
        store.GetInt(GameKey.Owed),
        store.GetInt(GameKey.FreeRepetition),
        store.GetInt(GameKey.FreeRepetitions),
        store.GetInt(GameKey.FreeMultiplication),
        store.GetInt(GameKey.FreeGain),
        (DueBonus)store.GetInt(GameKey.BonusesDue),
        store.GetInt(GameKey.FreeRepetitionsShown),
        store.GetInt(GameKey.FreeMultiplicationShown));

    /// <summary>Writes every value in one save.</summary>
    public void Save(Database store)
    {
        using var save = store.Together();
        store.SetInt(GameKey.Owed, Owed);
        store.SetInt(GameKey.FreeRepetition, FreeRepetition);
        store.SetInt(GameKey.FreeRepetitions, FreeRepetitions);
        store.SetInt(GameKey.FreeMultiplication, FreeMultiplication);
        store.SetInt(GameKey.FreeGain, FreeGain);
        store.SetInt(GameKey.BonusesDue, (int)Due);
        store.SetInt(GameKey.FreeRepetitionsShown, RepetitionsShown);
        store.SetInt(GameKey.FreeMultiplicationShown, MultiplicationShown);
    }
}
