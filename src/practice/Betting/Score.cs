namespace Vorl.Practice;

/// <summary>The goals of a match at half time and at its end.</summary>
internal readonly record struct Score(int HalfHome, int HalfAway, int Home, int Away)
{
    public int Goals => Home + Away;

    /// <summary>"1", "X" or "2".</summary>
    public string Winner => Sign(Home, Away);

    public string HalfWinner => Sign(HalfHome, HalfAway);

    private static string Sign(int home, int away) => home > away ? "1" : home < away ? "2" : "X";
}
