namespace Vorl.LampRing;

/// <summary>The play log as a table. It is empty whenever it is hidden.</summary>
public sealed class LogScr : Dialog
{
    /// <summary>
    /// What an empty log says: the games keep their plays only while they play, so the log holds no play of theirs,
    /// only the examples that its scene makes.
    /// </summary>
    private const string NoPlays =
        "Nenhuma jogada registrada.\nOs jogos não gravam jogadas aqui: GERAR EXEMPLOS cria algumas.";

    private readonly RecyclingList lista;
    private IReadOnlyList<Jogada> jogadas = [];

    public LogScr(Theme theme)
        : base(theme, "JOGADAS", 770, 420)
    {
        AddCloseButton("logClose");
        var headings = Window.Add(new logRow(theme.CaptionStyle(12)) { Position = Body.Position });
        headings.ShowHeadings();
        var logObj = RowTemplate.Of(
            logRow.RowHeight,
            () => new logRow(theme.BodyStyle(14), theme.WellArt(6)),
            (row, index) => row.initItem(jogadas[index]));
        lista = Window.Add(new RecyclingList("log", logObj) { Gap = 3, Thumb = theme.ThumbArt() });
        lista.Frame = Body.Inset(0, logRow.RowHeight, 0, 0);
    }

    public void Open(IReadOnlyList<Jogada> plays)
    {
        Open(plays.Count == 0 ? NoPlays : "");
        jogadas = plays;
        lista.Count = plays.Count;
    }

    protected override void OnHidden() => lista.Count = 0;
}
