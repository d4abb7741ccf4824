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
        Results = Add(new RaceBoard(theme, isWide ? infield.Inset(10, 6) : infield.Inset(6, 120, 6, 8), selCar));
        semaforo = Add(new Semaforo(theme, isWide ? new Box(0, -124, 480, 100) : infield.TopStrip(104).LeftStrip(410)));
        lapsPanel = Add(new LapsPanel(
            theme, isWide ? new Box(Width - 250, -160, 240, 130) : infield.TopStrip(104).RightStrip(180)));
        halo = Add(new Picture(new GlowArt(Ramp.Yellow.Light)).At(0, 0, 150, 150).Hidden());
        Cars = [.. Enumerable.Range(0, RaceRules.Cars).Select(id => Add(new CarroMaluco(circuit, id, isMuted)))];
        marker = Add(new Picture(Turvalha.Arts["symbols#pin"]).At(0, 0, 46, 46).Hidden());
    }

    public IReadOnlyList<CarroMaluco> Cars { get; }

    public RaceBoard Results { get; }

    public Semaforo semaforo { get; }

    public LapsPanel lapsPanel { get; }

    /// <summary>The car over which the marker hangs.</summary>
    public CarroMaluco? Followed { get; set; }

    public void OnEndOfStep()
    {
        if (Followed is not null)
        {
            marker.Visible = halo.Visible = true;
            halo.Center = Followed.Center;
            marker.Center = Followed.Center - new Vector2(0, 30);
        }
    }
}
