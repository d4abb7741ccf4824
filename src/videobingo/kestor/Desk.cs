/*
 * Builds the meters and buttons of the desk once, then lets Refresh copy the state of the machine
 * and the game onto them. Three panels take turns: pnJoga for ordinary play, pnAuto while auto
 * play runs, and extras while extra balls are offered, which goes before the other two. The
 * buttons call straight into the machine and change nothing here themselves. Keys go with their
 * buttons, except that extras also listens for the keys of an offer until its buttons are shown.
 */
namespace Vorl.VideoBingo.Kestor;

/// <summary>The desk along the foot of the canvas, where the traveller's things are the buttons.</summary>
internal sealed class Desk : MachinePart
{
    private const int MostGamesShown = 100;

    /// <summary>
    /// Only the height and top are settled here; each user sets its own X and Width through a with
    /// expression.
    /// </summary>
    private static readonly Box Meters = new(0, 422, 0, 48);
    private static readonly Box MainPlace = new(690, 399, 106, 80);

    private readonly Meter txtCreditos;
    private readonly Meter txtApostaTotal;
    /// <summary>
    /// The bet buttons and the five things of pnJoga, which Refresh enables and greys together.
    /// </summary>
    private readonly Control[] botoes;

    /// <summary>The camera, which plays, and the telescope, which plays fast.</summary>
    private readonly ThingButton[] plays;
    private readonly Node pnJoga;
    private readonly Node pnAuto;
    private readonly pnExtra extras;
    private readonly PainelAuto AutoDisplayW;
    private readonly ThingButton buy;
    private readonly GlossButton decline;
    private readonly GlossButton collect;
    private readonly GlossButton stopInOffer;
    private readonly StandInRing ring;

    public Desk(MachineView view, kestor machine)
        : base(machine)
    {
        var theme = view.Skin.Theme;
        // It is not among botoes, so Refresh does not grey it with the others.
        var most = Add(new BussolaButton(view, Spot(4, 60)).WithKey(Key.M));
        txtCreditos = Add(new Meter(theme, "CRÉDITOS").At(Meters with { X = 68, Width = 110 }));
        txtApostaTotal = Add(new Meter(theme, "APOSTA", SKColors.White).At(Meters with { X = 216, Width = 62 }));
        txtGanho = Add(new Meter(theme, "GANHO", theme.WinColor).At(Meters with { X = 316, Width = 102 }));

        var minus = new GlossButton("apostaMinus", theme, Icons.Minus, machine.apostaMinus).At(181, 428, 34, 36);
        var plus = new GlossButton("apostaPlus", theme, Icons.Plus, machine.apostaPlus).At(279, 428, 34, 36);
        // These are added to the desk and not to pnJoga, so they stay in sight, grey or not,
        // whichever panel is shown.
        this.With(minus.WithKey(Key.Minus, Key.Down), plus.WithKey(Key.Plus, Key.Up));

        // The camera greys through the draw, and the buy while a bought ball comes: the ring stays in sight on them.
        var camera = new CameraButton(view, MainPlace) { HoldsRingWhenGrey = true };
        plays =
        [
            new Luneta("onTurbo", "TURBO", Spot(621, 68), machine.onTurbo).WithKey(Key.T),
            camera.WithKey(Key.Space, Key.Enter).FocusedFirst(),
        ];
        // The order counts: the TellWhileGrey calls below pick the card, suitcase and bag by index
        // 0, 1 and 2, and each must match the keys given here. The same holds for plays, with the
        // telescope at 0 and the camera at 1.
        ThingButton[] things =
        [
            new CartaButton(machine, Spot(422, 68)).WithKey(Key.C),
            new MaletaButton(machine, Spot(491, 70)).WithKey(Key.N),
            new BolsaButton("togleAuto", "AUTO", Spot(562, 58), view.togleAuto).WithKey(Key.A),
            .. plays,
        ];
        pnJoga = Add(new Node().With(things));
        botoes = [minus, plus, .. things];

        AutoDisplayW = new PainelAuto(theme, Meters with { X = 520, Width = 130 }, MostGamesShown);
        var stop = new BolsaButton("cancelaAuto", "PARAR AUTO", MainPlace, machine.cancelaAuto, isMain: true);
        pnAuto = Add(new Node { AutoDisplayW, stop.WithKey(Key.Space, Key.Enter, Key.A).FocusedFirst() });

        collect = new GlossButton("antecipa", theme, "RECEBER", machine.antecipa) { Detail = "O PRÊMIO" };
        decline = new GlossButton("fechaCompra", theme, "ENCERRAR", machine.fechaCompra) { Colors = theme.MainButton };
        buy = new Luneta("compraExtra", "BOLA EXTRA", MainPlace, machine.compraExtra, isMain: true).FocusedFirst();
        buy.HoldsRingWhenGrey = true;
        stopInOffer = new GlossButton("cancelaAuto", theme, "PARAR", machine.cancelaAuto) { Detail = "AUTO" };
        extras = Add(new pnExtra(new Box(428, 420, 360, 50)));
        extras.ExtraPos.With(
            collect.At(Meters with { X = 428, Width = 122 }).WithKey(Key.R),
            decline.At(Meters with { X = 556, Width = 126 }).WithKey(Key.Backspace),
            buy.WithKey(Key.Space, Key.Enter));
        // It takes the frame of collect, so collect must be placed first. The two can share a spot
        // because Refresh shows one in auto play and the other outside it. It is a child of extras
        // itself, not of ExtraPos.
        extras.Add(stopInOffer.At(collect.Frame).WithKey(Key.A));

        // The buttons come out of their bubbles a moment after the offer, which sells from the first: so do its keys,
        // each as its button will, and auto play's first tick may come before the buttons do.
        foreach (var key in (ReadOnlySpan<Key>)[Key.Space, Key.Enter])
        {
            // The IsShown test makes this handler give way once the buttons are out, so that one
            // press is not answered both here and by the button. The handlers below follow the
            // same rule, each with the condition that its button would have.
            extras.OnKey(key, machine.compraExtra, () => !extras.ExtraPos.IsShown && Machine.podeComprar);
        }

        extras.OnKey(Key.R, machine.antecipa, () => !extras.ExtraPos.IsShown && collect.Visible && collect.Interactable);
        extras.OnKey(Key.Backspace, machine.fechaCompra, () => !extras.ExtraPos.IsShown && decline.Interactable);
        extras.OnKey(Key.A, machine.cancelaAuto, () => !extras.ExtraPos.IsShown && stopInOffer.Visible);

        ring = new StandInRing(extras, buy);
        view.TellWhileGrey(this, most, Key.M);
        view.TellWhileGrey(this, minus, Key.Minus, Key.Down);
        view.TellWhileGrey(this, plus, Key.Plus, Key.Up);
        view.TellWhileGrey(this, things[0], Key.C);
        view.TellWhileGrey(this, things[1], Key.N);
        view.TellWhileGrey(this, things[2], Key.A);
        view.TellWhileGrey(this, plays[0], Key.T);
        view.TellWhileGrey(this, plays[1], Key.Space, Key.Enter);
        view.TellWhileGrey(this, decline, Key.Backspace);
        view.TellWhileGrey(this, buy, Key.Space, Key.Enter);
        view.TellWhileGrey(this, collect, Key.R);
    }

