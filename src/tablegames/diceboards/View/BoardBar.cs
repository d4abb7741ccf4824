namespace Vorl.TableGames.DiceBoards;

/// <summary>The hint, the meters and the buttons at the foot of a dice board.</summary>
internal sealed class BoardBar : Node
{
    private readonly GlossButton btMinus;
    private readonly GlossButton btPlus;
    private readonly GlossButton btReset;
    private readonly GlossButton btSpin;

    public BoardBar(DiceBoardGame game, Theme look)
    {
        this.At(0, 424, 800, 56);
        Add(new Picture(look.BarArt()).Filling());
        Add(new Picture(look.PillArt() with { RimWidth = 2 }).At(262, -15, 276, 22));
        txtInf = Add(new Label(look.BodyStyle(13) with { Wraps = false, Face = Face.Bold }).At(272, -13, 256, 18));
        Add(new GlossButton("lobby", look, Icons.Home, game.lobby).At(6, 9, 44, 44).WithKey(Key.Escape));
        txtCreditos = Add(new Meter(look, "CRÉDITOS", format: Numbers.Plain).At(54, 7, 116, 47));
        btMinus = Add(new GlossButton("betMinus", look, Icons.Minus, game.apMinus).At(174, 11, 38, 40));
        txtAposta = Add(new Meter(look, "APOSTA", SKColors.White).At(214, 7, 74, 47));
        btPlus = Add(new GlossButton("betPlus", look, Icons.Plus, game.apPlus).At(290, 11, 38, 40));
        txtGiros = Add(new Meter(look, "GIROS", SKColors.White) { Value = Journey.Spins }.At(332, 7, 70, 47));
        txtGanho = Add(new Meter(look, "GANHO", look.WinColor, Numbers.Plain).At(406, 7, 112, 47));
        Add(new Switch("turbo", look, "TURBO").At(524, 17, 112, 28).WithKey(Key.T)).Changed += game.tTurbo;
        btReset = Add(GlossButton.Main("newGame", look, "NOVO JOGO", game.resetGame).At(640, 6, 155, 48));
        btReset.FocusedFirst();
        btSpin = Add(GlossButton.Main("spin", look, "GIRAR", game.doSpin).At(btReset.Frame).FocusedFirst());
        btMinus.WithKey(Key.Minus);
        btPlus.WithKey(Key.Plus);
        btReset.WithKey(Key.Space).With(new Shine(radius: 9));
        btSpin.WithKey(Key.Space);

        // Greyed, the two take no key: Space then hears why nothing can start, as the bet's keys do.
        OnKey(Key.Space, game.SayWhyNot, () => !btReset.CanPress && !btSpin.CanPress);
        OnKey(Key.Minus, game.SayWhyNot, () => !btMinus.CanPress);
        OnKey(Key.Plus, game.SayWhyNot, () => !btPlus.CanPress);
    }

    public Label txtInf { get; }

    public Meter txtCreditos { get; }

    public Meter txtAposta { get; }

    public Meter txtGiros { get; }

    public Meter txtGanho { get; }

    /// <summary>
    /// NOVO JOGO looks grey while the balance cannot pay the bet, yet still takes the press, which says where more
    /// coins come from.
    /// </summary>
    public void ShowAffordable(bool affordable) => btReset.LooksGrey = !affordable;

    public void Offer(bool canBet, bool isRunning, bool canSpin)
    {
        btMinus.Interactable = btPlus.Interactable = btReset.Interactable = canBet;
        btReset.Visible = !isRunning;
        btSpin.Visible = isRunning;
        btSpin.Interactable = canSpin;
    }
}
