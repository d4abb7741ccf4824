namespace Vorl.VideoBingo.Varnel;

/// <summary>A spot of the playfield that glows while a ball touches it.</summary>
internal sealed class IssoBrilha : Node
{
    public IssoBrilha(Box frame, SKColor color)
    {
        Frame = frame;
        var brilho = Add(new Picture(new GlowArt(color)).At(Bounds.Inset(-24)).Hidden());
        var touch = Add(new Hitbox());
        touch.OverlapBegan += _ => brilho.Show();
        touch.OverlapEnded += _ => brilho.Hide();
    }
}
