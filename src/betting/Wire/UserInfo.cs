namespace Vorl.Betting;

/// <summary>The logged-in user and the limits of a slip. Amounts are in currency units.</summary>
public sealed record UserInfo(int Id, int GroupId, string Username)
{
    private const float DefaultMaxOdds = 100;

    public float Balance { get; set; }

    public bool ShowAllOptions { get; init; }

    public bool ShowWeekOptions { get; init; }

    public bool ShowTomorrowOptions { get; init; }

    public float maxWin { get; init; }

    public float maxOddsMultiplier { get; init; }

    public float minBet { get; init; }

    public static UserInfo fromJson(JsonElement o) =>
        new(o.Need("id").IntText(), o.Need("group_id").IntText(), o.Need("username").Text())
        {
            Balance = o.Need("balance").DecimalText(),
            ShowAllOptions = o.Need("app_show_all_options").FlagText(),
            ShowWeekOptions = o.Find("app_show_week_options")?.FlagText() ?? true,
            ShowTomorrowOptions = o.Find("app_show_tomorrow_options")?.FlagText() ?? true,
            maxWin = o.Find("maxWin")?.DecimalText() ?? 0,
            maxOddsMultiplier = o.Find("maxOddsBetslip")?.DecimalText() ?? DefaultMaxOdds,
            minBet = o.Find("minBet")?.DecimalText() ?? 0,
        };
}
