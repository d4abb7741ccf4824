namespace Vorl.LampRing.Tests;

/// <summary>What the keys do in a lamp-ring game, as a player who plays by the keyboard meets it.</summary>
public sealed class RingKeysTests
{
    /// <summary>
    /// A first Tab as the bonus is announced shows the ring on the machine, and the bonus or the free rounds then cover
    /// it, where for a moment only the way back to the lobby can be pressed: the ring does not rest there, so that the
    /// Enter that goes on playing stays in the game.
    /// </summary>
    [Theory]
    [InlineData("vultrena", 0, "pick0")]
    [InlineData("pelotim", 3, "play")]
    [InlineData("nivrosa", 3, "play")]
    [InlineData("turvalha", 1, "play")]
    public void An_enter_as_a_bonus_opens_never_leaves_the_game(string key, int bonusId, string control)
    {
        using var app = new VirtualApp();
        app.Enter(key, ("betIndex0", 2));
        var game = ((RingGame[])[Vultrena.Game, Pelotim.Game, Turvalha.Game, Nivrosa.Game]).Single(it => it.Key == key);
        app.Earn(game, bonusId, [.. RingApp.Unshuffled(15)]);
        app.WaitUntil(() => app.Machine.Phase == RingPhase.Bonus);
        app.Wait(1);
        app.Key(Key.Tab);
        app.WaitUntil(() => app.Stage.Input.Focused is { Name: "lobby" } || app.CanPress(control));
        app.Key(Key.Enter);
        app.Wait(1);

        Assert.Equal((key, RingPhase.Bonus), (app.SceneKey, app.Machine.Phase));
    }

    /// <summary>
    /// Free rounds won while the keys are in use come with their JOGAR grey through the entrance: the ring waits for it
    /// there, so that the Enters meant to play, pressed as they come in, switch nothing beside it, such as the sound,
    /// and it rests on JOGAR once that lights.
    /// </summary>
    [Theory]
    [InlineData("pelotim")]
    [InlineData("turvalha")]
    [InlineData("nivrosa")]
    public void Free_rounds_won_by_the_keys_keep_the_ring_for_their_play(string key)
    {
        using var app = new VirtualApp();
        app.Enter(key, ("betIndex0", 2));
        var bonusId = FreeRounds(key);
        app.Key(Key.Tab);
        app.Set($"{key}Bottle{bonusId}_{app.Machine.Stakes.coinIndex}", 5);
        app.Script([Game(key).Rules.LampOf(bonusId), .. RingApp.Unshuffled(15)]);
        app.Key(Key.Space);

        var ringed = new HashSet<string?>();
        for (var i = 0; i < 100 && !(FreeTable(app) is { Phase: RingPhase.Ready } && app.CanPress("play")); i++)
        {
            app.Key(Key.Enter);
            ringed.Add(app.Stage.Input.Focused?.Name);
            app.Wait(0.5f);
        }

        Assert.True(FreeTable(app) is { Phase: RingPhase.Ready }, "the free rounds did not come");
        Assert.True(
            app.Stage.Root.FindAll<SoundCTL>().All(snd => snd.IsOn), $"sound switched, ring on {string.Join(' ', ringed)}");
        var ring = app.Stage.Input.Focused;
        Assert.Equal("play", ring?.Name);
        Assert.Contains(ring, app.Find<FreeRoundsScreen>().Descendants());
    }

