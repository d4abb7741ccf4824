namespace Vorl.ReelSlots.Kit;

/// <summary>A pay line: the row that it crosses on each reel. A vertical line pays the rows' <c>vPay</c>.</summary>
public sealed record LineBehavior(int number, int[] rayCasters, bool VerticalLine = false)
{
    /// <summary>Reads lines written as one digit a reel, and numbers them from 1.</summary>
    public static LineBehavior[] Parse(string lines) =>
        [.. lines.Split(' ').Select((rows, i) => new LineBehavior(i + 1, [.. rows.Select(row => row - '0')]))];
}
