using System.Globalization;
using System.Text;

namespace Vorl.Betting;

/// <summary>What the sportsbook remembers between visits, and its text functions.</summary>
public sealed class Globals(Deployment deployment)
{
    public const string SERVICE_PATH = "service/service_kioski.php";
    public const int VERSION_CODE = 336;

    /// <summary>The sportsbook's screens are written in Portuguese, whatever the club's language.</summary>
    public const int Language = 0;

    private static readonly NumberFormatInfo Reais = new()
    {
        CurrencySymbol = "R$",
        CurrencyDecimalSeparator = ",",
        CurrencyGroupSeparator = ".",
        CurrencyPositivePattern = 2,
        CurrencyNegativePattern = 9,
        NumberDecimalSeparator = ",",
    };

    /// <summary>Where a club's betting host is looked up.</summary>
    public string urlClube { get; } = SiteOf(deployment) + "apk/getClubFut.php?sn=";

    /// <summary>The betting host, with no scheme and ending in "/". The club lookup replaces it.</summary>
    public string SERVER_BASE { get; set; } = SiteOf(deployment).Split("://")[^1];

    /// <summary>Nobody, with no balance and no limits, until the first login.</summary>
    public UserInfo userInfo { get; set; } = new(0, 0, "");

    /// <summary>The logged-in user's password hash.</summary>
    public string Password { get; set; } = "";

    /// <summary>A visit left for a sportsbook opened anew, until that one takes it up.</summary>
    public HeldVisit? Held { get; set; }

    /// <summary>The stake of the next slip.</summary>
    public float BetVal { get; set; } = 1;

    public string tel1 => deployment.OperatorPhone;

    public string tel2 => deployment.OperatorPhone;

    public Service.Config Login { get; } = new(deployment.PassSalt);

    public static string SHA1(string text) => Config.SHA1(text);

    public static string toCurrency(float value) => value.ToString("C2", Reais);

    public static string toCurrency(decimal value) => value.ToString("C2", Reais);

    /// <summary>The currency text without its sign; the blank behind the sign stays.</summary>
    public static string MoneyText(float value) => toCurrency(value).Replace("R$", "");

    /// <inheritdoc cref="MoneyText(float)"/>
    public static string MoneyText(decimal value) => toCurrency(value).Replace("R$", "");

    public static string PlainNumber(float value) => value.ToString(Reais);

    public static string StartText(DateTime local) => local.ToString("dd/MM/yyyy HH:mm", CultureInfo.InvariantCulture);

    public static DateTime srtToDateTime(string text) => ReadDate(text) ?? throw new FormatException("Not a date.");

    public static DateTime? ReadDate(string? text) =>
        DateTime.TryParseExact(text, "yyyy-M-d H:m:s", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;

    /// <summary>A web page, such as a server's error page, which is never shown to a player.</summary>
    private static bool IsPage(string reply) => reply.TrimStart().StartsWith('<');

    /// <summary>The service's words as a message box shows them: cut short, and a web page not at all.</summary>
    public static string Shown(string said) =>
        IsPage(said) ? FailureCause.BadReply(Language) : ClubRequests.Excerpt(said);

    public static string replaceAccents(string text) => string.Concat(
        (Json.Try(() => text.Normalize(NormalizationForm.FormD)) ?? text)
            .Where(letter => char.GetUnicodeCategory(letter) != UnicodeCategory.NonSpacingMark));

    private static string SiteOf(Deployment deployment) => deployment.BettingSite ?? deployment.ProductSite ?? "";
}
