/*
 * Opens a lobby tile's game, returns to the lobby and checks, by a weak reference and a forced
 * collection, that the scene left behind can be freed.
 */
using System.Runtime.CompilerServices;

namespace Vorl.App.Tests;

public class WholeAppTests
{
    public static TheoryData<string> Tiles => [.. Catalog.All.Tiles.Select(entry => entry.Key)];

    [Theory]
    [MemberData(nameof(Tiles))]
    public void A_tile_opens_its_game_and_nothing_keeps_the_scene_once_it_is_left(string key)
    {
        using var app = new VirtualApp();
        app.Set("diaria", "00:00:00 1-1-2100");
        app.Open(SceneCatalog.Lobby);
        app.SetLevel(10);
        for (app.Wait(1); !app.TryPress($"tile.{key}"); app.Wait(1))
        {
            app.Press("shelf.next");
        }

        app.WaitUntil(() => app.SceneKey == key);
        app.Wait(20);
        Assert.False(app.Services.Config.lockScreen!.IsShown);

        var scene = Watch(app);
        app.Open(SceneCatalog.Lobby);
        app.Wait(20);
        app.Tap(0, 0);
        GC.Collect();
        Assert.False(scene.IsAlive);
    }

    /// <summary>
    /// Not inlined, so that no temporary in the test's own frame refers to the scene: such a
    /// reference could keep it alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Watch(VirtualApp app) => new(app.Stage.Scenes.Current);
}
