/*
 * Answers the product site's unsigned routes: a lookup that knows a single club number and replies
 * with the request's own site, and two update routes that share one handler.
 */
namespace Vorl.Practice;

/// <summary>What the product site does: the club lookup and the update checks.</summary>
internal sealed class SiteService(ClubContext club) : IClubService
{
    public void Map(Routes routes)
    {
        routes.Map("apk/clubes.php", LookUp);
        routes.Map("apk/updatecliente5.php", CheckUpdate);
        routes.Map("apk/updatecliente2.php", CheckUpdate);
    }

    private static ClubReply LookUp(ClubRequest request) => request["id"] == PracticeClub.Number
        ? ClubReply.Fields('|', request.Site, PracticeClub.Name)
        : ClubReply.Plain("erro");

    /// <summary>
    /// With no package set in the policy, the reply is "Atualizado!".
    /// </summary>
    private ClubReply CheckUpdate(ClubRequest request) => club.Policy.OfferedPackage is { } package
        ? ClubReply.Fields(';', "Atualizar", package)
        : ClubReply.Plain("Atualizado!");
}