    public Meter txtGanho { get; }

    protected override void Refresh()
    {
        txtCreditos.Value = Machine.ShownCredits;
        // The stake is turned into credits: with a CreditUnit of 5, a stake of 20 shows as 4.
        txtApostaTotal.Value = Game.ApostaTotal / Game.Rules.CreditUnit;
        txtGanho.Text = Machine.WinText;
        foreach (var button in botoes)
        {
            // This sets the state afresh, so it must come before the loop over plays, which can
            // only take it away.
            button.Interactable = Machine.CanChangeTable;
        }

        // A balance short of the stake has no answer here, so what would play looks as it acts: not at all.
        var canStake = Game.Ganho > 0 || Machine.Creditos >= Game.ApostaTotal;
        foreach (var button in plays)
        {
            // A win in hand is enough whatever its size. With 10 in Creditos, a stake of 20 and no
            // win, both play buttons go grey, while the other things stay as CanChangeTable left
            // them.
            button.Interactable &= canStake;
        }

        // Set first, because the two lines below read it. Together the three lines leave exactly
        // one panel visible.
        extras.Visible = Machine.ShowsOffer;
        pnAuto.Visible = Machine.modoAuto && !extras.Visible;
        pnJoga.Visible = !pnAuto.Visible && !extras.Visible;
        stopInOffer.Visible = Machine.modoAuto;
        collect.Visible = !Machine.modoAuto;
        AutoDisplayW.setRestante(Machine.qJogadas + 1);
        buy.Interactable = Machine.podeComprar;
        decline.Interactable = Machine.CanClose;
        // With nothing won there is nothing to collect, so this can be grey while buy is not.
        collect.Interactable = Machine.podeComprar && Game.Ganho > 0;
        ring.Follow();
    }

    /// <summary>
    /// The things share a top of 410 and a height of 68, so only the place and width across the
    /// desk differ.
    /// </summary>
    private static Box Spot(float x, float width) => new(x, 410, width, 68);

}
