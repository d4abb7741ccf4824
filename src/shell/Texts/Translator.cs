using System.Globalization;

namespace Vorl.Shell;

/// <summary>
/// The texts of the bingo clients and the login panels, in the club's language. Clubs know these texts as they are,
/// misspellings and untranslated ones included.
/// </summary>
public partial class Translator
{
    private const int Portuguese = 0;
    private const int English = 1;
    private const int Spanish = 2;
    private const int LongestCode = 24;

    /// <summary>0 Portuguese, 1 English, anything else Spanish; set by the club's language reply.</summary>
    public int lng { get; set; }

    public string getPrizeNum(int prize)
    {
        var number = prize.ToString(CultureInfo.InvariantCulture);
        return prize is >= 1 and <= 3 ? number + Pick("º", "st", "º") : number;
    }

    public virtual string textProgramada(string pct, string cards) => Pick(
            "Desconto de %d% comprando a partir de %c cartelas",
            "%d% Discount when purchasing from %c cards",
            "%d% de Descuento al comprar a partir de %c tarjetas")
        .Replace("%d", pct)
        .Replace("%c", cards);

    /// <summary>The captions of a winning card: its number, and its prize.</summary>
    public string[] translatCard() =>
    [
        Pick("CARTELA Nº", "CARD NUMBER", "NUMERO DEL CARTÓN"),
        Pick("VALOR DO PRÊMIO", "PRIZE VALUE", "VALOR DEL PREMIO"),
    ];

    /// <summary>A failed request's cause in a few words of the texts' language; the transport's own go to the log.</summary>
    public string Cause(Request request) => FailureCause.Of(request, lng);

    /// <summary>
    /// A club's refusal code as the club sent it, when it is a short plain code such as "SD"; anything else, a page
    /// of markup or a long text, is told as a reply that could not be read.
    /// </summary>
    public string Refusal(string code) => Refusal(code, lng);

    /// <summary>The same, told in the given language by a panel whose texts do not follow the club's.</summary>
    public static string Refusal(string code, int language) =>
        code.Trim() is { Length: > 0 and <= LongestCode } plain && plain.All(IsCodeLetter)
            ? plain
            : FailureCause.BadReply(language);

    protected string Pick(string portuguese, string english, string spanish) => Pick(lng, portuguese, english, spanish);

    private static bool IsCodeLetter(char letter) => char.IsLetterOrDigit(letter) || letter is ' ' or '_' or '-' or '.';
}
