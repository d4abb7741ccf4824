/*
 * Shows the closing banner over the board. A show method picks text, pose and prize, Open resets
 * the pictures for them, and Fade then runs the banner in, holds it, fades it out and calls done.
 * KeepClearOf alone sets the height, so it has to come before the banner opens.
 */
namespace Vorl.TableGames.DiceBoards;

/// <summary>The banner that closes a game.</summary>
internal sealed class GameOver : Picture
{
    private const float FadeSeconds = 1.1f;
    private const float HoldSeconds = 3;
    private const float UnderTheLogo = 86;

    private readonly BoardSkin skin;
    private readonly Picture figure = new();
    private readonly Picture title = new();
    private readonly Label txtFinal;

    public GameOver(BoardSkin skin)
        : base(skin.Piece("banner"))
    {
        this.skin = skin;
        this.At(190, 0, 420, 160).Hide();
        txtFinal = new Label(skin.Theme.TitleStyle(34)).At(130, 96, 256, 42);
        this.With(figure.At(24, 18, 100, 125), title, txtFinal);
    }

    /// <summary>Moves to the half of the board in which no ending is being acted.</summary>
    public void KeepClearOf(Vector2 place) =>
        Y = place.Y > 260 ? Math.Min(UnderTheLogo, place.Y + Walker.Stance.Y - Height) : 248;

    public void showWin(int premio, Action done) => Open("GANHOU!", "walker-cheer", premio, done);

    public void showOutofRolls(int premio, Action done) => Open("FIM DOS GIROS", "walker", premio, done);

    public void showTryAgain(Action done) => Open("TENTE\nDE NOVO", "walker-shock", 0, done);

    private void Open(string text, string pose, int premio, Action done)
    {
        figure.Art = skin.Piece(pose);
        title.Art = skin.Logo with { Text = text, Arch = 10 };
        // With a prize the title ends at 26 + 68 = 94, just above the prize line at 96; without
        // one it takes that room too.
        title.At(130, 26, 256, premio > 0 ? 68 : 108);
        txtFinal.Text = string.Empty;
        Alpha = 0;
        Show();
        Run(Fade(premio, done));
    }

    private IEnumerator<Wait> Fade(int premio, Action done)
    {
        yield return this.FadeTo(1, FadeSeconds);
        // Filled in only after the fade, so that the prize pops up on a banner already in full
        // view.
        txtFinal.Text = premio > 0 ? $"Win: {premio}" : string.Empty;
        txtFinal.PopIn();
        yield return Wait.Seconds(HoldSeconds);
        yield return this.FadeTo(0, FadeSeconds);
        Hide();
        done();
    }
}
