namespace Vorl.Bingo.Tests;

/// <summary>A key whose button is away presses nothing, and the message line says why for a moment.</summary>
public class AwayKeyTests
{
    /// <summary>The smallest size, in the units of the hall's 960 by 540, that reads in the smallest window.</summary>
    private const float Readable = 10;

    private const string Unreached = "Sem conexão com o clube: tente de novo logo";
    private const string Preparing = "Preparando, Aguarde...";

    /// <summary>Every reason that a key can put on the message line.</summary>
    private static readonly Func<Translator, string>[] Reasons =
    [
        texts => texts.getSalesClosed(), texts => texts.getSchedLater(), texts => texts.getOptLater(),
        texts => texts.getNoBuyInReplay(), texts => texts.getNothingOnSale(), texts => texts.getNothingScheduled(),
        texts => texts.getLoginToBuy(), texts => texts.getLoggedInAlready(), texts => texts.getLoginLater(),
        texts => texts.getTimerMsg3(), texts => texts.getFirstCardPage(), texts => texts.getLastCardPage(),
        texts => texts.getNoCardsToTurn(), texts => texts.getNoRoundNoCards(), texts => texts.getUnreached(),
        texts => texts.getPreparingTmr(),
    ];

    public static TheoryData<string, Key, int, string> KeysInADraw => new()
    {
        { "cliente4", Key.C, 0, "Vendas encerradas: novas cartelas ao fim do sorteio" },
        { "cliente4", Key.P, 0, "As cartelas programadas voltam ao fim do sorteio" },
        { "cliente4", Key.O, 0, "As opções voltam ao fim do sorteio" },
        { "cliente4", Key.C, 1, "Sales closed: new cards when the draw is over" },
        { "cliente4", Key.O, 2, "Las opciones vuelven al final del sorteo" },
        { "Cliente2B", Key.C, 0, "Vendas encerradas: novas cartelas ao fim do sorteio" },
        { "Cliente2B", Key.P, 0, "As cartelas programadas voltam ao fim do sorteio" },
        { "Cliente2B", Key.O, 0, "As opções voltam ao fim do sorteio" },
        { "Cliente2B", Key.L, 0, "Você já está logado no clube" },
        { "Cliente2B", Key.P, 1, "Scheduled cards come back when the draw is over" },
    };

    [Theory]
    [MemberData(nameof(KeysInADraw))]
    public void AKeyOfTheDockInADrawSaysWhyAndTheLineComesBack(string scene, Key key, int language, string why)
    {
        // The first edition speaks the club's language; the second keeps its own.
        using var hall = new OpenHall(policy => policy.Language = language, scene: scene);
        hall.Client.Hall.Texts.lng = language;
        hall.Air(Records.Draw());
        hall.App.WaitUntil(() => hall.Views.txtBalls.Text == "03");
        var line = hall.Views.txtMsg.Text;
        hall.App.Key(key);
        hall.App.Step();

        Assert.Equal(why, hall.Views.txtMsg.Text);
        Assert.True(hall.Client.Draws.doingSort);
        Assert.False(hall.Views.menuOpt.Visible || hall.Views.telaCompra.Visible || hall.Views.loginScreen.Visible);
        hall.App.Wait(5);
        Assert.Equal(line, hall.Views.txtMsg.Text);
    }

    /// <summary>What the countdown says while the reason stands is what the line gets back, not what it stood over.</summary>
    [Fact]
    public void TheLineGetsBackWhatTheCountdownSaidMeanwhile()
    {
        using var hall = new OpenHall(scene: "Cliente2B");
        hall.Air(Records.Draw());
        hall.App.WaitUntil(() => hall.Views.txtBalls.Text == "03");
        hall.App.Key(Key.C);
        hall.App.Step();
        hall.Client.Countdown.Say("PRÓXIMA RODADA");
        Assert.Equal("Vendas encerradas: novas cartelas ao fim do sorteio", hall.Views.txtMsg.Text);

        hall.App.Wait(5);
        Assert.Equal("PRÓXIMA RODADA", hall.Views.txtMsg.Text);
    }

