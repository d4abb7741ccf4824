namespace Vorl.Dev;

/// <summary>Money that went to the player and money that was taken, each as a sum of its own.</summary>
public readonly record struct Movement(long Credited, long Debited)
{
    public long Net => Credited - Debited;

    public static Movement operator +(Movement a, Movement b) => new(a.Credited + b.Credited, a.Debited + b.Debited);

    public static Movement operator -(Movement a, Movement b) => new(a.Credited - b.Credited, a.Debited - b.Debited);

    public static Movement Of(long change) => new(Math.Max(0, change), Math.Max(0, -change));
}
