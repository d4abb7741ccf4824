namespace Vorl.VideoBingo.Pintra;

/// <summary>A team and the colours of its kit, as SVG writes them.</summary>
internal sealed record Team(string Name, string Shirt, string Trim, string Shorts)
{
    /// <summary>The first is the kit in which players.svg is drawn.</summary>
    public static readonly IReadOnlyList<Team> All =
    [
        new("CANÁRIOS", "#ffd21d", "#12a04b", "#1c48c9"),
        new("DRAGÕES", "#e42a2a", "#fffffe", "#22222c"),
        new("TUBARÕES", "#4cb8f8", "#0c2a6c", "#f4f6fc"),
    ];

    /// <summary>A symbol of players.svg in this team's kit.</summary>
    public Art Wearing(string symbol) => PintraLook.Art[$"players#{symbol}"]
        .Replacing(All[0].Shirt, Shirt)
        .Replacing(All[0].Trim, Trim)
        .Replacing(All[0].Shorts, Shorts);
}
