namespace Vorl.Practice;

/// <summary>Why a balance moved. The numbers are stored: add new kinds at the end.</summary>
public enum EntryKind
{
    TopUp,
    Stake,
    Prize,
    CoinPack,
    Discount,
}
