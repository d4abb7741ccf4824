using SkiaSharp;
using Vorl.Kit;
using Vorl.TableGames.Roulette;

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

    /// <summary>Escape leaves the other table games for the lobby too, from what stands over the game.</summary>
    private static readonly Dictionary<string, (string Game, Action<VirtualApp> Open)> Overlays = new()
    {
        ["the roulette's jackpot number"] = ("roleta", app =>
        {
            app.Script(8, 17);
            app.WaitUntil(() => app.CanPress("fecha"), 40);
        }
        ),
        ["the poker's rules"] = ("poker", app => app.Key(Key.F1)),
        ["the poker's double-up"] = ("poker", IntoTheDoubleUp),
        ["a dice board's walk"] = ("rovelta", app => Strokes(app, Key.Space, 1.5f, Key.Space)),
    };

    public static TheoryData<string> OverlayNames => [.. Overlays.Keys];

    [Theory]
    [MemberData(nameof(OverlayNames))]
    public void EscapeLeavesATableGameFromWhatStandsOverIt(string overlay)
    {
        var (game, open) = Overlays[overlay];
        using var app = VirtualApp.Playing(game);
        app.Wait(1);
        open(app);
        app.Key(Key.Escape);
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
    /// shows: C and F1 lead to the credits and the help from the main menu too, Space from there back into the game, a
    /// pay or a double-up with no prize pending says so, and so does a lowering with no bet.
    /// </summary>
    [Theory]
    [InlineData("Seus créditos atuais", Key.C)]
    [InlineData("Aposte créditos", Key.F1)]
    [InlineData("Aposte créditos", Key.C, Key.F1)]
    [InlineData("Seus créditos atuais", Key.F1, Key.C)]
    [InlineData("NENHUM PRÊMIO PENDENTE", Key.C, Key.Space, Key.P)]
    [InlineData("NENHUM PRÊMIO PENDENTE", Key.F1, Key.Space, Key.B)]
    [InlineData("NENHUM PRÊMIO PENDENTE", Key.Space, Key.A)]
    [InlineData("FAÇA SUA APOSTA", Key.Space, Key.Left)]
    public void BrasumKeysDoWhatTheySay(string shown, params Key[] keys)
    {
        using var app = VirtualApp.Playing("brasum");
        Strokes(app, keys);
        Assert.True(app.Shows(shown), $"the screen should show {shown}");
    }

    /// <summary>
    /// A game key pressed while the lights run shows only its pressed picture: no hint, no sound, and the balance stays.
    /// </summary>
    [Theory]
    [InlineData(Key.D8)]
    [InlineData(Key.P)]
    [InlineData(Key.B)]
    public void BrasumKeysWhileTheLightsRunDoNothingMore(Key key)
    {
        using var app = VirtualApp.Playing("brasum");
        Strokes(app, [Key.Space, Key.D8, Key.Space]);
        var sounds = 0;
        app.Sounded += (_, _) => sounds++;
        var balance = app.Balance;
        app.Key(key);
        Assert.Equal(0, sounds);
        Assert.Equal(balance, app.Balance);
        Assert.DoesNotContain(app.Texts, text => text.StartsWith("AGUARDE", StringComparison.Ordinal) || text == "NENHUM PRÊMIO PENDENTE");
    }

    /// <summary>
    /// With a prize pending a bet key does nothing at all, and Space, the play, only clicks: no hint, and the bets
    /// and the prize stay.
    /// </summary>
    [Theory]
    [InlineData(Key.D8, 0)]
    [InlineData(Key.Space, 1)]
    public void BrasumKeysWithAPrizePendingDoWhatItsRuleSays(Key key, int clicks)
    {
        using var app = VirtualApp.Playing("brasum");
        app.Press("menuGame");
        app.Press("link_0");
        app.Script(BrasumTests.DrawOf(23));
        app.Press("button_13");
        app.Wait(15);
        var texts = app.Texts.ToHashSet();
        var heard = new List<Clip>();
        app.Sounded += (clip, _) => heard.Add(clip);
        app.Key(key);
        app.Wait(0.2f);
        Assert.Equal(clicks, heard.Count(clip => clip == Sfx.Click));
        Assert.DoesNotContain(heard, Brasum.AudioCtrl.betInc.Contains);
        Assert.Empty(app.Texts.Except(texts));
    }

    /// <summary>The first Tab finds JOGAR, grey or not, two more the 0 on the cloth; one chip, confirmed, and the 0 comes.</summary>
    private static void RouletteOnZero(VirtualApp app)
    {
        app.Wait(1);
        Strokes(app, [.. ToTheZero, Key.Enter]);
        SpaceOn(app, "spot0");
        app.Script(0, 0);
        app.WaitUntil(() => app.Book.Rounds == 1);
    }

    private static readonly Key[] ToTheZero = [Key.Tab, Key.Tab, Key.Tab];

    /// <summary>
    /// Roulette tables laid with the keys, with a balance of 25 and chips of 10: a table dearer than the balance is laid
    /// all the same and told, and JOGAR is lit only for a table that it can confirm. Space asks it all the same, and
    /// hears why.
    /// </summary>
    public static TheoryData<string, Key[], int, string> RouletteTables => new()
    {
        { "no chip", [Key.Space], 0, "Faça uma ou mais Apostas!" },
        { "two chips", [.. ToTheZero, Key.Enter, Key.Enter], 20, "Aperte JOGAR para confirmar" },
        { "a third chip", [.. ToTheZero, Key.Enter, Key.Enter, Key.Enter], 30, "Coloque mais Creditos Antes de Jogar..." },
        { "a third chip, played", [.. ToTheZero, Key.Enter, Key.Enter, Key.Enter, Key.Space], 30, "Coloque mais Creditos ou Ajuste a Aposta..." },
        { "two chips doubled", [.. ToTheZero, Key.Enter, Key.Enter, Key.D], 40, "Coloque mais Creditos Antes de Jogar..." },
        { "a chip cleared", [.. ToTheZero, Key.Enter, Key.Delete], 0, "Façam suas Apostas!" },
        { "a complete bet", [Key.C, .. ToTheZero, Key.Tab, Key.Enter], 60, "Coloque mais Creditos Antes de Jogar..." },
    };

    [Theory]
    [MemberData(nameof(RouletteTables))]
    public void TheRouletteLaysATableThatTheBalanceCannotPayAndJogarRefusesIt(string table, Key[] keys, int laid, string told)
    {
        using var app = VirtualApp.Playing("roleta");
        app.SetBalance(25);
        app.Wait(1);
        Strokes(app, keys);
        Assert.True(app.Shows(told), table);
        Assert.Equal((laid, laid is > 0 and <= 25, 25L), (RouletteTotal(app), JogarIsLit(app), app.Balance));
    }

    /// <summary>
    /// A press on a grey JOGAR, by the pointer, by Space or by Enter with the ring on it, says why it cannot play and
    /// debits nothing: on an empty table, and on two chips doubled past the balance of 25 while the ring stood on JOGAR,
    /// which it does not leave as JOGAR greys.
    /// </summary>
    [Theory]
    [InlineData("pointer", 0, "Faça uma ou mais Apostas!")]
    [InlineData("Space", 0, "Faça uma ou mais Apostas!")]
    [InlineData("Enter", 0, "Faça uma ou mais Apostas!")]
    [InlineData("pointer", 40, "Coloque mais Creditos ou Ajuste a Aposta...")]
    [InlineData("Space", 40, "Coloque mais Creditos ou Ajuste a Aposta...")]
    [InlineData("Enter", 40, "Coloque mais Creditos ou Ajuste a Aposta...")]
    public void APressOnAGreyJogarSaysWhyItCannotPlay(string press, int laid, string told)
    {
        using var app = VirtualApp.Playing("roleta");
        app.SetBalance(25);
        app.Wait(1);
        Strokes(app, [.. ToTheZero, .. Enumerable.Repeat(Key.Enter, laid / 20)]);
        for (var tabs = 0; tabs < 300 && app.Stage.Input.Focused?.Name != "play"; tabs++)
        {
            app.Key(Key.Tab);
        }

        if (laid > 0)
        {
            Assert.True(JogarIsLit(app));
            Strokes(app, Key.D);
        }

        Assert.False(JogarIsLit(app));
        if (press == "pointer")
        {
            app.Press("play");
        }
        else
        {
            Assert.Equal("play", app.Stage.Input.Focused?.Name);
            app.Key(press == "Space" ? Key.Space : Key.Enter);
        }

        app.Wait(0.2f);
        Assert.True(app.Shows(told), press);
        Assert.Equal((laid, 25L), (RouletteTotal(app), app.Balance));
    }

    /// <summary>
    /// P puts the cloth away with the ring on one of its spots: the ring goes to the same bet on the other cloth, where
    /// Enter lays a chip, rather than vanish with it.
    /// </summary>
    [Theory]
    [InlineData(1, "track0")]
    [InlineData(2, "spot0")]
    public void TheRingFollowsItsBetToTheOtherCloth(int switches, string ringed)
    {
        using var app = VirtualApp.Playing("roleta");
        app.Wait(1);
        Strokes(app, [.. ToTheZero, .. Enumerable.Repeat(Key.P, switches)]);
        Assert.Equal(ringed, app.Stage.Input.Focused?.Name);
        Strokes(app, Key.Enter);
        Assert.Equal(10, RouletteTotal(app));
    }

    /// <summary>
    /// The grey JOGAR is drawn as the other greyed buttons are, in a matte grey with grey letters, though it still takes
    /// presses; a chip that it can confirm lights it.
    /// </summary>
    [Fact]
    public void TheGreyJogarLooksAsTheOtherGreyedButtons()
    {
        using var app = VirtualApp.Playing("roleta");
        app.Wait(1);
        var (play, undo) = (app.Find<GlossButton>("play"), app.Find<GlossButton>("undo"));
        Assert.False(undo.CanPress);
        Assert.Equal(Looks(undo), Looks(play));
        Strokes(app, [.. ToTheZero, Key.Enter]);
        Assert.Equal((false, SKColors.White), (Looks(play).Matte, Looks(play).Ink));
    }

    /// <summary>A button's face, whether it is matte, and the colour of its caption.</summary>
    private static (Ramp Face, bool Matte, SKColor Ink) Looks(GlossButton button)
    {
        var plate = (ButtonArt)button.Children.OfType<Picture>().First().Art!;
        return (plate.Face, plate.Matte, button.Descendants().OfType<Label>().First().Style.Color);
    }

    /// <summary>JOGAR is lit, in its own colour and shining, rather than grey.</summary>
    internal static bool JogarIsLit(VirtualApp app) =>
        app.Find<GlossButton>("play") is { LooksGrey: false, Colors: var colors } && colors != Ramp.Grey;

    /// <summary>A spin with chips that no JOGAR paid for says so, takes them off the cloth, and pays nothing.</summary>
    [Fact]
    public void TheRouletteSaysWhenItSpinsWithChipsThatAreNotStaked()
    {
        using var app = VirtualApp.Playing("roleta");
        var before = app.Balance;
        app.Wait(1);
        Strokes(app, [.. ToTheZero, Key.Enter]);
        app.Script(0, 0);
        app.WaitUntil(() => app.Shows("Girando sem aposta: as fichas não foram confirmadas"), 40);
        app.WaitUntil(() => app.Book.Rounds == 1);
        Assert.True(app.Shows("As fichas sem JOGAR não valeram neste giro"));
        Assert.Equal((0, before), (RouletteTotal(app), app.Balance));
        Assert.True(app.CanPress("history0"));
    }

    /// <summary>
    /// A key whose control is grey, as Space while the game is busy: it says why it does nothing, and a hint comes back
    /// once the game can act again. A scratch card's first cards all lose.
    /// </summary>
    private static readonly Dictionary<string, (string Game, object[] Keys, string Told, string? Then)> Waits = new()
    {
        ["a roulette's level with a chip laid"] = ("roleta", [Key.Tab, Key.Tab, Key.Tab, Key.Enter, Key.Plus], "Limpe a mesa para mudar o valor", null),
        ["a roulette's undo on an empty cloth"] = ("roleta", [Key.Backspace], "Faça uma ou mais Apostas!", null),
        ["a roulette chip after JOGAR"] = ("roleta", [.. ToTheZero, Key.Enter, Key.Space, Key.D2], "Aposta confirmada: aguarde o giro", "Boa Sorte!!!"),
        ["a roulette's JOGAR once betting has closed"] = ("roleta", [25, Key.Space], "Apostas encerradas: aguarde o giro", "Apostas Encerradas!"),
        ["a roulette's undo while the wheel turns"] = ("roleta", [31, Key.Backspace], "Aguarde o fim do giro", "Boa Sorte!"),
        ["a poker hand being dealt"] = ("poker", [Key.Space, Key.Space], "Aguarde o fim da jogada", null),
        ["a poker hold before the deal"] = ("poker", [Key.D3], "Aperte CARTEAR para receber as cartas", null),
        ["a poker double-up's card on its way"] = ("poker", [(Action<VirtualApp>)IntoTheDoubleUp, Key.V, 0.1f, Key.P], "Aguarde a carta", null),
        ["a poker bet key in the double-up"] = ("poker", [(Action<VirtualApp>)IntoTheDoubleUp, Key.Plus], "Na dobra: VERMELHO, PRETO ou RECEBER", null),
        ["a poker hold key in the double-up"] = ("poker", [(Action<VirtualApp>)IntoTheDoubleUp, Key.D2], "Na dobra: VERMELHO, PRETO ou RECEBER", null),
        ["the poker's rules in the double-up"] = ("poker", [(Action<VirtualApp>)IntoTheDoubleUp, Key.F1], "Na dobra: VERMELHO, PRETO ou RECEBER", null),
        ["a poker bet key while the double-up's card comes"] = ("poker", [(Action<VirtualApp>)IntoTheDoubleUp, Key.V, 0.1f, Key.Minus], "Aguarde a carta", null),
        ["a poker colour guessed with no double-up"] = ("poker", [Key.V], "A cor se escolhe na dobra de um prêmio", null),
        ["a poker colour guessed after a deal"] = ("poker", [Key.Space, 3, Key.P], "A cor se escolhe na dobra de um prêmio", null),
        ["a poker bet with a card held"] = ("poker", [Key.Space, 3, Key.Backspace, Key.D1, Key.Plus], "Solte as cartas para mudar a aposta", null),
        ["a scratch card being printed"] = ("raspadinha", [Key.Space, Key.Space], "Aguarde: o cartão está sendo impresso", null),
        ["a scratch card that has ended"] = ("raspadinha", [Key.Space, 2, Key.Space, 3, Key.Space], "Aguarde o próximo cartão", null),
        ["scratch cards played by themselves"] = ("raspadinha", [Key.A, Key.Space], "Jogo Automático: aperte AUTO para parar", null),
        ["a scratch card printed after a press that had to wait"] = ("raspadinha", [Key.Space, Key.R, 2], "Boa Sorte!", null),
        ["scratching with no card"] = ("raspadinha", [Key.R], "Compre um cartão para raspar", null),
        ["a western board being set up"] = ("rovelta", [Key.Space, Key.Space], "Aguarde: preparando o tabuleiro", "Clique em 'GIRAR' para continuar"),
        ["a western board's bet in a game"] = ("rovelta", [Key.Space, 1.5f, Key.Minus], "A aposta muda no próximo jogo", null),
        ["a tomb board's walk"] = ("mornakel", [Key.Space, 1.5f, Key.Space, 0.5f, Key.Space], "Aguarde o fim do giro", "Clique em 'GIRAR' para continuar"),
    };

    public static TheoryData<string> WaitNames => [.. Waits.Keys];

    [Theory]
    [MemberData(nameof(WaitNames))]
    public void AGreyControlsKeySaysWhyItDoesNothing(string busy)
    {
        var (game, keys, told, then) = Waits[busy];
        using var app = VirtualApp.Playing(game);
        app.Wait(1);
        Strokes(app, keys);
        Assert.True(app.Shows(told));
        if (then is not null)
        {
            app.WaitUntil(() => app.Shows(then), 30);
        }
    }

    /// <summary>A game that the balance cannot pay for says so, and names where more coins come from.</summary>
    [Theory]
    [InlineData("rovelta", 150, "Compre moedas na LOJA do lobby", new[] { Key.Space })]
    [InlineData("mornakel", 150, "Compre moedas na LOJA do lobby", new[] { Key.Space })]
    [InlineData("brasum", 5, "SEM CRÉDITOS: MOEDAS NA LOJA DO LOBBY", new[] { Key.Space, Key.Right, Key.Right, Key.Space })]
    [InlineData("raspadinha", 200, "Adicione Créditos... na LOJA do lobby", new[] { Key.Space })]
    [InlineData("poker", 50, "Creditos Insuficientes! Compre moedas na LOJA do lobby", new[] { Key.Space })]
    public void AWantOfFundsNamesTheLobbysStore(string game, int balance, string told, Key[] keys)
    {
        using var app = VirtualApp.Playing(game);
        app.SetBalance(balance);
        app.Wait(1);
        Strokes(app, keys);
        Assert.True(app.Shows(told), told);
        Assert.Equal(balance, app.Balance);
    }

    /// <summary>Deals and draws until a hand wins a double-up, whose guesses are then offered.</summary>
    private static void IntoTheDoubleUp(VirtualApp app)
    {
        while (!app.CanPress("collect"))
        {
            app.Key(Key.Space);
            app.Wait(1.2f);
        }
    }

    /// <summary>A bet key pressed past the end of its steps changes nothing, and says so.</summary>
    [Theory]
    [InlineData("poker", Key.Minus, "A aposta já é a mais baixa")]
    [InlineData("poker", Key.Plus, "A aposta já é a mais alta")]
    [InlineData("rovelta", Key.Minus, "A aposta já é a mais baixa")]
    [InlineData("mornakel", Key.Plus, "A aposta já é a mais alta")]
    public void ABetKeyAtTheEndOfItsStepsSaysSo(string game, Key key, string told)
    {
        using var app = VirtualApp.Playing(game);
        app.Wait(1);
        for (var press = 0; press < 12 && !app.Shows(told); press++)
        {
            app.Key(key);
            app.Wait(0.2f);
        }

        var (balance, texts) = (app.Balance, Still(app));
        app.Key(key);
        app.Wait(0.2f);
        Assert.True(app.Shows(told), told);
        Assert.Equal((balance, texts), (app.Balance, Still(app)));

        // What the screen shows but the roulette's clock.
        static string Still(VirtualApp app) => string.Join(" | ", app.Texts.Where(text => !text.Contains(':')));
    }

    /// <summary>
    /// The roulette's level keys past the lowest or the highest level change nothing and say nothing: the line and the
    /// texts stay, and no warning sounds.
    /// </summary>
    [Theory]
    [InlineData(Key.Minus)]
    [InlineData(Key.Plus)]
    public void TheRoulettesLevelKeysPastTheirEndsStayQuiet(Key key)
    {
        using var app = VirtualApp.Playing("roleta");
        app.Wait(1);
        // The levels start at the lowest, and three steps up reach the highest.
        for (var press = 0; press < (key == Key.Plus ? 3 : 0); press++)
        {
            app.Key(key);
            app.Wait(0.2f);
        }

        var texts = Still(app);
        var warnings = 0;
        app.Sounded += (clip, _) => warnings += clip == Sfx.Error ? 1 : 0;
        Strokes(app, key, key);
        Assert.Equal(texts, Still(app));
        Assert.Equal(0, warnings);

        // What the screen shows but the clock.
        static string Still(VirtualApp app) => string.Join(" | ", app.Texts.Where(text => !text.Contains(':')));
    }

    /// <summary>Keys, after a number the seconds to wait, and steps of play.</summary>
    private static void Strokes(VirtualApp app, params object[] strokes)
    {
        foreach (var stroke in strokes)
        {
            if (stroke is Key key)
            {
                app.Key(key);
            }
            else if (stroke is Action<VirtualApp> play)
            {
                play(app);
                continue;
            }

            app.Wait(stroke is float seconds ? seconds : stroke is int whole ? whole : 0.2f);
        }
    }

    /// <summary>What the roulette's table holds.</summary>
    private static int RouletteTotal(VirtualApp app)
    {
        var total = -1;
        app.Find<RouletteGame>().Edit(table => total = table.totalBet);
        return total;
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

    private static void Strokes(VirtualApp app, params Key[] keys) => Strokes(app, [.. keys.Cast<object>()]);
}
