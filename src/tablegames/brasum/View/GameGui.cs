/*
 * Builds the whole cabinet in its constructor and then serves as its display: the game calls the
 * setters with numbers and light masks, and gets presses back through one callback that carries a
 * button's id. Ids are positions in the list of buttons, so the order in which AddBets and
 * AddControls create them is part of the contract. No rule of the game is decided here; a press is
 * shown and passed on, and the hints only say why nothing came of it.
 */
using static Vorl.TableGames.Brasum.BrasumLook;

namespace Vorl.TableGames.Brasum;

/// <summary>The cabinet: its board, its displays and its fourteen buttons.</summary>
internal sealed class GameGui : Node
{
    /// <summary>
    /// These six ids follow the bet buttons 0 to 7 and must match the order of the AddButton calls
    /// in AddControls.
    /// </summary>
    public const int PayButton = 8;
    public const int LeftButton = 9;
    public const int RightButton = 10;
    public const int RedButton = 11;
    public const int GreenButton = 12;
    public const int PlayButton = 13;

    private const float PressedSeconds = 0.2f;
    private const float DimmedAlpha = 0.3f;

    private static readonly SKColor Digits = new(255, 230, 0);
    /// <summary>
    /// The centres of the bet buttons, with a wider gap after the fourth. One is needed for each
    /// icon.
    /// </summary>
    private static readonly float[] BetButtons = [126, 184, 242, 300, 418, 476, 534, 592];

    private readonly Action<int> onClickGame;
    private readonly Board board;
    private readonly Picture mascot = new(Piece("flaming"));
    private readonly Celebration party = new();
    private readonly Label hint;
    private readonly string noCredit;
    private readonly string noBet;
    private readonly string noPrize;
    private readonly string noDouble;
    private readonly string noRaise;
    private readonly PainelLed txtPrize;
    private readonly PainelLed txtCredit;
    private readonly PainelLed txtBonus1;
    private readonly PainelLed txtBonus2;
    /// <summary>
    /// Indexed by icon, like the bets.
    /// </summary>
    private readonly List<PainelLed> txtIconBet = [];
    private readonly List<GlossButton> buttons = [];

    public GameGui(Action<int> onClickGame, Translate words)
    {
        this.onClickGame = onClickGame;
        this.Filling();
        Add(new Picture(BrasumLook.Art["volcano#cabinet"].Covering).Filling());
        Add(mascot.CenteredAt(360, 84, 150, 166).With(new Bob(4, 2.2f)));
        Add(new Picture(Logo).CenteredAt(360, 190, 420, 104));
        board = Add(new Board(words));
        txtPrize = AddDisplay(6, 229, 298, 190, 44);
        txtCredit = AddDisplay(7, 487, 298, 210, 44);
        txtBonus1 = AddDisplay(4, 359, 437, 124, 48);
        txtBonus2 = AddDisplay(4, 358, 556, 122, 50);
        var caption = new TextStyle(23, new SKColor(43, 43, 43));
        Add(new Label(words["PRÊMIO|PREMIO|PRIZE"], caption).CenteredAt(231, 261, 150, 30));
        Add(new Label(words["CRÉDITOS|CRÉDITOS|CREDITS"], caption).CenteredAt(491, 261, 150, 30));
        // Must run before AddControls, so that the bet buttons take ids 0 to 7, equal to their
        // icons.
        AddBets();
        AddControls(words);
        noCredit = words["SEM CRÉDITOS: MOEDAS NA LOJA DO LOBBY|SIN CRÉDITOS: MONEDAS EN LA LOJA DEL LOBBY"
            + "|NO CREDITS: COINS AT THE LOBBY'S LOJA"];
        noBet = words["FAÇA SUA APOSTA|HAGA SU APUESTA|PLACE YOUR BET"];
        noPrize = words["NENHUM PRÊMIO PENDENTE|NINGÚN PREMIO PENDIENTE|NO PRIZE PENDING"];
        noDouble = words["ESTE PRÊMIO NÃO DOBRA MAIS|ESTE PREMIO YA NO SE DOBLA|NO MORE DOUBLE-UPS ON THIS PRIZE"];
        noRaise = words["O PRÊMIO NÃO SOBE MAIS|EL PREMIO YA NO SUBE|THE PRIZE CANNOT BE RAISED MORE"];
        hint = new Label(noCredit, BrasumLook.Theme.TitleStyle(22));
        // Added last, so that the hint and the celebration lie over the rest.
        this.With(hint.CenteredAt(360, 1060, 460, 38).Hidden(), party);
    }

