namespace Vorl.Bingo;

/// <summary>Gives the hall's buttons the colour of the round's phase.</summary>
/// <param name="normalColor">A colour for each <see cref="HallLight"/>.</param>
public sealed class btnManager(IReadOnlyList<Ramp> normalColor, IReadOnlyList<GlossButton> botoes)
{
    public void setColor(HallLight cor)
    {
        foreach (var button in botoes)
        {
            button.Colors = normalColor[(int)cor];
        }
    }
}
