namespace Vorl.VideoBingo;

/// <summary>The two buttons of the offer: buy, which also lifts a peek's cover, and decline.</summary>
public sealed class BotoesExtras : MachinePart
{
    private readonly BuyButton buy;
    private readonly GlossButton close;
    private readonly Label heading;
    private readonly pnExtraNovo price;
    private readonly StandInRing ring;

    public BotoesExtras(MachineView view, Box closeFrame, Box buyFrame)
        : base(view.Machine)
    {
        var theme = view.Skin.Theme;
        close = Add(new GlossButton("fechaCompra", theme, "ENCERRAR", Machine.fechaCompra));
        close.At(closeFrame).WithKey(MachineKeys.Decline);
        buy = Add(new BuyButton(theme, Machine.compraExtra, Machine.compraExtraPorTecla) { Colors = theme.MainButton });
        buy.At(buyFrame).WithKey(MachineKeys.Main).FocusedFirst();

        // It greys while a bought ball comes, and the ring stays in sight on it, as on the play.
        buy.HoldsRingWhenGrey = true;

        var style = new TextStyle(buy.Height * 0.42f, Ramp.Yellow.Light).Outlined(Palette.Black(0.6f), 2);
        var face = buy.Bounds.Inset(16, 6);
        var small = style.Sized(buy.Height * 0.24f).Colored(SKColors.White);
        heading = buy.Add(new Label(small).At(face.TopStrip(face.Height * 0.42f)));
        price = buy.Add(new pnExtraNovo(style, view.FreeText).At(face.BottomStrip(face.Height * 0.62f)));
        ring = new StandInRing(this, buy);

        // While a bought ball comes, neither button can be pressed: their keys say so rather than vanish.
        view.TellWhileGrey(this, close, MachineKeys.Decline);
        view.TellWhileGrey(this, buy, MachineKeys.Main);
    }

    protected override void Refresh()
    {
        Visible = Machine.ShowsOffer;
        buy.Interactable = Machine.podeComprar;
        close.Interactable = Machine.CanClose;
        buy.Caption = Machine.NextPressIsPaidFor ? "FILAR" : string.Empty;
        heading.Text = Machine.NextPressIsPaidFor ? string.Empty : "BOLA EXTRA";
        price.Visible = !Machine.NextPressIsPaidFor;
        if (price.IsShown)
        {
            price.setPrice(Game.ExtraPrice);
        }

        ring.Follow();
    }

    /// <summary>
    /// The buy button, which the main key presses in its own way: a tap is the button's press, and a key, bound or
    /// pressed by the ring, the machine's main key.
    /// </summary>
    private sealed class BuyButton(Theme theme, Action tapped, Action keyed)
        : GlossButton("compraExtra", theme, string.Empty, tapped)
    {
        private long liftedAt = -1;

        public override void Activate()
        {
            if (liftedAt == Clock.Steps)
            {
                base.Activate();
            }
            else if (CanPress)
            {
                keyed();
            }
        }

        protected override void OnPointerUp(Vector2 point)
        {
            liftedAt = Clock.Steps;
            base.OnPointerUp(point);
        }
    }
}
