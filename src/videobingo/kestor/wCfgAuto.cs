namespace Vorl.VideoBingo.Kestor;

/// <summary>
/// Sets up auto play: a slider for the extra balls of each game, and a ticket for each length of trip.
/// </summary>
internal sealed class wCfgAuto : Dialog
{
    private const int SliderEnd = 12;

    /// <summary>Auto play runs one game more than it is given.</summary>
    private static readonly (string Name, string Caption, int Count)[] Trips =
    [
        ("auto10", "10", 9), ("auto25", "25", 24), ("auto50", "50", 49),
        ("autoInfinito", "SEM FIM", BingoMachine.Endless),
    ];

    public wCfgAuto(Theme theme, BingoMachine machine)
        : base(theme, "JOGO AUTOMÁTICO", 560, 260)
    {
        AddCloseButton("fechaAuto");
        var sldExtra = Window.Add(new GlossSlider("sldExtra", theme) { Max = SliderEnd, WholeNumbers = true });
        sldExtra.At(30, 74, 320, 32);
        var txtExtras = Window.Add(new Meter(theme, "EXTRAS POR JOGADA").At(366, 60, 168, 58));
        sldExtra.Changed += onSldExtra;
        onSldExtra(0);

        Window.Add(new Label("ESCOLHA O NÚMERO DE JOGADAS", theme.CaptionStyle(14)).At(20, 134, 520, 24));
        foreach (var (trip, frame) in Trips.Zip(Body.BottomStrip(72).Columns(Trips.Length, 6)))
        {
            var ticket = Window.Add(new Button(trip.Name, Close).At(frame));
            ticket.Clicked += () => machine.setqJogadas(trip.Count, (int)sldExtra.Value);
            ticket.Add(new Picture(KestorLook.Skin["ticket"]).At(ticket.Bounds));
            ticket.Add(new Label(trip.Caption, new TextStyle(32, Ramp.Red.Dark)).At(ticket.Bounds.Inset(34, 8, 15, 8)));
        }

        void onSldExtra(float v) => txtExtras.Text = v == 0 ? "NENHUMA"
            : v > machine.Game.Rules.Extras ? "TODAS"
            : Numbers.Plain((int)v);
    }
}
