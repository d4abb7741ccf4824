/*
 * Drives one car along a line from the circuit and reports when it arrives. The owner sets
 * Velocidade before startRace, because Drive reads it once for the engine's pitch, the flame and
 * the duration. After onFinish the owner calls RollOut to park the car, and setupNew to return it
 * to its slot for another race.
 */
namespace Vorl.LampRing;

/// <summary>One car. It keeps its grid slot for the whole bonus; the skins move from car to car.</summary>
public sealed class CarroMaluco : Picture
{
    private const float EngineVolume = 0.5f;
    private const float RollOutSeconds = 1.2f;

    private readonly Circuit circuit;
    private readonly AudioSource carSound;
    private readonly Picture flame;

    public CarroMaluco(Circuit circuit, int carId, bool isMuted)
    {
        this.circuit = circuit;
        CarId = carId;
        Size = new Vector2(80, 44);
        carSound = Add(new AudioSource(RaceSounds.Engine) { Loop = true, Volume = EngineVolume, Mute = isMuted });
        flame = Add(new Picture(Turvalha.Arts["track#flame"]).At(-42, 11, 44, 22).Hidden().With(new Pulse(0.2f, 0.2f)));
        SetNewSkin(carId);
        setupNew();
    }

    public event Action<CarroMaluco>? onFinish;

    public int CarId { get; }

    public int CurSkin { get; private set; }

    /// <summary>World units a second.</summary>
    public float Velocidade { get; set; }

    public void SetNewSkin(int skin)
    {
        CurSkin = skin;
        Art = new CarArt(skin);
    }

    /// <summary>Puts the car back on the grid.</summary>
    public void setupNew()
    {
        Center = circuit.StartPos(CarId);
        Rotation = circuit.StartHeading;
    }

    /// <param name="length">Of its line, in world units.</param>
    public void startRace(float length) => Run(Drive(circuit.LineFrom(CarId, length)));

    public void RollOut(int place)
    {
        Rotation = circuit.StartHeading;
        this.MoveTo(circuit.ParkPos(place), RollOutSeconds, Ease.OutQuad);
    }

    private IEnumerator<Wait> Drive(Route Caminho)
    {
        // The slowest car in slot 0 has pitch 1; each further slot adds 0.03, which keeps engines
        // at equal speed apart.
        carSound.Pitch = (Velocidade / RaceRules.Slow) + (CarId * 0.03f);
        carSound.Play();
        flame.Visible = Velocidade > RaceRules.Slow;
        // Length and speed are both in canvas units here, so the scale cancels out: a line of 100
        // world units at speed 20 takes 5 seconds on a canvas of any size.
        yield return Tween(Caminho.Length / (Velocidade * circuit.Unit), t =>
        {
            Center = Caminho.At(t);
            // The car is drawn with its nose to the right, so a quarter turn comes off the route's
            // heading.
            Rotation = Caminho.HeadingAt(t) - 90;
        }, Ease.Linear);
        carSound.Stop();
        flame.Hide();
        // Raised last, when the tween no longer moves the car, since the handler starts a roll-out
        // of its own.
        onFinish?.Invoke(this);
    }
}
