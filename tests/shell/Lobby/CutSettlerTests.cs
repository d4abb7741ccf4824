/*
 * Checks how a stored play record turns into coins once the player is back in the lobby. Entering
 * the lobby leads to the game's SettleCut hook, PayRecord, which loads the record and settles it
 * for the number in its text. The tests then compare the coin balance with what is on disk, since
 * a credit and the save that ends its record must neither repeat nor lose a payment. xUnit builds
 * the class anew for each test case, so no records or coins carry over between them.
 */
using System.Globalization;
using Vorl.Practice;

namespace Vorl.Shell.Tests;

public sealed class CutSettlerTests : IDisposable
{
    private const string Game = "cut";

    private readonly VirtualApp app = LobbyRig.Start(more: LobbyRig.Game(Game) with { SettleCut = PayRecord });

    private long Gain => app.Balance - AccountBook.OpeningCoins;

    public void Dispose() => app.Dispose();

    [Fact]
    public void ARecordLeftByACutIsPaidOnceInTheLobbyToItsOwnPlayer()
    {
        var owner = app.Account;
        app.Services.PlayRecords.Save(Game, "300", []);
        app.PowerCut();
        app.Club.Accounts.Open("maria", "segredo");
        app.Account = ("maria", "segredo");
        app.EnterLobby();
        // Maria is logged in on the same device and the 300 record is still on disk, but it
        // belongs to the first player.
        Assert.Equal(0, Gain);

        app.PowerCut();
        app.Account = owner;
        app.EnterLobby();
        Assert.Equal(300, Gain);
        Assert.Null(app.Services.PlayRecords.Load(Game));

        // The second start looks for a record again: paid twice, the gain would be 600.
        app.Restart();
        app.EnterLobby();
        Assert.Equal(300, Gain);
    }

    [Fact]
    public void ARecordWaitsForTheCreditGate()
    {
        app.Services.PlayRecords.Save(Game, "120", []);
        // This reply is no valid balance, so the credit gate stays shut and the record has to
        // remain stored although the login itself went through.
        app.Network.Answer("getClientCredits", "BANCO DE DADOS");
        app.Restart();
        app.Services.LogIn(app.Account!.Value.User, app.Account.Value.Password);
        app.Wait(5);
        Assert.NotNull(app.Services.PlayRecords.Load(Game));

        app.Network.Mend();
        app.WaitUntil(() => app.Services.PlayRecords.Load(Game) is null);
        app.Wait(1);
        Assert.Equal(120, Gain);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASettlingIsToldBeforeTheSaveThatEndsItAndCreditedAfterIt(bool ownStore)
    {
        const string Mark = "bonusMark";
        app.Services.PlayRecords.Save(Game, "250", []);
        app.Stage.Settings.SetInt(Mark, 2);
        app.Stage.Settings.Save();
        (bool Record, bool Mark) Saved()
        {
            // A second store over the same files reads what has reached the disk, not what the
            // app's own store holds in memory.
            var saved = new SettingsStore(app.Files, app.Stage.Log);
            return (saved.Keys.Any(key => key.EndsWith($"|{Game}", StringComparison.Ordinal)), saved.HasKey(Mark));
        }

        List<(int Coins, (bool, bool) Saved, int Balance)> told = [];
        app.Services.PlayRecords.Settling += coins => told.Add((coins, Saved(), app.Services.Config.ficCred));
        var before = app.Services.Config.ficCred;

        if (ownStore)
        {
            // The deletion stays in memory until SettleStored saves. The mark is therefore still
            // on disk when Settling is raised and gone afterwards, which shows that the caller's
            // change and the settling share one save.
            app.Stage.Settings.DeleteKey(Mark);
            app.Services.PlayRecords.SettleStored(250);
        }
        else
        {
            app.Services.PlayRecords.Settle(Game, 250);
        }

        Assert.Equal((250, (true, true), before), Assert.Single(told));
        // With ownStore the record stays and the mark goes; with Settle it is the other way round.
        Assert.Equal((ownStore, !ownStore), Saved());
        Assert.Equal(before + 250, app.Services.Config.ficCred);
        app.Wait(2);
        Assert.Equal(250, Gain);
    }

    [Fact]
    public void ASaveThatLetsGoOfPartOfARecordTellsItsCreditBeforeTheSave()
    {
        app.Services.PlayRecords.Save(Game, "400", []);
        string? Saved() => new SettingsStore(app.Files, app.Stage.Log).Keys
            .Where(key => key.EndsWith($"|{Game}", StringComparison.Ordinal))
            .Select(key => new SettingsStore(app.Files, app.Stage.Log).GetString(key)).SingleOrDefault();
        List<(int Coins, string? Saved)> told = [];
        app.Services.PlayRecords.Settling += coins => told.Add((coins, Saved()));

        // Of the stored 400, 150 is released as credit and 250 stays. The later save to 260 passes
        // no credits, so it must raise no second Settling.
        app.Services.PlayRecords.Save(Game, "250", [], credits: 150);
        app.Services.PlayRecords.Save(Game, "260", []);

        Assert.Equal((150, "400"), Assert.Single(told));
        Assert.Equal("260", Saved());
    }

    /// <summary>
    /// Returns true with or without a record; a null from Load just means that there is nothing to
    /// pay.
    /// </summary>
    private static bool PayRecord(ShellServices services)
    {
        if (services.PlayRecords.Load(Game) is { } record)
        {
            services.PlayRecords.Settle(Game, int.Parse(record, CultureInfo.InvariantCulture));
        }

        return true;
    }
}
