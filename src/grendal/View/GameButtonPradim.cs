namespace Vorl.Grendal;

/// <summary>A cabinet button, whose face changes with the state of the game.</summary>
public sealed class GameButtonPradim : GlossButton
{
    private readonly Node[] face;
    private readonly Picture grille = new(Look.Art["props#grille"].Stretched);

    public GameButtonPradim(int number, ButtonSprites sprites)
        : base($"button{number}", Look.Theme, "")
    {
        face = [.. Children];
        Add(grille.Filling());
        SetSprite(sprites);
    }

    /// <summary>A button with nothing to do sinks behind a grille, and takes no press.</summary>
    public void SetSprite(ButtonSprites sprites)
    {
        (Caption, Colors) = sprites;
        Enabled = sprites != ButtonSprites.Empty;

        // The ring stays on a button that greys, where Enter says why it does nothing, but not behind the grille.
        HoldsRingWhenGrey = Enabled;
        grille.Visible = !Enabled;
        Array.ForEach(face, part => part.Visible = Enabled);
    }
}
