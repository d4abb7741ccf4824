namespace Vorl.Grendal.LuckyWheel;

/// <summary>The pot, or so many stakes.</summary>
public enum Result
{
    Bonus = 0,
    X2 = 2,
    X3,
    X4,
    X5,
    X6,
    X7,
    X8,
    X9,
    X10,
    X11,
    X12,
    X13,
    X14,
}