    /// <summary>
    /// Any key whose button is grey says why on the machine for a moment, and does nothing else: in a play, in auto
    /// play and its pause between plays, and on the machine of the free rounds, whose bets are those that bought them.
    /// It plays no sound, so that the effect of the play, which it would cut off, goes on.
    /// </summary>
    [Theory]
    [InlineData("vultrena", "spin", Key.Space, RingTable.InPlay)]
    [InlineData("pelotim", "spin", Key.A, RingTable.InPlay)]
    [InlineData("turvalha", "pause", Key.D1, RingTable.InAuto)]
    [InlineData("turvalha", "pause", Key.Space, RingTable.InAuto)]
    [InlineData("pelotim", "auto", Key.H, RingTable.InAuto)]
    [InlineData("pelotim", "free", Key.D1, RingTable.BetsFixed)]
    [InlineData("turvalha", "free", Key.M, RingTable.BetsFixed)]
    [InlineData("nivrosa", "free", Key.C, RingTable.BetsFixed)]
    public void A_key_whose_button_is_grey_says_why(string key, string moment, Key pressed, string told)
    {
        using var app = new VirtualApp();
        app.Enter(key, ("betIndex0", 2));
        RingTable table = app.Machine;
        switch (moment)
        {
            case "spin":
                app.Key(Key.Space);
                app.Step();
                break;
            case "pause":
                // A first hit on a bottle pays nothing, and auto play rests before the next play.
                app.Script(Game(key).Rules.LampOf(FreeRounds(key)));
                app.Key(Key.A);
                app.WaitUntil(() => table.Phase == RingPhase.Resting);
                break;
            case "auto":
                app.Key(Key.A);
                app.WaitUntil(() => table.Phase == RingPhase.Ready && !app.CanPress("help"));
                break;
            case "free":
                app.Earn(Game(key), FreeRounds(key), [.. RingApp.Unshuffled(15)]);
                app.WaitUntil(() => FreeTable(app) is { Phase: RingPhase.Ready } && app.CanPress("play"));
                table = FreeTable(app)!;
                break;
        }

        var (phase, bets, coin) = (table.Phase, string.Join(' ', table.Stakes.bets), table.Stakes.coinIndex);
        Assert.False(app.Shows(told), $"told before the key: {told}");
        var heard = Effects(app);

        app.Key(pressed);
        app.Step();

        Assert.True(app.Shows(told), $"not told: {pressed} in {moment}");
        Assert.Equal(heard, Effects(app));
        Assert.Equal((bets, coin), (string.Join(' ', table.Stakes.bets), table.Stakes.coinIndex));
        Assert.False(app.Find<HelpScr>().Visible);
        if (moment != "pause")
        {
            Assert.Equal(phase, table.Phase);
        }
    }

    /// <summary>
    /// Turvalha's slot lays its prize table over the machine and leaves its keys at work: what a grey key tells stands
    /// in front of the table, and goes back under the bonuses once the slot is over.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_grey_key_in_the_slot_is_told_in_front_of_its_table(bool portrait)
    {
        using var app = VirtualApp.Playing("turvalha", operatorKeys: true, portrait: portrait);
        app.Await("play");
        app.Key(Key.R);
        app.Await("spin");
        app.Wait(1);

        app.Key(Key.D1);
        app.Step();

        var notice = app.Find<RingView>().Notice;
        var table = app.Find<BonusSlot>().Descendants().OfType<Vorl.Kit.Panel>().First();
        var drawn = app.Stage.Root.Descendants().ToList();
        Assert.True(app.Shows(RingTable.InPlay), "not told");
        Assert.True(drawn.IndexOf(notice) > drawn.IndexOf(table), "told under the prize table");
        Assert.False(OnCanvas(notice).Overlaps(OnCanvas(app.Find<Control>("spin"))), "told over the spin's button");

        app.Press("spin");
        app.Finish();
        drawn = [.. app.Stage.Root.Descendants()];
        Assert.True(drawn.IndexOf(notice) < drawn.IndexOf(app.Find<HelpScr>()), "left over the machine's help");
        Assert.True(notice.Parent!.Parent == app.Find<RingView>().Children[0], "not back on the machine");
    }

    /// <summary>
    /// Turvalha's slot leaves the machine within the pointer's reach, to leave the game or end auto play, and holds the
    /// keys as the other bonuses do: Tab and the arrows move only to its own button.
    /// </summary>
    [Theory]
    [InlineData(Key.Tab)]
    [InlineData(Key.Left)]
    [InlineData(Key.Right)]
    public void The_keys_in_the_slot_reach_only_its_button(Key pressed)
    {
        using var app = VirtualApp.Playing("turvalha", operatorKeys: true);
        app.Await("play");
        app.Key(Key.R);
        app.Await("spin");

        var ringed = new HashSet<string?>();
        for (var i = 0; i < 6; i++)
        {
            app.Key(pressed);
            ringed.Add(app.Stage.Input.Focused?.Name);
        }

        Assert.Equal(["spin"], ringed);
        Assert.True(app.CanPress("lobby") && app.CanPress("sound"));
    }

