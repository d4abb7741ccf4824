namespace Vorl.TableGames.Brasum;

/// <summary>A screen that covers the game: the volcano, the flaming skull and a title.</summary>
internal sealed class MenuScreen : Picture, IRestingScreen
{
    public MenuScreen(string title, float skullHeight)
        : base(BrasumLook.Art["volcano#volcano"].Covering)
    {
        this.Filling().Hide();
        IsModal = true;
        var skull = new Picture(BrasumLook.Piece("flaming")).With(new Bob(6, 2.4f));
        Add(skull.CenteredAt(360, skullHeight * 0.62f, skullHeight * 0.9f, skullHeight));
        var logo = new Picture(BrasumLook.Logo with { Text = title });
        Add(logo.CenteredAt(360, (skullHeight * 1.2f) + 20, 620, 60 + (skullHeight / 4)));
    }

    /// <summary>The main menu, which the game opens on and where the player may stay, unlike its credits or help.</summary>
    public bool Rests { get; init; }

    public GlossButton AddButton(string name, string caption, Action clicked, Box frame) =>
        Add(new GlossButton(name, BrasumLook.Theme, caption, clicked).At(frame));
}
