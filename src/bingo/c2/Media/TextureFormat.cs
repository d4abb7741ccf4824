namespace Vorl.Bingo;

/// <summary>How a texture's pixels are stored.</summary>
public enum TextureFormat
{
    RGBA32,
    DXT1,
    DXT5,
}