    /// <summary>
    /// A key pressed while a bonus animates, a pick opening, a ball or a penguin in the air, a race under way or the
    /// result on show once paid, says why on the bonus for a moment, and takes nothing: no pick, no kick, no team, no
    /// shot, no play, and the arrows and Tab move no ring. It plays no sound either, so the bonus's own, a goal's cheer
    /// or a save's groan, goes on. A digit past the teams, while they are offered, names the keys that choose one.
    /// </summary>
    [Theory]
    [InlineData("pelotim", 2, "kick", Key.D1, BonusGol.InKick)]
    [InlineData("pelotim", 2, "kick", Key.Space, BonusGol.InKick)]
    [InlineData("pelotim", 2, "kick", Key.Enter, BonusGol.InKick)]
    [InlineData("pelotim", 2, "team", Key.D2, BonusScreen.Busy)]
    [InlineData("pelotim", 2, "choice", Key.D4, BonusGol.TeamKeys)]
    [InlineData("pelotim", 2, "choice", Key.D8, BonusGol.TeamKeys)]
    [InlineData("pelotim", 1, "pick", Key.Space, BonusScreen.Busy)]
    [InlineData("pelotim", 0, "pick", Key.Enter, BonusScreen.Busy)]
    [InlineData("vultrena", 2, "pick", Key.Enter, BonusScreen.Busy)]
    [InlineData("vultrena", 1, "result", Key.Space, BonusScreen.Busy)]
    [InlineData("nivrosa", 1, "pick", Key.Space, BonusScreen.Busy)]
    [InlineData("nivrosa", 2, "shot", Key.Space, BonusScreen.Busy)]
    [InlineData("turvalha", 0, "pick", Key.Enter, BonusScreen.Busy)]
    [InlineData("turvalha", 2, "race", Key.Space, BonusScreen.Busy)]
    [InlineData("pelotim", 2, "kick", Key.Left, BonusGol.InKick)]
    [InlineData("pelotim", 2, "kick", Key.Tab, BonusGol.InKick)]
    [InlineData("pelotim", 2, "team", Key.Down, BonusScreen.Busy)]
    [InlineData("pelotim", 0, "pick", Key.Tab, BonusScreen.Busy)]
    [InlineData("vultrena", 1, "result", Key.Right, BonusScreen.Busy)]
    [InlineData("nivrosa", 1, "pick", Key.Up, BonusScreen.Busy)]
    [InlineData("nivrosa", 2, "shot", Key.Tab, BonusScreen.Busy)]
    [InlineData("turvalha", 0, "pick", Key.Left, BonusScreen.Busy)]
    [InlineData("turvalha", 2, "race", Key.Tab, BonusScreen.Busy)]
    [InlineData("turvalha", 3, "reels", Key.Tab, BonusScreen.Busy)]
    [InlineData("turvalha", 3, "reels", Key.Right, BonusScreen.Busy)]
    [InlineData("turvalha", 3, "reels", Key.Enter, BonusScreen.Busy)]
    [InlineData("turvalha", 3, "reels", Key.Space, BonusScreen.Busy)]
    public void A_key_while_a_bonus_animates_says_why(string key, int bonusId, string moment, Key pressed, string told)
    {
        using var app = new VirtualApp();
        app.Enter(key, ("betIndex0", 2));
        app.Earn(Game(key), bonusId, [.. RingApp.Unshuffled(15)]);
        Reach(app, moment);
        app.Step();
        var (stored, phase, balance, ring) = (Stored(app), app.Machine.Phase, app.Balance, app.Stage.Input.Focused);
        Assert.False(app.Shows(told), $"told before the key: {told}");
        var heard = Effects(app);

        app.Key(pressed);

        Assert.True(app.Shows(told), $"not told: {pressed} in the {moment}");
        Assert.Equal(heard, Effects(app));
        Assert.Equal(
            (stored, phase, balance, ring),
            (Stored(app), app.Machine.Phase, app.Balance, app.Stage.Input.Focused));
    }

