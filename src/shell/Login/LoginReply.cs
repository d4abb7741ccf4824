namespace Vorl.Shell;

/// <summary>The club's answer to a login, which every login of the app receives in this form.</summary>
public sealed class LoginReply(string text)
{
    private readonly string[] fields = text.Split('|');

    public string Status => fields[0].Trim();

    public bool Accepted => Status.Contains("OKSI");

    /// <summary>The app version that the server expects.</summary>
    public string Version => this[4] ?? "";

    /// <summary>Null when the reply is too short to say.</summary>
    public bool? CoinMode => this[11] is { } mode ? mode.Trim() == "1" : null;

    public bool InstantPayment => this[12]?.Trim() == "1";

    public string? this[int index] => fields.ElementAtOrDefault(index);

    /// <summary>
    /// The login's status word, when it is one of the three refusals that have a message of their own.
    /// </summary>
    public string? KnownRefusal => ((string[])["NOSI", "NOSH", "NORV"]).FirstOrDefault(Status.Contains);

    /// <summary>What to tell a player whose login was not accepted.</summary>
    public string Explain(Translator texts) => KnownRefusal switch
    {
        "NOSI" => texts.getNOSI(),
        "NOSH" => texts.getNOSH(),
        "NORV" => texts.getNoRVD(),
        _ => $"{texts.getOtherLoginError()}({texts.Refusal(Status)})",
    };

    /// <summary>Logs the player in. False, with nothing changed, when a number in the reply is unreadable.</summary>
    public bool TryApply(Config config)
    {
        if (WireValue.Money(this[3]) is not { } balance
            || WireValue.Integer(this[7]) is not { } language
            || WireValue.Integer(this[9]) is not { } prizeNaming)
        {
            return false;
        }

        config.idJogador = fields[1];
        config.Idioma = language;
        config.moeda = fields[8];
        config.nomePremios = prizeNaming;
        config.Creditos = balance;
        config.showFicticios = CoinMode ?? config.showFicticios;
        config.logado = true;
        return true;
    }
}
