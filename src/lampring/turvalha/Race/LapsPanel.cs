/*
 * Shows two LED numbers with a slash between them under a caption; setNum writes both as given, so
 * the caller does the counting from one.
 */
namespace Vorl.LampRing;

/// <summary>Which race this is, and how many there can be.</summary>
public sealed class LapsPanel : Panel
{
    private readonly PainelLed DigiVolta;
    private readonly PainelLed DigiVoltas;

    public LapsPanel(Theme theme, Box frame)
        : base(theme)
    {
        Frame = frame;
        var room = Bounds.Inset(18, 10);
        // The digits take 0.68 of the height and the caption the other 0.32, so changing one share
        // means changing both.
        var cells = room.BottomStrip(room.Height * 0.68f).Inset(0, 3).Columns(3);
        Add(new Label("VOLTA", theme.CaptionStyle()).At(room.TopStrip(room.Height * 0.32f)));
        DigiVolta = Add(new PainelLed(1, theme.WinColor).At(cells[0]));
        Add(new Label("/", theme.ValueStyle()).At(cells[1]));
        DigiVoltas = Add(new PainelLed(1, theme.ValueColor).At(cells[2]));
    }

    public void setNum(int volta, int voltas)
    {
        DigiVolta.setNum(volta);
        DigiVoltas.setNum(voltas);
    }
}
