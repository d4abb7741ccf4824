/*
 * Sorts a round poll's reply by how it begins; Unknown leaves the monitor's server flag as it was.
 */
namespace Vorl.Shell;

public enum RoundPhase
{
    Unknown,
    None,
    ComingSoon,
    OnSale,
    Drawing,
}
