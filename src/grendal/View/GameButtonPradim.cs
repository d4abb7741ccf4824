namespace Vorl.Grendal;

/// <summary>A cabinet button, whose face changes with the state of the game.</summary>
public sealed class GameButtonPradim : GlossButton
{
    public GameButtonPradim(int number, ButtonSprites sprites)
        : base($"button{number}", Look.Theme, "") => SetSprite(sprites);

    public void SetSprite(ButtonSprites sprites) => (Caption, Colors, Icon) = sprites;
}
