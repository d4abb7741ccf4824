/*
 * Places the buttons and meters along the foot of the screen and offers them as properties, so
 * that others can handle the clicks and set the values. The constructor takes the boxes from the
 * layout, and the captions are bound to the hall's translations. Beneath the buying and options
 * buttons lies a good-luck wish, which appears when they are hidden.
 */
namespace Vorl.Bingo;

/// <summary>The bar at the foot of the screen, which nothing but a dialog covers.</summary>
public sealed class ClassicDock : Node
{
    private readonly HallContext hall;

    public ClassicDock(HallContext hall, ClassicLayout layout)
    {
        this.hall = hall;
        var theme = hall.Theme;
        Size = hall.Size;
        Add(new Picture(theme.BarArt()).At(Bounds.Inset(0, layout.Showcase.Bottom, 0, 0)));

        var small = layout.SmallButtons;
        var sound = Add(new ToggleSound(theme, hall.snds).At(small.RightStrip(small.Height)).WithKey(Key.M));
        // The sound switch is a square at the right end; the other two share the rest. In
        // landscape 224 - 46 - 4 leaves 174, so each is 85 wide.
        var pair = small.Inset(0, 0, small.Height + 4, 0).Columns(2, 4);
        Exit = AddButton("lobby", pair[0], texts => texts.getExit());
        Help = AddButton("help", pair[1], texts => texts.getHelp()).WithKey(Key.F1);

        var meters = layout.Meters.Columns(3, 5);
        Credits = AddMeter(meters[0], theme.ValueColor, texts => texts.getCredits());
        Bet = AddMeter(meters[1], SKColors.White, texts => texts.getBet());
        Won = AddMeter(meters[2], theme.WinColor, texts => texts.getWon());

        // Must come before the three buttons: they are added later and so cover the wish and its
        // stars.
        AddGoodLuck(layout.Options, layout.Buying);
        Options = AddButton("options", layout.Options, texts => texts.getOpt()).WithKey(Key.O);
        // The right inset of 142 is the 138 of the buy button and a gap of 4.
        Scheduled = AddButton("scheduled", layout.Buying.Inset(0, 4, 142, 4), texts => TwoLines(texts.getSchedCards()));
        Buy = AddButton("buy", layout.Buying.RightStrip(138), texts => TwoLines(texts.getBuyCard())).FocusedFirst();
        Scheduled.WithKey(Key.P);
        Buy.WithKey(Key.C).With(new Shine()).Colors = theme.MainButton;
        // Buy is left out of the list, so it keeps its own colour when the others change theirs.
        Colours = new btnManager(ClassicLook.ButtonColors, [Exit, Help, sound, Options, Scheduled]);
    }

    public GlossButton Exit { get; }

    public GlossButton Help { get; }

    public GlossButton Options { get; }

    public GlossButton Scheduled { get; }

    public GlossButton Buy { get; }

    public Meter Credits { get; }

    public Meter Bet { get; }

    public Meter Won { get; }

    public btnManager Colours { get; }

    /// <summary>
    /// Breaks at each space, so a caption of three words takes three lines.
    /// </summary>
    private static string TwoLines(string caption) => caption.Replace(' ', '\n');

    /// <summary>What shows where the buttons were, once sales have closed.</summary>
    private void AddGoodLuck(Box options, Box buying)
    {
        var luck = Add(new Label(hall.Theme.TitleStyle(20)).At(buying.RightStrip(138).Inset(16, 12)));
        hall.Captions.Bind(luck, texts => texts.getGoodLuck());
        // One star lies under the options button and two under the one for scheduled cards: 154 is
        // that button's inset of 142 and 12 more.
        foreach (var star in (Box[])[options.Centered(28, 28), .. buying.Inset(12, 13, 154, 13).Columns(2, 30)])
        {
            Add(new Picture(new StarArt(Ramp.Gold)).At(star));
        }
    }

    private GlossButton AddButton(string name, Box frame, Func<Translator, string> caption) =>
        hall.Captions.Bind(Add(new GlossButton(name, hall.Theme, "").At(frame)), caption);

    private Meter AddMeter(Box frame, SKColor color, Func<Translator, string> caption) =>
        hall.Captions.Bind(Add(new Meter(hall.Theme, " ", color) { Text = "" }.At(frame)), caption);
}
