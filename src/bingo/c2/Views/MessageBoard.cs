/*
 * Lays a row of flags over the message label and shows it only while the label is empty. Callers
 * just write to Line, as OnStep looks at the text itself.
 */
namespace Vorl.Bingo;

/// <summary>The message line. Bunting hangs in it while it has nothing to say.</summary>
public sealed class MessageBoard : Picture, ISteps
{
    private const int Flags = 21;

    private readonly Node bunting;

    public MessageBoard(Theme theme, Box frame)
        : base(theme.PanelArt() with { RimWidth = 2.5f })
    {
        Frame = frame;
        Line = Add(new Label(theme.ValueStyle(15, SKColors.White)).At(Bounds.Inset(8, 3)));
        bunting = Add(new Node().At(Bounds));
        foreach (var (index, place) in Bounds.Inset(8, 3, 8, 5).Columns(Flags, 4).Index())
        {
            bunting.Add(new Picture(new FlagArt(FairLook.Paper[index % FairLook.Paper.Length])).At(place));
        }
    }

    public Label Line { get; }

    /// <summary>
    /// Even a single space counts as a message and hides the flags.
    /// </summary>
    public void OnStep() => bunting.Visible = Line.Text.Length == 0;
}
