namespace Vorl.Bingo;

/// <summary>Changes the light of the hall, and of the panels that cover it, with the phase of the round.</summary>
/// <param name="fundos">A backdrop for each <see cref="HallLight"/>.</param>
public sealed class trocaFundo(IReadOnlyList<Art> fundos)
{
    private readonly List<Picture> telas = [];

    /// <summary>Hidden pictures, one at each size of backdrop, whose art is painted ahead of a change of light.</summary>
    private readonly Dictionary<Vector2, Picture> ahead = [];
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

    /// <summary>
    /// Paints a light's backdrop in the background, at the size of the hall and of each kind of panel, so that the
    /// change to it, or a panel that opens in it, costs the frame nothing. A full-screen backdrop takes longer to
    /// paint than a frame lasts.
    /// </summary>
    public void Expect(HallLight light)
    {
        foreach (var picture in telas.Prepend(fundo).Where(picture => picture.IsAlive))
        {
            if (!ahead.TryGetValue(picture.Size, out var twin) || !twin.IsAlive)
            {
                ahead[picture.Size] = twin = picture.Add(new Picture().Filling().Hidden());
            }

            twin.Art = fundos[(int)light];
            twin.PrepareArt();
        }
    }
}
