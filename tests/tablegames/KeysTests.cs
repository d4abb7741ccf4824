namespace Vorl.TableGames.Tests;

/// <summary>The keys of the table games, played with no pointer.</summary>
public sealed class KeysTests
{
    /// <summary>
    /// Rounds played with the keys alone, in which Enter presses the control that the ring is on and Space then plays,
    /// and what each nets: the ring on a cell, a chip or a bet button does not keep Space from being the game's main key.
    /// The poker takes 100 coins a credit.
    /// </summary>
    private static readonly Dictionary<string, (string Game, Action<VirtualApp> Play, int Net)> Rounds = new()
    {
        ["a roulette chip put on the 0, which comes"] = ("roleta", RouletteOnZero, (36 * 10) - 10),
        ["two brasum bets on the cherries"] = ("brasum", BrasumOnCherries, -2),
        ["a poker card held, and the draw"] = ("poker", PokerHeld, -2 * 100),
    };

    public static TheoryData<string> RoundNames => [.. Rounds.Keys];

    [Theory]
    [MemberData(nameof(RoundNames))]
    public void EnterPressesTheFocusedControlAndSpaceStaysTheMainKey(string round)
    {
        var (game, play, net) = Rounds[round];
        using var app = VirtualApp.Playing(game);
        var before = app.Balance;
        play(app);
        app.Open("Menu");
        app.Wait(2);
        Assert.Equal(net, app.Balance - before);
    }

    /// <summary>Escape leaves for the lobby from every screen of Brasum, as from the others.</summary>
    [Theory]
    [InlineData(Key.Space, Key.Escape)]
    [InlineData(Key.Space, Key.C, Key.Escape)]
    [InlineData(Key.Space, Key.F1, Key.Escape)]
    [InlineData(Key.Escape)]
    public void EscapeLeavesBrasumForTheLobby(params Key[] keys)
    {
        using var app = VirtualApp.Playing("brasum");
        foreach (var key in keys)
        {
            app.Key(key);
            app.Wait(0.5f);
        }

        app.Wait(1);
        Assert.Equal("Menu", app.SceneKey);
    }

    [Fact]
    public void BrasumSaysWhyAPlayWithNoBetTakesNothing()
    {
        using var app = VirtualApp.Playing("brasum");
        var before = app.Balance;
        app.Key(Key.Space);
        app.Key(Key.Space);
        app.Wait(0.5f);
        Assert.True(app.Shows("FAÇA SUA APOSTA"));
        app.Wait(2);
        Assert.False(app.Shows("FAÇA SUA APOSTA"));
        Assert.Equal(before, app.Balance);
    }

    /// <summary>
    /// Brasum's keys from its menus, and the presses in the game that do nothing, each with the text that the screen then
    /// shows: C and F1 lead to the credits and the help from the main menu too, Space from there back into the game, and
    /// a pay or a double-up with no prize pending says so.
    /// </summary>
    [Theory]
    [InlineData("Seus créditos atuais", Key.C)]
    [InlineData("Aposte créditos", Key.F1)]
    [InlineData("Aposte créditos", Key.C, Key.F1)]
    [InlineData("Seus créditos atuais", Key.F1, Key.C)]
    [InlineData("NENHUM PRÊMIO PENDENTE", Key.C, Key.Space, Key.P)]
    [InlineData("NENHUM PRÊMIO PENDENTE", Key.F1, Key.Space, Key.B)]
    [InlineData("NENHUM PRÊMIO PENDENTE", Key.Space, Key.A)]
    public void BrasumKeysDoWhatTheySay(string shown, params Key[] keys)
    {
        using var app = VirtualApp.Playing("brasum");
        Strokes(app, keys);
        Assert.True(app.Shows(shown), $"the screen should show {shown}");
    }

    /// <summary>The first Tab finds JOGAR, two more the 0 on the cloth; one chip, confirmed, and the 0 comes.</summary>
    private static void RouletteOnZero(VirtualApp app)
    {
        app.Wait(1);
        Strokes(app, Key.Tab, Key.Tab, Key.Tab, Key.Enter);
        SpaceOn(app, "spot0");
        app.Script(0, 0);
        app.WaitUntil(() => app.Book.Rounds == 1);
    }

    /// <summary>Into the game, the ring on JOGAR and up to the cherries' bet, two bets, and play.</summary>
    private static void BrasumOnCherries(VirtualApp app)
    {
        Strokes(app, Key.Space, Key.Tab, Key.Up, Key.Enter, Key.Enter);
        SpaceOn(app, "button_7");
        app.Wait(1);
    }

    /// <summary>A deal, the ring on CARTEAR and up to the last card's hold, one card more held, and the draw.</summary>
    private static void PokerHeld(VirtualApp app)
    {
        int Held() => app.Texts.Count(text => text == "SEGURA");
        app.Wait(1);
        app.Key(Key.Space);
        app.Wait(3);
        var held = Held();
        Strokes(app, Key.Tab, Key.Up, Key.Enter);
        Assert.Equal(held + 1, Held());
        SpaceOn(app, "hold4");
        app.Wait(4);
    }

    /// <summary>Space, with the ring on that control.</summary>
    private static void SpaceOn(VirtualApp app, string focused)
    {
        Assert.Equal(focused, app.Stage.Input.Focused?.Name);
        app.Key(Key.Space);
    }

    private static void Strokes(VirtualApp app, params Key[] keys)
    {
        foreach (var key in keys)
        {
            app.Key(key);
            app.Wait(0.2f);
        }
    }
}
