namespace Vorl.Shell;

/// <summary>
/// The language that a scene's texts speak, in the club's numbering: 0 Portuguese, 1 English, 2 Spanish. What the shell
/// shows in front of a scene, the money notice and the saving notice, speaks the same, so that no line stands in
/// another language than the screen under it.
/// </summary>
public static class ScreenLanguage
{
    public const int Portuguese = 0;
    public const int English = 1;
    public const int Spanish = 2;

    /// <summary>A scene whose texts are Portuguese whatever the club or the device speaks, as most games are.</summary>
    public static int OnlyPortuguese(ShellServices services) => Portuguese;

    /// <summary>A scene that speaks the club's language, which the club's language reply sets.</summary>
    public static int Club(ShellServices services) => services.Translator.lng;

    /// <summary>A scene whose texts follow the device's language, in Portuguese, Spanish and English.</summary>
    public static int Device(ShellServices services) => Translator.OfDevice(services.Stage.Device.Language);

    /// <summary>A scene whose texts follow the device's language, but that knows only Portuguese and English.</summary>
    public static int DevicePortugueseOrEnglish(ShellServices services) =>
        services.Stage.Device.Language == SystemLanguage.Portuguese ? Portuguese : English;

    /// <summary>
    /// The language of the scene in front. With none that the catalog knows, as before the first scene, it is the
    /// club's, which the login panels speak.
    /// </summary>
    public static int InFront(ShellServices services) =>
        services.Stage.Scenes.Current is { } scene && services.Catalog.Find(scene.SceneKey) is { } entry
            ? entry.Language(services)
            : Club(services);
}
