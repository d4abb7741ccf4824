/*
 * Simulates a turning ring with sixteen pictures that stay where they are while the results move
 * through them. Initialize lays the results out, StartRotation begins the turning, and
 * StopRotation names the result to end on; they must be called in that order. The turning sequence
 * ends itself once that result is at the top, and then lights the highlight there.
 */
namespace Vorl.Grendal.LuckyWheel;

/// <summary>
/// The ring of sixteen results. It turns one place at a time, and the place at the top is the one that counts.
/// </summary>
public sealed class Circles : Node
{
    private const int CIRCLES_AMOUNT = 16;
    private const float rotationInterval = 0.04f;
    private const float resultBlinkInterval = 0.04f;
    private const float Diameter = 47;

    private static readonly Ramp[] Colors = [Ramp.Blue, Ramp.Green, Ramp.Purple, Ramp.Orange, Ramp.Teal, Ramp.Pink];

    /// <summary>
    /// A multiplier's enum value is both the number on its ball and the key to its colour: a value
    /// of 7 gives 7 % 6 = 1, which is green.
    /// </summary>
    private static readonly Dictionary<Result, Art> resultSprites = Enum.GetValues<Result>().ToDictionary(
        result => result,
        result => result == Result.Bonus
            ? Look.Art["props#bonus"]
            : (Art)new BallArt($"×{(int)result}", Colors[(int)result % Colors.Length]));

    private readonly Picture[] circles = new Picture[CIRCLES_AMOUNT];
    private readonly Picture highlight = new(new RingArt(Metal.Neon(Ramp.Yellow.Mid), 6));
    private Result[] results = [];
    private int currentRotation;
    private Result? stopResult;
    private Sequence? turning;

    public Circles(Box frame)
    {
        Frame = frame;
        for (var i = 0; i < CIRCLES_AMOUNT; i++)
        {
            var turns = 2f * i / CIRCLES_AMOUNT;
            // Place 0 is at the top and the places run clockwise. For place 4, turns is 0.5, the
            // sine 1 and the cosine 0, which gives the middle of the right edge.
            var center = Size / 2 * (Vector2.One + new Vector2(float.SinPi(turns), -float.CosPi(turns)));
            circles[i] = Add(new Picture().CenteredAt(center, Diameter, Diameter));
        }

        Add(highlight.At(circles[0].Frame.Inset(-6)).Hidden().With(new Blink(2 * resultBlinkInterval)));
    }

    public Result AtPointer => ResultAt(0);

    /// <summary>
    /// The layout needs sixteen results, since ResultAt reaches every index from 0 to 15. Clearing
    /// the stop result keeps the next turn from ending on the last one's.
    /// </summary>
    public void Initialize(Result[] layout)
    {
        (results, currentRotation, stopResult) = (layout, 0, null);
        highlight.Hide();
        Redraw();
    }

    public void StartRotation() => turning = Run(Turn());

    /// <summary>Lets the ring turn on until the result is at the top. A sequence can wait for it.</summary>
    public Sequence StopRotation(Result result)
    {
        // The result must be in the layout, or the turning would never end. If it is at the top
        // already, the ring stops without another step.
        stopResult = result;
        return turning ?? throw new InvalidOperationException("The ring is not turning.");
    }

    public void StopBlinkResult() => highlight.Hide();

    private IEnumerator<Wait> Turn()
    {
        // While no stop result is set, the comparison with null holds the loop open.
        while (AtPointer != stopResult)
        {
            currentRotation = (currentRotation + 1) % CIRCLES_AMOUNT;
            Redraw();
            yield return Wait.Seconds(rotationInterval);
        }

        highlight.Show();
    }

    /// <summary>
    /// Adding the ring's size keeps the index from going negative: after one step, place 0 shows (0
    /// - 1 + 16) % 16 = 15, and place 1 shows what place 0 did.
    /// </summary>
    private Result ResultAt(int place) => results[(place - currentRotation + CIRCLES_AMOUNT) % CIRCLES_AMOUNT];

    private void Redraw()
    {
        for (var place = 0; place < CIRCLES_AMOUNT; place++)
        {
            circles[place].Art = resultSprites[ResultAt(place)];
        }
    }
}
