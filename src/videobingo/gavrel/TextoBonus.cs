namespace Vorl.VideoBingo.Gavrel;

/// <summary>Lays the word for a bonus over the values of some prizes, every other two seconds.</summary>
internal sealed class TextoBonus : Node
{
    private const float Period = 2;

    public TextoBonus(params Box[] prizes)
    {
        Visible = false;
        foreach (var prize in prizes)
        {
            Add(new Picture(GavrelLook.Skin["bonus-tag"]).At(prize.Inset(4, 5).RightStrip(47)));
        }
    }

    protected override void OnCreated() => Every("troca", Period, Period, () => Visible = !Visible);
}
