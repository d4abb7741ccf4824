namespace Vorl.Shell;

/// <summary>The lobby's drawings, which the panels that it lends to the games use too.</summary>
public static class LobbyArt
{
    private static readonly ArtFolder Folder = ArtFolder.Of(typeof(LobbyArt), "Lobby/art");

    private static readonly Lazy<Task> Warming = new(() => Task.Run(() => Folder.Preload("hall")));

    public static Theme Theme => Themes.Royal;

    public static Art Hall => Folder["hall"].Covering;

    public static Art Logo => Folder["logo"];

    public static Art Icon(string name) => Folder[$"icons#{name}"];

    /// <summary>
    /// The first drawing that a process reads takes about half a second, so the backdrop is read beside the start-up.
    /// </summary>
    public static Task WarmUp() => Warming.Value;
}
