/*
 * Names the suits; DobraRaffler casts a draw from 0 to 3 to them, so the values must stay in that
 * range.
 */
namespace Vorl.Grendal.Dobra;

public enum SuitPradim
{
    Spade,
    Heart,
    Diamond,
    Club,
}
