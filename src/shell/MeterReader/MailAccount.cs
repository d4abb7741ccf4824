namespace Vorl.Shell;

/// <summary>The account that mails meter readouts to itself. Not a record, which would print its password.</summary>
public sealed class MailAccount
{
    private const string PasswordKey = "senhaEmail";

    public string servidor { get; init; } = "smtp.gmail.com";

    /// <summary>Sender, recipient and user name.</summary>
    public string email { get; init; } = "leitura@example.com";

    public int porta { get; init; } = 587;

    public string senha { get; init; } = "";

    public static MailAccount Load(SettingsStore settings, Secrets secrets)
    {
        var usual = new MailAccount();
        return new MailAccount
        {
            servidor = settings.GetString("servidor", usual.servidor),
            email = settings.GetString("email", usual.email),
            porta = settings.GetInt("porta", usual.porta),
            senha = secrets.Unprotect(settings.GetString(PasswordKey)),
        };
    }

    /// <summary>
    /// An account without a password keeps the stored one, so an operator can take it out of the deployment's file
    /// after the first start.
    /// </summary>
    public void Store(SettingsStore settings, Secrets secrets)
    {
        settings.SetString("servidor", servidor);
        settings.SetString("email", email);
        settings.SetInt("porta", porta);
        if (senha.Length > 0)
        {
            settings.SetString(PasswordKey, secrets.Protect(senha));
        }

        settings.Save();
    }
}
