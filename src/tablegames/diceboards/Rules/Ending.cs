/*
 * Tells how a Journey stands: None while spins go on, otherwise its end.
 */
namespace Vorl.TableGames.DiceBoards;

public enum Ending
{
    None,
    Death,
    OutOfSpins,
    Bank,
}
