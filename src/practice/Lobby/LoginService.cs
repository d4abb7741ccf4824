/*
 * Answers the language request, the login and the money balance. The first two are mapped
 * unsigned: language needs no account, and the login does its own check from "id" and "si". The
 * balance goes through the signed wrapper, and both it and the login's welcome format the amount
 * by the same helper.
 */
namespace Vorl.Practice;

/// <summary>The language, the login and the real balance.</summary>
internal sealed class LoginService(ClubContext club) : IClubService
{
    private const string Currency = "pt_BR";
    private const string RoundRules = "quadra_linha_bingo";
    private const string NoInstantPayment = "0";
    private const string Unused = "0";

    /// <summary>
    /// Read afresh for each reply, so a policy changed while the club runs shows in the next one.
    /// </summary>
    private ClubPolicy Policy => club.Policy;

    public void Map(Routes routes)
    {
        routes.Map("rotinas_987/linguagem.php", Language);
        routes.Map("rotinas_987/identificaCliente.php", LogIn);
        routes.Map("rotinas_987/getUserInfo.php", club.Signed(UserInfo));
    }

    private ClubReply Language(ClubRequest request) =>
        ClubReply.Fields('|', "OK", Policy.Language, Currency, Unused, Policy.PrizeNaming, Policy.VoiceSet);

    /// <summary>
    /// The account is used only in the admitted case. Any outcome without a case of its own is
    /// answered "NOSI|".
    /// </summary>
    private ClubReply LogIn(ClubRequest request) =>
        club.Accounts.Check(request["id"], request["si"], request["rv"], out var account) switch
        {
            Admission.Admitted => Welcome(account!, request["v"]),
            Admission.NotReleased => ClubReply.Plain("NOSH|"),
            Admission.UnknownReseller => ClubReply.Plain("NORV|"),
            _ => ClubReply.Plain("NOSI|"),
        };

    // The app's logins each have a version of their own, and the practice club expects whichever one asks.
    private ClubReply Welcome(Account account, string version) => ClubReply.Fields(
        '|',
        "OKSI",
        account.Id,
        account.User,
        Balance(account),
        version,
        PracticeClub.Name,
        RoundRules,
        Policy.Language,
        Currency,
        Policy.PrizeNaming,
        Unused,
        Policy.CoinMode ? "1" : "0",
        NoInstantPayment);

    private ClubReply UserInfo(ClubRequest request, Account account) =>
        ClubReply.Success(new { saldo = Balance(account) });

    private string Balance(Account account) => club.Money(club.Ledger.Balance(account.Id, Wallet.Money));
}
