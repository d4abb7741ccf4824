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

    protected string Pick(string portuguese, string english, string spanish) => lng switch
    {
        Portuguese => portuguese,
        English => english,
        _ => spanish,
    };
}
