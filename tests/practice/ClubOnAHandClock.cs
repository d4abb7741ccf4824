using System.Globalization;

namespace Vorl.Practice.Tests;

/// <summary>A practice club with no data folder, whose clock moves only when a test moves it.</summary>
public abstract class ClubOnAHandClock : IDisposable
{
    protected ClubOnAHandClock() => Club = new PracticeClub(null, Clock, new Random(1));

    protected HandClock Clock { get; } = new();

    protected PracticeClub Club { get; }

    /// <summary>The practice player's money, in cents.</summary>
    protected long Money => Club.Ledger.Balance(Club.Accounts.Player.Id, Wallet.Money);

    /// <summary>The authentication query of the practice player, as the app writes it.</summary>
    protected string Login => $"v=6.76&un=jogador&pw={Club.Accounts.HashOf(Club.Accounts.PlayerPassword!)}&did=1";

    /// <summary>The sports service's login of the practice player.</summary>
    protected string SportsLogin =>
        $"vUsername=jogador&vPassword={AccountBook.Sha1(Club.Accounts.Salt + Club.Accounts.PlayerPassword)}";

    public void Dispose()
    {
        Club.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A form that places a slip of one pick on the first match on offer.</summary>
    protected string Slip(string stake = "2.0")
    {
        var pick = new Outcome(Fixture.Upcoming(League.All[0], Clock.Now, 1).Single(), 0, 0).Id;
        var slip = $$$"""{"ticket_id":-1,"amount":{{{stake}}},"Parts":[{"bet_part":{"id":{{{pick}}}}}]}""";
        return "json=" + Uri.EscapeDataString(slip);
    }

    /// <summary>Everything that the club holds, table by table, to show that a request wrote nothing.</summary>
    protected string Contents(params string[] except)
    {
        var tables = Club.Database.Query(
            "SELECT name FROM sqlite_master WHERE type = 'table' ORDER BY name", row => row.GetString(0));
        return string.Join('\n', tables.Except(except).Select(table => $"{table}: {string.Join(' ', Rows(table))}"));

        List<string> Rows(string table) => Club.Database.Query(
            $"SELECT * FROM {table}",
            row => string.Join(',', Enumerable.Range(0, row.FieldCount).Select(column => row.GetValue(column) switch
            {
                byte[] bytes => Convert.ToHexString(bytes),
                var value => Convert.ToString(value, CultureInfo.InvariantCulture),
            })));
    }
}
