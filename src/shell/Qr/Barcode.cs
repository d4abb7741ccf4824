using ZXing;

namespace Vorl.Shell;

/// <summary>A code seen by the camera.</summary>
/// <param name="Type">The name of its format, such as "QR_CODE" or "EAN_13".</param>
public sealed record Barcode(string Type, string Text)
{
    public bool IsQr => Type.Contains("QR_CODE", StringComparison.Ordinal);

    /// <summary>Null when the picture holds no code. Safe on any thread.</summary>
    public static Barcode? Find(CameraFrame frame)
    {
        var reader = new BarcodeReaderGeneric { AutoRotate = true };
        reader.Options.TryInverted = true;
        reader.Options.TryHarder = false;
        var found = reader.Decode(frame.Rgba, frame.Width, frame.Height, RGBLuminanceSource.BitmapFormat.RGBA32);
        return found is null ? null : new Barcode(found.BarcodeFormat.ToString(), found.Text);
    }
}
