namespace Vorl.Dev;

/// <summary>The ratio of two sums and its standard error, for rounds whose stakes vary as well as their wins.</summary>
public sealed class RatioEstimate
{
    private double won;
    private double staked;
    private double wonSquared;
    private double stakedSquared;
    private double product;

    public double Ratio => won / staked;

    public double StandardError
    {
        get
        {
            double squaredResiduals = wonSquared - (2 * Ratio * product) + (Ratio * Ratio * stakedSquared);
            return Math.Sqrt(Math.Max(0, squaredResiduals)) / staked;
        }
    }

    public void Add(double win, double stake)
    {
        won += win;
        staked += stake;
        wonSquared += win * win;
        stakedSquared += stake * stake;
        product += win * stake;
    }
}
