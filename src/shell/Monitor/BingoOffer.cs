namespace Vorl.Shell;

/// <summary>The offer to follow a draw. It hangs over any scene without stopping it, and goes away by itself.</summary>
internal sealed class BingoOffer : FittedLayer
{
    private const int autoClose = 10;

    private static readonly Theme Theme = Themes.Royal;

    private readonly Picture banner = new(Theme.PanelArt() with { Radius = 18, Halo = Theme.ValueColor })
    {
        Size = new Vector2(520, 136),
        BlocksPointer = true,
    };

    private readonly Label msgText = new Label(Theme.BodyStyle(17)).At(134, 14, 372, 56);
    private readonly GlossButton no;
    private int cnt;

    public BingoOffer(Action accept)
        : base(new Vector2(544, 480))
    {
        // It lets the pointer play the scene round it, but the keys that move and press stay with its two buttons.
        IsPopup = true;
        // Escape turns it down, as it closes a dialog, rather than leave or open a menu of the scene behind it.
        no = new GlossButton("offerNo", Theme, "", Hide).At(138, 76, 176, 44).WithKey(Key.Escape);
        Add(banner).With(
            new Picture(MonitorArt.Globe).At(14, 9, 116, 116),
            msgText,
            no,
            GlossButton.Main("offerYes", Theme, "ACOMPANHAR", accept).At(326, 76, 176, 44));
    }

    public void Open(string text)
    {
        msgText.Text = text;
        cnt = autoClose;
        no.Caption = $"CANCELAR({cnt})";
        Show();
        CancelAll();
        Every(nameof(cntDown), 1, 1, cntDown);
    }

    protected override void OnResized() => banner.Position = new Vector2((Width - banner.Width) / 2, 14);

    protected override void OnShown() => banner.PopIn();

    protected override void OnHidden() => CancelAll();

    private void cntDown()
    {
        if (cnt < 1)
        {
            // It went by itself: an Enter meant for its buttons must not press what the ring goes back to.
            Stage.Input.CloseByItself(this, Hide);
        }
        else
        {
            cnt--;
            no.Caption = $"CANCELAR({cnt})";
        }
    }
}
