using Vorl.Practice;

namespace Vorl.Shell.Tests;

public sealed class LobbyEntranceTests
{
    [Fact]
    public void ANewcomerEntersWithOnePressAndCanHandOverToAnotherPlayer()
    {
        using var app = new VirtualApp();
        app.Club.Accounts.SetLevel(app.Club.Accounts.Player.Id, 7);
        app.Set("diaria", BonusLobby.FarAhead);
        var ana = app.Club.Accounts.Open("ana", "senha");
        app.Club.Ledger.Credit(ana.Id, Wallet.Money, EntryKind.TopUp, 23_45);
        app.Start();
        app.Wait(1);

        app.Press("login");
        app.Wait(2);
        Assert.True(app.Shows("1.000,00") && app.Shows("20000") && app.Shows("SORTEIO EM"));

        app.Press("menu");
        app.Wait(1);
        app.Press("menu.login");
        Assert.False(app.Shows("1.000,00") || app.Shows("SORTEIO EM"));
        app.Fill("txtLogin", "ana");
        app.Fill("txtPass", "senha");
        app.Key(Key.Enter);
        app.Wait(2);

        Assert.True(app.Shows("1.023,45"));
        Assert.Equal(1, app.Services.PlayerStats.playerLVL);
    }

    [Fact]
    public void WithNobodyLoggedInEnterOpensTheLoginAndEnterLogsIn()
    {
        using var app = new VirtualApp();
        app.Set("diaria", BonusLobby.FarAhead);
        app.Start();
        app.Wait(1);
        app.Key(Key.Escape);
        app.Wait(1);
        Assert.False(app.CanPress("login"));

        app.Key(Key.Enter);
        app.Wait(1);
        app.Key(Key.Enter);
        app.Wait(2);
        Assert.True(app.Services.Config.logado);

        app.Key(Key.Tab);
        Assert.NotEqual("enter", app.Stage.Input.Focused?.Name);
    }

    /// <summary>
    /// On a first start the calendar comes over the note on the coins: the note waits under it, and stands its three
    /// seconds in sight once the keys have collected the day.
    /// </summary>
    [Fact]
    public void TheNoteOnTheCoinsStandsItsTimeInSightAfterTheCalendar()
    {
        using var app = new VirtualApp();
        app.Open(SceneCatalog.Lobby);
        app.WaitUntil(() => app.CanPress("calendarCollect"));
        app.Wait(4);
        app.Key(Key.Enter);
        app.Key(Key.Enter);
        app.WaitUntil(() => !app.Shows("BÔNUS DIÁRIO"));

        List<bool> inSight = [];
        foreach (var seconds in new[] { 2.5f, 1 })
        {
            inSight.Add(app.CanPress("coinHint"));
            app.Wait(seconds);
        }

        inSight.Add(app.CanPress("coinHint"));
        Assert.Equal([true, true, false], inSight);
    }

    /// <summary>
    /// The note on the coins, on a first start, hangs over tabs of the shelf: it goes as the keys' ring comes under it,
    /// and the ring stays where Tab brought it.
    /// </summary>
    [Fact]
    public void TheNoteOnTheCoinsGoesAsTheRingComesUnderIt()
    {
        using var app = LobbyRig.Start();
        var input = app.Stage.Input;
        var note = input.Pressable().Single(control => control.Name == "coinHint");

        Control? under = null;
        for (var press = 0; press < 40 && under is null; press++)
        {
            app.Key(Key.Tab);
            under = input.Ringed is { } ringed && ringed.CanvasFrame.Overlaps(note.CanvasFrame) ? ringed : null;
        }

        Assert.NotNull(under);
        app.Wait(0.1f);
        Assert.False(note.IsShown);
        Assert.Same(under, input.Ringed);
    }
}
