/*
 * Builds a dialog with one indicator for the sound and one for the menu's music. The constructor
 * reads both switches once and Indicator turns each into fixed art, so a window already built does
 * not follow a later change.
 */
namespace Vorl.Grendal;

/// <summary>The configuration window. It changes no setting: it shows what was chosen in the club's lobby.</summary>
public sealed class ConfigsBehavior : Dialog
{
    public ConfigsBehavior(SoundSettings switches)
        : base(Look.Golden, "AJUSTES", 480, 320)
    {
        AddCloseButton("configExit");
        var places = Body.Inset(0, 4, 0, 44).Columns(2, gap: 12);
        Window.With(
            Indicator("SOM", Look.Art["props#speaker"], Ramp.Teal, switches.sndOn, places[0]),
            Indicator("MÚSICA DO MENU", Look.Art["props#record"], Ramp.Pink, switches.musicOn, places[1]),
            new Label("Ligue ou desligue nos ajustes do salão do clube.", Look.Theme.BodyStyle(15))
                .At(Body.BottomStrip(34)));
    }

    /// <summary>
    /// One flag picks the monitor's colour, the lamp's colour and the word, so the three agree. The
    /// lamp is lit either way: off is red, not dark.
    /// </summary>
    private static Panel Indicator(string title, Art emblem, Ramp light, bool isOn, Box place)
    {
        var card = new Panel(Look.Theme, title).At(place);
        var foot = card.Inside.BottomStrip(34);
        return card.With(
            new Picture(new MonitorArt(isOn ? light : Ramp.Slate, emblem)).At(card.Inside.Inset(4, 2, 4, 38)),
            new Lamp(isOn ? Ramp.Lime : Ramp.Red, new Vector2(foot.X + 24, foot.Center.Y), 34) { IsLit = true },
            new Label(isOn ? "LIGADO" : "DESLIGADO", Look.Theme.BodyStyle(19)).At(foot.Inset(36, 0, 8, 0)));
    }
}
