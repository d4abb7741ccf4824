namespace Vorl.Engine;

/// <summary>The language of a <see cref="Speech"/>.</summary>
public enum Tongue
{
    Portuguese,
    English,
    Spanish,
}
