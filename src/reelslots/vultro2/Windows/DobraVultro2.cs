using static Vorl.ReelSlots.Vultro2.Vultro2Look;

namespace Vorl.ReelSlots.Vultro2;

/// <summary>
/// The double-up. It pays nothing itself: it rewrites the pending win, which the slot takes on its closing.
/// </summary>
public sealed class DobraVultro2 : Vultro2Window
{
    private const float CloseSeconds = 2;
    private const float HintSeconds = 2.5f;
    private const string Advice = "Sua carta será maior ou menor? A < 2 ... 10 < Q < J < K";

    /// <summary>What Enter and Space, which take the win, say while there is none to take yet.</summary>
    private const string GuessFirst = "Escolha MAIOR ou MENOR: o ganho se recebe depois de um acerto";

    /// <summary>The jack ranks above the queen here.</summary>
    private static readonly int[] Ranks = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12, 11, 13];
    private static readonly Suit[] Suits = [Suit.Hearts, Suit.Spades, Suit.Diamonds, Suit.Clubs];

    private readonly DobraGame game;
    private readonly Meter txtGanho;
    private readonly List<PlayingCard> compCards = [];
    private readonly List<PlayingCard> userCard = [];
    private readonly Picture selector = new(new GlowArt(Look.WinColor));
    private readonly GlossButton btEnd;
    private readonly GlossButton[] buttons;

    public DobraVultro2(SlotController slot, DobraGame game)
        : base(slot, "parlour", "DOBRA", Advice)
    {
        this.game = game;
        txtGanho = Scenery.AddMeter("GANHO", game.Ganho, Look.WinColor);
        GamePanel.With(selector, new Picture(Drawing("vulture")).At(70, 96, 100, 162));
        foreach (var (step, column) in new Box(176, 100, 450, 260).Columns(DobraGame.Mult.Count, 12).Index())
        {
            AddStep(step, column);
        }

        var places = new Box(150, 368, 500, 46).Columns(3, 12);
        btEnd = new GlossButton("btEnd", Look, "RECEBER", CloseWindow) { Colors = Look.MainButton };
        buttons =
        [
            new GlossButton("btMinor", Look, "MENOR", () => Run(Guess(bigger: false))) { Icon = Icons.Down }
                .At(places[0]).WithKey(Key.Down),
            btEnd.At(places[1]).WithKey(Key.Enter, Key.Space).Hidden(),
            new GlossButton("btBigger", Look, "MAIOR", () => Run(Guess(bigger: true))) { Icon = Icons.Up }
                .At(places[2]).WithKey(Key.Up),
        ];
        GamePanel.With(buttons);

        // Enter and Space take the win, as they do at the slot's offer. Before the first guess there is none: they say
        // so, where the window gives its advice.
        OnKey(Key.Enter, SayGuessFirst, () => !btEnd.Visible && Guessing);
        OnKey(Key.Space, SayGuessFirst, () => !btEnd.Visible && Guessing);

        // A win whose stake the club refuses is not paid, so there is nothing left to double: the window closes, and
        // the slot says that the win is not paid.
        MPlayer.PlayingRoundRefused += CloseByItself;
        Finally(() => MPlayer.PlayingRoundRefused -= CloseByItself);
        enableBtn();
    }

    public override string BarWaits => (Guessing, btEnd.Visible) switch
    {
        (false, _) => "Aguarde a carta virar",
        (true, false) => "Escolha MAIOR ou MENOR",
        (true, true) => "Escolha MAIOR, MENOR ou RECEBER",
    };

    /// <summary>A guess can be made: no card is turning.</summary>
    private bool Guessing => buttons[0].Interactable;

    protected override void OnStart() => MSound.playBonusMusic(Prowl, 0.4f);

    private static CardArt FaceOf(DobraCard card) => new(Ranks[card.cardVal], Suits[card.suit]);

    private void AddStep(int step, Box column)
    {
        var waiting = new FilteredArt(FaceOf(game.ComputerHand[step])) { Tint = Palette.Rgb(0x707888) };
        compCards.Add(GamePanel.Add(new PlayingCard(waiting) { IsFaceUp = true }.At(column.TopStrip(112))));
        userCard.Add(GamePanel.Add(new PlayingCard(back: new CardBackArt(Look.Ribbon)).At(column.BottomStrip(112))));
        GamePanel.Add(new Meter(Look) { Text = $"x{DobraGame.Mult[step]}" }.At(column.Centered(70, 30)));
    }

    private void enableBtn()
    {
        Array.ForEach(buttons, button => button.Interactable = true);
        compCards[game.CurrentHand].Face = FaceOf(game.ComputerHand[game.CurrentHand]);
        selector.CenteredAt(userCard[game.CurrentHand].Center, 190, 220);
    }

    private IEnumerator<Wait> Guess(bool bigger)
    {
        Array.ForEach(buttons, button => button.Interactable = false);
        var (slot, before) = (userCard[game.CurrentHand], game.Ganho);
        slot.Face = FaceOf(game.Guess(bigger));

        // The guess counts from now, so that leaving while the card turns changes nothing.
        Book.Win(game.Ganho - before);
        if (game.Ganho > 0)
        {
            MPlayer.SetWinCoinsCount(game.Ganho);
        }
        else
        {
            MPlayer.LoseWin();
        }

        Slot.SaveRound();
        MSound.PlayClip(Sfx.CardFlip);
        yield return slot.Flip(seconds: 0.5f);
        showResult(slot, game.Ganho > 0);
        btEnd.Visible = !game.IsOver;
        if (game.IsOver)
        {
            CloseByItself(CloseSeconds);
            yield break;
        }

        yield return Wait.Seconds(0.1f);
        enableBtn();

        // The keys' focus leaves the guess, which greyed while the card turned, for the win that can now be taken:
        // Enter takes it, as the ring shows.
        Stage.Input.Focus(btEnd);
    }

    private void SayGuessFirst()
    {
        Scenery.Advice.Text = GuessFirst;
        Array.ForEach([buttons[0], buttons[2]], button => button.Punch(0.08f));
        After(nameof(SayGuessFirst), HintSeconds, () => Scenery.Advice.Text = Advice);
    }

    private void showResult(PlayingCard card, bool userWin)
    {
        txtGanho.Value = game.Ganho;
        MSound.PlayClip(userWin ? Voice.SmallWin : Wail);
        if (game.CurrentHand < DobraGame.Mult.Count)
        {
            card.Add(new Picture(userWin ? new StarArt(Ramp.Gold) : Drawing("skull")).At(44, -14, 48, 48)).PopIn();
        }

        if (userWin)
        {
            Jump(card);
        }
    }
}
