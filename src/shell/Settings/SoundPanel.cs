namespace Vorl.Shell;

/// <summary>
/// A dialog with a switch and a slider each for music and sound. Closing it with the cross saves nothing.
/// </summary>
public abstract class SoundPanel : FittedDialog
{
    private const float RowPitch = 58;
    private const float FirstRowTop = 44;
    private const float HeightWithoutRows = 116;

    private readonly string prefix;
    private readonly Toggle tMus;
    private readonly Toggle tSnd;
    private readonly Slider sldMusic;
    private readonly Slider sldSound;
    private int rowCount;

    /// <summary>The last stop of the rows so far, after which the next row's stops come.</summary>
    private Control? lastStop;

    protected SoundPanel(Theme theme, string name, string title, int rows)
        : base(theme, title, 440, HeightWithoutRows + (rows * RowPitch))
    {
        prefix = name;
        tMus = AddSwitchRow("music", "note", "MÚSICA");
        sldMusic = AddSlider("musicVolume", tMus);
        tSnd = AddSwitchRow("sound", "speaker", "SOM");
        sldSound = AddSlider("soundVolume", tSnd);

        // The ring starts where Enter confirms, rather than on the first switch, which Enter would flip.
        AddButton($"{name}.save", "SALVAR", onSave, main: true).WithKey(Key.Enter).FocusedFirst();
        AddCloseButton($"{name}.close");
    }

    /// <summary>What the controls show.</summary>
    protected SoundSettings Chosen
    {
        get => new(tMus.IsOn, sldMusic.Value, tSnd.IsOn, sldSound.Value);
        set => (tMus.IsOn, sldMusic.Value, tSnd.IsOn, sldSound.Value) = value;
    }

    /// <summary>Runs when the save button has hidden the panel.</summary>
    protected abstract void onSave();

    protected Toggle AddSwitchRow(string name, string icon, string caption)
    {
        var row = Window.Add(new Picture(Theme.WellArt(12)).At(20, FirstRowTop + (rowCount++ * RowPitch), 400, 50));
        row.Add(new Picture(LobbyArt.Icon(icon)).At(10, 8, 34, 34));
        row.Add(new Label(caption, Theme.CaptionStyle(15).Left).At(52, 0, 80, 50));

        // A row that a panel adds below the others comes after SALVAR in the tree: Tab still takes the rows from the
        // top down, and then SALVAR.
        row.TabsAfter = lastStop;
        return Stop(row.Add(new Switch($"{prefix}.{name}", Theme).At(324, 9, 66, 32)));
    }

    private Slider AddSlider(string name, Toggle beside) =>
        Stop(beside.Parent!.Add(new GlossSlider($"{prefix}.{name}", Theme).At(134, 9, 178, 32)));

    private T Stop<T>(T control)
        where T : Control
    {
        lastStop = control;
        return control;
    }
}
