namespace Vorl.Shell;

/// <summary>The offer to follow a draw. It hangs over any scene without stopping it, and goes away by itself.</summary>
internal sealed class BingoOffer : FittedLayer
{
    private const int autoClose = 10;

    private static readonly TextStyle Style = new(18, SKColors.White);

    private readonly Label msgText = new Label(Style).At(200, 20, 400, 60);
    private readonly Label no = new Label(Style).Filling();
    private int cnt;

    public BingoOffer(Action accept)
        : base(Canvases.Standard)
    {
        Content.With(
            msgText,
            new Button("offerYes", accept).At(200, 90, 190, 44).With(new Label("ACOMPANHAR", Style).Filling()),
            new Button("offerNo", Hide).At(410, 90, 190, 44).With(no));
    }

    public void Open(string text)
    {
        msgText.Text = text;
        cnt = autoClose;
        no.Text = $"CANCELAR({cnt})";
        Show();
        CancelAll();
        Every(nameof(cntDown), 1, 1, cntDown);
    }

    protected override void OnHidden() => CancelAll();

    private void cntDown()
    {
        if (cnt < 1)
        {
            Hide();
        }
        else
        {
            cnt--;
            no.Text = $"CANCELAR({cnt})";
        }
    }
}
