/*
 * Answers requests for the club's advertising from pictures and clips embedded in the assembly.
 * Map ties each path to a reply: the list routes name the files, and the file routes serve them,
 * both from the same constants, so a name added to a list needs a route as well. No state is kept
 * between requests.
 */
namespace Vorl.Practice;

/// <summary>The club's pictures and clips, and the lists that name them.</summary>
internal sealed class AdvertisingService : IClubService
{
    private const string Splash = "splash.jpg";
    private const string WeeklySplash = "invitation.jpg";
    private const string WideClip = "clip.mp4";
    private const string TallClip = "clip-tall.mp4";
    /// <summary>
    /// Sent as the length of both clips, so a clip of another length needs its own value.
    /// </summary>
    private const string ClipSeconds = "8";
    private const string ClipFolder = "adv/video/";
    private const string On = "1";
    private const string Off = "0";

    /// <summary>Clients cache a picture under this number and its size; raise it when a picture is redrawn.</summary>
    private const long Edition = 1;

    private static readonly string[] Banners =
        ["cafe.jpg", "pizza.jpg", "sorvete.jpg", "flores.jpg", "bicicleta.jpg", "padaria.jpg", "feira.jpg"];

    public void Map(Routes routes)
    {
        routes.Map("adv/bin/propagandacliente2/PropagandasCliente.php", _ => ClubReply.Json(new { @fixed = Fixed() }));
        routes.Map("adv/bin/propagandacliente2/PropagandasCliente2.php", IdleLists);
        routes.Map("adv/bin/propagandapainel/propagandas2.php", IdleLists);
        // The splashes are not in Banners, so they are appended here to get a route too.
        foreach (var picture in Banners.Append(Splash).Append(WeeklySplash))
        {
            routes.Map($"adv/img/propagandacliente2/{picture}", _ => Serve("image/jpeg", picture));
        }

        routes.Map(ClipFolder + WideClip, _ => Serve("video/mp4", WideClip));
        routes.Map(ClipFolder + TallClip, _ => Serve("video/mp4", TallClip));
    }

    /// <summary>
    /// The weekly list is the seven banners in reverse and then its own splash. AsEnumerable
    /// selects the LINQ Reverse, which yields a new sequence and leaves the shared Banners array in
    /// its order.
    /// </summary>
    private static ClubReply IdleLists(ClubRequest request) => ClubReply.Json(new
    {
        @static = new
        {
            fixed_enabled = On,
            weekly_enabled = On,
            @fixed = Fixed(),
            weekly = Pictures([.. Banners.AsEnumerable().Reverse(), WeeklySplash]),
        },
        video = new
        {
            fixed_enabled = On,
            @fixed = Clips(request, WideClip),
            weekly_enabled = Off,
            weekly = Clips(request),
            fixed_enabled_v = On,
            fixed_v = Clips(request, TallClip),
            weekly_enabled_v = Off,
            weekly_v = Clips(request),
        },
    });

    /// <summary>A list holds seven banners and then the splash.</summary>
    private static IEnumerable<object> Fixed() => Pictures([.. Banners, Splash]);

    private static IEnumerable<object> Pictures(string[] names) => names.Select(name =>
    {
        // Opened only to measure it. The size is the length of the same resource that Serve sends,
        // so a listed size matches the bytes that a client receives.
        using var picture = Open(name);
        return new { path = name, timestamp = Edition, size = picture.Length };
    });

    /// <summary>
    /// With no names the list is empty, which is what the weekly clip lists send along with Off.
    /// The address is joined without a separator, so request.Site must end in a slash.
    /// </summary>
    private static IEnumerable<object> Clips(ClubRequest request, params string[] names) =>
        names.Select(name => new { url = request.Site + ClipFolder + name, length = ClipSeconds, server = 1 });

    private static ClubReply Serve(string contentType, string name)
    {
        using var stream = Open(name);
        var bytes = new byte[stream.Length];
        // A single Read may return fewer bytes than asked for; ReadExactly goes on until the array
        // is full.
        stream.ReadExactly(bytes);
        return ClubReply.File(contentType, bytes);
    }

    /// <summary>
    /// The name must be that of a resource embedded under "pictures/". For an unknown one the
    /// lookup returns null, and the caller fails when it reads Length.
    /// </summary>
    private static Stream Open(string name) =>
        typeof(AdvertisingService).Assembly.GetManifestResourceStream($"pictures/{name}")!;
}
