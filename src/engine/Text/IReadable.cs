namespace Vorl.Engine;

/// <summary>A node that shows words or a number, which tests and scripts can read.</summary>
public interface IReadable
{
    string Text { get; }
}
