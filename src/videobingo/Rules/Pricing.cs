namespace Vorl.VideoBingo;

/// <summary>Which near-win values an extra ball is priced on.</summary>
public enum Pricing
{
    /// <summary>As the ladder left them, which favours the small figures.</summary>
    BeforeFollowUp,

    /// <summary>As the follow-up pass left them, which favours the big ones.</summary>
    AfterFollowUp,

    /// <summary>After the follow-up pass if the ball won a figure, else before it.</summary>
    AfterFollowUpOfAWin,
}
