/*
 * Builds the entry screen with its music and the buttons to the game, the store, the rules and the
 * lobby. Moves between scenes go through Load, which plays the click and opens a scene by its key,
 * while web pages go through Browse to the device. The deployment supplies two addresses, and an
 * empty one means that there is no such page.
 */
using static Vorl.ReelSlots.Selvora.SelvoraLook;

namespace Vorl.ReelSlots.Selvora;

public sealed class MainMenuSLV : SelvoraScene
{
    public MainMenuSLV(ShellServices services)
        : base(services, "jungle")
    {
        this.With(
            new Picture(Logo).At(170, 6, 460, 140),
            new Picture(Drawing("toucan")).At(22, 140, 170, 170),
            new Picture(Drawing("run0")).At(548, 246, 220, 121),
            new Picture(Drawing("butterfly")).At(620, 150, 64, 64).With(new Bob(8)));
        Add(AudioCtl.MusicSource(Music, loop: true)).PlayOnShow = true;
        AddBackButton("lobby", SceneCatalog.Lobby);
        AddCreditPlate(new Box(300, 344, 200, 54));
        Add(GlossButton.Main("play", Look, Translated("PLAY|JOGAR"), () => Load(SelvoraScenes.Gameplay)))
            .At(280, 262, 240, 74).WithKey(Key.Enter, Key.Space).FocusedFirst().Add(new Shine());
        var (moreGames, followUs) = (services.Deployment.MoreGamesUrl, services.Deployment.FollowUsUrl);
        // Three columns or four, by the same test that adds the last button below: places[3]
        // exists only when there is a follow-us address, so both tests must change together.
        var places = new Box(60, 412, 680, 54).Columns(followUs.Length > 0 ? 4 : 3, 12);
        AddButton("store", "STORE|LOJA", Icons.Cart, places[0], () => Load(SelvoraScenes.Store));
        AddButton("about", "ABOUT|SOBRE", Icons.Info, places[1], () => Load(SelvoraScenes.About));
        AddButton("moreGames", "MORE GAMES|MAIS JOGOS", Icons.Grid, places[2], () => OnMoreGamesClick(moreGames));
        if (followUs.Length > 0)
        {
            AddButton("followUs", "FOLLOW US|SIGA-NOS", Icons.Heart, places[3], () => Browse(followUs));
        }
    }

    private void AddButton(string name, string caption, Art icon, Box place, Action clicked) =>
        Add(new GlossButton(name, Look, Translated(caption), clicked) { Icon = icon }.At(place));

    /// <summary>
    /// Unlike Load, this neither calls gm.PlayButtonClick nor leaves the scene.
    /// </summary>
    private void Browse(string address) => Stage.Device.OpenAddress(address);

    /// <summary>Where the deployment names no page, the other games are those of the lobby.</summary>
    private void OnMoreGamesClick(string address)
    {
        if (address.Length > 0)
        {
            Browse(address);
        }
        else
        {
            Load(SceneCatalog.Lobby);
        }
    }
}