    /// <summary>The page keys say why the cards' pages do not turn: no cards, or no page that way.</summary>
    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void APageKeyThatCannotTurnTheCardsSaysWhy(string scene)
    {
        using var hall = new OpenHall(scene: scene);
        hall.App.Key(Key.PageDown);
        hall.App.Step();
        Assert.Equal("Você não tem cartelas nesta rodada", hall.Views.txtMsg.Text);

        hall.Buy(5);
        hall.App.WaitUntil(() => !hall.Views.msgBox.Visible && hall.Views.cartelasOnline.ListaOnline.Count == 5);
        hall.App.Key(Key.PageUp);
        hall.App.Step();
        Assert.Equal("Esta é a primeira página de cartelas", hall.Views.txtMsg.Text);
        hall.App.Key(Key.PageDown);
        hall.App.Wait(1);
        Assert.NotEqual("Esta é a última página de cartelas", hall.Views.txtMsg.Text);
        hall.App.Key(Key.PageDown);
        hall.App.Step();
        Assert.Equal("Esta é a última página de cartelas", hall.Views.txtMsg.Text);
    }

    /// <summary>
    /// The second edition's login goes with the dock as sales close, and in a replay, which a paper ticket plays with
    /// nobody logged in: L then says why, as the keys that buy do.
    /// </summary>
    [Theory]
    [InlineData(false, "O login volta ao fim do sorteio")]
    [InlineData(true, "Cartelas não são vendidas durante o replay")]
    public void LoggedOffTheLoginKeySaysWhyItIsAway(bool replay, string why)
    {
        using var hall = new OpenHall(scene: "Cliente2B");
        hall.App.Key(Key.F2);
        if (replay)
        {
            hall.Client.Replays.findReplay("999");
            hall.App.WaitUntil(() => hall.Client.Replays.isReplay && hall.Views.txtBalls.Text == "02", 120);
        }
        else
        {
            hall.Air(Records.Draw());
            hall.App.WaitUntil(() => hall.Views.txtBalls.Text == "03");
        }

        Assert.False(hall.App.Services.Config.logado);
        hall.App.Key(Key.L);
        hall.App.Step();

        Assert.Equal(why, hall.Views.txtMsg.Text);
        Assert.False(hall.Views.loginScreen.Visible);
    }

    /// <summary>
    /// A round of which no card was sold is not drawn, so the keys do not promise the buttons at the end of a draw: the
    /// next round's sales bring them back.
    /// </summary>
    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void WithNoCardSoldTheKeysDoNotWaitForADraw(string scene)
    {
        const string NoneSold = "Nenhuma Cartela Vendida, Breve nova Rodada";
        using var hall = new OpenHall(scene: scene);
        hall.App.Network.Answer("getRoundInfoSynth", Records.Summary(balls: 0, cards: 0, concluded: false));
        hall.App.WaitUntil(() => hall.Views.tmrS.IsShown && hall.App.Shows(NoneSold), 300);

        // The club airs no draw of it, and tells of the next round soon.
        hall.App.Network.Answer("proximaRodada", "OK|NOVA RODADA");
        hall.App.WaitUntil(() => !hall.Views.tmrS.IsShown);
        foreach (var key in (Key[])[Key.C, Key.P, Key.O])
        {
            hall.App.Key(key);
            hall.App.Step();
            Assert.Equal(NoneSold, hall.Views.txtMsg.Text);
        }

        Assert.False(hall.Client.Draws.doingSort);
        Assert.False(hall.Views.menuOpt.Visible || hall.Views.telaCompra.Visible || hall.Views.Programada.Visible);
    }

    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void InAReplayTheKeysThatBuySaySoAndTheOptionsWaitForItsEnd(string scene)
    {
        using var hall = new OpenHall(scene: scene);
        hall.Client.Replays.findReplay("999");
        hall.App.WaitUntil(() => hall.Client.Replays.isReplay && hall.Views.txtBalls.Text == "02", 120);
        foreach (var (key, why) in (ReadOnlySpan<(Key, string)>)[
            (Key.C, "Cartelas não são vendidas durante o replay"), (Key.P, "Cartelas não são vendidas durante o replay"),
            (Key.O, "As opções voltam ao fim do sorteio")])
        {
            hall.App.Key(key);
            hall.App.Step();
            Assert.Equal(why, hall.Views.txtMsg.Text);
        }
    }

