/*
 * Takes a round number of up to ten digits and raises Asked with it when the player confirms with
 * the button or Enter; Escape cancels.
 */
namespace Vorl.Bingo;

/// <summary>Asks for the number of the round to replay.</summary>
public sealed class ReplayScreen : Dialog
{
    private readonly TextBox repID;

    public ReplayScreen(HallContext hall)
        : base(hall.Theme, "REPLAY", 420, 210)
    {
        var theme = hall.Theme;
        hall.Captions.Bind(AddButton("replayCancel", "").WithKey(Key.Escape), texts => texts.getCancel());
        var find = AddButton("replayFind", "", Ask, main: true).WithKey(Key.Enter).FocusedFirst();
        hall.Captions.Bind(find, texts => texts.getOk());

        var row = Body.Centered(Body.Width - 20, 48);
        Window.Add(new Picture(BallTextCor.ArtOf(37) with { Text = "R" }).At(row.LeftStrip(row.Height)));
        // Clears the picture, 48 wide, and the box, 190 wide, by 6 on either side.
        var caption = Window.Add(new Label(theme.CaptionStyle(17)).At(row.Inset(54, 0, 196, 0)));
        hall.Captions.Bind(caption, texts => texts.getRoundRpy());
        repID = new TextBox("repID", theme, 24, Align.Center) { Accepts = TextKind.Digits, Limit = 10 };
        Window.Add(repID.At(row.RightStrip(190)));
    }

    public event Action<string>? Asked;

    /// <summary>
    /// Passes the text on as typed: an empty box gives an empty string, which the subscriber has to
    /// expect.
    /// </summary>
    private void Ask() => Asked?.Invoke(repID.Text);
}
