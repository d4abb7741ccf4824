/*
 * Puts the game screen together and leaves its running to the parts. The view is built from the
 * slot, the credit and the menu; the manager, the level and gManager follow in that order, since
 * each takes objects made before it. The menu's items leave through Load, and its switch drives
 * the sound.
 */
using static Vorl.ReelSlots.Selvora.SelvoraLook;

namespace Vorl.ReelSlots.Selvora;

/// <summary>The game screen, its menu, and the screens that open over it.</summary>
public sealed class GameplayScene : SelvoraScene
{
    public GameplayScene(ShellServices services)
        : base(services, "jungle")
    {
        var view = Add(new GameplayView(gm.slot, gm.credit, Menu(), Translated));
        var m = Add(new Manager(services, gm, view.CreditPlate));
        var lvl = Add(new AutoLevel(services, Look, view.XpSpot));
        Add(new gManager(services, gm, m, view, lvl));

        // The list of prizes opens from the menu, as another scene that shows at once with this art.
        foreach (var node in PrizeListScene.Shown(Translated))
        {
            Add(node).Hide();
        }
    }

    private Picture Menu()
    {
        var panel = new Picture(Look.PanelArt()) { BlocksPointer = true, IsPopup = true, TakesRingWhenAsked = true };
        // Starts hidden; the view's menu button shows and hides it.
        panel.At(6, 60, 190, 204).Hidden();
        var places = panel.Bounds.Inset(12).Rows(4, 5);
        // IsOn is set before the handler is attached, so showing the present state does not itself
        // call toggleAudio.
        var tAudio = new Switch("sound", Look) { IsOn = gm.SoundOn }.At(places[3].RightStrip(70).Inset(0, 4));
        tAudio.Changed += gm.toggleAudio;
        return panel.With(
            Item("prizes", "PRIZES|PRÊMIOS", Icons.Trophy, SelvoraScenes.PrizeList).At(places[0]),
            Item("mainMenu", "MENU", Icons.Back, SelvoraScenes.MainMenu).At(places[1]),
            Item("lobby", "EXIT|SAIR", Icons.Home, SceneCatalog.Lobby).At(places[2]),
            new Label(Translated("Sound|Som"), Look.CaptionStyle(18)).At(places[3].LeftStrip(90)),
            tAudio);
    }

    private GlossButton Item(string name, string caption, Art icon, string key) =>
        new(name, Look, Translated(caption), () => Load(key)) { Icon = icon };
}
