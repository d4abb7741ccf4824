using Vorl.Practice;

namespace Vorl.LampRing.Tests;

/// <summary>
/// A bonus left pending, by leaving the machine or by a power cut, belongs to the player whose stake earned it: another
/// player of the device who opens the game plays on, and the owner gets the bonus back, and its prize.
/// </summary>
public sealed class PendingBonusTests
{
    private const int Cauldron = 1;
    private const int CauldronPrize = 500;
    private static readonly (string, string) Ana = ("ana", "senha");

    /// <param name="anaEarns">Ana earns a bonus of her own too, and leaves it pending, so that both wait.</param>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_pending_bonus_is_offered_and_paid_to_its_player_alone(bool cut, bool anaEarns)
    {
        using var app = new VirtualApp();
        var ana = app.Club.Accounts.Open(Ana.Item1, Ana.Item2).Id;
        var player = app.Account;
        var before = app.Enter("vultrena").Balance;
        var stake = app.Machine.Stakes.Total;
        LeavePending(app, cut);

        SwitchTo(app, Ana);
        app.Open("vultrena");
        AssertNotOffered(app);
        if (anaEarns)
        {
            LeavePending(app, cut);
        }

        SwitchTo(app, player);
        app.Open("vultrena");
        PlayCauldron(app);
        Assert.Equal(before - stake + CauldronPrize, app.Balance);

        SwitchTo(app, Ana);
        app.Open("vultrena");
        if (anaEarns)
        {
            PlayCauldron(app);
        }

        AssertNotOffered(app);
        Assert.Equal(
            AccountBook.OpeningCoins + (anaEarns ? CauldronPrize - stake : 0), app.Club.Ledger.Balance(ana, Wallet.Coins));
    }

    /// <summary>
    /// A bonus kept as the device's, as it was before a bonus was its player's, under way or set aside by another game:
    /// it goes to the player whose record of the bonus names its stake, or, where no record does, to the first player
    /// who opens the game.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void A_bonus_kept_for_the_device_goes_to_the_player_whose_stake_earned_it(bool setAside, bool named)
    {
        using var app = new VirtualApp();
        var ana = app.Club.Accounts.Open(Ana.Item1, Ana.Item2).Id;
        var player = app.Account;
        var before = app.Enter("vultrena").Balance;
        var stake = app.Machine.Stakes.Total;
        LeavePending(app, cut: true);
        AsKeptForTheDevice(app.Stored, setAside, named);

        SwitchTo(app, Ana);
        app.Open("vultrena");
        if (named)
        {
            AssertNotOffered(app);
            SwitchTo(app, player);
            app.Open("vultrena");
        }

        PlayCauldron(app);
        var paid = (app.Balance, app.Club.Ledger.Balance(ana, Wallet.Coins));
        Assert.Equal(
            named ? (before - stake + CauldronPrize, AccountBook.OpeningCoins) : (before - stake, AccountBook.OpeningCoins + CauldronPrize),
            paid);
    }

    /// <summary>Earns the cauldron bonus, and leaves it pending once it shows its picks.</summary>
    private static void LeavePending(VirtualApp app, bool cut)
    {
        app.Await("play");
        app.Earn(Vultrena.Game, Cauldron, RingApp.Unshuffled(5));
        app.Await("pick0");
        if (cut)
        {
            app.Restart();
        }
        else
        {
            app.Open(SceneCatalog.Lobby);
        }

        app.Wait(2);
    }

    private static void SwitchTo(VirtualApp app, (string, string)? account)
    {
        app.Open(SceneCatalog.Lobby);
        app.Services.Config.LogOff();
        app.Account = account;
    }

    private static void AssertNotOffered(VirtualApp app)
    {
        app.Await("play");
        Assert.Equal(RingPhase.Ready, app.Machine.Phase);
        Assert.False(app.CanPress("pick0"));
    }

    private static void PlayCauldron(VirtualApp app)
    {
        app.PressWhenOffered("pick0");
        app.Finish();
        app.Wait(2);
    }

    /// <summary>
    /// Stores the pending bonus as the device's: with no player beside it, or else set aside under the game's name,
    /// and with or without the record of the bonus that names its stake and its player.
    /// </summary>
    private static void AsKeptForTheDevice(SettingsStore stored, bool setAside, bool named)
    {
        stored.DeleteKey("lastBonusPlayer");
        if (setAside)
        {
            string[] marks = ["lastBonus", "lastBonus_b"];
            var keys = marks.SelectMany(mark =>
                (string[])[mark, mark + "Keys", .. stored.GetString(mark + "Keys").Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
            foreach (var key in keys.ToList())
            {
                stored.MoveKey(key, "aside.vultrena." + key);
            }

            stored.DeleteKey("lastBonusGame");
        }

        if (!named)
        {
            foreach (var key in stored.Keys.Where(key => key.EndsWith("|vultrena.bonus", StringComparison.Ordinal)).ToList())
            {
                stored.DeleteKey(key);
            }
        }

        stored.Save();
    }
}
