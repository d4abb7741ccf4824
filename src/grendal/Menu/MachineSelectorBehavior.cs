namespace Vorl.Grendal;

/// <summary>A machine's logo and best prizes in a frame of lights. Pressing it loads the machine.</summary>
public sealed class MachineSelectorBehavior : Button
{
    public MachineSelectorBehavior(string gameName, GameLoader loader, Box frame)
        : base("machine", () => loader.Load(gameName))
    {
        // Its JOGAR is the one stop for the keys: a ring round the whole frame would strike through that button.
        (Frame, Focusable) = (frame, false);
        this.WithKey(BigButton.Keys).With(
            new Picture(Look.Golden.PanelArt() with { Radius = 18, Halo = Ramp.Pink.Mid }).At(Bounds),
            new Picture(new MonitorArt(Ramp.Purple.Darker(0.2f))).At(Bounds.Inset(18)),
            new Picture(Look.Logo).At(Bounds.Inset(30, 26).TopStrip(112)).With(new Bob()),
            new Picture(new MonitorArt(Ramp.Sky, Look.Of(Figure.Car))).At(32, 152, 102, 102),
            new Picture(new MonitorArt(Ramp.Red, Look.Of(Figure.Jackpot))).At(138, 145, 116, 116),
            new Picture(new MonitorArt(Ramp.Teal, Look.Of(Figure.Ship))).At(258, 152, 102, 102),
            new Bulbs(64, radius: 12).At(Bounds.Inset(10)),
            GlossButton.Main("machinePlay", Look.Golden, "JOGAR", Activate)
                .CenteredAt(Width / 2, Height + 4, 190, 58)
                .FocusedFirst()
                .With(new Shine(radius: Look.Theme.ButtonRadius)));
    }
}
