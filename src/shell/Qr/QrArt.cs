using ZXing;
using ZXing.QrCode;

namespace Vorl.Shell;

/// <summary>A text as a QR code, black on white with its quiet zone, in the largest square that fits.</summary>
public sealed record QrArt(string Text) : Art
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var hints = new Dictionary<EncodeHintType, object> { [EncodeHintType.CHARACTER_SET] = "UTF-8" };
        var modules = new QRCodeWriter().encode(Text, BarcodeFormat.QR_CODE, 0, 0, hints);
        var side = Math.Min(size.Width, size.Height);
        var square = SKRect.Create((size.Width - side) / 2, (size.Height - side) / 2, side, side);
        var pitch = side / modules.Width;

        // Hard edges: smoothing would leave grey seams between the modules.
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = false };
        canvas.DrawRect(square, paint);
        paint.Color = SKColors.Black;
        for (var y = 0; y < modules.Height; y++)
        {
            for (var x = 0; x < modules.Width; x++)
            {
                if (modules[x, y])
                {
                    canvas.DrawRect(square.Left + (x * pitch), square.Top + (y * pitch), pitch, pitch, paint);
                }
            }
        }
    }
}
