namespace Vorl.Shell;

internal enum RoundPhase
{
    Unknown,
    None,
    ComingSoon,
    OnSale,
    Drawing,
}
