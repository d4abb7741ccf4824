namespace Vorl.VideoBingo.Gavrel;

/// <summary>A card with its banner. A won figure's line shows only for a moment.</summary>
internal sealed class GavrelCardView : CardView
{
    private const float LineSeconds = 1;

    public GavrelCardView(MachineView view, int index, Box frame)
        : base(view, index, frame) => animados = Add(new AnimadosGavrel(Bounds.Inset(3)));

    public AnimadosGavrel animados { get; }

    /// <summary>A prize of this card is being celebrated.</summary>
    public bool pausado { get; set; }

    public bool HasCelebrated => !pausado && LitWins.Count() == Card.Wins.Count;

    protected override void ShowFigure(uint cells)
    {
        base.ShowFigure(cells);
        Cancel(nameof(HideLine));
        After(nameof(HideLine), LineSeconds, HideLine);
    }
}
