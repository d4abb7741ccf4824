namespace Vorl.Engine;

/// <summary>Something under way that a sequence can wait for.</summary>
public interface IAwaitable
{
    bool IsDone { get; }
}
