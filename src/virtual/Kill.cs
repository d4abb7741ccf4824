namespace Vorl.Virtual;

/// <summary>Which kill of a round this is, and where it fell.</summary>
public sealed record Kill(int Index, int Count, int Step, string What)
{
    public override string ToString() => What;
}
