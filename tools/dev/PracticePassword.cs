using Vorl.Practice;

namespace Vorl.Dev;

internal static class PracticePassword
{
    /// <summary>The practice account's password, which the tools log in with.</summary>
    /// <exception cref="DevException">A request alone changed it, and the club knows only its hash.</exception>
    public static string Of(PracticeClub club) => club.Accounts.PlayerPassword
        ?? throw new DevException(
            "The practice password was changed by a request alone, and the club knows only its hash.");
}
