/*
 * Describes a league's country, compared by value when leagues are grouped.
 */
namespace Vorl.Practice;

internal sealed record Country(int Id, string Name, string Flag);
