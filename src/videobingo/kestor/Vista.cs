/*
 * Pans a wide picture behind the window and keeps the picture, name and music in line with the
 * chosen place. OnStep moves the picture, while Refresh reads the preferences and acts only on
 * what differs.
 */
namespace Vorl.VideoBingo.Kestor;

/// <summary>The view from the window: the chosen place, sweeping from edge to edge, and its music.</summary>
internal sealed class Vista : MachinePart, ISteps
{
    /// <summary>Units a second.</summary>
    private const float Speed = 9;

    private const float PanoramaWidth = 640;

    private readonly AudioCtl settings;
    private readonly AudioSource musica;
    private readonly Picture vista = new();
    private readonly Label name = new(new TextStyle(14, SKColors.White).Outlined(SKColors.Black, 3).Right);
    /// <summary>
    /// True while the picture moves right; it starts false, so the first sweep goes left.
    /// </summary>
    private bool p1;

    public Vista(kestor machine, AudioSource musica, Box frame)
        : base(machine)
    {
        settings = machine.Preferences;
        this.musica = musica;
        Frame = frame;
        Mask = Mask.Rectangle;
        Add(vista.At(0, 0, PanoramaWidth, Height));
        Add(name.At(Bounds.Inset(18, 6).BottomStrip(20)).With(new autoFade()));
    }

    public void OnStep()
    {
        vista.X = Math.Clamp(vista.X + ((p1 ? Speed : -Speed) * Clock.Delta), Width - PanoramaWidth, 0);
        // Clamp returns the edge itself, so the exact comparison holds. In a window 304 wide, X
        // runs from 0 to -336 and turns there.
        p1 ^= vista.X == 0 || vista.X == Width - PanoramaWidth;
    }

    protected override void OnStart() => Refresh();

    protected override void Refresh()
    {
        var place = KestorLook.Places[settings.Place];
        // Without this test, each refresh would pop the name in again.
        if (name.Text != place.Name)
        {
            vista.Art = place.Panorama;
            name.Text = place.Name;
            name.Hide();
            name.PopIn();
        }

        if (!settings.TocarMusica)
        {
            musica.Stop();
        }
        else if (!musica.IsPlaying || !ReferenceEquals(musica.Clip, place.Music))
        {
            // Reached only when silent or on another tune, so a refresh does not restart the
            // music.
            musica.Play(place.Music);
        }
    }
}
