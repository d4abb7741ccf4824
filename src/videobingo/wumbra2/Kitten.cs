/*
 * Builds a cat from a tail, a body and a head, and swaps the head's picture to change its mood.
 * Cheer and the recurring blink both go through Pose, whose single "pose" timer brings the awake
 * face back. Watch only turns the head, so it may overlap either.
 */
namespace Vorl.VideoBingo.Wumbra2;

/// <summary>The kitten on the sill. It blinks, swings its tail, and laughs at every prize.</summary>
internal sealed class Kitten : Node
{
    private static readonly Art Awake = Wumbra2Look.Art["kitten#head"];
    private static readonly Art Blinking = Wumbra2Look.Art["kitten#head-blink"];
    private static readonly Art Happy = Wumbra2Look.Art["kitten#head-happy"];

    private readonly Picture head = new(Awake) { Pivot = new Vector2(0.5f, 0.9f) };

    public Kitten()
    {
        var tail = new Picture(Wumbra2Look.Art["kitten#tail"]) { Pivot = new Vector2(0.8f, 0.86f) };
        Add(tail.At(-8, 76, 48, 72).With(new Sway(7, 2.6f)));
        Add(new Picture(Wumbra2Look.Art["kitten#body"]).At(17, 74, 96, 80));
        Add(head.At(5, 0, 120, 94));
    }

    public void Cheer()
    {
        Pose(Happy, 1.2f);
        head.Wobble(9, 0.9f);
    }

    /// <summary>Leans towards the bowl, or sits up again.</summary>
    public void Watch(bool watching) => head.RotateTo(watching ? 9 : 0, 0.3f);

    /// <summary>
    /// A blink is skipped while a pose is pending; otherwise it would cut a 1.2-second cheer down
    /// to 0.14 seconds.
    /// </summary>
    protected override void OnStart() => Every("blink", 2.5f, 3.7f, () =>
    {
        if (!IsPending("pose"))
        {
            Pose(Blinking, 0.14f);
        }
    });

    private void Pose(Art face, float seconds)
    {
        head.Art = face;
        // Without this, a second cheer begun 1 second into the first could end after 0.2 seconds,
        // by the first one's timer.
        Cancel("pose");
        After("pose", seconds, () => head.Art = Awake);
    }
}