    /// <summary>Whether a lit light also lights the picture beside it.</summary>
    public bool slotWhiteOn { get; set; } = true;

    /// <summary>
    /// Reads slotWhiteOn as it is called, so a change of that property shows only at the next mask.
    /// </summary>
    public void setMainLed(int mask)
    {
        board.ledList.Set(mask);
        board.slotObjList.Set(slotWhiteOn ? mask : 0);
    }

    /// <summary>
    /// Each mask has three bits. A big of 1 and a small of 4 make 33, which lights x40 and x10. A
    /// big above 7 would spill into the small lights.
    /// </summary>
    public void setPrizeLed(int big, int small) => board.ledPrizeList.Set(big | (small << 3));

    public void setDoubleNumber(int mask) => board.doubleNumberObjList.Set(mask);

    /// <summary>
    /// The cursor takes the upper row of lights and the choice the lower, four bits each: cursor 1
    /// and choice 2 make 33.
    /// </summary>
    public void setDoubleLed(int choise, int cursor) => board.ledDoubleObjList.Set(cursor | (choise << 4));

    public void setBonusIcon(int mask) => board.bonusIconObjList.Set(mask);

    public void setCredit(int value) => txtCredit.setNum(value);

    public void setPrize(int value) => txtPrize.setNum(value);

    public void setBonus1(int value) => txtBonus1.setNum(value);

    public void setBonus2(int value) => txtBonus2.setNum(value);

    /// <summary>
    /// Hides the digits alone; the dark well behind them is a separate picture and stays.
    /// </summary>
    public void setBonus1On(bool on) => txtBonus1.Visible = on;

    public void setBonus2On(bool on) => txtBonus2.Visible = on;

    /// <summary>
    /// The number is shown either way; without high it is dimmed to 0.3.
    /// </summary>
    public void setBet(int pos, int value, bool high)
    {
        txtIconBet[pos].setNum(value);
        txtIconBet[pos].Alpha = high ? 1 : DimmedAlpha;
    }

    public void ShowPayment()
    {
        party.Fountain(0.5f, txtCredit);
        mascot.Punch(0.15f, 0.5f);
    }

    public void Erupt()
    {
        party.Rain(4);
        mascot.Wobble(12, 3);
    }

    /// <summary>Says why a press of play took no stake: the credit does not cover the bets, and where coins come from.</summary>
    public void ShowNoCredit()
    {
        Hint(noCredit);
        txtCredit.Punch();
    }

    /// <summary>Says why a press of play took no stake: there is no bet.</summary>
    public void ShowNoBet() => Hint(noBet);

    /// <summary>Says why a press of pay or of a double-up did nothing: no prize is pending.</summary>
    public void ShowNoPrize() => Hint(noPrize);

    /// <summary>Says why a double-up was not played: the prize has had its six, or is too large for the bet.</summary>
    public void ShowNoDouble() => Hint(noDouble);

    /// <summary>Says why a raise moved nothing: the prize has reached its ceiling, or no credit is left.</summary>
    public void ShowNoRaise() => Hint(noRaise);

    private void Hint(string why)
    {
        hint.Text = why;
        hint.PopIn();
        // Drops the timer of an earlier hint, which would hide this one too soon: a hint given 1.5
        // seconds after another stays until 3.5 seconds, not 2.
        Cancel(nameof(hint));
        After(nameof(hint), 2, hint.Hide);
    }

