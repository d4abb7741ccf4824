/*
 * Lays out the top bar and exposes the controls that the lobby must reach; it attaches no press
 * handlers itself, as MainMenu does that. Places are relative to the bar, and its parts run from
 * left to right with gaps of at least 6 units, so widening one means moving its neighbours.
 */
namespace Vorl.Shell;

/// <summary>The bar across the top of the lobby: logo, level, balances, the store's button and the menu's.</summary>
internal sealed class LobbyHeader : Picture
{
    public LobbyHeader(ShellServices services, Particulas part)
        : base(LobbyArt.Theme.BarArt(railBelow: true))
    {
        var theme = LobbyArt.Theme;
        Frame = LobbyLayout.Header;
        AddLogo(isPractice: services.Deployment.Practice is not null);
        Add(new PlayerLevel(services, part).At(146, 6, 168, 46));
        Balances = Add(new GameTypeToggle(services).At(322, 6, 304, 46));
        Buy = Add(GlossButton.Main("buy", theme, "LOJA").At(634, 8, 106, 42));
        Buy.Icon = Icons.Cart;
        Menu = Add(new GlossButton("menu", theme, Icons.Menu).At(748, 7, 44, 44));
    }

    public GameTypeToggle Balances { get; }

    public GlossButton Buy { get; }

    public GlossButton Menu { get; }

    private void AddLogo(bool isPractice)
    {
        // On a practice club the logo is 11 units shorter, which makes room for the caption from
        // 44 to 56 within the bar's height of 60.
        var logo = Add(new Picture(LobbyArt.Logo).At(8, 1, 132, isPractice ? 44 : 55));
        logo.Add(new Particles(Sprays.Twinkle) { Rate = 0.8f }.At(logo.Bounds.Inset(16, 10)));
        if (isPractice)
        {
            var style = LobbyArt.Theme.CaptionStyle(10).Colored(LobbyArt.Theme.WinColor);
            Add(new Label("CLUBE DE TREINO", style).At(8, 44, 132, 12));
        }
    }
}
