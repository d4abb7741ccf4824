namespace Vorl.VideoBingo.Varnel;

/// <summary>A card on which a heart beats once a big prize has been one number short.</summary>
internal sealed class CardWithHeart : CardView
{
    private readonly Picture coracao = new(VarnelLook.Skin["heart"]);

    public CardWithHeart(MachineView view, int index, Box frame)
        : base(view, index, frame)
    {
        Add(coracao.CenteredAt(Width * 0.42f, 15, 26, 24).With(new Pulse(0.3f, 0.5f)));
        FindAll<PrizeTag>().Single().BringToFront();
    }

    protected override void Refresh()
    {
        base.Refresh();
        coracao.Visible = ((CartelaVarnel)Card).ShowsHeart;
    }
}
