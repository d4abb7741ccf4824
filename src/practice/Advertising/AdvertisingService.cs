namespace Vorl.Practice;

/// <summary>The club's pictures and the lists that name them.</summary>
internal sealed class AdvertisingService : IClubService
{
    private const string Splash = "splash.jpg";

    /// <summary>A list holds seven banners and then the splash.</summary>
    private const int ListLength = 8;

    /// <summary>Clients cache a picture under this number and its size; raise it when a picture is redrawn.</summary>
    private const long Edition = 1;

    public void Map(Routes routes)
    {
        routes.Map("adv/bin/propagandacliente2/PropagandasCliente.php", LoginList);
        routes.Map($"adv/img/propagandacliente2/{Splash}", _ => ClubReply.File("image/jpeg", Picture(Splash)));
    }

    private static ClubReply LoginList(ClubRequest request)
    {
        var entry = new { path = Splash, timestamp = Edition, size = Picture(Splash).Length };
        return ClubReply.Json(new { @fixed = Enumerable.Repeat(entry, ListLength) });
    }

    private static byte[] Picture(string name)
    {
        using var stream = typeof(AdvertisingService).Assembly.GetManifestResourceStream($"pictures/{name}")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
