namespace Vorl.Shell;

/// <summary>
/// The practice club's number and its one account. The app and its practice club share it, so that a password
/// changed in the app is the one that every login panel fills in, and the club's other services learn it.
/// </summary>
public sealed class PracticeLogin(string club, string user, string password)
{
    public string Club { get; } = club;

    public string User { get; } = user;

    public string Password { get; private set; } = password;

    /// <summary>The new password, once the club has taken it.</summary>
    public event Action<string>? PasswordChanged;

    /// <summary>Takes a password that the club has accepted for <paramref name="account"/>.</summary>
    public void ChangePassword(string account, string changed)
    {
        if (account == User && changed != Password)
        {
            Password = changed;
            PasswordChanged?.Invoke(changed);
        }
    }
}
