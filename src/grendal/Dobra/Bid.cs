/*
 * Names the two guesses; a card equal to the reference fulfils either.
 */
namespace Vorl.Grendal.Dobra;

public enum Bid
{
    Smaller,
    Greater,
}
