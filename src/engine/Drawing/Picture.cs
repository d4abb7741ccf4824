namespace Vorl.Engine;

/// <summary>Shows an <see cref="Engine.Art"/> in its frame.</summary>
public class Picture(Art? art = null) : ArtView
{
    public Art? Art
    {
        get;
        set => Change(ref field, value);
    } = art;

    private protected override Art? CurrentArt => Art;
}
