namespace Vorl.Shell;

/// <summary>The lobby's strip of what the bingo monitor knows. It is shown while the monitor watches.</summary>
public sealed class BingoInfo : Picture
{
    private readonly BingoMonitor monitor;
    private readonly Counter round;
    private readonly Counter countdown;
    private readonly Counter clock;

    public BingoInfo(BingoMonitor monitor, Theme theme, Box frame)
        : base(theme.PanelArt())
    {
        this.monitor = monitor;
        Name = "infoBingo";
        Frame = frame;
        Add(new Picture(MonitorArt.Globe).At(Bounds.LeftStrip(Height).Offset(4, 0).Inset(5)));
        var columns = Bounds.Inset(Height, 8, 8, 6).Columns(3, 4);
        round = AddReading(theme, "RODADA", columns[0], theme.ValueColor);
        countdown = AddReading(theme, "SORTEIO EM", columns[1], theme.WinColor);
        clock = AddReading(theme, "HORA", columns[2], theme.ValueColor);
    }

    protected override void OnCreated()
    {
        monitor.Changed += Refresh;
        Finally(() => monitor.Changed -= Refresh);
        Refresh();
    }

    private Counter AddReading(Theme theme, string caption, Box place, SKColor color)
    {
        Add(new Label(caption, theme.CaptionStyle(10)).At(place.TopStrip(14)));
        return Add(new Counter(theme.ValueStyle(18, color)).At(place.Inset(0, 14, 0, 0)));
    }

    private void Refresh()
    {
        Visible = monitor.IsWatching;
        round.Text = monitor.txtRodada;
        countdown.Text = monitor.txtTmr;
        clock.Text = monitor.txtHora;
    }
}