    /// <summary>
    /// A bonus that hides the machine takes its keys: the help, auto play, the sound, the bets and the coin say on the
    /// bonus's ribbon that they wait for its end, and change nothing. While the bonus animates, a pick opening, a kick,
    /// a penguin's flight or a race, the player can only wait, and they say that as Space and Enter do.
    /// </summary>
    [Theory]
    [InlineData("vultrena", 0, "pick0", Key.H, "TERMINE O BÔNUS")]
    [InlineData("vultrena", 0, "pick0", Key.A, "TERMINE O BÔNUS")]
    [InlineData("vultrena", 2, "pick0", Key.D3, "TERMINE O BÔNUS")]
    [InlineData("pelotim", 2, "team0", Key.D9, "TERMINE O BÔNUS")]
    [InlineData("pelotim", 0, "pick0", Key.S, "TERMINE O BÔNUS")]
    [InlineData("nivrosa", 1, "pick0", Key.T, "TERMINE O BÔNUS")]
    [InlineData("nivrosa", 2, "shoot", Key.M, "TERMINE O BÔNUS")]
    [InlineData("turvalha", 2, "car0", Key.C, "TERMINE O BÔNUS")]
    [InlineData("turvalha", 0, "pick0", Key.Minus, "TERMINE O BÔNUS")]
    [InlineData("pelotim", 2, "kick", Key.H, "AGUARDE O CHUTE")]
    [InlineData("pelotim", 2, "kick", Key.D9, "AGUARDE O CHUTE")]
    [InlineData("pelotim", 2, "team", Key.A, "AGUARDE")]
    [InlineData("turvalha", 2, "race", Key.S, "AGUARDE")]
    [InlineData("turvalha", 2, "race", Key.D1, "AGUARDE")]
    [InlineData("nivrosa", 2, "shot", Key.C, "AGUARDE")]
    [InlineData("nivrosa", 1, "pick", Key.Plus, "AGUARDE")]
    [InlineData("vultrena", 2, "pick", Key.D2, "AGUARDE")]
    [InlineData("vultrena", 1, "result", Key.M, "AGUARDE")]
    public void A_machine_key_over_a_bonus_says_that_it_waits_for_its_end(
        string key, int bonusId, string moment, Key pressed, string told)
    {
        using var app = new VirtualApp();
        app.Enter(key, ("betIndex0", 2));
        app.Earn(Game(key), bonusId, [.. RingApp.Unshuffled(15)]);
        Reach(app, moment);
        app.Step();
        var (stored, phase, balance, ring) = (Stored(app), app.Machine.Phase, app.Balance, app.Stage.Input.Focused);
        Assert.False(app.Shows("AGUARDE") || app.Shows("TERMINE O BÔNUS"), "told before the key");
        var heard = Effects(app);

        app.Key(pressed);

        Assert.True(app.Shows(told), $"not told: {pressed} over bonus {bonusId} in the {moment}");
        Assert.False(app.Shows(told == "TERMINE O BÔNUS" ? "AGUARDE" : "TERMINE O BÔNUS"), "told another reason");
        Assert.Equal(heard, Effects(app));
        Assert.Equal(
            (stored, phase, balance, ring),
            (Stored(app), app.Machine.Phase, app.Balance, app.Stage.Input.Focused));
    }

    /// <summary>
    /// Every key that the machine binds, at rest, in a play and in auto play, is one that a bonus that hides it takes
    /// or tells, whether it waits for the player or animates; Space, Enter, Tab and the arrows work the bonus's ring.
    /// </summary>
    [Theory]
    [InlineData("vultrena", 0, "pick0", "pick")]
    [InlineData("pelotim", 2, "team0", "kick")]
    [InlineData("nivrosa", 2, "shoot", "shot")]
    [InlineData("turvalha", 2, "car0", "race")]
    public void A_bonus_over_the_machine_takes_or_tells_every_key_of_the_machine(
        string key, int bonusId, string offered, string animates)
    {
        using var app = new VirtualApp();
        app.Enter(key, ("betIndex0", 2));
        var machine = new HashSet<Key>(app.Stage.Input.BoundKeys());
        app.Key(Key.Space);
        app.Step();
        machine.UnionWith(app.Stage.Input.BoundKeys());
        app.WaitUntil(() => app.Machine.Phase == RingPhase.Ready);
        app.Key(Key.A);
        app.Step();
        machine.UnionWith(app.Stage.Input.BoundKeys());
        app.Key(Key.A);
        app.WaitUntil(() => app.Machine.Phase == RingPhase.Ready && app.CanPress("help"));

        app.Earn(Game(key), bonusId, [.. RingApp.Unshuffled(15)]);
        foreach (var moment in (string[])[offered, animates])
        {
            Reach(app, moment);
            app.Step();
            Key[] ring = [Key.Space, Key.Enter, Key.Tab, Key.Left, Key.Right, Key.Up, Key.Down];
            Assert.Empty(machine.Except(app.Stage.Input.BoundKeys()).Except(ring).Order());
        }
    }

