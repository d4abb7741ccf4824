/*
 * Gives each length its own number, so that a cast yields the count of spins.
 */
namespace Vorl.Grendal.FreeGame;

public enum Repetition
{
    Five = 5,
    Ten = 10,
    Fifteen = 15,
}
