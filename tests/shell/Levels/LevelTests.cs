/*
 * Checks how awarded percent turns into levels and whether keys may set the level, each case on a
 * lobby rig of its own.
 */
namespace Vorl.Shell.Tests;

public sealed class LevelTests
{
    /// <summary>
    /// Each full 100 percent is a level and the rest is rounded: 2.5 ends as 3, 99.5 plus 1 as
    /// level 2 at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(0, 2.5f, 1, 3)]
    [InlineData(99.5f, 1, 2, 0)]
    [InlineData(0, 250, 3, 50)]
    public void AnAwardIsPaidInWholePercents(float before, float award, int level, float after)
    {
        using var app = LobbyRig.Start();
        app.Set("percent", before);
        app.Open("open");
        var scene = app.Stage.Scenes.Current!;
        var auto = scene.Add(new AutoLevel(app.Services, LobbyArt.Theme, scene));

        auto.pagaXP(award);
        app.Wait(15);

        Assert.Equal((level, after), (app.Services.PlayerStats.playerLVL, app.Services.PlayerStats.lvlPercent));
        // The pop-up reads 2 even where 250 percent has already reached level 3.
        Assert.Equal(level > 1 ? "2" : "", auto.poplvl.txtLvl.Text);
        Assert.Equal(level > 1, app.TryPress("level.collect"));
    }

    [Theory]
    [InlineData(false, 7, 7)]
    [InlineData(true, 50, 1)]
    public void OnlyAnOperatorCanSetTheLevelByKey(bool operatorKeys, int afterF2, int afterF1)
    {
        using var app = LobbyRig.Start(new Deployment { OperatorKeys = operatorKeys });
        app.SetLevel(7);

        app.Key(Key.F2);
        app.Wait(1);
        Assert.Equal(afterF2, app.Services.CreditServer.userLvl);
        Assert.Equal(operatorKeys, app.TryPress("level.share"));
        Assert.Equal(operatorKeys, app.TryPress("level.collect"));

        // With operator keys the level is 50 by now, so F1 has to bring it down to 1.
        app.Key(Key.F1);
        Assert.Equal(afterF1, app.Services.CreditServer.userLvl);
    }
}