    /// <summary>
    /// Each press that a ribbon tells holds it for its whole moment, also when it comes while an earlier one is still
    /// told, with the same text or another: the bonus's ribbon and the machine's alike.
    /// </summary>
    [Theory]
    [InlineData("vultrena", "jackpot", Key.H, Key.A, BonusScreen.AfterBonus)]
    [InlineData("pelotim", "jackpot", Key.S, Key.D2, BonusScreen.AfterBonus)]
    [InlineData("vultrena", "spin", Key.Space, Key.M, RingTable.InPlay)]
    public void A_press_told_again_while_told_is_told_for_its_whole_moment(
        string key, string moment, Key first, Key again, string told)
    {
        using var app = new VirtualApp();
        app.Enter(key, ("betIndex0", 2));
        if (moment == "jackpot")
        {
            app.Earn(Game(key), 0, [.. RingApp.Unshuffled(15)]);
            app.Await("pick0");
        }
        else
        {
            app.Script(Game(key).Rules.LampOf(0));
            app.Key(Key.Space);
            app.Step();
        }

        app.Key(first);
        app.Wait(2);
        app.Key(again);
        app.Wait(2);

        Assert.True(app.Shows(told), $"{again} not told two seconds after {first}");
    }

    /// <summary>
    /// Where a bonus waits for the player's choice, a team or a pick, the arrows and Tab move the ring between its
    /// items as ever, and tell nothing.
    /// </summary>
    [Theory]
    [InlineData("pelotim", 2, "team0", Key.Right)]
    [InlineData("pelotim", 0, "pick0", Key.Tab)]
    [InlineData("nivrosa", 1, "pick0", Key.Down)]
    [InlineData("turvalha", 2, "car0", Key.Tab)]
    [InlineData("vultrena", 2, "pick0", Key.Right)]
    public void Arrows_and_tab_move_between_a_bonus_s_items_while_one_can_be_chosen(
        string key, int bonusId, string item, Key pressed)
    {
        using var app = new VirtualApp();
        app.Enter(key, ("betIndex0", 2));
        app.Earn(Game(key), bonusId, [.. RingApp.Unshuffled(15)]);
        app.Await(item);
        app.Key(Key.Tab);
        var first = app.Stage.Input.Focused?.Name;

        app.Key(pressed);

        var moved = app.Stage.Input.Focused?.Name;
        Assert.True(first is not null && moved is not null && moved != first, $"ring from {first} to {moved}");
        Assert.False(app.Shows(BonusScreen.Busy), $"told: {pressed} while {item} can be chosen");
    }

    /// <summary>
    /// A bonus that ends by itself, its result shown its time, its last free round played or its prize collected,
    /// gives the ring back to the machine unseen: the Enter that comes at once, meant for the bonus, only shows the
    /// ring on the play and stakes nothing, and so does a Space; so do both, played alone with the ring never shown,
    /// after a bonus that hid the machine and after Turvalha's slot, a popup that has Enter and Space for its own; the
    /// next one plays.
    /// </summary>
    [Theory]
    [InlineData("vultrena", 2, Key.Enter, true)]
    [InlineData("vultrena", 0, Key.Enter, true)]
    [InlineData("pelotim", 3, Key.Enter, true)]
    [InlineData("pelotim", 2, Key.Enter, true)]
    [InlineData("turvalha", 3, Key.Enter, true)]
    [InlineData("nivrosa", 1, Key.Enter, true)]
    [InlineData("turvalha", 3, Key.Enter, false)]
    [InlineData("pelotim", 3, Key.Space, false)]
    [InlineData("turvalha", 3, Key.Space, false)]
    public void A_play_key_as_a_bonus_ends_by_itself_only_shows_the_ring(
        string key, int bonusId, Key pressed, bool ringShown)
    {
        using var app = new VirtualApp();
        app.Enter(key, ("betIndex0", 2));
        app.Earn(Game(key), bonusId, [.. RingApp.Unshuffled(15)]);
        bool OnShow() => app.Stage.Root.FindAll<BonusScreen>().Any(screen => screen.IsShown);
        app.WaitUntil(() => app.Machine.Phase == RingPhase.Bonus && OnShow());
        // The key goes with the ring that a Tab shows, or is played alone, the ring never shown.
        if (ringShown)
        {
            app.Key(Key.Tab);
        }

        for (var i = 0; i < 1000 && OnShow(); i++)
        {
            app.Key(pressed);
            app.Wait(0.25f);
        }

        Assert.False(OnShow(), "the bonus did not end");
        var balance = app.Balance;
        app.Key(pressed);
        app.Wait(1);

        Assert.Equal((RingPhase.Ready, balance), (app.Machine.Phase, app.Balance));
        Assert.Equal("play", app.Stage.Input.Ringed?.Name);

        app.Key(pressed);
        app.Step();

        Assert.NotEqual(RingPhase.Ready, app.Machine.Phase);
    }