    private PainelLed AddDisplay(int places, float x, float y, float width, float height)
    {
        Add(new Picture(new WellArt(Ramp.Black.Darker(0.5f), 7)).CenteredAt(x, y, width, height));
        return Add(new PainelLed(places, Digits) { Glass = null }.CenteredAt(x, y, width, height));
    }

    private void AddBets()
    {
        for (var n = 0; n < GameData.Icons; n++)
        {
            // A for loop has one variable for all its turns, so the handler needs its own copy;
            // with n itself, each link would send the final count.
            var id = n;
            // Icons stand 69.5 apart, with 4 more from the fifth on: the fourth is at 322.5 and
            // the fifth at 396.
            var x = 114 + (69.5f * n) + (n >= 4 ? 4 : 0);
            Add(new Picture(Piece("cell")).CenteredAt(x, 956, 66, 62));
            Add(new Picture(Fruit[n]).CenteredAt(x, 956, 52, 52));
            txtIconBet.Add(AddDisplay(2, x, 1012, 62, 48));
            // An invisible-looking overlay is not a fifteenth button: it spans the icon and its
            // display and sends the bet button's id, so a press there lights that button too.
            Add(new Button($"link_{n}", () => onClick(id)) { Focusable = false }.CenteredAt(x, 978, 62, 116));
            Add(new Picture(Fruit[n]).CenteredAt(BetButtons[n], 1104, 44, 44));
            // The keys run on from 1, in the order of the icons.
            AddButton(BetButtons[n], 1154, Ramp.Red, Key.D1 + n).Icon = Icons.Plus;
        }
    }

    private void AddControls(Translate words)
    {
        var (yellow, orange) = (Ramp.From(new SKColor(255, 197, 59)), Ramp.From(new SKColor(255, 84, 30)));
        // The calls from here to play create ids 8 to 13 in turn: pay, left, right, red, green,
        // play. Inserting one in between would shift those after it away from their constants.
        AddButton(109, 1230, Ramp.From(new SKColor(79, 197, 108)), Key.P).Icon = Icons.Trophy;
        AddButton(238, 1230, yellow, Key.Left).Icon = Icons.Left;
        AddButton(297, 1230, yellow, Key.Right).Icon = Icons.Right;
        AddButton(421, 1230, orange, Key.B).Caption = "B";
        AddButton(480, 1230, orange, Key.A).Caption = "A";
        var play = AddButton(609, 1230, Ramp.From(new SKColor(137, 109, 225)), Key.Space, width: 96).FocusedFirst();
        play.Icon = Icons.Play;
        (float X, string Text)[] btLabels =
        [
            (109, "PRÊMIO|PREMIO|PRIZE"), (267, "APOSTA|APUESTA|BET"),
            (450, "DOBRAR|DOBLAR|DOUBLE"), (609, "INÍCIO|JUGAR|PLAY"),
        ];
        foreach (var (x, text) in btLabels)
        {
            Add(new Label(words[text], BrasumLook.Theme.CaptionStyle(13)).CenteredAt(x, 1194, 120, 22));
        }
    }

    private GlossButton AddButton(float x, float y, Ramp colors, Key key, float width = 56)
    {
        // The count before adding is the index that the button is about to get, which onClick uses
        // to find it again.
        var id = buttons.Count;
        var button = new GlossButton($"button_{id}", BrasumLook.Theme, string.Empty, () => onClick(id));
        button.Colors = colors;
        buttons.Add(Add(button.CenteredAt(x, y, width, 48).WithKey(key)));
        return button;
    }

    private void onClick(int id)
    {
        // Lights only the button pressed last. The pending release is cancelled first, since it
        // would otherwise cut this press's 0.2 seconds short. The game hears of the press after
        // the light is set.
        ReleaseAll();
        buttons[id].IsLit = true;
        Cancel(nameof(ReleaseAll));
        After(nameof(ReleaseAll), PressedSeconds, ReleaseAll);
        onClickGame(id);
    }

    private void ReleaseAll() => buttons.ForEach(button => button.IsLit = false);
}
