namespace Vorl.Betting;

/// <summary>An amount between buttons that lower and raise it. They are named "NAME-10" and "NAME+10".</summary>
internal sealed class AmountPad : Node
{
    private static readonly int[] Steps = [1, 10, 100];

    private readonly Meter amount = new(Look.Theme, "VALOR");

    public AmountPad(string name, Box frame, Action<int> subtract, Action<int> add)
    {
        Frame = frame;
        Add(amount.At(Bounds.TopStrip(54)));
        // Added from left to right, as they stand, so that Tab and Shift+Tab go along the row.
        var places = Bounds.BottomStrip(38).Columns(2 * Steps.Length, 5);
        foreach (var (index, step) in Steps.Reverse().Index())
        {
            AddStep($"{name}-{step}", $"-{step}", places[index], () => subtract(step));
        }

        foreach (var (index, step) in Steps.Index())
        {
            AddStep($"{name}+{step}", $"+{step}", places[Steps.Length + index], () => add(step)).Colors = Ramp.Teal;
        }
    }

    public string Text
    {
        get => amount.Text;
        set => amount.Text = value;
    }

    private GlossButton AddStep(string name, string caption, Box frame, Action clicked) =>
        Add(new GlossButton(name, Look.Theme, caption, clicked).At(frame));
}