    /// <summary>
    /// Takes a bonus to a moment: one in which it animates, as a kick or a race, or else the moment at which the item
    /// of that name is offered.
    /// </summary>
    private static void Reach(VirtualApp app, string moment)
    {
        switch (moment)
        {
            case "kick":
                app.PressWhenOffered("team0", "target2");
                break;
            case "team":
                app.PressWhenOffered("team0");
                break;
            case "choice":
                app.Await("team0");
                break;
            case "pick":
                app.PressWhenOffered("pick0");
                break;
            case "result":
                app.PressWhenOffered("pick1");
                app.WaitUntil(() => app.Stored.GetInt("lastBonus") == BonusRecord.None);
                break;
            case "shot":
                app.Await("shoot");
                app.Press("shoot");
                break;
            case "race":
                app.PressWhenOffered("car0");
                app.WaitUntil(() => !app.CanPress("car0"));
                app.Wait(1);
                break;
            case "reels":
                app.PressWhenOffered("spin");
                app.Wait(0.5f);
                break;
            default:
                app.Await(moment);
                break;
        }
    }


    /// <summary>What a bonus keeps of its picks, kicks, team and shots.</summary>
    private static readonly string[] BonusKeys =
        ["time", "chutes", "tChance", "player_car", "jOpens", "gOpens", "mOpens", "caldClick"];

    private static string Stored(VirtualApp app) =>
        string.Join(' ', BonusKeys.Select(key => app.Stored.GetInt(key, -9)));

    /// <summary>The clip that each effects source holds: one at a time, so a new effect replaces the one playing.</summary>
    private static Clip?[] Effects(VirtualApp app) =>
        [.. app.Stage.Root.FindAll<SoundCTL>().Select(snd => snd.sound.Clip)];

    private static Box OnCanvas(Node node)
    {
        var (from, to) = (node.ToCanvas(System.Numerics.Vector2.Zero), node.ToCanvas(node.Size));
        return new Box(from.X, from.Y, to.X - from.X, to.Y - from.Y);
    }

    private static RodadaGratisPelotim? FreeTable(VirtualApp app) =>
        app.Stage.Root.FindAll<RodadaGratisPelotim>().FirstOrDefault();

    private static RingGame Game(string key) =>
        ((RingGame[])[Vultrena.Game, Pelotim.Game, Turvalha.Game, Nivrosa.Game]).Single(it => it.Key == key);

    private static int FreeRounds(string key) =>
        Game(key).Rules.Bonuses.Index().First(it => it.Item.Kind == BonusKind.FreeRounds).Index;

    /// <summary>
    /// Left and Right turn the help's pages; at either end, where no arrow stands, the key says so in place of the
    /// folio for a moment, and turns nothing.
    /// </summary>
    [Theory]
    [InlineData(0, Key.Left, "PRIMEIRA PÁGINA", "1 / 5")]
    [InlineData(0, Key.Right, "2 / 5", "2 / 5")]
    [InlineData(4, Key.Right, "ÚLTIMA PÁGINA", "5 / 5")]
    [InlineData(4, Key.Left, "4 / 5", "4 / 5")]
    public void A_page_key_of_the_help_turns_or_says_why_not(int turns, Key pressed, string told, string after)
    {
        using var app = VirtualApp.Playing("vultrena");
        app.Wait(1);
        app.Key(Key.H);
        app.Await("helpClose");
        for (var turn = 0; turn < turns; turn++)
        {
            app.Press("helpNext");
        }

        app.Key(pressed);
        app.Step();
        Assert.True(app.Shows(told), $"not told: {told}");

        app.Wait(3);
        Assert.True(app.Shows(after), $"not back: {after}");
    }

    /// <summary>Escape closes the play log's table or the login's message first, and then leaves for the lobby.</summary>
    [Theory]
    [InlineData("ringLog", "logOpen")]
    [InlineData("ringLogin", "login")]
    public void Escape_leaves_the_login_and_the_log_once_what_they_show_is_closed(string scene, string opens)
    {
        using var app = VirtualApp.Playing(scene);
        app.Press(opens);
        app.Wait(1);
        app.Key(Key.Escape);
        app.Wait(1);
        Assert.Equal(scene, app.SceneKey);

        app.Key(Key.Escape);
        app.Wait(1);
        Assert.Equal(SceneCatalog.Lobby, app.SceneKey);
    }
}
