namespace Vorl.Shell;

/// <summary>
/// What all of the app's login panels remember between runs. The password is only ever stored protected.
/// </summary>
public sealed class SavedLogin(SettingsStore settings, Secrets secrets)
{
    private const string UserKey = "login";
    private const string PasswordKey = "senha";
    private const string SavedKey = "salvouLogin";
    private const string ServerKey = "server2";
    private const string ClubNameKey = "fantasia";
    private const string ClubNumberKey = "serverid";
    private const string FirstKey = "primeira";
    private const string ResellerKey = "revenda";
    private const string EverSavedKey = "jalogou";

    private readonly PlayerPrefs2 flags = new(settings);

    /// <summary>A user and a password are saved.</summary>
    public bool IsSaved => flags.GetBool(SavedKey);

    /// <summary>A login was saved at some time: the panels then show the club and the reseller as buttons.</summary>
    public bool WasEverSaved => settings.GetString(EverSavedKey, "nao") == "sim";

    /// <summary>The saved club's caption; null until a login has been saved for the first time.</summary>
    public string? Caption => settings.HasKey(FirstKey) ? ClubCode.Caption(ClubName ?? "", ClubNumber ?? "") : null;

    public string User => settings.GetString(UserKey);

    public string Password => secrets.Unprotect(settings.GetString(PasswordKey));

    public string Reseller => settings.GetString(ResellerKey);

    public string? Server => Optional(ServerKey);

    public string? ClubName => Optional(ClubNameKey);

    public string? ClubNumber => Optional(ClubNumberKey);

    /// <summary>The captions of the clubs logged in to.</summary>
    public SavedList Clubs { get; } = new(settings, "userListCountClube", "userListClube");

    public SavedList Resellers { get; } = new(settings, "userListCountRV", "userListRv");

    public void Save(string user, string password, FoundClub club, string clubNumber, string reseller)
    {
        settings.SetString(UserKey, user);
        settings.SetString(PasswordKey, secrets.Protect(password));
        flags.SetBool(SavedKey, true);
        settings.SetString(ServerKey, club.Server);
        settings.SetString(ClubNameKey, club.Name);
        settings.SetString(ClubNumberKey, clubNumber);
        settings.SetString(FirstKey, "nao");
        settings.SetString(ResellerKey, reseller);
        settings.SetString(EverSavedKey, "sim");
        settings.Save();
    }

    /// <summary>Keeps the saved login good after a change of password, if it is this user's.</summary>
    public void ChangePassword(string user, string password)
    {
        if (IsSaved && User == user)
        {
            settings.SetString(PasswordKey, secrets.Protect(password));
            settings.Save();
        }
    }

    /// <summary>Forgets the user, the password and the club. The reseller and the two lists stay.</summary>
    public void Forget()
    {
        settings.DeleteKey(ServerKey);
        settings.DeleteKey(ClubNameKey);
        settings.DeleteKey(ClubNumberKey);
        settings.SetString(UserKey, "");
        settings.SetString(PasswordKey, "");
        flags.SetBool(SavedKey, false);
        settings.Save();
    }

    private string? Optional(string key) => settings.HasKey(key) ? settings.GetString(key) : null;
}
