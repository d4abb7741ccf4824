using System.Globalization;
using System.Text;

namespace Vorl.Shell;

/// <summary>Where the club is, who is logged in, and the two balances. Nothing here is saved.</summary>
public sealed class Config(Deployment deployment)
{
    // Spelled out, so that it does not depend on the machine's culture data. The blank is where "R$" would end.
    private static readonly NumberFormatInfo Reais = NumberFormatInfo.ReadOnly(new NumberFormatInfo
    {
        CurrencySymbol = "",
        CurrencyDecimalSeparator = ",",
        CurrencyGroupSeparator = ".",
        CurrencyPositivePattern = 2,
        CurrencyNegativePattern = 9,
    });

    /// <summary>
    /// <see cref="User"/> or <see cref="Server"/> has changed: what was known belongs to somebody else.
    /// </summary>
    public event Action? AccountChanged;

    public event Action? LoggedOff;

    /// <summary>The club server's base address, ending in "/".</summary>
    public string Server
    {
        get;
        set => SetAccount(ref field, value);
    } = deployment.ProductSite ?? "";

    public string urlVersion { get; } = deployment.ProductSite + "apk/";

    public string urlClube { get; } = deployment.ProductSite + "apk/clubes.php?id=";

    public string urlContact { get; } = deployment.ContactUrl;

    /// <summary>The caption of the last club: its name, " | " and its number.</summary>
    public string textToShow { get; set; } = "Uutjmh | 6277";

    /// <summary>The version that the club server must expect.</summary>
    public string AppVer { get; } = "6.76";

    /// <summary>The build, as the update check knows it.</summary>
    public string appVer_sid { get; } = "50.64";

    public string DevID { get; set; } = "5679459197";

    public string User
    {
        get;
        set => SetAccount(ref field, value);
    } = "";

    public string Pass { get; set; } = "";

    public string Pass_Salt { get; } = deployment.PassSalt;

    /// <summary>The password's hash as of the last request built.</summary>
    public string finalPass { get; set; } = "";

    public bool logado
    {
        get;
        set
        {
            var leaving = field && !value;
            field = value;
            if (leaving)
            {
                LoggedOff?.Invoke();
            }
        }
    }

    /// <summary>The lobby has yet to open its login panel by itself.</summary>
    public bool firstLogin { get; set; } = true;

    public string? idJogador { get; set; }

    public int Idioma { get; set; }

    public string moeda { get; set; } = "pt_BR";

    /// <summary>How the club names the three bingo prizes.</summary>
    public int nomePremios { get; set; }

    /// <summary>The club offers instant payment.</summary>
    public bool pixEnabled { get; set; }

    /// <summary>The real balance, which the bingo clients play with.</summary>
    public decimal Creditos { get; set; }

    /// <summary>The coin balance, which every other game plays with. The credit service owns it.</summary>
    public int ficCred { get; set; }

    /// <summary>The club has the coin mode on.</summary>
    public bool showFicticios { get; set; }

    /// <summary>Which of the two balances the lobby shows.</summary>
    public bool lastMode { get; set; }

    /// <summary>The coin mode's welcome has yet to be shown.</summary>
    public bool firstTime { get; set; } = true;

    /// <summary>The daily wheel's prize, until the lobby pays it.</summary>
    public float GanhoRoleta { get; set; }

    /// <summary>The roulette's accumulated-prize number; 100 until one is drawn.</summary>
    public int numAcumulado { get; set; } = 100;

    /// <summary>The club's clock, which the bingo monitor advances; valid once <see cref="isTimeSet"/>.</summary>
    public DateTime serverTime { get; set; }

    public bool isTimeSet { get; set; }

    /// <summary>The wait screen that covers a change of scene.</summary>
    public Node? lockScreen { get; set; }

    /// <summary>The club's login splash.</summary>
    public SKImage? splTexture { get; set; }

    /// <summary>A login has replaced <see cref="splTexture"/>.</summary>
    public bool trocouSpl { get; set; }

    /// <summary>The digest of the text in ASCII, where any other character counts as "?", in lower-case hex.</summary>
    public static string SHA1(string text) =>
        Convert.ToHexStringLower(System.Security.Cryptography.SHA1.HashData(Encoding.ASCII.GetBytes(text)));

    /// <summary>Brazilian currency without its symbol, the blank behind the symbol kept: " 1.234,50".</summary>
    public static string toCurrency(decimal value) => value.ToString("C2", Reais);

    /// <summary>Recomputes <see cref="finalPass"/>.</summary>
    public string HashPassword() => finalPass = SHA1(Pass + Pass_Salt);

    /// <summary>What every log-off does. The user and the password stay until the next login.</summary>
    public void LogOff()
    {
        Creditos = 0;
        logado = false;
    }

    private void SetAccount(ref string part, string value)
    {
        if (part != value)
        {
            part = value;
            AccountChanged?.Invoke();
        }
    }
}
