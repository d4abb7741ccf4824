namespace Vorl.VideoBingo;

/// <summary>
/// The places of a game's balls, regular ones first, and the balls that fly to them. It spans the canvas.
/// </summary>
public sealed class BallTray : Node
{
    private static readonly Ramp Unbought = Ramp.Of(0x6A6A6A, 0x303030, 0x141414);

    private readonly Func<int, Art>? artOf;
    private readonly Box[] places;
    private readonly Ball[] balls;
    private readonly Sequence?[] flights;

    public BallTray(MachineSkin skin, IEnumerable<Box> places)
    {
        artOf = skin.BallArt;
        this.places = [.. places];
        foreach (var place in this.places)
        {
            Add(new Picture(skin["slot"]).At(place));
        }

        Marks = Add(new Node());
        balls = [.. this.places.Select(place => Add(new Ball().At(place.Inset(0.5f)).Hidden()))];
        flights = new Sequence?[balls.Length];
    }

    /// <summary>A layer over the empty places and under the balls.</summary>
    public Node Marks { get; }

    public IReadOnlyList<Box> Places => places;

    public bool AtRest => Array.TrueForAll(flights, flight => flight is null or { IsDone: true });

    public Ball BallAt(int index) => balls[index];

    /// <summary>
    /// Sends a ball along a route to its place; <paramref name="way"/> is where it starts and passes.
    /// </summary>
    public Sequence Launch(int index, int number, float seconds, params ReadOnlySpan<Vector2> way)
    {
        var ball = Place(index, number);
        return flights[index] = ball.Follow(Route.Smooth([.. way, places[index].Center]), seconds, Ease.OutQuad);
    }

    /// <summary>Puts a ball straight into its place.</summary>
    public Ball Place(int index, int number)
    {
        var ball = balls[index];
        ball.StopSequences();
        ball.Number = number;
        ball.Colors = null;
        ball.Art = artOf?.Invoke(number) ?? ball.Art;
        ball.Alpha = 1;
        ball.Scale = 1;
        ball.Rotation = 0;
        ball.Center = places[index].Center;
        ball.Show();
        return ball;
    }

    /// <summary>Shows, in grey, a ball that would have come.</summary>
    public void PlaceUnbought(int index, int number)
    {
        var ball = Place(index, number);
        ball.Colors = Unbought;
        ball.Alpha = 0.65f;
        ball.PopIn();
    }

    /// <summary>Has the balls from an index on lie askew.</summary>
    public void Tilt(int from, float degrees) => Array.ForEach(balls[from..], ball => ball.Rotation = degrees);

    public void Empty() => Array.ForEach(balls, ball => ball.Hide());
}
