/*
 * Offers a shirt button for each team, then shows a multiplier behind the chosen one. A press runs
 * escolheTime, which records the index in TimeEscolhido and disables the buttons; until then the
 * property is null, which tells a caller that no choice has been made. mostraMulti is a separate
 * step that needs the team's index and the multiplier.
 */
namespace Vorl.VideoBingo.Pintra;

/// <summary>The dressing room: three shirts, with the multiplier behind whichever is taken.</summary>
internal sealed class TeamChoice : Picture
{
    private const float FadeSeconds = 0.55f;
    private const float RevealSeconds = 1.1f;

    /// <summary>
    /// botoes and camisa are filled together, so one team index serves for both.
    /// </summary>
    private readonly List<Button> botoes = [];
    private readonly List<Picture> camisa = [];

    public TeamChoice(Box frame)
        : base(PintraLook.Art["stadium#lockers"])
    {
        Frame = frame;
        Prompt = Add(new Picture(PintraLook.Shout("ESCOLHA SEU TIME")).At(130, 8, 540, 74));
        foreach (var (team, place) in Team.All.Zip(new Box(70, 104, 660, 290).Columns(PenaltyShootout.Teams, 30)))
        {
            // Taken into a local so that the handler keeps this button's own index; reading
            // botoes.Count at the press would give the final count instead.
            var tim = botoes.Count;
            var button = Add(new Button($"time{tim + 1}", () => escolheTime(tim)).At(place).WithKey(Key.D1 + tim));
            var shirt = new Picture(team.Wearing("shirt")) { Pivot = new Vector2(0.5f, 0) };
            camisa.Add(button.Add(shirt.At(10, 14, 180, 200).With(new Sway(2, 2.4f + (tim * 0.3f)))));
            button.Add(new Label(team.Name, PintraLook.Skin.Theme.TitleStyle(24)).At(button.Bounds.BottomStrip(48)));
            botoes.Add(button);
        }
    }

    public int? TimeEscolhido { get; private set; }

    /// <summary>The call to choose, which a key that cannot choose points to.</summary>
    public Node Prompt { get; }

    /// <summary>Fades the chosen shirt, and shows the multiplier in its place.</summary>
    public IEnumerator<Wait> mostraMulti(int tim, int multiplicador)
    {
        // The shirt is gone before the multiplier's node is added, and that node starts at zero
        // alpha, so the two never overlap.
        yield return camisa[tim].FadeTo(0, FadeSeconds);
        var reveal = botoes[tim].Add(new Node { Alpha = 0 });
        reveal.Add(new Label("MULTIPLICADOR", new TextStyle(17, SKColors.White)).At(10, 46, 180, 26));
        reveal.Add(new Label($"X{multiplicador}", PintraLook.Skin.Theme.TitleStyle(92)).At(10, 70, 180, 120));
        yield return reveal.FadeTo(1, RevealSeconds, Ease.OutCubic);
    }

    private void escolheTime(int tim)
    {
        TimeEscolhido = tim;
        botoes.ForEach(button => button.Enabled = false);
    }
}
