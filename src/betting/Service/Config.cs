namespace Vorl.Betting.Service;

/// <summary>The sportsbook's own login, apart from the club's. The password itself is not kept.</summary>
public sealed class Config(string Pass_Salt)
{
    public const string AppVer = "216";

    public string User { get; private set; } = "";

    public string finalPass { get; private set; } = "";

    public string DevID { get; set; } = "5679459197";

    public bool salvarLogin { get; set; }

    /// <summary>The salt comes first here; in the club's hash it comes last.</summary>
    public void SetLogin(string user, string password) =>
        (User, finalPass) = (user, Globals.SHA1(Pass_Salt + password));
}
