namespace Vorl.Grendal;

/// <summary>
/// What is set aside for a bonus, apart for each choice of lines and bet. The names are the stored keys.
/// </summary>
public enum Reserve
{
    IncJP,
    IncFG,
    IncLW,
}
