/*
 * Drives lobby tiles from press to open scene: level and login gates, the content download before
 * a game, the unlock popup and the pages of a group. Each test starts its own app from LobbyRig,
 * presses controls by name, lets time pass and reads the scene key, the texts on screen or the
 * requests sent. Tests of downloads set ContentSite and answer its address themselves, so the
 * reply decides whether the game opens.
 */
namespace Vorl.Shell.Tests;

public sealed class TileTests
{
    private const string Site = "https://content.example/";

    [Fact]
    public void ATileOpensAtItsLevelUnlessItIsUnavailable()
    {
        using var app = LobbyRig.Start();
        Assert.True(app.Shows("Requer nível: 5"));
        Assert.False(app.CanPress("tile.gated"));

        // The level alone frees the gated tile, after one step for the lobby to notice it; the
        // closed tile stays shut at the same level.
        app.SetLevel(LobbyRig.GateLevel);
        app.Step();
        Assert.True(app.CanPress("tile.gated"));
        Assert.False(app.CanPress("tile.closed"));
    }

    [Fact]
    public void AGameOpensOneSecondAfterItsContentIsReady()
    {
        using var app = LobbyRig.Start();
        app.Press("tile.open");
        app.WaitUntil(() => app.Shows("100%"));
        // The two waits bracket the one-second delay: at 0.9 s after "100%" the lobby is still
        // current with its menu locked, and at 1.1 s the game is.
        app.Wait(0.9f);
        Assert.Equal(SceneCatalog.Lobby, app.SceneKey);
        Assert.False(app.CanPress("menu"));

        app.Wait(0.2f);
        Assert.Equal("open", app.SceneKey);
        Assert.Empty(app.Texts);
    }

    [Fact]
    public void WithNoLoginOnlyABingoClientOpens()
    {
        using var app = LobbyRig.Start();
        app.Services.Config.LogOff();
        app.Step();
        app.PressAndSettle("enter");
        Assert.True(app.CanPress("login"));

        app.PressAndSettle("loginClose", "tile.open");
        Assert.True(app.Shows("Você não esta Logado,por favor efetue login"));

        app.PressAndSettle("msg.ok", "tile.cliente4");
        app.WaitUntil(() => app.SceneKey == "cliente4");
    }

    [Fact]
    public void APackageIsDownloadedOnceAndAgainWhenItsCacheIsDamaged()
    {
        using var app = LobbyRig.Start(new Deployment { ContentSite = Site });
        var package = new ContentArchive(LobbyRig.Open);
        app.Network.Answer(Site + package.FileName, HttpReply.Ok(package.Bytes) with { Latency = 3 });

        // Returns the total of requests since the app started, not those of this play. The
        // expected 1, 1, 2 therefore mean a download, a play from the cache, and a second download
        // once the cached file no longer holds the package.
        int DownloadsAfterPlaying()
        {
            app.Press("tile.open");
            app.WaitUntil(() => app.SceneKey == "open");
            app.EnterLobby();
            return app.Network.Urls(Site).Count();
        }

        Assert.Equal(1, DownloadsAfterPlaying());
        Assert.True(app.Log.Has("Progresso: 0.4"));
        Assert.Equal(1, DownloadsAfterPlaying());
        app.Files.WriteText("/Content/open.tar", "damaged");
        Assert.Equal(2, DownloadsAfterPlaying());
    }

    /// <summary>
    /// The second row succeeds as HTTP, but its three bytes are not the package, so the content
    /// itself is checked. Either way nothing may stay under the package's path, and the tile can be
    /// pressed again.
    /// </summary>
    [Theory]
    [InlineData(404, "HTTP 404")]
    [InlineData(200, "corrompido")]
    public void AFailedDownloadSaysWhyAndGivesTheLobbyBack(int status, string reason)
    {
        using var app = LobbyRig.Start(new Deployment { ContentSite = Site });
        app.Network.Answer(Site, new HttpReply(status, [1, 2, 3]));
        app.Press("tile.open");
        app.Wait(3);
        Assert.True(app.Shows(reason));

        app.PressAndSettle("download.ok");
        Assert.True(app.CanPress("tile.open"));
        Assert.False(app.Files.Exists("/Content/open.tar"));
    }

    /// <summary>
    /// The failure kind picks the words shown; the raw error text must not reach the screen.
    /// </summary>
    [Theory]
    [InlineData(HttpFailure.NotSent, "(sem conexão com o servidor)")]
    [InlineData(HttpFailure.NoReply, "(o servidor não respondeu a tempo)")]
    public void AFailedDownloadTellsItsCauseInTheLobbysWords(HttpFailure failure, string cause)
    {
        using var app = LobbyRig.Start(new Deployment { ContentSite = Site });
        app.Network.Answer(Site, HttpReply.Failure("Connection refused", failure));
        app.Press("tile.open");
        app.Wait(3);

        Assert.True(app.Shows(cause));
        Assert.DoesNotContain(app.Texts, text => text.Contains("Connection refused"));
    }

    [Fact]
    public void TheUnlockPopupOpensTheFirstGameOfItsLevelFromInsideAnother()
    {
        using var app = LobbyRig.Start(more: LobbyRig.Game("later") with { RequiredLevel = LobbyRig.GateLevel });
        app.Open("open");
        app.Services.UnlockGames.showUlock(LobbyRig.GateLevel - 1);
        Assert.False(app.CanPress("unlock.play"));

        // Both "gated" and "later" require exactly this level, so the popup has two candidates and
        // must pick the earlier one. One level lower unlocks neither, and there is no play button.
        app.Services.UnlockGames.showUlock(LobbyRig.GateLevel);
        app.Wait(0.5f);
        app.Press("unlock.play");
        app.WaitUntil(() => app.SceneKey == "gated");
    }

    [Fact]
    public void PagesTurnByTabSwipeAndKeyAndTheLobbyReopensAtTheLastOne()
    {
        var machines = Enumerable.Range(0, 12)
            .Select(n => LobbyRig.Game($"m{n}") with { Group = LobbyGroup.VideoBingo });
        using var app = LobbyRig.Start(more: [.. machines]);
        // Waits a second for the page to settle; a tile counts as reached only if it can be
        // pressed, so twelve games make two pages of six.
        bool Reaches(params int[] numbers)
        {
            app.Wait(1);
            return numbers.All(n => app.CanPress($"tile.m{n}"));
        }

        app.Press("group.VideoBingo");
        Assert.True(Reaches(0, 1, 2, 3, 4, 5));
        app.Drag(new(600, 170), new(150, 170));
        Assert.True(Reaches(6, 7, 8, 9, 10, 11));
        app.Key(Key.PageUp);
        Assert.True(Reaches(0));

        app.Open("open");
        app.EnterLobby();
        Assert.True(Reaches(0));
    }
}
