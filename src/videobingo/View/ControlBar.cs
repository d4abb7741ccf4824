namespace Vorl.VideoBingo;

/// <summary>The meters and buttons along the foot of the canvas. The right end changes with the game's phase.</summary>
public sealed class ControlBar : MachinePart
{
    private static readonly Box Row = new(0, 426, 800, 48);
    private static readonly Box SidePlace = Place(510, 128);
    private static readonly Box MainPlace = new(644, 423, 151, 54);

    private readonly Meter txtAposta;
    private readonly Meter txtCreditos;
    private readonly GlossButton[] botoes;
    private readonly GlossButton btJoga;
    private readonly GlossButton showAll;
    private readonly Node pnJoga;
    private readonly Node pnAuto;
    private readonly PainelAuto displayAuto;
    private readonly StandInRing stopRing;

    public ControlBar(MachineView view)
        : base(view.Machine)
    {
        var theme = view.Skin.Theme;
        var menu = new GlossButton("onMenu", theme, Icons.Menu, view.onMenu).WithKey(MachineKeys.Menu);
        Add(menu.At(Place(5, 46).Inset(0, 1)));
        txtCreditos = Add(new Meter(theme, "CRÉDITOS").At(Place(55, 122)));
        txtAposta = Add(new Meter(theme, "APOSTA", SKColors.White).At(Place(220, 72)));
        txtGanho = Add(new Meter(theme, "GANHO", theme.WinColor).At(Place(388, 118)));

        var minus = new GlossButton("apostaMinus", theme, Icons.Minus, Machine.apostaMinus);
        var plus = new GlossButton("apostaPlus", theme, Icons.Plus, Machine.apostaPlus);
        var max = new GlossButton("ApostaMaxima", theme, "MÁX", Machine.ApostaMaxima).WithKey(MachineKeys.MaxBet);
        Add(minus.At(Place(181, 38).Inset(0, 5)).WithKey(MachineKeys.BetDown));
        Add(plus.At(Place(293, 38).Inset(0, 5)).WithKey(MachineKeys.BetUp));
        Add(max.At(Place(334, 51).Inset(0, 5)));

        var deal = new GlossButton("Numera", theme, Icons.Shuffle, Machine.Numera).WithKey(MachineKeys.Deal);
        var auto = new GlossButton("togleAuto", theme, "AUTO", view.togleAuto).WithKey(MachineKeys.Auto);
        btJoga = GlossButton.Main("btJoga", theme, "JOGAR", Machine.onJoga).WithKey(MachineKeys.Main);
        btJoga.FocusedFirst();
        showAll = new GlossButton("StopJogada", theme, "PARAR", Machine.StopJogada) { Colors = Ramp.Orange };

        // The play and the stop grey in play, the stop through a prize's pause: the ring stays in sight on them, as
        // on a cabinet, and their keys say why they do nothing.
        (btJoga.HoldsRingWhenGrey, showAll.HoldsRingWhenGrey) = (true, true);
        pnJoga = Add(new Node
        {
            deal.At(SidePlace.LeftStrip(50).Inset(0, 2)),
            auto.At(SidePlace.RightStrip(74).Inset(0, 2)),
            btJoga.At(MainPlace),
            showAll.At(MainPlace).WithKey(MachineKeys.Main),
        });
        botoes = [minus, plus, max, deal, auto];
        stopRing = new StandInRing(showAll, showAll, only: btJoga);

        displayAuto = new PainelAuto(theme, SidePlace);
        var stop = new GlossButton("cancelaAuto", theme, "PARAR", Machine.cancelaAuto) { Colors = Ramp.Red };
        stop.Detail = "AUTO";

        // In auto play the stop is the main button, which a first Tab must find before a switch or a slide beside it.
        stop.At(MainPlace).WithKey([.. MachineKeys.Main, MachineKeys.Auto]).FocusedFirst();
        pnAuto = Add(new Node { displayAuto, stop });
        Add(new BotoesExtras(view, SidePlace.Inset(0, 2), MainPlace));

        // The offer hides auto play's panel on the machines that show it in auto play, and its buy takes Space and
        // Enter: A still stops auto play there, as it does beside the offer on Kestor's desk, and leaves the offer.
        OnKey(MachineKeys.Auto, Machine.cancelaAuto, () => Machine.modoAuto && Machine.ShowsOffer);
        view.TellWhileGrey(this, minus, MachineKeys.BetDown);
        view.TellWhileGrey(this, plus, MachineKeys.BetUp);
        view.TellWhileGrey(this, max, MachineKeys.MaxBet);
        view.TellWhileGrey(this, deal, MachineKeys.Deal);
        view.TellWhileGrey(this, auto, MachineKeys.Auto);
        view.TellWhileGrey(this, btJoga, MachineKeys.Main);
    }

    /// <summary>Where won coins appear.</summary>
    public Meter txtGanho { get; }

    protected override void Refresh()
    {
        txtCreditos.Value = Machine.ShownCredits;
        txtAposta.Value = Game.ApostaTotal / Game.Rules.CreditUnit;
        txtGanho.Text = Machine.WinText;
        foreach (var button in botoes)
        {
            button.Interactable = Machine.CanChangeTable;
        }

        pnJoga.Visible = !Machine.modoAuto && !Machine.IsSellingExtras;
        showAll.Visible = Machine.Habits.CanShowAll && Machine.Phase == Phase.Drawing && !Game.DrawIsOver;
        showAll.Interactable = Machine.CanShowAll;
        btJoga.Visible = !showAll.Visible;
        btJoga.Interactable = Machine.CanPlay;
        stopRing.Follow();
        pnAuto.Visible = Machine.modoAuto && !Machine.ShowsOffer;
        displayAuto.setRestante(Machine.qJogadas + 1);
    }

    private static Box Place(float x, float width) => Row with { X = x, Width = width };
}
