/*
 * Builds the machine's views and stacks them, where the order of adding is the order of drawing.
 * Views that need nothing are made by their initialisers, which run before the constructor's body;
 * those that need another view are made in the body. The states then work through the properties,
 * while ShowStake fills the stake's own meters and the jackpots.
 */
namespace Vorl.Grendal;

/// <summary>
/// Everything that the machine shows, from back to front, under the names by which the states reach it.
/// </summary>
public sealed class References : Node
{
    /// <summary>
    /// These four show nothing but the stake and have no property, so ShowStake is the one place
    /// that writes their values.
    /// </summary>
    private readonly JackpotBoard jackpots = new();
    private readonly Meter betText = new(Look.Theme, "APOSTA", SKColors.White);
    private readonly Meter prizeLinesBetText = new(Look.Theme, "LINHAS", SKColors.White);
    private readonly CreditsValue aumentoValue = new("TOTAL", Look.Theme.CaptionColor);

    public References(ShellServices services)
    {
        Frame = Look.Screen;
        // The sound player comes first because the remote control, the win display and auto play
        // are each handed it below.
        soundPlayer = Add(new SoundPlayer(SoundBank.Switches(services).sndOn));
        remoteControl = new RemoteControl(slotsController, soundPlayer);
        youWin = new YouWin(soundPlayer);
        autoPlay = new AutoPlay(soundPlayer);
        // Both helpers give places to views that exist already, and button7 goes in by itself,
        // apart from the panel.
        bottomElements = new BottomElements(ButtonPanel(), Texts(), buttons.button7);
        storePopup.Window.Add(new Picture(Look.Presenter("woman-wave")).At(-76, -26, 140, 280));
        storePopup.AddButton("storeOk", "OK", main: true).WithKey([Key.Escape, .. BigButton.Keys]);
        helpScreen.TellCoveredKeys(keyHint, [Key.R, Key.Y, Key.G, Key.F, Key.V, Key.Escape, .. BigButton.Keys]);

        this.With(Look.Backdrop(), new Picture(Look.Logo).At(6, 2, 176, 56), jackpots.At(190, 6, 444, 48));
        Add(new Picture(Look.Golden.PanelArt() with { Radius = 16, Halo = Ramp.Pink.Mid }).At(106, 57, 588, 298));
        // The bulbs follow the gold panel so that they lie on its rim. Their box is set before
        // they are added, as Leds lays its ring from its own width and height.
        this.With(leds.At(116, 66, 568, 280), slotsController, prizeLinesController, prizeLineNumbersController);
        this.With(presenters, new Picture(Look.Art["props#on-air"]).At(652, 0, 132, 54));
        // The game screens stand between the two halves of the bottom elements: they cover Below,
        // and Above stays over them.
        this.With(bottomElements.Below, dobra, freeGameRoot, remoteControl, jackpot, luckyWheel, bottomElements.Above);

        // Auto play goes on staking behind the help, so its sign stays in reach above it.
        this.With(youWin, party, freeGameCoins, cashOutScreen, helpScreen, autoPlay, keyHint, storePopup);
    }

    public SoundPlayer soundPlayer { get; }

    public Presenters presenters { get; } = new();

    public Leds leds { get; } = new();

    public SlotsController slotsController { get; } = new();

    public PrizeLinesController prizeLinesController { get; } = new();

    public PrizeLineNumbersController prizeLineNumbersController { get; } = new();

    public Message message { get; } = new();

    public CreditsValue creditsValue { get; } = new("CRÉDITOS", Look.Theme.ValueColor);

    public CreditsValue gainValue { get; } = new("GANHO", Look.Theme.WinColor);

    public ButtonReferences buttons { get; } = new();

    public BottomElements bottomElements { get; }

    public DobraScreen dobra { get; } = new();

    public FreeGameScreen freeGameRoot { get; } = new();

    public RemoteControl remoteControl { get; }

    public CoinsAnimationNotifier freeGameCoins { get; } = new();

    public JackpotScreen jackpot { get; } = new();

    public WheelScreen luckyWheel { get; } = new();

    public YouWin youWin { get; }

    public Celebration party { get; } = new();

    public AutoPlay autoPlay { get; }

    public KeyHint keyHint { get; } = new();

    public CashOutScreen cashOutScreen { get; } = new();

    public HelpScreen helpScreen { get; } = new();

    public Dialog storePopup { get; } = new(Look.Golden, "CRÉDITOS INSUFICIENTES", 480, 220);

    /// <summary>
    /// Copies the wager as it is now. Nothing here watches it, so call this again after each change
    /// of the stake.
    /// </summary>
    public void ShowStake(GameController controller)
    {
        betText.Value = controller.Wager.Bet;
        prizeLinesBetText.Value = controller.Wager.PrizeLinesBet;
        aumentoValue.Value = controller.Wager.Aumento;
        jackpots.ShowValues(controller);
    }

    private Node ButtonPanel()
    {
        var panel = new Node { new Picture(Look.Theme.BarArt()).At(0, 358, 800, 122) };
        // One column fewer than there are buttons. Zip stops at the shorter list, so the last of
        // buttons.All gets no place here; this relies on button7 being that last one.
        var places = new Box(8, 420, 612, 54).Columns(buttons.All.Count - 1, gap: 6);
        foreach (var (button, place) in buttons.All.Zip(places))
        {
            panel.Add(button.At(place));
        }

        // Its place is in screen coordinates, larger than the others', and it is not added to the
        // panel.
        buttons.button7.At(628, 417, 164, 59).Add(new Shine(radius: Look.Theme.ButtonRadius));
        return panel;
    }

    /// <summary>
    /// The boxes fill x from 8 to 792 with gaps of 4, so widening one means moving its neighbours.
    /// </summary>
    private Node Texts() => new()
    {
        creditsValue.At(8, 365, 138, 49),
        prizeLinesBetText.At(150, 365, 64, 49),
        betText.At(218, 365, 66, 49),
        message.At(288, 365, 276, 49),
        aumentoValue.At(568, 365, 82, 49),
        gainValue.At(654, 365, 138, 49),
    };
}
