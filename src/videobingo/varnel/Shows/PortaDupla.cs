/*
 * Here the doors do the sliding, so the storyboard does without OnPanelFor and keeps its own time.
 * ShutAndLight runs beside it: the doors close, their tiles light, and the neon, banner and glows
 * come on. At OpensAt the storyboard stops that sequence, puts the lights out and opens the doors,
 * and the show ends at EndsAt.
 */
namespace Vorl.VideoBingo.Varnel;

/// <summary>Two lines: two doors shut over the card, and a row of tiles lights on each.</summary>
internal sealed class PortaDupla : PrizeShow
{
    private const float OpensAt = 5.2f;
    private const float EndsAt = 6.452f;
    private const int Columns = 5;
    private const float GlowSpeed = 800;

    private readonly Picture[] portas;
    private readonly NeonGrade Neon;
    private readonly DrawBrilho brilho;

    public PortaDupla(ShellServices services, Box frame, Clip music)
        : base(services, frame, music)
    {
        // The base class parks the panel above the frame for its slide in. This show has no slide,
        // so the panel is put in place at once.
        Panel.Frame = Bounds;
        portas = [AddDoor(-1), AddDoor(1)];
        Neon = Panel.Add(new NeonGrade(Bounds, "#28e8ff", 0.6f));
        var sign = VarnelLook.Sign("LINHA DUPLA", Ramp.Gold);
        var banner = AddHidden(new BannerD(sign, () => Sound(VarnelLook.Voice.SmallWin)), Bounds.Centered(190, 48));
        brilho = AddHidden(new DrawBrilho(() => new BrilhoD(RoundTheEdge(4), GlowSpeed), banner), Bounds);
    }

    protected override IEnumerator<Wait> Storyboard()
    {
        var shut = Run(ShutAndLight());
        yield return Wait.Seconds(OpensAt);
        // Stopped before the lights go out, so that no step of it can turn them on again.
        shut.Stop();
        Neon.EnableNeon = false;
        brilho.Hide();
        MoveDoors(open: true);
        // 1.252 seconds, enough for the doors' half-second slide to finish before the show is
        // destroyed.
        yield return Wait.Seconds(EndsAt - OpensAt);
    }

    private IEnumerator<Wait> ShutAndLight()
    {
        MoveDoors(open: false);
        yield return Wait.Seconds(SlideSeconds);
        Sound(Sfx.Thud);
        // A door is passed as the list of its own children, so it must hold nothing but tiles. The
        // upper row is not waited for, and both rows light in step, 5 × 0.1 seconds.
        Run(LightInTurn(portas[0], 0.1f));
        yield return Wait.For(LightInTurn(portas[1], 0.1f));
        Neon.EnableNeon = true;
        brilho.Show();
    }

    private void MoveDoors(bool open)
    {
        Sound(VarnelLook.sndPorta);
        // A door is half the height. With its centre a quarter from the middle it covers its half,
        // and the two meet; at three quarters it lies just outside the frame.
        var reach = Height * (open ? 0.75f : 0.25f);
        portas[0].MoveTo(Bounds.Offset(0, -reach).Center, SlideSeconds, Ease.InQuad);
        portas[1].MoveTo(Bounds.Offset(0, reach).Center, SlideSeconds, Ease.InQuad);
    }

    /// <param name="side">-1 for the upper door, 1 for the lower, which is the same one upside down.</param>
    private Picture AddDoor(int side)
    {
        var door = new Picture(Skin["gate"]) { Stretch = new Vector2(1, -side) };
        Panel.Add(door.CenteredAt(Bounds.Offset(0, side * Height * 0.75f).Center, Width, Height / 2));
        foreach (var place in door.Bounds.Inset(12, 11, 12, 27).Columns(Columns))
        {
            door.Add(new Picture(VarnelLook.Recolored("tile", "#1878f0")).At(place).Hidden());
        }

        return door;
    }
}
