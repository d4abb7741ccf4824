namespace Vorl.Practice;

/// <summary>A bingo hall with no round on, which still tells the time that the daily bonuses run on.</summary>
internal sealed class EmptyHallService(ClubContext club) : IClubService
{
    public void Map(Routes routes)
    {
        var refusal = ClubReply.Plain("NO|US|");
        routes.Map("rotinas_987/proximaRodada.php", club.Signed(RoundZero, refusal));
        routes.Map("rotinas_987/cartelasCompradas.php", club.Signed((_, _) => ClubReply.Plain("NO|RD"), refusal));
    }

    // The "NO" record carries no time. A draw record of round 0 does, and the lobby shows it as no round.
    private ClubReply RoundZero(ClubRequest request, Account account)
    {
        var now = WireText.Time(club.Now);
        return ClubReply.Fields('@', "RD", now, 0, 0, 0, 0, 0, 0, "JOGANDO RODADA: 0", "", "", now, now, 0, 0, 0);
    }
}
