namespace Vorl.Engine;

/// <summary>Left or top, middle, right or bottom.</summary>
public enum Align
{
    Start,
    Center,
    End,
}
