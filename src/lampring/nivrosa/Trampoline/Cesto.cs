namespace Vorl.LampRing;

/// <summary>A basket on a floe. It takes the first penguin that touches it.</summary>
public sealed class Cesto : Node
{
    private const float Velocidade = 210;

    /// <summary>The colours of its band. The first is the one in the drawing.</summary>
    private static readonly string[] skins =
        ["#ff3c50", "#ff8a1e", "#ffd21e", "#30d060", "#20c8e8", "#8a5cff", "#ff6ac0"];

    private readonly int TrackId;
    private readonly Vector2[] Caminho;
    private readonly Picture passenger;
    private readonly Label txtPremio;
    private bool acept = true;

    public Cesto(TrampolineCourse course, int trackId, Random looks)
    {
        TrackId = trackId;
        Caminho = course.BasketTrack(trackId);
        Size = new Vector2(230, 150);
        Center = Caminho[0];
        passenger = Add(new Picture().At(45, -72, 140, 140).Hidden());
        Add(new Picture(Nivrosa.Arts["basket"].Replacing(skins[0], looks.Pick(skins))).Filling());
        var style = new TextStyle(62, Ramp.Yellow.Light).Outlined(Ramp.Brown.Dark, 7);
        txtPremio = Add(new Label(style).At(Bounds.Inset(0, 30, 0, 30)).Hidden());
        Add(new Hitbox { Area = Bounds.Inset(30, 14, 30, 80) }).OverlapBegan += Touched;
    }

    /// <summary>It has reached a point of a track: the point, then the track.</summary>
    public event Action<int, int>? CheckPoint;

    /// <summary>A hit, with its prize in coins.</summary>
    public event Action<int>? PutPinguim;

    /// <summary>Draws the prize of a hit.</summary>
    public required Func<int> DrawPrize { get; init; }

    protected override void OnStart() => Run(Ride());

    private IEnumerator<Wait> Ride()
    {
        yield return Wait.For(this.Walk(Caminho, Velocidade, index => CheckPoint?.Invoke(index, TrackId)));
        Destroy();
    }

    private void Touched(Hitbox other)
    {
        if (acept && other.Node is Pinguim { IsAlive: true } pinguim)
        {
            acept = false;
            putPinguim(pinguim.PinguimNum);
            pinguim.destroySelf();
            var premio = DrawPrize();
            txtPremio.Text = Numbers.Plain(premio);
            txtPremio.PopIn();
            PutPinguim?.Invoke(premio);
        }
    }

    private void putPinguim(int pId)
    {
        passenger.Art = Penguins.Cheering(pId);
        passenger.PopIn();
    }
}
