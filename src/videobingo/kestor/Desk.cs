namespace Vorl.VideoBingo.Kestor;

/// <summary>The desk along the foot of the canvas, where the traveller's things are the buttons.</summary>
internal sealed class Desk : MachinePart
{
    private static readonly Box Meters = new(0, 422, 0, 48);
    private static readonly Box MainPlace = new(690, 399, 106, 80);

    private readonly Meter txtCreditos;
    private readonly Meter txtApostaTotal;
    private readonly Control[] botoes;
    private readonly Node pnJoga;
    private readonly Node pnAuto;
    private readonly Node pnExtra;
    private readonly PainelAuto autoDisplay;
    private readonly ThingButton buy;
    private readonly GlossButton decline;
    private readonly GlossButton collect;

    public Desk(MachineView view, kestor machine)
        : base(machine)
    {
        var theme = view.Skin.Theme;
        Add(new ThingButton("onMenu", "compass", "MENU", Spot(4, 60), view.onMenu) { Tilt = 25 }.WithKey(Key.M));
        txtCreditos = Add(new Meter(theme, "CRÉDITOS").At(Meters with { X = 68, Width = 110 }));
        txtApostaTotal = Add(new Meter(theme, "APOSTA", SKColors.White).At(Meters with { X = 216, Width = 62 }));
        txtGanho = Add(new Meter(theme, "GANHO", theme.WinColor).At(Meters with { X = 316, Width = 102 }));

        var minus = new GlossButton("apostaMinus", theme, Icons.Minus, machine.apostaMinus).At(181, 428, 34, 36);
        var plus = new GlossButton("apostaPlus", theme, Icons.Plus, machine.apostaPlus).At(279, 428, 34, 36);
        this.With(minus.WithKey(Key.Minus, Key.Down), plus.WithKey(Key.Plus, Key.Up));

        var letter = new ThingButton("toggleCartelas", "letter", "CARTELAS", Spot(422, 68), machine.toggleCartelas)
        {
            Tilt = 5,
            Spins = true,
        };
        ThingButton[] things =
        [
            letter.WithKey(Key.C),
            new ThingButton("Numera", "suitcase", "NÚMEROS", Spot(491, 70), machine.Numera).WithKey(Key.N),
            new ThingButton("togleAuto", "bag", "AUTO", Spot(562, 58), view.togleAuto).WithKey(Key.A),
            new ThingButton("onTurbo", "spyglass", "TURBO", Spot(621, 68), machine.onTurbo) { Tilt = -5 }
                .WithKey(Key.T),
            new ThingButton("btJoga", "camera", "JOGAR", MainPlace, machine.onJoga, isMain: true)
                .WithKey(Key.Space, Key.Enter),
        ];
        pnJoga = Add(new Node().With(things));
        botoes = [minus, plus, .. things];

        autoDisplay = new PainelAuto(theme, Meters with { X = 520, Width = 130 });
        var stop = new ThingButton("cancelaAuto", "bag", "PARAR AUTO", MainPlace, machine.cancelaAuto, isMain: true);
        pnAuto = Add(new Node { autoDisplay, stop.WithKey(Key.Space, Key.Enter, Key.A) });

        collect = new GlossButton("antecipa", theme, "RECEBER", machine.antecipa) { Detail = "O PRÊMIO" };
        decline = new GlossButton("fechaCompra", theme, "ENCERRAR", machine.fechaCompra) { Colors = theme.MainButton };
        buy = new ThingButton("compraExtra", "spyglass", "BOLA EXTRA", MainPlace, machine.compraExtra, isMain: true);
        pnExtra = Add(new Node
        {
            collect.At(Meters with { X = 428, Width = 122 }).WithKey(Key.R),
            decline.At(Meters with { X = 556, Width = 126 }).WithKey(Key.Backspace),
            buy.WithKey(Key.Space, Key.Enter),
        });
    }

    public Meter txtGanho { get; }

    protected override void Refresh()
    {
        txtCreditos.Value = Machine.ShownCredits;
        txtApostaTotal.Value = Game.ApostaTotal / Game.Rules.CreditUnit;
        txtGanho.Text = Machine.WinText;
        foreach (var button in botoes)
        {
            button.Interactable = Machine.CanChangeTable;
        }

        pnAuto.Visible = Machine.modoAuto;
        pnExtra.Visible = !Machine.modoAuto && Machine.IsSellingExtras;
        pnJoga.Visible = !pnAuto.Visible && !pnExtra.Visible;
        autoDisplay.setRestante(Machine.qJogadas + 1);
        buy.Interactable = Machine.podeComprar;
        decline.Interactable = Machine.CanClose;
        collect.Interactable = Machine.podeComprar && Game.Ganho > 0;
    }

    private static Box Spot(float x, float width) => new(x, 410, width, 68);
}