    /// <summary>
    /// The last minute's screen, and a prize's winners, lie over the message line: the first lends the plate under its
    /// ring for a moment while the ring counts, and the message box lies in front of the others, and of the screen at
    /// zero, whose plate then holds its own words.
    /// </summary>
    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void WhileAScreenLiesOverTheLineItSaysWhyInstead(string scene)
    {
        const string Closed = "Vendas encerradas: novas cartelas ao fim do sorteio";
        const string NoCards = "Você não tem cartelas nesta rodada";
        var preparing = scene == LoaderC2.CatalogKey ? "Preparando..." : "PREPARANDO...";
        using var hall = new OpenHall(scene: scene);
        hall.App.WaitUntil(() => !hall.Views.btnCompra.Visible);

        foreach (var (key, why) in (ReadOnlySpan<(Key, string)>)[(Key.C, Closed), (Key.PageDown, NoCards)])
        {
            hall.App.Key(key);
            hall.App.Wait(0.5f);
            Assert.True(hall.Views.tmrS.Visible && hall.App.Shows(why));
            Assert.False(hall.Views.msgBox.Visible);
        }

        hall.App.Wait(4);
        Assert.False(hall.App.Shows(NoCards));
        Assert.True(hall.App.Shows("00:00:0"));

        // What the plate shows when the key is pressed, and whether the message box says why instead. A note made two
        // seconds before zero, which would stand for four, ends there.
        foreach (var (at, key, why, boxed, gone) in (ReadOnlySpan<(string, Key, string, bool, string)>)[
            ("00:00:02", Key.PageDown, NoCards, false, Closed),
            (preparing, Key.C, Closed, true, NoCards)])
        {
            hall.App.WaitUntil(() => hall.App.Shows(at));
            Assert.False(hall.App.Shows(gone));
            hall.App.Key(key);
            hall.App.Wait(0.5f);
            Assert.True(hall.Views.tmrS.Visible && hall.App.Shows(why) && hall.App.Shows(boxed ? at : why));
            Assert.Equal(boxed, hall.Views.msgBox.Visible);
        }

        hall.App.Key(Key.Enter);
        hall.Air(Records.Draw());
        hall.App.WaitUntil(() => hall.App.Shows("GANHADORA"), 300);
        hall.App.Key(Key.O);
        hall.App.Wait(0.5f);
        Assert.True(hall.Views.msgBox.Visible);
        Assert.True(hall.App.Shows("As opções voltam ao fim do sorteio"));
        Assert.False(hall.Views.menuOpt.Visible || hall.Views.telaCompra.Visible);
    }

    [Theory]
    [MemberData(nameof(OpenHall.Editions), MemberType = typeof(OpenHall))]
    public void TheBuyKeySaysWhyWithNobodyLoggedInAndWithNoRoundOnSale(string scene)
    {
        using var hall = new OpenHall(scene: scene);
        hall.App.Club.Policy.HallOpen = false;
        hall.Client.Poll.contagemTempo();
        hall.App.WaitUntil(() => hall.App.Shows("SEM RODADAS") && hall.Views.Idle!.IsShown);

        // The attract cycle lies over the message line, and gives way to what the key says.
        foreach (var (key, why) in (ReadOnlySpan<(Key, string)>)[
            (Key.C, "Nenhuma rodada à venda agora"), (Key.PageDown, "Nenhuma rodada agora: não há cartelas")])
        {
            hall.App.Key(key);
            hall.App.Step();
            Assert.Equal(why, hall.Views.txtMsg.Text);
            Assert.False(hall.Views.Idle!.IsShown);
            hall.App.Wait(5);
            Assert.Equal("SEM RODADAS", hall.Views.txtMsg.Text);
        }

        hall.App.Key(Key.F2);
        foreach (var key in (Key[])[Key.C, Key.P])
        {
            hall.App.Key(key);
            hall.App.Step();
            Assert.Equal("Faça login para comprar cartelas", hall.Views.txtMsg.Text);
        }

        Assert.False(hall.Views.telaCompra.Visible || hall.Views.Programada.Visible);
    }

