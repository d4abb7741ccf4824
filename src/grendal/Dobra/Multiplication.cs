namespace Vorl.Grendal.Dobra;

/// <summary>What each step of the double-up makes of the gain at entry.</summary>
public enum Multiplication
{
    Two = 2,
    Four = 4,
    Eight = 8,
    Sixteen = 16,
    Fifty = 50,
}
