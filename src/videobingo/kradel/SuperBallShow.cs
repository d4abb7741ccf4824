/*
 * Plays the arrival of the super ball as one sequence of 2.7 seconds: the flight, then the cracked
 * glass with the number on it. The caller waits for it to end before it puts the ball in the tray.
 */
namespace Vorl.VideoBingo.Kradel;

/// <summary>The super ball flies at the player in flames and cracks the glass of the screen.</summary>
internal sealed class SuperBallShow : Node, IReadable
{
    private const float FlightSeconds = 1.7f;
    private const float GlassSeconds = 1;

    private static readonly Vector2 Impact = new(400, 214);

    private readonly Fill shade = new(Palette.Black(0.72f));
    private readonly Picture supeBall = new(KradelLook.Art["dragon#super-ball"]);
    private readonly Picture vidro = new(KradelLook.Art["dragon#cracks"]);
    private readonly Ball struck = new();

    public SuperBallShow(Box frame)
    {
        Frame = frame;
        Visible = false;
        Add(shade.At(Bounds));
        Add(supeBall.CenteredAt(Impact, 240, 252));
        Add(vidro.CenteredAt(Impact, 430, 430));
        Add(struck.CenteredAt(Impact, 130, 130));
        Add(new Picture(KradelLook.Skin.Theme.LogoArt(Text)).CenteredAt(Impact.X, 420, 400, 84));
    }

    public string Text => "SUPER BOLA";

    /// <summary>
    /// The start point comes in the view's units and is used unchanged, so this node has to cover
    /// the view from its origin.
    /// </summary>
    public IEnumerator<Wait> showSuperBall(MachineView view, Vector2 from, int number)
    {
        Show();
        // Undoes the struck state that the last showing left behind.
        ShowImpact(false);
        view.Play(KradelLook.sndSuperBall);
        yield return Tween(FlightSeconds, Fly, Ease.InQuad);

        // Set only now, so the number stays unknown during the flight.
        struck.Number = number;
        ShowImpact(true);
        view.Play(KradelLook.sndVidro);
        yield return Wait.Seconds(GlassSeconds);
        Hide();

        void Fly(float progress)
        {
            // The flight ends 46 units above Impact, at (400, 168), while the ball grows from 15
            // percent to full size.
            supeBall.Center = Motion.Arc(from, Impact - new Vector2(0, 46), 70, progress);
            supeBall.Scale = float.Lerp(0.15f, 1, progress);
        }
    }

    private void ShowImpact(bool hasStruck)
    {
        supeBall.Visible = !hasStruck;
        struck.Visible = hasStruck;
        vidro.Visible = hasStruck;
    }
}