    public static TheoryData<string, string, Key, string> KeysUnderASign => new()
    {
        { "cliente4", "no round", Key.C, Unreached }, { "cliente4", "no round", Key.PageDown, Unreached },
        { "cliente4", "sales", Key.PageDown, Unreached }, { "cliente4", "replay", Key.PageDown, Preparing },
        { "Cliente2B", "no round", Key.C, Unreached }, { "Cliente2B", "no round", Key.PageUp, Unreached },
        { "Cliente2B", "sales", Key.PageDown, Unreached }, { "Cliente2B", "replay", Key.PageUp, Preparing },
    };

    /// <summary>
    /// While the club cannot be reached, what it last said of its rounds and of the player's cards may be old: a key
    /// that waits on that word says what the sign says, not that there is no round or no card. While an old round is
    /// fetched to be played again, under the wait sign, its cards are on their way.
    /// </summary>
    [Theory]
    [MemberData(nameof(KeysUnderASign))]
    public void UnderTheSignOfNoConnectionOrOfWaitingAKeySaysWhatTheSignSays(
        string scene, string when, Key key, string why)
    {
        using var hall = new OpenHall(scene: scene);
        if (when == "replay")
        {
            hall.App.Network.FailNext("replayRodada", NetworkFault.Slow);
            hall.Client.Replays.findReplay("999");
            hall.App.Step();
            Assert.True(hall.Views.tAguarde.Visible);
        }
        else
        {
            if (when == "no round")
            {
                hall.App.Club.Policy.HallOpen = false;
                hall.Client.Poll.contagemTempo();
                hall.App.WaitUntil(() => hall.App.Shows("SEM RODADAS"));
            }

            hall.App.Network.Answer("proximaRodada", HttpReply.Failure("down"));
            hall.Client.Poll.contagemTempo();
            hall.App.WaitUntil(() => hall.Views.semNet.Visible, 20);
        }

        hall.App.Key(key);
        hall.App.Step();

        Assert.Equal(why, hall.Views.txtMsg.Text);
        Assert.False(hall.Views.telaCompra.Visible);
    }

    /// <summary>
    /// The replay's sign stands over one end of the message line: the longest reason, in any language, is set beside
    /// it, inside the line and clear of the sign, at a size that reads; once the sign goes the text has the whole line.
    /// </summary>
    [Theory]
    [InlineData("cliente4", false)]
    [InlineData("cliente4", true)]
    [InlineData("Cliente2B", false)]
    public void InAReplayTheLongestReasonStandsWholeBesideTheSign(string scene, bool portrait)
    {
        using var hall = new OpenHall(scene: scene, portrait: portrait);
        var (line, sign) = (hall.Views.txtMsg, hall.Views.tReplay);
        var whole = line.CanvasFrame;
        hall.Client.Replays.findReplay("999");
        hall.App.WaitUntil(() => hall.Client.Replays.isReplay && sign.IsShown && hall.Views.txtBalls.Text == "02", 120);

        TellTheLongestReason(hall);
        AssertWholeBeside(line, sign);
        sign.Hide();
        Assert.Equal(whole, line.CanvasFrame);
    }

    public static TheoryData<string, bool, string> CentredSigns => new()
    {
        { "cliente4", false, nameof(HallViews.semNet) },
        { "cliente4", false, nameof(HallViews.tAguarde) },
        { "cliente4", true, nameof(HallViews.semNet) },
        { "cliente4", true, nameof(HallViews.tAguarde) },
        { "Cliente2B", false, nameof(HallViews.semNet) },
        { "Cliente2B", false, nameof(HallViews.tAguarde) },
    };

