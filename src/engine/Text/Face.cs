namespace Vorl.Engine;

/// <summary>The cuts of the house typeface.</summary>
public enum Face
{
    Regular,
    SemiBold,
    Bold,
    Heavy,
    HeavyItalic,
    Condensed,
}
