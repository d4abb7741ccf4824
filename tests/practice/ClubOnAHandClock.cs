namespace Vorl.Practice.Tests;

/// <summary>A practice club with no data folder, whose clock moves only when a test moves it.</summary>
public abstract class ClubOnAHandClock : IDisposable
{
    protected ClubOnAHandClock() => Club = new PracticeClub(null, Clock, new Random(1));

    protected HandClock Clock { get; } = new();

    protected PracticeClub Club { get; }

    /// <summary>The practice player's money, in cents.</summary>
    protected long Money => Club.Ledger.Balance(Club.Accounts.Player.Id, Wallet.Money);

    public void Dispose()
    {
        Club.Dispose();
        GC.SuppressFinalize(this);
    }
}