    /// <summary>
    /// The signs of no connection and of waiting stand over the middle of the message line, but what a key says is not
    /// hidden under one: the longest reason stands whole beside it, at a size that reads, and once the reason has gone
    /// the sign is back in the middle.
    /// </summary>
    [Theory]
    [MemberData(nameof(CentredSigns))]
    public void WhileACentredSignShowsTheLongestReasonStandsWholeBesideIt(string scene, bool portrait, string which)
    {
        using var hall = new OpenHall(scene: scene, portrait: portrait);
        var sign = which == nameof(HallViews.semNet) ? hall.Views.semNet : hall.Views.tAguarde;
        var middle = sign.CanvasFrame;
        sign.Show();
        hall.App.Step();

        TellTheLongestReason(hall);
        AssertWholeBeside(hall.Views.txtMsg, sign);

        hall.App.Wait(5);
        Assert.Equal(middle, sign.CanvasFrame);
    }

    /// <summary>
    /// A sign over the middle of the message line says all that the line says meanwhile: what the line holds, as the
    /// welcome or the countdown, which are wider than the sign, does not show under it, and shows again once it goes.
    /// </summary>
    [Theory]
    [MemberData(nameof(CentredSigns))]
    public void WhileACentredSignShowsNothingOfTheLineLiesUnderIt(string scene, bool portrait, string which)
    {
        using var hall = new OpenHall(scene: scene, portrait: portrait);
        var line = hall.Views.txtMsg;
        var sign = which == nameof(HallViews.semNet) ? hall.Views.semNet : hall.Views.tAguarde;
        foreach (var held in new[] { "Bem vindo ao Clube: jogador de teste", "Nova Rodada em: 1 Hora e 30 Minutos" })
        {
            line.Text = held;
            sign.Show();
            hall.App.Step();
            Assert.False(line.IsShown && SetText(line).Ink.Overlaps(sign.CanvasFrame), $"{held} lies under the sign");

            sign.Hide();
            hall.App.Step();
            Assert.True(line.IsShown, $"{held} stays unseen once the sign has gone");
        }
    }

    /// <summary>Puts on the message line, for a moment, the widest reason that a key can give in any language.</summary>
    private static void TellTheLongestReason(OpenHall hall)
    {
        var texts = hall.Client.Hall.Texts;
        var said = Enumerable.Range(0, 3).SelectMany(language =>
        {
            texts.lng = language;
            return Reasons.Select(reason => reason(texts)).ToArray();
        });
        texts.lng = 0;
        var longest = said.MaxBy(hall.Views.txtMsg.Style.Measure)!;
        hall.Client.Countdown.Tell(longest);
        hall.App.Step();
        Assert.Equal(longest, hall.Views.txtMsg.Text);
    }

    private static void AssertWholeBeside(Label line, Node sign)
    {
        var (ink, size) = SetText(line);
        Assert.True(line.Parent!.CanvasFrame.Inset(1).Contains(ink.Position), $"{ink} starts outside the line");
        Assert.True(line.Parent.CanvasFrame.Inset(1).Contains(ink.Position + ink.Size), $"{ink} ends outside the line");
        Assert.False(ink.Overlaps(sign.CanvasFrame), $"{ink} lies under the sign at {sign.CanvasFrame}");
        Assert.True(size >= Readable, $"set at {size}");
    }

    /// <summary>
    /// Where a label sets a line of text on the canvas, and at what size: centred in its frame, at its style's size
    /// unless the line is wider than the frame, which sets it smaller.
    /// </summary>
    private static (Box Ink, float Size) SetText(Label label)
    {
        var style = label.Style;
        var size = MathF.Min(style.Size, style.Size * (label.Width - (2 * style.Outline)) / style.Measure(label.Text));
        var frame = label.CanvasFrame;
        var zoom = frame.Width / label.Width;
        var width = (style.Sized(size).Measure(label.Text) + (2 * style.Outline)) * zoom;
        return (Box.Around(frame.Center, width, size * zoom), size);
    }
}
