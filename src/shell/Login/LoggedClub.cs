namespace Vorl.Shell;

/// <summary>The club at which the lobby last logged a player in, with the name that its lookup gave.</summary>
public sealed class LoggedClub
{
    public string Name { get; set; } = "";

    public string Server { get; set; } = "";
}
