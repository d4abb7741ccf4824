namespace Vorl.TableGames.Brasum;

/// <summary>
/// What a hand changed in the machine's record beside its prize, all of it its stake's: a refusal of the stake takes it
/// back, so that only hands that the club took feed the pots, arm them, count towards the forced prize and steer the
/// returns. The hand also counts one play and its total bet in the sums.
/// </summary>
/// <param name="Upper">What the hand moved the upper pot by, in hundredths: what its stake fed it, less what it won.</param>
/// <param name="Skulls">What it moved the skulls' pot by, likewise.</param>
/// <param name="SkullsWere">
/// The skulls lit before the hand, when it lit the last of them and so emptied the row as it took the pot; else null,
/// since a skull short of the row pays nothing by itself and stays lit.
/// </param>
public readonly record struct HandFed(int Upper, int Skulls, int? SkullsWere);
