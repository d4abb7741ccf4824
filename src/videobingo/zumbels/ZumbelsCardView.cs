namespace Vorl.VideoBingo.Zumbels;

/// <summary>A pyramid. Its near wins blink without saying what they would pay.</summary>
internal sealed class ZumbelsCardView(MachineView view, int index, Box frame) : CardView(view, index, frame)
{
    protected override int NoteOf(int cell) => 0;
}
