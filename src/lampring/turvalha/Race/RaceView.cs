/*
 * Stacks the race scene and lets a marker and a glow follow one car. The constructor derives every
 * position from one Circuit, so road, grid boxes, flag, start light and cars agree, and it picks
 * wide or tall boxes by the shape of the area. Afterwards the parts are driven through the
 * properties, while OnEndOfStep moves the marker and the glow.
 */
namespace Vorl.LampRing;

/// <summary>The track with its cars, start light, lap panel and result board.</summary>
public sealed class RaceView : Node, IEndsStep
{
    private readonly Picture marker;
    private readonly Picture halo;

    public RaceView(Theme theme, Box area, bool isMuted, Action<int> selCar)
    {
        Frame = area;
        var circuit = new Circuit(Bounds);
        var infield = Bounds.Inset(Circuit.Road + 26);
        var isWide = Width > Height;
        Add(new Picture(new AsphaltArt(Circuit.Road, Circuit.OuterRadius)).Filling());
        Add(new Picture(Turvalha.Arts["chequer"].Stretched) { Rotation = circuit.StartHeading }
            .CenteredAt(circuit.Flag, 42, Circuit.Road - 16));
        PaintRoad(circuit);
        Results = Add(new RaceBoard(theme, isWide ? infield.Inset(10, -6, 10, 0) : infield.Inset(6, 112, 6, 8)));
        var backStraight = isWide ? Bounds.Inset(40, 0).TopStrip(Circuit.Road) : Bounds.RightStrip(Circuit.Road + 10);
        Pits = Add(new PitLane(theme, backStraight, selCar));
        // The sides are swapped because Semaforo lays its seven lamps in columns when its frame is
        // wider than high, and in rows otherwise.
        var gantry = isWide ? new Vector2(520, 116) : new Vector2(116, 520);
        semaforo = Add(new Semaforo(theme, Box.Around(circuit.Gantry, gantry.X, gantry.Y)));
        lapsPanel = Add(new LapsPanel(
            theme, isWide ? new Box(Width - 250, -190, 240, 130) : infield.TopStrip(104).RightStrip(180)));
        // Added before the cars so that the glow lies beneath them; the marker is added after them
        // and stays on top.
        halo = Add(new Picture(new GlowArt(Ramp.Yellow.Light)).At(0, 0, 170, 170).Hidden().With(new AutoFade()));
        Cars = [.. Enumerable.Range(0, RaceRules.Cars).Select(id => Add(new CarroMaluco(circuit, id, isMuted)))];
        marker = Add(new Picture(Turvalha.Arts["symbols#pin"]).At(0, 0, 46, 46).Hidden());
    }

    public IReadOnlyList<CarroMaluco> Cars { get; }

    public RaceBoard Results { get; }

    public PitLane Pits { get; }

    public Semaforo semaforo { get; }

    public LapsPanel lapsPanel { get; }

    /// <summary>The car over which the marker hangs.</summary>
    public CarroMaluco? Followed { get; set; }

    public void OnEndOfStep()
    {
        // With no car followed, both pictures keep the position and visibility they last had.
        if (Followed is not null)
        {
            marker.Visible = halo.Visible = true;
            halo.Center = Followed.Center;
            marker.Center = Followed.Center - new Vector2(0, 30);
        }
    }

    private void PaintRoad(Circuit circuit)
    {
        for (var slot = 0; slot < RaceRules.Cars; slot++)
        {
            Add(new Picture(Turvalha.Arts["track#box"]) { Rotation = circuit.StartHeading }
                .CenteredAt(circuit.StartPos(slot), 84, 50));
        }

        var name = new LogoArt("TURVALHA", Ramp.Ivory, Ramp.Slate.Dark) { Slant = 0.3f };
        // Twice the centre minus the flag is the point opposite the flag: with the centre at (500,
        // 300), a flag at (500, 560) puts the name at (500, 40).
        Add(new Picture(name) { Rotation = circuit.StartHeading, Alpha = 0.3f }
            .CenteredAt((2 * Bounds.Center) - circuit.Flag, 700, 130));
    }
}
