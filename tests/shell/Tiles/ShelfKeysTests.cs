namespace Vorl.Shell.Tests;

/// <summary>The shelf worked by keys alone: the tabs, the arrows and the tiles of the page in sight.</summary>
public sealed class ShelfKeysTests
{
    public static TheoryData<string, string[]> PickedGroups => new()
    {
        { "group.ReelSlots", ["tile.slot1", "tile.slot2", "group.Betting"] },
        { "group.Betting", ["tile.solo", "shelf.previous"] },
    };

    public static TheoryData<string, Key> WaysToALoneTile => new()
    {
        { "group.Betting", Key.Down },
        { "bingo", Key.Up },
        { "gift", Key.Up },
        { "wheel", Key.Up },
    };

    [Theory]
    [MemberData(nameof(PickedGroups))]
    public void TabGoesFromAPickedGroupThroughItsTilesAndShiftTabComesBack(string tab, string[] then)
    {
        using var app = Start();
        RingTo(app, tab);
        app.Key(Key.Enter);
        app.Wait(1);

        List<string?> forth = [];
        foreach (var _ in then)
        {
            app.Key(Key.Tab);
            forth.Add(app.Stage.Input.Focused?.Name);
        }

        List<string?> back = [];
        app.Stage.Input.KeyDown(Key.Shift);
        foreach (var _ in then)
        {
            app.Key(Key.Tab);
            back.Add(app.Stage.Input.Focused?.Name);
        }

        app.Stage.Input.KeyUp(Key.Shift);
        Assert.Equal(then, forth);
        Assert.Equal([.. then.Reverse().Skip(1), tab], back);
    }

    [Theory]
    [MemberData(nameof(WaysToALoneTile))]
    public void AnArrowTowardsTheTilesReachesALoneOne(string from, Key arrow)
    {
        using var app = Start();
        RingTo(app, "group.Betting");
        app.Key(Key.Enter);
        app.Wait(1);
        RingTo(app, from);

        app.Key(arrow);
        Assert.Equal("tile.solo", app.Stage.Input.Focused?.Name);
    }

    /// <summary>
    /// Back from a game that the keys opened, the ring stands unseen on that game's tile, not on the first one: the
    /// first Enter shows it there and opens nothing, and the next plays the game again.
    /// </summary>
    [Fact]
    public void BackFromAGameTheFirstEnterShowsTheRingOnItsTile()
    {
        using var app = Start();

        // The calendar's day is taken: no panel comes back with the lobby.
        app.Set("diaria", "00:00:00 1-1-2100");
        RingTo(app, "group.ReelSlots");
        app.Key(Key.Enter);
        app.Wait(1);
        RingTo(app, "tile.slot2");
        app.Key(Key.Enter);
        app.WaitUntil(() => app.SceneKey == "slot2", 10);

        app.Stage.Scenes.Load(SceneCatalog.Lobby);
        app.Wait(1);
        app.Key(Key.Enter);
        app.Wait(2);
        var shown = (app.SceneKey, app.Stage.Input.Focused?.Name);
        app.Key(Key.Enter);
        app.WaitUntil(() => app.SceneKey == "slot2", 10);

        Assert.Equal((SceneCatalog.Lobby, "tile.slot2"), shown);
    }

    private static VirtualApp Start()
    {
        var app = LobbyRig.Start(
            null,
            LobbyRig.Game("slot1") with { Group = LobbyGroup.ReelSlots },
            LobbyRig.Game("slot2") with { Group = LobbyGroup.ReelSlots },
            LobbyRig.Game("solo") with { Group = LobbyGroup.Betting });

        // The note on the coins goes by itself, and covers a tab while it stands.
        app.Wait(3.5f);
        return app;
    }

    /// <summary>Tabs the ring onto the control, as a player would.</summary>
    private static void RingTo(VirtualApp app, string name)
    {
        for (var i = 0; i < 40 && app.Stage.Input.Focused?.Name != name; i++)
        {
            app.Key(Key.Tab);
        }

        Assert.Equal(name, app.Stage.Input.Focused?.Name);
    }
}
