using SkiaSharp;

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

    /// <summary>
    /// The offer over the lobby: a popup lets the pointer and the game's own keys reach round it, but Tab, the
    /// arrows and Enter only its controls. A dialog keeps all keys.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dialog_or_popup_keeps_tab_the_arrows_and_enter_to_its_controls(bool modal)
    {
        AddButton(world.Scene, "tile0", 0);
        AddButton(world.Scene, "tile1", 100);
        world.Scene.OnKey(Key.Enter, () => clicks.Add("lobby"));
        world.Scene.OnKey(Key.Space, () => clicks.Add("spin"));
        var offer = world.Scene.Add(new Node { IsModal = modal, IsPopup = !modal }.At(300, 0, 300, 100));
        AddButton(offer, "no", 0);
        AddButton(offer, "yes", 100);

        Input.Stroke(Key.Enter);
        Input.Stroke(Key.Tab);
        Input.Stroke(Key.Tab);
        Input.Stroke(Key.Tab);
        Input.Stroke(Key.Left);
        Input.Stroke(Key.Enter);
        Input.Stroke(Key.Up);
        Input.Stroke(Key.Right);
        Input.Stroke(Key.Enter);
        Input.PointerDown(new(10, 10));
        Input.Stroke(Key.Space);
        Input.Tap(new(10, 10));

        Assert.Equal(modal ? ["no", "yes"] : ["no", "yes", "spin", "tile0"], clicks);
    }

    /// <summary>
    /// While the keys are in use, a dialog that comes takes the ring at once, on the control that it names first,
    /// once its controls can be reached; when it goes, the ring goes back where it was. A popup, which comes unasked,
    /// takes the keys but not the ring: the first Enter only shows it there, on the same control.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_focus_starts_in_a_dialog_that_comes_and_goes_back_when_it_goes(bool modal)
    {
        AddButton(world.Scene, "play", 0);
        AddButton(world.Scene, "cashOut", 100);
        var dialog = world.Scene.Add(new Node { IsModal = modal, IsPopup = !modal }.At(0, 100, 400, 100).Hidden());
        var leave = AddButton(dialog, "leave", 0).OnClick(dialog.Hide);
        var stay = AddButton(dialog, "stay", 100).OnClick(dialog.Hide);
        dialog.FirstFocus = stay;
        (leave.Interactable, stay.Interactable) = (false, false);
        Input.Stroke(Key.Tab);
        Input.Stroke(Key.Tab);
        Input.Stroke(Key.Tab);

        dialog.Show();
        world.Step();
        var whileWaiting = Input.Focused;
        (leave.Interactable, stay.Interactable) = (true, true);
        world.Step();
        if (!modal)
        {
            Assert.Null(Input.Focused);
            Input.Stroke(Key.Enter);
            world.Step();
        }

        var inDialog = Input.Focused;
        Input.Stroke(Key.Enter);
        world.Step();

        // Names, since a node is a collection of its children, and two without any would compare equal.
        Assert.Equal<string?[]>([null, "stay", "play"], [whileWaiting?.Name, inDialog?.Name, Input.Focused?.Name]);
        Assert.Equal(["stay"], clicks);
    }

    /// <summary>
    /// Where the ring is not shown, in a scene before the first key and after a popup that hid it has gone, an Enter
    /// that the scene does not take shows the ring, on the main button or on the control that had it, and presses
    /// nothing; the next Enter presses it. A key of the scene's that does not act now, as one that tells why a greyed
    /// button waits, leaves Enter to the ring.
    /// </summary>
    [Fact]
    public void An_enter_with_the_ring_hidden_shows_it_and_presses_nothing()
    {
        world.Scene.OnKey(Key.Enter, () => clicks.Add("waits"), () => false);
        AddButton(world.Scene, "play", 0).FocusedFirst();
        AddButton(world.Scene, "bet", 100);
        var popup = world.Scene.Add(new Node { IsPopup = true }.At(0, 100, 400, 100).Hidden());
        AddButton(popup, "close", 0).OnClick(popup.Hide);

        Input.Stroke(Key.Enter);
        var first = Input.Focused?.Name;
        Input.Stroke(Key.Right);
        popup.Show();
        world.Step();
        popup.Hide();
        world.Step();
        Input.Stroke(Key.Enter);
        var shown = clicks.Count;
        Input.Stroke(Key.Enter);

        Assert.Equal(("play", 0), (first, shown));
        Assert.Equal(["bet"], clicks);
    }

    /// <summary>
    /// Where Space has no other use it does as Enter: with the ring hidden it shows it, on the main button, and the next
    /// Space presses that. Where Space is the own key of a greyed control, as a machine's play in its round, or the
    /// scene binds it, though not now, as to tell why its play waits, it shows nothing and presses nothing. In a dialog
    /// a binding of its own that does not act now, as a pick bonus's that tells to wait, leaves Space to the ring.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "play", new[] { "play" })]
    [InlineData(false, true, false, null, new string[0])]
    [InlineData(false, false, true, null, new string[0])]
    [InlineData(true, true, false, "play", new[] { "play" })]
    public void A_space_that_nothing_claims_does_as_enter_with_the_ring_hidden(
        bool inDialog, bool idleBinding, bool spaceIsAControlsKey, string? ringed, string[] pressed)
    {
        Node screen = inDialog ? world.Scene.Add(new Node { IsModal = true }.At(0, 0, 400, 100)) : world.Scene;
        if (idleBinding)
        {
            screen.OnKey(Key.Space, () => clicks.Add("wait"), () => false);
        }

        if (spaceIsAControlsKey)
        {
            AddButton(screen, "spin", 200).WithKey(Key.Space).Interactable = false;
        }

        AddButton(screen, "bet", 0);
        AddButton(screen, "play", 100).FocusedFirst();
        world.Step();
        Input.Stroke(Key.Space);
        var shown = (Input.Focused?.Name, clicks.Count);
        Input.Stroke(Key.Space);

        Assert.Equal((ringed, 0), shown);
        Assert.Equal(pressed, clicks);
    }

    /// <summary>
    /// A menu that the player's own key opens, as Escape opens one, takes the ring at once on its first control while
    /// the keys are in use, so that Enter presses that, also where the ring hid without the pointer, as something that
    /// held it went by itself, or a popup came unasked and went untouched; not after the pointer. One that comes
    /// unasked does not, nor any other popup that a key opens in passing, as a win's, nor one that a key uncovers,
    /// closing a dialog that stood over it.
    /// </summary>
    [Theory]
    [InlineData(true, "key", "help", new[] { "help" })]
    [InlineData(true, "key after went", "help", new[] { "help" })]
    [InlineData(true, "key after unasked", "help", new[] { "help" })]
    [InlineData(true, "key after pointer", null, new string[0])]
    [InlineData(true, "unasked", null, new string[0])]
    [InlineData(false, "key", null, new string[0])]
    [InlineData(true, "uncovered", null, new[] { "ok" })]
    [InlineData(false, "uncovered", null, new[] { "ok" })]
    public void A_menu_that_a_key_opens_takes_the_ring_and_other_popups_do_not(
        bool isMenu, string how, string? ringed, string[] pressed)
    {
        AddButton(world.Scene, "play", 0);
        var menu = world.Scene.Add(
            new Node { IsPopup = true, TakesRingWhenAsked = isMenu }.At(0, 100, 400, 100).Hidden());
        AddButton(menu, "help", 0);
        AddButton(menu, "sound", 100);
        var dialog = world.Scene.Add(new Node { IsModal = true }.At(0, 300, 400, 100).Hidden());
        AddButton(dialog, "ok", 0).OnClick(dialog.Hide);
        world.Scene.OnKey(Key.Escape, menu.Show);
        var offer = world.Scene.Add(new Node { IsPopup = true }.At(0, 500, 400, 100).Hidden());
        AddButton(offer, "buy", 0);
        Input.Stroke(Key.Tab);

        switch (how)
        {
            case "key":
                Input.Stroke(Key.Escape);
                break;
            case "key after went":
                offer.Show();
                world.Step();
                Input.Stroke(Key.Tab);
                Input.CloseByItself(offer, offer.Hide);
                world.Step();
                Input.Stroke(Key.Escape);
                break;
            case "key after unasked":
                offer.Show();
                world.Step();
                offer.Hide();
                world.Step();
                Input.Stroke(Key.Escape);
                break;
            case "key after pointer":
                Input.PointerDown(new(390, 390));
                Input.PointerUp(new(390, 390));
                world.Step();
                Input.Stroke(Key.Escape);
                break;
            case "unasked":
                menu.Show();
                break;
            default:
                menu.Show();
                dialog.Show();
                world.Step();
                Input.Stroke(Key.Enter);
                break;
        }

        world.Step();
        var inMenu = Input.Focused?.Name;
        Input.Stroke(Key.Enter);

        Assert.Equal(ringed, inMenu);
        Assert.Equal(pressed, clicks);
    }

    /// <summary>
    /// A dialog or popup that goes by itself with the ring in it gives the ring back unseen: an Enter that comes at
    /// once, meant for it, shows the ring on the play and presses nothing, though Enter is the play's own key. One that
    /// comes later presses the play, and so does any Enter after a popup that the ring never entered, as an offer that
    /// came unasked and counted out untouched. A dialog holds the ring even before the keys showed it, as every key
    /// goes to it.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, new string[0])]
    [InlineData(true, true, 3, new[] { "play" })]
    [InlineData(true, false, 0, new string[0])]
    [InlineData(true, false, 3, new[] { "play" })]
    [InlineData(false, true, 0, new string[0])]
    [InlineData(false, true, 3, new[] { "play" })]
    [InlineData(false, false, 0, new[] { "play" })]
    [InlineData(false, false, 60, new[] { "play" })]
    public void What_goes_by_itself_gives_back_unseen_only_a_ring_that_was_in_it(
        bool modal, bool ringInIt, int secondsAfter, string[] pressed)
    {
        AddButton(world.Scene, "play", 0).WithKey(Key.Enter).FocusedFirst();
        var notice = world.Scene.Add(new Node { IsModal = modal, IsPopup = !modal }.At(0, 100, 400, 100).Hidden());
        AddButton(notice, "ok", 0);
        if (ringInIt || !modal)
        {
            Input.Stroke(Key.Tab);
        }

        notice.Show();
        world.Step();
        if (ringInIt && !modal)
        {
            Input.Stroke(Key.Tab);
        }

        var inIt = Input.Focused?.Name;
        Input.CloseByItself(notice, notice.Hide);
        world.Step(1 + (secondsAfter * 60));
        Input.Stroke(Key.Enter);

        Assert.Equal(ringInIt, inIt == "ok");
        Assert.Equal(pressed, clicks);
    }

    /// <summary>
    /// The key that comes at once after something went by itself was meant for it where that thing took it: a dialog
    /// in front takes every key, and one under a popup the Space that nothing in front of it takes; a popup or a panel, of the scene or of a window, takes the
    /// key that would have gone into it, ring or none, as a player who plays by that key alone never shows the ring:
    /// not where what stands in front of it kept the key (a popup keeps Enter, a dialog, or a binding over what is
    /// not a dialog, its own Space), nor where its own key was idle and the key went on to the play, nor, for Enter, where the ring stood
    /// shown elsewhere, on a control that Enter then reached; any popup takes Enter once the ring stood in it. That key only shows the ring. A popup
    /// leaves Space to the scene while it stands, and an untouched one Enter too, so the key after it is the play's; a
    /// ring shown in an offer in front stays there, and Enter presses the offer's button.
    /// </summary>
    /// <param name="kind">A dialog, a popup, a panel of the scene, or a panel inside a window that stays.</param>
    /// <param name="own">The key that its button has for its own, or its own keys, idle.</param>
    /// <param name="ring">Where the keys' ring stands as it goes: nowhere shown, in it, on the play outside it, on the
    /// play outside it while the play is grey, so that the ring waits there and Enter went to what went, or in an offer
    /// that stands in front of it; or, with no ring, what else stands in front: an offer with an idle Space of its
    /// own, an offer untouched, a node that binds Space, or a dialog with Space of its own under a popup with
    /// none.</param>
    [Theory]
    [InlineData("dialog", "", "in", Key.Space, new string[0])]
    [InlineData("popup", "space", "in", Key.Space, new string[0])]
    [InlineData("popup", "space", "none", Key.Space, new string[0])]
    [InlineData("panel", "space", "none", Key.Space, new string[0])]
    [InlineData("panel", "space", "offer", Key.Space, new string[0])]
    [InlineData("popup", "", "in", Key.Space, new[] { "spin" })]
    [InlineData("popup", "enter", "none", Key.Enter, new string[0])]
    [InlineData("panel", "enter", "none", Key.Enter, new string[0])]
    [InlineData("popup", "space", "none", Key.Enter, new[] { "play" })]
    [InlineData("panel", "space", "outside", Key.Enter, new[] { "play" })]
    [InlineData("panel", "space", "outside", Key.Space, new string[0])]
    [InlineData("panel", "space", "offer", Key.Enter, new[] { "accept" })]
    [InlineData("panel", "enter", "outside", Key.Enter, new[] { "play" })]
    [InlineData("panel", "enter", "waiting", Key.Enter, new string[0])]
    [InlineData("panel", "idle", "none", Key.Enter, new[] { "play" })]
    [InlineData("panel", "idle", "none", Key.Space, new[] { "spin" })]
    [InlineData("panel", "space", "cover", Key.Space, new[] { "cover" })]
    [InlineData("panel", "space", "idle offer", Key.Space, new string[0])]
    [InlineData("panel", "space", "dialog", Key.Space, new[] { "confirm" })]
    [InlineData("inner", "enter", "none", Key.Enter, new string[0])]
    [InlineData("dialog", "idle", "unseen offer", Key.Space, new string[0])]
    [InlineData("dialog", "", "cover", Key.Space, new string[0])]
    public void A_key_only_shows_the_ring_after_what_took_it_went_by_itself(
        string kind, string own, string ring, Key key, string[] pressed)
    {
        var play = AddButton(world.Scene, "play", 0).WithKey(Key.Enter).FocusedFirst();
        world.Scene.OnKey(Key.Space, () => clicks.Add("spin"));
        Node host = world.Scene;
        if (kind == "inner")
        {
            // The panel stands inside a window that stays, whose own button has Enter too.
            host = world.Scene.Add(new Node { IsModal = true }.At(0, 0, 800, 480));
            AddButton(host, "stay", 500).WithKey(Key.Enter);
        }

        var notice = host.Add(
            new Node { IsModal = kind == "dialog", IsPopup = kind == "popup" }.At(0, 100, 400, 100).Hidden());
        var ok = AddButton(notice, "ok", 0);
        if (own == "idle")
        {
            // Its own keys are idle: they would have gone on to the play.
            notice.OnKey(Key.Enter, () => clicks.Add("notice"), () => false);
            notice.OnKey(Key.Space, () => clicks.Add("notice"), () => false);
        }
        else if (own != "")
        {
            ok.WithKey(own == "space" ? Key.Space : Key.Enter);
        }

        if (ring is "in" or "outside" or "waiting")
        {
            Input.Stroke(Key.Tab);
        }

        notice.Show();
        world.Step();
        if (ring == "in" && kind == "popup")
        {
            Input.Stroke(Key.Tab);
        }

        Assert.Equal(ring == "in", Input.Focused?.Name == "ok");
        if (ring is "offer" or "idle offer" or "unseen offer")
        {
            // The offer, standing over the panel, keeps Enter and its ring; an idle Space of its own keeps nothing.
            var offer = world.Scene.Add(new Node { IsPopup = true }.At(0, 300, 400, 100));
            AddButton(offer, "accept", 0);
            if (ring == "idle offer")
            {
                offer.OnKey(Key.Space, () => clicks.Add("offer"), () => false);
            }

            world.Step();
            if (ring != "unseen offer")
            {
                Input.Stroke(Key.Tab);
                world.Step();
                Assert.Equal("accept", Input.Focused?.Name);
            }
        }

        if (ring == "cover")
        {
            // Drawn over the panel and no popup, it takes Space first.
            world.Scene.Add(new Node().At(0, 300, 400, 100)).OnKey(Key.Space, () => clicks.Add("cover"));
        }

        if (ring == "dialog")
        {
            // A dialog that has Space for its own stands over the panel, and a popup with none over the dialog.
            var dialog = world.Scene.Add(new Node { IsModal = true }.At(0, 300, 400, 100));
            AddButton(dialog, "confirm", 0).WithKey(Key.Space);
            AddButton(world.Scene.Add(new Node { IsPopup = true }.At(0, 400, 400, 80)), "note", 0);
            world.Step();
        }

        if (ring == "waiting")
        {
            play.Interactable = false;
            world.Step();
        }

        Input.CloseByItself(notice, notice.Hide);
        play.Interactable = true;
        world.Step();
        Input.Stroke(key);

        Assert.Equal(pressed, clicks);
    }

    /// <summary>
    /// A dialog with no control, as a notice of want of credit, holds the keys while it stands, though the ring that
    /// the keys showed in the scene cannot enter it: gone by itself, it gives the ring back unseen all the same.
    /// </summary>
    [Fact]
    public void A_dialog_with_no_control_that_goes_by_itself_gives_a_shown_ring_back_unseen()
    {
        AddButton(world.Scene, "play", 0).WithKey(Key.Enter).FocusedFirst();
        var notice = world.Scene.Add(new Node { IsModal = true }.At(0, 100, 400, 100).Hidden());
        Input.Stroke(Key.Tab);
        notice.Show();
        world.Step();

        Input.CloseByItself(notice, notice.Hide);
        world.Step();
        Input.Stroke(Key.Enter);

        Assert.Empty(clicks);
    }

    /// <summary>A scene that binds Enter to its play keeps it there while the play greys: no ring comes to take it.</summary>
    [Fact]
    public void An_enter_that_the_scene_binds_to_its_greyed_play_shows_no_ring()
    {
        var play = AddButton(world.Scene, "play", 0).WithKey(Key.Enter).FocusedFirst();
        AddButton(world.Scene, "exit", 100);
        play.Interactable = false;
        Input.Stroke(Key.Enter);
        play.Interactable = true;
        Input.Stroke(Key.Enter);

        Assert.Equal(["play"], clicks);
    }

    /// <summary>
    /// A dialog closed by a button that hides as it is pressed, with nothing in the scene to take the ring back, opens
    /// again on its first control, as the first time: the ring no longer waits for that button.
    /// </summary>
    [Fact]
    public void A_dialog_closed_by_a_button_that_hides_opens_again_on_its_first_control()
    {
        var play = AddButton(world.Scene, "play", 0);
        var dialog = world.Scene.Add(new Node { IsModal = true }.At(0, 100, 400, 100).Hidden());
        var first = AddButton(dialog, "first", 0);
        Button start = null!;
        start = AddButton(dialog, "start", 100).OnClick(() =>
        {
            // As auto play starts: the dialog's button hides, and the play greys while it runs.
            start.Hide();
            dialog.Hide();
            play.Interactable = false;
        });
        dialog.FirstFocus = first;
        Input.Stroke(Key.Tab);
        dialog.Show();
        world.Step();
        Input.Stroke(Key.Tab);
        Input.Stroke(Key.Enter);
        world.Step();

        start.Show();
        dialog.Show();
        world.Step();

        Assert.Equal("first", Input.Focused?.Name);
    }

    /// <summary>
    /// A notice that comes over a menu, beside it in the tree: when it goes, the ring goes back into the menu, where it
    /// was, and when the menu goes, back to the scene's control.
    /// </summary>
    [Fact]
    public void The_focus_goes_back_through_two_dialogs_stacked_side_by_side()
    {
        AddButton(world.Scene, "play", 0);
        var menu = world.Scene.Add(new Node { IsModal = true }.At(0, 100, 400, 100).Hidden());
        AddButton(menu, "help", 0);
        AddButton(menu, "sound", 100).OnClick(menu.Hide);
        var notice = world.Scene.Add(new Node { IsModal = true }.At(0, 200, 400, 100).Hidden());
        AddButton(notice, "ok", 0).OnClick(notice.Hide);
        Input.Stroke(Key.Tab);

        menu.Show();
        world.Step();
        Input.Stroke(Key.Tab);
        notice.Show();
        world.Step();
        Input.Stroke(Key.Enter);
        world.Step();
        var inMenu = Input.Focused;
        Input.Stroke(Key.Enter);
        world.Step();

        Assert.Equal<string?[]>(["sound", "play"], [inMenu?.Name, Input.Focused?.Name]);
        Assert.Equal(["ok", "sound"], clicks);
    }

    /// <summary>A scene names its main button, so that a first Tab finds it before a cash-out that comes first.</summary>
    [Fact]
    public void A_first_tab_lands_on_the_control_that_the_scene_names_first()
    {
        AddButton(world.Scene, "cashOut", 0);
        var play = AddButton(world.Scene.Add(new Node().At(0, 100, 400, 100)), "play", 300);
        world.Scene.FirstFocus = play;

        Input.Stroke(Key.Tab);
        Input.Stroke(Key.Enter);
        Input.Tap(new(500, 300));
        Input.Stroke(Key.Right);
        Input.Stroke(Key.Enter);

        Assert.Equal(["play", "play"], clicks);
    }

    /// <summary>A main button that greys while its round runs keeps the ring, which never rests on the exit beside it.</summary>
    [Fact]
    public void The_ring_waits_for_a_main_button_that_greys_while_its_round_runs()
    {
        AddButton(world.Scene, "lobby", 0);
        var play = AddButton(world.Scene, "play", 100).FocusedFirst();
        play.OnClick(() => play.Interactable = false);

        Input.Stroke(Key.Tab);
        Input.Stroke(Key.Enter);
        world.Step();
        Input.Stroke(Key.Enter);
        play.Interactable = true;
        world.Step();
        Input.Stroke(Key.Enter);

        Assert.Equal(["play", "play"], clicks);
    }

    /// <summary>
    /// Enter presses the control that the ring is on; Space is the game's main key wherever the ring stands, and
    /// presses the control only while nothing in reach is bound to it. A text field that has the cursor types it.
    /// </summary>
    [Fact]
    public void Enter_presses_the_focused_control_and_space_only_where_nothing_claims_it()
    {
        var deal = AddButton(world.Scene, "deal", 0).WithKey(Key.Space).FocusedFirst();
        AddButton(world.Scene, "chip", 100);
        var field = world.Scene.Add(new TextField("name", FormTests.Field).At(0, 100, 200, 40));

        Input.Stroke(Key.Tab);
        Input.Stroke(Key.Right);
        Input.Stroke(Key.Space);
        Input.Stroke(Key.Enter);
        deal.Interactable = false;
        Input.Stroke(Key.Space);
        deal.Interactable = true;
        Input.Tap(new(100, 120));
        Input.Stroke(Key.Space);
        Input.Type(" ");

        Assert.Equal(["deal", "chip", "chip"], clicks);
        Assert.Equal(" ", field.Text);
    }

    /// <summary>
    /// While the play cannot be pressed, as a resumed bonus starts, an Enter meant for it never leaves: the ring does
    /// not move onto a way out (a control that Escape presses) by itself, nor stops there first where there is
    /// anything else. Pressing the sound, the bet or the play greys the bet and the play. The cases: the ring on the
    /// bet as it greys; a first Tab; a first Tab with nothing else to press.
    /// </summary>
    /// <param name="greyed">What cannot be pressed from the start.</param>
    [Theory]
    [InlineData(new[] { Key.Tab, Key.Left, Key.Enter, Key.Enter }, new string[0], "bet", "sound")]
    [InlineData(new[] { Key.Tab, Key.Enter }, new[] { "bet", "play" }, "sound")]
    [InlineData(new[] { Key.Tab, Key.Enter }, new[] { "sound", "bet", "play" }, "lobby")]
    public void The_ring_never_moves_onto_a_way_out_by_itself(Key[] keys, string[] greyed, params string[] pressed)
    {
        AddButton(world.Scene, "lobby", 0).WithKey(Key.Escape);
        var sound = AddButton(world.Scene, "sound", 100);
        var bet = AddButton(world.Scene, "bet", 200);
        var play = AddButton(world.Scene, "play", 300).FocusedFirst();
        foreach (var button in new[] { sound, bet, play })
        {
            button.Interactable = !greyed.Contains(button.Name);
            button.OnClick(() => (play.Interactable, bet.Interactable) = (false, false));
        }

        foreach (var key in keys)
        {
            Input.Stroke(key);
            world.Step();
        }

        Assert.Equal(pressed, clicks);
    }

    /// <summary>
    /// A tile half under the offer: the ring goes round the offer's button, over what lies round it, and never
    /// round the tile, where it would strike through the offer.
    /// </summary>
    [Fact]
    public void The_ring_is_drawn_round_the_popups_control_and_over_everything()
    {
        world.Scene.Add(new Fill(SKColors.Black).Filling());
        AddButton(world.Scene, "tile", 0).At(100, 100, 300, 200);
        var offer = world.Scene.Add(new Node { IsPopup = true }.At(200, 50, 400, 150));
        offer.Add(new Fill(SKColors.Navy) { BlocksPointer = true }.Filling());
        AddButton(offer, "yes", 0).At(100, 50, 200, 60);
        offer.Add(new Fill(SKColors.Navy).At(250, 80, 100, 60));

        Input.Stroke(Key.Tab);
        world.Step();
        using var shot = SKBitmap.FromImage(world.Stage.Renderer.Snapshot());

        var aroundYes = new[] { (320, 98), (450, 98), (297, 130), (502, 130), (400, 162), (480, 162) };
        var aroundTile = new[] { (250, 98), (150, 98), (402, 150), (402, 180), (98, 200), (250, 302) };
        Assert.All(aroundYes, point => Assert.True(IsRing(shot.GetPixel(point.Item1, point.Item2))));
        Assert.All(aroundTile, point => Assert.False(IsRing(shot.GetPixel(point.Item1, point.Item2))));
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

    /// <summary>
    /// A pressed button that greys, and an Enter after it: one that lets the ring go when grey, as the lobby's gift,
    /// and the Enter shows the ring on the first stop; a lone button that comes back, as a jackpot's ABRIR between
    /// its picks, a main button for its round, and a picked tile for the next, keep it, and the Enter waits with
    /// them. The cases: the buttons in the group (! the main button, ~ one that lets the ring go), each greying all
    /// of them when pressed, the one pressed, and where the ring is drawn, and waits, after the Enter.
    /// </summary>
    [Theory]
    [InlineData("gift~", "gift", "first", "first")]
    [InlineData("open", "open", null, "open")]
    [InlineData("play!", "play", null, "play")]
    [InlineData("tile0 tile1", "tile0", null, "tile0")]
    public void A_greyed_button_keeps_the_ring_unless_it_lets_it_go(
        string group, string pressed, string? focused, string ringed)
    {
        AddButton(world.Scene, "first", 0);
        var row = world.Scene.Add(new Node().At(0, 100, 400, 40));
        var buttons = group.Split(' ').Select((name, i) => AddButton(row, name.TrimEnd('!', '~'), i * 100)).ToList();
        foreach (var (button, name) in buttons.Zip(group.Split(' ')))
        {
            button.FirstFocus = name.EndsWith('!') ? button : null;
            button.LetsRingGoWhenGrey = name.EndsWith('~');
            button.OnClick(() => buttons.ForEach(each => each.Interactable = false));
        }

        for (var i = 0; i < 4 && Input.Focused?.Name != pressed; i++)
        {
            Input.Stroke(Key.Tab);
        }

        Input.Stroke(Key.Enter);
        world.Step();
        Input.Stroke(Key.Enter);
        world.Step();

        Assert.Equal((focused, ringed, pressed), (Input.Focused?.Name, Input.Ringed?.Name, string.Join(" ", clicks)));
    }

    /// <summary>
    /// A control that holds the ring when grey keeps it as it greys, and Tab and the arrows go on from it; any other
    /// hands it on. The cases: whether the middle one of three holds the ring, the key after it greys, and where the
    /// ring is then.
    /// </summary>
    [Theory]
    [InlineData(false, null, "third")]
    [InlineData(true, null, "second")]
    [InlineData(true, Key.Tab, "third")]
    [InlineData(true, Key.Left, "first")]
    [InlineData(true, Key.Enter, "second")]
    public void A_control_that_holds_the_ring_keeps_it_as_it_greys(bool holds, Key? key, string ring)
    {
        AddButton(world.Scene, "first", 0);
        var second = AddButton(world.Scene, "second", 100);
        AddButton(world.Scene, "third", 200);
        second.HoldsRingWhenGrey = holds;

        Input.Stroke(Key.Tab);
        Input.Stroke(Key.Right);
        second.Interactable = false;
        world.Step();
        if (key is { } pressed)
        {
            Input.Stroke(pressed);
            world.Step();
        }

        Assert.Equal((ring, 0), (Input.Focused?.Name, clicks.Count));
    }

    /// <summary>
    /// The controls of a node that names one to follow come right after it for Tab, and before it for Shift+Tab,
    /// round to the start again; while it is hidden, greyed or gone they keep their own place in the tree. The
    /// cases: going back, what became of the control followed, and where the ring goes from the first in the tree.
    /// </summary>
    [Theory]
    [InlineData(false, "", "b t1 t2 c a b")]
    [InlineData(true, "", "c t2 t1 b a c")]
    [InlineData(false, "hidden", "t1 t2 c a t1 t2")]
    [InlineData(false, "greyed", "t1 t2 c a t1 t2")]
    [InlineData(true, "gone", "c t2 t1 a c t2")]
    public void A_nodes_controls_follow_the_one_that_it_names_for_tab(bool back, string followed, string ring)
    {
        AddButton(world.Scene, "a", 0);
        var tiles = world.Scene.Add(new Node().At(0, 100, 400, 100));
        AddButton(tiles, "t1", 100);
        AddButton(tiles, "t2", 200);
        var b = AddButton(world.Scene, "b", 300);
        AddButton(world.Scene, "c", 400);
        tiles.TabsAfter = b;
        Action spoil = followed switch
        {
            "hidden" => b.Hide,
            "greyed" => () => b.Interactable = false,
            "gone" => b.Destroy,
            _ => () => b.Show(),
        };
        spoil();

        world.Step();
        Input.Stroke(Key.Tab);
        if (back)
        {
            Input.KeyDown(Key.Shift);
        }

        List<string?> rung = [];
        foreach (var _ in ring.Split(' '))
        {
            Input.Stroke(Key.Tab);
            rung.Add(Input.Focused?.Name);
        }

        Assert.Equal(ring.Split(' '), rung);
    }

    /// <summary>The ring is white, smoothed at its edges, and nothing else here is light.</summary>
    private static bool IsRing(SKColor pixel) => Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue)) > 150;

    /// <summary>
    /// A scene opened from one whose ring went with it has the ring on nothing: an Enter shows it on the first stop and
    /// presses nothing, and the next presses there.
    /// </summary>
    [Fact]
    public void In_a_scene_opened_while_the_keys_were_in_use_a_first_Enter_shows_the_ring()
    {
        AddButton(world.Scene, "game", 0);
        Input.Stroke(Key.Tab);
        Assert.Equal("game", Input.Ringed?.Name);

        var lobby = world.Stage.Scenes.Open(new Scene(Canvases.Standard));
        AddButton(lobby, "tile", 0);
        AddButton(lobby, "other", 100);
        world.Step(2);
        Input.Stroke(Key.Enter);
        Assert.Equal(("tile", 0), (Input.Ringed?.Name, clicks.Count));

        Input.Stroke(Key.Enter);
        Assert.Equal(["tile"], clicks);
    }

    /// <summary>
    /// A screen that waits for its main button, come while that is grey and the keys are in use, rests the ring on no
    /// other control, and an Enter presses nothing, until the button lights; a screen that does not wait starts on
    /// the first other stop.
    /// </summary>
    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "sound")]
    public void A_screen_come_with_its_main_button_grey_waits_for_it(bool waits, string? ringedAtFirst)
    {
        AddButton(world.Scene, "game", 0);
        Input.Stroke(Key.Tab);
        var screen = world.Scene.Add(new Node { IsModal = true, RingWaitsForMainButton = waits }.At(0, 100, 400, 200));
        AddButton(screen, "sound", 0);
        var play = AddButton(screen, "play", 100).FocusedFirst();
        play.Interactable = false;
        world.Step(2);
        Assert.Equal(ringedAtFirst, Input.Ringed?.Name);

        if (waits)
        {
            Input.Stroke(Key.Enter);
            Assert.Empty(clicks);
            play.Interactable = true;
            world.Step(2);
            Assert.Equal("play", Input.Ringed?.Name);
            Input.Stroke(Key.Enter);
            Assert.Equal(["play"], clicks);
        }
    }

    private Button AddButton(Node parent, string name, float x) =>
        parent.Add(new Button(name, () => clicks.Add(name)).At(x, 0, 80, 40));

    private sealed class CollectButton(Action click) : Button("collect", click);
}
