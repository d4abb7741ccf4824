namespace Vorl.Shell;

/// <summary>The lobby's drawings, which the panels that it lends to the games use too.</summary>
public static class LobbyArt
{
    private static readonly ArtFolder Folder = ArtFolder.Of(typeof(LobbyArt), "Lobby/art");

    public static Theme Theme => Themes.Royal;

    public static Art Hall => Folder["hall"].Covering;

    public static Art Logo => Folder["logo"];

    public static Art Icon(string name) => Folder[$"icons#{name}"];
}
