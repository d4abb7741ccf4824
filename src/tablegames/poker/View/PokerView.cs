/*
 * Lays out the table and ties its buttons and keys to the game. The constructor adds the nodes
 * from back to front, passes presses on to DravianPoker2 and joins the double-up's panel to its
 * logic. Later calls only change state: Offer decides which controls can be pressed,
 * ShowAffordable greys the main button, and Cheer and Celebrate mark a win. A key whose control is
 * grey gets a written reason instead, from the table or, while it is shown, from the crypt.
 */
namespace Vorl.TableGames.Poker;

/// <summary>The count, the pay table, five cards and the bar of controls.</summary>
internal sealed class PokerView : Node
{
    private static readonly Theme Look = PokerLook.Theme;
    private static readonly Art Calm = PokerLook.Art["count#count"];
    private static readonly Art Grinning = PokerLook.Art["count#count-grin"];

    private readonly Picture count = new(Calm);
    private readonly Celebration party = new();
    private readonly RulesDRP Rules = new();
    private readonly GlossButton btRules;
    private readonly GlossButton btPlay;
    private readonly GlossButton btRelease;
    private readonly GlossButton btMinus;
    private readonly GlossButton btPlus;

    public PokerView(DravianPoker2 game, SoundMan snd)
    {
        Size = Canvases.Standard;
        Add(new Picture(PokerLook.Art["castle#night"].Covering).Filling());
        Add(count.At(-8, 28, 154, 164));
        Add(new Picture(PokerLook.Art["castle#table"]).At(0, 176, 800, 250));
        Add(new Picture(PokerLook.Art["count#bat"]).At(196, 108, 50, 28).With(new Bob(5, 1.4f)));
        Add(new Picture(PokerLook.Logo).At(138, 6, 168, 94));
        regua = Add(new ReguasDRP(new Box(310, 6, 484, 146)));
        Add(new Picture(Look.PillArt()).At(156, 158, 512, 32));
        Add(txtInfo.At(174, 161, 476, 26));
        btRelease = Add(new GlossButton("release", Look, "SOLTAR", game.unHoldAll).At(676, 157, 118, 34));
        btRelease.WithKey(Key.Backspace);

        // Four gaps of 19.5 take 78 of the 708, which leaves five columns of 126 each. The hold
        // buttons get the same columns, so each one lines up with its card.
        var places = new Box(46, 200, 708, 212).Columns(Deck.HAND_SIZE, 19.5f);
        // The start point at y 580 is below the bar, which ends at 480, so cards come up from
        // under the table.
        cartas = [.. places.Select(place => Add(new PokerCard(place.TopStrip(174), new Vector2(place.Center.X, 580))))];
        holdsBts = Add(new Holds(places, game.holdCard));
        Add(nomePremio.CenteredAt(400, 384, 470, 72));
        // The panel and the bonus need each other: the bonus takes the panel in its constructor,
        // and only then can Connect give the panel's buttons their actions.
        var pyramid = Add(new PyramidPanel());
        bonus = Add(new BonusDRP(pyramid, snd));
        pyramid.Connect(bonus);
        Add(Rules);

        Add(new Picture(Look.BarArt()).At(0, 420, 800, 60));
        Add(new GlossButton("lobby", Look, Icons.Home, game.lobby).At(8, 430, 46, 44).WithKey(Key.Escape));
        btRules = Add(new GlossButton("rules", Look, "REGRAS", toggleRules).At(59, 430, 92, 44).WithKey(Key.F1));
        Add(txtCreditos.At(157, 427, 140, 50));
        btMinus = Add(new GlossButton("betMinus", Look, Icons.Minus, game.betMinus).At(303, 431, 42, 42));
        Add(txtAposta.At(349, 427, 92, 50));
        btPlus = Add(new GlossButton("betPlus", Look, Icons.Plus, game.betPlus).At(445, 431, 42, 42));
        btMinus.WithKey(Key.Minus);
        btPlus.WithKey(Key.Plus);
        Add(txtGanho.At(493, 427, 130, 50));
        btPlay = Add(GlossButton.Main("play", Look, "CARTEAR", game.joga).At(630, 426, 164, 51).FocusedFirst());
        // A press on play also closes the rules, which would otherwise hide the cards being dealt.
        btPlay.WithKey(Key.Space).With(new Shine(radius: 10)).OnClick(() => ShowRules(false));
        Add(party);

        // A grey control takes no key: its key then says why, on the message line, or in the double-up's crypt that
        // covers it, which answers Space itself.
        void SaysWhyNot(Control control, Key key, string? whenNotBusy = null)
        {
            // Both conditions are read at each press. While the control can be pressed neither
            // handler answers, so the key is left to the control itself.
            OnKey(key, () => game.SayWhyNot(whenNotBusy), () => !control.CanPress && !pyramid.IsShown);
            if (key != Key.Space)
            {
                OnKey(key, pyramid.SayWhatItWaitsFor, () => !control.CanPress && pyramid.IsShown);
            }
        }

        SaysWhyNot(btPlay, Key.Space);
        SaysWhyNot(btRules, Key.F1);
        SaysWhyNot(btRelease, Key.Backspace, "Nenhuma carta segura");
        SaysWhyNot(btMinus, Key.Minus, "Solte as cartas para mudar a aposta");
        SaysWhyNot(btPlus, Key.Plus, "Solte as cartas para mudar a aposta");
        foreach (var (position, hold) in holdsBts.HoldButtons.Index())
        {
            // Position 0 gets D1 and position 4 gets D5, which relies on the digit keys being
            // consecutive.
            SaysWhyNot(hold, Key.D1 + position, "Aperte CARTEAR para receber as cartas");
        }

        // The colours are guessed in the double-up alone, which a final hand's win opens.
        foreach (var colour in (Key[])[Key.V, Key.P])
        {
            // The crypt registers V and P as well, but only answers while it is shown, so the two
            // handlers exclude each other.
            OnKey(colour, () => game.SayWhyNot("A cor se escolhe na dobra de um prêmio"), () => !pyramid.IsShown);
        }
    }

