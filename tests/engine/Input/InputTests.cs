namespace Vorl.Engine.Tests;

public class InputTests
{
    private readonly TestStage world = new();
    private readonly List<string> clicks = [];

    private Input Input => world.Stage.Input;

    [Fact]
    public void A_dialog_blocks_the_pointer_and_the_keys_of_what_lies_under_it()
    {
        AddButton(world.Scene, "play", 0).WithKey(Key.Enter);
        world.Scene.OnKey(Key.F1, () => clicks.Add("rig"));
        var dialog = world.Scene.Add(new Node { IsModal = true }.At(300, 0, 200, 200));
        AddButton(dialog, "ok", 0).OnClick(dialog.Hide);

        Assert.False(Input.Press("play"));
        Input.Tap(new(10, 10));
        Input.Stroke(Key.Enter);
        Input.Stroke(Key.F1);
        Assert.True(Input.Press("ok"));
        Input.Stroke(Key.Enter);

        Assert.Equal(["ok", "play"], clicks);
    }

    [Fact]
    public void A_button_clicks_only_when_usable_from_press_to_release_and_released_on_it()
    {
        var button = AddButton(world.Scene, "play", 0).WithKey(Key.P);
        Input.PointerDown(new(10, 10));
        Input.PointerUp(new(400, 10));
        Input.PointerDown(new(10, 10));
        button.Interactable = false;
        Input.PointerUp(new(10, 10));
        Input.Stroke(Key.P);
        (button.Interactable, button.Enabled) = (true, false);
        Input.Tap(new(10, 10));
        Assert.Empty(clicks);

        button.Enabled = true;
        Input.KeyDown(Key.P);
        Input.KeyDown(Key.P);
        Assert.Equal(["play"], clicks);
    }

    [Fact]
    public void Tab_and_arrows_reach_what_the_pointer_could_and_enter_presses_it()
    {
        AddButton(world.Scene, "first", 0);
        AddButton(world.Scene, "greyed", 100).Interactable = false;
        AddButton(world.Scene.Add(new Node { Mask = Mask.Rectangle }.At(0, 0, 90, 90)), "masked", 200);
        AddButton(world.Scene, "last", 300);
        foreach (var key in new[] { Key.Tab, Key.Right, Key.Enter, Key.Tab, Key.Space })
        {
            Input.Stroke(key);
        }

        Assert.Equal(["last", "first"], clicks);
    }

    /// <param name="collectBeside">A collect button of another kind lies beside the tiles, open while they wait.</param>
    [Theory]
    [InlineData("hidden", false, false)]
    [InlineData("greyed", false, false)]
    [InlineData("greyed", true, false)]
    [InlineData("greyed", true, true)]
    public void A_picked_tile_hands_the_focus_to_the_next_that_can_still_be_picked(
        string how, bool allWait, bool collectBeside)
    {
        AddButton(world.Scene, "exit", 600);
        var board = world.Scene.Add(new Node().At(0, 100, 500, 40));
        var tiles = Enumerable.Range(0, 5).Select(i => AddButton(board, $"tile{i}", i * 100)).ToList();
        if (collectBeside)
        {
            board.Add(new CollectButton(() => clicks.Add("collect")).At(200, 60, 120, 40));
        }
        foreach (var tile in tiles)
        {
            tile.OnClick(() =>
            {
                tile.Visible = how != "hidden";
                tile.Interactable = false;
                tiles.ForEach(other => other.Enabled = !allWait);
            });
        }

        Input.Stroke(Key.Tab);
        Input.Stroke(Key.Tab);
        Input.Stroke(Key.Right);
        Input.Stroke(Key.Right);
        tiles[4].Interactable = false;
        foreach (var _ in tiles.Skip(1))
        {
            Input.Stroke(Key.Enter);
            world.Step();
            tiles.ForEach(other => other.Enabled = true);
            world.Step();
        }

        Assert.Equal(["tile2", "tile3", "tile0", "tile1"], clicks);
    }

    private Button AddButton(Node parent, string name, float x) =>
        parent.Add(new Button(name, () => clicks.Add(name)).At(x, 0, 80, 40));

    private sealed class CollectButton(Action click) : Button("collect", click);
}
