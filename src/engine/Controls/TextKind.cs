namespace Vorl.Engine;

/// <summary>What may be typed into a <see cref="TextField"/>.</summary>
public enum TextKind
{
    Any,
    Digits,

    /// <summary>Digits with one comma or point.</summary>
    Decimal,
    LettersAndDigits,
}
