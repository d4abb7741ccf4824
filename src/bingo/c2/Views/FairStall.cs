/*
 * Builds the side column from fixed rows measured down from its top: meters first, then the
 * accordion and the trophies, with the buttons laid over them. The constructor places it all once
 * and publishes meters, buttons and trophies as properties, which FairView passes on in its
 * HallViews. After that, the code here changes only the look of the bet and win meters, in
 * LightStake.
 */
namespace Vorl.Bingo;

/// <summary>The column of planks at the side, with the money and the buttons. Only a dialog covers it.</summary>
public sealed class FairStall : Picture
{
    private const float UnwonAlpha = 0.12f;

    private static readonly Ramp Paper = Ramp.Of(0xFFF4DC, 0xF0D8A8, 0xD8B478);

    private readonly HallContext hall;

    public FairStall(HallContext hall, Box frame)
        : base(FairLook.Prop("planks").Stretched)
    {
        this.hall = hall;
        var theme = hall.Theme;
        // This comes before the first call of Row, which takes its width from the frame.
        Frame = frame;
        var meters = Row(6, 204).Rows(4, 4);
        NextRound = AddMeter(meters[0], SKColors.White, texts => texts.getNextRound());
        Credits = AddMeter(meters[1], theme.ValueColor, texts => texts.getCredits());
        Bet = AddMeter(meters[2], theme.ValueColor, texts => texts.getBet());
        Won = AddMeter(meters[3], theme.ValueColor, texts => texts.getWon());

        // These show where the buttons were, once sales have closed.
        Add(new Picture(FairLook.Prop("accordion")).At(Row(218, 96)));
        hall.Captions.Bind(Add(new Label(theme.TitleStyle(20)).At(Row(320, 36).Inset(8, 0))), now => now.getGoodLuck());
        var niche = Add(new Picture(theme.WellArt()).At(Row(374, 46).Inset(2, 0)));
        foreach (var (trophy, place) in FairLook.Trophies.Zip(niche.Bounds.Columns(FairLook.Trophies.Count)))
        {
            niche.Add(new Picture(trophy) { Alpha = UnwonAlpha }.At(place));
        }

        // The bright trophies get the same bounds and list as the faint ones above and are added
        // after them, so each is drawn over its pale copy.
        Trophies = niche.Add(new TrofeusCtl(niche.Bounds, FairLook.Trophies));

        Buy = AddButton("buy", Row(216, 92), texts => texts.getBuyCard()).WithKey(Key.C).FocusedFirst();
        Buy.Add(new Shine());
        // Login has the same frame as Buy and starts hidden; only one of the two should be visible
        // at a time.
        Login = AddButton("showLogin", Buy.Frame, _ => "LOGIN").WithKey(Key.L).Hidden();
        Buy.Colors = Login.Colors = theme.MainButton;
        Scheduled = AddButton("scheduled", Row(312, 56), texts => texts.getSchedCards()).WithKey(Key.P);
        Options = AddButton("options", Row(372, 50), texts => texts.getOpt()).WithKey(Key.O);
        var pair = Row(426, 52).Columns(2, 4);
        Help = Add(new GlossButton("help", theme, Icons.Help).At(pair[0]).WithKey(Key.F1));
        Add(new ToggleSound(theme, hall.snds).At(pair[1]).WithKey(Key.M));
        Exit = AddButton("lobby", Row(482, 50), texts => texts.getExit());
    }

    public Meter NextRound { get; }

    public Meter Credits { get; }

    public Meter Bet { get; }

    public Meter Won { get; }

    public TrofeusCtl Trophies { get; }

    public GlossButton Buy { get; }

    public GlossButton Login { get; }

    public GlossButton Scheduled { get; }

    public GlossButton Options { get; }

    public GlossButton Help { get; }

    public GlossButton Exit { get; }

    /// <summary>Unlit, the bet and the win are printed in black on paper.</summary>
    public void LightStake(bool lit)
    {
        var theme = hall.Theme;
        foreach (var meter in (Meter[])[Bet, Won])
        {
            meter.Art = lit ? theme.PanelArt() : theme.PanelArt() with { Well = Paper };
            // Going back to null drops the black that an unlit call left behind.
            meter.Print = lit ? null : SKColors.Black;
        }
    }

    /// <summary>
    /// A row begins 9 from the left and ends 4 short of the right edge, as 9 + (Width - 13) = Width
    /// - 4.
    /// </summary>
    private Box Row(float top, float height) => new(9, top, Width - 13, height);

    /// <summary>
    /// Each space in the caption becomes a line break, so a caption of two words fills two lines.
    /// </summary>
    private GlossButton AddButton(string name, Box frame, Func<Translator, string> caption) =>
        Add(new GlossButton(name, hall.Theme, caption(hall.Texts).Replace(' ', '\n')).At(frame));

    private Meter AddMeter(Box frame, SKColor color, Func<Translator, string> caption) =>
        Add(new Meter(hall.Theme, caption(hall.Texts), color) { Text = "" }.At(frame));
}
