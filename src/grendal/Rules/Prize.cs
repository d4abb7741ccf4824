namespace Vorl.Grendal;

/// <param name="FigureTarget">How many of the figure it takes.</param>
public abstract record Prize(Figure Figure, int FigureTarget, PrizeCheckType CheckType)
{
    public bool Enabled { get; set; } = true;
}
