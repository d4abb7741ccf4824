namespace Vorl.Betting;

/// <summary>The pill that offers an event's other markets. It is lit while the event has a pick.</summary>
internal sealed class expStatus : Picture
{
    private readonly Label txtExpand = new Label(Look.Light(10.5f).Centered()).At(6, 0, 152, 19);
    private readonly Picture arrow = new Picture().At(161, 4, 11, 11);

    public expStatus() => this.With(txtExpand, arrow);

    public void Show(int otherOutcomes, bool isOpen)
    {
        txtExpand.Text = $"Opções de jogos (+ {Numbers.Plain(otherOutcomes)})";
        arrow.Art = isOpen ? Icons.Up : Icons.Down;
    }

    public void setStatus(bool sel)
    {
        Art = sel ? Look.Marked : Look.Grass;
        txtExpand.Style = txtExpand.Style.Colored(sel ? Look.Ink : SKColors.White);
    }
}
