namespace Vorl.Bingo;

/// <summary>A glossy tile with a number in a colour of its own.</summary>
public sealed record StoneArt(Ramp Face, string Text, SKColor Print) : Art
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        new CellArt(Face).Paint(canvas, size);
        var height = Math.Min(size.Height * 0.54f, size.Width * 0.48f);
        var number = Glyphs.Of(Text, height, size.Width * 0.82f).Moved(size.Width / 2, size.Height * 0.48f);
        canvas.Fill(number, Print);
    }
}
