namespace Vorl.VideoBingo.Wumbra3;

/// <summary>
/// What one card lays over one prize of the pay table: its number, the cells that it lacks, each blinking in its
/// near win's colour, and a frame once the figure is made.
/// </summary>
internal sealed class MiniPremioWb3 : Node
{
    private const float TagSize = 12;

    private readonly Box figureArea;
    private readonly Picture?[] pedras = new Picture?[Wumbra3Look.Skin.Shape.Cells];
    private readonly Node piscando = new();
    private readonly FadeBorda borda = new();
    private readonly Picture tag = new();

    /// <param name="card">Its number takes a corner of the figure that no other card's does.</param>
    public MiniPremioWb3(MiniPremioWumbra2 prize, int card)
    {
        Frame = prize.Bounds;
        figureArea = prize.FigureArea;
        var (row, side) = Math.DivRem(card, 2);
        tag.CenteredAt(side == 0 ? 4 : Width - 4, 7 + (row * 20), TagSize, TagSize);
        tag.Add(new Label($"{card + 1}", new TextStyle(10, SKColors.Black)).At(tag.Bounds.Inset(-1)));
        this.With(borda.At(Bounds).Hidden(), piscando, tag.Hidden());
    }

    public void setMelada(int pedra, Art cor)
    {
        if (pedras[pedra] is null)
        {
            var place = Wumbra3Look.Skin.Shape.CellIn(figureArea, pedra).Inset(-1);
            pedras[pedra] = piscando.Add(new Picture(cor).At(place));
            ShowTag(cor);
        }
    }

    public void setFeito(uint cells)
    {
        Clear(cells);
        borda.Show();
        ShowTag(Wumbra3Look.Skin["cell"]);
    }

    public void pisca(bool isOn) => piscando.Visible = isOn;

    public void sync() => borda.sync();

    public void fullReset()
    {
        Clear(uint.MaxValue);
        borda.Hide();
        tag.Hide();
    }

    private void ShowTag(Art look)
    {
        tag.Art = look;
        tag.Show();
    }

    private void Clear(uint cells)
    {
        for (var cell = 0; cell < pedras.Length; cell++)
        {
            if ((cells & (1u << cell)) != 0)
            {
                pedras[cell]?.Destroy();
                pedras[cell] = null;
            }
        }
    }
}
