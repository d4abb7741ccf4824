/*
 * Reads the user and the app's options from the service's JSON. fromJson has no Json.Try around
 * it, so a required member that is missing, or a value of the wrong kind, throws to the caller.
 * Optional members fall back to a default when absent or null. Balance can be set later, while the
 * other properties are fixed once the record is made.
 */
namespace Vorl.Betting;

/// <summary>The logged-in user and the limits of a slip. Amounts are in currency units.</summary>
public sealed record UserInfo(int Id, int GroupId, string Username)
{
    /// <summary>
    /// Used when maxOddsBetslip is absent or null; maxWin and minBet fall back to 0 instead.
    /// </summary>
    private const float DefaultMaxOdds = 100;
    private const string PayTicketOption = "showAppPayTicketButton";

    /// <summary>Real money, exact to the cent at any size.</summary>
    public decimal Balance { get; set; }

    public bool ShowAllOptions { get; init; }

    public bool ShowWeekOptions { get; init; }

    public bool ShowTomorrowOptions { get; init; }

    public bool ShowTicketOptions { get; init; }

    /// <summary>
    /// Takes the number 1 as well as the text "1", where the options read with FlagText throw on a
    /// number.
    /// </summary>
    public bool ShowUserBalance { get; init; }

    public bool Rule1Active { get; init; }

    public string? TicketMessage { get; init; }

    /// <summary>
    /// Holds the pay ticket option when its member is 1, and is empty otherwise.
    /// </summary>
    public IReadOnlyList<string> EnabledMenuOptions { get; init; } = [];

    public float maxWin { get; init; }

    public float maxOddsMultiplier { get; init; }

    public float minBet { get; init; }

    public static UserInfo fromJson(JsonElement o) =>
        new(o.Need("id").IntText(), o.Need("group_id").IntText(), o.Need("username").Text())
        {
            Balance = o.Need("balance").MoneyText(),
            ShowAllOptions = o.Need("app_show_all_options").FlagText(),
            ShowWeekOptions = o.Find("app_show_week_options")?.FlagText() ?? true,
            ShowTomorrowOptions = o.Find("app_show_tomorrow_options")?.FlagText() ?? true,
            ShowTicketOptions = o.Find("checkTicket")?.FlagText() ?? true,
            ShowUserBalance = o.Find("showAppUserBalance")?.IsOne ?? true,
            Rule1Active = o.Find("rule1Active")?.FlagText() ?? false,
            TicketMessage = o.Find("ticketMessage")?.Text().Replace("<br/>", "\n"),
            EnabledMenuOptions = o.Find(PayTicketOption) is { IsOne: true } ? [PayTicketOption] : [],
            maxWin = o.Find("maxWin")?.DecimalText() ?? 0,
            maxOddsMultiplier = o.Find("maxOddsBetslip")?.DecimalText() ?? DefaultMaxOdds,
            minBet = o.Find("minBet")?.DecimalText() ?? 0,
        };
}
