namespace Vorl.Bingo;

/// <summary>Changes the light of the hall, and of the panels that cover it, with the phase of the round.</summary>
/// <param name="fundos">A backdrop for each <see cref="HallLight"/>.</param>
public sealed class trocaFundo(IReadOnlyList<Art> fundos)
{
    private readonly List<Picture> telas = [];
    private HallLight panelLight;

    public Picture fundo { get; } = new(fundos[0]);

    /// <summary>A backdrop for a panel that covers the hall. It fills its parent and takes the pointer.</summary>
    public Picture NewPanel()
    {
        var panel = new Picture(fundos[(int)panelLight]) { BlocksPointer = true }.Filling();
        telas.Add(panel);
        return panel;
    }

    public Art BackdropOf(HallLight light) => fundos[(int)light];

    public void setFundo(HallLight light) => fundo.Art = fundos[(int)light];

    public void setTelas(HallLight light)
    {
        panelLight = light;
        telas.ForEach(panel => panel.Art = fundos[(int)light]);
    }
}
