/*
 * Gives each factor its own number, so that a cast yields it: X3 is 3.
 */
namespace Vorl.Grendal.FreeGame;

public enum Multiplication
{
    X1 = 1,
    X2,
    X3,
    X4,
    X5,
}
