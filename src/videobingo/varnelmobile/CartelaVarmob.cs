namespace Vorl.VideoBingo.VarnelMobile;

/// <summary>
/// A number plate. Its won cells throb, and a heart beats on it while it is one number short of full.
/// </summary>
internal sealed class CartelaVarmob : CardView
{
    private const float PulseSeconds = 0.3f;

    private readonly HeartVarmob heart;
    private readonly List<Picture> linhas = [];

    public CartelaVarmob(MachineView view, int index, Box frame)
        : base(view, index, frame)
    {
        var badge = Box.Around(new Vector2((Width / 2) + 6, 12), 22, 20);
        Add(new Picture(new BallArt(Numbers.Plain(index + 1), Ramp.Silver)).At(badge.Centered(17, 17)));
        heart = Add(new HeartVarmob(view.Services.AudioCtl).At(badge));
        FindAll<PrizeTag>().Single().BringToFront();
    }

    public void Pulse(uint cells, float seconds)
    {
        foreach (var pedra in CellsIn(cells))
        {
            pedra.Tween(seconds, t => pedra.Scale = t < 1 && (int)(t * seconds / PulseSeconds) % 2 == 0 ? 0.9f : 1);
        }
    }

    public override void Reset()
    {
        base.Reset();
        linhas.ForEach(linha => linha.Destroy());
        linhas.Clear();
    }

    /// <summary>Every figure keeps its line to the end of the game, unless the full card replaces them all.</summary>
    protected override void ShowFigure(uint cells)
    {
        linhas.ForEach(linha => linha.Visible = !Card.fezCheia);
        var line = new OutlineArt(Skin.Shape, cells, Skin.Theme.ValueColor) { HasHalo = linhas.Count == 0 };
        linhas.Add(Marks.Add(new Picture(line).At(CellArea.Inset(1))));
    }

    protected override void Refresh()
    {
        base.Refresh();
        heart.Visible = Card.melada;
    }

    protected override string PrizeText(int credits) => $"+{Numbers.Grouped(credits)}";
}
