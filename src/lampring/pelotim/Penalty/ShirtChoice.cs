/*
 * Lets the player pick one of three teams and then reveals the multiplier where the chosen shirt
 * hung. The buttons are built disabled, wait for Offer, and pass the team's index to the chosen
 * callback. The press changes nothing here by itself: the caller must run someCamisa with that
 * index to close the choice and play the reveal. The button and shirt lists are filled in team
 * order, so one index serves both.
 */
namespace Vorl.LampRing;

/// <summary>Three shirts on their pegs. The chosen one fades away and leaves the multiplier.</summary>
public sealed class ShirtChoice : Node
{
    private const float FadeSeconds = 0.55f;
    private const float RevealSeconds = 1.1f;

    /// <summary>
    /// Teams, Colors and Keys are read by the same index and need an entry for each of
    /// PenaltyRules.Teams.
    /// </summary>
    private static readonly string[] Teams = ["CANÁRIOS", "TUBARÕES", "DRAGÕES"];
    private static readonly Ramp[] Colors = [Ramp.Green.Darker(0.5f), Ramp.Teal.Darker(0.5f), Ramp.Purple.Darker(0.5f)];
    private static readonly Key[] Keys = PenaltyPitch.TargetKeys[..PenaltyRules.Teams];

    private readonly Theme theme;
    private readonly List<Button> botoes = [];
    private readonly List<Picture> camisa = [];

    public ShirtChoice(Theme theme, Vector2 canvas, Action<int> chosen)
    {
        this.theme = theme;
        Size = canvas;
        Add(new Fill(theme.Well.Dark.Faded(0.45f)).Filling());
        var tall = Height > Width;
        var row = tall ? Bounds.Centered(940, 1380).Offset(0, 100) : Bounds.Centered(1500, 620).Offset(0, 80);
        var frames = tall ? row.Rows(PenaltyRules.Teams, 36) : row.Columns(PenaltyRules.Teams, 36);
        Add(new Picture(theme.LogoArt("ESCOLHA O SEU TIME")).CenteredAt(Width / 2, row.Y - 140, 1020, 190));
        foreach (var (team, frame) in frames.Index())
        {
            var button = Add(new Button($"team{team}", () => chosen(team)) { Enabled = false }.At(frame));
            var room = button.Bounds.Inset(26);
            var peg = tall ? room.LeftStrip(430) : room.Inset(0, 0, 0, 100);
            var name = tall ? room.Inset(440, 0, 10, 0) : room.BottomStrip(100);
            button.WithKey(Keys[team]).Add(new Picture(theme.PanelArt() with { Well = Colors[team] }).Filling());
            button.Add(new Picture(new RaysArt(Palette.White(0.5f))).At(peg));
            button.Add(new Label(Teams[team], theme.TitleStyle(tall ? 34 : 26)).At(name));
            camisa.Add(button.Add(new Picture(PenaltyPitch.InKit("symbols#shirt", team)).At(peg)));
            botoes.Add(button);
        }
    }

    public void Offer() => botoes.ForEach(button => button.Enabled = true);

    /// <summary>The shirts wait for a choice.</summary>
    public bool Offered => IsShown && botoes.Exists(button => button.CanPress);

    public IEnumerator<Wait> someCamisa(int cam, int multiplier)
    {
        // Comes before the first wait, so that no second shirt can be pressed during the fade.
        botoes.ForEach(button => button.Enabled = false);
        yield return camisa[cam].FadeTo(0, FadeSeconds);
        // Hung on the shirt's own button, so the shirt's frame can be used as it is; it starts
        // clear and fades in only after the shirt has gone.
        var reveal = botoes[cam].Add(new Node { Alpha = 0 }.At(camisa[cam].Frame));
        reveal.Add(new Label("MULTIPLICADOR", theme.CaptionStyle(15)).At(reveal.Bounds.TopStrip(60)));
        reveal.Add(new Picture(theme.LogoArt($"X{multiplier}")).At(reveal.Bounds.Inset(30, 70)));
        yield return reveal.FadeTo(1, RevealSeconds, Ease.OutQuart);
    }
}