    public IReadOnlyList<PokerCard> cartas { get; }

    public ReguasDRP regua { get; }

    public Holds holdsBts { get; }

    public BonusDRP bonus { get; }

    /// <summary>
    /// Created here and not in the constructor, whose body already adds it to the table;
    /// initializers run before that body.
    /// </summary>
    public reguaNome nomePremio { get; } = new();

    public Label txtInfo { get; } =
        new("Efetue Sua Aposta", Look.BodyStyle(15) with { Wraps = false, Face = Face.Bold });

    public Meter txtCreditos { get; } = new(Look, "CRÉDITOS", format: Numbers.Plain);

    public Meter txtAposta { get; } = new(Look, "APOSTA", SKColors.White, Numbers.Plain);

    public Meter txtGanho { get; } = new(Look, "GANHO", Look.WinColor, Numbers.Plain);

    /// <summary>
    /// The main button looks grey while the balance cannot pay its next press, yet still takes it, which says where
    /// more coins come from.
    /// </summary>
    public void ShowAffordable(bool affordable) => btPlay.LooksGrey = !affordable;

    /// <summary>
    /// Holding turns the next press into an exchange and locks the bet. With canPlay and holding
    /// both true, the main button reads TROCAR, release is open and both bet buttons are grey.
    /// Release follows holding alone, whatever canPlay says.
    /// </summary>
    public void Offer(bool canPlay, bool canHold, bool holding)
    {
        btPlay.Interactable = btRules.Interactable = canPlay;
        btPlay.Caption = holding ? "TROCAR" : "CARTEAR";
        btMinus.Interactable = btPlus.Interactable = canPlay && !holding;
        btRelease.Interactable = holding;
        holdsBts.setEnable(canHold);
    }

    public void Cheer()
    {
        count.Art = Grinning;
        count.Punch(0.06f, 0.5f);
        // Drops the timer of an earlier cheer, which would end this one early: a second cheer
        // after 2 seconds keeps the grin until 4.5.
        Cancel(nameof(Cheer));
        After(nameof(Cheer), 2.5f, () => count.Art = Calm);
    }

    public void Celebrate() => party.Fountain(1, txtGanho);

    private void toggleRules() => ShowRules(!Rules.Visible);

    /// <summary>
    /// The toggle and the play button both come through here, so that the caption always matches
    /// whether the rules are open.
    /// </summary>
    private void ShowRules(bool shown)
    {
        Rules.Visible = shown;
        btRules.Caption = shown ? "FECHAR" : "REGRAS";
    }
}
