/*
 * Encodes a picture as PNG, writes it under the cache folder and tells the player in a message box
 * whether that worked.
 */
namespace Vorl.Betting;

/// <summary>Pictures that the player may pass on, written to the cache folder.</summary>
internal static class SharedPictures
{
    public static void Save(Sportsbook book, string name, SKImage image)
    {
        var file = "cache/" + name;
        var files = book.Services.Stage.Files;
        using var png = image.Encode();
        try
        {
            files.WriteBytes(file, png.AsSpan());
            // Falls back to the relative name when PathOf yields no path for the file.
            book.msgBox.showMsg("Aviso", "Imagem salva em\n" + (files.PathOf(file) ?? file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            book.msgBox.showMsg("Aviso", "Não foi possível salvar a imagem.");
        }
    }
}
