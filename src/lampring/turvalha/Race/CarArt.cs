namespace Vorl.LampRing;

/// <summary>A car from above, nose to the right, in the colours and with the number of its skin.</summary>
public sealed record CarArt(int Skin) : Art
{
    private const string Paintwork = "#e11d2e";

    private static readonly string[] Colors =
    [
        Paintwork, "#1e63e9", "#ffd21e", "#22b33c", "#ff7a14", "#9a3cf0", "#16d0d8", "#ff5cb0", "#f0f2f8", "#a8e61e",
        "#9a5a28",
    ];

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        Turvalha.Arts["car"].Replacing(Paintwork, Colors[Skin]).Paint(canvas, size);
        var scale = Math.Min(size.Width / 200, size.Height / 110);
        using var placed = canvas.Placed(new(size.Width / 2, size.Height / 2), 0, scale);
        canvas.Outlined(Shapes.Circle(new SKPoint(-26, 0), 21), SKColors.White, Palette.Print, 2.5f);
        canvas.Fill(Glyphs.Of(Numbers.Plain(Skin + 1), 25, 32).Moved(-26, 0), Palette.Print);
    }
}
