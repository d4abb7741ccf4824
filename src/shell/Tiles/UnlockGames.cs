namespace Vorl.Shell;

/// <summary>Announces, over any scene, the game that a level unlocks, and offers to open it.</summary>
public sealed class UnlockGames : FittedDialog
{
    private readonly ShellServices services;
    private readonly Picture game_img = new();
    private string g_scene = "";

    public UnlockGames(ShellServices services)
        : base(LobbyArt.Theme, "JOGO LIBERADO!", 380, 330)
    {
        this.services = services;
        game_img.CenteredAt(190, 148, 262, 198);
        Window.With(new Picture(new TileHalo(Theme.ValueColor)).At(game_img.Frame), game_img);
        Window.Add(new Particles(Sprays.Twinkle) { Rate = 5 }.At(game_img.Frame.Inset(-12)));
        AddButton("unlock.later", "DEPOIS").WithKey(Key.Escape);
        AddButton("unlock.play", "JOGAR", OnPlayGame, main: true);
    }

    /// <summary>Shows the first game that opens at exactly this level; with none, nothing.</summary>
    public void showUlock(int level)
    {
        Stage.Log.Info($"verificar level: {level}");
        var jogo = services.Catalog.Tiles.FirstOrDefault(game => game.Available && game.RequiredLevel == level);
        if (jogo is not null)
        {
            game_img.Art = new TileArt(jogo.Tile!(), Theme.Rim);
            g_scene = jogo.Key;
        }

        Visible = jogo is not null;
    }

    protected override void OnCreated() => Stage.Scenes.Loaded += _ => Hide();

    private void OnPlayGame() => services.CreditServer.InitGame(g_scene);
}
